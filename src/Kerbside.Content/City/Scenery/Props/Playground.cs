/*
 * Models play equipment around the site's origin. Swings and Slide first lay a coloured Mat, then
 * build the frame and add an obstacle, while Hopscotch is paint on the ground with nothing to hit.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>What a school yard has for its breaks.</summary>
internal static class Playground
{
    public static void Swings(Site site)
    {
        const float Height = 2.8f, Half = 2.6f;
        Mat(site, 0x6FB7C9);
        MeshBuilder mesh = site.Detail;
        mesh.Matt(Palette.Red).Beam(new(-Half, Height, 0f), new(Half, Height, 0f), 0.16f, 0.16f).BothSides(() =>
        {
            // Two legs at one end lean from z -1.2 and 1.2 to the bar; mirroring supplies the
            // other end and the second swing.
            mesh.Matt(Palette.Red).Beam(new(Half, 0f, -1.2f), new(Half, Height, 0f), 0.14f, 0.14f)
                .Beam(new(Half, 0f, 1.2f), new(Half, Height, 0f), 0.14f, 0.14f);
            mesh.Matt(Palette.Iron).Block(0.8f, 0.6f, 0f, 0.04f, Height - 0.6f, 0.04f).Block(1.5f, 0.6f, 0f, 0.04f, Height - 0.6f, 0.04f);
            // The seat is centred between its chains at 0.8 and 1.5 and overlaps their lower ends.
            mesh.Matt(Palette.Yellow).Block(1.15f, 0.55f, 0f, 0.8f, 0.08f, 0.35f);
        });
        site.Obstruct(new Vector3(-Half, 0f, -1.2f), new Vector3(Half, Height, 1.2f));
    }

    public static void Slide(Site site)
    {
        const float Deck = 1.8f;
        Mat(site, 0x8CC152);
        // Comes after the mat, which stays centred. What follows, obstacle included, is measured
        // from the tower, so the chute's end at 4.6 lies at 2.6 on the mat.
        using var tower = site.At(-2f, 0f);
        foreach (Vector2 leg in Outline.Rectangle(new Vector2(-0.7f), new Vector2(0.7f)))
            site.Detail.Matt(Palette.Blue).Block(leg.X, 0f, leg.Y, 0.14f, Deck + 1.5f, 0.14f);
        site.Detail.Block(0f, Deck - 0.1f, 0f, 1.5f, 0.7f, 1.5f, Faces.All);
        site.Detail.Matt(Palette.Yellow).Beam(new(0.7f, Deck, 0f), new(4.6f, 0.15f, 0f), 0.9f, 0.16f);
        Roofs.Frustum(site.Detail.Matt(Palette.Red), Deck + 1.5f, 2f, 2f, 1f, 0.9f);
        site.Obstruct(new Vector3(-0.8f, 0f, -0.8f), new Vector3(4f, Deck, 0.8f));
    }

    public static void Hopscotch(Site site)
    {
        const float Square = 0.9f;
        for (int row = 0; row < 6; row++)
        {
            // Rows 2 and 5 have two squares, at x -0.5 and 0.5; the others have one at 0. Squares
            // of 0.9 on a grid of 1 leave a gap of 0.1.
            foreach (float x in Shapes.Bays(row % 3 == 2 ? 2f : 1f, 1f))
                site.Trim.Matt(site.Dice.Pick(Palette.Accents)).Patch(x, Surfacing.PaintLift * 2f, row, Square, Square);
        }
    }

    private static void Mat(Site site, uint color) =>
        site.Ground.Matt(color).Floor(Outline.RoundedRectangle(10f, 7f, 2f), Surfacing.PaintLift * 2f);
}
