/*
 * Builds a car from the few measurements of a CarShape, adding its parts to one shared mesh. Build
 * runs the body, the cabin and the load, then the parts that come in pairs, which are written for
 * positive x and handed to BothSides. The ground is y = 0 and the car runs from z = -nose at the
 * tail to z = nose, so most positions count inwards from its ends. The mesh keeps the paint chosen
 * last, so a step that sets none depends on the step before it.
 */
using Kerbside.Content.Art;
using static Kerbside.Content.Vehicles.Finishes;

namespace Kerbside.Content.Vehicles;

/// <summary>Models one ambient car.</summary>
/// <param name="plain">
/// For a car seen from afar: round parts with fewer sides, and small boxes without the bevels that would be less than a pixel there.
/// </param>
/// <param name="caster">
/// For the car's shadow only: the plain car's outline, with tyres alone for wheels and nothing that lies flat on the body, such as
/// the lamps, the plates, the arches and the pillars between the panes.
/// </param>
internal sealed partial class AmbientCarBuilder(MeshBuilder mesh, CarShape shape, uint color, bool plain = false, bool caster = false)
{
    private const float Sill = 0.24f;

    private readonly float half = shape.Width / 2f, nose = shape.Length / 2f;

    public static void Wheel(MeshBuilder mesh, Vector3 centre, float radius, bool plain = false, bool tyre = false)
    {
        // Half the tyre's width. The rim and the hub run 6% and 12% further out, so their faces
        // stand in front of the tyre's and not in its plane.
        Vector3 across = Vector3.Right * 0.115f;
        mesh.Glossy(0x1B1D21).Cylinder(centre - across, centre + across, radius, sides: tyre ? 6 : plain ? 8 : 14);
        if (tyre)
            return;

        mesh.Paint(0xC4CAD2).Cylinder(centre - across * 1.06f, centre + across * 1.06f, radius * 0.6f, sides: plain ? 6 : 10);
        mesh.Paint(Plastic).Cylinder(centre - across * 1.12f, centre + across * 1.12f, radius * 0.2f, sides: plain ? 4 : 6);
    }

    public void Build()
    {
        LowerBody();
        Cabin();
        Load();
        mesh.BothSides(() =>
        {
            foreach (float z in new[] { nose - 0.82f, 0.88f - nose })
            {
                Vector2[] arch = Outline.Arc(default, shape.WheelRadius + 0.06f, -12f, 192f, plain ? 5 : 8);
                if (!caster)
                    mesh.Glossy(Black).Shape(new(half + 0.004f, shape.WheelRadius, z), arch, Vector3.Right);
                // The tyre's outer face lies at half - 0.09 + 0.115, which is 25 mm outside the
                // body and so in front of the arch, which stands out by only 4 mm.
                Wheel(mesh, new(half - 0.09f, shape.WheelRadius, z), shape.WheelRadius, Plain, tyre: caster);
            }

            Rounded(mesh.Glossy(color), new(half + 0.04f, shape.Waist + 0.08f, shape.Glass.Front - 0.3f), new(0.18f, 0.11f, 0.08f), 0.03f);
            if (caster)
                return;

            // The lamps keep their bevels, which shape their lit faces as far as a car is drawn.
            mesh.Paint(0xFFF6D8, Materials.Lamp)
                .BevelBox(new(half - 0.36f, shape.Waist - 0.28f, nose - 0.06f), new(0.34f, 0.13f, 0.14f), 0.04f);
            mesh.Paint(0xD8232A).BevelBox(new(half - 0.33f, shape.Waist - 0.22f, 0.06f - nose), new(0.34f, 0.13f, 0.14f), 0.04f);
        });
    }

    /// <summary>
    /// A caster counts as plain even when only that flag is set, so a test that concerns the shadow
    /// alone must ask for caster.
    /// </summary>
    private bool Plain => plain || caster;

    /// <summary>A box with bevelled edges, which a plain car does without.</summary>
    private void Rounded(MeshBuilder paint, Vector3 centre, Vector3 size, float bevel)
    {
        if (Plain)
            paint.Box(centre, size);
        else
            paint.BevelBox(centre, size, bevel);
    }

    /// <summary>
    /// The rings of one loft need matching points, and taking the steps from here gives them the
    /// same number at either level of detail.
    /// </summary>
    private Vector3[] Ring(float halfWidth, float back, float front, float radius, Func<float, float> height) =>
        Ring(halfWidth, back, front, radius, height, steps: Plain ? 2 : 3);

    private static Vector3[] Ring(float halfWidth, float back, float front, float radius, Func<float, float> height, int steps) =>
        [.. Outline.Rounded(Outline.Rectangle(new(-halfWidth, back), new(halfWidth, front)), radius, steps)
            .Select(p => p.AtHeight(height(p.Y)))];

    /// <summary>The bonnet falls away towards the nose.</summary>
    private float Deck(float z) => shape.Waist - 0.1f * Scalar.InverseLerp(-nose, nose, z);

    private void LowerBody()
    {
        Vector3[] top = Ring(half - 0.11f, 0.12f - nose, nose - 0.2f, 0.3f, z => Deck(z) + 0.04f);
        // The rings go from the sill upwards and are widest at the second and third. The last is
        // kept in a variable so that the polygon closes exactly the edge at which the loft ends.
        mesh.Glossy(color).Loft(
        [
            Ring(half - 0.03f, 0.06f - nose, nose - 0.06f, 0.32f, _ => Sill), Ring(half, -nose, nose, 0.32f, _ => Sill + 0.14f),
            Ring(half, -nose, nose, 0.32f, z => Deck(z) - 0.14f),
            Ring(half - 0.04f, 0.04f - nose, nose - 0.06f, 0.32f, z => Deck(z) - 0.03f), top,
        ]).Polygon(top, Vector3.Up);

        // The sign turns both the position and the facing: 1 is the front, -1 the tail. The bumper
        // reaches nose + 0.04, so the plate at nose + 0.045 clears it by 5 mm.
        foreach (float end in new[] { 1f, -1f })
        {
            if (caster)
            {
                mesh.Glossy(Rubber).Box(new(0f, Sill + 0.11f, end * (nose - 0.13f)), new(shape.Width - 0.12f, 0.2f, 0.34f));
                continue;
            }

            mesh.Glossy(Rubber).BevelBox(new(0f, Sill + 0.11f, end * (nose - 0.13f)), new(shape.Width - 0.12f, 0.2f, 0.34f), 0.08f);
            mesh.Paint(Clear).Panel(new(0f, Sill + 0.13f, end * (nose + 0.045f)), new(0.42f, 0.1f), Vector3.Forward * end);
        }

        if (caster)
            return;

        mesh.Paint(Black).Panel(new(0f, shape.Waist - 0.31f, nose + 0.004f), new(shape.Width - 1.15f, 0.12f), Vector3.Forward);
    }

    private void Cabin()
    {
        // The glass starts a little inside the body, so that no gap shows: at the foot of the
        // saloon's windscreen, z = 1.1, the body's top is at about 0.87 and the foot at 0.84.
        float foot = shape.Waist - 0.06f, eaves = shape.Height - 0.06f, wide = half - 0.09f, narrow = half - 0.24f;
        Vector3[] rim = Ring(narrow, shape.Roof.Back, shape.Roof.Front, 0.12f, _ => eaves);
        Vector3[] crown = Ring(narrow - 0.1f, shape.Roof.Back + 0.12f, shape.Roof.Front - 0.15f, 0.12f, _ => shape.Height);
        mesh.Glossy(0x2A4256).Loft([Ring(wide, shape.Glass.Back, shape.Glass.Front, 0.12f, _ => foot), rim]);
        // The roof starts from the very ring where the glass ends. Its paint has to stay the last
        // one set before Pillars, which sets none.
        mesh.Paint(color).Loft([rim, crown]).Polygon(crown, Vector3.Up);
        if (!caster)
            Pillars(sides: 5);
    }

    /// <summary>The pillars between the panes, in the colour of the roof that was painted last.</summary>
    private void Pillars(int sides)
    {
        // These repeat the values in Cabin, and a change in only one of the two places would part
        // the pillars from the glass.
        float foot = shape.Waist - 0.06f, eaves = shape.Height - 0.06f, wide = half - 0.09f, narrow = half - 0.24f;
        List<(float Foot, float Head)> pillars =
            [(shape.Glass.Front - 0.05f, shape.Roof.Front - 0.05f), (shape.Glass.Back + 0.05f, shape.Roof.Back + 0.05f)];
        // Only a long roof gets a middle pillar: the saloon's, 1.3 m long, does, and the pickup's,
        // at 1.08 m, does not.
        if (shape.Roof.Front - shape.Roof.Back > 1.2f)
            pillars.Add((shape.Roof.Front - 0.7f, shape.Roof.Front - 0.72f));
        mesh.BothSides(() => pillars.ForEach(
            pillar => mesh.Cylinder(new(wide - 0.03f, foot, pillar.Foot), new(narrow - 0.03f, eaves, pillar.Head), 0.05f, sides: sides,
                caps: false)));
    }

    private void Load()
    {
        float back = 0.16f - nose, front = shape.Glass.Back - 0.08f;
        switch (shape.Load)
        {
            case CarLoad.RoofRails:
                mesh.Glossy(Rubber).BothSides(() => mesh.Beam(
                    new(half - 0.38f, shape.Height + 0.03f, shape.Roof.Back + 0.2f),
                    new(half - 0.38f, shape.Height + 0.03f, shape.Roof.Front - 0.3f), 0.05f, 0.06f));
                break;
            case CarLoad.TaxiSign:
                mesh.Paint(0xFFF1B8, Materials.Lamp).BevelBox(new(0f, shape.Height + 0.07f, -0.25f), new(0.55f, 0.16f, 0.2f), 0.04f);
                break;
            case CarLoad.OpenBed:
                mesh.Glossy(Plastic).BoxBetween(new(0.2f - half, shape.Waist - 0.1f, back), new(half - 0.2f, shape.Waist + 0.05f, front));
                // Both crates sink slightly into the bed, whose top is at Waist + 0.05: this one's
                // underside is at Waist + 0.025.
                Rounded(mesh.Paint(0xC99A5B), new(-0.25f, shape.Waist + 0.25f, front - 0.5f), new(0.7f, 0.45f, 0.7f), 0.03f);
                Rounded(mesh.Paint(0xA87B42), new(0.3f, shape.Waist + 0.18f, back + 0.45f), new(0.55f, 0.3f, 0.55f), 0.03f);
                break;
            case CarLoad.CargoBox:
                // Halfway between the tail and a point 0.1 inside the cabin's back, so that box
                // and cabin overlap. For the van that is from -2.5 to 0.5: a box 3 m long with its
                // centre at z = -1.
                var centre = new Vector3(0f, shape.Waist + 0.5f, (shape.Glass.Back + 0.1f - nose) / 2f);
                mesh.Glossy(0xF1F2EE).BevelBox(centre, new(shape.Width + 0.02f, 1.25f, nose + shape.Glass.Back + 0.1f), 0.1f, steps: Plain ? 1 : 2);
                if (caster)
                    break;

                mesh.Paint(color).BothSides(() => mesh.Disc(centre with { X = half + 0.016f }, 0.36f, Vector3.Right, sides: plain ? 10 : 16));
                mesh.Paint(Steel).Panel(centre with { Z = -nose - 0.006f }, new(0.03f, 1f), Vector3.Back);
                break;
        }
    }
}
