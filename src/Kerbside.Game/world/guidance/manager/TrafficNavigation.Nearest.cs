using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficNavigation
{
    /// <summary>The earlier crossing wins a tie, here and below.</summary>
    public static TrafficCross? GetNearstCross(List<TrafficCross> targetCrossList, Vector3 position)
    {
        (TrafficCross? Cross, float Distance) best = (null, float.PositiveInfinity);
        foreach (TrafficCross cross in targetCrossList)
        {
            if (Vector3.DistanceSquared(cross.Transform.Position, position) is var distance && distance < best.Distance)
                best = (cross, distance);
        }

        return best.Cross;
    }

    /// <summary>
    /// Fills a list with the nearest crossings, the nearest first. A remainder that exactly fills the count is not sorted.
    /// </summary>
    public static void GetNearstCross(List<TrafficCross> targetList, List<TrafficCross> rangeCrossList, Vector3 position, int count)
    {
        // Each distance is worked out once, and a crossing that is taken is struck from the pool in its place, which keeps the rest
        // in their order: the same choice as taking the nearest out of the list again and again, for a fraction of the work.
        WorkingValues working = Working.Value;
        List<TrafficCross?> pool = working.tempEmptyCrossList;
        List<float> distances = working.tempCrossDistances;
        pool.Clear();
        distances.Clear();
        foreach (TrafficCross cross in rangeCrossList)
        {
            pool.Add(cross);
            distances.Add(Vector3.DistanceSquared(cross.Transform.Position, position));
        }

        targetList.Clear();
        int wanted = count <= 0 ? 1 : Math.Min(count, pool.Count), left = pool.Count;
        while (targetList.Count < wanted)
        {
            (int Index, float Distance) nearest = (-1, float.PositiveInfinity);
            for (int i = 0; i < pool.Count; i++)
            {
                if (pool[i] is not null && distances[i] < nearest.Distance)
                    nearest = (i, distances[i]);
            }

            if (nearest.Index < 0)
                break;

            targetList.Add(pool[nearest.Index]!);
            pool[nearest.Index] = null;
            left--;
            if (targetList.Count + left != wanted)
                continue;

            foreach (TrafficCross? rest in pool)
            {
                if (rest is not null)
                    targetList.Add(rest);
            }
        }
    }

    /// <summary>The nearest of those roads of a crossing that head towards the position. With none the outputs are left alone.</summary>
    public static Spline? GetNearstRoad(TrafficCross cross, Vector3 position, ref Vector3 nearstWorldPosition, ref float tf)
    {
        var search = new RoadSearch(position);
        search.Consider(cross);
        return search.Result(ref nearstWorldPosition, ref tf);
    }

    public static Spline? GetNearstRoad(List<TrafficCross> crossList, Vector3 position, ref Vector3 nearstWorldPosition, ref float tf)
    {
        var search = new RoadSearch(position);
        foreach (TrafficCross cross in crossList)
            search.Consider(cross);
        return search.Result(ref nearstWorldPosition, ref tf);
    }

    public static Spline? GetNearstRoad(List<Spline> roads, Vector3 position, ref Vector3 nearstWorldPosition, ref float tf)
    {
        var search = new RoadSearch(position);
        foreach (Spline road in roads)
            search.Consider(road);
        return search.Result(ref nearstWorldPosition, ref tf);
    }

    public static Spline? GetNearstRoad(List<Spline> roads, Vector3 position, ref Vector3 nearstWorldPosition)
    {
        float tf = 0f;
        return GetNearstRoad(roads, position, ref nearstWorldPosition, ref tf);
    }

    public static Spline? GetNearstRoad(List<Spline> roads, Vector3 position)
    {
        Vector3 nearest = default;
        return GetNearstRoad(roads, position, ref nearest);
    }

    /// <summary>The best road so far for one position.</summary>
    private struct RoadSearch(Vector3 position)
    {
        private (Spline? Road, Vector3 Point, float Tf, float Distance) best = (null, default, 0f, float.PositiveInfinity);

        public void Consider(TrafficCross cross)
        {
            Vector3 towardsPosition = (position - cross.Transform.Position).Flat();
            foreach (TrafficCross.RoadDirection side in cross.directions)
            {
                foreach (TrafficCrossPointInfo end in side.allPoints)
                {
                    Vector3 intoRoad = end.controlPoint.IsFirst ? end.Transform.Forward : -end.Transform.Forward;
                    if (towardsPosition.AngleTo(intoRoad.Flat()) <= 90f)
                        Consider(end.controlPoint.Spline);
                }
            }
        }

        public void Consider(Spline road)
        {
            float tf = GetNearestPointTF(road, position, out Vector3 point);
            if (Vector3.DistanceSquared(point, position) is var distance && distance < best.Distance)
                best = (road, point, tf, distance);
        }

        public readonly Spline? Result(ref Vector3 point, ref float tf)
        {
            if (best.Road is not null)
                (point, tf) = (best.Point, best.Tf);
            return best.Road;
        }
    }
}
