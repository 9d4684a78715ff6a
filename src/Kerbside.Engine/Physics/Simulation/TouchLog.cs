using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kerbside.Engine.Physics;

/// <summary>Remembers which colliders touch, and tells their behaviours of what has changed once the step is over.</summary>
internal sealed class TouchLog
{
    /// <summary>Solid things that part for fewer steps than this have not met anew: a scrape along a wall is one collision.</summary>
    private const int BounceSteps = 10;

    /// <summary>Room for the touches of a full stop, where every waiting person meets the zones and the people near by.</summary>
    private const int Expected = 1024;

    private readonly Dictionary<ulong, int> slotOf = new(Expected);
    private readonly List<Touch> touches = new(Expected);
    private int step;

    public static ulong KeyOf(ColliderProxy a, ColliderProxy b) => (ulong)Math.Min(a.Id, b.Id) << 32 | Math.Max(a.Id, b.Id);

    /// <summary>Notes that two colliders touch in this step: solidly, as the first feels it, or else as a trigger contact.</summary>
    public void Note(ColliderProxy first, ColliderProxy second, Collision? collision = null)
    {
        ulong key = KeyOf(first, second);
        if (slotOf.TryAdd(key, touches.Count))
        {
            touches.Add(new Touch(first, second, collision, Began: step, Seen: step) { Key = key });
            return;
        }

        // A solid touch is kept as its first collider feels it, and as it is now, for the steps that it stays.
        ref Touch touch = ref CollectionsMarshal.AsSpan(touches)[slotOf[key]];
        touch.Seen = step;
        if (collision is { } latest && touch.Collision is not null)
            touch.Collision = touch.First == first ? latest : new Collision(touch.Second.Collider, -latest.RelativeVelocity, latest.Point, -latest.Normal);
    }

    public void Report()
    {
        // Exits come first, so that a thing that has jumped from one trigger to the next is never in both.
        for (int slot = touches.Count - 1; slot >= 0; slot--)
        {
            Touch touch = touches[slot];
            if (step - touch.Seen <= (touch.Collision is null ? 0 : BounceSteps))
                continue;

            Forget(slot);
            if (touch.Collision is null)
                Tell(touch, ContactEvent.TriggerExited);
        }

        foreach (Touch touch in touches)
        {
            if (touch.Collision is null)
                Tell(touch, touch.Began == step ? ContactEvent.TriggerEntered : ContactEvent.TriggerStayed);
            else if (touch.Began == step)
                Tell(touch, ContactEvent.CollisionEntered);
            else if (touch.Seen == step)
                Tell(touch, ContactEvent.CollisionStayed);
        }

        step++;
    }

    private void Forget(int slot)
    {
        Touch gone = touches[slot], last = touches[^1];
        touches[slot] = last;
        slotOf[last.Key] = slot;
        slotOf.Remove(gone.Key);
        touches.RemoveAt(touches.Count - 1);
    }

    private static void Tell(in Touch touch, ContactEvent kind)
    {
        if (touch.IsStale)
            return;

        Collision felt = touch.Collision ?? new Collision(touch.Second.Collider, default, default, default);
        Tell(touch.First, kind, felt);
        Tell(touch.Second, kind, new Collision(touch.First.Collider, -felt.RelativeVelocity, felt.Point, -felt.Normal));
    }

    private static void Tell(ColliderProxy listener, ContactEvent kind, in Collision contact)
    {
        SceneObject own = listener.Collider.Owner;
        SceneObject? root = listener.Body?.Owner;
        Tell(own, kind, contact);

        // A body hears of its colliders' comings and goings, but not of every step that they stay.
        if (root is not null && root != own && kind != ContactEvent.TriggerStayed)
            Tell(root, kind, contact);
    }

    private static void Tell(SceneObject listener, ContactEvent kind, in Collision contact)
    {
        for (int i = 0; i < listener.ComponentList.Count && listener.ActiveInHierarchy; i++)
        {
            if (listener.ComponentList[i] is { IsBehaviour: true } component)
                Unsafe.As<Behaviour>(component).Receive(kind, contact);
        }
    }

    private record struct Touch(ColliderProxy First, ColliderProxy Second, Collision? Collision, int Began, int Seen)
    {
        /// <summary>The pair as it was noted, which the log files it under.</summary>
        public ulong Key { get; init; }

        /// <summary>
        /// One of the two has been removed since: a proxy that has come back has a new identity, and what it touched before it meets
        /// afresh.
        /// </summary>
        public readonly bool IsStale => First.IsRemoved || Second.IsRemoved || KeyOf(First, Second) != Key;
    }
}
