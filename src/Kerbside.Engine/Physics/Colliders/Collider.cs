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

    // The index learns of the layer as it reads the collider again.
    internal override void OwnerLayerChanged() => Invalidate();

    /// <summary>Kept while the collider is off, for a run of the game has one index for its life.</summary>
    private ColliderProxy? removed;

    protected override void BecameEnabled()
    {
        ColliderIndex index = PhysicsSystem.Current.Colliders;
        if (removed is { } kept && kept.Index == index)
            (proxy = kept).Restore();
        else
            proxy = new ColliderProxy(this, index);
        removed = null;
    }

    protected override void BecameDisabled()
    {
        proxy?.Remove();
        (removed, proxy) = (proxy, null);
    }

    private protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        Invalidate();
    }
}
