/*
 * Fills in the seat data that the rest of the manager reads when it hands out seats.
 * GetSeatPositionArray gathers the seats into the free list, and CaculateSeatInfo then works
 * through that list, so it has to run second. For each seat it finds the aisle point, the row and,
 * through LayWayIn and LayWayOut, the nearest doors and both paths.
 */
using Kerbside.Game.Core.Extensions;
using static Kerbside.Game.Play.Passengers.BusRoadInfo;

namespace Kerbside.Game.Play.Passengers;

// Works out each seat's doors, row and walking paths while a bus is being put together.
public sealed partial class BusSeatManager
{
    /// <summary>
    /// These are the lists themselves, not copies, so clearing or reversing them changes the
    /// fields.
    /// </summary>
    private List<PathInfo>[] PathLists => [getOnDoorPath, getOffDoorPath, walkOnPath, walkOffPath];

    /// <summary>Lists every seat below the manager as free.</summary>
    [Operation]
    public void GetSeatPositionArray() =>
        (emptySeatPositions, usedSeatPositions, forbiddenSeatPositions) = (GetAllInChildren<BusSeatPosition>(), [], []);

    [Operation]
    public void CaculateSeatInfo()
    {
        foreach (PathInfo path in PathLists.SelectMany(paths => paths))
            path.pathPoints.ClearNullItem();
        emptySeatPositions.ClearNullItem();
        usedSeatPositions.ClearNullItem();

        // Rows count on from one aisle to the next: after an aisle of 4 points, the third point of
        // the second aisle is row 6.
        List<Transform> rows = [.. walkOnPath.SelectMany(path => path.pathPoints)];
        foreach (BusSeatPosition seat in emptySeatPositions)
        {
            Transform aisle = seat.targetWalkPoint = seat.Transform.Parent ?? Transform;
            seat.rowIndex = rows.LastIndexOf(aisle);
            seat.Owner.Name = $"Seat {seat.rowIndex}_{seat.Transform.SiblingIndex}";
            LayWayIn(seat, aisle);
            LayWayOut(seat, aisle);
        }
    }

    /// <summary>Numbers the doors from the other end of the bus.</summary>
    [Operation]
    public void ReverseDoorIndex()
    {
        List<PathInfo>[] outside =
            [roadInfo.getInPathList, roadInfo.getInInverseInitPathList, roadInfo.getOffPathList, roadInfo.getOffInverseInitPathList];
        foreach (List<PathInfo> paths in PathLists.Concat(outside))
            paths.Reverse();
        roadInfo.inDoorPositionList.Reverse();
        roadInfo.outDoorPositionList.Reverse();
        // The seats still hold indices into the old order, so they are worked out afresh.
        CaculateSeatInfo();
    }

    /// <summary>
    /// An index of -1, from an aisle point that is on no path, gives an empty list.
    /// </summary>
    private static List<Transform> PointsOf(List<PathInfo> paths, int index) => paths.ElementAtOrDefault(index)?.pathPoints ?? [];

    private void LayWayIn(BusSeatPosition seat, Transform aisle)
    {
        seat.getOnPathIndex = walkOnPath.FindIndex(path => path.pathPoints.Contains(aisle));
        List<Transform> walk = PointsOf(walkOnPath, seat.getOnPathIndex);
        seat.getOnDoorIndex = GetDoorIndex(getInFlag: true, walk.FirstOrDefault(aisle));
        // The walk is cut just after the seat's aisle point: on A, B, C, D with the seat at C, it
        // takes A, B, C.
        seat.SetSeatPath([.. PointsOf(getOnDoorPath, seat.getOnDoorIndex), .. walk.Take(walk.IndexOf(aisle) + 1), seat.Transform],
            getOnFlag: true);
    }

    private void LayWayOut(BusSeatPosition seat, Transform aisle)
    {
        seat.getOffPathIndex = walkOffPath.FindIndex(path => path.pathPoints.Contains(aisle));
        List<Transform> walk = PointsOf(walkOffPath, seat.getOffPathIndex);
        seat.getOffDoorIndex = GetDoorIndex(getInFlag: false, walk.LastOrDefault(aisle));
        // The way out starts at the aisle point, not at the seat: on A, B, C, D with the seat at
        // C, it keeps C, D.
        seat.SetSeatPath([.. walk.Skip(walk.IndexOf(aisle)), .. PointsOf(getOffDoorPath, seat.getOffDoorIndex)], getOnFlag: false);
    }
}
