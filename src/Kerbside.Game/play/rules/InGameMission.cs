using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Hud;

namespace Kerbside.Game.Play.Rules;

/// <summary>
/// The level's register: its three task texts, the driving counters that the task detectors judge, and the arrow's targets.
/// It decides nothing. Times are in scaled seconds, and no counter resets within a level.
/// </summary>
public sealed class InGameMission : Behaviour
{
    public List<string> missionInfos = [];
    public List<Transform> mainTarget = [];
    public List<Transform> othertarget = [];
    public float nowCarspeed;
    public float openLeftFlashTime;
    public float openRightFlashTime;
    public float doubleFlashKeepTime;
    public float swperKeepTime;
    public float firstCameraKeepTime;
    public float maxSpeedKeepTime;
    public bool isInCanNotHitTrigger;
    public int npcHitTimes;
    public int totalHitTimes;
    public float totalRunDistance;
    public float arrowCtrlKeeptime;
    public float wheelCtrlKeepTime;
    public float gravityCtrlKeepTime;
    public int parkFailTimes;
    public TblLevelDataData? levelData;
    public Vector3 point1;
    public Vector3 point2;

    /// <summary>The HUD's list of the tasks, which shows their results. They change neither stars nor coins.</summary>
    public TaskChecklist? checklist;

    /// <summary>Whether each task that has been reported was achieved, by its number.</summary>
    private readonly Dictionary<int, bool> results = [];

    public void InitData(TblLevelDataData data)
    {
        levelData = data;
        missionInfos = [data.mission1, data.mission2, data.mission3];
        checklist?.Show(missionInfos);
    }

    /// <summary>Tasks are numbered from 1.</summary>
    public bool HasTask(int index) => index >= 1 && index <= missionInfos.Count;

    public string SucceedInfo(int index) => $"TASK{index} {missionInfos.ElementAtOrDefault(index - 1)}";

    public string FailInfo(int index) => SucceedInfo(index);

    public void OpenStar(int index) => results[index] = true;

    public void CloseStar(int index) => results[index] = false;

    /// <summary>Brings the marks of the checklist up to date.</summary>
    public void FreashStars()
    {
        foreach ((int index, bool achieved) in results)
            checklist?.Mark(index, achieved);
    }

    public void AddHit()
    {
        if (isInCanNotHitTrigger)
            totalHitTimes++;
    }

    public void AddNpcHit()
    {
        if (isInCanNotHitTrigger)
            npcHitTimes++;
    }

    public List<Transform> Targets(bool other) => other ? othertarget : mainTarget;

    public float GetTwoTargetDistance(Transform a, Transform b)
    {
        (point1, point2) = (a.Position.Flat(), b.Position.Flat());
        return Vector3.Distance(point1, point2);
    }

    /// <summary>The nearest target on the ground plan; of equals, the one listed first.</summary>
    public Transform? GetNearestTarget(Transform from, bool other)
    {
        Transform? nearest = null;
        foreach (Transform target in Targets(other))
        {
            if (nearest is null || GetTwoTargetDistance(from, target) < GetTwoTargetDistance(from, nearest))
                nearest = target;
        }

        return nearest;
    }
}
