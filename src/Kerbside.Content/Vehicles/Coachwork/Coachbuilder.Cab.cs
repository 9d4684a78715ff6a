/*
 * Adds the driver's surroundings to the interior mesh, as the last step of BuildInterior before
 * the model is made. Positions follow the driver's seat, the scuttle and the windscreen opening,
 * while BusFixtures supplies those that the working instruments and steering wheel must share. The
 * mesh keeps its current finish until another is set, so the order of the calls decides what each
 * shape is made of. A plain build uses fewer corners and leaves out the vents and switches.
 */
using Kerbside.Content.Art;
using static Kerbside.Content.Vehicles.Finishes;

namespace Kerbside.Content.Vehicles;

// What the driver has in front of them.
internal sealed partial class Coachbuilder
{
    private const uint DashTop = 0x8C98AD, Fascia = 0x5C6880;

    private void Cab()
    {
        Dashboard();
        Binnacle();
        ScreenFrame();
    }

    private void Dashboard()
    {
        float top = design.Scuttle + 0.02f, edge = design.DriverSeat.Z + 1f, half = design.HalfWidth - 0.06f;
        // Follows the inside of the front wall and keeps only the points ahead of the dashboard's
        // rear edge, so that the polygon cannot fold back. At least one point must remain, because
        // the last one limits the reach.
        Vector3[] foot = [.. skin.Line(Side.Front, -hull.EndReach, hull.EndReach, top, -0.01f).Where(point => point.Z > edge)];
        float reach = MathF.Min(half, foot[^1].X);
        mesh.Matt(DashTop).Polygon([new(-reach, top, edge), .. foot, new(reach, top, edge)], Vector3.Up);
        mesh.BevelBox(new(0f, top - 0.09f, edge), new(reach * 2f, 0.2f, 0.16f), 0.06f, steps: plain ? 1 : 3);
        mesh.Matt(Fascia).BoxBetween(new(-reach, design.Floor, edge - 0.02f), new(reach, top - 0.15f, edge + 0.05f), Faces.Walls);

        // The finish set at the end of this chain is the one the vents below are made of.
        mesh.Matt(Upholstery).Box(new(0f, top - 0.09f, edge - 0.08f), new(reach * 2f - 0.14f, 0.035f, 0.01f)).Matt(Plastic);
        for (float x = 0.1f; x < reach - 0.2f && !plain; x += 0.06f)
            mesh.Panel(new(x, top + 0.012f, edge + 0.13f), new(0.03f, 0.08f), Vector3.Up);
    }

    private void Binnacle()
    {
        Vector2 size = BusFixtures.InstrumentSize;
        using (mesh.At(BusFixtures.Instruments(design), BusFixtures.InstrumentTilt))
        {
            mesh.Matt(Fascia).BevelBox(new(0f, -0.07f, 0.135f), new(size.X + 0.1f, size.Y + 0.24f, 0.26f), 0.04f, steps: plain ? 1 : 3);
            // The driver looks from behind, so the chrome lies 4 mm deep and the black face 2 mm.
            // The black covers all but an 8 mm chrome rim.
            mesh.Matt(Chrome).Shape(
                Vector3.Forward * 0.004f, Outline.RoundedRectangle(size.X + 0.016f, size.Y + 0.016f, 0.038f), Vector3.Back);
            mesh.Matt(Black).Shape(Vector3.Forward * 0.002f, Outline.RoundedRectangle(size.X, size.Y, 0.03f), Vector3.Back);

            uint[] switches = [0xE2453C, Steel, Steel, 0x3FBF6B, GrabRail, Steel];
            for (int i = 0; i < switches.Length && !plain; i++)
            {
                // The first three switches run inwards from the left end and the rest from the
                // right: x is -0.30, -0.25, -0.20, then 0.30, 0.25, 0.20.
                float x = (i < 3 ? -1f : 1f) * (size.X / 2f - 0.03f - i % 3 * 0.05f);
                mesh.Matt(switches[i]).BevelBox(new(x, -size.Y / 2f - 0.045f, 0f), new(0.034f, 0.044f, 0.025f), 0.006f);
            }
        }

        Vector3 hub = BusFixtures.SteeringHub(design);
        // Turning Down by the wheel's own tilt keeps the column on the axis that the wheel turns
        // about.
        mesh.Matt(Rubber).Cylinder(
            hub, hub + Quaternion.Euler(BusFixtures.SteeringTilt) * Vector3.Down * 0.7f, 0.04f, 0.07f, sides: plain ? 6 : 10);
    }

    private void ScreenFrame()
    {
        Rect screen = openings.Windscreen;
        mesh.Matt(Plastic)
            .Tube(skin.Line(Side.Front, screen.Min.X, screen.Max.X, screen.Max.Y + 0.02f, -0.06f), 0.035f, sides: plain ? 4 : 6);
        // The posts stand 3 cm outside the glass and are cut at the hull's heights, so they bend
        // where the wall bends.
        foreach (float u in new[] { screen.Min.X - 0.03f, screen.Max.X + 0.03f })
            mesh.Tube([.. Skinner.Cuts(screen.Min.Y, screen.Max.Y, hull.Heights).Select(y => hull.At(Side.Front, u, y, -0.05f))], 0.028f,
                sides: plain ? 4 : 8);

        Vector3 mirror = hull.At(Side.Front, 0f, screen.Max.Y - 0.08f, -0.16f);
        var glass = new Vector3(0.34f, 0.12f, 0.04f);
        if (plain)
            mesh.Box(mirror, glass);
        else
            mesh.BevelBox(mirror, glass, 0.02f);

        mesh.Beam(mirror, mirror + new Vector3(0f, 0.14f, 0.08f), 0.02f, 0.02f);
        // The housing is 4 cm deep, so 22 mm puts the glass 2 mm in front of its rear face.
        mesh.Matt(0xA9C8DE).Panel(mirror + Vector3.Back * 0.022f, new(0.29f, 0.08f), Vector3.Back);
    }
}
