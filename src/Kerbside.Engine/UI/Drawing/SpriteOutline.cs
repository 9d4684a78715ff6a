namespace Kerbside.Engine.UI;

/// <summary>
/// Where a painted sprite has any ink: for each of its slices, or for the whole of one that has none, the box that holds every
/// pixel that is not wholly clear, in fractions of that slice with y up, and an empty one where it is all clear. The software renderer shades and blends every pixel of a
/// triangle, clear or not, and the far edges of soft shadows and the margins of icons are clear. A box adds no corners: polygons
/// that cut the corners of round shapes as well saved a sixth of the HUD's pixels, but their extra vertices cost the renderer more.
/// </summary>
internal static class SpriteOutline
{
    /// <summary>The filter reads half a pixel round each sample; one whole pixel is kept beyond the ink.</summary>
    private const float Margin = 1f;

    /// <summary>
    /// Of a picture, the top row first, cut at the fractions given along each axis (0 and 1 included), from the lower left: a box for
    /// each slice, along the rows from the lower left.
    /// </summary>
    public static void Find(
        ReadOnlySpan<uint> pixels, int width, int height, ReadOnlySpan<float> cutsX, ReadOnlySpan<float> cutsY, Span<Rect> boxes)
    {
        for (int y = 0; y < cutsY.Length - 1; y++)
        {
            for (int x = 0; x < cutsX.Length - 1; x++)
            {
                var part = Rect.Between(
                    new Vector2(cutsX[x] * width, cutsY[y] * height), new Vector2(cutsX[x + 1] * width, cutsY[y + 1] * height));
                Vector2 size = Vector2.Max(part.Size, new Vector2(1e-6f));
                boxes[y * (cutsX.Length - 1) + x] = Ink(pixels, width, height, part) is { } ink
                    ? Rect.Between((ink.Min - part.Min) / size, (ink.Max - part.Min) / size)
                    : default;
            }
        }
    }

    /// <summary>The box round the inked pixels that touch the part, within it, in pixels from the lower left.</summary>
    private static Rect? Ink(ReadOnlySpan<uint> pixels, int width, int height, Rect part)
    {
        int left = Math.Max((int)MathF.Floor(part.X), 0), right = Math.Min((int)MathF.Ceiling(part.Max.X), width);
        int bottom = Math.Max((int)MathF.Floor(part.Y), 0), top = Math.Min((int)MathF.Ceiling(part.Max.Y), height);
        (Vector2 low, Vector2 high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int row = bottom; row < top; row++)
        {
            ReadOnlySpan<uint> line = pixels.Slice((height - 1 - row) * width, width);
            for (int column = left; column < right; column++)
            {
                // The pixel's square runs from (column, row) to one more of each.
                if (line[column] >> 24 != 0)
                    (low, high) = (Vector2.Min(low, new Vector2(column, row)), Vector2.Max(high, new Vector2(column + 1, row + 1)));
            }
        }

        return low.X > high.X ? null
            : Rect.Between(Vector2.Max(low - new Vector2(Margin), part.Min), Vector2.Min(high + new Vector2(Margin), part.Max));
    }
}
