/*
 * Runs one door cycle, from a bus stopping to the report that its stop is complete, and seats the
 * passengers a level begins with. An overload of StartWalk records which stop is served, then the
 * shared StartWalk takes the controls away and sends alighters and boarders walking. From then on
 * Frame recounts each frame who has crossed a door line, and calls FinishWalk once both groups are
 * through. FinishWalk returns the controls and completes the recorded stop. checkFinishActionFlag
 * ties these steps together: it is set only during a walk, and Frame and SkipWalk do nothing
 * without it.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Ambience;
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Play.Passengers;

// A door cycle from start to finish, and the passengers that a level begins with.
public sealed partial class BusRoadInfo
{
    private const string DoorsOpenTween = "OpenBusDoor";
    private const float SkipButtonAfter = 1f;

    /// <summary>
    /// The StartWalk overloads clear these three and freeDriveStop, then set just one of the four,
    /// so the stop being served is never ambiguous.
    /// </summary>
    public GetOnBusNode? getOnMission;
    public GetOffBusNode? getOffMission;
    public GetOnAndOffBusNode? getOnAndOffMission;

    /// <summary>The current stop when it is one of free drive's, which are no steps of a script.</summary>
    public GetOnAndOffBusFreemode? freeDriveStop;

    private static CarParkGameRule Rule => CarParkGameRule.single;

    /// <summary>
    /// Null while a free drive stop is served, which IsAtLastStop and FinishWalk both allow for.
    /// </summary>
    private MissionNode? StopNode => (MissionNode?)getOnMission ?? (MissionNode?)getOffMission ?? getOnAndOffMission;

    /// <summary>
    /// Found on first use and then kept in vehiclePeopleParent; a parent assigned beforehand wins
    /// over the seat manager and the car.
    /// </summary>
    private Transform PeopleParent => vehiclePeopleParent ??= seatManager?.Transform ?? Rule.userCar.Transform;

    /// <summary>Seats the passengers that the bus carries at the start.</summary>
    public void InitLevel()
    {
        TblUserDataData user = Main.GetUserData();
        // With a count of 3, levels 1 to 3 keep seats empty and level 4 does not.
        if (user.forbiddenSkipLevelCount >= user.nowlevel)
            seatManager?.ForbiddenLastSeats(forbiddenPercent);

        int count = ModeInfo.IsInFreeMode() ? user.freeModeInitPeopleCount : Main.GetNowLevelData(user.nowlevel).initPeopleCount;
        if (count <= 0)
            return;

        // Empty routes are dropped because the last point of the chosen one is read below.
        List<PathInfo> routes = getInPathList.FindAll(route => route.pathPoints.Count > 0);
        // The list may be shorter than count, or empty without a seat manager; people beyond its
        // end are still created and counted, but get no seat.
        List<BusSeatPosition> seats = seatManager?.GetSeatPositionList(getOnFlag: true, count, BusSeatManager.AnyDoor) ?? [];
        for (int i = 0; i < count; i++)
        {
            DancePeople person = PeoplePrefabLoader.GetSington().RandomDancePeoplePrefab().Instantiate<DancePeople>(PeopleParent);
            person.StandAt(routes.Count > 0 ? Rng.Pick(routes).pathPoints[^1] : Transform);
            // InBusSpace judges a person who is not walking by this field, so it must be set
            // before the call below can mark them as inside.
            person.preWalkingState = DancePeople.WalkingState.GetOn;
            InBusSpace(person);
            seats.ElementAtOrDefault(i)?.Seat(person);
            currentPeoplelist.Add(person);
        }

        // Starting passengers count as boarded, so a bus that begins with 5 shows "0/5".
        totalGetOnCount += count;
    }

    /// <summary>
    /// A node that also carries a GetOnAndOffBusNode is recorded as that one alone, so completion
    /// goes to the combined stop and not to targetNode.
    /// </summary>
    public void StartWalk(GetOnBusNode targetNode)
    {
        ForgetStop();
        getOnAndOffMission = targetNode.Get<GetOnAndOffBusNode>();
        getOnMission = getOnAndOffMission is null ? targetNode : null;
        currentBusMission = targetNode;
        StartWalk();
    }

    public void StartWalk(GetOffBusNode targetNode)
    {
        ForgetStop();
        currentBusMission = getOffMission = targetNode;
        StartWalk();
    }

    public void StartWalk(GetOnAndOffBusFreemode stop)
    {
        ForgetStop();
        freeDriveStop = stop;
        StartWalk();
    }

    /// <summary>Takes the controls and sets the people of the recorded stop walking, unless a walk is in progress.</summary>
    public void StartWalk()
    {
        if (checkFinishActionFlag)
            return;

        (currentMissionGetOnList, currentMissionGetOffList, getOnSeatPositionList, getOffSeatPositionList) = ([], [], [], []);
        checkFinishActionFlag = true;
        Tween.After(SkipButtonAfter, static () => Rule.ToggleSkipButton(true)).Id(CarParkGameRule.PendingSkipButton);
        // Once true it stays true, and IsAtLastStop is then no longer asked.
        requireAllFinsishWalk = requireAllFinsishWalk || IsAtLastStop();

        UITween.ShowTween(DoorsOpenTween);
        Rule.CarControl = false;
        Rule.decreaseTime = false;
        SoundsStmosphere.Instance.OrNull()?.OpenBusDoor();

        // The order matters. HoldBoardersForAlighters reads the alighters' walking times and
        // delays, so both groups must be ready first. It also runs after the boarders' speed is
        // set, so waiting for alighters does not make boarders hurry. An alighter with a walk of 4
        // and a delay of 0.5 adds 7.5 to a boarder's delay at the default interval of 3.
        StartWalkOff();
        ClampAnimationLenght(currentMissionGetOffList);
        StartWalkOn();
        ClampAnimationLenght(currentMissionGetOnList);
        if (doorGetOnGetOffLimit != DoorGetOnGetOffLimit.ActionInSameTime)
            HoldBoardersForAlighters();
    }

    /// <summary>Everybody who is still walking jumps to the end of the route.</summary>
    public void SkipWalk()
    {
        if (!checkFinishActionFlag)
            return;

        // People who have already settled are left alone. The cycle itself is not ended here: the
        // next Frame finds everybody through and calls FinishWalk.
        foreach (DancePeople person in currentMissionGetOnList.Concat(currentMissionGetOffList).Where(person => person.InActionState()))
            person.SkipWalk();
    }

    public void FinishWalk()
    {
        checkFinishActionFlag = false;
        UITween.HideTween(DoorsOpenTween);
        Rule.CarControl = true;
        Rule.ToggleSkipButton(false);
        Rule.decreaseTime = true;
        Rule.ResetCamera();
        SoundsStmosphere.Instance.OrNull()?.CloseBusDoor();

        (MissionNode? node, GetOnAndOffBusFreemode? freeStop) = (StopNode, freeDriveStop);
        // The stop is copied out before it is forgotten, and completed last, so that a completion
        // which starts another walk finds the flag down and does not have its new record wiped.
        ForgetStop();
        if ((node?.Transform ?? freeStop?.Transform) is { } target)
            Rule.ingameMission.mainTarget.Remove(target);
        node?.MissionComplete();
        freeStop?.MissionComplete();
    }

    protected override void Started() => InitLevel();

    protected override void Frame()
    {
        if (!checkFinishActionFlag)
            return;

        // Counting comes first because it refreshes inBusSpace, which AreThrough only reads.
        totalGetOnCount += CountCrossings(currentMissionGetOnList, inwards: true);
        totalGetOffCount += CountCrossings(currentMissionGetOffList, inwards: false);
        // Even when people may still be walking inside as the doors close, at least one boarder
        // must have finished the route; a stop without boarders passes.
        bool boarderSettled = currentMissionGetOnList.Count == 0
            || currentMissionGetOnList.Exists(static person => !person.InActionState());
        if (AreThrough(currentMissionGetOnList, inwards: true) && boarderSettled && AreThrough(currentMissionGetOffList, inwards: false))
            FinishWalk();
    }

    /// <summary>
    /// Counts those who changed sides in the wanted direction since the last call. Someone who
    /// crosses back is not subtracted.
    /// </summary>
    private int CountCrossings(List<DancePeople> group, bool inwards)
    {
        int crossed = 0;
        foreach (DancePeople person in group)
        {
            // The old value is read before InBusSpace overwrites it, so the second test sees the
            // new one: a boarder going from false to true counts once, and not again next frame.
            if (person.inBusSpace != InBusSpace(person) && person.inBusSpace == inwards)
                crossed++;
        }

        return crossed;
    }

    /// <summary>
    /// An empty group is through. Otherwise the first person on the wrong side, or still walking
    /// when all must finish, is noted in inActionPeople and ends the search.
    /// </summary>
    private bool AreThrough(List<DancePeople> group, bool inwards)
    {
        foreach (DancePeople person in group)
        {
            if (person.inBusSpace != inwards || (requireAllFinsishWalk && person.InActionState()))
            {
                inActionPeople = person;
                return false;
            }
        }

        return true;
    }

    private bool IsAtLastStop()
    {
        // Each kind of stop has its own list, so the level's last stop is whichever of the three
        // last entries comes latest among its siblings.
        MissionNode?[] lastOfEachKind =
            [Rule.getOnMissionList.LastOrDefault(), Rule.getOffMissionList.LastOrDefault(), Rule.getOnAndOffMissionList.LastOrDefault()];
        // Worked out once and kept; it is tried again only while no stop has been found.
        requireAllFinishWallMission ??= lastOfEachKind.OfType<MissionNode>().MaxBy(node => node.Transform.SiblingIndex);
        return StopNode is { } stop && stop == requireAllFinishWallMission;
    }

    /// <summary>
    /// currentBusMission is left as it is, so it still names the latest scripted stop after the
    /// walk.
    /// </summary>
    private void ForgetStop() => (getOnMission, getOffMission, getOnAndOffMission, freeDriveStop) = (null, null, null, null);
}
