namespace Kerbside.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll) with yaw outermost: positive yaw turns right and positive pitch
/// looks down. In a product <c>a * b</c>, <c>b</c> turns first.
/// </summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.DegToRad, pitch * Scalar.DegToRad, roll * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized() is var unit && unit != default
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegToRad)
            : Quaternion.Identity;

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Faces along <paramref name="forward"/>; a zero direction gives no rotation.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized();
            Vector3 x = Vector3.Cross(up, z).Normalized();
            if (x == default)
                return Quaternion.FromTo(Vector3.Forward, z);

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f)));
        }

        /// <summary>The shortest rotation that carries one direction onto another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized(), b = to.Normalized();
            float dot = Vector3.Dot(a, b);
            return dot < -0.999999f
                ? Quaternion.AngleAxis(180f, Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.Up : Vector3.Right))
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + dot));
        }

        /// <summary>Turns a vector by a unit rotation.</summary>
        public static Vector3 operator *(Quaternion rotation, Vector3 vector)
        {
            // The library multiplies two quaternions for this; two cross products do the same turn in a fraction of the time, and
            // rays, contacts and poses turn vectors many thousands of times a frame.
            float x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
            float tx = 2f * (y * vector.Z - z * vector.Y), ty = 2f * (z * vector.X - x * vector.Z), tz = 2f * (x * vector.Y - y * vector.X);
            return new Vector3(
                vector.X + w * tx + (y * tz - z * ty),
                vector.Y + w * ty + (z * tx - x * tz),
                vector.Z + w * tz + (x * ty - y * tx));
        }
    }

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The Euler angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        float sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        if (MathF.Abs(sinPitch) > 0.999999f)
        {
            // Looking straight up or down, yaw and roll share an axis: give it all to yaw.
            return new Vector3(sinPitch > 0f ? 90f : 270f, Degrees(2f * MathF.Atan2(q.Y, q.W)), 0f);
        }

        return new Vector3(
            Degrees(MathF.Asin(sinPitch)),
            Degrees(MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y))),
            Degrees(MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z))));
    }

    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        // The arc cosine of the dot product would lose the small angles that per-frame turns are made of.
        Quaternion turn = from.Inverse() * to;
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadToDeg;
    }

    /// <summary>Blends linearly, the short way, with the weight clamped to 0..1.</summary>
    public static Quaternion LerpTo(this Quaternion from, Quaternion to, float weight) => Quaternion.Lerp(from, to, Scalar.Clamp01(weight));

    /// <summary>Blends at constant angular speed, the short way, with the weight clamped to 0..1.</summary>
    public static Quaternion SlerpTo(this Quaternion from, Quaternion to, float weight) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(weight)));

    public static Quaternion RotatedTowards(this Quaternion from, Quaternion to, float maxDegrees) =>
        from.AngleTo(to) is var angle && angle > maxDegrees ? from.SlerpTo(to, maxDegrees / angle) : to;

    private static float Degrees(float radians)
    {
        // Rounding noise just below zero must read as 0, not as 360.
        float degrees = Scalar.Repeat(radians * Scalar.RadToDeg, 360f);
        return degrees > 359.9995f ? 0f : degrees;
    }
}
