/*
 * Works in two passes: the first finds a size for each member and sums the length along the axis,
 * the second walks from the block's corner and places them one after another. Measuring comes
 * first because the length decides where that corner lies. The sizes match Members by index.
 */
namespace Kerbside.Engine.UI;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LinearLayout : LayoutGroup
{
    private readonly List<Vector2> sizes = [];

    public Axis Axis { get; set; }
    public float Spacing { get; set; }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool StretchesAcross { get; set; }

    private protected override void PlaceMembers()
    {
        float length = Measure();
        Vector2 corner = Enclose(Room.Size.With(Axis, length), Axis);
        Vector2 onwards = Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY, place = Alignment.Fraction();
        for (int i = 0; i < Members.Count; i++)
        {
            // The corner is at the top, so a vertical fraction of 1 leaves a member there and 0
            // lowers it by all the spare height.
            Vector2 spare = (Room.Size - sizes[i]).With(Axis, 0f);
            Place(Members[i], corner + spare * new Vector2(place.X, place.Y - 1f), sizes[i]);
            corner += onwards * (sizes[i].Along(Axis) + Spacing);
        }
    }

    private float Measure()
    {
        sizes.Clear();
        float length = Spacing * Math.Max(Members.Count - 1, 0), yielding = 0f;
        foreach (UiRect member in Members)
        {
            sizes.Add(SizeOf(member));
            length += sizes[^1].Along(Axis);
            yielding += FitsGraphic(member) ? sizes[^1].Along(Axis) : 0f;
        }

        // With a length of 500, room for 400 and 200 yielding, the excess is 100 and each yielding
        // size is halved. An excess above zero implies that yielding is too, so the scaling never
        // divides by zero.
        float excess = FitsContent ? 0f : Math.Clamp(length - Room.Size.Along(Axis), 0f, yielding);
        for (int i = 0; i < Members.Count && excess > 0f; i++)
        {
            if (FitsGraphic(Members[i]))
                sizes[i] = sizes[i].With(Axis, sizes[i].Along(Axis) * (1f - excess / yielding));
        }

        return length - excess;
    }

    private Vector2 SizeOf(UiRect member)
    {
        if (StretchesAcross)
            member.Size = Room.Size.With(Axis, member.Size.Along(Axis));
        // An inner group that fits its content resizes itself as it arranges, so this must come
        // before its size is read.
        if (member.Get<LayoutGroup>() is { IsRunning: true, FitsContent: true } inner)
            inner.Arrange();

        Vector2 size = member.Size;
        if (FitsGraphic(member) && member.Get<Graphic>() is { } graphic)
            size = size.With(Axis, graphic.PreferredSize.Along(Axis));
        return Vector2.Max(size, member.Get<LayoutElement>()?.MinSize ?? default);
    }

    private static bool FitsGraphic(UiRect member) => member.Get<LayoutElement>() is { FitsGraphic: true };
}
