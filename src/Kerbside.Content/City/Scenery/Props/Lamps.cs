/*
 * Models lamp posts and fakes their light with faded discs in the Glow mesh. Mast and Lantern draw
 * the metal and the lit panes, then call Halo for the shine around the bulb and Pool for the patch
 * on the ground; both end in Fade. The slope is the ground's rise per unit to the right, and a
 * caller passes it so that the pool lies along a hill.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Street lamps, and the light that they throw after dusk.</summary>
internal static class Lamps
{
    private const uint Bulb = 0xFFF6DC;

    /// <summary>A mast whose arm reaches out to the front, over the kerb.</summary>
    public static void Mast(Site site, uint color, float slope)
    {
        const float Height = 8.4f, Reach = 4.6f;
        site.Detail.Matt(color).Post(0f, -0.3f, 0f, 0.2f, 1.5f, 0.15f);
        site.Body.Matt(color).Post(0f, 0f, 0f, 0.13f, Height - 0.8f, 0.09f, sides: 4);
        // Arm and head keep the colour set on Detail two statements up; painting Body in between
        // does not change it.
        site.Detail.Tube(
            [new(0f, Height - 1f, 0f), new(0f, Height - 0.3f, -0.6f), new(0f, Height + 0.1f, -Reach + 0.6f)], 0.075f, sides: 4);
        site.Detail.Block(0f, Height, -Reach, 0.55f, 0.2f, 1.4f, Faces.All);
        site.Panes.Lit(Bulb).Block(0f, Height - 0.16f, -Reach, 0.42f, 0.16f, 1.1f, Faces.Walls | Faces.Bottom);
        Halo(site, new Vector3(0f, Height - 0.1f, -Reach), 1.3f);
        // Centred 2 beyond the lamp head, so more of the light falls on the road.
        Pool(site, -Reach - 2f, 10.5f, slope);
        site.Obstruct(0.15f, Height);
    }

    /// <summary>A mast with a banner on its arm's side.</summary>
    public static void BannerMast(Site site, float slope)
    {
        Mast(site, Palette.Iron, slope);
        site.Detail.Matt(site.Dice.Pick(Palette.Accents)).Block(0f, 4.6f, -0.65f, 0.04f, 2.2f, 0.9f, Faces.Left | Faces.Right);
        // The disc at x 0.04 stands clear of the banner's face at 0.02 and is mirrored to the
        // other side.
        site.Trim.Matt(Palette.White).BothSides(() => site.Trim.Disc(new Vector3(0.04f, 5.9f, -0.65f), 0.28f, Vector3.Right, sides: 8));
    }

    /// <summary>A lantern on a post.</summary>
    public static void Lantern(Site site, uint color, float slope)
    {
        const float Height = 4.6f;
        site.Detail.Matt(color).Post(0f, -0.3f, 0f, 0.2f, 1.2f, 0.12f);
        site.Body.Matt(color).Post(0f, 0f, 0f, 0.1f, Height, 0.07f, sides: 4);
        site.Panes.Lit(Bulb).Post(0f, Height, 0f, 0.2f, 0.65f, 0.36f, sides: 4);
        site.Detail.Post(0f, Height + 0.65f, 0f, 0.5f, 0.4f, 0f, sides: 4);
        Halo(site, new Vector3(0f, Height + 0.3f, 0f), 1.3f);
        Pool(site, -3.5f, 8.5f, slope);
        site.Obstruct(0.15f, Height);
    }

    /// <summary>Light on the ground, which rises to the right by a slope.</summary>
    public static void Pool(Site site, float z, float radius, float slope = 0f) =>
        Fade(site.Glow, new Vector3(0f, 0.12f, z), new Vector3(radius, radius * slope, 0f), Vector3.Forward * radius, strength: 0.52f);

    /// <summary>Two crossed discs look round from any side.</summary>
    public static void Halo(Site site, Vector3 center, float radius)
    {
        Fade(site.Glow, center, Vector3.Right * radius, Vector3.Up * radius, strength: 0.55f);
        Fade(site.Glow, center, Vector3.Forward * radius, Vector3.Up * radius, strength: 0.55f);
    }

    private static void Fade(MeshBuilder mesh, Vector3 center, Vector3 across, Vector3 along, float strength)
    {
        const int Sides = 12;
        // The centre holds the full strength and the rim is clear, so the colour between them
        // fades by interpolation.
        int middle = mesh.Paint(Color.White.WithAlpha(strength)).Vertex(center, Vector3.Up);
        mesh.Paint(Color.White.WithAlpha(0f));
        foreach (Vector2 rim in Outline.Circle(1f, Sides))
            mesh.Vertex(center + across * rim.X + along * rim.Y, Vector3.Up);
        // Relies on the rim's vertices following the centre's directly: rim point i is middle + 1
        // + i. No other vertex may come between them. The remainder closes the ring, with side 11
        // ending at point 0.
        for (int i = 0; i < Sides; i++)
            mesh.Triangle(middle, middle + 1 + (i + 1) % Sides, middle + 1 + i);
    }
}
