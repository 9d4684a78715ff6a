using Kerbside.Content.Art;
using static Kerbside.Content.City.CrossSection;

namespace Kerbside.Content.City.Scenery;

/// <summary>The paint on the streets, and the small marks of wear that let a driver feel the speed.</summary>
internal static class Markings
{
    /// <summary>How much of each end of a town street its zebra crossing and stop line take.</summary>
    public const float Mouth = 6f;

    private const float LineWidth = 0.16f, DashSpacing = 7f, DashLength = 3f;

    private static readonly Vector2[] Arrow =
        [new(-0.14f, -1.9f), new(0.14f, -1.9f), new(0.14f, 0.4f), new(0.55f, 0.4f), new(0f, 1.9f), new(-0.55f, 0.4f), new(-0.14f, 0.4f)];

    /// <summary>The centre line and the lane line, on the right.</summary>
    public static void Lanes(Site site, Stretch stretch)
    {
        CentreLine(site, stretch);
        LaneLine(site, stretch);
    }

    /// <summary>The centre line, on the right.</summary>
    public static void CentreLine(Site site, Stretch stretch) =>
        Line(site.Ground.Paint(Palette.RoadYellow, Materials.Matt), stretch, LineWidth, LineWidth);

    /// <summary>The dashes of the lane line, on the right, evenly spread along the stretch.</summary>
    public static void LaneLine(Site site, Stretch stretch)
    {
        site.Ground.Paint(Palette.RoadWhite, Materials.Matt);
        foreach (Stretch dash in stretch.Split(DashSpacing))
        {
            float gap = (dash.Length - DashLength) / 2f;
            Line(site.Ground, dash.Between(dash.From + gap, dash.To - gap), LaneWidth, LineWidth);
        }
    }

    /// <summary>The zebra crossing at the end of a way, with the stop line and lane arrows before it.</summary>
    public static void Approach(Site site, Stretch way)
    {
        const float Stripe = 0.62f, StripeSpacing = 1.25f;
        site.Ground.Paint(Palette.RoadWhite, Materials.Matt);
        for (float offset = StripeSpacing / 2f - Kerb + 0.5f; offset < Kerb - 0.5f; offset += StripeSpacing)
            Line(site.Ground, way.Between(way.To - 3.6f, way.To - 0.2f), offset, Stripe);
        Line(site.Ground, way.Between(way.To - Mouth, way.To - Mouth + 0.5f), Kerb / 2f - 0.2f, Kerb - 0.6f);

        StreetPose arrow = way.Centre(way.To - Mouth - 6f).Moved(TrafficLane, Surfacing.PaintLift);
        using (site.Trim.At(arrow.Position, arrow.Rotation))
            site.Trim.Paint(Palette.RoadWhite, Materials.Matt).Floor(Arrow, 0f);
    }

    /// <summary>The middle of a crossing: a yellow box where traffic is heavy, and a ring of setts where it is not.</summary>
    public static void Junction(Site site, Crossing crossing)
    {
        const float Box = Kerb - 0.5f, Lift = Surfacing.PaintLift;
        if (crossing.District is District.Suburb or District.Hillside)
        {
            site.Ground.Matt(Palette.Asphalt, 1.25f).Disc(Vector3.Up * Lift, 4.2f, Vector3.Up, sides: 20);
            site.Trim.Matt(0x96706A).Disc(Vector3.Up * Lift * 2f, 3.6f, Vector3.Up, sides: 20);
            return;
        }

        site.Ground.Matt(Palette.RoadYellow);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            using (site.At(0f, 0f, quarter * 90f))
                site.Ground.Patch(0f, Lift, Box, Box * 2f + LineWidth, LineWidth);
            using (site.At(0f, 0f, quarter * 90f + 45f))
                site.Ground.Patch(0f, Lift, Box * MathF.Sqrt(0.5f), Box * MathF.Sqrt(2f), LineWidth)
                    .Patch(0f, Lift, Box * MathF.Sqrt(0.5f), LineWidth, Box * MathF.Sqrt(2f));
        }
    }

    /// <summary>Paving slabs, a drain and now and then a manhole or a patch, on the right.</summary>
    public static void Wear(Site site, Stretch stretch, District district)
    {
        const float Slab = 2.05f;
        MeshBuilder mesh = site.Trim.Paint(Palette.Shade(Surfacing.PavementOf(district), 0.95f), Materials.Matt);
        int row = 0;
        foreach (Stretch slabs in stretch.Split(Slab))
            Line(mesh, slabs, Kerb + 0.38f + Slab * (row++ % 2 + 0.5f), Slab, KerbHeight);

        float at = site.Dice.Range(stretch.From + 1f, stretch.To - 5f);
        Line(mesh.Paint(Palette.Iron), stretch.Between(at, at + 0.9f), Kerb - 0.28f, 0.45f);
        if (stretch.From < Mouth || stretch.To - stretch.From < Mouth || !site.Dice.Chance(0.45f))
            return;

        StreetPose spot =
            stretch.Centre(stretch.From + 2f).Moved(site.Dice.Chance(0.5f) ? TrafficLane : KerbLane, Surfacing.PaintLift / 2f);
        using (mesh.At(spot.Position, spot.Rotation))
        {
            if (site.Dice.Chance(0.5f))
                mesh.Paint(Palette.Shade(Palette.Asphalt, 0.78f)).Disc(default, 0.5f, Vector3.Up, sides: 10);
            else
                mesh.Paint(Palette.Shade(Palette.Asphalt, 0.92f)).Panel(default, new Vector2(1.8f, 3.2f), Vector3.Up);
        }
    }

    private static void Line(MeshBuilder mesh, Stretch stretch, float offset, float width, float height = 0f) => Surfacing.Strip(
        mesh, stretch.Poses(), new(offset - width / 2f, height + Surfacing.PaintLift), new(
            offset + width / 2f, height + Surfacing.PaintLift));
}
