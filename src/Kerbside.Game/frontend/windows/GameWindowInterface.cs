namespace Kerbside.Game.Frontend.Windows;

/// <summary>A window of the older window manager, which keeps one open at a time. This part is the window; the other the manager.</summary>
public partial class GameWindowInterface : Behaviour
{
    public GameWindow windowType;

    /// <summary>The kind that was open before this one.</summary>
    public GameWindow lastWindow;

    /// <summary>A window that stands in its scene registers itself.</summary>
    public bool isInitLive;

    public bool isActivate;
    public Action? CloseEvent, OpenEvent;

    /// <summary>Closes by going inactive rather than by shrinking to nothing.</summary>
    public bool isHide;

    public virtual void OpenWindow()
    {
        SetOpen(true);
        OpenEvent?.Invoke();
    }

    public virtual void CloseWindow()
    {
        CloseEvent?.Invoke();
        SetOpen(false);
    }

    protected override void Created()
    {
        if (isInitLive)
            RegiseWindow(windowType, this);
    }

    private void SetOpen(bool open)
    {
        isActivate = open;
        if (isHide)
            Owner.SetActive(open);
        else
            Transform.LocalScale = open ? Vector3.One : Vector3.Zero;
    }
}
