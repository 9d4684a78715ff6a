using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Tasks;

/// <summary>Watches one thing that the player does, from the start of the level, and reports one side task once.</summary>
public abstract class TaskDetector : EasyPrefabExData
{
    /// <summary>The task that is reported, 1 to 3.</summary>
    public int missionId = 2;

    /// <summary>It only ever reports a failure, so its task is met if it is still watching at the win.</summary>
    public virtual bool IsMetBySilence => false;

    protected static CarParkGameRule Rule => CarParkGameRule.single;

    protected static InGameMission Counters => Rule.ingameMission;

    protected void CompleteWhen(bool achieved)
    {
        if (!achieved)
            return;

        Rule.CompleteInGameMission(missionId);
        Owner.SetActive(false);
    }

    protected void FailWhen(bool failed)
    {
        if (!failed)
            return;

        Rule.FailInGameMission(missionId);
        Owner.SetActive(false);
    }
}
