namespace Kerbside.Game.World.Roads;

public sealed partial class TrafficCross
{
    private readonly List<Spline> scratchRoads = [];

    /// <summary>Every road with an end here.</summary>
    public List<Spline> ConnectedRoads() => roads;

    public bool ConnectedRoads(Spline targetRoad) => roads.Contains(targetRoad);

    /// <summary>The roads to another crossing, or with <paramref name="forward"/> off those from it, shortest first.</summary>
    public List<Spline> ConnectedRoads(TrafficCross nextCross, bool forward) => ConnectedRoads(nextCross, forward, out _);

    public List<Spline> ConnectedRoads(TrafficCross nextCross, bool forward, out bool ambiguousFlag)
    {
        List<Spline> found = [];
        ambiguousFlag = ConnectedRoads(nextCross, found, forward);
        return found;
    }

    /// <summary>Appends those roads and sorts the whole list by length. True when there was more than one.</summary>
    public bool ConnectedRoads(TrafficCross nextCross, List<Spline> connectRoads, bool forward)
    {
        int before = connectRoads.Count;
        foreach (RoadDirection side in directions)
            side.ConnectedRoads(nextCross, connectRoads, forward);

        if (connectRoads.Count == 0)
            Log.Error($"{Owner.Name} --> {nextCross.Owner.Name} -> Didn't have {(forward ? "forward " : "backward")} connect roads ");
        connectRoads.Sort(static (a, b) => a.Length.CompareTo(b.Length));
        return connectRoads.Count - before > 1;
    }

    /// <summary>The first of <see cref="ConnectedRoads(TrafficCross, bool)"/>, without making a list.</summary>
    public Spline? ShortestRoad(TrafficCross nextCross, bool forward) => ShortestRoad(nextCross, forward, out _);

    /// <summary>The shortest road between the same two crossings in the opposite direction.</summary>
    public Spline? GetInverseConnectedRoad(Spline road) => GetInverseConnectedRoad(road, out _);

    public Spline? GetInverseConnectedRoad(Spline road, out bool ambiguousFlag) =>
        GetInverseConnectedRoad(road, IsPointInConnect(road), out ambiguousFlag);

    public Spline? GetInverseConnectedRoad(Spline road, bool isCurrentPointIn, out bool ambiguousFlag)
    {
        ambiguousFlag = false;
        return ConnectedCross(road, isCurrentPointIn) is { } far ? ShortestRoad(far, !isCurrentPointIn, out ambiguousFlag) : null;
    }

    private Spline? ShortestRoad(TrafficCross nextCross, bool forward, out bool ambiguous)
    {
        scratchRoads.Clear();
        ambiguous = ConnectedRoads(nextCross, scratchRoads, forward);
        return scratchRoads.Count > 0 ? scratchRoads[0] : null;
    }
}
