namespace Kerbside.Engine.Physics;

/// <summary>A capsule that goes where it is told, but for what is in the way: it slides along walls and stands on the ground.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int PushesPerStride = 4;

    /// <summary>Ground steeper than this many degrees counts as a wall.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        ConvexShape shape = WorldShape;
        ContactFinder contacts = PhysicsSystem.Current.Contacts;
        Vector3 start = shape.Center;
        IsGrounded = false;

        // Strides shorter than the radius cannot pass through anything.
        int strides = Math.Max((int)MathF.Ceiling(motion.Length() / MathF.Max(shape.Radius * 0.5f, 0.01f)), 1);
        for (int i = 0; i < strides; i++)
        {
            shape = shape.Moved(motion / strides);
            for (int push = 0; push < PushesPerStride && contacts.TryFindDeepest(this, shape, out Contact contact); push++)
                shape = shape.Moved(WayOut(contact));
        }

        Transform.Position += shape.Center - start;
    }

    private Vector3 WayOut(Contact contact)
    {
        Vector3 away = -contact.Normal;
        if (away.AngleTo(Vector3.Up) > SlopeLimit)
            return away * contact.Depth;

        // Straight up, or gravity would slide the figure down every slope.
        IsGrounded = true;
        return Vector3.Up * (contact.Depth / away.Y);
    }
}
