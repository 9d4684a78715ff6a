namespace Kerbside.Engine.Tests.UI;

public sealed class AtlasTests
{
    [Fact]
    public void A_letter_goes_to_the_device_with_its_border_and_the_atlas_keeps_no_whole_picture()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var atlas = new UiAtlas();
        (Patch letter, _) = atlas.Find(Font.Regular, 'W', 40f, 0);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);

        // The white patch came first, then the letter, one pixel in from the corner of its own patch.
        NewPatch painted = atlas.NewPatches[^1];
        Assert.Equal(2, atlas.NewPatches.Count);
        Assert.Equal((painted.X + 1f) / atlas.Width, letter.Uv.X, tolerance: 1e-6f);
        Assert.Equal(1f - (painted.Y + painted.Height - 1f) / atlas.Height, letter.Uv.Y, tolerance: 1e-6f);
        Assert.Equal(painted.Width * painted.Height, painted.Pixels.Length);
        uint[] Row(int row) => painted.Pixels.Span.Slice(row * painted.Width, painted.Width).ToArray();
        Assert.Equal(Row(1), Row(0));
        Assert.Equal(Row(painted.Height - 2), Row(painted.Height - 1));
        Assert.All(Enumerable.Range(0, painted.Height).Select(Row), line => Assert.Equal((line[1], line[^2]), (line[0], line[^1])));
        Assert.Contains(painted.Pixels.ToArray(), pixel => Color.Unpack(pixel).A > 0.9f);

        atlas.Taken();
        Assert.Empty(atlas.NewPatches);
        atlas.Find(Font.Regular, 'W', 40f, 0);
        Assert.Empty(atlas.NewPatches);
    }

    [Fact]
    public void New_letters_are_painted_on_a_kept_canvas_into_kept_pictures()
    {
        // Figures that change and lettering that grows into view keep asking for letters at sizes the atlas has not painted yet. What
        // is left is the drawing of the letter itself and the atlas's own bookkeeping: a canvas, a paint and a picture for each letter
        // came to four kilobytes, and a table of letters grown while driving to half as much again.
        var atlas = new UiAtlas();
        atlas.Find(Font.Bold, '0', 30f, 0);
        atlas.Taken();
        const int Letters = 40;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Letters; i++)
        {
            atlas.Find(Font.Bold, (char)('0' + i % 10), 30f + i * 0.25f, i % UiAtlas.Phases);
            atlas.Taken();
        }

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Letters, 0, 640);
    }
}
