/*
 * Derives a world-space ball from a local centre and radius at each request; setters invalidate
 * the proxy.
 */
namespace Kerbside.Engine.Physics;

/// <summary>A ball; under an uneven scale it grows by the largest factor.</summary>
public sealed class SphereCollider : Collider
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

    internal override ConvexShape WorldShape
    {
        get
        {
            Vector3 scale = Vector3.Abs(Transform.WorldScale);
            float largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            // Zero half size sends overlap tests down the exact ball path, where rotation has no
            // effect. Scale (1, -3, 2) turns radius 0.5 into 1.5.
            return new ConvexShape(Transform.TransformPoint(Center), Quaternion.Identity, HalfSize: default, Radius * largest);
        }
    }
}
