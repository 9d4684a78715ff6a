namespace Kerbside.Game.Play.Passengers;

// Splits boarders over the doors, so that no door sends in more people than it has seats behind it.
public sealed partial class BusSeatManager
{
    /// <summary>Per door, at the last split: how many boarders it was given.</summary>
    public List<int> doorIndexCountList = [];

    /// <summary>Per door, at the last split: how many it had room for.</summary>
    public List<int> limit = [];

    /// <summary>Per door, at the last split: how many of those nearest to it found room nowhere.</summary>
    public List<int> stillNeed = [];

    /// <summary>The door of each boarder that found room, by rank.</summary>
    public List<int> resolveDoorIndex = [];

    public List<int> CaculateDoorIndexEmmptySeatCount()
    {
        List<BusSeatPosition> vacant = [.. emptySeatPositions, .. forbiddenSeatPositions];
        return [.. getOnDoorPath.Select((_, door) => vacant.Count(seat => seat.getOnDoorIndex == door))];
    }

    /// <summary>Reorders the boarders, moves some to other doors and gives their seats, which may be too few.</summary>
    public List<BusSeatPosition> GetWalkOnSeatPositionList(ref List<DancePeople> people)
    {
        people = RearToFrontByDoor(people);
        ShareOut(people);
        resolveDoorIndex = [.. doorIndexCountList.SelectMany((count, door) => Enumerable.Repeat(door, count))];
        foreach ((DancePeople person, int door) in people.Zip(resolveDoorIndex))
            person.doorIndex = door;

        people = RearToFrontByDoor(people);
        List<BusSeatPosition> seats =
            [.. doorIndexCountList.SelectMany((count, door) => GetSeatPositionList(getOnFlag: true, count, door))];
        foreach ((DancePeople person, BusSeatPosition seat) in people.Zip(seats))
            person.doorIndex = seat.getOnDoorIndex;
        return seats;
    }

    private void ShareOut(List<DancePeople> people)
    {
        limit = CaculateDoorIndexEmmptySeatCount();
        doorIndexCountList = [.. limit.Select((room, door) => Math.Min(room, people.Count(person => person.doorIndex == door)))];
        stillNeed = [.. doorIndexCountList.Select((taken, door) => people.Count(person => person.doorIndex == door) - taken)];
        for (int crowded = 0; crowded < limit.Count; crowded++)
        {
            for (int door = 0; door < limit.Count; door++)
            {
                int moved = Math.Min(stillNeed[crowded], limit[door] - doorIndexCountList[door]);
                doorIndexCountList[door] += moved;
                stillNeed[crowded] -= moved;
            }
        }
    }

    private List<DancePeople> RearToFrontByDoor(List<DancePeople> people) =>
        [.. people.OrderBy(person => person.doorIndex).ThenBy(AlongTheBus)];

    private float AlongTheBus(DancePeople person) => roadInfo.Transform.InverseTransformPoint(person.Transform.Position).Z;
}
