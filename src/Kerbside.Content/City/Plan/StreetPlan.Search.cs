namespace Kerbside.Content.City;

public sealed partial class StreetPlan
{
    /// <summary>The district of the nearest crossing.</summary>
    public District DistrictAt(Vector3 point)
    {
        Crossing nearest = Crossings[0];
        for (int i = 1; i < Crossings.Count; i++)
        {
            if ((Crossings[i].Position - point).Flat().LengthSquared() < (nearest.Position - point).Flat().LengthSquared())
                nearest = Crossings[i];
        }

        return nearest.District;
    }

    /// <summary>
    /// The nearest spot of any street: on the way that runs with the heading, or with none, on the point's side of the street.
    /// </summary>
    public (Way Way, float Distance) Nearest(Vector3 point, Vector3? heading = null)
    {
        (Way way, float distance, float least) = (Ways[0], 0f, float.MaxValue);
        for (int i = 0; i < Streets.Count; i++)
        {
            Way candidate = Streets[i].Forward;
            float along = candidate.DistanceOf(point);
            float gap = (candidate.At(along, 0f).Position - point).Flat().LengthSquared();
            if (gap < least)
                (way, distance, least) = (candidate, along, gap);
        }

        StreetPose centre = way.At(distance, 0f);
        float agreement = heading is { } facing ? Vector3.Dot(facing, centre.Forward) : Vector3.Dot(point - centre.Position, centre.Right);
        return agreement >= 0f ? (way, distance) : (way.Reverse, way.Length - distance);
    }

    /// <summary>
    /// The shortest drive without a U-turn from the end of one way into another, both listed. From a way to itself it is a loop.
    /// </summary>
    public static List<Way> Route(Way start, Way goal)
    {
        var cameFrom = new Dictionary<Way, Way>();
        var open = new PriorityQueue<(Way Way, Way Before), float>(start.Exits.Select(exit => ((exit, start), 0f)));
        while (!cameFrom.ContainsKey(goal) && open.TryDequeue(out (Way Way, Way Before) step, out float driven))
        {
            if (!cameFrom.TryAdd(step.Way, step.Before))
                continue;
            foreach (Way exit in step.Way.Exits)
                open.Enqueue((exit, step.Way), driven + step.Way.Length + step.Way.TurnInto(exit).Length);
        }

        List<Way> route = [goal];
        do
            route.Insert(0, cameFrom[route[0]]);
        while (route[0] != start);
        return route;
    }
}
