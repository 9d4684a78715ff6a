/*
 * Models small street pieces around their own origin, with the front toward -z. A method draws
 * into the site's builders, takes free colours from the site's dice, and calls Obstruct where the
 * piece should stop a vehicle; a piece without that call adds no obstacle of its own here. Many
 * shapes start below y 0 so that they stay rooted on uneven ground.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>The small things that stand along a pavement.</summary>
internal static class Furniture
{
    public static void Bench(Site site)
    {
        // The back rest is at +z, so a sitter faces the front.
        site.Detail.Matt(Palette.Timber, 1.15f).Block(0f, 0.42f, 0f, 1.9f, 0.08f, 0.5f).Block(0f, 0.62f, 0.27f, 1.9f, 0.34f, 0.06f);
        site.Detail.Matt(Palette.Iron).BothSides(() => site.Detail.Block(0.78f, -0.2f, 0.03f, 0.08f, 0.64f, 0.5f, Faces.Walls));
        site.Obstruct(new Vector3(-0.95f, 0f, -0.25f), new Vector3(0.95f, 0.95f, 0.3f));
    }

    public static void Bin(Site site)
    {
        // The bin widens from 0.27 to 0.32 and ends at 0.9, exactly where the lid begins.
        site.Detail.Matt(Palette.Green, 0.8f).Post(0f, -0.1f, 0f, 0.27f, 1f, 0.32f, sides: 8);
        site.Detail.Matt(Palette.Iron).Post(0f, 0.9f, 0f, 0.35f, 0.14f, 0.25f, sides: 8);
    }

    public static void Hydrant(Site site) =>
        site.Detail.Matt(Palette.Red).Post(0f, -0.1f, 0f, 0.16f, 0.8f)
            .Post(0f, 0.7f, 0f, 0.21f, 0.2f, 0f).Block(0f, 0.42f, 0f, 0.52f, 0.14f, 0.14f);

    public static void PillarBox(Site site)
    {
        site.Detail.Matt(Palette.Red).Post(0f, -0.1f, 0f, 0.32f, 1.4f, sides: 8).Post(0f, 1.3f, 0f, 0.38f, 0.25f, 0f, sides: 8);
        // The slot lies 0.01 ahead of the box's radius of 0.32, or the red would hide it.
        site.Trim.Matt(Palette.Iron).Sheet(0f, 1f, -0.33f, 0.3f, 0.07f);
    }

    public static void Planter(Site site)
    {
        site.Detail.Matt(Palette.Stone).Block(0f, -0.2f, 0f, 2.6f, 0.7f, 1f);
        // Picked once, before the loop, so that the two outer clumps match around the green one.
        uint flowers = site.Dice.Pick(Palette.Flowers);
        for (int i = -1; i <= 1; i++)
            Trees.Lump(
                site.Detail.Matt(i == 0 ? Palette.Hedge : flowers),
                site.Dice,
                new Vector3(i * 0.8f, 0.65f, 0f),
                new Vector3(0.45f, 0.35f, 0.4f));
        site.Obstruct(new Vector3(-1.3f, 0f, -0.5f), new Vector3(1.3f, 0.6f, 0.5f));
    }

    public static void FlowerBed(Site site)
    {
        uint color = site.Dice.Pick(Palette.Flowers);
        Trees.Bush(site, 0f, 0.2f, 0.8f, Palette.Hedge);
        Trees.Bush(site, -1.1f, 0f, 0.55f, color);
        Trees.Bush(site, 1.1f, 0f, 0.6f, color);
    }

    public static void Bollard(Site site)
    {
        site.Detail.Matt(Palette.Iron).Post(0f, -0.1f, 0f, 0.25f, 0.6f, sides: 8).Post(0f, 0.5f, 0f, 0.38f, 0.18f, 0.3f, sides: 8);
    }

    public static void Crates(Site site)
    {
        // The smaller crate starts at 1.1, the top of the lower one, whose base is sunk by 0.1.
        site.Detail.Matt(0xC79A5E).Block(-0.6f, -0.1f, 0f, 1.1f, 1.2f, 1.1f).Matt(0xB4864E).Block(-0.45f, 1.1f, 0f, 0.8f, 0.8f, 0.8f);
        site.Detail.Matt(site.Dice.Pick(Palette.Freight))
            .Post(0.6f, -0.1f, 0.1f, 0.36f, 1.1f, sides: 8).Post(1.35f, -0.1f, 0f, 0.36f, 1.1f, sides: 8);
        site.Obstruct(new Vector3(-1.2f, 0f, -0.55f), new Vector3(1.7f, 1.1f, 0.55f));
    }

    public static void Parasol(Site site)
    {
        // An even number keeps the colours alternating all round; with an odd one the first and
        // last panels would match.
        const int Panels = 8;
        uint color = site.Dice.Pick(Palette.Accents);
        Vector2[] rim = Outline.Circle(1.6f, Panels);
        // Runs from -0.6 to 2.5, so that it also passes through a picnic table stood at the same
        // spot.
        site.Detail.Matt(Palette.White).Post(0f, -0.6f, 0f, 0.04f, 3.1f, sides: 4);
        for (int i = 0; i < Panels; i++)
        {
            // The remainder joins the last panel to the first: for i = 7 the next rim point is 0.
            Vector3 from = rim[i].AtHeight(2.15f), to = rim[(i + 1) % Panels].AtHeight(2.15f), top = Vector3.Up * 2.75f;
            // The same triangle is drawn in both windings, so the cloth is seen from below as well
            // as from above.
            site.Detail.Matt(i % 2 == 0 ? color : Palette.White).Triangle(top, to, from).Triangle(top, from, to);
        }
    }

    public static void PicnicTable(Site site)
    {
        site.Detail.Matt(Palette.Timber, 1.2f).Block(0f, 0.7f, 0f, 0.9f, 0.08f, 2f).Block(0f, -0.2f, 0f, 0.3f, 0.9f, 1.4f, Faces.Walls)
            .BothSides(() => site.Detail.Block(0.8f, 0.38f, 0f, 0.32f, 0.08f, 2f).Block(0.8f, -0.2f, 0f, 0.1f, 0.6f, 1.4f, Faces.Walls));
        site.Obstruct(1f, 0.8f);
    }

    public static void Fountain(Site site)
    {
        const uint Spray = 0xBFE6F5;
        site.Body.Matt(Palette.Kerb).Post(0f, -0.5f, 0f, 3.8f, 1.1f, sides: 12)
            .Post(0f, 0f, 0f, 0.6f, 1.9f, 0.35f).Post(0f, 1.7f, 0f, 0.35f, 0.5f, 1.7f, sides: 10);
        // The water lies 0.04 above the basin's top at 0.6 and the bowl's at 2.2, since both are
        // solid shapes that would cover it.
        site.Body.Lit(0x49B4CC, 0.2f).Disc(Vector3.Up * 0.64f, 3.4f, Vector3.Up).Disc(Vector3.Up * 2.24f, 1.5f, Vector3.Up);
        site.Detail.Matt(Spray).Post(0f, 2.2f, 0f, 0.08f, 1.5f, 0.3f).Sphere(Vector3.Up * 3.8f, 0.45f, sides: 6);
        site.Obstruct(3.2f, 0.8f);
    }

    public static void Flag(Site site, uint color)
    {
        const float Height = 9f;
        site.Detail.Matt(Palette.White).Post(0f, 0f, 0f, 0.08f, Height, 0.05f, sides: 4);
        // Seen from above, the outline waves out to x 2.3 and comes back 0.04 beside itself. That
        // closed sliver gives the flag two sides without a second shape.
        site.Detail.Matt(color).ExtrudeY(
            [new(0f, 0f), new(0.8f, 0.2f), new(1.5f, -0.1f), new(2.3f, 0.15f), new(1.5f, -0.06f), new(0.8f, 0.24f)],
            Height - 1.5f,
            Height - 0.1f);
        site.Obstruct(0.1f, Height);
    }

    /// <summary>The name of the crossing ahead, over a warning of its zebra crossing.</summary>
    public static void CrossingSign(Site site, string name)
    {
        site.Detail.Matt(Palette.Steel).Post(0f, -0.2f, 0f, 0.07f, 4.7f, sides: 5)
            .Block(-1.3f, 3.85f, -0.03f, 3.4f, 0.65f, 0.06f, Faces.All);
        // The name must be in the Signs list, which takes in the city plan's crossings; Board
        // throws for another. At 0.55 high it is 3.3 wide and fits the 3.4 backing.
        Signs.Board(site.Trim, name, -1.3f, 3.9f, -0.1f, 0.55f);
        site.Detail.Matt(Palette.Blue).Block(0f, 2.5f, -0.1f, 0.95f, 0.95f, 0.04f, Faces.All);
        // Layers step toward the viewer: the plate's face at -0.12, the triangle at -0.14 and the
        // stripes at -0.16.
        site.Trim.Matt(Palette.White).Triangle(new Vector3(-0.39f, 2.62f, -0.14f), new(0f, 3.34f, -0.14f), new(0.39f, 2.62f, -0.14f));
        for (int i = -1; i <= 1; i++)
            site.Trim.Matt(Palette.Iron).Sheet(i * 0.15f, 2.68f, -0.16f, 0.08f, 0.22f);
        site.Obstruct(0.08f, 4.5f);
    }
}
