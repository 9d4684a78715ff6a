namespace Kerbside.Engine.Input;

/// <summary>A key or a button. Changes queue up and show one a frame, so a tap shorter than a frame is still seen.</summary>
public sealed class SwitchState
{
    private int pendingChanges;
    private int arrivingPresses;
    private bool changed;

    public bool IsDown { get; private set; }
    public bool WentDown => changed && IsDown;
    public bool WentUp => changed && !IsDown;

    /// <summary>
    /// How often the switch went down since the last frame, all at once: for what takes every press in the frame it comes, as
    /// typing does, where the queued changes would put presses behind the characters typed after them.
    /// </summary>
    internal int Presses { get; private set; }

    /// <summary>Whether the changes have all shown, so that the state is the real switch's.</summary>
    internal bool IsSettled => pendingChanges == 0;

    /// <summary>Reports the state of the real switch.</summary>
    public void Set(bool down)
    {
        bool lastReported = IsDown ^ (pendingChanges % 2 == 1);
        if (down == lastReported)
            return;

        pendingChanges++;
        if (down)
            arrivingPresses++;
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
        (Presses, arrivingPresses) = (arrivingPresses, 0);
        changed = pendingChanges > 0;
        if (!changed)
            return;

        pendingChanges--;
        IsDown = !IsDown;
    }
}
