using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbside.Engine.Graphics;

/// <summary>Textures as the bytes of picture files.</summary>
public static class PictureFile
{
    public static byte[] EncodePng(Texture texture)
    {
        var layout = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        using SKData file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }
}
