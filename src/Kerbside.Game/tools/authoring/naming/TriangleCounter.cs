namespace Kerbside.Game.Tools.Authoring;

/// <summary>Counts the triangles of its object, and of everything below it if asked, and writes the count into the name.</summary>
public sealed class TriangleCounter : Behaviour
{
    public bool includeChildrend;
    public bool includeInactive;
    public List<MeshRenderer> filterList = [];

    /// <summary>The renderers of figures, whose vertices follow joints.</summary>
    public List<JointedMeshRenderer> skinMesh = [];

    [Operation]
    public void CountTriangle()
    {
        List<MeshRenderer> all = includeChildrend ? GetAllInChildren<MeshRenderer>(includeInactive) : GetAll<MeshRenderer>();
        filterList = all.FindAll(static renderer => renderer is not JointedMeshRenderer);
        skinMesh = [.. all.OfType<JointedMeshRenderer>()];
        RenameWithCountNumber(all.Sum(static renderer => renderer.Mesh?.TriangleCount ?? 0));
    }

    /// <summary>"Car:120" and 12 give "Car:12": everything from the first colon goes.</summary>
    public void RenameWithCountNumber(int num) =>
        Owner.Name = (Owner.Name.IndexOf(':') is var colon and >= 0 ? Owner.Name[..colon] : Owner.Name) + ":" + num;
}
