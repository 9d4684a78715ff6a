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

    [Fact]
    public void Lettering_and_icons_of_many_heights_share_rows_and_never_overlap()
    {
        // What a drive's HUD holds: two large pictures, a few dozen icons and over a hundred letters in a score of sizes. Shelves of
        // one height each gave every size a band across the whole atlas, and this took most of its rows.
        var atlas = new UiAtlas();
        int firstHeight = atlas.Height;
        var sizes = new List<Vector2> { new(385f, 385f), new(229f, 229f) };
        sizes.AddRange(Enumerable.Range(0, 40).Select(i => new Vector2(16f + i % 9 * 7f, 12f + i % 7 * 11f)));
        foreach (Vector2 size in sizes)
            atlas.Find(new Sprite(size.X, size.Y, painter => painter.Fill(Color.White)), 1f);
        for (int i = 0; i < 120; i++)
            atlas.Find(Font.Regular, (char)('A' + i % 26), 12f + i % 20 * 1.5f, 0);

        Assert.False(atlas.IsFull);
        Assert.Equal(firstHeight, atlas.Height);
        NewPatch[] patches = [.. atlas.NewPatches];
        Assert.Equal(1 + sizes.Count + 120, patches.Length);
        Assert.All(patches, patch => Assert.True(patch.X >= 0 && patch.Y >= 0 && patch.X + patch.Width <= atlas.Width
            && patch.Y + patch.Height <= atlas.Height, $"{patch} lies outside"));
        for (int i = 0; i < patches.Length; i++)
        {
            for (int j = i + 1; j < patches.Length; j++)
            {
                (NewPatch a, NewPatch b) = (patches[i], patches[j]);
                bool apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
        }
    }

    [Fact]
    public void A_full_atlas_is_emptied_twice_as_tall_until_its_full_height()
    {
        var atlas = new UiAtlas();
        Sprite Big() => new(500f, 500f, painter => painter.Fill(Color.White));
        List<int> heights = [atlas.Height];
        for (int refills = 0; refills < 4; refills++)
        {
            while (!atlas.IsFull)
                atlas.Find(Big(), 1f);
            atlas.Empty();
            heights.Add(atlas.Height);
        }

        Assert.Equal([512, 1024, 2048, 2048, 2048], heights);

        // The patches of the taller atlas are fractions of its new height.
        Patch patch = atlas.Find(Big(), 1f);
        NewPatch painted = atlas.NewPatches[^1];
        Assert.Equal(1f - (painted.Y + painted.Height - 1f) / 2048f, patch.Uv.Y, tolerance: 1e-6f);
        Assert.Equal(500f / 2048f, patch.Uv.Height, tolerance: 1e-6f);
    }
}
