using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficNavigation
{
    /// <summary>The length of a line on the ground plan.</summary>
    public static float GetPathLenght(List<Vector3> path)
    {
        float length = 0f;
        for (int i = 1; i < path.Count; i++)
            length += (path[i] - path[i - 1]).Flat().Length();
        return length;
    }

    /// <summary>Each step counts as its shortest road, failing that the shortest road back, and failing that the straight line.</summary>
    public static float GetPathLenght(List<TrafficCross> path)
    {
        float length = 0f;
        for (int i = 1; i < path.Count; i++)
        {
            (TrafficCross from, TrafficCross to) = (path[i - 1], path[i]);
            Spline? road = from.ShortestRoad(to, forward: true) ?? from.ShortestRoad(to, forward: false);
            road?.Refresh();
            length += road?.Length ?? (to.Transform.Position - from.Transform.Position).Flat().Length();
        }

        return length;
    }

    /// <summary>The index of the first of the shortest paths; −1 for an empty list.</summary>
    public static int GetNearstCrossPathIndex(List<TrafficCrossPath> pathList)
    {
        int best = -1;
        for (int i = 0; i < pathList.Count; i++)
        {
            if (best < 0 || pathList[i].GetLength() < pathList[best].GetLength())
                best = i;
        }

        return best;
    }

    public static TrafficCrossPath? GetNearstCrossPath(List<TrafficCrossPath> pathList) =>
        GetNearstCrossPathIndex(pathList) is var index and >= 0 ? pathList[index] : null;

    /// <summary>Measures candidates by the line each would give a route, and puts the best first in the route's own list.</summary>
    public static void GetNearstCrossPath(TrafficNavigationPath navigation, List<TrafficCrossPath> pathList, bool clearList)
    {
        if (clearList)
            navigation.matchPaths.Clear();
        foreach (TrafficCrossPath candidate in pathList)
        {
            candidate.CaculatePath(navigation, roadPathChanged: true);
            candidate.pathLength = TrafficCrossPath.Unmeasured;
        }

        if (pathList == navigation.matchPaths)
        {
            if (pathList.Count > 0)
                pathList.Insert(0, TakeShortest(pathList));
            return;
        }

        for (int left = Math.Max(navigation.matchPathCount, 1); left > 0 && pathList.Count > 0; left--)
            navigation.matchPaths.Add(TakeShortest(pathList));
    }

    private static TrafficCrossPath TakeShortest(List<TrafficCrossPath> pathList)
    {
        int index = GetNearstCrossPathIndex(pathList);
        TrafficCrossPath shortest = pathList[index];
        pathList.RemoveAt(index);
        return shortest;
    }
}
