/*
 * Narrows the selector's results by number of parts, then by mesh, then by words in the mesh's
 * name, each step working on what the earlier ones left.
 */
namespace Kerbside.Game.Tools.Authoring;

/// <summary>Filters mesh renderers by their mesh: its parts, the mesh itself and words in its name, which count case.</summary>
public sealed class SelectorMeshFilterCondition : SelectorCondition
{
    public List<Mesh?> exceptMeshs = [];
    public List<Mesh?> expectMeshs = [];
    public List<string> selfExceptWords = [];
    public List<string> selfExpectWords = [];
    public bool requireSingleSubMesh;
    public bool requireMultiSubMesh;

    protected override string TypeName => nameof(MeshRenderer);

    protected override void Cull(List<Component?> results)
    {
        // No mesh counts as 0 parts, so requireSingleSubMesh alone keeps such an entry and
        // requireMultiSubMesh alone removes it.
        KeepCount(results, requireSingleSubMesh, requireMultiSubMesh, static entry => MeshOf(entry)?.SubMeshes.Length ?? 0);
        Except(results, exceptMeshs, static (entry, mesh) => MeshOf(entry) == mesh);
        Expect(results, expectMeshs, static (entry, mesh) => MeshOf(entry) == mesh);
        ExceptWords(results, selfExceptWords, NameHolds);
        Expect(results, selfExpectWords, NameHolds);
    }

    private static Mesh? MeshOf(Component entry) => (entry as MeshRenderer)?.Mesh;

    /// <summary>
    /// Without a mesh no word matches: excepted words leave the entry in, and any expected word
    /// removes it.
    /// </summary>
    private static bool NameHolds(Component entry, string word) => MeshOf(entry)?.Name.Contains(word, StringComparison.Ordinal) ?? false;
}
