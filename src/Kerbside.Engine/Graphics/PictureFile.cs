/*
 * Converts textures to PNG or JPEG bytes and back through Skia. Both directions take their pixel
 * format from Layout, four bytes with red first and alpha not premultiplied, so pixels pass
 * between Skia and a texture's uint array without conversion.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbside.Engine.Graphics;

/// <summary>Textures as the bytes of picture files.</summary>
public static class PictureFile
{
    /// <summary>A small file can claim a size that would fill the memory.</summary>
    private const int LongestSide = 8192;

    public static byte[] EncodePng(Texture texture) => Encode(texture, SKEncodedImageFormat.Png);

    public static byte[] EncodeJpeg(Texture texture) => Encode(texture, SKEncodedImageFormat.Jpeg);

    /// <summary>Null unless the bytes are a whole picture.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var file = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(file);
        // Tested before the bitmap is allocated; a null codec fails the pattern too. A side of
        // 8192 passes, 8193 gives null.
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } size)
            return null;

        using var bitmap = new SKBitmap(Layout(size.Width, size.Height));
        // A truncated file yields IncompleteInput, so a partly decoded picture is refused.
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        // Copied because the bitmap's memory is freed on return, while the texture's delegate
        // keeps the array.
        uint[] pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        return new Texture(size.Width, size.Height, () => pixels);
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format)
    {
        using SKImage image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        using SKData file = image.Encode(format, 100);
        return file.ToArray();
    }
}
