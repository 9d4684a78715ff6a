namespace Kerbside.Engine.Scenes;

// Contacts are told after the physics step, to the behaviours on a collider's own object and on its body's, enabled or not.
public abstract partial class Behaviour
{
    /// <summary>A trigger and another collider, of which one is ours, have begun to overlap.</summary>
    protected virtual void TriggerEntered(Collider other) { }

    /// <summary>They still overlap, a step later. Only the collider's own object is told.</summary>
    protected virtual void TriggerStayed(Collider other) { }

    /// <summary>They have moved apart. Deactivating or destroying either raises no exit.</summary>
    protected virtual void TriggerExited(Collider other) { }

    protected virtual void CollisionEntered(Collision collision) { }

    /// <summary>Two solid things, of which one is ours, still press on each other a step after they met.</summary>
    protected virtual void CollisionStayed(Collision collision) { }

    internal void Receive(ContactEvent kind, in Collision contact)
    {
        try
        {
            switch (kind)
            {
                case ContactEvent.TriggerEntered: TriggerEntered(contact.Collider); break;
                case ContactEvent.TriggerStayed: TriggerStayed(contact.Collider); break;
                case ContactEvent.TriggerExited: TriggerExited(contact.Collider); break;
                case ContactEvent.CollisionEntered: CollisionEntered(contact); break;
                case ContactEvent.CollisionStayed: CollisionStayed(contact); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
