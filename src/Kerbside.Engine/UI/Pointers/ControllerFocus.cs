namespace Kerbside.Engine.UI;

/// <summary>
/// Works menus with a controller: the d-pad moves a focus among the buttons that a finger could press, and the accept button is a
/// finger on the focused one. The focus shows only while the controller is what the player used last.
/// </summary>
internal sealed class ControllerFocus(int fingerId)
{
    /// <summary>How much a step to the side counts against a candidate, beside a step the way the d-pad points.</summary>
    private const float SidewaysCost = 2f;

    private static readonly (ControllerButton Button, Vector2 Way)[] Ways =
    [
        (ControllerButton.Up, Vector2.UnitY), (ControllerButton.Down, -Vector2.UnitY),
        (ControllerButton.Left, -Vector2.UnitX), (ControllerButton.Right, Vector2.UnitX),
    ];

    private readonly Finger finger = new(fingerId);
    private readonly List<Control> candidates = [];
    private Control? focused;
    private bool moved;

    /// <summary>The focused button, while the controller leads; else none.</summary>
    public Control? Shown { get; private set; }

    public void Deliver(bool steering, bool suppressed)
    {
        InputSystem input = InputSystem.Current;
        Controller controller = input.Controller;
        FindCandidates(active: controller.IsConnected && !steering && !suppressed);
        if (candidates.Count == 0)
        {
            LetGo();
            (focused, Shown, input.ControllerAccepts) = (null, null, false);
            return;
        }

        input.ControllerAccepts = true;
        // Until the player moves it, the focus keeps to the button that Enter presses, which may come into reach later than others.
        if (focused is null || !candidates.Contains(focused))
            (focused, moved) = (Default(), false);
        else if (!moved && !finger.IsDown)
            focused = Default();
        if (!finger.IsDown)
            Move(controller);

        Shown = input.LastUsed == InputDevice.Controller ? focused : null;
        Press(controller[ControllerButton.A], mayPress: input.AcceptsNow);
    }

    /// <param name="mayPress">The accept button was not read as Enter in this frame, which would press a button already.</param>
    private void Press(SwitchState accept, bool mayPress)
    {
        Control target = focused!;
        Vector2 centre = target.UiRect.ScreenCenter;
        if (finger.IsDown)
        {
            if (accept.IsDown)
                return;
            finger.Lift(clicks: KeyFinger.Reaches(target, centre) && Host.Current.Focused);
        }
        else if ((accept.WentDown && mayPress) || Shown is not null)
        {
            // Resting on the focused button gives it the hover look of a mouse.
            finger.MoveTo(centre);
            if (accept.WentDown && mayPress)
                finger.Press();
        }
        else
        {
            finger.Leave();
        }
    }

    private void LetGo()
    {
        if (finger.IsDown)
            finger.Lift(clicks: false);
        finger.Leave();
    }

    private void FindCandidates(bool active)
    {
        candidates.Clear();
        if (!active)
            return;

        foreach (Control control in Running<Control>.All)
        {
            if (control is IPointerClick && control.Interactable && KeyFinger.Reaches(control, control.UiRect.ScreenCenter))
                candidates.Add(control);
        }
    }

    /// <summary>The button that Enter presses, as the accept button would press it; else the one nearest the upper left.</summary>
    private Control Default()
    {
        Control first = candidates[0];
        foreach (Control control in candidates)
        {
            foreach (Component component in control.Owner.ComponentList)
            {
                if (component is KeyFinger { IsRunning: true } key && Array.IndexOf(key.Keys, Key.Enter) >= 0)
                    return control;
            }

            if (TowardsUpperLeft(control) < TowardsUpperLeft(first))
                first = control;
        }

        return first;
    }

    private static float TowardsUpperLeft(Control control) => control.UiRect.ScreenCenter.X - control.UiRect.ScreenCenter.Y;

    private void Move(Controller controller)
    {
        foreach ((ControllerButton button, Vector2 way) in Ways)
        {
            if (controller[button].WentDown)
                (focused, moved) = (Nearest(way) ?? focused, true);
        }
    }

    /// <summary>The nearest candidate that lies that way, counting sideways steps dearer, so that a row is walked along first.</summary>
    private Control? Nearest(Vector2 way)
    {
        Vector2 from = focused!.UiRect.ScreenCenter;
        Control? best = null;
        float bestCost = float.MaxValue;
        foreach (Control control in candidates)
        {
            Vector2 offset = control.UiRect.ScreenCenter - from;
            float along = Vector2.Dot(offset, way), sideways = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            float cost = along + SidewaysCost * sideways;
            if (along > 1f && cost < bestCost)
                (best, bestCost) = (control, cost);
        }

        return best;
    }
}
