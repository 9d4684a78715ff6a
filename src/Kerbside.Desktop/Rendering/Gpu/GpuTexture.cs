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

        if (texture is UiAtlas atlas)
            Update(atlas);
        else
            Upload(texture);
        version = texture.Version;
        texture.Uploaded();
    }

    private void Upload(Texture texture)
    {
        fixed (uint* pixels = texture.Pixels)
            Gl.TexImage(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        Gl.GenerateMipmap(Gl.Texture2D);
    }

    /// <summary>Writes what is new in the atlas over the device's copy, which is all there is of the whole picture.</summary>
    private void Update(UiAtlas atlas)
    {
        if (version is null)
            Gl.TexImage(Gl.Texture2D, 0, Gl.Rgba8, atlas.Width, atlas.Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        foreach (NewPatch patch in atlas.NewPatches)
        {
            fixed (uint* pixels = patch.Pixels)
                Rlgl.UpdateTexture(id, patch.X, patch.Y, patch.Width, patch.Height, Format, pixels);
        }

        atlas.Taken();
    }

    public void Dispose() => Rlgl.UnloadTexture(id);
}
