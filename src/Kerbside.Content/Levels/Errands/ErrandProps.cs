/*
 * Models the props of each errand from simple painted shapes. The methods share no state but the
 * constants, and Errand.Scenery runs one of them on a mesh builder of its own. A painted colour
 * stays in force until the next Paint, so the order of calls matters where a shape has no Paint
 * before it. Shapes that touch are sunk into each other or raised by about 0.01, which keeps faces
 * from sharing a plane.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.Levels;

/// <summary>What stands on the pavement at each errand. The origin is on the paving, with the street ahead, along +z.</summary>
internal static class ErrandProps
{
    private const uint White = 0xF4F1EA, Red = 0xE2574C, Blue = 0x2F66C4, Yellow = 0xF5C33B, Steel = 0xB9C0C9, Dark = 0x2E323C;
    private const uint Wood = 0xB97B45, Cardboard = 0xCB9A5E, Teal = 0x2A9D8F;

    public static void FoodStall(MeshBuilder mesh)
    {
        mesh.Paint(Red).BevelBox(new Vector3(0f, 0.62f, 0f), new Vector3(2.4f, 0.8f, 1f), 0.06f);
        // The body's top is 0.62 + 0.4 = 1.02, just where the counter's underside lies. The
        // counter's top at 1.08 is the base for the food.
        mesh.Paint(White).Box(new Vector3(0f, 1.05f, 0.05f), new Vector3(2.6f, 0.06f, 1.2f));
        mesh.BothSides(() =>
        {
            mesh.Paint(Steel).Cylinder(new Vector3(1.15f, 1f, -0.4f), new Vector3(1.15f, 2.55f, -0.4f), 0.03f, sides: 6);
            // The axle height equals the radius, so the wheels touch the ground.
            mesh.Paint(Dark).Cylinder(new Vector3(0.8f, 0.28f, -0.56f), new Vector3(0.8f, 0.28f, 0.56f), 0.28f);
        });
        for (int stripe = 0; stripe < 7; stripe++)
        {
            // Seven stripes of 0.4 centred on 0 run from -1.2 to 1.2, and the even ones are red,
            // so both ends are.
            float x = (stripe - 3) * 0.4f;
            mesh.Paint(stripe % 2 == 0 ? Red : White).Beam(new Vector3(x, 2.6f, -0.6f), new Vector3(x, 2.25f, 0.9f), 0.4f, 0.05f);
            // Has no Paint, so the hanging edge takes its stripe's colour.
            mesh.Box(new Vector3(x, 2.17f, 0.9f), new Vector3(0.4f, 0.18f, 0.03f));
        }

        (float, float, uint)[] burger = [(1.16f, 0.08f, 0xE3A857), (1.25f, 0.06f, 0x6B3A22), (1.3f, 0.03f, 0x6DBE45)];
        // The lowest layer starts at 1.16 - 0.08 = 1.08, on the counter, and each next one sinks
        // into the one below.
        foreach ((float height, float thickness, uint color) in burger)
            mesh.Paint(color).Ellipsoid(new Vector3(-0.55f, height, 0.2f), new Vector3(0.32f, thickness, 0.32f));
        mesh.Paint(0xE3A857).Ellipsoid(new Vector3(-0.55f, 1.38f, 0.2f), new Vector3(0.3f, 0.15f, 0.3f));
        mesh.Paint(Yellow).Cylinder(new Vector3(0.4f, 1.08f, 0.3f), new Vector3(0.4f, 1.42f, 0.3f), 0.08f, 0.05f);
        mesh.Paint(Red).Cylinder(new Vector3(0.65f, 1.08f, 0.3f), new Vector3(0.65f, 1.42f, 0.3f), 0.08f, 0.05f);
    }

    public static void Parcels(MeshBuilder mesh)
    {
        mesh.Paint(Wood).Box(Vector3.Up * 0.07f, new Vector3(2f, 0.14f, 1.3f));
        Parcel(new Vector3(-0.48f, 0.14f, 0f), 0.9f, 4f);
        Parcel(new Vector3(0.5f, 0.14f, 0.05f), 0.8f, -9f);
        // Stands on the first parcel: the pallet's 0.14 plus 0.8 × 0.9 = 0.72 gives 0.86. Changing
        // that parcel's size means changing this height.
        Parcel(new Vector3(-0.35f, 0.86f, 0f), 0.62f, 24f);
        Parcel(new Vector3(1.5f, 0f, 0.7f), 0.55f, 35f);

        // A parcel is modelled at unit size with its foot at the origin, and the placement scales,
        // turns and moves it. Leaving the using block ends that placement.
        void Parcel(Vector3 foot, float size, float yaw)
        {
            using (mesh.At(foot, yaw, size))
            {
                mesh.Paint(Cardboard).BevelBox(Vector3.Up * 0.4f, new Vector3(1f, 0.8f, 1f), 0.02f);
                // The tape is 1.01 deep against the box's 1 and ends 0.01 higher, so it shows on
                // the top, front and back.
                mesh.Paint(0xEBD3A0).Box(Vector3.Up * 0.41f, new Vector3(0.16f, 0.8f, 1.01f));
                mesh.Paint(White).Panel(new Vector3(0.28f, 0.25f, 0.505f), new Vector2(0.28f, 0.2f), Vector3.Forward);
            }
        }
    }

    public static void Pump(MeshBuilder mesh)
    {
        mesh.Paint(Steel).BevelBox(Vector3.Up * 0.08f, new Vector3(2f, 0.16f, 1f), 0.05f);
        mesh.Paint(Red).BevelBox(Vector3.Up * 1.05f, new Vector3(0.95f, 1.8f, 0.55f), 0.1f, steps: 2);
        // Depths grow from 0.55 to 0.57 to 0.59, so panel and screen each stand out 0.01 at front
        // and back.
        mesh.Paint(White).Box(Vector3.Up * 1.45f, new Vector3(0.72f, 0.56f, 0.57f));
        mesh.Paint(Dark).Box(Vector3.Up * 1.52f, new Vector3(0.54f, 0.2f, 0.59f));
        // The hose keeps the screen's dark colour. It leaves the body's side, sags to 0.4 and
        // comes up again to 1.05.
        mesh.Tube([new(0.47f, 1.6f, 0f), new(0.75f, 1.4f, 0.05f), new(0.85f, 0.6f, 0.15f), new(0.68f, 0.4f, 0.2f),
            new(0.53f, 1.05f, 0.2f)], 0.04f);
        mesh.Paint(Yellow).BothSides(() => mesh.Cylinder(new Vector3(0.9f, 0.1f, 0.35f), new Vector3(0.9f, 0.9f, 0.35f), 0.07f));
        mesh.Paint(White, Materials.NightLamp).Ellipsoid(Vector3.Up * 2.2f, new Vector3(0.3f, 0.3f, 0.16f));
    }

    public static void DeckChairs(MeshBuilder mesh)
    {
        mesh.Paint(Steel).Cylinder(default, Vector3.Up * 2.6f, 0.03f, sides: 6);
        mesh.Paint(White).Cylinder(Vector3.Up * 0.55f, Vector3.Up * 0.6f, 0.4f);
        mesh.Paint(Red).Cylinder(new Vector3(0.15f, 0.6f, 0.2f), new Vector3(0.15f, 0.76f, 0.2f), 0.05f, 0.07f);
        // The loop joins each point to the next and never wraps round, so it relies on the full
        // turn ending where it began.
        Vector2[] rim = Outline.Arc(default, 1.6f, 0f, 360f, 10);
        for (int i = 0; i < rim.Length - 1; i++)
        {
            (Vector3 a, Vector3 b, Vector3 top) = (rim[i].AtHeight(2.15f), rim[i + 1].AtHeight(2.15f), Vector3.Up * 2.7f);
            // Each panel is added twice with opposite winding, so the parasol is visible from
            // above and below.
            mesh.Paint(i % 2 == 0 ? Teal : White).Triangle(a, top, b).Triangle(a, b, top);
        }

        mesh.BothSides(() =>
        {
            mesh.Paint(Yellow).Beam(new Vector3(1f, 0.25f, 0f), new Vector3(1f, 1f, -0.6f), 0.6f, 0.04f);
            // The seat meets the back at (1, 0.25, 0) and shares its yellow.
            mesh.Beam(new Vector3(1f, 0.25f, 0f), new Vector3(1f, 0.38f, 0.6f), 0.6f, 0.04f);
            foreach (float x in (float[])[0.68f, 1.32f])
            {
                // The two beams of a side lean opposite ways and cross, as in a folding chair.
                mesh.Paint(Wood).Beam(new Vector3(x, 0f, 0.25f), new Vector3(x, 1.02f, -0.62f), 0.05f, 0.05f);
                mesh.Beam(new Vector3(x, 0f, -0.55f), new Vector3(x, 0.4f, 0.62f), 0.05f, 0.05f);
            }
        });
    }

    public static void Checkpoint(MeshBuilder mesh)
    {
        mesh.Paint(Blue).BevelBox(Vector3.Up * 1.2f, new Vector3(1.4f, 2.4f, 1.4f), 0.05f);
        mesh.Paint(White).BevelBox(Vector3.Up * 2.45f, new Vector3(1.7f, 0.16f, 1.7f), 0.05f);
        // Seven squares of 0.203 span 1.421, enough to wrap the 1.4 wide booth, and the odd count
        // puts white at both ends.
        for (int i = 0; i < 7; i++)
            mesh.Paint(i % 2 == 0 ? White : Dark).Box(new Vector3((i - 3) * 0.203f, 0.95f, 0f), new Vector3(0.203f, 0.2f, 1.42f));
        // Two crossed boxes make the four windows: each sticks out 0.01 through one pair of
        // opposite walls.
        mesh.Paint(0xBFE3F2, Materials.NightLamp).Box(Vector3.Up * 1.7f, new Vector3(1f, 0.7f, 1.42f))
            .Box(Vector3.Up * 1.7f, new Vector3(1.42f, 0.7f, 1f));
        mesh.Paint(0x4C9BFF, Materials.Lamp).Cylinder(Vector3.Up * 2.5f, Vector3.Up * 2.85f, 0.17f, 0.12f);
        Roadworks.Cone(mesh, new Vector3(1.4f, 0f, 1.3f));
        Roadworks.Cone(mesh, new Vector3(-1.2f, 0f, 1.5f));
    }

    public static void Stretcher(MeshBuilder mesh)
    {
        mesh.Paint(Teal).BevelBox(Vector3.Up * 0.8f, new Vector3(2f, 0.14f, 0.7f), 0.05f);
        mesh.Paint(White).BevelBox(new Vector3(0.7f, 0.92f, 0f), new Vector3(0.4f, 0.12f, 0.55f), 0.05f);
        mesh.BothSides(() =>
        {
            // Each leg slants from x = 0.75 to -0.6, so its copy from the other side crosses it
            // and makes an X.
            foreach (float z in (float[])[-0.3f, 0.3f])
            {
                mesh.Paint(Steel).Beam(new Vector3(0.75f, 0.1f, z), new Vector3(-0.6f, 0.75f, z), 0.04f, 0.04f);
                // Centre height and radius are both 0.08, so the wheels rest on the ground.
                mesh.Paint(Dark).Sphere(new Vector3(0.75f, 0.08f, z), 0.08f, sides: 6);
            }
        });

        var sign = new Vector3(1.3f, 2.3f, -0.5f);
        mesh.Paint(Steel).Cylinder(sign.Flat(), sign, 0.04f, sides: 6);
        mesh.Paint(0x1FA55B, Materials.Lamp).BevelBox(sign, new Vector3(0.9f, 0.9f, 0.14f), 0.05f);
        // The bars of the cross are 0.16 deep against the plate's 0.14, so they show on both
        // faces.
        mesh.Paint(White).Box(sign, new Vector3(0.6f, 0.18f, 0.16f)).Box(sign, new Vector3(0.18f, 0.6f, 0.16f));
    }
}
