using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Traffic;

/// <summary>Marks the last control point of a road that ends in no crossing: where traffic may go on from it.</summary>
public sealed class TrafficPointInfo : Behaviour, IDrawsGizmos
{
    public List<ControlPoint> nextSegments = [];

    public ControlPoint? GetNextTarget() => nextSegments.Count > 0 ? Rng.Pick(nextSegments) : null;

    public void DrawGizmos(Gizmos gizmos)
    {
        foreach (ControlPoint next in nextSegments)
            gizmos.Line(Transform.Position, next.Position, TrafficCrossPointInfo.LinkColor);
    }
}
