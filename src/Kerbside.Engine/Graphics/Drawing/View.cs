namespace Kerbside.Engine.Graphics;

/// <summary>
/// What can be seen from one place. Clip space has x right, y up and z away from the eye, like the world, so nothing is mirrored
/// on the way; all that the graphics device must know is that front faces wind clockwise.
/// </summary>
public readonly struct View
{
    /// <summary>Half the width and height of the view: at one metre, or everywhere when it has no perspective.</summary>
    private readonly Vector2 spread;

    private readonly Matrix4x4 worldToEye;

    public View(
        Vector3 position, Quaternion rotation, float aspect, float fieldOfView, float near, float far, float? orthographicSize = null)
    {
        (Position, Rotation, Near, Far, IsOrthographic) = (position, rotation, near, far, orthographicSize is not null);
        (Right, Up, Forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
        spread = new Vector2(aspect, 1f) * (orthographicSize ?? MathF.Tan(fieldOfView * 0.5f * Scalar.DegToRad));
        worldToEye = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverse());
    }

    public Vector3 Position { get; }
    public Quaternion Rotation { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Near { get; }
    public float Far { get; }
    public bool IsOrthographic { get; }

    /// <summary>How far the edges of the picture lean from <see cref="Forward"/>, to the right and upwards.</summary>
    public Vector2 Slope => IsOrthographic ? default : spread;

    /// <summary>Depth runs from −1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var projection = new Matrix4x4 { M11 = 1f / spread.X, M22 = 1f / spread.Y };
            float depth = Far - Near;
            if (IsOrthographic)
                (projection.M33, projection.M43, projection.M44) = (2f / depth, -(Far + Near) / depth, 1f);
            else
                (projection.M33, projection.M43, projection.M34) = ((Far + Near) / depth, -2f * Far * Near / depth, 1f);
            return worldToEye * projection;
        }
    }

    /// <summary>False only when no part of the box can show.</summary>
    public bool Sees(in Bounds bounds, float drawDistance = float.PositiveInfinity)
    {
        Vector3 center = bounds.Center - Position, half = bounds.Size * 0.5f;
        float Reach(Vector3 normal) => Vector3.Dot(center, normal) + Vector3.Dot(half, Vector3.Abs(normal));

        Vector2 margin = IsOrthographic ? spread : default;
        Vector3 leanX = Forward * Slope.X, leanY = Forward * Slope.Y;
        return Reach(Forward) >= Near && Reach(-Forward) >= -Far
            && Reach(leanX + Right) >= -margin.X && Reach(leanX - Right) >= -margin.X
            && Reach(leanY + Up) >= -margin.Y && Reach(leanY - Up) >= -margin.Y
            && bounds.DistanceTo(Position) <= drawDistance;
    }
}
