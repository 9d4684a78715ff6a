namespace Kerbside.Engine.Vehicles;

/// <summary>One wheel's meeting with the road during a step: its spring, and the grip that the load on it gives.</summary>
internal sealed class Tyre(Wheel wheel, Vector3 mount)
{
    private const float Grip = 1.1f;

    // Side force for each radian of slip, in loads. The rear is the stiffer, so that the tail never steps out.
    private const float SteeredStiffness = 16f;
    private const float TrailingStiffness = 26f;

    /// <summary>
    /// Grip acts this share of the way from the centre of mass down to the road, which is what keeps a tall vehicle upright.
    /// </summary>
    private const float GripLeverage = 0.45f;

    private Vector3 arm, gripArm, normal, ahead, aside;
    private float load, aheadImpulse, asideImpulse;

    public Wheel Wheel => wheel;

    /// <summary>The wheel's centre at rest, from the body's origin along its axes.</summary>
    public Vector3 Mount => mount;

    /// <summary>The share of the vehicle's weight that rests on this wheel.</summary>
    public float Share { get; set; }

    /// <summary>The wheel at the other end of the axle.</summary>
    public Tyre? Opposite { get; set; }

    /// <summary>How fast the tyre slides sideways, in metres a second.</summary>
    public float Slide { get; private set; }

    public void FindRoad(Body body, float droop)
    {
        Transform frame = body.Transform;
        Vector3 up = frame.Up, center = frame.Position + frame.Rotation * mount;
        float reachAtRest = wheel.Radius * 2f;
        wheel.IsGrounded = Rays.CastAtScenery(center + up * wheel.Radius, -up, out RayHit road, reachAtRest + droop)
            && Vector3.Dot(road.Normal, up) > 0.5f;
        wheel.Lift = wheel.IsGrounded ? reachAtRest - road.Distance : -droop;
        (load, aheadImpulse, asideImpulse, Slide) = (0f, 0f, 0f, 0f);
        if (!wheel.IsGrounded)
            return;

        normal = road.Normal;
        arm = road.Point - body.WorldCenter;
        gripArm = arm - up * (Vector3.Dot(arm, up) * (1f - GripLeverage));
        ahead = (frame.Rotation * Quaternion.Euler(0f, wheel.SteerAngle, 0f) * Vector3.Forward).ProjectedOnPlane(normal).Normalized();
        aside = Vector3.Cross(normal, ahead);
        wheel.RollingSpeed = Vector3.Dot(body.VelocityAt(gripArm), ahead);
    }

    /// <summary>How fast the spring is being pressed together.</summary>
    public float SinkingSpeed(Body body) => -Vector3.Dot(body.VelocityAt(arm), normal);

    /// <summary>Sets the spring's push for this step, as the acceleration that it gives its share of the mass.</summary>
    public void SetLoad(Body body, float acceleration) => load = MathF.Max(acceleration, 0f) * Share * body.Mass * Clock.StepSeconds;

    public void Push(Body body, float driveImpulse)
    {
        body.AddImpulse(normal * load, arm);
        body.AddImpulse(ahead * Math.Clamp(driveImpulse, -Grip * load, Grip * load), gripArm);
    }

    /// <summary>One pass of resisting rolling, as far as the brake allows, and sliding, as far as grip does.</summary>
    public void Resist(Body body, float brakeImpulse)
    {
        if (load <= 0f)
            return;

        float rolling = Vector3.Dot(body.VelocityAt(gripArm), ahead);
        Accumulate(body, ref aheadImpulse, -rolling / body.Mobility(ahead, gripArm), MathF.Min(brakeImpulse, Grip * load), ahead);

        // A rolling tyre gives a little sideways, in proportion to its speed; a standing one does not creep.
        float give = MathF.Abs(rolling) / ((wheel.Steers ? SteeredStiffness : TrailingStiffness) * load);
        float sliding = Vector3.Dot(body.VelocityAt(gripArm), aside);
        Accumulate(body, ref asideImpulse, -(sliding + give * asideImpulse) / (body.Mobility(aside, gripArm) + give), Grip * load, aside);
        Slide = MathF.Abs(sliding);
    }

    private void Accumulate(Body body, ref float total, float more, float limit, Vector3 direction)
    {
        float before = total;
        total = Math.Clamp(total + more, -limit, limit);
        body.AddImpulse(direction * (total - before), gripArm);
    }
}
