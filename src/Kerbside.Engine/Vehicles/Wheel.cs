namespace Kerbside.Engine.Vehicles;

/// <summary>
/// A sprung wheel of the body above it: a ray, not a collider. Its object stands at the wheel's centre as the vehicle rests on level
/// ground and never moves; <see cref="Model"/> is what steers, spins and follows the road.
/// </summary>
public sealed class Wheel : Behaviour
{
    private const float DroopSpeed = 2f;

    private float spinDegrees;
    private float shownLift;

    public float Radius { get; set; } = 0.5f;
    public bool Steers { get; set; }
    public bool Driven { get; set; }

    /// <summary>An object to keep at <see cref="WorldPose"/>; its axle lies along x.</summary>
    public Transform? Model { get; set; }

    public bool IsGrounded { get; internal set; }

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; internal set; }

    public (Vector3 Position, Quaternion Rotation) WorldPose =>
        (Transform.Position + Transform.Up * shownLift, Transform.Rotation * Quaternion.Euler(spinDegrees, SteerAngle, 0f));

    /// <summary>How far the road has pushed the wheel up from its place of rest.</summary>
    internal float Lift { get; set; }

    /// <summary>In metres a second.</summary>
    internal float RollingSpeed { get; set; }

    protected override void Started() => GetInParents<Body>()?.Owner.GetOrAdd<Chassis>().Fit(this);

    protected override void LateFrame()
    {
        // A tyre cannot sink into a kerb, but it takes a moment to drop off one.
        shownLift = MathF.Max(Lift, shownLift - DroopSpeed * Clock.Delta);
        spinDegrees = Scalar.Repeat(spinDegrees + RollingSpeed / Radius * Scalar.RadToDeg * Clock.Delta, 360f);
        if (!Model.IsAlive())
            return;

        (Vector3 position, Quaternion rotation) = WorldPose;
        Model.SetPose(position, rotation);
    }
}
