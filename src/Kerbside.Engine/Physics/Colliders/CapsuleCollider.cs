/*
 * Builds a world-space segment grown by a radius from the local centre, radius and height, reading
 * the transform on each call.
 */
namespace Kerbside.Engine.Physics;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    internal sealed override ConvexShape WorldShape
    {
        get
        {
            Vector3 scale = Vector3.Abs(Transform.WorldScale);
            float radius = Radius * MathF.Max(scale.X, scale.Z);
            // Half the height less one cap: height 2 and radius 0.5 at scale 1 give 0.5. Anything
            // shorter than its two caps clamps to 0, a ball.
            float halfShaft = MathF.Max(Height * scale.Y * 0.5f - radius, 0f);
            return new ConvexShape(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Up * halfShaft, radius);
        }
    }
}
