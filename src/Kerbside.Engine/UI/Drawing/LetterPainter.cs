using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbside.Engine.UI;

/// <summary>
/// Paints one letter at a time on a canvas that it keeps, since figures that change and lettering that grows into view ask for new
/// letters while driving, and a canvas, a paint and a picture made for each would leave garbage every time.
/// </summary>
internal sealed class LetterPainter
{
    /// <summary>Plain letters for the characters that most lettering is made of, so that drawing one makes no string.</summary>
    private static readonly string[] Ascii = [.. Enumerable.Range(0, 128).Select(static code => ((char)code).ToString())];

    private readonly SKPaint ink = new() { IsAntialias = true, Color = SKColors.White };
    private SKFont? sized;
    private Sheet? sheet;
    private uint[] pixels = new uint[1 << 12];

    /// <summary>
    /// The letter's pixels, unpremultiplied and bled into the clear ones as <see cref="Painting"/> leaves them, in an array that may
    /// be longer than the picture and that the next letter is painted into.
    /// </summary>
    /// <param name="offset">How far to the right of the pixel grid the letter's baseline starts, in pixels.</param>
    public uint[] Paint(Font font, char character, float size, float offset, out Rect bounds, out int width, out int height)
    {
        SKFont lettering = sized ??= font.Sized(character, size);
        font.Fit(lettering, character, size);
        string text = character < Ascii.Length ? Ascii[character] : character.ToString();
        lettering.MeasureText(text, out SKRect measured);
        int left = (int)MathF.Floor(measured.Left) - 1, top = (int)MathF.Floor(measured.Top) - 1;
        (width, height) = ((int)MathF.Ceiling(measured.Right) + 2 - left, (int)MathF.Ceiling(measured.Bottom) + 1 - top);
        bounds = new Rect(left, -top - height, width, height);

        // Clipped to the letter's own picture, the shared canvas paints exactly what a canvas of that size would.
        Sheet paper = Room(width, height);
        paper.Painted.Save();
        paper.Painted.ClipRect(new SKRect(0f, 0f, width, height));
        paper.Painted.Clear(SKColors.Transparent);
        paper.Painted.DrawText(text, offset - left, -top, SKTextAlign.Left, lettering, ink);
        paper.Painted.Restore();
        paper.Pixmap.ReadPixels(paper.Straight.Info, paper.Straight.GetPixels(), paper.Straight.RowBytes);

        if (pixels.Length < width * height)
            pixels = new uint[BitOperations.RoundUpToPowerOf2((uint)(width * height))];
        ReadOnlySpan<uint> straight = MemoryMarshal.Cast<byte, uint>(paper.Straight.GetPixelSpan());
        for (int row = 0; row < height; row++)
            straight.Slice(row * paper.Width, width).CopyTo(pixels.AsSpan(row * width, width));
        Painting.BleedIntoClear(pixels.AsSpan(0, width * height), width);
        return pixels;
    }

    /// <summary>The sheet, made larger when a letter does not fit it.</summary>
    private Sheet Room(int width, int height)
    {
        if (sheet is { } kept && kept.Width >= width && kept.Height >= height)
            return kept;

        sheet?.Dispose();
        return sheet = new Sheet(Math.Max(width, sheet?.Width ?? 0), Math.Max(height, sheet?.Height ?? 0));
    }

    /// <summary>A canvas and the picture it paints, with a copy of the same size to read it out unpremultiplied.</summary>
    private sealed class Sheet : IDisposable
    {
        public Sheet(int width, int height)
        {
            (Width, Height) = (width, height);
            Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            Straight = new SKBitmap(Bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
            Painted = new SKCanvas(Bitmap);
            Pixmap = Bitmap.PeekPixels();
        }

        public int Width { get; }
        public int Height { get; }
        public SKBitmap Bitmap { get; }
        public SKBitmap Straight { get; }
        public SKCanvas Painted { get; }
        public SKPixmap Pixmap { get; }

        public void Dispose()
        {
            Pixmap.Dispose();
            Painted.Dispose();
            Straight.Dispose();
            Bitmap.Dispose();
        }
    }
}
