/*
 * Turns drags and held keys into one wheel angle and writes it to the axis each frame. PointerDown
 * lists key fingers, while any other finger starts a drag. Drag then changes the angle directly,
 * and Frame moves it only while no drag is on.
 */
namespace Kerbside.Game.Play.Controls;

/// <summary>
/// Steering by a wheel that is dragged round and springs back. A key's finger cannot drag: it pulls its side of the rim down.
/// </summary>
public sealed class SteeringWheel() : AxisControl(DrivingAxes.Gas), IPointerDown, IDrag, IPointerUp
{
    private const float KeyLocksPerSecond = 3f;

    /// <summary>The wheel's centre on the screen.</summary>
    public Vector2 savePosition;
    public Vector2 newDir;
    public Vector2 oldDir;
    public float m_MaxSteerAngle = 180f;

    /// <summary>In degrees a second.</summary>
    public float m_BackSpeed = 720f;

    /// <summary>In degrees, anticlockwise.</summary>
    public float zAngle;
    public float dir;
    public bool isDraging;

    private readonly List<Finger> keys = [];

    public void PointerDown(Finger finger)
    {
        savePosition = this.UiRect.ScreenCenter;
        if (finger.Key != Key.None)
            keys.Add(finger);
        else
            (oldDir, isDraging) = ((finger.Position - savePosition).Normalized(), true);
    }

    public void Drag(Finger finger)
    {
        savePosition = this.UiRect.ScreenCenter;
        newDir = (finger.Position - savePosition).Normalized();
        // The cross and dot products give the signed angle between the directions: from (0, 1) to
        // (1, 0) they are -1 and 0, so turn is -90.
        float turn = oldDir == default || newDir == default
            ? 0f
            : MathF.Atan2(oldDir.X * newDir.Y - oldDir.Y * newDir.X, Vector2.Dot(oldDir, newDir)) * Scalar.RadToDeg;
        zAngle = Math.Clamp(zAngle + turn, -m_MaxSteerAngle, m_MaxSteerAngle);
        oldDir = newDir;
    }

    public void PointerUp(Finger finger)
    {
        if (!keys.Remove(finger))
            isDraging = false;
    }

    protected override void Frame()
    {
        if (!isDraging)
        {
            // The key pressed last wins, and on its release one still held takes over. With a lock
            // of 180, a key turns the wheel 540 degrees a second.
            zAngle = keys is [.., var key]
                ? Scalar.MoveTowards(zAngle, SideOf(key) * m_MaxSteerAngle, KeyLocksPerSecond * m_MaxSteerAngle * Clock.Delta)
                : Scalar.MoveTowards(zAngle, 0f, m_BackSpeed * Clock.Delta);
        }

        Transform.EulerAngles = new Vector3(0f, 0f, zAngle);
        dir = zAngle / m_MaxSteerAngle;
        // The angle grows anticlockwise, so the sign flips: -90 of 180 gives 0.5.
        Axis.Value = -dir;
    }

    protected override void Rest()
    {
        keys.Clear();
        (isDraging, zAngle) = (false, 0f);
    }

    private float SideOf(Finger finger) => MathF.Sign(savePosition.X - finger.PressPosition.X);
}
