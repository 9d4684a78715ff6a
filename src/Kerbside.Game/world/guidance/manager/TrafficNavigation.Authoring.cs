namespace Kerbside.Game.World;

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
        foreach (TrafficCross from in crossList)
        {
            foreach (TrafficCross to in crossList)
            {
                if (SearchNearstCrossPath(from, to, crossList, MatchCount) is { } found)
                    AddNearstCrossPath(found);
                else
                    Log.Error($"Can not find cross path : {from.Owner.Name} --> {to.Owner.Name}");
            }
        }
    }

    private static void Collect<T>(Transform? parent, ref List<T> list) where T : class =>
        list = parent.OrNull()?.GetAllInChildren<T>() ?? list;
}
