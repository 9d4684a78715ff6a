using Kerbside.Content.Art;
using static Kerbside.Content.Vehicles.Finishes;

namespace Kerbside.Content.Vehicles;

internal sealed partial class AmbientCarBuilder
{
    /// <summary>
    /// The car as it is seen from a hundred metres on, where a pixel is ten centimetres across and it is some forty pixels long at
    /// most: its body, cabin, pillars and wheels with their corners cut once or more, its lamps, bumpers, mirrors and plates as the
    /// faces that show, and its load as boxes, with bevels only where they are a pixel wide. It has the plain car's colours and
    /// materials.
    /// </summary>
    public void BuildDistant()
    {
        Vector3[] sill = Ring(half, -nose, nose, 0.32f, _ => Sill, steps: 1);
        Vector3[] shoulder = Ring(half, -nose, nose, 0.32f, z => Deck(z) - 0.08f, steps: 1);
        Vector3[] top = Ring(half - 0.11f, 0.12f - nose, nose - 0.2f, 0.3f, z => Deck(z) + 0.04f, steps: 1);
        mesh.Glossy(color).Loft([sill, shoulder, top]).Polygon(top, Vector3.Up);

        float foot = shape.Waist - 0.06f, eaves = shape.Height - 0.06f, wide = half - 0.09f, narrow = half - 0.24f;
        Vector3[] rim = Ring(narrow, shape.Roof.Back, shape.Roof.Front, 0.12f, _ => eaves, steps: 1);
        Vector3[] crown = Ring(narrow - 0.1f, shape.Roof.Back + 0.12f, shape.Roof.Front - 0.15f, 0.12f, _ => shape.Height, steps: 1);
        mesh.Glossy(0x2A4256).Loft([Ring(wide, shape.Glass.Back, shape.Glass.Front, 0.12f, _ => foot, steps: 1), rim]);
        mesh.Paint(color).Loft([rim, crown]).Polygon(crown, Vector3.Up);

        // A pillar is a pixel across, but it frames the panes in the body's colour, which they would lose without it.
        Pillars(sides: 3);

        foreach (float end in new[] { 1f, -1f })
        {
            mesh.Glossy(Rubber).Box(new(0f, Sill + 0.11f, end * (nose - 0.13f)), new(shape.Width - 0.12f, 0.2f, 0.34f), Faces.Standing);
            mesh.Paint(Clear).Panel(new(0f, Sill + 0.13f, end * (nose + 0.045f)), new(0.42f, 0.1f), Vector3.Forward * end);
        }

        mesh.Paint(Black).Panel(new(0f, shape.Waist - 0.31f, nose + 0.004f), new(shape.Width - 1.15f, 0.12f), Vector3.Forward);
        mesh.BothSides(() =>
        {
            foreach (float z in new[] { nose - 0.82f, 0.88f - nose })
            {
                Vector2[] arch = Outline.Arc(default, shape.WheelRadius + 0.06f, -12f, 192f, 4);
                mesh.Glossy(Black).Shape(new(half + 0.004f, shape.WheelRadius, z), arch, Vector3.Right);
                Vector3 centre = new(half - 0.09f, shape.WheelRadius, z), across = Vector3.Right * 0.115f;
                // The tyre's inner face is never seen.
                mesh.Glossy(0x1B1D21).Cylinder(centre - across, centre + across, shape.WheelRadius, sides: 6, caps: false)
                    .Disc(centre + across, shape.WheelRadius, Vector3.Right, sides: 6);
                mesh.Paint(0xC4CAD2).Disc(centre + across * 1.06f, shape.WheelRadius * 0.6f, Vector3.Right, sides: 6);
            }

            // The mirror shows only against what lies beyond the car, seen from before or behind it.
            mesh.Glossy(color).Box(
                new(half + 0.04f, shape.Waist + 0.08f, shape.Glass.Front - 0.3f), new(0.18f, 0.11f, 0.08f), Faces.Front | Faces.Back);
            mesh.Paint(0xFFF6D8, Materials.Lamp)
                .Box(new(half - 0.36f, shape.Waist - 0.28f, nose - 0.06f), new(0.34f, 0.13f, 0.14f), Faces.Front | Faces.Right);
            mesh.Paint(0xD8232A)
                .Box(new(half - 0.33f, shape.Waist - 0.22f, 0.06f - nose), new(0.34f, 0.13f, 0.14f), Faces.Back | Faces.Right);
        });

        DistantLoad();
    }

    private void DistantLoad()
    {
        float back = 0.16f - nose, front = shape.Glass.Back - 0.08f;
        switch (shape.Load)
        {
            case CarLoad.RoofRails:
                mesh.Glossy(Rubber).BothSides(() => mesh.Box(
                    new(half - 0.38f, shape.Height + 0.03f, (shape.Roof.Back + shape.Roof.Front - 0.1f) / 2f),
                    new(0.05f, 0.06f, shape.Roof.Front - shape.Roof.Back - 0.5f), Faces.Standing));
                break;
            case CarLoad.TaxiSign:
                mesh.Paint(0xFFF1B8, Materials.Lamp).Box(new(0f, shape.Height + 0.07f, -0.25f), new(0.55f, 0.16f, 0.2f), Faces.Standing);
                break;
            case CarLoad.OpenBed:
                mesh.Glossy(Plastic).BoxBetween(
                    new(0.2f - half, shape.Waist - 0.1f, back), new(half - 0.2f, shape.Waist + 0.05f, front), Faces.Standing);
                mesh.Paint(0xC99A5B).Box(new(-0.25f, shape.Waist + 0.25f, front - 0.5f), new(0.7f, 0.45f, 0.7f), Faces.Standing);
                mesh.Paint(0xA87B42).Box(new(0.3f, shape.Waist + 0.18f, back + 0.45f), new(0.55f, 0.3f, 0.55f), Faces.Standing);
                break;
            case CarLoad.CargoBox:
                var centre = new Vector3(0f, shape.Waist + 0.5f, (shape.Glass.Back + 0.1f - nose) / 2f);
                // Its bevels are a pixel wide, the only ones of a distant car that are.
                mesh.Glossy(0xF1F2EE).BevelBox(centre, new(shape.Width + 0.02f, 1.25f, nose + shape.Glass.Back + 0.1f), 0.1f);
                mesh.Paint(color).BothSides(() => mesh.Disc(centre with { X = half + 0.016f }, 0.36f, Vector3.Right, sides: 6));
                mesh.Paint(Steel).Panel(centre with { Z = -nose - 0.006f }, new(0.03f, 1f), Vector3.Back);
                break;
        }
    }
}
