namespace Kerbside.Engine.UI;

/// <summary>Stands in for the tilt sensor: the device leans gradually towards the finger that came down on it last.</summary>
public sealed class TiltPad : Behaviour, IPointerDown, IPointerUp
{
    /// <summary>The reading at the pad's ends, in gravities: a tilt of 30 degrees.</summary>
    private const float FullTilt = 0.5f;

    /// <summary>Full tilts a second.</summary>
    private const float Rate = 2.5f;

    /// <summary>The share of the way from the middle to either end at which the tilt is full.</summary>
    public const float FullAt = 0.7f;

    private readonly List<Finger> fingers = [];
    private float tilt;

    /// <summary>A picture of the device, which leans with it.</summary>
    public Transform? Device { get; set; }

    public void PointerDown(Finger finger) => fingers.Add(finger);

    public void PointerUp(Finger finger) => fingers.Remove(finger);

    protected override void Frame()
    {
        float wanted = fingers is [.., var finger] ? this.UiRect.ScreenToLocal(finger.Position).X - this.UiRect.Rect.Center.X : 0f;
        Lean(Scalar.MoveTowards(tilt, Math.Clamp(wanted / (this.UiRect.Size.X * 0.5f * FullAt), -1f, 1f), Rate * Clock.Delta));
    }

    protected override void BecameDisabled()
    {
        fingers.Clear();
        Lean(0f);
    }

    private void Lean(float share)
    {
        tilt = share;
        Accelerometer.X = share * FullTilt;
        Device?.LocalEulerAngles = new Vector3(0f, 0f, -MathF.Asin(Accelerometer.X) * Scalar.RadToDeg);
    }
}
