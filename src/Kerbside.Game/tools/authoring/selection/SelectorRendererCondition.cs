namespace Kerbside.Game.Tools.Authoring;

/// <summary>
/// Filters renderers by their materials, their textures and the way they are drawn. The engine draws every material with one
/// surface program that its blend switches, so the blend is what stands for a shader here.
/// </summary>
public sealed class SelectorRendererCondition : SelectorCondition
{
    public List<Material?> exceptMaterials = [];
    public List<Material?> expectMaterials = [];
    public List<Texture?> exceptTextures = [];
    public List<Texture?> expectTextures = [];
    public List<Blend> exceptShaders = [];
    public List<Blend> expectShaders = [];
    public bool requireSingleMatetrial;
    public bool requireMultiMatetrial;
    public string texturePropertyName = Material.MainTexture;

    /// <summary>An empty slot matches a missing material.</summary>
    public static bool ContainTargetMaterial(Renderer renderer, Material? material) => Array.Exists(renderer.Materials, slot => slot == material);

    public static bool ContainTargetTexture(Renderer renderer, Texture? texture, string propertyName) =>
        Array.Exists(renderer.Materials, slot => slot is not null && slot.GetTexture(propertyName) == texture);

    public static bool ContainTargetShader(Renderer renderer, Blend shader) =>
        Array.Exists(renderer.Materials, slot => slot is not null && slot.Blend == shader);

    protected override string TypeName => nameof(Renderer);

    protected override void Cull(List<Component?> results)
    {
        KeepCount(results, requireSingleMatetrial, requireMultiMatetrial, static entry => ((Renderer)entry).Materials.Length);
        Except(results, exceptMaterials, static (entry, material) => ContainTargetMaterial((Renderer)entry, material));
        Expect(results, expectMaterials, static (entry, material) => ContainTargetMaterial((Renderer)entry, material));
        Except(results, exceptTextures, (entry, texture) => ContainTargetTexture((Renderer)entry, texture, texturePropertyName));
        Expect(results, expectTextures, (entry, texture) => ContainTargetTexture((Renderer)entry, texture, texturePropertyName));
        Except(results, exceptShaders, static (entry, shader) => ContainTargetShader((Renderer)entry, shader));
        Expect(results, expectShaders, static (entry, shader) => ContainTargetShader((Renderer)entry, shader));
    }
}
