namespace Kerbside.Engine.Tests.UI;

public sealed class SpriteOutlineTests
{
    [Fact]
    public void A_round_sprite_is_drawn_without_its_clear_corners_and_with_all_of_its_ink()
    {
        var atlas = new UiAtlas();
        var dot = new Sprite(64f, 64f, painter => painter.Circle(32f, 32f, 24f, Color.White));
        Patch patch = atlas.Find(dot, 1f);
        NewPatch painted = atlas.NewPatches[^1];
        uint[] pixels = Unbordered(painted);

        ReadOnlySpan<Vector2> outline = patch.Outline!.Of(0);
        Assert.InRange(outline.Length, 3, 8);
        AssertHoldsInk(outline.ToArray(), pixels, painted.Width - 2, painted.Height - 2, Rect.Unit);
        Assert.InRange(Area(outline.ToArray()), 0.45f, 0.7f);
    }

    [Fact]
    public void Each_slice_has_its_own_outline_and_a_clear_one_has_none()
    {
        // Ink in the lower left quarter only, along a diagonal, so that a box round it would keep the clear corner above it.
        const int Width = 40, Height = 20;
        var pixels = new uint[Width * Height];
        for (int i = 0; i < 8; i++)
            pixels[(Height - 1 - (2 + i)) * Width + 3 + i] = Color.White.WithAlpha(0.02f).Pack();

        var outline = SpriteOutline.Find(pixels, Width, Height, [0f, 0.5f, 1f], [0f, 0.5f, 1f]);
        Assert.Equal(0, outline.Of(1).Length);
        Assert.Equal(0, outline.Of(2).Length);
        Assert.Equal(0, outline.Of(3).Length);
        Vector2[] lowerLeft = outline.Of(0).ToArray();
        AssertHoldsInk(lowerLeft, pixels, Width, Height, new Rect(0f, 0f, 0.5f, 0.5f));
        Assert.False(Holds(lowerLeft, new Vector2(4f / 20f, 8f / 10f)), "the clear corner above the line");
    }

    private static uint[] Unbordered(NewPatch painted)
    {
        (int width, int height) = (painted.Width - 2, painted.Height - 2);
        var pixels = new uint[width * height];
        for (int row = 0; row < height; row++)
            painted.Pixels.Span.Slice((row + 1) * painted.Width + 1, width).CopyTo(pixels.AsSpan(row * width));
        return pixels;
    }

    /// <summary>Every corner of every inked pixel of the part lies within the outline, which is in fractions of the part.</summary>
    private static void AssertHoldsInk(Vector2[] outline, uint[] pixels, int width, int height, Rect part)
    {
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                if (pixels[(height - 1 - row) * width + column] >> 24 == 0)
                    continue;

                foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(0f, 0f), new(0f, 1f), new(1f, 1f), new(1f, 0f)])
                {
                    Vector2 at = ((new Vector2(column, row) + corner) / new Vector2(width, height) - part.Min) / part.Size;
                    Assert.True(Holds(outline, at), $"the pixel at {column}, {row} lies outside");
                }
            }
        }
    }

    private static bool Holds(Vector2[] polygon, Vector2 point)
    {
        bool right = false, left = false;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 from = polygon[i], along = polygon[(i + 1) % polygon.Length] - from, to = point - from;
            float cross = along.X * to.Y - along.Y * to.X;
            (right, left) = (right || cross < -1e-5f, left || cross > 1e-5f);
        }

        return !(right && left);
    }

    private static float Area(Vector2[] polygon)
    {
        float twice = 0f;
        for (int i = 0; i < polygon.Length; i++)
            twice += polygon[i].X * polygon[(i + 1) % polygon.Length].Y - polygon[(i + 1) % polygon.Length].X * polygon[i].Y;
        return MathF.Abs(twice) / 2f;
    }
}
