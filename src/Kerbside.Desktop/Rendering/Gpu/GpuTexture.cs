namespace Kerbside.Desktop.Rendering;

/// <summary>A texture on the device, brought up to date whenever it is bound.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;
    private const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;

    private readonly uint id;
    private int? version;

    public GpuTexture(Texture texture, bool fine)
    {
        id = Create(texture.Repeats ? Gl.Repeat : Gl.ClampToEdge, texture is UiAtlas ? Gl.Linear : fine ? Gl.Trilinear : Gl.Bilinear);
        if (fine)
            Gl.TexParameter(Gl.Texture2D, Gl.Anisotropy, Anisotropy);
    }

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

        (int First, int Count)? changed = (texture as UiAtlas)?.TakeChangedRows();
        fixed (uint* pixels = texture.Pixels)
        {
            if (version is not null && changed is (int first, int count))
                Rlgl.UpdateTexture(id, 0, first, texture.Width, count, Format, pixels + first * texture.Width);
            else
                Gl.TexImage(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        }

        if (texture is not UiAtlas)
            Gl.GenerateMipmap(Gl.Texture2D);
        version = texture.Version;
        texture.Uploaded();
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
