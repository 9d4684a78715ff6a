/*
 * Picks the passengers who leave at the current stop and gives each a route from seat or standing
 * place to a free spot outside. StartWalkOff runs the stages in order: choose, route, sort,
 * stagger. They share currentMissionGetOffList, and the sort comes after routing because routing
 * sets the walk times. At the end the stop's own list is refilled with those who left.
 */
namespace Kerbside.Game.Play.Passengers;

// Who gets off, and by which way.
public sealed partial class BusRoadInfo
{
    /// <summary>
    /// The first stop that is set wins, in the order written; with none set the result is null and
    /// StartWalkOff does nothing.
    /// </summary>
    private (int Count, PeoplePositions Spots, List<DancePeople> Out)? AlightingStop =>
        getOffMission is { } off ? (off.peopleNumber, off.peoplePositions, off.getOutList)
        : getOnAndOffMission is { } both ? (both.getOffPeopleNumber, both.peoplePositions, both.getOutList)
        : freeDriveStop is { } free ? (free.getOffPeopleNumber, free.peoplePositions, free.getOutList)
        : null;

    private void StartWalkOff()
    {
        if (AlightingStop is not var (count, spots, alighted))
            return;

        if (count > 0)
        {
            ChooseAlighters(count);
            RouteAlighters(spots);
            currentMissionGetOffList = InWalkOrder(currentMissionGetOffList, seatManager?.getOffPathSortOrder ?? getOffPathSortOrder);
            Stagger(currentMissionGetOffList);
        }

        alighted.Clear();
        alighted.AddRange(currentMissionGetOffList);
        foreach (DancePeople person in alighted)
            person.Transform.SetParent(PeoplePrefabLoader.GetSington());
    }

    /// <summary>Seated passengers go first; those who stand make up the number.</summary>
    private void ChooseAlighters(int count)
    {
        getOffSeatPositionList = seatManager?.GetWalkOffSeatPositionList(count) ?? [];
        foreach (BusSeatPosition seat in getOffSeatPositionList)
        {
            // The seat keeps its person for now: RouteAlighters still needs it to find the vacated
            // seats, and empties them itself.
            if (seat.people is not { } person)
                continue;

            person.doorIndex = seat.getOffDoorIndex;
            currentPeoplelist.Remove(person);
            currentMissionGetOffList.Add(person);
        }

        // With a count of 5 and 3 people from seats, 2 more are drawn at random; the loop also
        // stops when nobody is left aboard.
        while (currentMissionGetOffList.Count < count && currentPeoplelist.Count > 0)
        {
            DancePeople person = Rng.Take(currentPeoplelist);
            person.doorIndex = GetDoorIndex(getInFlag: false, person.Transform);
            currentMissionGetOffList.Add(person);
        }
    }

    private void RouteAlighters(PeoplePositions spots)
    {
        foreach (DancePeople person in currentMissionGetOffList)
        {
            // For those who stood this route is final; for the seated it only reserves a spot and
            // is dealt out again below.
            List<Transform> route = OutsideRoute(person.doorIndex, spots);
            person.walktime = person.CaculateWalkTime(route);
            person.WalkToTarget(route, DancePeople.WalkingState.GetOff, UntilStaggered, DancePeople.NoSkip);
        }

        // The outside routes are dealt out again in seat order, door by door: another door's route would lead through the bodywork.
        List<BusSeatPosition> vacated = getOffSeatPositionList.FindAll(seat => seat.people is not null);
        foreach (IGrouping<int, BusSeatPosition> door in vacated.GroupBy(seat => seat.getOffDoorIndex))
        {
            List<DancePeople> seated = [.. door.Select(seat => seat.people).OfType<DancePeople>()];
            // ConvertAll collects the routes before the loop hands out new ones, so the first seat
            // of a door gets the first route in walk order, the second seat the second.
            List<Transform[]> outside = InWalkOrder(seated, getOffPathSortOrder).ConvertAll(person => person.walkPoints);
            foreach ((BusSeatPosition seat, DancePeople person, Transform[] route) in door.Zip(seated, outside))
            {
                seat.people = null;
                // The time now covers only the path from the seat, without the part outside.
                person.walktime = person.CaculateWalkTime(seat.getOffPath);
                person.WalkToTarget([.. seat.getOffPath, .. route], DancePeople.WalkingState.GetOff, UntilStaggered, DancePeople.NoSkip);
            }
        }
    }

    /// <summary>From a door to a free standing spot, if possible one that is nearest to this door.</summary>
    private List<Transform> OutsideRoute(int door, PeoplePositions spots)
    {
        List<Transform> route = [.. getOffPathList[door].pathPoints];
        List<Transform> near = spots.emptyGetOffPosition.FindAll(free => GetDoorIndex(getInFlag: false, free) == door);
        // With no free spot that belongs to this door, a random one is taken instead.
        Transform? spot = near.Count > 0
            ? spots.UsePosiiton(near[spots.RandomEmptyIndex(near)], spots.emptyGetOffPosition, spots.usedGetOffPositionList)
            : spots.RandomGetOffPosition();
        if (spot is null)
        {
            Log.Error($"{spots.Owner.Path} has no spot left for somebody who gets off.");
            // Without a spot the person still gets off, and stops at the end of the door's path.
            return route;
        }

        if (CheckLeftOfBus(spot))
            route.AddRange(getOffInverseInitPathList[door].pathPoints);
        route.Add(spot);
        return route;
    }
}
