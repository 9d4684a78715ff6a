using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>What the passes share: the device's copies of meshes and textures, and the count of draw calls.</summary>
internal sealed unsafe class Device
{
    /// <summary>How much of what scenery and pictures leave to the device may wait for the collector while a scene is uploaded.</summary>
    private const long MostLetGo = 8 << 20;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> textures;

    public Device()
    {
        string name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        IsSoftware = SoftwareRenderers.Any(name.Contains);
        textures = new GpuCache<Texture, GpuTexture>(texture => new GpuTexture(texture, fine: !IsSoftware));
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public bool IsSoftware { get; }
    public int DrawCalls { get; set; }

    /// <summary>Asked for since the count was last set to nought.</summary>
    public int Triangles { get; set; }

    public int ResourceCount => meshes.Count + textures.Count;

    public void Bind(Texture texture) => textures[texture].Bind(texture);

    /// <summary>Poses and draws the item's mesh with the program in use.</summary>
    public void DrawMesh(ShaderProgram program, in DrawItem item, Mesh mesh, ReadOnlySpan<Matrix4x4> joints)
    {
        program.Set(Uniform.LocalToWorld, item.LocalToWorld);
        if (!joints.IsEmpty)
            program.Set(Uniform.Joints, joints);
        Gl.FrontFace(item.LocalToWorld.GetDeterminant() < 0f ? Gl.Anticlockwise : Gl.Clockwise);
        (int triangles, int calls) = meshes[mesh].Draw(item.SubMesh, item.Cells);
        (Triangles, DrawCalls) = (Triangles + triangles, DrawCalls + calls);
    }

    /// <summary>
    /// Uploads the meshes and pictures of every renderer in the scene, so that driving on uploads nothing: the game's copies of
    /// scenery that leaves its attributes to the device can then be collected while the level starts, not kept for good.
    /// </summary>
    public void Prepare()
    {
        long letGo = 0;
        foreach (Renderer renderer in Running<Renderer>.All)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh } && !meshes.Holds(mesh))
                letGo += meshes[mesh].LetGo;
            foreach (Material material in renderer.Materials)
            {
                if (material.Texture is not { } texture || textures.Holds(texture))
                    continue;

                Bind(texture);
                letGo += texture.Repaints ? texture.Width * texture.Height * sizeof(uint) : 0;
            }

            // Were all collected at the end, the process would for a moment hold both copies of the whole city.
            if (letGo > MostLetGo)
            {
                SceneLoader.ReleaseLeftovers();
                letGo = 0;
            }
        }
    }

    public void ReleaseDead()
    {
        meshes.ReleaseDead();
        textures.ReleaseDead();
    }

    /// <summary>Solid surfaces write their depth; the others are blended and write none.</summary>
    public static void SetBlending(bool blended)
    {
        if (blended)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    public static void SetDoubleSided(bool doubleSided)
    {
        if (doubleSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }
}
