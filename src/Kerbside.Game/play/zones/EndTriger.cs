using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Play.Zones;

/// <summary>A finish line: the player wins by crossing it, whatever step is running.</summary>
public sealed class EndTriger : Behaviour
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag == GameTags.Player)
            NotificationCenter.DefaultCenter.PostNotification(this, nameof(CarParkGameRule.MissionComplete));
    }
}
