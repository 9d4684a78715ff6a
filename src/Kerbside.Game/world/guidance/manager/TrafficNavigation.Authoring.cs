using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficNavigation
{
    private const float StraightAngle = 1f;

    /// <summary>Deletes the interior control points at which a road turns by at most so many degrees.</summary>
    public static void RemoveStraightPoints(Spline? road, float maxAngle)
    {
        for (int i = 1; road.IsAlive() && i < road.Count - 1;)
        {
            if ((road[i].Position - road[i - 1].Position).AngleTo(road[i + 1].Position - road[i].Position) <= maxAngle)
                road.Delete(road[i]);
            else
                i++;
        }
    }

    [Operation]
    public void RemoveStraightPoints() => trafficRoads.ForEach(static road => RemoveStraightPoints(road, StraightAngle));

    [Operation]
    public void GetRoadsAndCross()
    {
        FreshRoadList();
        FreshCrossList();
        FreshSpecialRoadList();
        FreshSpecialNavigationArea();
    }

    [Operation]
    public void FreshRoadList() => Collect(roadParent, ref trafficRoads);

    [Operation]
    public void FreshCrossList() => Collect(crossParent, ref crossList);

    [Operation]
    public void FreshSpecialRoadList() => Collect(specialAreaRoadParent, ref specialAreaRoadList);

    [Operation]
    public void FreshSpecialNavigationArea() => Collect(specialNavigationAreaParent, ref specialNavigationAreaList);

    /// <summary>Searches every pair of crossings now, so that play never has to.</summary>
    [Operation]
    public void CacheCrossPathList()
    {
        crossPathList.Clear();
        crossList.ForEach(static cross => cross.InitTrafficCross());
        Dictionary<(TrafficCross, TrafficCross), List<TrafficCrossPath>> searched = SearchAheadOfDiagonal();
        foreach (TrafficCross from in crossList)
        {
            foreach (TrafficCross to in crossList)
            {
                if (SearchNearstCrossPath(from, to, crossList, MatchCount, searched.GetValueOrDefault((from, to))) is { } found)
                    AddNearstCrossPath(found);
                else
                    Log.Error($"Can not find cross path : {from.Owner.Name} --> {to.Owner.Name}");
            }
        }
    }

    /// <summary>
    /// The searches from each crossing to those after it in the list, which are all that the cache runs: each later pair is the
    /// reverse of one of these. They read only how the crossings connect, so they run on every core.
    /// </summary>
    private Dictionary<(TrafficCross, TrafficCross), List<TrafficCrossPath>> SearchAheadOfDiagonal()
    {
        var found = new List<TrafficCrossPath>[crossList.Count][];
        Parallel.For(0, crossList.Count, () => new CrossingSearch(), (from, _, search) =>
        {
            found[from] = new List<TrafficCrossPath>[crossList.Count - from - 1];
            for (int to = from + 1; to < crossList.Count; to++)
                found[from][to - from - 1] = search.Run(crossList[from], crossList[to], crossList, MatchCount);
            return search;
        }, static _ => { });

        Dictionary<(TrafficCross, TrafficCross), List<TrafficCrossPath>> searched = [];
        for (int from = 0; from < crossList.Count; from++)
        {
            for (int to = from + 1; to < crossList.Count; to++)
                searched[(crossList[from], crossList[to])] = found[from][to - from - 1];
        }

        return searched;
    }

    private static void Collect<T>(Transform? parent, ref List<T> list) where T : class =>
        list = parent.OrNull()?.GetAllInChildren<T>() ?? list;
}
