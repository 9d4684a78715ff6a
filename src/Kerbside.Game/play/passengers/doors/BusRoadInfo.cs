using Kerbside.Game.Play.Script;

namespace Kerbside.Game.Play.Passengers;

/// <summary>
/// Stages a bus's passengers: seats those it starts with, and at each stop sends people out and in through the doors and counts them.
/// It sits on the parking probe. Every per-door list holds one entry for each door.
/// </summary>
public sealed partial class BusRoadInfo : Behaviour
{
    public enum DoorGetOnGetOffLimit { ActionInSameTime, RequireGetOffFirstInSameDoor, RequireGetOffAllTheDoor }

    /// <summary>Used as a sign.</summary>
    public enum PathSortOrder { Ascending = 1, Descending = -1 }

    /// <summary>What passengers hang under while aboard.</summary>
    public Transform? vehiclePeopleParent;
    public DoorGetOnGetOffLimit doorGetOnGetOffLimit;

    /// <summary>The pause at a door between its last alighter and its first boarder.</summary>
    public float doorGetOnGetOffMinInterval = 3f;
    public PathSortOrder getOnPathSortOrder = PathSortOrder.Ascending;
    public List<PathInfo> getInPathList = [];

    /// <summary>Per door: the way round the bus for a boarder who waits on its left.</summary>
    public List<PathInfo> getInInverseInitPathList = [];

    /// <summary>Per door: the point of the boarding route at which a person counts as inside.</summary>
    public List<Transform> inDoorPositionList = [];
    public PathSortOrder getOffPathSortOrder = PathSortOrder.Descending;
    public List<PathInfo> getOffPathList = [];
    public List<PathInfo> getOffInverseInitPathList = [];
    public List<Transform> outDoorPositionList = [];
    public List<DancePeople> currentPeoplelist = [];
    public List<DancePeople> currentMissionGetOnList = [];
    public List<DancePeople> currentMissionGetOffList = [];

    /// <summary>The last person found to be holding up the walk.</summary>
    public DancePeople? inActionPeople;

    /// <summary>The least time between two arrivals at one door.</summary>
    public float minInterval = 1f;

    /// <summary>The longest that anybody waits after the person before has set off.</summary>
    public float maxInterval = 1f;

    /// <summary>How many points of the way round the bus are jumped over.</summary>
    public int inverseSkipCount;
    public int totalGetOnCount;
    public int totalGetOffCount;
    public MissionNode? currentBusMission;

    /// <summary>Everybody must reach the end of the route before the doors close: set from the level's last stop on.</summary>
    public bool requireAllFinsishWalk;
    public MissionNode? requireAllFinishWallMission;

    /// <summary>A walk is in progress.</summary>
    public bool checkFinishActionFlag;

    /// <summary>Without one, passengers stand.</summary>
    public BusSeatManager? seatManager;
    public List<BusSeatPosition> getOffSeatPositionList = [];
    public List<BusSeatPosition> getOnSeatPositionList = [];

    /// <summary>A group whose walk would take longer than this hurries.</summary>
    public float maxAnimationLength = 10f;
    public Vector2 animationLimitSpeedScale = new(1f, 1.2f);

    /// <summary>The share of the seats, those with the longest walks, that stays empty on the early levels.</summary>
    public float forbiddenPercent = 0.2f;

    private (int Off, int On, string Text) counts = (0, 0, "0/0");

    /// <summary>Alighted and boarded, such as "3/7". The HUD reads it every frame, so the text is kept.</summary>
    public string PeopleInfoStr
    {
        get
        {
            if (counts.Off != totalGetOffCount || counts.On != totalGetOnCount)
                counts = (totalGetOffCount, totalGetOnCount, $"{totalGetOffCount}/{totalGetOnCount}");
            return counts.Text;
        }
    }

    public int totalMissionPeopleCount => Math.Max(totalGetOnCount, totalGetOffCount);

    public int PassagerNumber() => currentPeoplelist.Count(person => person.IsAlive());

    public int GetDoorIndex(bool getInFlag, Transform targetPoint) =>
        Routes.NearestDoor(getInFlag ? getInPathList : getOffPathList, targetPoint);

    public bool CheckLeftOfBus(Transform target) => Transform.InverseTransformPoint(target.Position).X < 0f;

    /// <summary>Decides, and stores on the person, whether they count as inside.</summary>
    public bool InBusSpace(DancePeople people) => people.inBusSpace = people.walkingState switch
    {
        DancePeople.WalkingState.GetOff => people.GetDistanceOffset(outDoorPositionList[people.doorIndex]) >= people.thresholdValue,
        DancePeople.WalkingState.GetOn => people.GetDistanceOffset(inDoorPositionList[people.doorIndex]) <= people.thresholdValue,
        DancePeople.WalkingState.None => people.preWalkingState == DancePeople.WalkingState.GetOn,
        _ => false,
    };

    /// <summary>The passengers feel a hard collision.</summary>
    public void PlayVechileHit()
    {
        if (checkFinishActionFlag || seatManager is null || currentPeoplelist.Count == 0)
            return;

        Sounds.Play("PeopleScream");
        foreach (DancePeople person in currentPeoplelist)
            person.PlayVechileHit(0f);
    }

    /// <summary>A walking route: its points in walking order, and a label for authors.</summary>
    public sealed class PathInfo : ICopiedWithOwner
    {
        public string name = "";
        public List<Transform> pathPoints = [];
    }
}
