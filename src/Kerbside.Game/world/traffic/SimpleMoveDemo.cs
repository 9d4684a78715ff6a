using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Traffic;

/// <summary>Glides its object along the road graph without physics, turning at random at crossings.</summary>
public sealed class SimpleMoveDemo : Behaviour
{
    private const float AnyDistance = 1000000f;

    public ControlPoint? targetPoint;
    public float speed = 3f;
    public float thresholdDistance = 0.5f;

    public void SetTargetPoint(ControlPoint? segment) => targetPoint = segment;

    public void MoveStep() => MoveStep(speed * Clock.Delta);

    public void MoveStep(float stepDelta)
    {
        if (!targetPoint.IsAlive())
            return;

        Transform.Position = Transform.Position.MovedTowards(targetPoint.Position, stepDelta);
        if (Vector3.Distance(Transform.Position, targetPoint.Position) < thresholdDistance)
            SetNextPoint();
    }

    /// <summary>At the end of a road that leads nowhere the target stays, and the object with it.</summary>
    public void SetNextPoint()
    {
        ControlPoint? next =
            targetPoint is { IsLast: true } ? targetPoint.Get<TrafficCrossPointInfo>()?.GetNextTarget() : targetPoint?.Next;
        targetPoint = next ?? targetPoint;
    }

    /// <summary>Jumps onto the target.</summary>
    public void FixPosition() => MoveStep(AnyDistance);

    protected override void Frame() => MoveStep();
}
