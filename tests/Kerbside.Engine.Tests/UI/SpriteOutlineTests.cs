/*
 * Checks that sprites are drawn within tight boxes around their inked pixels. One test takes a
 * painted patch from the atlas and strips its border with Unbordered; the other hands
 * SpriteOutline a hand-made image cut into four slices. Both pass the resulting box to
 * AssertHoldsInk, which looks for ink left outside, and then check that the box isn't needlessly
 * large.
 */
namespace Kerbside.Engine.Tests.UI;

public sealed class SpriteOutlineTests
{
    [Fact]
    public void A_painted_sprite_is_drawn_within_the_box_of_its_ink()
    {
        var atlas = new UiAtlas();
        var dot = new Sprite(64f, 64f, painter => painter.Circle(32f, 32f, 24f, Color.White));
        Patch patch = atlas.Find(dot, 1f);
        NewPatch painted = atlas.NewPatches[^1];
        uint[] pixels = Unbordered(painted);

        Rect box = atlas.InkOf(patch, 0);
        AssertHoldsInk(box, pixels, painted.Width - 2, painted.Height - 2, Rect.Unit);
        // The circle spans 48 of 64 pixels, so the tightest box covers 0.75 × 0.75 = 0.5625 of the
        // patch; the upper limit allows a small margin.
        Assert.InRange(box.Width * box.Height, 0.55f, 0.7f);
    }

    [Fact]
    public void Each_slice_has_its_own_box_and_a_clear_one_has_none()
    {
        // Faint ink in the lower left quarter only.
        const int Width = 40, Height = 20;
        var pixels = new uint[Width * Height];
        // Rows are stored from the top down while y counts upwards, hence the flip. The ink runs
        // diagonally from column 3, row 2 to column 10, row 9, and its low alpha still packs to
        // more than zero.
        for (int i = 0; i < 8; i++)
            pixels[(Height - 1 - (2 + i)) * Width + 3 + i] = Color.White.WithAlpha(0.02f).Pack();

        var boxes = new Rect[4];
        SpriteOutline.Find(pixels, Width, Height, [0f, 0.5f, 1f], [0f, 0.5f, 1f], boxes);
        Assert.Equal([default, default, default], boxes[1..]);
        Rect lowerLeft = boxes[0];
        AssertHoldsInk(lowerLeft, pixels, Width, Height, new Rect(0f, 0f, 0.5f, 0.5f));
        // The ink ends at column 11 of the slice's 20, or 0.55, so a box reaching 0.7 would waste
        // clear pixels.
        Assert.True(lowerLeft.Max.X < 0.7f, "the clear pixels to the right of the ink");
    }

    /// <summary>
    /// A patch carries a border one pixel wide on each side; skipping one row and one column leaves
    /// the picture itself.
    /// </summary>
    private static uint[] Unbordered(NewPatch painted)
    {
        (int width, int height) = (painted.Width - 2, painted.Height - 2);
        var pixels = new uint[width * height];
        for (int row = 0; row < height; row++)
            painted.Pixels.Span.Slice((row + 1) * painted.Width + 1, width).CopyTo(pixels.AsSpan(row * width));
        return pixels;
    }

    /// <summary>Every corner of every inked pixel of the part lies within the box, which is in fractions of the part.</summary>
    private static void AssertHoldsInk(Rect box, uint[] pixels, int width, int height, Rect part)
    {
        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                Vector2 at = (new Vector2(column, row) / new Vector2(width, height) - part.Min) / part.Size;
                Vector2 beyond = (new Vector2(column + 1, row + 1) / new Vector2(width, height) - part.Min) / part.Size;
                // Pixels outside the part are skipped, as its box doesn't answer for them. The
                // small allowance absorbs rounding in the divisions.
                bool inPart = at.X >= 0f && at.Y >= 0f && beyond.X <= 1f + 1e-4f && beyond.Y <= 1f + 1e-4f;
                // Alpha sits in the top byte, so zero there means no ink; the row is flipped
                // because pixels are stored from the top down.
                if (!inPart || pixels[(height - 1 - row) * width + column] >> 24 == 0)
                    continue;

                Assert.True(box.X <= at.X + 1e-4f && box.Y <= at.Y + 1e-4f && beyond.X <= box.Max.X + 1e-4f && beyond.Y <= box.Max.Y + 1e-4f,
                    $"the pixel at {column}, {row} lies outside");
            }
        }
    }
}
