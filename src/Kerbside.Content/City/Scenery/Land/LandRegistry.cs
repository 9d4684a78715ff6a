/*
 * Sorts claimed plots into a grid of square buckets, so that a query tests only the plots nearby.
 * A plot is listed in each bucket its bounding box touches, and IsFree goes through the buckets of
 * the plot it is asked about, where the exact overlap test decides. Claim itself checks nothing;
 * TryClaim asks first.
 */
namespace Kerbside.Content.City.Scenery;

/// <summary>Knows which land is taken, so that nothing is built on a street or inside something else.</summary>
internal sealed class LandRegistry
{
    private const float BucketSize = 32f;
    private const int BucketsAcross = 80;

    private readonly List<Plot>?[] buckets = new List<Plot>?[BucketsAcross * BucketsAcross];

    public void Claim(in Plot plot)
    {
        (int left, int right, int near, int far) = BucketsUnder(plot);
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
                (buckets[z * BucketsAcross + x] ??= []).Add(plot);
        }
    }

    public bool IsFree(in Plot plot)
    {
        (int left, int right, int near, int far) = BucketsUnder(plot);
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
            {
                if (buckets[z * BucketsAcross + x] is not { } bucket)
                    continue;
                foreach (Plot taken in bucket)
                {
                    if (taken.Overlaps(plot))
                        return false;
                }
            }
        }

        return true;
    }

    public bool TryClaim(in Plot plot)
    {
        bool isFree = IsFree(plot);
        if (isFree)
            Claim(plot);
        return isFree;
    }

    private static (int Left, int Right, int Near, int Far) BucketsUnder(in Plot plot)
    {
        var reach = new Vector2(plot.Reach(Vector2.UnitX), plot.Reach(Vector2.UnitY));
        Vector2 min = plot.Center - reach, max = plot.Center + reach;
        return (Bucket(min.X), Bucket(max.X), Bucket(min.Y), Bucket(max.Y));
    }

    /// <summary>
    /// The grid is centred on the origin and spans 80 * 32 = 2560. At -50 the sum is 38.44, which
    /// gives bucket 38. Anything beyond the grid falls into the edge buckets, for claims and
    /// queries alike, so overlaps out there are still found.
    /// </summary>
    private static int Bucket(float metres) => Math.Clamp((int)(metres / BucketSize + BucketsAcross / 2), 0, BucketsAcross - 1);
}
