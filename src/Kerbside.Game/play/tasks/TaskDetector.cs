namespace Kerbside.Game.Play;

/// <summary>Watches one thing that the player does, from the start of the level, and reports one side task once.</summary>
public abstract class TaskDetector : EasyPrefabExData
{
    /// <summary>The task that is reported, 1 to 3.</summary>
    public int missionId = 2;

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
