/*
 * Models the harbour's containers, cranes, tanks, chimneys and lighthouse into the meshes of a
 * Site and adds solid boxes or columns to match. Each public method that takes only a Site is a
 * complete object with its own obstacles, ready to be handed to the town as a callback. Container
 * is the exception: it draws a single box and adds no obstacle, so its callers, the stacks here
 * and the freighter's hold, must see to that. Random sizes and colours come from the site's dice,
 * so the order of the rolls is part of the result.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>The harbour's heavy things, each about its own middle.</summary>
internal static class Docks
{
    /// <summary>
    /// Containers, the freighter's hold and the spacing of stacks are all worked out from these two
    /// sizes.
    /// </summary>
    public const float BoxLength = 12.2f, BoxSide = 2.6f;

    /// <summary>A few rows of containers, stacked unevenly.</summary>
    public static void Containers(Site site)
    {
        const int Rows = 3;
        for (int row = 0; row < Rows; row++)
        {
            float z = (row - 1) * (BoxSide + 0.25f);
            int stacked = site.Dice.Between(1, 4);
            // The middle row is hidden between the other two, so it goes without ribs.
            for (int level = 0; level < stacked; level++)
                Container(site, site.Dice.Range(-0.2f, 0.2f), level * BoxSide, z, isRibbed: row != 1);
        }

        // The outer rows end at 2.85 + 1.3 = 4.15 from the middle, just inside 2.6 × 1.6 = 4.16.
        // The height is fixed at two boxes, whatever the dice stacked.
        site.Obstruct(new Vector3(-BoxLength / 2f, 0f, -BoxSide * 1.6f), new Vector3(BoxLength / 2f, BoxSide * 2f, BoxSide * 1.6f));
    }

    public static void Container(Site site, float x, float y, float z, bool isRibbed)
    {
        uint color = site.Dice.Pick(Palette.Freight);
        // The box is 0.05 lower than the step between levels, which leaves a thin seam in a stack.
        site.Body.Matt(color).Block(x, y, z, BoxLength, BoxSide - 0.05f, BoxSide);
        if (!isRibbed)
            return;

        site.Trim.Matt(color, 0.86f).Block(x, y + 0.15f, z, BoxLength + 0.06f, BoxSide - 0.35f, 0.14f, Faces.Left | Faces.Right);
        // Ribs go only on the side facing away from the middle row, read from the sign of z, so
        // this relies on rows being laid out around z = 0.
        foreach (float rib in Shapes.Bays(BoxLength - 0.4f, 1.1f))
            site.Trim.Block(x + rib, y + 0.2f, z, 0.4f, BoxSide - 0.45f, BoxSide + 0.06f, z < 0f ? Faces.Back : Faces.Front);
    }

    /// <summary>A gantry whose boom reaches out to the front, over the water.</summary>
    public static void Crane(Site site)
    {
        const float Leg = 6f, Deck = 24f, Apex = 38f;
        MeshBuilder mesh = site.Body;
        // Only the half at positive x is described and BothSides mirrors it; beams that end at x =
        // 0 meet their twins at the apex.
        mesh.BothSides(() =>
        {
            mesh.Matt(Palette.Red).Block(Leg, 0f, -Leg, 1.1f, Deck, 1.1f).Block(Leg, 0f, Leg, 1.1f, Deck, 1.1f);
            mesh.Beam(new(Leg, 10f, -Leg), new(Leg, 10f, Leg), 0.9f, 1f).Beam(new(Leg, 10f, Leg), new(Leg, Deck, -Leg), 0.6f, 0.6f);
            mesh.Beam(new(Leg, Deck, -Leg), new(0f, Apex, -Leg + 2f), 0.7f, 0.7f)
                .Beam(new(Leg, Deck, Leg), new(0f, Apex, -Leg + 2f), 0.5f, 0.5f);
            mesh.Matt(Palette.White).Beam(new(1.6f, Deck + 1f, 15f), new(1.6f, Deck + 1f, -34f), 0.8f, 1.6f);
            // The hoist cables span 17 to 25, from the yellow spreader up to the boom at Deck + 1.
            mesh.Matt(Palette.Iron).Beam(new(0f, Apex, -Leg + 2f), new(1.6f, Deck + 1.5f, -29f), 0.2f, 0.2f)
                .Block(1f, 17f, -20f, 0.12f, 8f, 0.12f);
        });
        mesh.Matt(Palette.Red).Block(0f, Deck - 1f, -Leg, Leg * 2f, 1.3f, 1.2f, Faces.All)
            .Block(0f, Deck - 1f, Leg, Leg * 2f, 1.3f, 1.2f, Faces.All);
        mesh.Matt(Palette.White).Block(0f, Deck + 1.8f, 9f, 6f, 3.4f, 8f, Faces.All)
            .Lit(Palette.Pane).Block(0f, Deck - 2.4f, -12f, 2.6f, 2.4f, 3f, Faces.All);
        mesh.Matt(Palette.Yellow).Block(0f, 16.4f, -20f, 9f, 0.7f, 2.4f, Faces.All);
        // Only the four feet are solid, so the space between the legs stays open.
        foreach (Vector2 foot in Outline.Rectangle(new Vector2(-Leg), new Vector2(Leg)))
        {
            using (site.At(foot.X, foot.Y))
            {
                site.Detail.Matt(Palette.Yellow).Block(0f, 0f, 0f, 3f, 1.3f, 1.5f);
                site.Obstruct(0.8f, Deck);
            }
        }
    }

    public static void Tank(Site site)
    {
        float radius = site.Dice.Range(4.5f, 6f), height = site.Dice.Range(8f, 14f);
        // A top radius of 0 turns the second post into a cone for the roof.
        site.Body.Matt(Palette.White).Post(0f, 0f, 0f, radius, height, sides: 14)
            .Matt(Palette.Steel).Post(0f, height, 0f, radius, 1.4f, 0f, sides: 14);
        site.Body.Matt(site.Dice.Pick(Palette.Accents)).Post(0f, height * 0.65f, 0f, radius + 0.06f, 1.2f, sides: 14);
        site.Obstruct(radius * 0.85f, height);
    }

    public static void GasHolder(Site site)
    {
        const float Radius = 18f, Height = 24f;
        const int Columns = 14;
        site.Body.Matt(0x8FB5AE).Post(0f, 0f, 0f, Radius - 1f, 15f, sides: 20).Post(0f, 15f, 0f, Radius - 1f, 2.5f, 0f, sides: 20);
        Vector2[] ring = Outline.Circle(Radius, Columns);
        for (int i = 0; i < Columns; i++)
        {
            site.Body.Matt(0x9A4A3A).Block(ring[i].X, 0f, ring[i].Y, 0.8f, Height + 1f, 0.8f);
            // Height / 3 is exactly 8, so the steps 8, 16 and 24 carry no rounding error and the
            // top ring is not missed. The modulo joins the last column to the first.
            for (float y = Height / 3f; y <= Height; y += Height / 3f)
                site.Body.Beam(ring[i].AtHeight(y), ring[(i + 1) % Columns].AtHeight(y), 0.4f, 0.7f);
        }

        // Four long boxes turned by 45 degrees make up an octagon. Its half side is the radius
        // times tan 22.5°, about 0.41, so changing the number of boxes means changing that factor
        // too.
        foreach (float yaw in (float[])[0f, 45f, 90f, 135f])
        {
            using (site.At(0f, 0f, yaw))
                site.Obstruct(new Vector3(-Radius, 0f, -Radius * 0.41f), new Vector3(Radius, Height, Radius * 0.41f));
        }
    }

    public static void Chimney(Site site)
    {
        Striped(site.Body, 0f, 2.6f, 1.5f, 44f, bands: 7);
        site.Obstruct(2.2f, 44f);
    }

    /// <summary>At the end of a breakwater that runs back from the origin.</summary>
    public static void Lighthouse(Site site)
    {
        const float Length = 70f, Height = 20f;
        site.Body.Matt(Palette.Stone).BoxBetween(new(-4f, -6f, 0f), new(4f, -0.1f, Length), Faces.Standing);
        site.Footing.BoxBetween(new(-4f, -6f, 0f), new(4f, -0.1f, Length), Faces.Standing);
        // From here on the origin is the far end of the breakwater.
        using var end = site.At(0f, Length);
        site.Body.Post(0f, -6f, 0f, 9f, 6.5f, 7f, sides: 10);
        Striped(site.Body, 0.5f, 3.6f, 2.3f, Height, bands: 5);
        site.Body.Matt(Palette.Iron).Post(0f, Height, 0f, 2.3f, 0.9f, 3.4f, sides: 10);
        site.Body.Lit(0xFFF2B8).Post(0f, Height + 0.9f, 0f, 1.8f, 2.6f, sides: 10)
            .Matt(Palette.Red).Post(0f, Height + 3.5f, 0f, 2.5f, 2.2f, 0f, sides: 10);
        // The lamp runs from Height + 0.9 to Height + 3.5, so the halo sits at its middle.
        Lamps.Halo(site, Vector3.Up * (Height + 2.2f), 7f);
        site.Obstruct(3.2f, Height);
    }

    private static void Striped(MeshBuilder mesh, float foot, float radius, float topRadius, float height, int bands)
    {
        for (int band = 0; band < bands; band++)
        {
            // A band's upper radius uses the same fraction as the next band's lower one, so the
            // taper has no steps. An odd number of bands starts and ends in red.
            float lower = float.Lerp(radius, topRadius, (float)band / bands), upper = float.Lerp(radius, topRadius, (band + 1f) / bands);
            mesh.Matt(band % 2 == 0 ? Palette.Red : Palette.White)
                .Post(0f, foot + height * band / bands, 0f, lower, height / bands, upper, sides: 10);
        }
    }
}
