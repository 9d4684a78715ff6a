namespace Kerbside.Engine.Input;

/// <summary>A key or a button. Changes queue up and show one a frame, so a tap shorter than a frame is still seen.</summary>
public sealed class SwitchState
{
    private int pendingChanges;
    private bool changed;

    public bool IsDown { get; private set; }
    public bool WentDown => changed && IsDown;
    public bool WentUp => changed && !IsDown;

    /// <summary>Reports the state of the real switch.</summary>
    public void Set(bool down)
    {
        bool lastReported = IsDown ^ (pendingChanges % 2 == 1);
        if (down != lastReported)
            pendingChanges++;
    }

    /// <summary>
    /// Reports a press that the window noticed. A switch last reported down has come up in between, unseen, so each press counts
    /// however many come between two frames.
    /// </summary>
    public void Press()
    {
        Set(false);
        Set(true);
    }

    internal void BeginFrame()
    {
        changed = pendingChanges > 0;
        if (!changed)
            return;

        pendingChanges--;
        IsDown = !IsDown;
    }
}
