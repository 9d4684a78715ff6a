namespace Kerbside.Game.Play;

/// <summary>Restarts the level, and so never completes.</summary>
public sealed class MissionResetNode : MissionNode
{
    public override void MissionStart()
    {
        base.MissionStart();
        CarParkGameRule.single.OnReset();
    }
}
