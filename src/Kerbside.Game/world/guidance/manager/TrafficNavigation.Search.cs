using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficNavigation
{
    /// <summary>A search stops once so many sequences have reached the target.</summary>
    private const int MatchCount = 10;

    private readonly CrossingSearch search = new();

    /// <summary>The cached sequences read the other way, made once: a route is looked up again whenever the bus moves on.</summary>
    private readonly Dictionary<(TrafficCross From, TrafficCross To), TrafficCrossPath> reversed = [];

    /// <summary>
    /// The shortest sequence of crossings that the cache or a bounded search knows. The direction of the roads is ignored.
    /// </summary>
    /// <param name="searched">What the search would find, when it has been run already.</param>
    public TrafficCrossPath? SearchNearstCrossPath(
        TrafficCross sourceTraffic, TrafficCross targetTraffic, List<TrafficCross> allCrossList, int mathchCount,
        List<TrafficCrossPath>? searched = null)
    {
        if (GetNearstCrossPath(sourceTraffic, targetTraffic) is { } cached)
            return cached;
        if (GetNearstCrossPath(targetTraffic, sourceTraffic) is { } opposite)
        {
            if (!reversed.TryGetValue((sourceTraffic, targetTraffic), out TrafficCrossPath? back))
                reversed[(sourceTraffic, targetTraffic)] = back = new TrafficCrossPath([.. Enumerable.Reverse(opposite.path)]);
            return back;
        }

        List<TrafficCrossPath> found = searched ?? search.Run(sourceTraffic, targetTraffic, allCrossList, mathchCount);
        GetMatchPaths(found, targetTraffic);
        found.ForEach(static path => path.CaculateCrossPathLength());
        return GetNearstCrossPath(found);
    }

    public void AddNearstCrossPath(TrafficCrossPath crossPath)
    {
        if (GetNearstCrossPath(crossPath.path[0], crossPath.path[^1]) is null)
            crossPathList.Add(crossPath);
    }

    /// <summary>Refills a list with the extensions of a sequence by one crossing.</summary>
    /// <param name="pathList">Receives the extensions.</param>
    /// <param name="path">The sequence so far.</param>
    /// <param name="emptyPoints">How many more times each crossing may be appended in this search.</param>
    public static void GetNextPaths(List<List<TrafficCross>> pathList, List<TrafficCross> path, Dictionary<TrafficCross, int> emptyPoints)
    {
        pathList.Clear();
        foreach (TrafficCross next in path[^1].ConnectedCross())
        {
            if (!path.Contains(next) && CrossingSearch.TakeVisit(emptyPoints, next))
                pathList.Add([.. path, next]);
        }
    }

    /// <summary>Cuts each sequence off behind the target, and drops those that miss it.</summary>
    public static void GetMatchPaths(List<TrafficCrossPath> pathList, TrafficCross targetTraffic)
    {
        pathList.RemoveAll(found => !found.path.Contains(targetTraffic));
        foreach (TrafficCrossPath found in pathList)
        {
            int kept = found.path.LastIndexOf(targetTraffic) + 1;
            found.path.RemoveRange(kept, found.path.Count - kept);
        }
    }

    private TrafficCrossPath? GetNearstCrossPath(TrafficCross sourceTraffic, TrafficCross targetTraffic)
    {
        int index = crossList.IndexOf(sourceTraffic) * crossList.Count + crossList.IndexOf(targetTraffic);
        if (index >= 0 && index < crossPathList.Count && crossPathList[index].CheckTrafficPath(sourceTraffic, targetTraffic))
            return crossPathList[index];

        foreach (TrafficCrossPath entry in crossPathList)
        {
            if (entry.CheckTrafficPath(sourceTraffic, targetTraffic))
                return entry;
        }

        if (sourceTraffic != targetTraffic)
            return null;

        crossPathList.Add(new TrafficCrossPath([sourceTraffic]));
        return crossPathList[^1];
    }
}
