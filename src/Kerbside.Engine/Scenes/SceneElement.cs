using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Kerbside.Engine.Scenes;

/// <summary>What scene objects and their components share: a life that ends, and look-ups that start from the object.</summary>
public abstract class SceneElement
{
    /// <summary>The scene object itself, or the one that carries this component.</summary>
    public abstract SceneObject Owner { get; }

    internal bool IsDestroyed { get; set; }

    /// <summary>Set once the teardown has begun, so that its callbacks cannot begin it again.</summary>
    internal bool IsDying { get; set; }

    /// <summary>Ends this element at the end of the frame; at once while editing or inside a builder.</summary>
    public void Destroy() => SceneGraph.Current.Destroy(this);

    /// <summary>Ends this element after so many scaled seconds.</summary>
    public void Destroy(float afterSeconds) => TimedCalls.Current.Add(this, nameof(Destroy), Destroy, afterSeconds, 0f);

    public abstract void DestroyNow();

    public T? Get<T>() where T : class
    {
        // Bodies, canvas groups and the like are asked for every frame, up whole chains of parents. A sealed type is matched by its
        // exact type, which is one comparison, where a test of type climbs the ancestry of every component that it passes.
        if (SealedKind<T>.Is)
        {
            foreach (Component component in Owner.ComponentList)
            {
                if (component.GetType() == typeof(T))
                    return Unsafe.As<T>(component);
            }

            return null;
        }

        foreach (Component component in Owner.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component whose absence is a fault in the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Owner.Path} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>() where T : class => [.. Owner.ComponentList.OfType<T>()];

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        foreach (Transform child in Owner.Transform.ChildList)
        {
            if (found is not null)
                break;
            if (includeInactive || child.Owner.ActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="GetAllInChildren{T}"/>, appending to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in Owner.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (Transform child in Owner.Transform.ChildList)
        {
            if (includeInactive || child.Owner.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Owner.Transform.Parent?.GetInParents<T>();

    /// <summary>Calls the method of that name, at once, on every behaviour of the object that has one.</summary>
    public void Send(string method, object? argument = null, Receiver receiver = Receiver.Required) =>
        Messages.Send(Owner, method, argument, receiver, upwards: false);

    /// <summary>
    /// Looks up now the methods that a <see cref="Send"/> of that name with such an argument would call on the object's behaviours, so
    /// that the first one does not: a message that comes only while driving, such as a pickup's, would otherwise pay for it then.
    /// </summary>
    public void Expect(string method, Type? argument) => Messages.Expect(Owner, method, argument);

    /// <summary>As <see cref="Send"/>, to the object and to each of its ancestors.</summary>
    public void SendUpwards(string method, object? argument = null, Receiver receiver = Receiver.Required) =>
        Messages.Send(Owner, method, argument, receiver, upwards: true);
}

/// <summary>Whether only components of exactly the type <typeparamref name="T"/> are of that type.</summary>
file static class SealedKind<T>
{
    public static readonly bool Is = typeof(T).IsSealed && !typeof(T).IsInterface;
}
