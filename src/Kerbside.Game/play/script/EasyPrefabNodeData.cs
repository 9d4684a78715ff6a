namespace Kerbside.Game.Play.Script;

/// <summary>
/// One object of a stored node list. The pose is local to its parent, which is the last entry before it of one depth less.
/// </summary>
public sealed record EasyPrefabNodeData(
    string name,
    Vector3 position,
    Vector3 angle,
    Vector3 scale,
    int depth,
    Template? template,
    List<EasyPrefabsStringData>? exData,
    bool isFirsrOfChild);
