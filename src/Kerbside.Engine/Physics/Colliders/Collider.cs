namespace Kerbside.Engine.Physics;

/// <summary>
/// A shape that rays hit and that bodies rest on or, as a trigger, pass through. It belongs to the nearest <see cref="Physics.Body"/> at
/// or above its object; a solid one with no body is scenery, which costs nothing until something comes near.
/// </summary>
public abstract class Collider : Component
{
    private ColliderProxy? proxy;

    /// <summary>Reports what enters and leaves it, and stops nothing. Triggers meet bodies and their triggers, never scenery.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public Body? Body => GetInParents<Body>();

    /// <summary>The box around the shape, in world space.</summary>
    public virtual Bounds Bounds => WorldShape.Bounds;

    internal abstract ConvexShape WorldShape { get; }

    /// <summary>Has the shape, pose and body read again before the next query.</summary>
    internal void Invalidate() => proxy?.Invalidate();

    protected override void BecameEnabled() => proxy = new ColliderProxy(this, PhysicsSystem.Current.Colliders);

    protected override void BecameDisabled()
    {
        proxy?.Remove();
        proxy = null;
    }

    private protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        Invalidate();
    }
}
