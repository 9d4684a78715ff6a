/*
 * Draws into a multisampled framebuffer and merges its samples into a plain one, which is then
 * shown or read. The constructor gives the surface colour and depth buffers of four samples, and
 * the second framebuffer colour alone. Both ways out, to the window and to a texture, start with
 * the same merging copy, so the scene must be drawn before either is called.
 */
namespace Kerbside.Desktop.Rendering;

/// <summary>An off-screen picture with smoothed edges.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint resolved = Rlgl.LoadFramebuffer();
    private readonly uint[] buffers;

    public RenderTarget(int width, int height)
    {
        // Has to be set before the buffers are attached, as Attach takes their size from it.
        Surface = new Surface(Rlgl.LoadFramebuffer(), width, height);
        buffers =
        [
            Attach(Surface.Framebuffer, Gl.ColorAttachment, Gl.Rgba8, Samples),
            Attach(Surface.Framebuffer, Gl.DepthAttachment, Gl.Depth24, Samples),
            Attach(resolved, Gl.ColorAttachment, Gl.Rgba8, 0),
        ];
    }

    public Surface Surface { get; }

    public void CopyToWindow()
    {
        // By way of a plain buffer, since samples can be merged only into a buffer of exactly their format.
        Copy(Surface.Framebuffer, resolved);
        Copy(resolved, 0);
    }

    public Texture Read()
    {
        (_, int width, int height) = Surface;
        Copy(Surface.Framebuffer, resolved);
        // Copy leaves the multisampled framebuffer bound for reading, and ReadPixels needs the
        // merged one.
        Rlgl.EnableFramebuffer(resolved);
        var pixels = new uint[width * height];
        fixed (uint* first = pixels)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);

        // The device has the bottom row first, and colours that are multiplied by their alpha.
        pixels.AsSpan().Reverse();
        // Reversing the whole picture also mirrored each row, so each is turned back: rows ab, cd
        // become dc, ba and then cd, ab.
        for (int row = 0; row < height; row++)
            pixels.AsSpan(row * width, width).Reverse();
        foreach (ref uint pixel in pixels.AsSpan())
        {
            // Alpha of zero would divide by zero, and full alpha needs no scaling; 128 scales by
            // 255 / 128, about 1.99.
            if (pixel >> 24 is > 0 and < byte.MaxValue and var alpha)
                pixel = Color.Unpack(pixel).Shaded((float)byte.MaxValue / alpha).Pack();
        }

        return new Texture(width, height, () => pixels);
    }

    public void Dispose()
    {
        fixed (uint* first = buffers)
            Gl.DeleteRenderbuffers(buffers.Length, first);
        uint* framebuffers = stackalloc[] { Surface.Framebuffer, resolved };
        Gl.DeleteFramebuffers(2, framebuffers);
    }

    private uint Attach(uint framebuffer, int attachment, int format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, format, Surface.Width, Surface.Height);
        Rlgl.EnableFramebuffer(framebuffer);
        Gl.AttachRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }

    private void Copy(uint from, uint to)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, to);
        // Only colour is copied, and both rectangles match because merging samples cannot also
        // scale.
        Gl.Blit(0, 0, Surface.Width, Surface.Height, 0, 0, Surface.Width, Surface.Height, Gl.ColorBit, Gl.Nearest);
    }
}
