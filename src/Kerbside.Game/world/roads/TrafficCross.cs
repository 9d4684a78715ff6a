namespace Kerbside.Game.World.Roads;

/// <summary>A node of the road graph. Its edges are roads: splines driven one way, so that a two-way street is two of them.</summary>
public sealed partial class TrafficCross : Behaviour
{
    public List<RoadDirection> directions = [];
    public bool inited;

    private readonly List<TrafficCross> connectCrossList = [];
    private readonly List<Spline> roads = [];

    /// <summary>The crossing where a road starts, or with <paramref name="pointInFlag"/> off the one where it ends.</summary>
    public static TrafficCross? GetTrafficCross(Spline road, bool pointInFlag) =>
        TrafficCrossPointInfo.GetTrafficCrossPointInfo(pointInFlag ? road.First : road.Last, false)?.targetTrafficCross.OrNull();

    /// <summary>The middle of the box around the items that exist.</summary>
    public static Vector3 GetCenterPosition(IEnumerable<Component?> items) =>
        CentreOfBox([.. items.OfType<Component>().Where(Liveness.IsAlive).Select(item => item.Transform.Position)]);

    public static void CheckMinValue(ref Vector3 p0, Vector3 p1) => p0 = Vector3.Min(p0, p1);

    public static void CheckMaxValue(ref Vector3 p0, Vector3 p1) => p0 = Vector3.Max(p0, p1);

    /// <summary>Lists its neighbours and its roads. In play that is done once.</summary>
    public void InitTrafficCross()
    {
        if (inited && roads.Count > 0 && connectCrossList.Count > 0 && !Host.Current.Options.Editing)
            return;

        connectCrossList.Clear();
        connectCrossList.AddRange(directions.SelectMany(side => side.ConnectedCross(false)).Distinct());
        roads.Clear();
        roads.AddRange(directions.SelectMany(side => side.GetRoads()).Distinct());
        inited = true;
    }

    [Operation]
    public void SetToCrossCenterPosition()
    {
        if (directions.Count > 0)
            Transform.Position = CentreOfBox([.. directions.Select(side => side.RoadCenterPosition())]);
    }

    [Operation]
    public void SortLanesIndex() => directions.ForEach(static side => side.SortLanesIndex());

    /// <summary>The road starts here.</summary>
    public bool IsPointInConnect(Spline road) => CountSides(road, static (side, road) => side.IsPointInConnect(road)) > 0;

    /// <summary>The road ends here.</summary>
    public bool IsPointOutConnect(Spline road) => CountSides(road, static (side, road) => side.IsPointOutConnect(road)) > 0;

    /// <summary>Its neighbours: the crossings that a road of either direction joins to it.</summary>
    public List<TrafficCross> ConnectedCross() => connectCrossList;

    public bool ConnectedCross(TrafficCross nextCross) => connectCrossList.Contains(nextCross);

    /// <summary>The other crossing is a neighbour, and the road touches it.</summary>
    public bool ConnectedCross(TrafficCross nextCross, Spline road) => ConnectedCross(nextCross) && nextCross.ConnectedRoads(road);

    /// <summary>Both roads have an end on the same side of this crossing.</summary>
    public bool ConnectedCross(Spline road1, Spline road2) =>
        CountSides((road1, road2), static (side, pair) => side.ContainsRoad(pair.road1) && side.ContainsRoad(pair.road2)) > 0;

    /// <summary>The crossing at the other end of a road.</summary>
    public TrafficCross? ConnectedCross(Spline road) => ConnectedCross(road, IsPointInConnect(road));

    public TrafficCross? ConnectedCross(Spline road, bool isCurrentPointIn) => GetTrafficCross(road, !isCurrentPointIn);

    /// <summary>The two crossings are joined on more than one side.</summary>
    public bool AmbiguousConnectedCross(TrafficCross nextCross) =>
        CountSides(nextCross, static (side, next) => side.ConnectedCross(next)) > 1;

    public void AddConnectedCross(List<TrafficCross> list) => list.AddRange(connectCrossList.FindAll(cross => !list.Contains(cross)));

    private static Vector3 CentreOfBox(Vector3[] points)
    {
        Vector3 min = points.FirstOrDefault(), max = min;
        foreach (Vector3 point in points)
        {
            CheckMinValue(ref min, point);
            CheckMaxValue(ref max, point);
        }

        return (min + max) * 0.5f;
    }

    /// <summary>The subject is handed through so that the test need capture nothing: these queries run while driving.</summary>
    private int CountSides<T>(T subject, Func<RoadDirection, T, bool> test)
    {
        int count = 0;
        foreach (RoadDirection side in directions)
            count += test(side, subject) ? 1 : 0;
        return count;
    }
}
