namespace Kerbside.Game.World.Roads;

/// <summary>Converts between world positions, relative positions along a road (tf) and the road's control points.</summary>
public sealed class TrafficNavigationRoadAdapter : Behaviour
{
    /// <summary>As an index: the last one.</summary>
    public const int Last = -1;

    public static float GetNearestPointTF(Spline road, Vector3 worldPosition, out Vector3 worldnearstPosition)
    {
        float tf = GetNearestLocalPointTF(road, LocalPosition(road, worldPosition), out Vector3 nearest, 0, Last);
        worldnearstPosition = WorldPosition(road, nearest);
        return tf;
    }

    /// <summary>The segment that holds the nearest point.</summary>
    public static ControlPoint? GetNearestPoint(Spline road, Vector3 worldPosition, out Vector3 worldnearstPosition, out float tf)
    {
        tf = GetNearestPointTF(road, worldPosition, out worldnearstPosition);
        return TfToSegment(road, tf);
    }

    /// <summary>Searches a range of segments in the road's space; the later segment wins a tie. −1 for a road without segments.</summary>
    public static float GetNearestLocalPointTF(Spline road, Vector3 p, out Vector3 nearest, int startSegmentIndex, int stopSegmentIndex)
    {
        nearest = default;
        int count = road.SegmentCount;
        if (count == 0)
            return -1f;

        int first = Math.Clamp(startSegmentIndex, 0, count - 1);
        int end = Math.Clamp(stopSegmentIndex == Last ? count : stopSegmentIndex + 1, first + 1, count);
        (ControlPoint Segment, float Position, float Distance) best = (road[first], 0f, float.MaxValue);
        for (int i = first; i < end; i++)
        {
            // A segment that cannot come nearer than the best so far cannot win, nor tie: it is not searched.
            if (road[i].LeastDistanceSquaredTo(p) > best.Distance)
                continue;

            float position = road[i].NearestTo(p);
            Vector3 point = road[i].Interpolate(position);
            if (Vector3.DistanceSquared(point, p) is var distance && distance <= best.Distance)
                (best, nearest) = ((road[i], position, distance), point);
        }

        return SegmentToTF(best.Segment, best.Position);
    }

    public static float SegmentToTF(ControlPoint segment, float localF) =>
        segment.Spline.DistanceToTf(segment.Distance + segment.Length * localF);

    public static float LocalFToTF(ControlPoint segment, float localF) => SegmentToTF(segment, localF);

    public static ControlPoint? TfToSegment(Spline road, float tf, out float localTf) => road.SegmentAt(tf, out localTf);

    public static ControlPoint? TfToSegment(Spline road, float tf) => road.SegmentAt(tf, out _);

    public static ControlPoint? DistanceToSegment(Spline road, float distance, out float localDistance) =>
        road.SegmentAtDistance(distance, out localDistance);

    public static Vector3 LocalPosition(Spline road, float tf) => road.PointAt(tf);

    public static Vector3 LocalPosition(Spline road, Vector3 worldPosition) => road.Transform.InverseTransformPoint(worldPosition);

    public static Vector3 WorldPosition(Spline road, float tf) => WorldPosition(road, LocalPosition(road, tf));

    public static Vector3 WorldPosition(Spline road, Vector3 localPosition) => road.Transform.TransformPoint(localPosition);

    public static Vector3 TfToUpward(Spline road, float tf) => road.UpAt(tf);

    public static Vector3 TfToForward(Spline road, float tf) => road.TangentAt(tf);

    /// <summary>Tangent × up, which despite the name points to the driver's left.</summary>
    public static Vector3 TfToRightward(Spline road, float tf) => Vector3.Cross(TfToForward(road, tf), TfToUpward(road, tf));
}
