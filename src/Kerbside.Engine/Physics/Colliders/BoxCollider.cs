/*
 * Derives a world-space box from a centre and size kept in the object's space.
 */
namespace Kerbside.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Abs keeps the half extents from going negative under a mirroring scale: size 2 at scale -3
    /// gives 3.
    /// </summary>
    internal override ConvexShape WorldShape =>
        new(Transform.TransformPoint(Center), Transform.Rotation, Vector3.Abs(Size * Transform.WorldScale) * 0.5f, Radius: 0f);
}
