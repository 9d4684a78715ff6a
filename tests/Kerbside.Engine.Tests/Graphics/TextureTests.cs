/*
 * Checks when a Texture gives up its pixels after an upload: only if it may be painted again and
 * Changed was not called on it. A counter inside the painting function shows how often each
 * picture was made.
 */
namespace Kerbside.Engine.Tests.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void Only_a_picture_that_can_be_painted_again_and_was_never_changed_lets_go_of_its_pixels_once_uploaded()
    {
        int paintings = 0;
        Texture Made(bool repaints) => new(2, 1, () => [(uint)++paintings, 7u]) { Repaints = repaints };

        Texture painted = Made(repaints: true), changed = Made(repaints: true), written = Made(repaints: false);
        uint[] first = painted.Pixels;
        changed.Pixels[1] = 9u;
        changed.Changed();
        written.Pixels[1] = 9u;
        foreach (Texture texture in new[] { painted, changed, written })
            texture.Uploaded();

        Assert.NotSame(first, painted.Pixels);
        // The three textures take one painting each, so the picture made again is the fourth.
        Assert.Equal([4u, 7u], painted.Pixels);
        Assert.Equal(9u, changed.Pixels[1]);
        Assert.Equal(9u, written.Pixels[1]);
        Assert.Equal(4, paintings);
    }
}
