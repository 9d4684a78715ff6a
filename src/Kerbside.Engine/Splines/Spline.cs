using System.Runtime.CompilerServices;

namespace Kerbside.Engine.Splines;

/// <summary>
/// A curve through control points, which are child objects. A relative position (tf) runs from 0 at its start to 1 at its end, in
/// proportion to length. Points, directions and lengths are in the space of its object. It answers while disabled or inactive too.
/// </summary>
public sealed partial class Spline : Component
{
    private float length;
    private bool measured;

    public Interpolation Interpolation
    {
        get;
        set => (field, measured) = (value, false);
    } = Interpolation.CatmullRom;

    /// <summary>A last segment leads back to the first control point.</summary>
    public bool Closed
    {
        get;
        set => (field, measured) = (value, false);
    }

    public int SegmentCount => Count < 2 ? 0 : Closed ? Count : Count - 1;

    public float Length
    {
        get
        {
            EnsureMeasured();
            return length;
        }
    }

    /// <summary>Makes a spline object through points given in its own space.</summary>
    public static Spline Create(
        string name, SceneElement? parent, IEnumerable<Vector3> points, Interpolation mode = Interpolation.CatmullRom, bool closed = false)
    {
        Spline spline = new SceneObject(name, parent).Add(new Spline { Interpolation = mode, Closed = closed });
        foreach (Vector3 point in points)
            spline.Insert(spline.Count).Transform.LocalPosition = point;
        spline.Refresh();
        return spline;
    }

    /// <summary>The shape is measured anew before it is next used.</summary>
    public void MarkChanged() => measured = false;

    /// <summary>Catches up with control points whose objects were moved or destroyed. Cheap when none was.</summary>
    public void Refresh()
    {
        foreach (ControlPoint point in ControlPoints)
            measured &= point.IsAlive() && point.Transform.LocalPosition == point.Measures.LocalPosition;
        EnsureMeasured();
    }

    public float DistanceToTf(float distance) => Scalar.InverseLerp(0f, Length, distance);

    /// <summary>The segment at a distance, clamped to the spline, with the distance left inside it. None without segments.</summary>
    public ControlPoint? SegmentAtDistance(float distance, out float distanceLeft)
    {
        distance = Math.Clamp(distance, 0f, Length);
        distanceLeft = 0f;
        if (SegmentCount == 0)
            return null;

        int index = SegmentCount - 1;
        while (index > 0 && ControlPoints[index].Measures.Distance > distance)
            index--;
        distanceLeft = distance - ControlPoints[index].Measures.Distance;
        return ControlPoints[index];
    }

    /// <summary>The segment at a relative position, with the position within it.</summary>
    public ControlPoint? SegmentAt(float tf, out float position)
    {
        ControlPoint? segment = SegmentAtDistance(tf * Length, out float distanceLeft);
        position = Scalar.InverseLerp(0f, segment?.Length ?? 0f, distanceLeft);
        return segment;
    }

    public Vector3 PointAt(float tf) => SegmentAt(tf, out float position)?.Interpolate(position) ?? default;

    public Vector3 TangentAt(float tf) => SegmentAt(tf, out float position)?.TangentAt(position) ?? default;

    /// <summary>Square to the tangent and as upright as that allows: splines do not bank.</summary>
    public Vector3 UpAt(float tf) => Quaternion.LookRotation(TangentAt(tf)) * Vector3.Up;

    /// <summary>Moves a relative position by a length, in a direction of +1 or −1, and gives the new position and direction.</summary>
    public (float Tf, int Direction) Move(float tf, int direction, float distance, SplineEnd end)
    {
        float moved = Length > 0f ? tf + direction * distance / Length : tf;
        return moved is >= 0f and <= 1f ? (moved, direction) : end switch
        {
            SplineEnd.Loop => (Scalar.Repeat(moved, 1f), direction),
            SplineEnd.PingPong => (Scalar.PingPong(moved, 1f), Scalar.Repeat(moved, 2f) > 1f ? -direction : direction),
            _ => (Scalar.Clamp01(moved), direction),
        };
    }

    /// <summary>Kept apart from the measuring so that it is inlined: every point and segment of a spline asks for it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void EnsureMeasured()
    {
        if (!measured)
            Measure();
    }

    private void Measure()
    {
        measured = true;
        length = 0f;
        ControlPoints.RemoveAll(static point => !point.IsAlive());
        for (int i = 0; i < Count; i++)
        {
            Vector3 here = LocalPoint(i);
            SegmentShape shape = i < SegmentCount
                ? new SegmentShape(LocalPoint(i - 1), here, LocalPoint(i + 1), LocalPoint(i + 2), Interpolation)
                : new SegmentShape(here, here, here, here, Interpolation.Linear);
            ControlPoints[i].Measures = (i, length, here, shape);
            length += shape.Length;

            Vector3 forward = i < SegmentCount || i == 0 ? shape.TangentAt(0f) : ControlPoints[i - 1].TangentAt(1f);
            ControlPoints[i].Transform.LocalRotation = Quaternion.LookRotation(forward);
        }
    }

    /// <summary>Beyond its ends an open spline is taken to run straight on, and a closed one round again.</summary>
    private Vector3 LocalPoint(int index) =>
        Closed ? ControlPoints[(index + Count) % Count].Transform.LocalPosition
        : index < 0 ? 2f * LocalPoint(0) - LocalPoint(1)
        : index >= Count ? 2f * LocalPoint(Count - 1) - LocalPoint(Count - 2)
        : ControlPoints[index].Transform.LocalPosition;
}
