/*
 * Brings the people who wait at the current stop aboard. StartWalkOn gives each a door, then a
 * route to it, and then, in walk order, a seat whose path is added to that route. The door must be
 * known first, since both routes and seats are matched by doorIndex.
 */
namespace Kerbside.Game.Play.Passengers;

// Who gets on, and by which way.
public sealed partial class BusRoadInfo
{
    /// <summary>
    /// A getOnMission hides getOnAndOffMission even when nobody waits at it; the free-drive stop is
    /// then tried.
    /// </summary>
    private List<DancePeople> PeopleWaiting =>
        (getOnMission ?? getOnAndOffMission) is { waitPeopleCount: > 0 } stop ? stop.getInList
        : freeDriveStop is { waitPeopleCount: > 0 } free ? free.getInList
        : [];

    private void StartWalkOn()
    {
        List<DancePeople> boarders = [.. PeopleWaiting];
        if (boarders.Count == 0)
            return;

        foreach (DancePeople person in boarders)
            person.doorIndex = GetDoorIndex(getInFlag: true, person.Transform);
        // The list goes in by reference, so from here on the boarders are those that the seat
        // manager leaves in it.
        getOnSeatPositionList = seatManager?.GetWalkOnSeatPositionList(ref boarders) ?? [];
        currentPeoplelist.AddRange(boarders);

        boarders.ForEach(RouteToDoor);
        currentMissionGetOnList = InWalkOrder(boarders, getOnPathSortOrder);
        List<BusSeatPosition> unclaimed = [.. getOnSeatPositionList];
        foreach (DancePeople person in currentMissionGetOnList)
        {
            RouteToSeat(person, unclaimed);
            person.Transform.SetParent(PeopleParent);
        }

        Stagger(currentMissionGetOnList);
    }

    private void RouteToDoor(DancePeople person)
    {
        List<Transform> wayRound = CheckLeftOfBus(person.Transform) ? getInInverseInitPathList[person.doorIndex].pathPoints : [];
        List<Transform> route = [.. wayRound, .. getInPathList[person.doorIndex].pathPoints];
        // This time covers the way to the door only; RouteToSeat lengthens the route but leaves it
        // as it is.
        person.walktime = person.CaculateWalkTime(route, person.Transform);
        person.WalkToTarget(route, DancePeople.WalkingState.GetOn, UntilStaggered, SkipCountOf(person));
    }

    /// <summary>Gives a boarder the next seat behind their door. With none left there, they stand.</summary>
    private void RouteToSeat(DancePeople person, List<BusSeatPosition> unclaimed)
    {
        List<Transform> route = [.. person.walkPoints];
        // Seats go in list order: with two seats for door 0 and three boarders there, the third
        // finds none and keeps the route to the door.
        BusSeatPosition? seat = unclaimed.Find(seat => seat.getOnDoorIndex == person.doorIndex);
        person.standsAboard = seat is null;
        if (seat is not null)
        {
            unclaimed.Remove(seat);
            seat.people = person;
            route.AddRange(seat.getOnPath);
        }

        person.WalkToTarget(route, DancePeople.WalkingState.GetOn, UntilStaggered, SkipCountOf(person));
    }

    private int SkipCountOf(DancePeople person) => CheckLeftOfBus(person.Transform) ? inverseSkipCount : DancePeople.NoSkip;
}
