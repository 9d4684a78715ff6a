using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Notifications;

namespace Kerbside.Game.Play.Zones;

/// <summary>Posts that the player has entered its volume.</summary>
public sealed class OutSideTriger : Behaviour
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag == GameTags.Player)
            NotificationCenter.DefaultCenter.PostNotification(this, "OutSide");
    }
}
