/*
 * Gives each running control at most one held finger and carries it from landing to lifting.
 * UiSystem calls Deliver in BeginFrame, before the controller focus, which takes AnyReachable from
 * it. One pass moves or lifts the fingers in the held list, and a second lands new ones.
 */
namespace Kerbside.Engine.UI;

/// <summary>Lands, moves and lifts the fingers of the running <see cref="StickFinger"/> components.</summary>
internal sealed class StickFingers(Func<int> nextId)
{
    private readonly List<StickFinger> down = [];

    /// <summary>A stick finger could land now: the player is driving, so the d-pad steers rather than moving a focus.</summary>
    public bool AnyReachable { get; private set; }

    public void Deliver(bool suppressed)
    {
        Controller controller = InputSystem.Current.Controller;
        // The d-pad overrides the stick, left before right. A lost controller counts as lean 0,
        // which lifts what is held below.
        float lean = !controller.IsConnected ? 0f
            : controller[ControllerButton.Left].IsDown ? -1f
            : controller[ControllerButton.Right].IsDown ? 1f
            : controller.Stick;

        // Runs backwards because RemoveAt shifts the later entries.
        for (int i = down.Count - 1; i >= 0; i--)
        {
            StickFinger control = down[i];
            control.Follow(lean, landing: false);
            bool reachable = control.IsReachable;
            if (reachable && !suppressed && control.Lean(lean) != 0f)
            {
                control.Finger!.MoveTo(control.Point);
                continue;
            }

            down.RemoveAt(i);
            control.Finger!.Lift(clicks: reachable && Host.Current.Focused && controller.IsConnected);
            control.Finger.Leave();
        }

        AnyReachable = false;
        if (!controller.IsConnected)
            return;

        foreach (StickFinger control in Running<StickFinger>.All)
        {
            if (control.Finger is { IsDown: true })
            {
                AnyReachable = true;
                continue;
            }

            // Resets the followed lean before Point is read, so reach is tested where the finger
            // would land. With Side 0 and lean 0.6 it lands at Spot(0), then gains 0.1 a frame at
            // 60 frames a second.
            control.Follow(lean, landing: true);
            bool reachable = control.IsReachable;
            AnyReachable |= reachable;
            if (suppressed || !reachable || control.Lean(lean) == 0f)
                continue;

            Finger finger = control.Finger ??= new Finger(nextId());
            finger.MoveTo(control.Point);
            finger.Press();
            down.Add(control);
        }
    }
}
