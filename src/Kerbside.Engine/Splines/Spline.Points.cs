namespace Kerbside.Engine.Splines;

public sealed partial class Spline
{
    /// <summary>In order. Change it through the operations below, which keep the objects and the shape in step.</summary>
    public List<ControlPoint> ControlPoints { get; } = [];

    public int Count => ControlPoints.Count;
    public ControlPoint First => ControlPoints[0];
    public ControlPoint Last => ControlPoints[^1];

    /// <summary>The control point, and so the segment, at an index.</summary>
    public ControlPoint this[int index] => ControlPoints[index];

    /// <summary>Appends control points at world positions.</summary>
    public void Add(params IEnumerable<Vector3> positions)
    {
        foreach (Vector3 position in positions)
            Insert(Count, position);
    }

    /// <summary>Makes a control point at a world position, in front of the one that now has that index.</summary>
    public ControlPoint Insert(int index, Vector3 position)
    {
        ControlPoint point = Insert(index);
        point.Position = position;
        return point;
    }

    /// <summary>Takes a control point out at once and destroys its object.</summary>
    public void Delete(ControlPoint point)
    {
        if (!ControlPoints.Remove(point))
            return;

        point.Owner.DestroyNow();
        MarkChanged();
    }

    private ControlPoint Insert(int index)
    {
        ControlPoint point = new SceneObject(nameof(ControlPoint), this).Add<ControlPoint>();
        ControlPoints.Insert(index, point);
        MarkChanged();
        return point;
    }
}
