using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>A running collider as the simulation sees it: its world shape and its body, read again only after it has changed.</summary>
internal sealed class ColliderProxy : IDynamicTreeProxy
{
    /// <summary>The room a body's collider has to move before its tree has to be changed.</summary>
    private const float Slack = 1.5f;

    private readonly ColliderIndex index;
    private readonly Action moved;
    private DynamicTree? tree;
    private Bounds room;
    private Mesh? mesh;
    private bool stale;

    public ColliderProxy(Collider collider, ColliderIndex index)
    {
        (Collider, this.index, Id, moved) = (collider, index, index.NextId(), Invalidate);
        collider.Transform.Moved += moved;
        Invalidate();
    }

    public Collider Collider { get; }
    public ColliderIndex Index => index;
    public uint Id { get; private set; }
    public Body? Body { get; private set; }
    public ConvexShape Shape { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool IsRemoved { get; private set; }
    public bool IsTrigger => Collider.IsTrigger;
    public int Layer => Collider.Owner.Layer;

    public TriangleTree? Triangles
    {
        get => mesh is null ? null : field ??= TriangleTree.Of(mesh);
        private set;
    }

    public Matrix4x4 LocalToWorld { get; private set; }
    public Matrix4x4 WorldToLocal { get; private set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox => new(room.Min, room.Max);

    public void Invalidate()
    {
        if (!stale)
            index.Invalidate(this);
        stale = true;
    }

    public void Refresh()
    {
        stale = false;
        if (IsRemoved)
            return;

        Shape = Collider.WorldShape;
        Bounds = Shape.Bounds;
        SetBody(Collider.Body);
        if (Collider is MeshCollider meshCollider)
            ReadMesh(meshCollider);

        ColliderSets set = Body is null && !IsTrigger ? ColliderSets.Scenery : ColliderSets.Actors;
        index.Holds(set, Layer);
        DynamicTree home = index.TreeOf(set);
        if (home == tree && room.Contains(Bounds.Min) && room.Contains(Bounds.Max))
            return;

        room = Body is null ? Bounds : Bounds.Grown(Slack);
        tree?.RemoveProxy(this);
        (tree = home).AddProxy(this, active: false);
    }

    public void Remove()
    {
        IsRemoved = true;
        Collider.Transform.Moved -= moved;
        tree?.RemoveProxy(this);
        tree = null;
        SetBody(null);
    }

    /// <summary>
    /// Brings a removed proxy back, as a new one would be: with an identity of its own, so that it meets what it touched before
    /// afresh. A collider that is switched off and on again, such as that of a car kept for another trip, so makes no garbage.
    /// </summary>
    public void Restore()
    {
        (IsRemoved, Id, stale) = (false, index.NextId(), false);
        Collider.Transform.Moved += moved;
        Invalidate();
    }

    public bool Cast(Ray ray, float maxDistance, out RayHit hit)
    {
        float distance = maxDistance;
        Vector3 normal = default;
        bool found;
        if (Triangles is { } triangles)
        {
            Vector3 origin = Vector3.Transform(ray.Origin, WorldToLocal), direction = Vector3.TransformNormal(ray.Direction, WorldToLocal);
            found = triangles.Cast(origin, direction, ref distance, out Triangle triangle);
            if (found)
                normal = triangle.Transformed(LocalToWorld).NormalTowards(ray.Origin);
        }
        else
        {
            found = Shape.Cast(ray, out distance, out normal) && distance <= maxDistance;
        }

        hit = found ? new RayHit(Collider, ray.PointAt(distance), normal, distance) : default;
        return found;
    }

    private void ReadMesh(MeshCollider collider)
    {
        LocalToWorld = collider.Transform.LocalToWorld;
        mesh = Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? collider.Mesh : null;
        WorldToLocal = inverse;
        Triangles = null;
    }

    private void SetBody(Body? body)
    {
        if (body == Body)
            return;

        Body?.Release(this);
        Body = body;
        body?.Hold(this);
    }
}
