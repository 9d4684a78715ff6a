namespace Kerbside.Engine.Physics;

/// <summary>The triangles of a mesh, solid from both sides, for scenery. As a trigger or on a moving body it counts as its box.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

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
