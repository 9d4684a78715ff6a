namespace Kerbside.Engine.Vehicles;

/// <summary>
/// Carries a body on its wheels; the first <see cref="Wheel"/> adds it. Springs are set by frequency and damping ratio and every
/// demand is an acceleration, so that one tuning suits any mass. Without a <see cref="CarController"/> it rolls freely, as a trailer.
/// </summary>
public sealed class Chassis : Behaviour
{
    private const float SpringHertz = 1.5f;
    private const float DampingRatio = 0.5f;
    private const float AntiRoll = 0.6f;
    private const float BumpTravel = 0.2f;
    private const float BumpStopStiffness = 4f;
    private const float RollingResistance = 0.12f;

    /// <summary>Low, so that a vehicle glances off a wall and does not stick to it.</summary>
    private const float BodyFriction = 0.1f;

    private const int GripPasses = 4;
    private const float Omega = 2f * MathF.PI * SpringHertz;

    private readonly List<Tyre> tyres = [];
    private Body? body;
    private Vector3? balancedAbout;
    private float rearAxle;
    private int drivenWheels;

    /// <summary>From the steered axle to the middle of the others.</summary>
    public float Wheelbase { get; private set; }

    /// <summary>How fast the worst tyre slides sideways, in metres a second.</summary>
    public float Slide { get; private set; }

    /// <summary>Forwards, in metres a second squared.</summary>
    internal float Drive { get; set; }

    /// <summary>In metres a second squared.</summary>
    internal float Brake { get; set; }

    /// <summary>One over the radius that the rear axle is steered on, positive to the right.</summary>
    internal float Curvature { get; set; }

    internal void Fit(Wheel wheel)
    {
        body = Require<Body>();
        body.Friction = BodyFriction;
        tyres.Add(new Tyre(wheel, Transform.InverseTransformDirection(wheel.Transform.Position - Transform.Position)));
        balancedAbout = null;
    }

    protected override void PhysicsStep()
    {
        if (body is not { IsSimulated: true })
            return;

        body.ShowSimulatedPose();
        if (balancedAbout != body.LocalCenter)
            Balance(body.LocalCenter);

        float gravity = PhysicsSystem.Gravity.Length();
        foreach (Tyre tyre in tyres)
        {
            // Each steered wheel points along its own circle about the one centre of the turn.
            if (tyre.Wheel.Steers)
                tyre.Wheel.SteerAngle = MathF.Atan2((tyre.Mount.Z - rearAxle) * Curvature, 1f - tyre.Mount.X * Curvature) * Scalar.RadToDeg;
            tyre.FindRoad(body, droop: gravity / (Omega * Omega));
        }

        foreach (Tyre tyre in tyres)
            tyre.SetLoad(body, tyre.Wheel.IsGrounded ? gravity + Spring(tyre, body) : 0f);
        Roll(body);
    }

    private static float Spring(Tyre tyre, Body body)
    {
        float lift = MathF.Min(tyre.Wheel.Lift, BumpTravel * 2f);
        float twist = tyre.Opposite is { } opposite ? lift - opposite.Wheel.Lift : 0f;
        float pressed = lift + AntiRoll * twist + BumpStopStiffness * MathF.Max(lift - BumpTravel, 0f);
        return Omega * Omega * pressed + 2f * DampingRatio * Omega * tyre.SinkingSpeed(body);
    }

    private void Roll(Body body)
    {
        float momentum = body.Mass * Clock.StepSeconds;
        foreach (Tyre tyre in tyres)
            tyre.Push(body, tyre.Wheel.Driven ? Drive * momentum / drivenWheels : 0f);

        // The tyres must hold against the pull that this step is about to add, or a parked vehicle would creep downhill.
        Vector3 fall = body.UseGravity ? PhysicsSystem.Gravity * Clock.StepSeconds : default;
        body.Velocity += fall;
        for (int pass = 0; pass < GripPasses; pass++)
        {
            foreach (Tyre tyre in tyres)
                tyre.Resist(body, (Brake + RollingResistance) * momentum * tyre.Share);
        }

        body.Velocity -= fall;
        Slide = 0f;
        foreach (Tyre tyre in tyres)
            Slide = MathF.Max(Slide, tyre.Slide);
    }

    /// <summary>Shares the weight out so that the body rests level, with every wheel where it was built.</summary>
    private void Balance(Vector3 centerOfMass)
    {
        const float SameAxle = 0.1f;
        balancedAbout = centerOfMass;
        float middle = tyres.Average(tyre => tyre.Mount.Z);
        float spread = tyres.Average(tyre => (tyre.Mount.Z - middle) * (tyre.Mount.Z - middle));
        foreach (Tyre tyre in tyres)
        {
            float bias = spread > SameAxle ? (centerOfMass.Z - middle) * (tyre.Mount.Z - middle) / spread : 0f;
            tyre.Share = MathF.Max(1f + bias, 0.1f) / tyres.Count;
            tyre.Opposite = tyres.Find(other => other.Mount.X * tyre.Mount.X < 0f && MathF.Abs(other.Mount.Z - tyre.Mount.Z) < SameAxle);
        }

        float Axle(bool steers) => tyres.Where(tyre => tyre.Wheel.Steers == steers).Select(tyre => tyre.Mount.Z).DefaultIfEmpty().Average();
        rearAxle = Axle(steers: false);
        Wheelbase = Axle(steers: true) - rearAxle;
        drivenWheels = tyres.Count(tyre => tyre.Wheel.Driven);
    }
}
