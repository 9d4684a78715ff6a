/*
 * Derives the rectangles of the openings from the design and the hull's extent, in the (u, height)
 * terms of a wall. Each call computes them anew, so callers that share a hull get the same layout.
 * On a flank, Windows takes the stretches between doorways from Bays and has Row divide each into
 * panes; the ends get their panes directly. An upper deck's glazing is added after the lower
 * one's.
 */
namespace Kerbside.Content.Vehicles;

/// <summary>Where a body has its windows, doorways, wheel arches and signs. The mesh and the paintwork both follow it.</summary>
internal sealed class Openings(Hull hull)
{
    private const float Pillar = 0.11f, SignHeight = 0.24f;

    private readonly BusDesign design = hull.Design;

    public float WindowRadius => design.Styling switch { Styling.Heritage => 0.15f, Styling.Utility => 0.05f, _ => 0.08f };

    /// <summary>Whether the windows lie in one black band.</summary>
    public bool IsBanded => design.Styling is Styling.Transit or Styling.Touring;

    public Rect Windscreen => Area.Between(-ScreenReach, ScreenReach, design.Scuttle + 0.04f, design.Glazing.Lintel);

    /// <summary>
    /// Measured round the body, so the glass runs into the corners: by default the reach is about
    /// 1.33, while the flat part ends at 0.93.
    /// </summary>
    private float ScreenReach => hull.EndReach - MathF.Max(design.CornerRadius * 0.3f, 0.1f);
    /// <summary>
    /// Null for a single-decker or an open top, which makes Windows skip the upper deck. The lintel
    /// stays 0.04 below the start of the roof's curve.
    /// </summary>
    private (float Sill, float Lintel)? UpperGlazing =>
        design.UpperFloor is { } floor && !design.IsOpenTop ? (floor + 0.58f, design.Height - design.RoofRadius - 0.04f) : null;

    /// <summary>The destination display of an end.</summary>
    public Rect Sign(Side end)
    {
        float width = design.IsSchoolBus ? 1.1f : end == Side.Front ? 1.6f : 1.3f;
        // The height shrinks with the width to keep the sign's proportions: 1.6 by 0.24 becomes
        // 1.3 by 0.195.
        return Area.Around(0f, design.Glazing.Lintel + (design.UpperFloor is null ? 0.17f : 0.36f), width, SignHeight * width / 1.6f);
    }

    public List<Rect> Windows(Side side)
    {
        (float sill, float lintel) = design.Glazing;
        float rearReach = design.HalfWidth - (design.Styling == Styling.Heritage ? 0.45f : 0.3f);
        Rect wall = hull.Extent(side);
        List<Rect> windows = side switch
        {
            Side.Front when IsBanded => [Windscreen],
            Side.Front => [.. Area.Between(0.03f, ScreenReach, Windscreen.Min.Y, lintel).Paired()],
            Side.Rear when IsBanded => [Area.Between(-rearReach, rearReach, MathF.Max(sill, lintel - 0.72f), lintel - 0.04f)],
            Side.Rear => [.. Area.Between(0.06f, rearReach, sill + 0.08f, lintel - 0.04f).Paired()],
            _ => [.. Bays(side).SelectMany(bay => Row(bay.From, bay.To, sill, lintel))],
        };
        // The upper row runs the whole flank without Bays, since doorways stop at the lower
        // lintel.
        if (UpperGlazing is (float bottom, float top))
        {
            float reach = side == Side.Front ? ScreenReach : rearReach;
            windows.AddRange(
                Hull.IsEnd(side) ? [Area.Between(-reach, reach, bottom, top)] : Row(wall.Min.X + 0.1f, wall.Max.X, bottom, top));
        }

        return windows;
    }

    public List<Rect> Doorways(Side side) => side != Side.Right
        ? []
        : [.. design.Doors.Select(z =>
            Area.Between(z - design.DoorWidth / 2f, z + design.DoorWidth / 2f, design.Skirt, design.Glazing.Lintel))];

    /// <summary>The rectangle around each arch. A bonnet has wings instead.</summary>
    public List<Rect> Arches(Side side) => Hull.IsEnd(side)
        ? []
        : [.. design.Axles.Where(z => z < design.Front).Select(
            z => Area.Between(z - design.ArchRadius, z + design.ArchRadius, design.Skirt, design.WheelRadius + design.ArchRadius + 0.02f))];

    /// <summary>The stretches of a flank that no door interrupts.</summary>
    private IEnumerable<(float From, float To)> Bays(Side side)
    {
        // Doors may be listed from the front, but this walks forward from the tail, so they must
        // be sorted for each stretch to start where the last doorway ended.
        float from = hull.Extent(side).Min.X + 0.1f;
        foreach (Rect doorway in Doorways(side).OrderBy(doorway => doorway.Min.X))
        {
            yield return (from, doorway.Min.X - 0.03f);
            from = doorway.Max.X + 0.03f;
        }

        // A door near the front can make this stretch tiny or even negative; Row then gives no
        // windows.
        yield return (from, hull.Extent(side).Max.X);
    }

    private IEnumerable<Rect> Row(float from, float to, float sill, float lintel)
    {
        const float Narrowest = 0.35f;
        // Rounding fits whole windows to the stretch, so the real pitch varies: 5 m at 1.4 gives 4
        // windows, each 1.25 less the pillar, or 1.14 wide. A stretch of 0.5 rounds to 0 but still
        // gets one.
        int count = to - from < Narrowest ? 0 : Math.Max((int)MathF.Round((to - from) / design.WindowPitch), 1);
        return Enumerable.Range(0, count).Select(i =>
            Area.Around(float.Lerp(from, to, (i + 0.5f) / count), (sill + lintel) / 2f, (to - from) / count - Pillar, lintel - sill));
    }
}
