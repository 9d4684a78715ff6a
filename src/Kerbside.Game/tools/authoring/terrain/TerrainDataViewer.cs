/*
 * Copies a terrain's prototypes, textures and tree count into public lists when FreshData is run.
 * The lists are a snapshot: later changes to the terrain show only after another run, and without
 * a live terrain the earlier contents stay. TerrainTree separately turns one stored tree instance
 * into readable values.
 */
namespace Kerbside.Game.Tools.Authoring;

/// <summary>Lists what a terrain is made of, so that the author can look it over.</summary>
public sealed class TerrainDataViewer : Behaviour
{
    public Terrain? targetTerrain;
    public List<Template?> treeTemplates = [];
    public List<Texture?> terrainTextures = [];
    public int treeCount;

    /// <summary>The kinds of tree that are planted, by their index, in rising order.</summary>
    public List<int> treeId = [];

    public List<Template> detailObject = [];
    public List<Texture> detailTexture = [];
    public Transform? treeInstanceRoot;
    public List<int> createTreeId = [];

    public override void ResetFields() => targetTerrain = Get<Terrain>();

    [Operation]
    public void FreshData()
    {
        if (!targetTerrain.IsAlive())
            return;

        TerrainData data = targetTerrain.Data;
        // Empty templates keep their place, so that a number in treeId is also a position in this
        // list.
        treeTemplates = [.. data.TreePrototypes.Select(static kind => kind.Template)];
        treeCount = data.TreeInstances.Count;
        terrainTextures = [.. data.TerrainLayers.Select(static layer => layer.Texture)];
        // Details without a template are dropped and repeats merged, so positions here need not
        // match the prototype indices.
        detailObject = [.. data.DetailPrototypes.Select(static detail => detail.Template).OfType<Template>().Distinct()];
        detailTexture = [.. data.DetailPrototypes.Select(static detail => detail.Texture).OfType<Texture>().Distinct()];
        // Trees with indices 2, 0, 2 give 0, 2.
        treeId = [.. data.TreeInstances.Select(static tree => tree.PrototypeIndex).Distinct().Order()];
    }

    /// <summary>One planted tree in scene units, measured from the terrain's corner.</summary>
    public sealed class TerrainTree
    {
        public string name;
        public Vector3 position;
        public float rotation;
        public Template? template;
        public float widthScale, heightScale;
        public int index;

        public TerrainTree(TreeInstance instance, Terrain terrain)
        {
            // The stored position is a fraction of the terrain's size: 0.5 along a side of 1000
            // becomes 500.
            position = instance.Position * terrain.Data.Size;
            rotation = instance.Rotation;
            index = instance.PrototypeIndex;
            template = terrain.Data.TreePrototypes[index].Template;
            (widthScale, heightScale) = (instance.WidthScale, instance.HeightScale);
            // A missing template leaves the front empty, as in " --> 3".
            name = template?.Name + " --> " + index;
        }
    }
}
