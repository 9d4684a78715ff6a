using Kerbside.Content.Levels;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Dev.Checks;

/// <summary>
/// Every stop has somebody to move and a spot for each of them, and the smallest vehicle has a seat for everybody aboard.
/// </summary>
public sealed class RidersFitSeats : LevelRule
{
    private int? fewestSeats;

    public override string Name => "riders-fit";

    protected override IEnumerable<string> Judge(SceneObject level, TblLevelDataData record, Route route)
    {
        fewestSeats ??= OfEveryVehicle(Seats).Values.Min();

        int aboard = record.initPeopleCount, most = aboard;
        foreach (BusStopNode stop in level.GetAllInChildren<BusStopNode>())
        {
            int? on = (stop as GetOnBusNode)?.waitPeopleCount;
            int? off = (stop as GetOffBusNode)?.peopleNumber ?? (stop as GetOnAndOffBusNode)?.getOffPeopleNumber;
            if (on < 1 || off < 1 || off > aboard)
                yield return $"{stop.nodeName} lets {on ?? 0} on and {off ?? 0} off with {aboard} aboard.";
            if (on > stop.peoplePositions.emptyGetInPosition.Count || off > stop.peoplePositions.emptyGetOffPosition.Count)
                yield return $"{stop.nodeName} has too few standing spots.";
            aboard += (on ?? 0) - (off ?? 0);
            most = Math.Max(most, aboard);
        }

        if (most > fewestSeats)
            yield return $"{most} ride at once, and the smallest vehicle seats {fewestSeats}.";
    }

    /// <summary>Less the share that the first levels hold back.</summary>
    private static int Seats(SceneObject bus) =>
        (int)(bus.GetAllInChildren<BusSeatPosition>(includeInactive: true).Count
            * (1f - bus.GetInChildren<BusRoadInfo>()!.forbiddenPercent));
}
