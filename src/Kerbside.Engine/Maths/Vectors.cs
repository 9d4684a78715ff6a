namespace Kerbside.Engine.Maths;

/// <summary>The engine's directions (x right, y up, z forward) and vector operations that never give NaN.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is var length and > Tiny ? vector / length : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is var length and > Tiny ? vector / length : default;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0f };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>Lifts a point of the ground plan (x, z) to a height.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float height) => new(plan.X, height, plan.Y);

    /// <summary>Blends with the weight clamped to 0..1.</summary>
    public static Vector3 LerpTo(this Vector3 from, Vector3 to, float weight) => Vector3.Lerp(from, to, Scalar.Clamp01(weight));

    public static Vector3 MovedTowards(this Vector3 from, Vector3 target, float maxStep)
    {
        float distance = Vector3.Distance(from, target);
        return distance <= maxStep || distance == 0f ? target : from + (target - from) * (maxStep / distance);
    }

    public static Vector3 ClampedTo(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    public static Vector3 ProjectedOnPlane(this Vector3 vector, Vector3 unitNormal) =>
        vector - unitNormal * Vector3.Dot(vector, unitNormal);

    /// <summary>The angle between two directions in degrees, 0 when either is zero.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        return lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f)) * Scalar.RadToDeg;
    }

    /// <summary>As <see cref="AngleTo"/>, with a sign: about the up axis, positive is to the right.</summary>
    public static float SignedAngleTo(this Vector3 from, Vector3 to, Vector3 axis) =>
        Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -from.AngleTo(to) : from.AngleTo(to);

    /// <summary>The yaw in degrees that faces along this direction.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadToDeg;
}
