using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>What the passes share: the device's copies of meshes and textures, and the count of draw calls.</summary>
internal sealed unsafe class Device
{
    /// <summary>How much of what scenery and pictures leave to the device may wait for the collector while a scene is uploaded.</summary>
    private const long MostLetGo = 8 << 20;

    /// <summary>About five seconds.</summary>
    private const int PicturesBetweenGivingBack = 300;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;

    /// <summary>
    /// The bytes that scenery and pictures have left to the device since the last collection. The first picture of a scene uploads
    /// its textures, whose pixels are then only garbage, so the count runs across pictures and not only within one upload.
    /// </summary>
    private long letGo;

    private int picturesSinceGivingBack;

    public Device()
    {
        string name = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        IsSoftware = SoftwareRenderers.Any(name.Contains);
        meshes = new GpuCache<Mesh, GpuMesh>(mesh =>
        {
            var copy = new GpuMesh(mesh);
            letGo += copy.LetGo;
            return copy;
        });
        textures = new GpuCache<Texture, GpuTexture>(texture =>
        {
            letGo += texture.Repaints && texture.Version == 0 ? (long)texture.Width * texture.Height * sizeof(uint) : 0;
            return new GpuTexture(texture, fine: !IsSoftware);
        });
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public bool IsSoftware { get; }
    public int DrawCalls { get; set; }

    /// <summary>Asked for since the count was last set to nought.</summary>
    public int Triangles { get; set; }

    public int ResourceCount => meshes.Count + textures.Count;

    public long MeshBytes => meshes.Sum(static mesh => mesh.Bytes);
    public long TextureBytes => textures.Sum(static texture => texture.Bytes);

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
    /// scenery that leaves its attributes to the device, and of pictures that can be painted again, are then collected while the
    /// level starts, not kept for good and not left to pile up on top of the device's copies.
    /// </summary>
    public void Prepare()
    {
        foreach (Renderer renderer in Running<Renderer>.All)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh })
                _ = meshes[mesh];

            // The plainer meshes that stand in for it from afar and in the sun's map too, or the first time that one is wanted would
            // hold that frame up.
            if (renderer is MeshRenderer { FarMeshes: var fars })
            {
                foreach (FarMesh far in fars)
                    _ = meshes[far.Mesh];
            }

            if (renderer is MeshRenderer { CasterMesh: { } caster })
                _ = meshes[caster];
            foreach (Material material in renderer.Materials)
            {
                if (material.Texture is { } texture && !textures.Holds(texture))
                    Bind(texture);
            }

            // Were all collected at the end, the process would for a moment hold both copies of the whole city.
            if (letGo > MostLetGo)
                ReleaseLetGo();
        }

        if (letGo > 0)
            ReleaseLetGo();
    }

    /// <summary>
    /// Collects what the game let go of, and gives back the room that the uploads' own buffers left free in the C library's heap:
    /// spread thinly between the blocks that stay, it would otherwise be held for the whole level, some 25 MB of a city's.
    /// </summary>
    private void ReleaseLetGo()
    {
        SceneLoader.ReleaseLeftovers();
        letGo = 0;
        NativeHeap.GiveBackFree();
    }

    /// <summary>
    /// Gives the shapes that the device holds back to the meshes that still live, before the window and all its copies go: another
    /// window in the same run, as tests open, would otherwise find them gone.
    /// </summary>
    public void HandBackShapes() => meshes.ForEachLive(static (mesh, copy) => mesh.TakeBackFrom(copy));

    public void ReleaseDead()
    {
        // What the software renderer keeps of each frame follows its triangles, and a heavier view leaves room free between blocks
        // that stay: given back now and then, for a millisecond or less, a level rides some 5 MB lower between its heaviest views.
        if (++picturesSinceGivingBack == PicturesBetweenGivingBack)
        {
            NativeHeap.GiveBackFree();
            picturesSinceGivingBack = 0;
        }

        meshes.ReleaseDead();
        textures.ReleaseDead();
    }

    /// <summary>Has the device start on what it has been asked so far, without waiting for it.</summary>
    public static unsafe void HandOver() => Gl.Flush();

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
