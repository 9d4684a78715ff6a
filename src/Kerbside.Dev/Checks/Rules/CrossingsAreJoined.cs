using Kerbside.Game.World.Guidance;
using Kerbside.Game.World.Roads;

namespace Kerbside.Dev.Checks;

/// <summary>
/// The guidance knows a path between every pair of a scene's crossings, and traffic can go on from the end of every road.
/// </summary>
public sealed class CrossingsAreJoined : ICheckRule
{
    public string Name => "crossings-are-joined";

    public IEnumerable<string> Inspect(Specimen specimen) => specimen.All<TrafficNavigation>().SelectMany(Problems);

    public static IEnumerable<string> Problems(TrafficNavigation navigation)
    {
        var cached = navigation.crossPathList.Select(entry => (entry.path[0], entry.path[^1])).ToHashSet();
        foreach (TrafficCross from in navigation.crossList)
        {
            foreach (TrafficCross to in navigation.crossList.Where(to => !cached.Contains((from, to))))
                yield return $"no path leads from {from.Owner.Name} to {to.Owner.Name}";
        }

        foreach (Spline road in navigation.trafficRoads)
        {
            if (road.Last.Get<TrafficCrossPointInfo>() is not { nextPoints.Count: > 0 })
                yield return $"the road {road.Owner.Name} is a dead end";
        }
    }
}
