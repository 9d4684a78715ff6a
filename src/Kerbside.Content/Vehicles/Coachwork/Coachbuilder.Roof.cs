/*
 * Puts the equipment on the roof, chosen by design.Roof, after BuildExterior has made the walls
 * and crown. RoofFittings turns shares of the roof's length into z positions and passes them to
 * the builder for each kind. Most shapes start a little below RoofTop, so that no gap shows above
 * the arched roof. Nothing here depends on plain, so the shadow shows the same gear as the body.
 */
using Kerbside.Content.Art;
using static Kerbside.Content.Vehicles.Finishes;

namespace Kerbside.Content.Vehicles;

// The roof is what the player looks at most.
internal sealed partial class Coachbuilder
{
    /// <summary>
    /// Crown uses this height for its ridge as well, so the gear moves with the roof.
    /// </summary>
    private float RoofTop => design.Height + 0.04f;
    private float RoofRear => hull.At(Side.Rear, 0f, hull.Top).Z;
    private float RoofFront => hull.At(Side.Front, 0f, hull.Top).Z;

    private void RoofFittings()
    {
        // A share of 0 is the rear edge and 1 the front, measured along the middle of the roof.
        float Along(float share) => float.Lerp(RoofRear, RoofFront, share);
        switch (design.Roof)
        {
            case RoofGear.AirConditioner:
                Pod(Along(0.5f), length: 2.5f, Coat.Roof, fans: 2);
                Hatches(Along(0.22f), Along(0.82f));
                break;
            case RoofGear.Batteries:
                Pod(Along(0.24f), length: 3.2f, Coat.Accent, fans: 0);
                Pod(Along(0.68f), length: 3f, Coat.Roof, fans: 3);
                break;
            case RoofGear.LuggageRack:
                Rack(Along(0.08f), Along(0.55f));
                Hatches(Along(0.78f));
                break;
            case RoofGear.Clerestory:
                Clerestory(Along(0.08f), Along(0.92f));
                break;
            case RoofGear.OpenDeck:
                Railing();
                break;
            default:
                Hatches(Along(0.27f), Along(0.72f));
                break;
        }
    }

    private void Hatches(params float[] places)
    {
        foreach (float z in places)
        {
            // The frame reaches from 6 cm below RoofTop to 2 cm above it, and the lid from 2 cm
            // below to 6 cm above, so the two overlap.
            mesh.Matt(Plastic).BevelBox(new(0f, RoofTop - 0.02f, z), new(0.78f, 0.08f, 0.78f), 0.03f);
            mesh.Glossy(0xC9D2DA).BevelBox(new(0f, RoofTop + 0.02f, z), new(0.68f, 0.08f, 0.68f), 0.04f, steps: 2);
        }
    }

    private void Pod(float z, float length, Coat coat, int fans)
    {
        const float Width = 1.7f, Rise = 0.2f;
        // Centred on RoofTop at twice the rise, the box shows only its upper half; the lower half
        // is sunk in the roof.
        mesh.InLivery(coat, () => mesh.BevelBox(new(0f, RoofTop, z), new(Width, Rise * 2f, length), 0.16f, steps: 3));
        for (int i = 0; i < fans; i++)
        {
            // Spreads the fans evenly about the middle: two stand at -0.39 and 0.39, three at
            // -0.78, 0 and 0.78. The extra 6 mm lifts them off the pod.
            var hub = new Vector3(0f, RoofTop + Rise + 0.006f, z + (i - (fans - 1) / 2f) * 0.78f);
            mesh.Matt(Rubber).Disc(hub, 0.3f, Vector3.Up, sides: 16).Matt(Steel).Disc(hub + Vector3.Up * 0.01f, 0.09f, Vector3.Up);
            using (mesh.At(hub))
                mesh.Torus(0.31f, 0.02f, tubeSides: 4).Torus(0.19f, 0.012f, tubeSides: 4);
        }

        mesh.Matt(Plastic).BothSides(() =>
        {
            // The slots start 0.35 from one end and stop short of the other: a pod of 2.5 has them
            // from -0.9 to about 0.9. Their inner edge at 0.41 clears the fan rings, which reach
            // 0.33.
            for (float slot = -length / 2f + 0.35f; slot < length / 2f - 0.3f; slot += 0.2f)
                mesh.Panel(new(0.53f, RoofTop + Rise + 0.005f, z + slot), new(0.24f, 0.09f), Vector3.Up);
        });
    }

    private void Rack(float from, float to)
    {
        const float Half = 0.68f;
        // The outline is drawn flat, with X across the bus and Y along it, and AtHeight then lays
        // it level above the roof.
        Vector3[] rail =
            [.. Outline.Rounded(Outline.Rectangle(new(-Half, from), new(Half, to)), 0.2f).Select(p => p.AtHeight(RoofTop + 0.2f))];
        mesh.Glossy(Chrome).Tube(rail, 0.022f, closedPath: true);
        for (float z = from + 0.25f; z < to; z += 0.55f)
            mesh.Tube([new(-Half, RoofTop + 0.2f, z), new(-Half, RoofTop - 0.03f, z), new(Half, RoofTop - 0.03f, z),
                new(Half, RoofTop + 0.2f, z)], 0.018f, 4);

        uint[] leathers = [0x9A5B2E, 0x2F5E8C, 0xB9372F, 0xD8B56A, 0x3F6B4A];
        for (int i = 0; i < leathers.Length; i++)
        {
            // The remainders vary the cases without chance, so every build is alike: widths go
            // 0.62, 0.74, 0.86 and start over, heights alternate between 0.24 and 0.31.
            var size = new Vector3(0.62f + 0.12f * (i % 3), 0.24f + 0.07f * (i % 2), 0.5f);
            using (mesh.At(new(i % 2 == 0 ? -0.16f : 0.14f, RoofTop + size.Y / 2f, float.Lerp(from, to, (i + 0.6f) / 5.2f)),
                yaw: i * 5f - 9f))
            {
                mesh.Matt(leathers[i]).BevelBox(default, size, 0.05f);
                // The straps stand 6 mm proud of the case on each face; at equal size they would
                // flicker against it.
                mesh.Matt(0x4A3322).BothSides(() => mesh.Box(new(size.X * 0.26f, 0f, 0f), new(0.045f, size.Y + 0.012f, size.Z + 0.012f)));
            }
        }
    }

    private void Clerestory(float from, float to)
    {
        var centre = new Vector3(0f, RoofTop + 0.08f, (from + to) / 2f);
        mesh.InLivery(Coat.Accent, () => mesh.BevelBox(centre, new(1.2f, 0.34f, to - from), 0.04f));
        mesh.InLivery(Coat.Roof, () => mesh.BevelBox(centre + Vector3.Up * 0.2f, new(1.45f, 0.14f, to - from + 0.3f), 0.07f, steps: 3));
        mesh.Paint(0x35586E, Materials.NightLamp).BothSides(() =>
        {
            // The lantern is 1.2 wide, so 0.606 puts the panes 6 mm outside its wall.
            for (float z = from + 0.4f; z < to - 0.3f; z += 0.6f)
                mesh.Panel(new(0.606f, centre.Y + 0.02f, z), new(0.44f, 0.14f), Vector3.Right);
            mesh.Panel(new(0.27f, centre.Y + 0.02f, from - 0.006f), new(0.42f, 0.14f), Vector3.Back);
        });
    }

    private void Railing() => mesh.BothSides(() =>
    {
        const float Rise = 0.32f;
        Vector3[] rim = HalfOutline(hull.Top - 0.02f, -0.01f);
        mesh.InLivery(Coat.Accent, () => mesh.Tube(rim, 0.045f));
        mesh.Glossy(Chrome).Tube([.. rim.Select(point => point + Vector3.Up * Rise)], 0.022f);
        Rect flank = hull.Extent(Side.Right);
        // Nine posts at eighths of the flank, both ends included. The rails also go round the
        // front and rear, which get no posts of their own.
        for (int i = 0; i <= 8; i++)
        {
            Vector3 foot = hull.At(Side.Right, float.Lerp(flank.Min.X, flank.Max.X, i / 8f), hull.Top - 0.02f, -0.01f);
            mesh.Cylinder(foot, foot + Vector3.Up * Rise, 0.018f, sides: 5, caps: false);
        }
    });
}
