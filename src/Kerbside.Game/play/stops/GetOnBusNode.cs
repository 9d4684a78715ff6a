/*
 * Fills a stop with waiting people when its step starts, then leaves parking and door opening to
 * the base class. The base asks CheckParked repeatedly until the bay has succeeded, and StartWalk
 * then hands this stop to the vehicle's door flow. Completion closes the doors and moves the
 * script on, in free mode only after a reward and a pause.
 */
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Play.Stops;

/// <summary>A stop where people wait and board.</summary>
public class GetOnBusNode : BusStopNode
{
    private const float FreeDriveLinger = 2f;

    public PeoplePrefabLoader? peoplePrefabLoader;
    public int waitPeopleCount = 1;
    public List<DancePeople> getInList = [];
    public bool haveParents;
    public SceneObject parents = null!;
    public DancePeople[] teachers = [];

    /// <summary>Stored with the stop, which keeps its <see cref="teachers"/> hidden either way.</summary>
    public bool haveTeacher;

    /// <summary>
    /// Adds to the base's own 1.5 seconds, so by default the brake sounds 3 seconds after the
    /// drive-in begins.
    /// </summary>
    public GetOnBusNode() => brakeSoundDelay = 1.5f;

    protected override string ShowButtonNote => nameof(CarParkGameRule.OnBusUIShow);
    protected override string ButtonNote => nameof(OnBusButtonClicked);
    protected override float StraightenSeconds => 0.3f;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(waitPeopleCount);
        RegisterValue(haveParents);
        RegisterValue(haveBusStation);
        RegisterValue(haveTeacher);
    }

    public override void MissionInit()
    {
        base.MissionInit();
        foreach (DancePeople teacher in teachers)
            teacher.Owner.SetActive(false);
    }

    public override void MissionStart()
    {
        // Must precede CreatePeople, which passes the loader on; it is null when the container has
        // none.
        peoplePrefabLoader = BusContainer.GetSington().peoplePrefabLoader;
        base.MissionStart();
        CreatePeople();
        parents.SetActive(haveParents);
    }

    public override void MissionComplete()
    {
        CloseDoors();
        PlayDoorSounds();
        if (!ModeInfo.IsInFreeMode())
        {
            base.MissionComplete();
            return;
        }

        Rule.uiCtrl.ShowReward(Rule.freeModeMissionReward);
        // Until this runs the stop stays active, so the next step starts 2 seconds after the
        // reward is shown.
        Tween.After(FreeDriveLinger, base.MissionComplete);
    }

    public void CreatePeople() => WaitingPeople.Fill(getInList, waitPeopleCount, peoplePrefabLoader, peoplePositions);

    public void OnBusButtonClicked() => ButtonPressed();

    public void parkSucceedok()
    {
        if (!AreDoorsDue)
            return;
        Log.Info("DoOnce");
        FinishParking();
    }

    protected override void CheckParked() => parkSucceedok();

    protected override void StartWalk(BusRoadInfo doorFlow) => doorFlow.StartWalk(this);
}
