using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Traffic;

/// <summary>Holds an ambient car at the mouth of a crossing until its <see cref="RightOfWay"/> admits it.</summary>
public sealed class GiveWay : Behaviour
{
    /// <summary>A car that has stood in a crossing for so long is wrecked or wedged, and is taken away so that the others can go.</summary>
    public const float Patience = 12f;

    private const float VanishSeconds = 0.3f;

    public required NpcCar car;

    private ControlPoint? lastTarget, exit;
    private RightOfWay? crossing;
    private float standing;

    protected override void LateFrame()
    {
        if (car.target != lastTarget)
            TargetChanged();
        if (crossing is null)
            return;

        if (car.IsGivingWay)
            car.IsGivingWay = !crossing.Admits(this);
        else
            standing = car.nowSpeed > 0f ? 0f : standing + Clock.Delta;

        if (standing > Patience)
        {
            Enabled = false;
            Transform.TweenScale(0.1f, VanishSeconds).OnComplete(car.LeaveRoad);
        }
    }

    /// <summary>A car taken off the road forgets its way, so that it starts its next trip afresh.</summary>
    protected override void BecameDisabled()
    {
        LeaveCrossing();
        lastTarget = null;
    }

    private void TargetChanged()
    {
        if (lastTarget == exit)
            LeaveCrossing();

        // The car has just chosen its way on from the end of a road: a turning lane, or the next road itself.
        if (car.target is { } next && lastTarget is { IsLast: true } entry
            && entry.Get<TrafficCrossPointInfo>()?.targetTrafficCross?.Get<RightOfWay>() is { } ahead)
        {
            LeaveCrossing();
            exit = next.Spline.Last.Get<TrafficPointInfo>() is { nextSegments: [var afterTurn] } ? afterTurn : next;
            (crossing, car.IsGivingWay) = (ahead, true);
            ahead.Join(this, entry.Position, exit.Position);
        }

        lastTarget = car.target;
    }

    private void LeaveCrossing()
    {
        crossing?.Leave(this);
        (crossing, exit, standing, car.IsGivingWay) = (null, null, 0f, false);
    }
}
