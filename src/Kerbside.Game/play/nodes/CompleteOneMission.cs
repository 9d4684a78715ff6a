using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Nodes;

/// <summary>Reports a side task as achieved when the script reaches it.</summary>
public sealed class CompleteOneMission : MissionNode
{
    public int missionIndex = 2;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionIndex);
    }

    public override void MissionStart()
    {
        base.MissionStart();
        CarParkGameRule.single.CompleteInGameMission(missionIndex);
        MissionComplete();
    }
}
