namespace Kerbside.Engine.UI;

/// <summary>
/// Where a painted sprite has any ink: for each of its slices, or for the whole of one that has none, an eight-sided polygon that
/// holds every pixel that is not wholly clear, in fractions of that slice with y up. The software renderer blends every pixel of a
/// triangle, clear or not, and the corners of a round shape and the far edge of a soft shadow are clear: a panel's shadow made the
/// map's card twice the area that shows, so its quads are cut down to these.
/// </summary>
internal sealed class SpriteOutline
{
    /// <summary>The filter reads half a pixel round each sample; one whole pixel is kept beyond the ink.</summary>
    private const float Margin = 1f;

    private const int MostCorners = 8;

    private readonly Vector2[] corners;
    private readonly int[] counts;
    private readonly float[] areas;

    private SpriteOutline(int parts)
    {
        corners = new Vector2[parts * MostCorners];
        counts = new int[parts];
        areas = new float[parts];
    }

    /// <summary>The corners of a slice, numbered from the lower left along rows; none where it is wholly clear.</summary>
    public ReadOnlySpan<Vector2> Of(int part) => corners.AsSpan(part * MostCorners, counts[part]);

    /// <summary>The share of the slice that its outline covers.</summary>
    public float Area(int part) => areas[part];

    /// <summary>Of a picture, the top row first, cut at the fractions given along each axis (0 and 1 included), from the lower left.</summary>
    public static SpriteOutline Find(ReadOnlySpan<uint> pixels, int width, int height, ReadOnlySpan<float> cutsX, ReadOnlySpan<float> cutsY)
    {
        var outline = new SpriteOutline((cutsX.Length - 1) * (cutsY.Length - 1));
        Span<Vector2> polygon = stackalloc Vector2[MostCorners + 4], spare = stackalloc Vector2[MostCorners + 4];
        for (int y = 0; y < cutsY.Length - 1; y++)
        {
            for (int x = 0; x < cutsX.Length - 1; x++)
            {
                var part = Rect.Between(
                    new Vector2(cutsX[x] * width, cutsY[y] * height), new Vector2(cutsX[x + 1] * width, cutsY[y + 1] * height));
                int index = y * (cutsX.Length - 1) + x, count = Ink(pixels, width, height, part, polygon, spare);
                for (int i = 0; i < count; i++)
                    outline.corners[index * MostCorners + i] = (polygon[i] - part.Min) / Vector2.Max(part.Size, new Vector2(1e-6f));
                outline.counts[index] = count;
                outline.areas[index] = AreaOf(outline.Of(index));
            }
        }

        return outline;
    }

    /// <summary>
    /// The polygon round the inked pixels that touch the part, within it, in pixels from the lower left: the box round them, less the
    /// corners that lie beyond their furthest diagonals.
    /// </summary>
    private static int Ink(ReadOnlySpan<uint> pixels, int width, int height, Rect part, Span<Vector2> polygon, Span<Vector2> spare)
    {
        int left = Math.Max((int)MathF.Floor(part.X), 0), right = Math.Min((int)MathF.Ceiling(part.Max.X), width);
        int bottom = Math.Max((int)MathF.Floor(part.Y), 0), top = Math.Min((int)MathF.Ceiling(part.Max.Y), height);
        (Vector2 low, Vector2 high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        (float lowSum, float highSum, float lowDifference, float highDifference) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        for (int row = bottom; row < top; row++)
        {
            ReadOnlySpan<uint> line = pixels.Slice((height - 1 - row) * width, width);
            for (int column = left; column < right; column++)
            {
                if (line[column] >> 24 == 0)
                    continue;

                // The pixel's square runs from (column, row) to one more of each.
                (low, high) = (Vector2.Min(low, new Vector2(column, row)), Vector2.Max(high, new Vector2(column + 1, row + 1)));
                (lowSum, highSum) = (MathF.Min(lowSum, column + row), MathF.Max(highSum, column + row + 2));
                (lowDifference, highDifference) = (MathF.Min(lowDifference, column - row - 1), MathF.Max(highDifference, column - row + 1));
            }
        }

        if (low.X > high.X)
            return 0;

        (low, high) = (Vector2.Max(low - new Vector2(Margin), part.Min), Vector2.Min(high + new Vector2(Margin), part.Max));
        float diagonal = Margin * MathF.Sqrt(2f);
        polygon[0] = low;
        polygon[1] = new Vector2(low.X, high.Y);
        polygon[2] = high;
        polygon[3] = new Vector2(high.X, low.Y);
        int count = 4;
        count = Cut(polygon, spare, count, new Vector2(1f, 1f), lowSum - diagonal);
        count = Cut(spare, polygon, count, new Vector2(-1f, -1f), -highSum - diagonal);
        count = Cut(polygon, spare, count, new Vector2(1f, -1f), lowDifference - diagonal);
        count = Cut(spare, polygon, count, new Vector2(-1f, 1f), -highDifference - diagonal);
        return count;
    }

    private static float AreaOf(ReadOnlySpan<Vector2> polygon)
    {
        float twice = 0f;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            twice += from.X * to.Y - to.X * from.Y;
        }

        return MathF.Abs(twice) * 0.5f;
    }

    /// <summary>Keeps what lies where the dot product with the normal is at least the limit.</summary>
    private static int Cut(ReadOnlySpan<Vector2> from, Span<Vector2> into, int count, Vector2 normal, float limit)
    {
        int kept = 0;
        Vector2 previous = from[count - 1];
        float previousDepth = Vector2.Dot(previous, normal) - limit;
        for (int i = 0; i < count; i++)
        {
            Vector2 point = from[i];
            float depth = Vector2.Dot(point, normal) - limit;
            if (previousDepth >= 0f != depth >= 0f)
                into[kept++] = Vector2.Lerp(previous, point, previousDepth / (previousDepth - depth));
            if (depth >= 0f)
                into[kept++] = point;
            (previous, previousDepth) = (point, depth);
        }

        return kept;
    }
}
