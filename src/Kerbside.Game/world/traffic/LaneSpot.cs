namespace Kerbside.Game.World.Traffic;

/// <summary>A spot on one of the traffic's roads, whose control points run along the middle of a lane.</summary>
/// <param name="Road">The road.</param>
/// <param name="Segment">The index of the control point at the start of the segment that holds it.</param>
/// <param name="Position">In world space.</param>
public readonly record struct LaneSpot(Spline Road, int Segment, Vector3 Position)
{
    /// <summary>The way that traffic goes here.</summary>
    public Vector3 Forward => (Road[Segment + 1].Position - Road[Segment].Position).Normalized();

    /// <summary>
    /// The nearest spot, seen from above, of a road that runs within a right angle of a heading; of any road when none does.
    /// </summary>
    public static LaneSpot? Nearest(IEnumerable<Spline> roads, Vector3 point, Vector3 heading)
    {
        (LaneSpot? best, LaneSpot? bestAnyWay) = (null, null);
        (float least, float leastAnyWay) = (float.MaxValue, float.MaxValue);
        foreach (Spline road in roads)
        {
            for (int i = 0; i + 1 < road.Count; i++)
            {
                Vector3 from = road[i].Position, to = road[i + 1].Position;
                Vector3 along = (to - from).Flat();
                float share = along.LengthSquared() > 0f ? Scalar.Clamp01(Vector3.Dot((point - from).Flat(), along) / along.LengthSquared()) : 0f;
                Vector3 spot = Vector3.Lerp(from, to, share);
                float gap = (spot - point).Flat().LengthSquared();
                if (gap < leastAnyWay)
                    (bestAnyWay, leastAnyWay) = (new LaneSpot(road, i, spot), gap);
                if (gap < least && Vector3.Dot(along, heading.Flat()) >= 0f)
                    (best, least) = (new LaneSpot(road, i, spot), gap);
            }
        }

        return best ?? bestAnyWay;
    }

    /// <summary>So many metres back along the road, or its start where it is nearer.</summary>
    public LaneSpot Back(float metres)
    {
        (int segment, Vector3 position) = (Segment, Position);
        while (true)
        {
            Vector3 start = Road[segment].Position;
            float left = Vector3.Distance(position, start);
            if (metres <= left)
                return this with { Segment = segment, Position = position + (start - position).Normalized() * metres };
            if (segment == 0)
                return this with { Segment = 0, Position = start };
            (metres, position, segment) = (metres - left, start, segment - 1);
        }
    }
}
