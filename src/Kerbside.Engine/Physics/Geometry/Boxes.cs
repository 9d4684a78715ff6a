namespace Kerbside.Engine.Physics;

/// <summary>
/// Whether two turned boxes meet. They do unless a plane parts them, and the plane's normal is then one of fifteen axes: the three
/// of each box, or a cross product of one axis of each.
/// </summary>
internal static class Boxes
{
    /// <summary>Nearly parallel edges give a cross product of almost no length, which must not part boxes that touch.</summary>
    private const float Parallel = 1e-6f;

    /// <summary>Only the centres, rotations and half sizes count: the shapes are taken to have no radius.</summary>
    public static bool Overlap(in ConvexShape a, in ConvexShape b)
    {
        Quaternion toA = a.Rotation.Inverse();
        Vector3 t = toA * (b.Center - a.Center), ea = a.HalfSize, eb = b.HalfSize;

        // r[i, j] is axis i of the first box against axis j of the second; the rows of the matrix are the second box's axes.
        Matrix4x4 m = Matrix4x4.CreateFromQuaternion(toA * b.Rotation);
        float r00 = m.M11, r01 = m.M21, r02 = m.M31;
        float r10 = m.M12, r11 = m.M22, r12 = m.M32;
        float r20 = m.M13, r21 = m.M23, r22 = m.M33;
        float a00 = MathF.Abs(r00) + Parallel, a01 = MathF.Abs(r01) + Parallel, a02 = MathF.Abs(r02) + Parallel;
        float a10 = MathF.Abs(r10) + Parallel, a11 = MathF.Abs(r11) + Parallel, a12 = MathF.Abs(r12) + Parallel;
        float a20 = MathF.Abs(r20) + Parallel, a21 = MathF.Abs(r21) + Parallel, a22 = MathF.Abs(r22) + Parallel;

        return !(
            MathF.Abs(t.X) > ea.X + eb.X * a00 + eb.Y * a01 + eb.Z * a02
            || MathF.Abs(t.Y) > ea.Y + eb.X * a10 + eb.Y * a11 + eb.Z * a12
            || MathF.Abs(t.Z) > ea.Z + eb.X * a20 + eb.Y * a21 + eb.Z * a22
            || MathF.Abs(t.X * r00 + t.Y * r10 + t.Z * r20) > ea.X * a00 + ea.Y * a10 + ea.Z * a20 + eb.X
            || MathF.Abs(t.X * r01 + t.Y * r11 + t.Z * r21) > ea.X * a01 + ea.Y * a11 + ea.Z * a21 + eb.Y
            || MathF.Abs(t.X * r02 + t.Y * r12 + t.Z * r22) > ea.X * a02 + ea.Y * a12 + ea.Z * a22 + eb.Z
            || MathF.Abs(t.Z * r10 - t.Y * r20) > ea.Y * a20 + ea.Z * a10 + eb.Y * a02 + eb.Z * a01
            || MathF.Abs(t.Z * r11 - t.Y * r21) > ea.Y * a21 + ea.Z * a11 + eb.X * a02 + eb.Z * a00
            || MathF.Abs(t.Z * r12 - t.Y * r22) > ea.Y * a22 + ea.Z * a12 + eb.X * a01 + eb.Y * a00
            || MathF.Abs(t.X * r20 - t.Z * r00) > ea.X * a20 + ea.Z * a00 + eb.Y * a12 + eb.Z * a11
            || MathF.Abs(t.X * r21 - t.Z * r01) > ea.X * a21 + ea.Z * a01 + eb.X * a12 + eb.Z * a10
            || MathF.Abs(t.X * r22 - t.Z * r02) > ea.X * a22 + ea.Z * a02 + eb.X * a11 + eb.Y * a10
            || MathF.Abs(t.Y * r00 - t.X * r10) > ea.X * a10 + ea.Y * a00 + eb.Y * a22 + eb.Z * a21
            || MathF.Abs(t.Y * r01 - t.X * r11) > ea.X * a11 + ea.Y * a01 + eb.X * a22 + eb.Z * a20
            || MathF.Abs(t.Y * r02 - t.X * r12) > ea.X * a12 + ea.Y * a02 + eb.X * a21 + eb.Y * a20);
    }
}
