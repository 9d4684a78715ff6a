namespace Kerbside.Engine.Vehicles;

/// <summary>
/// Drives the body of its object on the <see cref="Wheel"/>s below it, by the virtual axes. A vehicle that nobody drives, because
/// of <see cref="CanControl"/>, <see cref="IgnoreDriverInput"/> or the component's own switch, brakes and stands.
/// </summary>
public sealed partial class CarController : Behaviour
{
    /// <summary>Kilometres an hour in one unit of <see cref="Speed"/> and <see cref="MaxSpeed"/>.</summary>
    public const float KmhPerSpeedUnit = 1.5f;

    public const float SpeedUnitsPerMetreASecond = 3.6f / KmhPerSpeedUnit;

    // Accelerations, in metres a second squared.
    private const float FootBrake = 7f;
    private const float HandBrake = 10f;
    private const float EngineBrake = 0.9f;
    private const float CorneringLimit = 7f;

    // Speeds, in metres a second.
    private const float TopReverseSpeed = 6f;
    private const float Crawl = 0.4f;

    /// <summary>The share of its first pull that the engine still has at top speed.</summary>
    private const float PullAtTopSpeed = 0.55f;

    // Full locks a second. Faster than the on-screen controls ramp, so that the wheels add no lag of their own to a key's; letting
    // go straightens up faster still, so that taps make fine corrections.
    private const float TurnInRate = 5f;
    private const float StraightenRate = 8f;

    private readonly Gearbox gearbox = new();

    /// <summary>In the unit of <see cref="Speed"/>.</summary>
    public float MaxSpeed { get; set; } = 45f;

    /// <summary>Full lock at low speed, in degrees.</summary>
    public float SteerAngle { get; set; } = 42f;

    /// <summary>From a standstill, in metres a second squared.</summary>
    public float Acceleration { get; set; } = 3f;

    public bool EngineRunning { get; set; }

    /// <summary>The game's switch for whether the player may drive.</summary>
    public bool CanControl { get; set; } = true;

    /// <summary>Set while a script moves the vehicle.</summary>
    public bool IgnoreDriverInput { get; set; }

    public Body Body => field ??= Require<Body>();

    /// <summary>
    /// Over the road, as the wheels feel it: motion along the vehicle's own up, a fall or a bounce, is none. Never negative; times
    /// <see cref="KmhPerSpeedUnit"/> it is in km/h.
    /// </summary>
    public float Speed
    {
        get
        {
            Vector3 velocity = Body.Velocity, up = Transform.Up;
            return (velocity - Vector3.Dot(velocity, up) * up).Length() * SpeedUnitsPerMetreASecond;
        }
    }

    /// <summary>In metres a second, negative when reversing.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Transform.Forward);

    public float EngineRpm => gearbox.Rpm;

    /// <summary>The engine's speed from 0, idling, to 1 at its limit.</summary>
    public float Revs => Scalar.InverseLerp(Gearbox.IdleRpm, Gearbox.TopRpm, gearbox.Rpm);

    /// <inheritdoc cref="Chassis.Slide"/>
    public float Slide => Chassis.Slide;

    /// <summary>Positive pulls forwards and negative backwards; against the motion, either brakes first.</summary>
    public float ThrottleInput { get; private set; }

    public float SteerInput { get; private set; }
    public float HandBrakeInput { get; private set; }
    public bool IsHandBraking => HandBrakeInput > 0.1f;

    /// <summary>Where the steering stands, from −1 at full left lock to 1. It follows the input with a short delay.</summary>
    public float Steering { get; private set; }

    private Chassis Chassis => field ??= Owner.GetOrAdd<Chassis>();
    private bool IsDriven => CanControl && !IgnoreDriverInput;

    public void KillOrStartEngine() => EngineRunning = !EngineRunning;

    /// <summary>
    /// One over the radius of the tightest turn at a speed in metres a second: the lock narrows to what the tyres can hold.
    /// </summary>
    public float CurvatureAtFullLock(float speed)
    {
        float geometric = MathF.Tan(SteerAngle * Scalar.DegToRad) / MathF.Max(Chassis.Wheelbase, 1f);
        float handling = SteerAngle / 45f;
        return MathF.Min(geometric, CorneringLimit * handling / MathF.Max(speed * speed, 1f));
    }

    protected override void Created() => Park();

    protected override void BecameDisabled() => Park();

    protected override void Frame()
    {
        ThrottleInput = IsDriven && EngineRunning ? Math.Clamp(VirtualAxis.Read("Vertical"), -1f, 1f) : 0f;
        SteerInput = IsDriven ? Math.Clamp(VirtualAxis.Read("Horizontal"), -1f, 1f) : 0f;
        HandBrakeInput = IsDriven ? Scalar.Clamp01(VirtualAxis.Read("Jump")) : 0f;
        Lean();
    }

    protected override void PhysicsStep()
    {
        float speed = ForwardSpeed, topSpeed = MathF.Max(MaxSpeed / SpeedUnitsPerMetreASecond, Crawl);
        bool straightening = (SteerInput - Steering) * Steering < 0f;
        Steering = Scalar.MoveTowards(Steering, SteerInput, (straightening ? StraightenRate : TurnInRate) * Clock.StepSeconds);
        Chassis.Curvature = Steering * CurvatureAtFullLock(speed);

        gearbox.Step(EngineRunning, MathF.Abs(speed) / topSpeed, MathF.Abs(ThrottleInput));
        (Chassis.Drive, Chassis.Brake) = Pedals(speed, ThrottleInput < 0f ? MathF.Min(TopReverseSpeed, topSpeed) : topSpeed);
        FeelAcceleration(speed);
    }

    private (float Drive, float Brake) Pedals(float speed, float topSpeed)
    {
        float throttle = MathF.Abs(ThrottleInput), onwards = speed * MathF.Sign(ThrottleInput);
        if (IsHandBraking)
            return (0f, HandBrake * HandBrakeInput);
        if (!IsDriven)
            return (0f, FootBrake);
        if (throttle < 0.05f)
            return (0f, MathF.Abs(speed) < Crawl ? FootBrake : EngineBrake);
        if (onwards < -Crawl)
            return (0f, FootBrake * throttle);
        if (onwards > topSpeed + Crawl)
            return (0f, EngineBrake);

        float governor = Scalar.Clamp01((topSpeed - onwards) / Crawl + 0.1f);
        return (ThrottleInput * Acceleration * Scalar.Lerp(1f, PullAtTopSpeed, onwards / topSpeed) * gearbox.Pull * governor, 0f);
    }

    private void Park()
    {
        (ThrottleInput, SteerInput, HandBrakeInput) = (0f, 0f, 0f);
        if (!IsDying)
            (Chassis.Drive, Chassis.Brake) = (0f, FootBrake);
    }
}
