using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>A texture on the device, brought up to date whenever it is bound.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;
    private const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;

    private readonly uint id;
    private int? version;

    /// <summary>The height of the device's copy of the atlas, which grows as the atlas does.</summary>
    private int atlasHeight;

    public GpuTexture(Texture texture, bool fine)
    {
        // The smaller levels add a third to a picture's own pixels; the atlas has none.
        long pixels = (long)texture.Width * texture.Height * sizeof(uint);
        bool levels = texture is not UiAtlas && texture.Shrinks;
        Bytes = levels ? pixels * 4 / 3 : pixels;
        id = Create(texture.Repeats ? Gl.Repeat : Gl.ClampToEdge, !levels ? Gl.Linear : fine ? Gl.Trilinear : Gl.Bilinear);
        if (fine && levels)
            Gl.TexParameter(Gl.Texture2D, Gl.Anisotropy, Anisotropy);
    }

    /// <summary>What the device holds of its pixels, all levels together.</summary>
    public long Bytes { get; private set; }

    /// <summary>Makes an empty texture and leaves it bound.</summary>
    public static uint Create(int wrap, int shrinkFilter)
    {
        uint id;
        Gl.GenTextures(1, &id);
        Rlgl.EnableTexture(id);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, wrap);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, shrinkFilter);
        return id;
    }

    public void Bind(Texture texture)
    {
        Rlgl.EnableTexture(id);
        if (version == texture.Version)
            return;

        if (texture is UiAtlas atlas)
            Update(atlas);
        else
            Upload(texture);
        version = texture.Version;
        texture.Uploaded();
    }

    /// <summary>
    /// Sends the picture and, if it shrinks, each smaller level of it down to a pixel. The device could make the levels itself, but a software one
    /// takes a good part of a frame over each picture, and ten times longer than this. The levels are made one after the other in a
    /// single block that is handed back at once: a pool would keep megabytes for each large picture for the rest of the run.
    /// </summary>
    private static void Upload(Texture texture)
    {
        (int width, int height) = (texture.Width, texture.Height);
        fixed (uint* pixels = texture.Pixels)
            Gl.TexImage(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        if (!texture.Shrinks || (width == 1 && height == 1))
            return;

        int size = Math.Max(width / 2, 1) * Math.Max(height / 2, 1);
        var level = (uint*)NativeMemory.Alloc((nuint)size, sizeof(uint));
        var levels = new Span<uint>(level, size);
        (width, height) = Halve(texture.Pixels, width, height, levels);
        for (int index = 1; ; index++)
        {
            Gl.TexImage(Gl.Texture2D, index, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, level);
            if (width == 1 && height == 1)
                break;
            (width, height) = Halve(levels, width, height, levels);
        }

        NativeMemory.Free(level);
    }

    /// <summary>
    /// Each pixel of the next level is the mean of the two by two below it; an odd last row or column is left out. The next level
    /// may be written over the picture itself, since each of its pixels lies no later than the first that it is made from.
    /// </summary>
    /// <returns>The size of the next level.</returns>
    private static (int Width, int Height) Halve(ReadOnlySpan<uint> picture, int width, int height, Span<uint> half)
    {
        (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        (int right, int below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (int y = 0; y < halfHeight; y++)
        {
            for (int x = 0; x < halfWidth; x++)
            {
                int at = y * 2 * width + x * 2;
                half[y * halfWidth + x] = Mean(picture[at], picture[at + right], picture[at + below], picture[at + below + right]);
            }
        }

        return (halfWidth, halfHeight);
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint mean = 0;
        for (int shift = 0; shift < 32; shift += 8)
            mean |= ((a >> shift & 255) + (b >> shift & 255) + (c >> shift & 255) + (d >> shift & 255) + 2) / 4 << shift;
        return mean;
    }

    /// <summary>Writes what is new in the atlas over the device's copy, which is all there is of the whole picture.</summary>
    private void Update(UiAtlas atlas)
    {
        // A taller atlas has been emptied, so what it holds is all among its new patches.
        if (atlasHeight != atlas.Height)
        {
            Gl.TexImage(Gl.Texture2D, 0, Gl.Rgba8, atlas.Width, atlas.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
            (atlasHeight, Bytes) = (atlas.Height, (long)atlas.Width * atlas.Height * sizeof(uint));
        }

        // By index: walking the list as a list of the interface's would box its enumerator in every frame that paints a letter.
        for (int i = 0; i < atlas.NewPatches.Count; i++)
        {
            NewPatch patch = atlas.NewPatches[i];
            fixed (uint* pixels = patch.Pixels.Span)
                Rlgl.UpdateTexture(id, patch.X, patch.Y, patch.Width, patch.Height, Format, pixels);
        }

        atlas.Taken();
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
