using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Traffic;

/// <summary>An ambient car. It is moved by its transform with its body asleep, and left to physics for a while after a hit.</summary>
public sealed class NpcCar : Behaviour, IDrawsGizmos
{
    public enum NpcCarState
    {
        run,
        hit,
        pause,
    }

    /// <summary>It turns to its next point from this far away, so control points must lie further apart.</summary>
    public const float ReachDistance = 6f;

    private const float TurnRate = 2f, TiltRate = 5f, Braking = 30f, Acceleration = 3f;
    private const float GroundProbeHeight = 10f, WheelDegreesPerMetre = 100f;

    /// <summary>So far from the line of its lane, or turned so far from it, a car that has been hit no longer drives on.</summary>
    private const float LaneTolerance = 1.2f, HeadingTolerance = 35f, VanishSeconds = 0.3f;

    public ControlPoint? target;

    /// <summary>The origin and direction of the probe for obstacles.</summary>
    public required Transform ray;

    public float rayDistance = 0.5f;
    public float speed = 5f;
    public float hitSleepTime = 5f;
    public int groundLayer;
    public int barrierLayer;
    public NpcCarState state;
    public float nowSpeed;
    public Transform[] wheels = [];

    /// <summary>It stops as it would for an obstacle. <see cref="GiveWay"/> sets this at crossings.</summary>
    public bool IsGivingWay { get; set; }

    private static readonly PerRun<Roster<NpcCar>> Made = new(() => new Roster<NpcCar>());

    /// <summary>
    /// Every car that has been active and is not yet destroyed, parked ones and disabled ones included, so that a watcher of the
    /// traffic need not search the whole scene for them.
    /// </summary>
    public static Roster<NpcCar> All => Made.Value;

    /// <summary>Which of the traffic's templates this car is; -1 for one that no traffic made.</summary>
    internal int Kind { get; private set; } = -1;

    /// <summary>The traffic that takes this car back when it leaves the road; none for one placed by hand, which is destroyed.</summary>
    private EasyTrafficSystem? keeper;

    /// <summary>The size it was built at, which the vanishing shrinks.</summary>
    private Vector3 fullScale = Vector3.One;

    /// <summary>
    /// After a hit. A car that the blow has left out of its lane would make straight for its next point, over the pavement or
    /// through the roadworks in the kerb lane, so it is taken away instead.
    /// </summary>
    public void ChangeToRun()
    {
        if (target.IsAlive() && !IsInLaneOf(target))
        {
            Enabled = false;
            Transform.TweenScale(0.1f, VanishSeconds).OnComplete(LeaveRoad);
            return;
        }

        state = NpcCarState.run;
    }

    /// <summary>Takes the car off the road at the end of the frame: back to the traffic that made it, or destroyed.</summary>
    public void LeaveRoad()
    {
        if (keeper.IsAlive())
            keeper.TakeBack(this);
        else
            Owner.Destroy();
    }

    internal void KeptBy(EasyTrafficSystem traffic, int kind) => (keeper, Kind) = (traffic, kind);

    /// <summary>Out of the scene until it sets off again, with nothing of its last trip still due.</summary>
    internal void Park()
    {
        CancelCalls();
        Transform.KillTweens();
        Owner.SetActive(false);
    }

    /// <summary>A parked car starts a new trip as a new one would, at full size and speed and towards its first point.</summary>
    internal void SetOff(Vector3 position, Quaternion rotation, ControlPoint? first)
    {
        Transform.SetPose(position, rotation);
        Transform.LocalScale = fullScale;
        (target, state, nowSpeed, IsGivingWay, Enabled) = (first, NpcCarState.run, speed, false, true);
        if (Get<Body>() is { } body)
        {
            body.Halt();
            body.Sleep();
        }

        if (Get<GiveWay>() is { } giveWay)
            giveWay.Enabled = true;
        Owner.SetActive(true);
    }

    public void DrawGizmos(Gizmos gizmos) => gizmos.Line(ray.Position, ray.Position + ray.Forward * rayDistance, Color.Red);

    protected override void Created() => All.Add(this);

    protected override void Destroyed() => All.Remove(this);

    protected override void Started() => (nowSpeed, fullScale) = (speed, Transform.LocalScale);

    protected override void Frame()
    {
        if (state != NpcCarState.run)
            return;

        // A car at a dead end has nowhere to go, and would block the road for good.
        if (!target.IsAlive())
        {
            LeaveRoad();
            return;
        }

        float seconds = Clock.Delta;
        if (seconds == 0f)
            return;

        Get<Body>()?.Sleep();
        Transform.Forward = Transform.Forward.LerpTo((target.Position - Transform.Position).Normalized(), TurnRate * seconds);
        HugGround(seconds);
        Transform.Translate(Vector3.Forward * (nowSpeed * seconds));
        if ((target.Position - Transform.Position).Flat().Length() < ReachDistance)
            target = PointAfter(target);

        bool blocked = IsGivingWay || Rays.Cast(ray.Position, ray.Forward, out _, rayDistance, barrierLayer);
        nowSpeed = Scalar.MoveTowards(nowSpeed, blocked ? 0f : speed, (blocked ? Braking : Acceleration) * seconds);
        foreach (Transform wheel in wheels)
            wheel.Rotate(Vector3.Right * (nowSpeed * seconds * WheelDegreesPerMetre));
    }

    protected override void CollisionEntered(Collision collision)
    {
        if (state != NpcCarState.run || collision.Body is null)
            return;

        (state, nowSpeed) = (NpcCarState.hit, 0f);
        CallAfter(ChangeToRun, hitSleepTime);
    }

    protected override void TriggerExited(Collider other)
    {
        if (other.Owner.Name == EasyTrafficSystem.BubbleName)
            LeaveRoad();
    }

    /// <summary>On the line that runs into the point from the one before it on its road, and heading along it.</summary>
    private bool IsInLaneOf(ControlPoint point)
    {
        Vector3 from = point.IsFirst ? point.Position - point.TangentAt(0f) : point.Spline[point.Index - 1].Position;
        Vector3 along = (point.Position - from).Flat().Normalized(), offset = (Transform.Position - point.Position).Flat();
        return MathF.Abs(Vector3.Cross(along, offset).Y) < LaneTolerance
            && Transform.Forward.Flat().Normalized().AngleTo(along) < HeadingTolerance;
    }

    private static ControlPoint? PointAfter(ControlPoint point) =>
        !point.IsLast ? point.Next
        : point.TryGet(out TrafficPointInfo? link) ? link.GetNextTarget()
        : point.Get<TrafficCrossPointInfo>()?.GetNextTarget();

    private void HugGround(float seconds)
    {
        Vector3 up = Transform.Up;
        if (!Rays.CastAtScenery(Transform.Position + up * GroundProbeHeight, -up, out RayHit ground, 2f * GroundProbeHeight, groundLayer))
            return;

        Quaternion level = Quaternion.FromTo(Vector3.Up, ground.Normal) * Quaternion.Euler(0f, Transform.Forward.Heading(), 0f);
        Transform.SetPose(ground.Point, Transform.Rotation.LerpTo(level, TiltRate * seconds));
    }
}
