namespace Kerbside.Engine.Physics;

/// <summary>The triangles of a mesh, solid from both sides, for scenery. As a trigger or on a moving body it counts as its box.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Sorts the triangles of a mesh for rays and contacts now, on any thread, instead of in the frame in which something first meets
    /// them. The work is kept for as long as the mesh.
    /// </summary>
    public static void Prepare(Mesh mesh) => _ = TriangleTree.Of(mesh);

    internal override ConvexShape WorldShape
    {
        get
        {
            Bounds local = Mesh?.Bounds ?? default;
            Vector3 halfSize = Vector3.Abs(local.Size * Transform.WorldScale) * 0.5f;
            return new ConvexShape(Transform.TransformPoint(local.Center), Transform.Rotation, halfSize, Radius: 0f);
        }
    }
}
