using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Play.Passengers;

namespace Kerbside.Game.Play.FreeDrive;

/// <summary>A pickup: posts its message when something solid of the right layer drives into it.</summary>
public sealed class MessageTrigger : Behaviour
{
    /// <summary>The layer of the root objects that may fire it.</summary>
    public string targetLayerName = "";
    public string message = "";
    public string eatSound = "Checkpoint";
    public Template? eatEffect;

    /// <summary>The gift on show.</summary>
    public RandomObjectInHand? randomObject;

    public bool TriggerCondition(Collider other) => Enabled && !other.IsTrigger && other.Transform.Root.Owner.IsLayer(targetLayerName);

    protected override void TriggerEntered(Collider other)
    {
        if (message.Length == 0 || !TriggerCondition(other))
            return;

        // Spent: a bus has several solid colliders, and each would collect the same pickup.
        Enabled = false;
        eatEffect?.Instantiate(Transform.Position, Transform.Rotation);
        Main.PlaySoundEffect(eatSound);
        NotificationCenter.DefaultCenter.PostNotification(this, message);
    }
}
