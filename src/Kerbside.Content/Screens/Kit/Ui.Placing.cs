namespace Kerbside.Content.Screens;

public static partial class Ui
{
    /// <summary>Puts the element's own corner, side or middle on the same place of its parent, moved right by x and up by y.</summary>
    public static T At<T>(this T element, Anchor anchor, float x = 0f, float y = 0f) where T : SceneElement
    {
        UiRect rect = element.UiRect;
        Vector2 size = rect.Size;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Fraction();
        (rect.SizeDelta, rect.AnchoredPosition) = (size, new Vector2(x, y));
        return element;
    }

    public static T At<T>(this T element, Anchor anchor, float x, float y, float width, float height) where T : SceneElement =>
        element.At(anchor, x, y).Sized(width, height);

    /// <summary>Puts the element's middle at an offset from the middle of its parent.</summary>
    public static T At<T>(this T element, float x, float y) where T : SceneElement => element.At(Anchor.Center, x, y);

    public static T Sized<T>(this T element, float width, float height) where T : SceneElement
    {
        element.UiRect.Size = new Vector2(width, height);
        return element;
    }

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static T Stretched<T>(this T element, float inset = 0f) where T : SceneElement => element.Stretched(new Edges(inset));

    public static T Stretched<T>(this T element, Edges insets) where T : SceneElement
    {
        UiRect rect = element.UiRect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetOffsets(insets.LowerLeft, -insets.UpperRight);
        return element;
    }

    /// <summary>Runs along the top, the bottom, the left, the right or (from side to side) the middle of the parent.</summary>
    /// <param name="element">What is placed.</param>
    /// <param name="side">Which side.</param>
    /// <param name="thickness">Its size away from that side.</param>
    /// <param name="inset">The margin at both of its ends.</param>
    /// <param name="offset">How far it is moved right or up.</param>
    public static T Along<T>(this T element, Anchor side, float thickness, float inset = 0f, float offset = 0f) where T : SceneElement
    {
        UiRect rect = element.UiRect;
        Axis length = side is Anchor.Left or Anchor.Right ? Axis.Vertical : Axis.Horizontal;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) =
            (side.Fraction().With(length, 0f), side.Fraction().With(length, 1f), side.Fraction());
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(thickness).With(length, inset * -2f), new Vector2(offset).With(length, 0f));
        return element;
    }

    /// <summary>Moves the point that the element scales and turns about, and leaves the element where it is.</summary>
    public static T Pivoted<T>(this T element, Anchor pivot = Anchor.Center) where T : SceneElement
    {
        UiRect rect = element.UiRect;
        (Vector2 min, Vector2 max) = (rect.OffsetMin, rect.OffsetMax);
        rect.Pivot = pivot.Fraction();
        rect.SetOffsets(min, max);
        return element;
    }

    /// <summary>Turns the element anticlockwise.</summary>
    public static T Turned<T>(this T element, float degrees) where T : SceneElement
    {
        element.UiRect.LocalEulerAngles = new Vector3(0f, 0f, degrees);
        return element;
    }

    public static T Named<T>(this T element, string name) where T : SceneElement
    {
        element.Owner.Name = name;
        return element;
    }

    public static T Inactive<T>(this T element) where T : SceneElement
    {
        element.Owner.SetActive(false);
        return element;
    }

    /// <summary>Adds a further component to the element's object.</summary>
    public static T With<T>(this T element, Component component) where T : SceneElement
    {
        element.Owner.Add(component);
        return element;
    }

    /// <summary>Lines the children up from left to right, each at its own size.</summary>
    public static T AsRow<T>(this T element, float spacing = Theme.Gap, Anchor alignment = Anchor.Center) where T : SceneElement =>
        element.With(new LinearLayout { Axis = Axis.Horizontal, Spacing = spacing, Alignment = alignment });

    /// <summary>Stacks the children from the top down, each at its own size.</summary>
    public static T AsColumn<T>(this T element, float spacing = Theme.Gap, Anchor alignment = Anchor.Center) where T : SceneElement =>
        element.With(new LinearLayout { Axis = Axis.Vertical, Spacing = spacing, Alignment = alignment });

    public static T AsGrid<T>(this T element, float cellWidth, float cellHeight, float spacing = Theme.Gap, Anchor alignment = Anchor.Top)
        where T : SceneElement =>
        element.With(new GridLayout
        {
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(spacing),
            Alignment = alignment,
        });

    /// <summary>In a row or a column, makes a label just as long as its wording.</summary>
    public static Text Fitted(this Text label) => label.With(new LayoutElement { FitsGraphic = true });

    /// <summary>Keeps the element out of its parent's row, column or grid.</summary>
    public static T Floating<T>(this T element) where T : SceneElement => element.With(new LayoutElement { IgnoresLayout = true });
}
