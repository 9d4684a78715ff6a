/*
 * Posts the notification named after CarParkGameRule.MissionComplete and does not call its own
 * MissionComplete, so this step itself stays uncompleted.
 */
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Nodes;

/// <summary>Wins the level when the script reaches it.</summary>
public sealed class SuccessNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(CarParkGameRule.MissionComplete));
    }
}
