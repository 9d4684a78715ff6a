namespace Kerbside.Game.Tools.Authoring;

/// <summary>Renames its object: a part of the name, the whole name, a tail, or the name of its mesh.</summary>
public sealed class MultipleRename : Behaviour
{
    /// <summary>"*" stands for the whole name.</summary>
    public string oldName = "*";

    public string targetName = "";
    public bool addTailMark;

    [Operation]
    public void RenameSceneObject()
    {
        if (addTailMark)
        {
            if (!Owner.Name.EndsWith(targetName, StringComparison.Ordinal))
                Owner.Name += targetName;
        }
        else if (oldName.Contains('*'))
        {
            Owner.Name = targetName;
        }
        else if (oldName.Length > 0)
        {
            // An empty part is nowhere to be replaced.
            Owner.Name = Owner.Name.Replace(oldName, targetName, StringComparison.Ordinal);
        }
    }

    /// <summary>Meshes are shared, and never copied for one user, so the filter's mesh is the same while the game runs.</summary>
    [Operation]
    public void RenameWithMeshName()
    {
        if (Get<MeshRenderer>()?.Mesh is { } mesh)
            Owner.Name = mesh.Name;
    }
}
