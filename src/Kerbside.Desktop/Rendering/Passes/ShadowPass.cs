/*
 * Owns a square depth texture and the framebuffer around it, and fills it with the casters' depth.
 * The constructor leaves the texture bound to a slot of its own, where later passes can compare
 * against it while ordinary pictures use slot 0.
 */
namespace Kerbside.Desktop.Rendering;

/// <summary>Draws the depth of everything near the camera as the sun sees it.</summary>
internal sealed unsafe class ShadowPass
{
    public const int TextureSlot = 1;

    private readonly Device device;
    private readonly ShaderFamily shaders = new("shadow");
    private readonly Surface map;

    public ShadowPass(Device device)
    {
        this.device = device;
        Size = device.IsSoftware ? 1024 : 4096;
        map = new Surface(Rlgl.LoadFramebuffer(), Size, Size);

        Rlgl.ActiveTextureSlot(TextureSlot);
        uint depth = GpuTexture.Create(Gl.ClampToEdge, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexImage(Gl.Texture2D, 0, Gl.Depth16, Size, Size, 0, Gl.Depth, Gl.UnsignedShort, null);
        Rlgl.ActiveTextureSlot(0);

        map.Bind();
        Gl.AttachTexture(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth, 0);
        // Only depth is attached, so drawing and reading of colour are both turned off; a
        // framebuffer that names a missing colour buffer can count as incomplete.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public int Size { get; }

    public void Draw(ReadOnlySpan<DrawItem> casters)
    {
        // The map then keeps its old depths, which does no harm: SurfacePass asks for shadows only
        // when there are casters.
        if (casters.IsEmpty)
            return;

        map.Bind();
        Surface.Clear(null);
        Device.SetBlending(false);
        foreach (ref readonly DrawItem item in casters)
            Draw(item);
    }

    private void Draw(in DrawItem item)
    {
        ReadOnlySpan<Matrix4x4> joints = item.Joints;
        // Only a cutout needs its picture here, to leave holes in its shadow; other casters skip
        // the texture and share a plainer program.
        Texture? holes = item.Material.Blend == Blend.Cutout ? item.Texture : null;
        ShaderProgram program = shaders.Use((joints.IsEmpty ? 0 : ShaderFeatures.Jointed) | (holes is null ? 0 : ShaderFeatures.Cutout));
        if (holes is not null)
        {
            device.Bind(holes);
            program.Set(Uniform.UvTransform, item.Material.UvTransform);
        }

        // A card facing away from the sun then casts nothing, which only a graphics card has the time to put right.
        Device.SetDoubleSided(item.Material.DoubleSided || !device.IsSoftware);
        device.DrawMesh(program, item, item.Mesh!, joints);
    }
}
