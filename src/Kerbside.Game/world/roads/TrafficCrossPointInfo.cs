namespace Kerbside.Game.World.Roads;

/// <summary>Marks the first or last control point of a road: which crossing it belongs to, and where traffic may go on from it.</summary>
public sealed class TrafficCrossPointInfo : Behaviour, IDrawsGizmos
{
    internal static readonly Color LinkColor = Color.Green.WithAlpha(0.5f);

    public TrafficCross? targetTrafficCross;
    public List<ControlPoint> nextPoints = [];
    public List<ControlPoint> prePoints = [];

    private ControlPoint? _controlPoint;

    public ControlPoint controlPoint => _controlPoint ??= Require<ControlPoint>();

    /// <summary>The marker of a road's end, added if it is missing. An interior point has none, and loses one that it carries.</summary>
    public static TrafficCrossPointInfo? GetTrafficCrossPointInfo(ControlPoint segment, bool clearflag)
    {
        if (!segment.IsFirst && !segment.IsLast)
        {
            segment.Get<TrafficCrossPointInfo>()?.DestroyNow();
            return null;
        }

        TrafficCrossPointInfo marker = segment.Owner.GetOrAdd<TrafficCrossPointInfo>();
        if (clearflag)
            marker.ClearPoints();
        return marker;
    }

    public override void ResetFields() => _controlPoint = Get<ControlPoint>();

    public ControlPoint? GetNextTarget() => nextPoints.Count > 0 ? Rng.Pick(nextPoints) : null;

    public void AddNextSegments(TrafficCrossPointInfo next)
    {
        nextPoints.Add(next.controlPoint);
        next.prePoints.Add(controlPoint);
    }

    [Operation]
    public void ClearPoints()
    {
        prePoints.Clear();
        nextPoints.Clear();
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        foreach (ControlPoint next in nextPoints)
            gizmos.Line(Transform.Position, next.Position, LinkColor);
    }
}
