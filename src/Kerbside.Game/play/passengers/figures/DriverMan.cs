/*
 * Reads the steering axis each frame and fades the driver's animation to the matching state: right
 * above zero, left below, idle at exactly zero.
 */
using Kerbside.Game.Play.Controls;

namespace Kerbside.Game.Play.Passengers;

/// <summary>Makes the driver lean into the steering.</summary>
public sealed class DriverMan : Behaviour
{
    public const string IdleState = "IdleDrive", LeftState = "DriveTurnLeft", RightState = "DriveTurnRight";

    private const float FadeSeconds = 0.1f;

    public Animator? animator;
    public float oldAxis;

    protected override void Started() => animator = Get<Animator>();

    protected override void Frame()
    {
        oldAxis = VirtualAxis.Read(DrivingAxes.Steering);
        string state = oldAxis > 0f ? RightState : oldAxis < 0f ? LeftState : IdleState;
        // Fading again on every frame would keep restarting the blend. Without an animator the
        // comparison is false and nothing happens.
        if (animator?.IsHeadingFor(state) == false)
            animator.CrossFade(state, FadeSeconds);
    }
}
