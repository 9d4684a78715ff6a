namespace Kerbside.Engine.Scenes;

/// <summary>
/// Holds back the creation, enable and disable callbacks until the outermost construction ends, so that a builder can set fields
/// and cross-references in any order. Scenes and templates are built inside one.
/// </summary>
public readonly struct Construction : IDisposable
{
    private readonly SceneGraph graph;

    private Construction(SceneGraph graph) => this.graph = graph;

    public static Construction Begin()
    {
        SceneGraph.Current.BeginConstruction();
        return new Construction(SceneGraph.Current);
    }

    public void Dispose() => graph.EndConstruction();
}
