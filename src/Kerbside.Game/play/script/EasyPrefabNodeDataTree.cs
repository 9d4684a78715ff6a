namespace Kerbside.Game.Play.Script;

/// <summary>An object of a level with the objects below it: the form that a level has while it is authored.</summary>
public sealed record EasyPrefabNodeDataTree(
    string name,
    Vector3 position,
    Vector3 angle,
    Vector3 scale,
    Template? template,
    List<EasyPrefabsStringData>? exData)
{
    public List<EasyPrefabNodeDataTree> list { get; init; } = [];

    /// <summary>The stored form: depth first, each parent before its children.</summary>
    public static List<EasyPrefabNodeData> Flatten(IReadOnlyList<EasyPrefabNodeDataTree> nodes, int depth = 0) =>
    [
        .. nodes.SelectMany((node, index) => Flatten(node.list, depth + 1).Prepend(
            new EasyPrefabNodeData(node.name, node.position, node.angle, node.scale, depth, node.template, node.exData, index == 0))),
    ];
}
