namespace Kerbside.Game.Tools.Authoring;

/// <summary>Swaps materials, pair by pair, on every renderer of the selection.</summary>
public sealed class MaterialReplace : Behaviour
{
    public List<Material?> oldMaterials = [];

    /// <summary>Read by the same index as <see cref="oldMaterials"/>.</summary>
    public List<Material?> newMaterials = [];

    public SelectorRendererCondition? selector;

    public static void ReplaceMaterial(Material?[] array, Material? oldMaterial, Material? newMaterial)
    {
        for (int i = 0; i < array.Length; i++)
        {
            if (array[i] == oldMaterial)
                array[i] = newMaterial;
        }
    }

    public override void ResetFields() => selector = Owner.GetOrAdd<SelectorRendererCondition>();

    /// <summary>The pairs apply in turn over the whole array, so (A → B, B → C) turns A into C.</summary>
    [Operation]
    public void Replace()
    {
        if (newMaterials.Count < oldMaterials.Count)
        {
            Log.Error($"{Owner.Path}: {oldMaterials.Count} old materials but only {newMaterials.Count} new ones; nothing is replaced.");
            return;
        }

        foreach (Renderer renderer in selector?.targetSelector?.results.OfType<Renderer>() ?? [])
        {
            Material?[] materials = [.. renderer.Materials];
            for (int k = 0; k < oldMaterials.Count; k++)
                ReplaceMaterial(materials, oldMaterials[k], newMaterials[k]);
            renderer.Materials = materials!;
        }
    }
}
