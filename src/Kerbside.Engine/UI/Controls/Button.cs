namespace Kerbside.Engine.UI;

/// <summary>A control that raises an event when it is pressed and released.</summary>
public sealed class Button : Control, IPointerClick
{
    public Button() => Bounce = 0.03f;

    public Bindings Clicked { get; } = new();

    public void PointerClick(Finger finger)
    {
        if (Interactable)
            Clicked.Raise();
    }
}
