using Kerbside.Content.Art;
using Kerbside.Game.Catalogue;

namespace Kerbside.Content.City.Scenery;

/// <summary>
/// A square of scenery, merged into a few meshes so that it costs a few draw calls. See <see cref="Site"/> for the parts.
/// </summary>
internal sealed record Chunk(
    Model Ground, Mesh Footing, Model Body, Model Foliage, Mesh FarFoliage, Model Panes, Model Glow, Obstacle[] Obstacles, Occluder[] Occluders)
{
    private const float PaneDistance = 270f, DetailDistance = 105f, TrimDistance = 75f, GlowDistance = 170f;

    /// <summary>
    /// The layers of the <see cref="Body"/>: the large shapes, seen from any distance; the small ones, seen from near by; and those
    /// that lie on something else, nearer still and with no shadow of their own.
    /// </summary>
    private static readonly MeshLayer[] BodyLayers =
        [new(float.PositiveInfinity), new(DetailDistance), new(TrimDistance, CastsShadows: false)];

    /// <summary>
    /// Through the lens of <see cref="MeshRenderer.FarMeshes"/>, where a tree is some forty pixels tall and the haze has begun to
    /// soften it, so that its lumps of leaves read as one.
    /// </summary>
    private const float FoliageFarFrom = 150f;

    public static Chunk Build(int seed, Action<Site> model)
    {
        var site = new Site(seed);
        model(site);
        Chunk chunk = site.ToChunk();

        // Chunks are modelled on several cores, ahead of the drive: the first car to roll over the ground must not have to wait.
        if (chunk.Footing.Positions.Length > 0)
            MeshCollider.Prepare(chunk.Footing);
        return chunk;
    }

    /// <summary>All but the ground fades where it stands between the camera and the bus.</summary>
    public void Show(SceneObject parent, SceneObject lamplight)
    {
        Show(Ground, parent, float.PositiveInfinity, castsShadows: false, fades: false)?.LiesBeneath = true;
        if (Show(Body, parent, float.PositiveInfinity, castsShadows: true) is { } body)
            (body.Occluders, body.Layers) = (Occluders, BodyLayers);
        if (Show(Foliage, parent, float.PositiveInfinity, castsShadows: true) is { } trees)
            trees.FarMeshes = [new(FarFoliage, FoliageFarFrom)];
        Show(Panes, parent, PaneDistance, castsShadows: false);
        Show(Glow, lamplight, GlowDistance, castsShadows: false);
    }

    public void MakeSolid(SceneObject parent)
    {
        foreach (Obstacle obstacle in Obstacles)
            obstacle.AddTo(parent);
        if (Footing.Positions.Length == 0)
            return;

        SceneObject ground = parent.Child(GameLayers.Ground.Name);
        ground.Layer = GameLayers.Ground;
        ground.Add(new MeshCollider { Mesh = Footing });
    }

    private static MeshRenderer? Show(Model model, SceneObject parent, float distance, bool castsShadows, bool fades = true)
    {
        if (model.Materials.Count == 0)
            return null;

        MeshRenderer renderer = model.AddTo(parent.Child(model.Mesh.Name), castsShadows);
        (renderer.DrawDistance, renderer.FadesWhenInTheWay) = (distance, fades);
        return renderer;
    }
}
