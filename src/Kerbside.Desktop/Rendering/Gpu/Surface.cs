namespace Kerbside.Desktop.Rendering;

/// <summary>Somewhere to draw. Framebuffer 0 is the window.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Clears the depth of the bound surface, and its colour if one is given.</summary>
    public static unsafe void Clear(Color? color)
    {
        uint packed = color is { } fill ? fill.Shaded(fill.A).Pack() : 0;
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.EnableDepthMask();
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }
}
