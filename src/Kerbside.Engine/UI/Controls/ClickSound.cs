namespace Kerbside.Engine.UI;

/// <summary>Sounds a click on its object's control. It must be added before the control, whose listeners may put the object away.</summary>
public sealed class ClickSound : Component, IPointerClick
{
    public string Sound { get; set; } = "";

    public void PointerClick(Finger finger)
    {
        if (Get<Control>() is { Enabled: true, Interactable: true })
            Sounds.Play(Sound);
    }
}
