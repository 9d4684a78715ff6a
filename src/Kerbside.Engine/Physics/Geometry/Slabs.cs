namespace Kerbside.Engine.Physics;

/// <summary>Where a line crosses a box, found from the three pairs of planes that bound it.</summary>
internal static class Slabs
{
    /// <summary>Finite for every direction, so that a line along one of the planes gives no NaN.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-12f)), direction);

    /// <summary>Gives the distance at which the line enters each pair. It misses the box if it leaves before it enters.</summary>
    public static Vector3 Cross(in Bounds box, Vector3 origin, Vector3 reciprocal, out float entry, out float exit)
    {
        Vector3 a = (box.Min - origin) * reciprocal, b = (box.Max - origin) * reciprocal;
        Vector3 near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
        entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        exit = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return near;
    }
}
