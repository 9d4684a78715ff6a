namespace Kerbside.Engine.UI;

/// <summary>Writes the speed of a drag over its object to two virtual axes, in pixels a second.</summary>
public sealed class DragPad(string horizontalAxis, string verticalAxis) : Behaviour, IDrag
{
    private readonly VirtualAxis horizontal = new(horizontalAxis), vertical = new(verticalAxis);

    public void Drag(Finger finger)
    {
        if (Clock.RealDelta > 0f)
            (horizontal.Value, vertical.Value) = (finger.Delta.X / Clock.RealDelta, finger.Delta.Y / Clock.RealDelta);
    }

    protected override void BecameEnabled()
    {
        horizontal.Register();
        vertical.Register();
    }

    protected override void BecameDisabled()
    {
        horizontal.Unregister();
        vertical.Unregister();
    }

    protected override void LateFrame() => horizontal.Value = vertical.Value = 0f;
}
