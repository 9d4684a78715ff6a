using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Nodes;

/// <summary>Restarts the level, and so never completes.</summary>
public sealed class MissionResetNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        CarParkGameRule.single.OnReset();
    }
}
