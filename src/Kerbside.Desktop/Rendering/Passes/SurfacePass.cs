namespace Kerbside.Desktop.Rendering;

/// <summary>Draws the meshes and quads of a list, lit and fogged.</summary>
internal sealed class SurfacePass(Device device)
{
    /// <summary>How near the eye a piece of the ground must come to be drawn with the nearer items.</summary>
    private const float NearGround = 15f;

    private readonly ShaderFamily shaders = new("surface");
    private readonly VertexStream<QuadVertex> quads = new();
    private long[] order = new long[1024];

    /// <summary>
    /// The ways each program has been run: the processor's renderer makes its machine code anew for each program, blended or not,
    /// and for each kind of picture, which takes it a tenth of a second or more.
    /// </summary>
    private readonly HashSet<int> ways = [];

    private bool blending;

    /// <summary>The programs held for the surfaces of the scene.</summary>
    public int ProgramCount => shaders.Count;

    /// <summary>The ways that the programs have been run, each of which the processor's renderer made machine code for.</summary>
    public int WayCount => ways.Count;

    /// <summary>
    /// The scene holds lamps, though perhaps none that shine yet: street lamps that come on as they come into sight, or a bus's head
    /// lights that are switched off.
    /// </summary>
    public bool SceneHasLamps { get; set; }

    public void ReleasePrograms()
    {
        shaders.Release();
        ways.Clear();
    }

    public void DrawSolid(DrawList list)
    {
        quads.Send(list.Quads.Vertices);
        SetBlending(false);
        bool lamps = SceneHasLamps || list.Lighting.Lamps.Count > 0;
        ReadOnlySpan<DrawItem> items = list.Solid;
        int handOver = device.IsSoftware ? items.Length * 2 / 3 : -1;

        // The processor's renderer shades none of the pixels of a batch until it is handed over. The nearer two thirds of the
        // items hold most of the pixels and the rest most of the triangles, so its threads shade the first while this one
        // transforms the others. The ground beneath the eye, which fills much of a picture with few triangles, ends the first
        // part; the rest of the ground, which the far items mostly stand in front of, ends the second. Within each part the items
        // go by program: each change of program costs that renderer more than the order of the items gains it. A graphics card
        // keeps them nearest first.
        if (order.Length < items.Length)
            order = new long[(int)BitOperations.RoundUpToPowerOf2((uint)items.Length)];
        Span<long> keys = order.AsSpan(0, items.Length);
        for (int i = 0; i < items.Length; i++)
        {
            bool near = i < handOver || (items[i].LiesBeneath && items[i].Distance < NearGround);
            long part = (near || handOver < 0 ? 0L : 2L) | (items[i].LiesBeneath ? 1L : 0L);
            ShaderFeatures wanted = FeaturesOf(items[i], list);
            keys[i] = part << 56 | (long)Shared(wanted) << 40 | (long)wanted << 24 | (long)i;
        }

        if (device.IsSoftware)
            keys.Sort();
        bool handedOver = handOver < 0;
        foreach (long key in keys)
        {
            ref readonly DrawItem item = ref items[(int)(key & 0xFFFFFF)];
            if (!handedOver && key >> 57 != 0)
            {
                Device.HandOver();
                handedOver = true;
            }

            (ShaderFeatures features, ShaderFeatures wanted) = ((ShaderFeatures)(key >> 40 & 0xFFFF), (ShaderFeatures)(key >> 24 & 0xFFFF));
            if (lamps)
                Rehearse(item, list, features, wanted);
            Draw(item, list, features);
        }
    }

    public void DrawBlended(DrawList list)
    {
        SetBlending(true);
        bool lamps = SceneHasLamps || list.Lighting.Lamps.Count > 0;
        foreach (ref readonly DrawItem item in list.Blended)
        {
            ShaderFeatures wanted = FeaturesOf(item, list), features = Shared(wanted);
            if (lamps)
                Rehearse(item, list, features, wanted);
            Draw(item, list, features);
        }
    }

    /// <summary>
    /// Where there are lamps, one may come to reach any lit surface. The program for that is made now, and run the way that this
    /// surface will want it, since making either when a lamp first comes near or on would hold the drive up for a moment. It is run
    /// on the item's own triangles, drawn to a point at the eye, which the device leaves out before it shades a pixel.
    /// </summary>
    private void Rehearse(in DrawItem item, DrawList list, ShaderFeatures features, ShaderFeatures wanted)
    {
        ShaderFeatures twin = Shared(wanted ^ ShaderFeatures.Lamplit);
        if (item.Mesh is null || (features & ShaderFeatures.Unlit) != 0 || ways.Contains(Way(twin, item.Texture)))
            return;

        Matrix4x4 unseen = Matrix4x4.CreateScale(0f) * Matrix4x4.CreateTranslation(list.View.Position);
        Draw(item with { LocalToWorld = unseen }, list, twin);
    }

    private void SetBlending(bool blended)
    {
        Device.SetBlending(blended);
        blending = blended;
    }

    /// <summary>
    /// What the processor's renderer makes machine code for: the program, whether it blends, and of its picture whether it repeats,
    /// has smaller levels, and has sides that are powers of two.
    /// </summary>
    private int Way(ShaderFeatures features, Texture? texture)
    {
        int picture = texture is null ? 0
            : 1 | (texture.Repeats ? 2 : 0) | (texture is not UiAtlas && texture.Shrinks ? 4 : 0)
              | (BitOperations.IsPow2(texture.Width) ? 8 : 0) | (BitOperations.IsPow2(texture.Height) ? 16 : 0);
        return (int)features | (blending ? 1 << 16 : 0) | picture << 17;
    }

    private void Draw(in DrawItem item, DrawList list, ShaderFeatures features)
    {
        ReadOnlySpan<Matrix4x4> joints = item.Joints;
        ShaderProgram program = shaders.Use(features);
        ways.Add(Way(features, item.Texture));
        SetMaterial(program, item.Material, list.Atmosphere);
        if (item.Texture is not null)
            device.Bind(item.Texture);
        else if ((features & ShaderFeatures.Textured) != 0)
            Rlgl.EnableTexture(Rlgl.GetTextureIdDefault());

        // The lamps come nearest first, so those that reach an item are mostly the first few; the rest would add nothing to it.
        if ((features & ShaderFeatures.Lamplit) != 0)
            program.Set(Uniform.LampCount, 32 - BitOperations.LeadingZeroCount((uint)item.Lamps));
        Device.SetDoubleSided(item.Material.DoubleSided || item.Mesh is null);

        if (item.Mesh is not null)
        {
            program.Set(Uniform.NormalScale, NormalScale(item.LocalToWorld));
            device.DrawMesh(program, item, item.Mesh, joints);
            return;
        }

        program.Set(Uniform.LocalToWorld, Matrix4x4.Identity);
        quads.DrawQuads(item.FirstQuad, item.QuadCount);
        device.DrawCalls++;
        device.Triangles += item.QuadCount * 2;
    }

    private ShaderFeatures FeaturesOf(in DrawItem item, DrawList list)
    {
        Material material = item.Material;
        ShaderFeatures features = (item.Texture is null ? 0 : ShaderFeatures.Textured) | (item.Joints.IsEmpty ? 0 : ShaderFeatures.Jointed)
            | (material.Blend == Blend.Cutout ? ShaderFeatures.Cutout : 0) | (item.Fades ? ShaderFeatures.Fading : 0);
        if (material.Unlit)
            return features | ShaderFeatures.Unlit;

        if (material.Gloss > 0f)
            features |= ShaderFeatures.Glossy;
        if (item.Lamps != 0)
            features |= ShaderFeatures.Lamplit;
        if (item.ReceivesShadows && !list.ShadowCasters.IsEmpty)
            features |= ShaderFeatures.Shadowed | (device.IsSoftware ? 0 : ShaderFeatures.Fine);
        return features;
    }

    /// <summary>
    /// The program that draws surfaces with these features. The processor's renderer keeps megabytes of machine code for each
    /// program, so the few surfaces that the nearest lamps reach, and the fewer that may fade before the bus, share the program that
    /// does most, and so do those few that have a picture and no gloss or no light: with a plain white picture and no gloss they come
    /// out as they would from a program of their own. Only the many surfaces that lamps do not reach, and the ground, keep programs
    /// as plain as they are, since a part that their pixels do not need would slow them.
    /// </summary>
    private static ShaderFeatures Shared(ShaderFeatures features)
    {
        if ((features & ShaderFeatures.Unlit) != 0)
            return features | ShaderFeatures.Textured;
        if ((features & ShaderFeatures.Fading) != 0)
            features |= ShaderFeatures.Lamplit;
        if ((features & (ShaderFeatures.Lamplit | ShaderFeatures.Textured)) != 0)
            features |= ShaderFeatures.Textured | ShaderFeatures.Glossy;
        return features;
    }

    private static void SetMaterial(ShaderProgram program, Material material, Atmosphere air)
    {
        Vector4 glow = material.Emission.ToVector() + material.NightGlow.ToVector() * MathF.Max(air.Darkness, material.LightValue);
        float hiding = material.Blend == Blend.Additive ? 0f : 1f;
        program.Set(Uniform.Tint, material.Color.ToVector());
        program.Set(Uniform.Glow, glow with { W = material.DoubleSided ? 1f : 0f });
        program.Set(Uniform.UvTransform, material.UvTransform);
        program.Set(Uniform.Finish, new Vector4(material.Gloss, material.IsSolid ? 1f : 0f, hiding, 0f));
        program.Set(Uniform.Grazing, (material.HorizonColor ?? air.Sky.Shade(air.Sky.Horizon)).ToVector());
    }

    /// <summary>
    /// A normal stays upright on a stretched surface when it is shrunk by the square of the stretch before being transformed.
    /// </summary>
    private static Vector3 NormalScale(in Matrix4x4 m) =>
        Vector3.One / Vector3.Max(new Vector3(m[0].LengthSquared(), m[1].LengthSquared(), m[2].LengthSquared()), new Vector3(1e-12f));
}
