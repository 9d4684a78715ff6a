using static Kerbside.Game.Play.Passengers.BusRoadInfo;

namespace Kerbside.Game.Play.Passengers;

/// <summary>Decides who takes which seat and who leaves one, and draws seated passengers onto their seats.</summary>
public sealed partial class BusSeatManager : Behaviour
{
    public const int AnyDoor = -1;

    public PathSortOrder getOnPathSortOrder = PathSortOrder.Ascending;
    public PathSortOrder getOffPathSortOrder = PathSortOrder.Descending;
    public List<BusSeatPosition> emptySeatPositions = [];
    public List<BusSeatPosition> usedSeatPositions = [];
    public float forbiddenSeatPercentValue;

    /// <summary>Free seats that are held back.</summary>
    public List<BusSeatPosition> forbiddenSeatPositions = [];

    /// <summary>Per door: from the door into the aisle.</summary>
    public List<PathInfo> getOnDoorPath = [];

    /// <summary>Per door: from the aisle to the door.</summary>
    public List<PathInfo> getOffDoorPath = [];

    /// <summary>The aisles as boarders walk them. Every seat hangs below one of their points.</summary>
    public List<PathInfo> walkOnPath = [];
    public List<PathInfo> walkOffPath = [];
    public float seatedStatePositionlerpSpeed = 3f;
    public float seatedStateRotationlerpSpeed = 3f;
    public required BusRoadInfo roadInfo;

    public int GetDoorIndex(bool getInFlag, Transform targetPoint) =>
        Routes.NearestDoor(getInFlag ? getOnDoorPath : getOffDoorPath, targetPoint);

    /// <summary>Holds back that share of the free seats: those with the longest walks.</summary>
    public void ForbiddenLastSeats(float valuePercent)
    {
        forbiddenSeatPercentValue = valuePercent;
        ForbiddenSeatsWithPercentValue();
    }

    public List<BusSeatPosition> GetWalkOffSeatPositionList(int count) => GetSeatPositionList(getOnFlag: false, count, AnyDoor);

    /// <summary>Takes random seats for boarders, or frees some for alighters, in walking order. A negative count means all.</summary>
    public List<BusSeatPosition> GetSeatPositionList(bool getOnFlag, int count, int doorIndex)
    {
        (List<BusSeatPosition> source, List<BusSeatPosition> other) =
            getOnFlag ? (emptySeatPositions, usedSeatPositions) : (usedSeatPositions, emptySeatPositions);
        int door = doorIndex < (getOnFlag ? getOnDoorPath : getOffDoorPath).Count ? doorIndex : 0;
        if (getOnFlag && source.Count < count && count < source.Count + forbiddenSeatPositions.Count)
            ReleaseHeldBackSeats();

        int wanted = count < 0 ? source.Count : Math.Min(count, source.Count);
        List<BusSeatPosition> candidates =
            source.FindAll(seat => door == AnyDoor || door == (getOnFlag ? seat.getOnDoorIndex : seat.getOffDoorIndex));
        List<BusSeatPosition> seats = [];
        while (seats.Count < wanted && candidates.Count > 0)
            seats.Add(Rng.Take(candidates));
        source.RemoveAll(seats.Contains);
        other.AddRange(seats);

        if (door != AnyDoor && seats.Count < wanted && source.Count > wanted)
            seats.AddRange(GetSeatPositionList(getOnFlag, wanted - seats.Count, door + 1));

        // Window seats fill first and aisle seats empty first, so that nobody climbs over a neighbour.
        (int rowSign, int columnSign) = getOnFlag ? ((int)getOnPathSortOrder, -1) : ((int)getOffPathSortOrder, 1);
        return [.. seats.OrderBy(seat => seat.rowIndex * rowSign).ThenBy(seat => seat.DistanceFromAisle * columnSign)];
    }

    protected override void Frame()
    {
        foreach (BusSeatPosition seat in usedSeatPositions)
        {
            if (seat.people.OrNull() is not { walkingState: DancePeople.WalkingState.None } person)
                continue;

            Transform target = roadInfo.InBusSpace(person) ? seat.RestingPoint : seat.Transform;
            person.Transform.SetPose(
                person.Transform.Position.LerpTo(target.Position, seatedStatePositionlerpSpeed * Clock.Delta),
                person.Transform.Rotation.SlerpTo(target.Rotation, seatedStateRotationlerpSpeed * Clock.Delta));
        }
    }

    private void ForbiddenSeatsWithPercentValue()
    {
        ReleaseHeldBackSeats();
        int total = emptySeatPositions.Count;
        int kept = (int)(Scalar.Clamp01(1f - forbiddenSeatPercentValue) * total);
        Log.Info($"ForbiddenLastSeats : {forbiddenSeatPercentValue} --> total Count {total} --> forbiddenIndex :{kept}");
        forbiddenSeatPositions.AddRange(emptySeatPositions.OrderBy(seat => seat.getOnPathLength + seat.getOffPathLength).Skip(kept));
        emptySeatPositions.RemoveAll(forbiddenSeatPositions.Contains);
    }

    private void ReleaseHeldBackSeats()
    {
        emptySeatPositions.AddRange(forbiddenSeatPositions);
        forbiddenSeatPositions.Clear();
    }
}
