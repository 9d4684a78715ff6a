namespace Kerbside.Game.Tools.Authoring;

[Flags]
public enum NormalDirection
{
    None = 0,
    Front = 1,
    Back = 2,
    Both = Front | Back,
}

/// <summary>Turns the control points of a spline into a mesh for the same object, with straight pieces between them.</summary>
public class SplineMeshMaker : Behaviour
{
    public MeshRenderer? targetMeshFilter;
    public Spline? targetSpline;
    public NormalDirection normalDirection = NormalDirection.Front;

    /// <summary>Metres to one repeat of the texture.</summary>
    public Vector2 textureUnitSize = Vector2.One;

    /// <summary>Rebuild once, at the next frame.</summary>
    public bool refresh = true;

    public bool autoRefresh;
    public bool meshColliderFlag = true;

    protected override bool RunsWhileEditing => true;

    public override void ResetFields()
    {
        targetMeshFilter = Owner.GetOrAdd<MeshRenderer>();
        targetSpline = Owner.GetOrAdd<Spline>();
    }

    public virtual void SetMesh(Mesh targetMesh)
    {
        targetMeshFilter?.Mesh = targetMesh;
        if (meshColliderFlag)
            (Get<MeshCollider>() ?? Owner.Add(new MeshCollider { Mesh = targetMesh })).Mesh = targetMesh;
    }

    [Operation]
    public virtual void UpdateMesh() => refresh = false;

    protected override void Frame()
    {
        if (autoRefresh || refresh)
            UpdateMesh();
    }

    /// <summary>The refreshed spline, when there is one with enough points and a place for the mesh.</summary>
    protected Spline? SplineWithMoreThan(int points)
    {
        if (!targetMeshFilter.IsAlive() || !targetSpline.IsAlive())
            return null;

        targetSpline.Refresh();
        if (targetSpline.Count > points)
            return targetSpline;

        Log.Error($"Point Count Limit Large Than {points}");
        return null;
    }

    /// <summary>
    /// Hands over a mesh with the faces that were asked for. Every normal points up, so both sides are lit like the ground.
    /// </summary>
    protected void Finish(Vector3[] vertices, Vector2[] uvs, IEnumerable<int> front, IEnumerable<int> back)
    {
        SetMesh(new Mesh
        {
            Name = Owner.Name,
            Positions = vertices,
            Uvs = uvs,
            Normals = [.. vertices.Select(_ => Vector3.Up)],
            SubMeshes = [[.. Faces(NormalDirection.Front, front), .. Faces(NormalDirection.Back, back)]],
        });
        refresh = false;
    }

    private IEnumerable<int> Faces(NormalDirection side, IEnumerable<int> indices) => normalDirection.HasFlag(side) ? indices : [];
}
