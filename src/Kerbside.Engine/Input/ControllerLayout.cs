namespace Kerbside.Engine.Input;

/// <summary>
/// The key that each button of a controller stands for, so that it works what the keys work. The stick and the d-pad's left and
/// right steer, and while a menu has the focus the d-pad moves it and A presses its button: those stand for no key then.
/// </summary>
public sealed class ControllerLayout(params (ControllerButton Button, Key Key)[] buttons)
{
    /// <summary>Where the game registers its layout. With none, a controller only steers and moves the focus.</summary>
    public const string ResourcePath = "Input/ControllerLayout";

    public IReadOnlyList<(ControllerButton Button, Key Key)> Buttons => buttons;

    /// <summary>The button that stands for the key, if one does.</summary>
    public ControllerButton? ButtonFor(Key key)
    {
        foreach ((ControllerButton button, Key bound) in buttons)
        {
            if (bound == key)
                return button;
        }

        return null;
    }
}
