namespace Kerbside.Content.Screens;

/// <summary>
/// The kit that screens are built with. A maker is called on the parent and gives the new element's main component, centred in that
/// parent; the other methods change an element and give it back, so that calls chain.
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas over the screen: 1280 × 720 at least, wider or taller as the window is.</summary>
    public static UiRect Canvas(string name = "Canvas", int sortingOrder = 0, SceneElement? parent = null) =>
        UiRect.Create(name, parent).With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>An empty rectangle that fills its parent until it is placed.</summary>
    public static UiRect Group(this SceneElement? parent, string name) => UiRect.Create(name, parent).Stretched();

    /// <summary>The place for dialogs that each scene with dialogs needs. Add it last, so that they lie over the rest.</summary>
    public static UiRect DialogLayer(this SceneElement canvas) => canvas.Group("FWindow");

    /// <summary>Fills its parent, dims what lies behind, and keeps the pointer and the keys from it.</summary>
    public static Image Blocker(this SceneElement? parent, string name = "Blocker", Color? color = null) =>
        parent.Group(name).Owner.Add(new Image { Color = color ?? Theme.Scrim });

    /// <summary>Fills its parent with the navy ground of a screen that has no world behind it.</summary>
    public static Image Backdrop(this SceneElement? parent, string name = "Backdrop") =>
        parent.Group(name).Owner.Add(new Image { Color = Theme.Navy, BottomTint = Color.Hex(0x6A7480) });

    /// <summary>The navy panel. It stops the pointer.</summary>
    public static Image Panel(this SceneElement? parent, string name, float width, float height, float radius = Theme.PanelRadius) =>
        UiRect.Create(name, parent).Sized(width, height).Owner
            .Add(new Image { Sprite = Shapes.Panel, BorderScale = radius / Shapes.Radius, BottomTint = Color.Hex(0xC8CCD2) });

    /// <summary>A flat rounded rectangle that lets the pointer through. It fills its parent until it is placed.</summary>
    public static Image Box(this SceneElement? parent, string name, Color color, float radius = Theme.ControlRadius) =>
        parent.Group(name).Owner.Add(new Image
        {
            Sprite = radius > 0f ? Shapes.Rounded : null,
            BorderScale = radius / Shapes.Radius,
            Color = color,
            TakesPointer = false,
        });

    /// <summary>A box with a shadow, which stops the pointer.</summary>
    public static Image Card(this SceneElement? parent, string name, Color? color = null, float radius = Theme.ControlRadius)
    {
        Image card = parent.Box(name, color ?? Theme.Slate, radius);
        (card.Sprite, card.BottomTint, card.TakesPointer) = (Shapes.Raised, Theme.Shading, true);
        return card;
    }

    /// <summary>A line round the edge of its parent, such as marks a choice.</summary>
    public static Image Frame(this SceneElement parent, string name, Color? color = null, float radius = Theme.ControlRadius)
    {
        Image frame = parent.Box(name, color ?? Theme.Accent, radius);
        frame.Sprite = Shapes.Outline;
        return frame;
    }

    /// <summary>A sprite that keeps its proportions and lets the pointer through.</summary>
    public static Image Picture(this SceneElement? parent, string name, Sprite? sprite, float width, float height) =>
        UiRect.Create(name, parent).Sized(width, height).Owner.Add(new Image
        {
            Sprite = sprite,
            PreservesAspect = true,
            TakesPointer = false,
        });

    public static Image Icon(this SceneElement parent, Sprite icon, float size = 32f, Color? color = null) =>
        parent.Picture("Icon", icon, size, size).Tinted(color ?? Color.White);

    /// <summary>One centred line that shrinks rather than overflow. It fills its parent until it is placed.</summary>
    public static Text Label(this SceneElement parent, string wording, TextStyle? style = null, Anchor alignment = Anchor.Center)
    {
        style ??= TextStyle.Body;
        return parent.Group("Label").Owner.Add(new Text
        {
            Value = wording,
            Font = style.Font,
            FontSize = style.Size,
            Color = style.Color,
            LetterSpacing = style.LetterSpacing,
            Alignment = alignment,
            ShrinksToFit = true,
        });
    }

    /// <summary>A label that wraps.</summary>
    public static Text Paragraph(this SceneElement parent, string wording, TextStyle? style = null, Anchor alignment = Anchor.Center)
    {
        Text text = parent.Label(wording, style, alignment);
        (text.Wraps, text.LineHeight) = (true, 1.35f);
        return text;
    }

    /// <summary>A pill with an icon at its left and a figure, such as the coins. Gives the figure; place its parent, the pill.</summary>
    public static Text Counter(
        this SceneElement parent, string name, Sprite icon, string wording, Anchor at, float x, float y, float width = 160f)
    {
        const float Height = 46f;
        Image pill = parent.Box(name, Theme.Glass, Theme.Pill).At(at, x, y, width, Height);
        pill.Icon(icon, 34f).At(Anchor.Left, 7f);
        return pill.Label(wording, TextStyle.Strong).Stretched(new Edges(Height, 0f, Theme.Gap, 0f)).WithEvenDigits();
    }

    /// <summary>A red dot on the parent's upper right corner, with a number or a mark in it if one is given.</summary>
    public static Image Badge(this SceneElement parent, string? wording = null, string name = "Badge")
    {
        float size = wording is null ? 18f : 28f;
        Image dot = parent.Box(name, Theme.Bad, Theme.Pill).At(Anchor.TopRight, size * 0.25f, size * 0.25f, size, size).Pivoted()
            .Floating();
        if (wording is not null)
            dot.Label(wording, TextStyle.Strong with { Size = 16f }).Stretched(3f);
        return dot;
    }

    /// <summary>A picture of a key of the keyboard, or of the controller's button for it while the controller leads.</summary>
    public static Image KeyCap(this SceneElement parent, string legend, float height = 24f)
    {
        TextStyle style = TextStyle.Strong with { Size = height * 0.55f, Color = Theme.Navy };
        float width = MathF.Max(height, style.Font.Measure(legend) * style.Size + height * 0.55f);
        Image cap = parent.Box("KeyCap", Color.Hex(0xE9EEF8), height * 0.27f).At(Anchor.Center, 0f, 0f, width, height);
        cap.Sprite = Shapes.Button;
        Text wording = cap.Label(legend, style).Stretched(new Edges(0f, 0f, 0f, height * 0.06f));
        ControllerKit.AddButtonPicture(cap, wording, ControllerKit.KeyOf(legend), height);
        return cap;
    }

    /// <summary>A sunken track with a fill. Gives the fill, whose <see cref="Image.FillAmount"/> is the reading.</summary>
    public static Image Bar(
        this SceneElement parent, string name, Anchor at, float x, float y, float width, float height, Color? color = null)
    {
        Image fill = parent.Box(name, Theme.Well, Theme.Pill).At(at, x, y, width, height).Box("Fill", color ?? Theme.Accent, Theme.Pill);
        (fill.Fill, fill.BottomTint) = (Fill.FromLeft, Theme.Shading);
        return fill.Stretched(MathF.Round(height / 8f));
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>For lettering that lies straight over the world.</summary>
    public static Text Shadowed(this Text text)
    {
        text.Shadow = Theme.TextShadow;
        return text;
    }

    /// <summary>For a figure that counts.</summary>
    public static Text WithEvenDigits(this Text text)
    {
        text.EvenDigits = true;
        return text;
    }
}
