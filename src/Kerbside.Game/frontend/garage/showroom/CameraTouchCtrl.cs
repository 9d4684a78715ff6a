using Kerbside.Game.Core.Notifications;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>Turns the pivot of the garage's camera: slowly by itself, and as the player drags.</summary>
public sealed class CameraTouchCtrl : Behaviour
{
    public const string YawAxis = "TX", PitchAxis = "TY";
    private const float ReferenceWidth = 1280f, SpinSpeed = 3f, Easing = 5f, LowestPitch = 10f, HighestPitch = 89f;

    /// <summary>Degrees a second for each unit of an axis.</summary>
    public float speed = 0.5f;

    /// <summary>The Euler angles that it heads for, that it has, and that it began with.</summary>
    public Vector3 angle, nowAngle, oldAngle;

    public void ResetCamera(Notification note) => angle = nowAngle = oldAngle;

    protected override void Started()
    {
        oldAngle = angle;
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(ResetCamera));
        speed *= ReferenceWidth / Screen.Width;
    }

    protected override void Frame()
    {
        angle.Y += (VirtualAxis.Read(YawAxis) * speed - SpinSpeed) * Clock.Delta;
        angle.X = Math.Clamp(angle.X - VirtualAxis.Read(PitchAxis) * speed * Clock.Delta, LowestPitch, HighestPitch);
        nowAngle = nowAngle.LerpTo(angle, Easing * Clock.Delta);
        Transform.EulerAngles = nowAngle;
    }
}
