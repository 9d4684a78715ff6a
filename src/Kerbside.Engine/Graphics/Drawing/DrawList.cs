using System.Runtime.InteropServices;

namespace Kerbside.Engine.Graphics;

/// <summary>Everything that one camera shows, culled and in drawing order. Filling it again allocates nothing.</summary>
/// <param name="room">
/// How many items to make room for at the start: the window's list takes in a busy street, and would otherwise grow the first time
/// the view takes in more than before. A picture drawn once, such as an icon, needs none.
/// </param>
public sealed class DrawList(int room = 0)
{
    private readonly List<DrawItem> solid = new(room), blended = new(room / 4), shadowCasters = new(room);

    // What is known of the renderer that is adding its items.
    private (Mesh? Mesh, ulong InView, ulong CastingShadows, ulong Shaded) cells;
    private (ulong Seen, ulong Casting) layers;
    private Mesh? plainer;
    private readonly int[] cellLamps = new int[MeshCells.Most];
    private readonly OcclusionMap hidden = new();
    private Bounds bounds;
    private float fogEnd = float.PositiveInfinity;
    private bool inView, inShadowView, castsShadow, receivesShadow, fades, liesBeneath;

    public View View { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = new();
    public Lighting Lighting { get; } = new();
    public QuadList Quads { get; } = new(room * 8);

    /// <summary>A plain colour in place of the sky.</summary>
    public Color? Background { get; private set; }

    /// <summary>Leaves the picture beneath it in place.</summary>
    public bool Overlay { get; private set; }

    /// <summary>What the camera keeps in sight, through the scenery in front of it.</summary>
    public Clearing Clearing { get; private set; }

    /// <summary>The layers whose canvases in the world belong in the picture.</summary>
    public int LayerMask { get; private set; }

    /// <summary>Nearest first, so that hidden pixels are not shaded, and what lies beneath after the rest.</summary>
    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Furthest first.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    public ReadOnlySpan<DrawItem> ShadowCasters => CollectionsMarshal.AsSpan(shadowCasters);

    public void Fill(Camera camera, float aspect)
    {
        Begin(camera.ViewFor(aspect), Atmosphere.Current, camera.Background, camera.Overlay);
        (LayerMask, Clearing) = (camera.LayerMask, camera.Clearing);
        Lighting.Gather(View);
        fogEnd = Atmosphere.Fog ? Atmosphere.FogEnd : float.PositiveInfinity;
        foreach (Renderer renderer in Running<Renderer>.All)
        {
            if (renderer.Occluders.Length > 0 && renderer.IsOnLayers(camera.LayerMask))
                AddOccluders(renderer, MathF.Min(camera.DrawDistanceOf(renderer), fogEnd));
        }

        foreach (Renderer renderer in Running<Renderer>.All)
        {
            if (renderer.IsOnLayers(camera.LayerMask))
                Add(renderer, MathF.Min(camera.DrawDistanceOf(renderer), fogEnd));
        }

        Sort();
    }

    public void AddMesh(Mesh mesh, Material[] materials, in Matrix4x4 localToWorld, JointedMeshRenderer? figure = null)
    {
        // The sun's map is too coarse to show what the plainer mesh of the same shape leaves out, so that one casts the shadow.
        Mesh? caster = castsShadow && plainer is { } plain && plain != mesh && plain.Cells is null && mesh.Cells is null
            && plain.SubMeshCount == mesh.SubMeshCount ? plain : null;
        for (int i = 0; i < Math.Min(mesh.SubMeshCount, materials.Length); i++)
        {
            var item = new DrawItem(materials[i], materials[i].Texture);
            if (caster is not null && caster.IndexCount(i) > 0 && materials[i].IsSolid)
                shadowCasters.Add(item with { Mesh = caster, SubMesh = i, LocalToWorld = localToWorld, Figure = figure });
            if (mesh.IndexCount(i) > 0)
                Add(item with { Mesh = mesh, SubMesh = i, LocalToWorld = localToWorld, Figure = figure }, casts: caster is null);
        }
    }

    /// <summary>Draws the quads that have been added since there were <paramref name="first"/> of them.</summary>
    public void AddQuads(int first, Material material, Texture? texture)
    {
        if (Quads.Count > first)
            Add(new DrawItem(material, texture) { FirstQuad = first, QuadCount = Quads.Count - first, LocalToWorld = Matrix4x4.Identity });
    }

    internal void Begin(in View view, Atmosphere atmosphere, Color? background, bool overlay)
    {
        (View, Atmosphere, Background, Overlay, Clearing, plainer) = (view, atmosphere, background, overlay, default, null);
        fogEnd = float.PositiveInfinity;
        hidden.Begin(view);
        solid.Clear();
        blended.Clear();
        shadowCasters.Clear();
        Quads.Clear();
    }

    internal void Add(Renderer renderer, float drawDistance)
    {
        (bounds, cells) = (renderer.WorldBounds, default);
        plainer = renderer is MeshRenderer meshes ? meshes.CasterMesh ?? (meshes.FarMeshes is [var far, ..] ? far.Mesh : null) : null;
        if (bounds.DistanceTo(View.Position) > drawDistance)
            return;

        layers = renderer is MeshRenderer { Layers: { Length: > 0 } kinds, Mesh.Cells: { Layers: > 1 } inCells }
            ? LayersAt(kinds, inCells, renderer.Transform.LocalToWorld, drawDistance)
            : (ulong.MaxValue, ulong.MaxValue);

        inView = View.Sees(bounds) && !hidden.Hides(bounds);
        inShadowView = Lighting.ShadowStrength > 0f && Lighting.ShadowView.Sees(bounds);
        castsShadow = inShadowView && renderer.CastsShadows && View.Sees(WithShadow(bounds));
        receivesShadow = inShadowView && renderer.ReceivesShadows;
        fades = renderer.FadesWhenInTheWay && Clearing.MayFade(View.Position, bounds);
        liesBeneath = renderer.LiesBeneath;
        if (inView || castsShadow)
            renderer.AddTo(this);
    }

    internal void Sort()
    {
        solid.Sort(static (a, b) => a.LiesBeneath != b.LiesBeneath ? a.LiesBeneath.CompareTo(b.LiesBeneath) : a.Distance.CompareTo(b.Distance));

        // By insertion, which keeps the sub-meshes of one renderer in their order.
        for (int i = 1; i < blended.Count; i++)
        {
            for (int j = i; j > 0 && blended[j - 1].Distance < blended[j].Distance; j--)
                (blended[j - 1], blended[j]) = (blended[j], blended[j - 1]);
        }
    }

    private void Add(in DrawItem item, bool casts = true)
    {
        Material material = item.Material;
        // Of a mesh in cells, only those that the view or the sun's square holds; a mesh of which neither holds any is left out.
        // A sub-mesh with no triangle in the cells to draw is left out too, since an item costs its changes of state.
        MeshCells? inCells = item.Mesh?.Cells;
        bool whole = inCells is null;
        (ulong seen, ulong casting) = whole ? (0ul, 0ul) : CellsOf(item.Mesh!, item.LocalToWorld);
        if (casts && castsShadow && material.IsSolid && item.Mesh is not null && (whole || inCells!.Holds(item.SubMesh, casting)))
            shadowCasters.Add(item with { Cells = casting });
        if (!inView || (!whole && !inCells!.Holds(item.SubMesh, seen)) || (material.Color.A <= 0f && !material.IsSolid))
            return;

        bool lit = !material.Unlit && item.Mesh is not null;
        List<DrawItem> into = material.IsSolid ? solid : blended;
        DrawItem placed = item with
        {
            Cells = seen,
            Distance = material.IsSolid ? bounds.DistanceTo(View.Position) : Vector3.Distance(bounds.Center, View.Position),
            ReceivesShadows = lit && receivesShadow,
            Fades = fades,
            LiesBeneath = liesBeneath,
            Lamps = lit ? Lighting.LampsReaching(bounds) : 0,
        };
        if (whole || !lit || (!placed.ReceivesShadows && placed.Lamps == 0))
        {
            into.Add(placed);
            return;
        }

        // A block of scenery is wider than the square of the sun's shadows and the reach of the lamps: its cells beyond them are
        // drawn apart, by a program that looks up no shadow and adds up no lamp for each of their pixels.
        ulong left = seen;
        while (left != 0)
        {
            int first = BitOperations.TrailingZeroCount(left);
            (bool shaded, int lamps) = (IsSet(cells.Shaded, first), cellLamps[first]);
            ulong alike = 0;
            for (ulong rest = left; rest != 0; rest &= rest - 1)
            {
                int cell = BitOperations.TrailingZeroCount(rest);
                if (IsSet(cells.Shaded, cell) == shaded && cellLamps[cell] == lamps)
                    alike |= 1ul << cell;
            }

            into.Add(placed with { Cells = alike, ReceivesShadows = placed.ReceivesShadows && shaded, Lamps = placed.Lamps & lamps });
            left &= ~alike;
        }
    }

    /// <summary>Those of a renderer that the camera draws, but not where they may fade, since what is behind then shows through.</summary>
    private void AddOccluders(Renderer renderer, float drawDistance)
    {
        Bounds all = renderer.WorldBounds;
        if (all.DistanceTo(View.Position) > drawDistance || !View.Sees(all))
            return;

        Matrix4x4 localToWorld = renderer.Transform.LocalToWorld;
        foreach (Occluder occluder in renderer.Occluders)
        {
            Bounds box = Bounds.Around(occluder.Center, occluder.Size).Transformed(
                Matrix4x4.CreateRotationY(occluder.Yaw * Scalar.DegToRad, occluder.Center) * localToWorld);
            if (View.Sees(box) && !(renderer.FadesWhenInTheWay && Clearing.MayFade(View.Position, box)))
                hidden.Add(occluder, localToWorld);
        }
    }

    /// <summary>
    /// The cells of the layers of a renderer's mesh that are near enough to be seen, and those of the layers among them that cast a
    /// shadow.
    /// </summary>
    private (ulong Seen, ulong Casting) LayersAt(MeshLayer[] kinds, MeshCells inCells, in Matrix4x4 localToWorld, float drawDistance)
    {
        (ulong seen, ulong casting) = (0ul, 0ul);
        ulong layer = ulong.MaxValue >> (MeshCells.Most - inCells.CellsPerLayer);
        for (int i = 0; i < inCells.Layers; i++)
        {
            // One that the renderer says nothing of is drawn like the rest of it.
            MeshLayer kind = i < kinds.Length ? kinds[i] : new MeshLayer(float.PositiveInfinity);
            Bounds box = inCells.LayerBounds[i];
            if (box.Min.X > box.Max.X || box.Transformed(localToWorld).DistanceTo(View.Position) > MathF.Min(kind.DrawDistance, drawDistance))
                continue;

            seen |= layer << (i * inCells.CellsPerLayer);
            casting |= kind.CastsShadows ? layer << (i * inCells.CellsPerLayer) : 0ul;
        }

        return (seen, casting);
    }

    /// <summary>
    /// Whether a box lies wholly beyond the fog's end and below the eye, where the fog paints it in just the colour of the sky below
    /// the horizon, and so of whatever it stands in front of. What rises above the eye there still shows against the sky and clouds
    /// behind it, as a far ridge or the tops of far trees.
    /// </summary>
    private bool InTheFog(in Bounds box) => box.Max.Y <= View.Position.Y && box.DistanceTo(View.Position) > fogEnd;

    private static bool IsSet(ulong mask, int bit) => (mask & (1ul << bit)) != 0;

    /// <summary>
    /// Those of the mesh's cells that the view sees, and those that cast a shadow into it; worked out once a renderer. The draw
    /// distance stays the whole renderer's, since what a chunk shows from afar was chosen by it, but a cell that the fog hides wholly
    /// is left out: a block that the fog begins to hide reaches on into it for another hundred metres.
    /// </summary>
    private (ulong InView, ulong CastingShadows) CellsOf(Mesh mesh, in Matrix4x4 localToWorld)
    {
        if (ReferenceEquals(cells.Mesh, mesh))
            return (cells.InView, cells.CastingShadows);

        (ulong seen, ulong casting, ulong shaded) = (0ul, 0ul, 0ul);
        Bounds[] boxes = mesh.Cells!.Bounds;
        for (int i = 0; i < boxes.Length; i++)
        {
            ulong bit = 1ul << i;
            if (boxes[i].Min.X > boxes[i].Max.X || ((layers.Seen | layers.Casting) & bit) == 0)
                continue;

            Bounds box = boxes[i].Transformed(localToWorld);
            bool sunSees = inShadowView && Lighting.ShadowView.Sees(box);
            if (inView && (layers.Seen & bit) != 0 && !InTheFog(box) && View.Sees(box) && !hidden.Hides(box))
            {
                seen |= bit;
                shaded |= receivesShadow && sunSees ? bit : 0ul;
                cellLamps[i] = Lighting.Lamps.Count == 0 ? 0 : Lighting.LampsReaching(box);
            }

            if (castsShadow && (layers.Casting & bit) != 0 && sunSees && View.Sees(WithShadow(box)))
                casting |= bit;
        }

        cells = (mesh, seen, casting, shaded);
        return (seen, casting);
    }

    /// <summary>A box around a caster and the shadow that it throws on ground a little below it.</summary>
    private Bounds WithShadow(Bounds caster)
    {
        const float DropToGround = 6f, LowestSun = 0.1f;
        Vector3 cast = Lighting.SunDirection * ((caster.Size.Y + DropToGround) / MathF.Max(-Lighting.SunDirection.Y, LowestSun));
        return caster.Including(new Bounds(caster.Min + cast, caster.Max + cast));
    }
}
