/*
 * Picks the kind, size and detail of a tree from chance and the remoteness of its spot.
 */
namespace Kerbside.Content.City.Scenery;

/// <summary>Chooses a tree for a spot: the further from a street, the larger and plainer.</summary>
internal static class Woods
{
    private const float Near = 16f, Reachable = 50f;

    public static void Tree(Site site, float remoteness, uint[] leaves, float shareOfConifers)
    {
        // Remoteness adds up to 70 percent: a tree drawn at 10 becomes 13.5 at a remoteness of 75
        // and 17 at 150, beyond which it gains no more.
        float height = site.Dice.Range(7f, 11f) * (1f + Scalar.Clamp01(remoteness / 150f) * 0.7f);
        if (site.Dice.Chance(shareOfConifers))
        {
            Trees.Conifer(site, height * 1.35f, tiers: remoteness < Reachable ? 3 : 2);
        }
        else if (remoteness < Near)
        {
            Trees.Broadleaf(site, leaves, height);
            return;
        }
        else
        {
            Trees.Round(site, leaves, height);
        }

        if (remoteness < Reachable)
            site.Obstruct(0.25f, 4f);
    }
}
