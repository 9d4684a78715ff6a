namespace Kerbside.Engine.UI;

/// <summary>Something that can be pressed. Its hover, pressed and disabled looks are added in drawing and change no property.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private const float LookSeconds = 0.09f;

    private int hovering;
    private int pressing;

    public bool Interactable { get; set; } = true;

    /// <summary>Lightens under the mouse, darkens when pressed and fades when disabled. Off for an invisible catcher.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>How much it swells under the mouse and sinks when pressed, as a fraction of its size.</summary>
    public float Bounce { get; set; }

    public bool IsPressed => pressing > 0;

    /// <summary>From −1, pressed, through 0 to 1, hovered over.</summary>
    internal float Look { get; private set; }

    public virtual void PointerDown(Finger finger) => pressing++;

    public virtual void PointerUp(Finger finger) => pressing = Math.Max(pressing - 1, 0);

    public void PointerEnter(Finger finger) => hovering++;

    public void PointerExit(Finger finger) => hovering = Math.Max(hovering - 1, 0);

    internal void AnimateLook()
    {
        float target = !Interactable ? 0f : IsPressed ? -1f : Math.Min(hovering, 1);
        Look = Scalar.MoveTowards(Look, target, Clock.RealDelta / LookSeconds * (IsPressed ? 3f : 1f));
    }

    protected override void BecameEnabled() => Running<Control>.All.Add(this);

    protected override void BecameDisabled()
    {
        Running<Control>.All.Remove(this);
        (hovering, pressing, Look) = (0, 0, 0f);
    }
}
