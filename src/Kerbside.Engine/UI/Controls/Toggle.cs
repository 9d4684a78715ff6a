namespace Kerbside.Engine.UI;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control, IPointerClick
{
    /// <summary>Raised with the new state, whether the player or the code has changed it.</summary>
    public Bindings<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowState();
            if (IsRunning)
                Changed.Raise(value);
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    public void PointerClick(Finger finger)
    {
        if (Interactable)
            IsOn = !IsOn;
    }

    protected override void Created() => ShowState();

    private void ShowState()
    {
        OnMark.OrNull()?.SetActive(IsOn);
        OffMark.OrNull()?.SetActive(!IsOn);
    }
}
