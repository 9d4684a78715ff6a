namespace Kerbside.Engine.Splines;

/// <summary>
/// A point of a spline, on a child of the spline's object and facing along it. It also stands for the segment that starts at it;
/// a position within that segment runs from 0 to 1 in proportion to length.
/// </summary>
public sealed class ControlPoint : Component
{
    /// <summary>The radius of a control point in an authoring view, in handle sizes.</summary>
    public const float GizmoSize = 0.15f;

    public Spline Spline => field ??= Transform.Parent?.Get<Spline>() ?? throw new InvalidOperationException($"{this} is on no spline.");

    /// <summary>In world space. Unlike a move of the transform, setting this needs no <see cref="Spline.Refresh"/>.</summary>
    [NotCopied]
    public Vector3 Position
    {
        get => Transform.Position;
        set
        {
            Transform.Position = value;
            Spline.MarkChanged();
        }
    }

    public int Index => Measured.Index;
    public bool IsFirst => Spline.First == this;
    public bool IsLast => Spline.Last == this;

    /// <summary>None at the end of an open spline.</summary>
    public ControlPoint? Next => !IsLast ? Spline[Index + 1] : Spline.Closed ? Spline.First : null;

    /// <summary>The length of its segment: 0 at the end of an open spline.</summary>
    public float Length => Measured.Shape.Length;

    /// <summary>How far along the spline it lies.</summary>
    public float Distance => Measured.Distance;

    /// <summary>Its relative position on the spline.</summary>
    public float Tf => Spline.DistanceToTf(Distance);

    internal (int Index, float Distance, Vector3 LocalPosition, SegmentShape Shape) Measures { get; set; }

    private (int Index, float Distance, Vector3 LocalPosition, SegmentShape Shape) Measured
    {
        get
        {
            Spline.EnsureMeasured();
            return Measures;
        }
    }

    /// <summary>The point at a position within the segment, in the spline's space.</summary>
    public Vector3 Interpolate(float position) => Measured.Shape.PointAt(position);

    public Vector3 Interpolate(float position, Interpolation mode) => Measured.Shape.With(mode).PointAt(position);

    public Vector3 TangentAt(float position) => Measured.Shape.TangentAt(position);

    /// <summary>The position within the segment that is nearest to a point in the spline's space.</summary>
    public float NearestTo(Vector3 localPoint) => Measured.Shape.NearestTo(localPoint);

    /// <summary>
    /// At most the squared distance from a point in the spline's space to the point of the segment that <see cref="NearestTo"/> and
    /// <see cref="Interpolate(float)"/> find, and cheap: a segment that this puts beyond a point already found can be passed over.
    /// </summary>
    public float LeastDistanceSquaredTo(Vector3 localPoint) => Measured.Shape.LeastDistanceSquaredTo(localPoint);
}
