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

    /// <summary>The effect of the last pickup, shown again at the next: one made anew for each costs its particles' storage.</summary>
    private SceneObject? shownEffect;

    protected override void Started()
    {
        // Made with the pickup and kept off, so that the first gift of a drive does not pay for building it.
        using (Construction.Begin())
        {
            shownEffect = eatEffect?.Instantiate(Transform.Position, Transform.Rotation);
            shownEffect?.SetActive(false);
        }
    }

    public bool TriggerCondition(Collider other) => Enabled && !other.IsTrigger && other.Transform.Root.Owner.IsLayer(targetLayerName);

    protected override void TriggerEntered(Collider other)
    {
        if (message.Length == 0 || !TriggerCondition(other))
            return;

        // Spent: a bus has several solid colliders, and each would collect the same pickup.
        Enabled = false;
        ShowEffect();
        Main.PlaySoundEffect(eatSound);
        NotificationCenter.DefaultCenter.PostNotification(this, message);
    }

    private void ShowEffect()
    {
        if (eatEffect is null)
            return;

        if (!shownEffect.IsAlive())
        {
            shownEffect = eatEffect.Instantiate(Transform.Position, Transform.Rotation);
            return;
        }

        // Off and on again, so that it bursts from the start where this pickup stands.
        shownEffect.SetActive(false);
        shownEffect.Transform.SetPose(Transform.Position, Transform.Rotation);
        shownEffect.SetActive(true);
    }
}
