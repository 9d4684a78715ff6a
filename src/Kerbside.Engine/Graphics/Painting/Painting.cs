using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbside.Engine.Graphics;

/// <summary>Turns the work of a <see cref="Painter"/> into pixels.</summary>
public static class Painting
{
    private const uint ColorBits = 0x00FFFFFF;

    /// <summary>
    /// A texture that is painted when it is first drawn, so never in a run without a window, and again only if its pixels are
    /// wanted once the device has them.
    /// </summary>
    public static Texture Texture(int width, int height, Action<Painter> paint, bool repeats = false, bool shrinks = true) =>
        new(width, height, () => Pixels(width, height, new Vector2(width, height), paint))
        {
            Repeats = repeats,
            Repaints = true,
            Shrinks = shrinks,
        };

    /// <summary>Paints a picture of one size, in the painter's units, stretched over so many pixels.</summary>
    /// <param name="into">
    /// Filled in place of a new array when it is long enough, and otherwise replaced by a longer one: for a copy that is wanted only
    /// until it has been copied on. The array returned may then be longer than the picture.
    /// </param>
    internal static uint[] Pixels(int width, int height, Vector2 size, Action<Painter> paint, uint[]? into = null)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / size.X, height / size.Y);
        paint(new Painter(canvas, size.X, size.Y));

        using var straight = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using SKPixmap painted = bitmap.PeekPixels();
        painted.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        ReadOnlySpan<uint> read = MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan());
        uint[] pixels = into is null ? new uint[read.Length]
            : into.Length >= read.Length ? into : new uint[BitOperations.RoundUpToPowerOf2((uint)read.Length)];
        read.CopyTo(pixels);
        BleedIntoClear(pixels.AsSpan(0, read.Length), width);
        return pixels;
    }

    /// <summary>Filtering mixes in the colour of clear pixels too; left black, they would put a dark fringe on every edge.</summary>
    internal static void BleedIntoClear(Span<uint> pixels, int width)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];
        for (int i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] > ColorBits)
                continue;

            foreach (int step in neighbours)
            {
                if ((uint)(i + step) < pixels.Length && pixels[i + step] > ColorBits)
                {
                    pixels[i] = pixels[i + step] & ColorBits;
                    break;
                }
            }
        }
    }
}
