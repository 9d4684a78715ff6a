/*
 * Picks a random material at the start and puts it in place of one known material on the listed
 * renderers, remembering the choice so that a later RandomSkip can replace it in turn.
 */
namespace Kerbside.Game.Play.Passengers;

/// <summary>Swaps one material of its renderers for a random other.</summary>
public sealed class RandomSkin : Behaviour
{
    public Material? sourceMaterial;
    public Material? randomMaterial;

    /// <summary>What stands in place of the source now.</summary>
    public Material? nowUsedMaterial;
    public List<Material> targetMaterialList = [];
    public List<Renderer> targetRendererList = [];

    public void RandomSkip()
    {
        randomMaterial = Rng.Pick(targetMaterialList);
        ReplaceWheelMaterial();
    }

    public void ReplaceWheelMaterial()
    {
        if (randomMaterial is not { } chosen)
            return;

        // After a swap the source has gone from the renderers, so the search is for the last
        // choice: with source A and first choice B, the next swap looks for B.
        Material? inPlace = nowUsedMaterial ?? sourceMaterial;
        foreach (Renderer renderer in targetRendererList.Where(renderer => renderer.IsAlive()))
            renderer.Materials = [.. renderer.Materials.Select(material => material == inPlace ? chosen : material)];
        nowUsedMaterial = chosen;
    }

    [Operation]
    public void GetRendererList() => targetRendererList = GetAllInChildren<Renderer>(includeInactive: true);

    protected override void Started() => RandomSkip();
}
