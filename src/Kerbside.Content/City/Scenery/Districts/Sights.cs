/*
 * Models three landmarks: a big wheel, a lookout tower and a bandstand. The wheel comes in two
 * parts: Wheel is a shared model, built on first use and centred on its axle, while WheelStand
 * draws the fixed base and legs into a site. HubHeight joins them, since the legs meet there and
 * the wheel has to hang at that height. The methods that take a site finish by giving it an
 * obstacle.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>What people come up the hill for.</summary>
internal static class Sights
{
    public const float HubHeight = 24f;

    private const float WheelRadius = 19f;
    private const int Cabins = 14;

    /// <summary>
    /// The part of the big wheel that turns. Its cabins are round, so they have no way up. The rim and the spokes end inside the
    /// cabins and the hub, so their ends are left open.
    /// </summary>
    public static Lazy<Model> Wheel { get; } = new(() => Model.Build("BigWheel", mesh =>
    {
        Vector2[] rim = Outline.Circle(WheelRadius, Cabins);
        for (int i = 0; i < Cabins; i++)
        {
            // The remainder closes the ring: cabin 13 runs on to (13 + 1) % 14 = 0.
            Vector3 at = new(rim[i], 0f), next = new(rim[(i + 1) % Cabins], 0f);
            mesh.Lit(Palette.White, 0.8f).Beam(at, next, 0.9f, 0.4f, openEnds: true).Beam(at * 0.6f, next * 0.6f, 0.5f, 0.3f);
            mesh.Matt(Palette.White).Beam(default, at, 0.3f, 0.3f, openEnds: true);
            mesh.Lit(Palette.Accents[i % Palette.Accents.Length], 0.3f).Sphere(at, 1.8f, sides: 8);
        }

        mesh.Matt(Palette.Red).Cylinder(Vector3.Back * 2.4f, Vector3.Forward * 2.4f, 1.5f);
    }));

    public static void WheelStand(Site site)
    {
        site.Body.Matt(Palette.Stone).Block(0f, -5f, 0f, 24f, 6f, 11f);
        foreach (float side in (float[])[-1f, 1f])
            site.Body.Matt(Palette.White).BothSides(
                () => site.Body.Beam(new(10f, 0f, side * 4.5f), new(0f, HubHeight, side * 2.2f), 0.7f, 0.7f));
        // The lowest cabin hangs down to 24 - 19 - 1.8 = 3.2, so an obstacle that ends at 3 stays
        // just below the wheel.
        site.Obstruct(new Vector3(-12f, -5f, -5.5f), new Vector3(12f, 3f, 5.5f));
    }

    public static void LookoutTower(Site site)
    {
        const float Height = 24f;
        site.Body.Matt(Palette.Stone, 1.1f).Post(0f, -3f, 0f, 4.4f, Height + 3f, 3.2f, sides: 8)
            .Post(0f, Height, 0f, 3.2f, 1.4f, 4.8f, sides: 8);
        site.Body.Lit(Palette.Pane).Post(0f, Height + 1.4f, 0f, 3.6f, 2.6f, sides: 8);
        // The first post has no height and widens from nothing to 5.2, which makes a flat
        // underside for the eaves; the second is the cone above it, from 28 up to 34.
        site.Body.Matt(Palette.Tile).Post(0f, Height + 4f, 0f, 0f, 0f, 5.2f, sides: 8).Post(0f, Height + 4f, 0f, 5.2f, 6f, 0f, sides: 8);
        site.Obstruct(3.6f, Height);
    }

    public static void Bandstand(Site site)
    {
        site.Body.Matt(Palette.Stone).Post(0f, -3f, 0f, 5.5f, 4f, sides: 8);
        foreach (Vector2 corner in Outline.Circle(4.9f, 8))
            site.Body.Matt(Palette.White).Post(corner.X, 1f, corner.Y, 0.18f, 3.8f, sides: 4);
        site.Body.Lit(Palette.White, 0.7f).Post(0f, 4.8f, 0f, 0f, 0f, 6f, sides: 8);
        site.Body.Matt(Palette.Copper).Post(0f, 4.8f, 0f, 6f, 2f, 1.5f, sides: 8).Post(0f, 6.8f, 0f, 1.5f, 2f, 0f, sides: 8);
        site.Obstruct(4.6f, 5f);
    }
}
