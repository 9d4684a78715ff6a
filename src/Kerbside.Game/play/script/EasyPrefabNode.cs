namespace Kerbside.Game.Play.Script;

/// <summary>
/// On a level's template, holds the level's objects as a flat list and builds them below itself. On each object so built, it marks the
/// object as one that can be captured again.
/// </summary>
public sealed class EasyPrefabNode : Behaviour
{
    /// <summary>The resource folder in which a capture looks an object's template up by its <see cref="assetName"/>.</summary>
    public const string TemplateFolder = "LevelNode/";

    public static Transform? assetTargetPivot;

    public string assetName = "";

    /// <summary>The object's own template makes its children, so a capture leaves them out.</summary>
    public bool CreatBySelf;

    /// <summary>Builds the list at the first frame.</summary>
    public bool AutoCreat;
    public List<EasyPrefabNodeData> nodeList = [];

    /// <summary>Builds the stored objects, in place of any that were built before.</summary>
    [Operation]
    public void LoadAsset()
    {
        CleanNodes();
        List<Transform> parents = [Transform];
        foreach (EasyPrefabNodeData entry in nodeList)
        {
            // No parent is left at this depth when an entry above was skipped: its subtree goes with it.
            if (entry.depth < 0 || entry.depth >= parents.Count)
                continue;

            parents.RemoveRange(entry.depth + 1, parents.Count - entry.depth - 1);
            if (entry.template is { } template)
                parents.Add(Build(template, entry, parents[entry.depth]));
            else
                Log.Error($"Prafab :{entry.name} is null");
        }

        assetTargetPivot.OrNull()?.SetParent(null);
    }

    [Operation]
    public void CleanNodes()
    {
        foreach (EasyPrefabNode child in NodesBelow(Transform))
            child.Owner.Destroy();
    }

    /// <summary>Authoring: captures the children as they stand into <see cref="nodeList"/>.</summary>
    [Operation]
    public void GetNowData() => nodeList = EasyPrefabNodeDataTree.Flatten(Capture(Transform));

    /// <summary>Authoring: takes the object's name as the asset name.</summary>
    [Operation]
    public void FreashAssetName() => assetName = Owner.Name;

    protected override void Started()
    {
        if (AutoCreat)
            LoadAsset();
    }

    private static Transform Build(Template template, EasyPrefabNodeData entry, Transform parent)
    {
        Transform pivot = assetTargetPivot = assetTargetPivot.OrNull() ?? MakePivot();
        pivot.SetParent(parent, keepWorldPose: false);
        (pivot.LocalPosition, pivot.LocalEulerAngles, pivot.LocalScale) = (entry.position, entry.angle, entry.scale);

        SceneObject instance = template.Instantiate(pivot.Position, pivot.Rotation, parent);
        instance.Transform.LocalScale = pivot.LocalScale;
        if (entry.exData is not null)
            instance.Get<EasyPrefabExData>()?.SetExData(entry.exData);
        return instance.Transform;
    }

    private static Transform MakePivot()
    {
        var pivot = new SceneObject(nameof(EasyPrefabNode) + "_LoadAssetPivot");
        pivot.KeepAcrossScenes();
        return pivot.Transform;
    }

    private static List<EasyPrefabNode> NodesBelow(Transform parent) =>
        [.. parent.Children.Select(child => child.Get<EasyPrefabNode>()).OfType<EasyPrefabNode>()];

    private static List<EasyPrefabNodeDataTree> Capture(Transform parent) => NodesBelow(parent).ConvertAll(node =>
    {
        EasyPrefabExData? saved = node.Get<EasyPrefabExData>();
        saved?.GetExData();
        Transform at = node.Transform;
        Template? template = Resource.Load<Template>(TemplateFolder + node.assetName);
        return new EasyPrefabNodeDataTree(node.assetName, at.LocalPosition, at.LocalEulerAngles, at.LocalScale, template,
            saved?.dataList.ToList())
        {
            list = node.CreatBySelf ? [] : Capture(at),
        };
    });
}
