namespace Kerbside.Testing;

public sealed partial class TestGame
{
    /// <summary>The fake game controller, reported as the window reports a real one.</summary>
    public static Controller Pad => InputSystem.Current.Controller;

    /// <summary>The name of the button that the controller's focus is on, while it shows.</summary>
    public string? Focused => UiSystem.Current.Focus?.Owner.Name;

    /// <summary>Presses and lets go of the controller's buttons in turn, a frame each way.</summary>
    public void Press(params ControllerButton[] buttons)
    {
        foreach (ControllerButton button in buttons)
        {
            Pad.Set(button, true);
            Step();
            Pad.Set(button, false);
            Step();
        }
    }

    /// <summary>Moves the focus with the d-pad until it is on the button of that name.</summary>
    public void FocusOn(string name, ControllerButton way, int steps = 12)
    {
        for (int step = 0; Focused != name; step++)
        {
            Assert.True(step < steps, $"The focus is on {Focused ?? "nothing"}, not {name}.");
            Press(way);
        }
    }
}
