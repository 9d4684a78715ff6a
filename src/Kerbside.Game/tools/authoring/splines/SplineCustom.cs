namespace Kerbside.Game.Tools.Authoring;

/// <summary>Finds the control point of its spline that lies nearest to a position.</summary>
public sealed class SplineCustom : Behaviour
{
    public Vector3 paintedPosition = new(-10000000f, 0f, 0f);
    public Spline? targetSpline;
    public ControlPoint? nearstPoint;
    public float minDistance;

    /// <summary>The offset of the point that was examined last.</summary>
    public Vector3 distanceVector3;

    /// <summary>The transform of <see cref="nearstPoint"/>.</summary>
    public Transform? temptransform;

    public override void ResetFields() => targetSpline = Get<Spline>();

    /// <summary>The earlier point wins a tie.</summary>
    [Operation]
    public void CheckNearestPoint()
    {
        (nearstPoint, minDistance) = (null, float.MaxValue);
        foreach (ControlPoint point in targetSpline.OrNull()?.ControlPoints ?? [])
        {
            distanceVector3 = point.Position - paintedPosition;
            if (distanceVector3.Length() < minDistance)
                (nearstPoint, minDistance, temptransform) = (point, distanceVector3.Length(), point.Transform);
        }
    }
}
