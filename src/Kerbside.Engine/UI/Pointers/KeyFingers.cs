namespace Kerbside.Engine.UI;

/// <summary>Lands and lifts the fingers of the running <see cref="KeyFinger"/> components.</summary>
internal sealed class KeyFingers
{
    private readonly List<(KeyFinger Control, Finger Finger)> down = [];
    private readonly List<(KeyFinger Control, Key Key)> landing = [];
    private int lastId = Finger.MouseId;

    /// <summary>Whether the key landed on a control in this frame.</summary>
    public bool Pressed(Key key)
    {
        foreach ((_, Key landed) in landing)
        {
            if (landed == key)
                return true;
        }

        return false;
    }

    public void Deliver(bool suppressed)
    {
        LiftFinished();
        landing.Clear();
        if (suppressed)
            return;

        // Chosen before any of them lands: the key that opens a panel must not also press the button that closes it.
        foreach (KeyFinger control in Running<KeyFinger>.All)
        {
            Key key = control.KeyDown(justNow: control.Press is KeyPress.Press or KeyPress.Tap);
            if (key != Key.None && control.Finger is not { IsDown: true } && control.IsWanted && control.IsReachable)
                landing.Insert(control.Taps ? 0 : landing.Count, (control, key));
        }

        foreach ((KeyFinger control, Key key) in landing)
            Land(control, key);
    }

    /// <summary>Like a lost focus, a controller that goes lifts its buttons without a click: nobody let go of them.</summary>
    private void LiftFinished()
    {
        for (int i = down.Count - 1; i >= 0; i--)
        {
            (KeyFinger control, Finger finger) = down[i];
            bool reachable = control.IsReachable;
            if (reachable && control.KeyDown(justNow: false) != Key.None && (control.Press != KeyPress.Hold || control.IsWanted))
                continue;

            down.RemoveAt(i);
            finger.Lift(clicks: reachable && Host.Current.Focused && !InputSystem.Current.Controller.WentAway);
            finger.Leave();
        }
    }

    private void Land(KeyFinger control, Key key)
    {
        Finger finger = control.Finger ??= new Finger(++lastId);
        finger.Key = key;
        finger.MoveTo(control.Point);
        finger.Press();
        if (control.Taps)
        {
            finger.Lift(clicks: true);
            finger.Leave();
        }
        else
        {
            down.Add((control, finger));
        }
    }
}
