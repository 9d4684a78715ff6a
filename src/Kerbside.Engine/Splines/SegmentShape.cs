namespace Kerbside.Engine.Splines;

/// <summary>The curve from one control point to the next, measured so that a position in it is proportional to arc length.</summary>
internal readonly struct SegmentShape
{
    private const int CurvePieces = 24;

    private readonly Vector3 before, start, end, after;
    private readonly Interpolation mode;

    /// <summary>The arc length at even steps of the curve's parameter; none for a straight segment.</summary>
    private readonly float[]? arcs;

    /// <summary>A box round every point that <see cref="PointAt"/> can give, with room for its rounding.</summary>
    private readonly Vector3 least, most;

    public SegmentShape(Vector3 before, Vector3 start, Vector3 end, Vector3 after, Interpolation mode)
    {
        (this.before, this.start, this.end, this.after, this.mode) = (before, start, end, after, mode);
        (least, most) = Hull(start, end, mode == Interpolation.Linear ? default : Coefficients);
        if (mode == Interpolation.Linear)
        {
            Length = Vector3.Distance(start, end);
            return;
        }

        arcs = new float[CurvePieces + 1];
        for (int i = 1; i <= CurvePieces; i++)
            arcs[i] = arcs[i - 1] + Vector3.Distance(Sample(i - 1), Sample(i));
        Length = arcs[^1];
    }

    public float Length { get; }

    public SegmentShape With(Interpolation other) => other == mode ? this : new SegmentShape(before, start, end, after, other);

    public Vector3 PointAt(float position) => arcs is null ? start.LerpTo(end, position) : Curve(ParameterAt(arcs, position));

    public Vector3 TangentAt(float position)
    {
        if (arcs is null)
            return (end - start).Normalized();

        float t = ParameterAt(arcs, position);
        (Vector3 a, Vector3 b, Vector3 c) = Coefficients;
        return (a + t * (2f * b + 3f * t * c)).Normalized();
    }

    public float NearestTo(Vector3 point)
    {
        if (arcs is null)
            return Project(point, start, end);

        float bestDistance = float.MaxValue, bestArc = 0f;
        for (int i = 0; i < CurvePieces; i++)
        {
            Vector3 from = Sample(i), to = Sample(i + 1);
            float along = Project(point, from, to), distance = Vector3.DistanceSquared(point, from.LerpTo(to, along));
            if (distance < bestDistance)
                (bestDistance, bestArc) = (distance, Scalar.Lerp(arcs[i], arcs[i + 1], along));
        }

        return Scalar.InverseLerp(0f, Length, bestArc);
    }

    /// <summary>
    /// At most the square of the distance from a point to the nearest point of the segment that <see cref="PointAt"/> gives, as
    /// <see cref="Vector3.DistanceSquared(Vector3, Vector3)"/> works it out: a segment that this puts further off than a point
    /// already found is no nearer.
    /// </summary>
    public float LeastDistanceSquaredTo(Vector3 point) =>
        Vector3.DistanceSquared(point, Vector3.Clamp(point, least, most)) * (1f - RoundingShare);

    /// <summary>
    /// The cubic in the control points of its other form, whose box holds the whole curve; widened by far more than the rounding of
    /// a point worked out on it, and of a distance to it.
    /// </summary>
    private static (Vector3 Least, Vector3 Most) Hull(Vector3 start, Vector3 end, (Vector3 A, Vector3 B, Vector3 C) curve)
    {
        (Vector3 a, Vector3 b, Vector3 c) = curve;
        Vector3 second = start + a / 3f, third = end - (a + 2f * b + 3f * c) / 3f;
        Vector3 least = Vector3.Min(Vector3.Min(start, end), Vector3.Min(second, third));
        Vector3 most = Vector3.Max(Vector3.Max(start, end), Vector3.Max(second, third));
        float size = Vector3.Max(Vector3.Abs(least), Vector3.Abs(most)) is var far ? MathF.Max(far.X, MathF.Max(far.Y, far.Z)) : 0f;
        float room = RoundingShare * (1f + size + (Vector3.Abs(a) + Vector3.Abs(b) + Vector3.Abs(c)).Length());
        return (least - new Vector3(room), most + new Vector3(room));
    }

    /// <summary>About a thousand times the rounding of a single step.</summary>
    private const float RoundingShare = 1e-4f;

    private (Vector3, Vector3, Vector3) Coefficients =>
        (0.5f * (end - before), before - 2.5f * start + 2f * end - 0.5f * after, 0.5f * (after - before) + 1.5f * (start - end));

    private Vector3 Sample(int piece) => Curve((float)piece / CurvePieces);

    private Vector3 Curve(float t)
    {
        (Vector3 a, Vector3 b, Vector3 c) = Coefficients;
        return start + t * (a + t * (b + t * c));
    }

    private static float ParameterAt(float[] arcs, float position)
    {
        float arc = Scalar.Clamp01(position) * arcs[^1];
        int piece = 0;
        while (piece < CurvePieces - 1 && arcs[piece + 1] < arc)
            piece++;
        return (piece + Scalar.InverseLerp(arcs[piece], arcs[piece + 1], arc)) / CurvePieces;
    }

    private static float Project(Vector3 point, Vector3 from, Vector3 to) =>
        Vector3.DistanceSquared(from, to) is var squared and > 0f ? Scalar.Clamp01(Vector3.Dot(point - from, to - from) / squared) : 0f;
}
