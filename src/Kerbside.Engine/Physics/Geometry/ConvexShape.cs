using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>A box grown by a radius, in world space. That one form is a box, a ball and a capsule.</summary>
internal readonly record struct ConvexShape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius) : IConvex
{
    public Bounds Bounds
    {
        get
        {
            Bounds core = new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(Center + core.Min - new Vector3(Radius), Center + core.Max + new Vector3(Radius));
        }
    }

    public ConvexShape Moved(Vector3 offset) => this with { Center = Center + offset };

    public bool Contains(Vector3 point) => Reaches(point, 0f);

    /// <summary>
    /// Balls and plain boxes, which are most of the pairs that triggers test every step, are settled exactly by their own tests; the
    /// general search is many times slower.
    /// </summary>
    public bool Overlaps(in ConvexShape other)
    {
        if (HalfSize == default)
            return other.Reaches(Center, Radius);
        if (other.HalfSize == default)
            return Reaches(other.Center, other.Radius);
        if (Radius == 0f && other.Radius == 0f)
            return Boxes.Overlap(this, other);
        return Contains(other.Center) || other.Contains(Center) || NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);
    }

    /// <summary>A ray that starts inside the shape does not hit it.</summary>
    public bool Cast(Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, default);
        if (Contains(ray.Origin))
            return false;
        if (Radius == 0f)
            return CastAtBox(ray, out distance, out normal);

        bool hit = NarrowPhase.RayCast(this, ray.Origin - Center, ray.Direction, out distance, out JVector found);
        normal = found;
        return hit;
    }

    /// <summary>The point of the shape that lies farthest in a direction, from the centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        Vector3 corner = Rotation * Vector3.CopySign(HalfSize, Rotation.Inverse() * direction);
        return Radius == 0f || direction == default ? corner : corner + Vector3.Normalize(direction) * Radius;
    }

    /// <summary>Whether a point lies within a distance of the shape.</summary>
    private bool Reaches(Vector3 point, float distance)
    {
        Vector3 local = Rotation.Inverse() * (point - Center);
        float reach = Radius + distance;
        return Vector3.DistanceSquared(local, Vector3.Clamp(local, -HalfSize, HalfSize)) <= reach * reach;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = default;

    private bool CastAtBox(Ray ray, out float distance, out Vector3 normal)
    {
        Vector3 origin = Rotation.Inverse() * (ray.Origin - Center), direction = Rotation.Inverse() * ray.Direction;
        Vector3 entries = Slabs.Cross(new Bounds(-HalfSize, HalfSize), origin, Slabs.Reciprocal(direction), out distance, out float exit);
        Vector3 face = distance == entries.X ? Vector3.UnitX : distance == entries.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = Rotation * (Vector3.Dot(face, direction) > 0f ? -face : face);
        return distance >= 0f && distance <= exit;
    }
}
