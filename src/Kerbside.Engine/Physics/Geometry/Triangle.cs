using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    /// <summary>Lets neighbours overlap by a hair, so that no ray slips between them.</summary>
    private const float Seam = 1e-5f;

    public Vector3 Center => (A + B + C) / 3f;
    public Bounds Bounds => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>The unit normal on the side where a point lies.</summary>
    public Vector3 NormalTowards(Vector3 point)
    {
        Vector3 normal = Vector3.Cross((B - A).Normalized(), (C - A).Normalized()).Normalized();
        return Vector3.Dot(normal, point - A) < 0f ? -normal : normal;
    }

    /// <summary>The distance is in lengths of the direction, and given only for a hit.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance)
    {
        // Most triangles that a ray is tried against lie beside it, which the first barycentric coordinate alone shows.
        distance = 0f;
        Vector3 ab = B - A, ac = C - A, offset = origin - A, p = Vector3.Cross(direction, ac);
        float scale = 1f / Vector3.Dot(ab, p), u = Vector3.Dot(offset, p) * scale;
        if (!(u >= -Seam))
            return false;

        Vector3 q = Vector3.Cross(offset, ab);
        float v = Vector3.Dot(direction, q) * scale;
        if (!(v >= -Seam && u + v <= 1f + Seam))
            return false;

        distance = Vector3.Dot(ac, q) * scale;
        return distance >= 0f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 center = Center, a = A - center, b = B - center, c = C - center;
        float alongA = Vector3.Dot(a, direction), alongB = Vector3.Dot(b, direction), alongC = Vector3.Dot(c, direction);
        result = alongA >= alongB && alongA >= alongC ? a : alongB >= alongC ? b : c;
    }

    public void GetCenter(out JVector point) => point = default;
}
