/*
 * Checks TextureUtility's fitting, stamping and scaling, and that a texture saved to a file and
 * loaded again is unchanged in orientation. The fitting and file tests open a TestHost first,
 * since they use the screen size or the data folder; the others work on textures alone.
 */
using Kerbside.Game.Screenshot;

namespace Kerbside.Game.Tests;

public sealed class PictureTests
{
    /// <summary>
    /// The wanted height of 10 does not limit the result: 2400x1080 at width 1920 gives 1920x864. A
    /// smaller screen is not enlarged, so 1366x768 comes out as 1360x768.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1920, 1920, 864)]
    [InlineData(2220, 1080, 1920, 1880, 912)]
    [InlineData(1080, 2400, 1920, 864, 1920)]
    [InlineData(1366, 768, 1920, 1360, 768)]
    [InlineData(1280, 720, 50, 0, 0)]
    public void A_picture_is_fitted_to_the_wanted_size(int width, int height, int wanted, int fittedWidth, int fittedHeight)
    {
        using var game = new TestHost();
        Screen.Size = new Vector2(width, height);
        Assert.Equal(new Vector2(fittedWidth, fittedHeight), TextureUtility.GetFitScreenshotSize(new Vector2(wanted, 10f)));
    }

    [Theory]
    [InlineData(Anchor.TopLeft, 1, 1, "#... .... ....")]
    [InlineData(Anchor.Center, 1, 2, ".... .#.. .#..")]
    [InlineData(Anchor.BottomRight, 9, 1, ".... .... ####")]
    public void A_logo_lies_against_its_anchor_and_is_cut_off_where_it_does_not_fit(Anchor anchor, int width, int height, string rows)
    {
        // White at half strength over black gives grey, which Shade writes as '#'. A logo 9 wide
        // on a picture 4 wide fills just the 4 pixels of its row.
        Texture stamped = TextureUtility.CombineTexture(
            TextureUtility.CreateColorTexture(Color.Black, 4, 3), TextureUtility.CreateColorTexture(Color.White, width, height), anchor, 0.5f);
        Assert.Equal(rows, string.Join(' ', stamped.Pixels.Chunk(4).Select(row => string.Concat(row.Select(Shade)))));

        static char Shade(uint pixel) => pixel == Color.Grey.Pack() ? '#' : pixel == Color.Black.Pack() ? '.' : '?';
    }

    [Fact]
    public void Scaling_blends_neighbours_and_a_size_of_nothing_skips_it()
    {
        var picture = new Texture(2, 1, () => [Color.Black.Pack(), Color.White.Pack()]);
        Assert.Equal([Color.Black.Pack(), Color.Grey.Pack(), Color.White.Pack(), Color.White.Pack()], TextureUtility.ScaleTexture(picture, 4, 1).Pixels);
        Assert.Same(picture, TextureUtility.ScaleTexture(picture, Vector2.Zero));
    }

    [Theory]
    [InlineData("png-lovers/a.jpg", 0xFF)]
    [InlineData("a.PNG", 0x89)]
    public void The_extension_chooses_the_format_and_the_picture_comes_back_upright(string name, byte firstByte)
    {
        using var game = new TestHost();
        string path = DataFolder.PathOf(name);
        // The blend lies between 15 and 17 of 32, so the first and last pixels sit in flat colour,
        // and 0.9 leaves room for JPEG loss.
        KelvaneManager.TextureToFile(Painting.Texture(32, 32, painter => painter.Fill(Brush.Vertical(15f, 17f, Color.Red, Color.Blue))), path);

        Assert.Equal(firstByte, File.ReadAllBytes(path)[0]);
        uint[] pixels = new ScreenshotData(path).Load()!.Texture!.Pixels;
        Assert.True(Color.Unpack(pixels[0]).R > 0.9f && Color.Unpack(pixels[^1]).B > 0.9f);
    }
}
