/*
 * Builds three vessels, from a container ship down to a sailing boat, into the meshes of a Site,
 * with y = 0 as the waterline. Each public method first calls Hull, which draws the sides and deck
 * and adds the solid box, and then sets its own parts on the deck height it passed in. The two
 * larger ones move the origin with site.At so that Decks can build up and forward from its own
 * zero. Sizes are fixed; the site's dice decide only cargo and colours.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>Boats at their moorings, floating on the origin with their bows towards +z.</summary>
internal static class Boats
{
    public static void Freighter(Site site)
    {
        const float Deck = 7.5f;
        Hull(site, 112f, 20f, Deck, Palette.Navy);
        using (site.At(new Vector3(0f, Deck, -48f)))
            Decks(site, 15f, 11f, 3);
        // Three decks of 2.7 end 8.1 above the hull's deck, so a funnel that starts at 8 is sunk
        // slightly into the top roof and shows no gap.
        site.Body.Matt(Palette.Red).Post(0f, Deck + 8f, -43f, 2.2f, 6f, 1.9f, sides: 8);
        // Turned a quarter because Container lays its long side along x, which here has to run
        // along the ship.
        using var hold = site.At(new Vector3(0f, Deck, 2f), yaw: 90f);
        foreach (float along in Shapes.Bays(66f, Docks.BoxLength + 0.8f))
        {
            foreach (float across in Shapes.Bays(16.5f, Docks.BoxSide + 0.1f))
            {
                // The dice are rolled once for each stack, as the loop's starting value; level 1
                // rests on the deck.
                for (int level = site.Dice.Between(1, 3); level > 0; level--)
                    Docks.Container(site, along, (level - 1) * Docks.BoxSide, across, isRibbed: false);
            }
        }
    }

    public static void Ferry(Site site)
    {
        const float Deck = 4.6f;
        Hull(site, 46f, 11f, Deck, Palette.Teal);
        using (site.At(new Vector3(0f, Deck, -17f)))
            Decks(site, 9f, 29f, 2);
        site.Body.Matt(Palette.Yellow).Post(0f, Deck + 5f, -7f, 1.7f, 4.6f, 1.4f, sides: 8)
            .Matt(Palette.Iron).Post(0f, Deck + 9.6f, -7f, 1.4f, 0.7f, sides: 8);
    }

    public static void Yacht(Site site)
    {
        Hull(site, 11f, 3.6f, 1.2f, site.Dice.Pick(Palette.Accents));
        site.Body.Matt(Palette.White).Block(0f, 1.2f, -0.8f, 2f, 0.7f, 3.6f).Post(0f, 1.2f, 1f, 0.1f, 13f, sides: 4);
        // The points are (z, y) pairs: this sail runs aft from the mast at z = 1, the next one
        // forward to 5.2, just short of the bow at 5.5.
        site.Body.ExtrudeX([new(0.8f, 2.8f), new(0.8f, 13.8f), new(-4.6f, 2.8f)], -0.03f, 0.03f);
        site.Body.Matt(site.Dice.Pick(Palette.Flowers)).ExtrudeX([new(1.3f, 2.2f), new(1.2f, 12f), new(5.2f, 1.8f)], -0.03f, 0.03f);
    }

    /// <summary>White decks, each a little smaller than the one below and with a band of glass all round.</summary>
    private static void Decks(Site site, float beam, float length, int decks)
    {
        const float Height = 2.7f;
        for (int deck = 0; deck < decks; deck++)
        {
            // For the freighter's third deck this gives 15 - 2.8 = 12.2 wide and 11 × 0.56 = 6.16
            // deep. A sixth deck would have a negative depth.
            float width = beam - deck * 1.4f, depth = length * (1f - deck * 0.22f), y = deck * Height;
            site.Body.Matt(Palette.White).Block(0f, y, length / 2f, width, Height, depth)
                .Block(0f, y + Height - 0.2f, length / 2f, width + 1.2f, 0.2f, depth + 2f, Faces.All);
            foreach (float z in Shapes.Bays(depth - 1f, 2.2f))
                site.Body.Lit(Palette.Pane).Block(0f, y + 1.1f, length / 2f + z, width + 0.14f, 1f, 1.6f, Faces.Left | Faces.Right);
            site.Body.Block(0f, y + 1.1f, length / 2f, width - 1.2f, 1f, depth + 0.14f, Faces.Front | Faces.Back);
        }
    }

    private static void Hull(Site site, float length, float beam, float deck, uint color)
    {
        Vector3[] rail = Ring(deck, 1f);
        site.Body.Matt(Palette.Red, 0.75f).Loft([Ring(-0.5f, 0.85f), Ring(deck * 0.2f, 0.9f)]);
        site.Body.Matt(color).Loft([Ring(deck * 0.2f, 0.9f), Ring(deck * 0.88f, 0.99f)]);
        site.Body.Matt(Palette.White).Loft([Ring(deck * 0.88f, 0.99f), rail]).Matt(Palette.Gravel).Polygon(rail, Vector3.Up);
        // The box stops at 0.35 of the length, short of the bow at 0.5, because a full-length box
        // would stick out on both sides of the tapering bow.
        site.Obstruct(new Vector3(-beam / 2f, -3f, -length / 2f), new Vector3(beam / 2f, deck, length * 0.35f));

        Vector3[] Ring(float y, float scale)
        {
            // Length shrinks half as fast as beam: at scale 0.85 the ring keeps 0.85 of the beam
            // but 0.925 of the length.
            float x = beam / 2f * scale, z = length / 2f * (1f + scale) / 2f;
            return
            [
                new(-x * 0.8f, y, -z), new(x * 0.8f, y, -z), new(x, y, -z * 0.8f), new(x, y, z * 0.55f), new(x * 0.6f, y, z * 0.85f),
                new(0f, y, z), new(-x * 0.6f, y, z * 0.85f), new(-x, y, z * 0.55f), new(-x, y, -z * 0.8f),
            ];
        }
    }
}
