using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Engine.Scenes;

/// <summary>A part of a scene object. Engine parts derive from this; the game's derive from <see cref="Behaviour"/>.</summary>
public abstract class Component : SceneElement
{
    private SceneObject? owner;
    private bool created;

    // The throw is kept out of the getter, which is then small enough to be inlined where it is asked for most.
    public sealed override SceneObject Owner => owner ?? NoOwner();

    /// <summary>
    /// Whether this is a graphic. The pointer's search asks it of every component under every finger in every frame, where a test of
    /// type would climb each one's ancestry.
    /// </summary>
    internal bool IsGraphic { get; private protected init; }

    /// <summary>Whether this is a behaviour, which the touches of a step ask of every component of every object that touches.</summary>
    internal bool IsBehaviour { get; private protected init; }

    /// <summary>Whether this aims an animator's limbs, which every animator asks of each component on its object in every frame.</summary>
    internal bool IsIkDriver { get; }

    protected Component() => IsIkDriver = this is IIkDriver;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (owner is not null)
                SceneGraph.Current.Settle(this);
        }
    } = true;

    /// <summary>
    /// Enabled on an object that is active in the hierarchy: true from <see cref="BecameEnabled"/> to <see cref="BecameDisabled"/>.
    /// </summary>
    public bool IsRunning { get; private set; }

    /// <summary>False until the component has been added to an object: an initializer's setters run before that.</summary>
    protected bool IsAttached => owner is not null;

    private protected virtual bool ReceivesCallbacks => true;

    /// <summary>The object has been moved to another layer.</summary>
    internal virtual void OwnerLayerChanged() { }

    public override void DestroyNow()
    {
        if (IsDying)
            return;

        TearDown([this]);
        IsDestroyed = true;
        Owner.ComponentList.Remove(this);
        Placed();
    }

    [DoesNotReturn]
    private SceneObject NoOwner() => throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "nothing"}";

    /// <summary>Runs once, when the object is first active and its template has set every field, enabled or not.</summary>
    protected virtual void Created() { }

    protected virtual void BecameEnabled() { }

    protected virtual void BecameDisabled() { }

    /// <summary>Runs once, after <see cref="BecameDisabled"/>, and only if <see cref="Created"/> ran.</summary>
    protected virtual void Destroyed() { }

    private protected virtual void RunningChanged() { }

    private protected virtual void Deactivated() { }

    internal void AttachTo(SceneObject target)
    {
        owner = owner is null ? target : throw new InvalidOperationException($"{this} cannot be added twice.");
        Placed();
    }

    /// <summary>The component has been added to its object, or destroyed on its own while the object lives on.</summary>
    private protected virtual void Placed() { }

    /// <summary>Runs whichever callbacks bring the component in line with its switches.</summary>
    internal void Settle()
    {
        if (IsDying || Owner.IsDying || !ReceivesCallbacks)
            return;

        if (!created && Owner.ActiveInHierarchy)
        {
            created = true;
            Guard.Run(this, static self => self.Created());
        }

        SetRunning(created && Enabled && Owner.ActiveInHierarchy && !IsDying);
        if (!Owner.ActiveInHierarchy)
            Deactivated();
    }

    /// <summary>Every disable precedes any destroy, and all the components are still alive for each other throughout.</summary>
    internal static void TearDown(List<Component> components)
    {
        components = components.FindAll(component => !component.IsDying);
        foreach (Component component in components)
            component.IsDying = true;
        foreach (Component component in components)
            component.SetRunning(false);
        foreach (Component component in components)
        {
            if (component.created)
                Guard.Run(component, static self => self.Destroyed());
        }
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        RunningChanged();
        Guard.Run(this, running ? static self => self.BecameEnabled() : static self => self.BecameDisabled());
    }
}
