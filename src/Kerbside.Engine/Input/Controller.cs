namespace Kerbside.Engine.Input;

/// <summary>A game controller as the window or a test reports it, held steady for the length of a frame.</summary>
public sealed class Controller
{
    /// <summary>A trigger counts as a button beyond this much of its travel, and a stick as leaning beyond this much of its.</summary>
    public const float Threshold = 0.5f;

    /// <summary>Sticks never rest quite at the middle: nearer than this is rest.</summary>
    public const float DeadZone = 0.15f;

    private readonly SwitchState[] buttons = Array.ConvertAll(Enum.GetValues<ControllerButton>(), _ => new SwitchState());
    private (bool Connected, string Name) next, now;
    private float nextStick, nextLeftTrigger, nextRightTrigger;

    public bool IsConnected => now.Connected;

    public string Name => now.Name;

    /// <summary>It was unplugged, or lost, in this frame.</summary>
    public bool WentAway { get; private set; }

    /// <summary>The left stick's lean, from −1 at the left to 1 at the right, with the dead zone taken out.</summary>
    public float Stick { get; private set; }

    /// <summary>Something on it was pressed or moved in this frame.</summary>
    public bool WasUsed { get; private set; }

    public SwitchState this[ControllerButton button] => buttons[(int)button];

    public void Connect(string name) => next = (true, name);

    public void Disconnect() => next = (false, "");

    /// <summary>Reports the state of a real button. The triggers are reported by <see cref="Pull"/>.</summary>
    public void Set(ControllerButton button, bool down) => buttons[(int)button].Set(down && next.Connected);

    /// <summary>Reports the left stick's lean, from −1 at the left to 1 at the right.</summary>
    public void Lean(float x) => nextStick = x;

    /// <summary>Reports how far the triggers are pulled, from 0 to 1.</summary>
    public void Pull(float left, float right) => (nextLeftTrigger, nextRightTrigger) = (left, right);

    internal void BeginFrame(bool focused)
    {
        WentAway = now.Connected && !next.Connected;
        now = next;

        // As with the keys, what is held when the window loses focus, or the controller goes, lifts.
        bool live = now.Connected && focused;
        Set(ControllerButton.LeftTrigger, live && nextLeftTrigger > Threshold);
        Set(ControllerButton.RightTrigger, live && nextRightTrigger > Threshold);
        bool pressed = false;
        foreach (SwitchState button in buttons)
        {
            if (!live)
                button.Set(false);
            button.BeginFrame();
            pressed |= button.WentDown;
        }

        float stick = live && MathF.Abs(nextStick) > DeadZone ? Math.Clamp((nextStick - MathF.CopySign(DeadZone, nextStick)) / (1f - DeadZone), -1f, 1f) : 0f;
        WasUsed = pressed || (stick != 0f && Stick == 0f);
        Stick = stick;
    }
}
