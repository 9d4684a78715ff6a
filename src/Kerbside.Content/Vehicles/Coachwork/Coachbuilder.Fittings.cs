/*
 * Adds what sits on the outside of the shell, called from BuildExterior once the walls are up.
 * Shapes follow the hull through skin and hull.At, and thin layers get rising lifts so that the
 * upper one stays visible. Styling picks finishes and proportions, and a bus with a bonnet gets
 * its front bumper from Bonnet instead of Bumpers. The shadow's plain build skips the lenses and
 * signs but keeps the other fittings.
 */
using Kerbside.Content.Art;
using static Kerbside.Content.Vehicles.Finishes;

namespace Kerbside.Content.Vehicles;

// What is bolted to the outside.
internal sealed partial class Coachbuilder
{
    /// <summary>
    /// The number plates and the lower edge of the bonnet hang on this height too, so a change
    /// moves them along with the bumpers.
    /// </summary>
    private float BumperHeight => design.Skirt + 0.15f;

    private void Bumpers()
    {
        bool chrome = design.Styling == Styling.Heritage;
        Vector2[] section = Outline.RoundedRectangle(chrome ? 0.14f : 0.12f, chrome ? 0.15f : 0.27f, 0.05f, steps: 2);
        mesh.Glossy(chrome ? Chrome : Rubber);
        // With a bonnet the front of the bus lies further out, and Bonnet makes the bumper there.
        foreach (Side end in design.Bonnet > 0f ? [Side.Rear] : new[] { Side.Rear, Side.Front })
            mesh.Sweep(section, skin.Line(end, -hull.EndReach, hull.EndReach, BumperHeight, openings.IsBanded ? -0.015f : 0.03f));

        mesh.Glossy(Chrome).Cylinder(BusFixtures.Exhaust(design) + Vector3.Forward * 0.5f, BusFixtures.Exhaust(design), 0.055f, sides: 8);
        // Smaller than the pipe and 3 mm behind its end, the disc reads as the hole and leaves a
        // chrome ring.
        mesh.Matt(Black).Disc(BusFixtures.Exhaust(design) + Vector3.Back * 0.003f, 0.04f, Vector3.Back, sides: 8);

        // The frame, which keeps the street from showing through the wheel wells, and the mud flaps.
        mesh.BoxBetween(new(-0.55f, 0.26f, design.Tail + 0.3f), new(0.55f, design.Floor - 0.02f, design.Length / 2f - 0.4f));
        // The last axle is the rearmost, so the flaps hang 3 cm behind its arch.
        mesh.BothSides(
            () => mesh.Box(new(design.HalfWidth - 0.3f, 0.32f, design.Axles[^1] - design.ArchRadius - 0.03f), new(0.5f, 0.4f, 0.02f)));
    }

    private void Lenses()
    {
        var lamps = new LampLayout(hull);
        foreach (Lens lens in lamps.Lenses)
        {
            // Set anew for each lens, because the one before left its own colour and material on
            // the mesh. The bed is 28 mm larger all round and lies 8 mm below the lens.
            mesh.Glossy(design.Styling == Styling.Heritage ? Chrome : Black);
            lamps.Lay(mesh, lens with { Area = lens.Area.Grown(0.028f) }, lift: 0.01f);
            (uint color, Material material) = lens.Kind switch
            {
                LampKind.Head => (Clear, Materials.NightLamp),
                LampKind.Tail or LampKind.Brake => (Red, TailLamp),
                LampKind.Indicator => (Amber, Materials.Glossy),
                _ => (Clear, Materials.Glossy),
            };
            lamps.Lay(mesh.Paint(color, material), lens, lift: 0.018f);
        }
    }

    private void Signs()
    {
        Material display = new() { Name = "Signs", Unlit = true, Texture = SignSheet.Paint(design) };
        foreach (Side end in new[] { Side.Front, Side.Rear })
        {
            mesh.Glossy(Black);
            skin.Patch(end, openings.Sign(end).Grown(0.025f), lift: 0.008f, radius: 0.05f);
            mesh.Paint(Color.White, display);
            skin.Patch(end, openings.Sign(end), lift: 0.016f, radius: 0.03f, SignSheet.Destination);
        }

        var plate = new Vector2(0.54f, 0.135f);
        // Both plates take their picture from the sign sheet and rely on the display material left
        // by the loop above, so no other finish may be set in between.
        mesh.Panel(hull.At(Side.Rear, 0f, BumperHeight + 0.26f, 0.02f), plate, Vector3.Back, SignSheet.Plate);
        // The plate has to clear the bumper. That of a bonnet ends at length / 2 - 0.04 + 0.04 +
        // 0.1, so 0.11 leaves 1 cm.
        mesh.Panel(new Vector3(0f, BumperHeight, design.Length / 2f + (openings.IsBanded ? 0.055f : 0.11f)), plate, Vector3.Forward,
            SignSheet.Plate);
    }

    private void Mirrors() => mesh.BothSides(() =>
    {
        // Low mirrors rise from beside the scuttle, the others drop from the lintel. The two flags
        // are independent: a touring bus with a nose has thick arms in livery that start low.
        bool hanging = design.Styling == Styling.Touring, low = design.Nose > 0f || design.Styling == Styling.Heritage;
        float y = low ? design.Scuttle + 0.1f : design.Glazing.Lintel;
        Vector3 root = hull.At(Side.Front, hull.EndReach - 0.08f, y);
        Vector3 elbow = root + (hanging ? new Vector3(0.16f, -0.04f, 0.6f) : new Vector3(0.24f, 0f, low ? 0.05f : 0.3f));
        Vector3 head = elbow + Vector3.Up * (low ? 0.2f : -0.36f), size = new(0.2f, low ? 0.28f : 0.42f, 0.09f);
        // A function of its own, since livery has to wrap the drawing while a plain finish is set
        // before it.
        void Housing() => mesh.Tube([root, elbow, head], hanging ? 0.045f : 0.02f).BevelBox(head, size, 0.04f, steps: 2);

        if (hanging)
        {
            mesh.InLivery(Coat.Main, Housing);
        }
        else
        {
            mesh.Glossy(design.Styling == Styling.Heritage ? Chrome : Rubber);
            Housing();
        }

        mesh.Glossy(0xA9C8DE).Shape(
            head + Vector3.Back * 0.048f, Outline.RoundedRectangle(size.X - 0.05f, size.Y - 0.06f, 0.03f), Vector3.Back);
    });

    private void StopArm()
    {
        Vector3 centre = hull.At(Side.Left, design.DriverSeat.Z - 0.5f, design.Glazing.Sill - 0.3f, 0.03f);
        // Seven steps over 315 degrees are 45 degrees each, which gives eight corners. Starting at
        // 22.5 puts a flat edge, not a corner, at the top.
        Vector2[] Octagon(float radius) => Outline.Arc(default, radius, 22.5f, 337.5f, 7);
        mesh.Glossy(Clear).Shape(centre, Octagon(0.25f), Vector3.Left)
            .Panel(centre + Vector3.Left * 0.012f, new(0.28f, 0.07f), Vector3.Left);
        mesh.Glossy(0xD3222A).Shape(centre + Vector3.Left * 0.006f, Octagon(0.22f), Vector3.Left);
    }

    private void Bonnet()
    {
        float tip = design.Length / 2f - 0.04f, top = design.Scuttle - 0.02f, bottom = BumperHeight, axle = design.Axles[0];
        bool heritage = design.Styling == Styling.Heritage;
        float wide = design.HalfWidth - 0.32f, narrow = heritage ? 0.45f : 0.58f;
        // Every ring has the same corner radius and steps, so all have equally many points and
        // Loft can join them one to one. The lower edge stays put; only the width and the top
        // change.
        Vector3[] Ring(float z, float half, float height) =>
            [.. Outline.Clockwise(Outline.Rounded(Outline.Rectangle(new(-half, bottom), new(half, height)), 0.26f, steps: 4))
                .Select(p => new Vector3(p, z))];

        Vector3[] mouth = Ring(tip, narrow - 0.07f, top - 0.27f);
        // These points hold the distance along the bus in X and the height in Y. The arc runs from
        // behind the axle at 160 degrees, over the wheel, to 12 degrees in front.
        Vector2[] wing = [new(design.Front - 0.3f, design.Skirt + 0.05f),
            .. Outline.Arc(new(axle, design.WheelRadius), design.ArchRadius + 0.07f, 160f, 12f, 10)];
        mesh.InLivery(Coat.Main, () =>
        {
            // The first ring lies 25 cm behind the front of the body, so the joint is hidden
            // inside; the rest narrow and sink towards the mouth.
            mesh.Loft([Ring(design.Front - 0.25f, wide, top), Ring(tip - 0.4f, narrow + 0.05f, top - 0.13f),
                Ring(tip - 0.08f, narrow, top - 0.2f), mouth]);
            mesh.BothSides(() => mesh.Sweep(
                Outline.RoundedRectangle(0.72f, 0.16f, 0.08f),
                    [.. wing.Select(point => new Vector3(design.HalfWidth - 0.38f, point.Y, point.X))]));
        });

        mesh.Matt(Black).Polygon(mouth, Vector3.Forward).Glossy(Chrome).Tube(mouth, 0.025f, closedPath: true);
        // The mouth ends 0.27 below the top, so stopping at 0.36 keeps the slats within it.
        for (float y = bottom + 0.2f; y < top - 0.36f; y += 0.1f)
            mesh.Box(new(0f, y, tip), new(narrow * 2f - 0.2f, 0.035f, 0.03f));

        mesh.Glossy(heritage ? Chrome : Rubber)
            .BevelBox(new(0f, bottom, tip + 0.04f), new(design.Width - 0.05f, heritage ? 0.16f : 0.26f, 0.2f), 0.06f, 2);
        Vector3 lamp = new LampLayout(hull).BonnetLamp;
        mesh.InLivery(Coat.Main, () => mesh.BothSides(() => mesh.Cylinder(lamp + Vector3.Back * 0.5f, lamp, 0.08f, 0.16f, sides: 12)));
    }
}
