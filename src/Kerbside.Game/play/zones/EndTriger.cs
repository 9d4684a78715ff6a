using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Play;

/// <summary>A finish line: the player wins by crossing it, whatever step is running.</summary>
public sealed class EndTriger : Behaviour
{
    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Tag == GameTags.Player)
            NotificationCenter.DefaultCenter.PostNotification(this, nameof(CarParkGameRule.MissionComplete));
    }
}
