namespace Kerbside.Engine.Input;

/// <summary>The buttons of a game controller, named by where they sit, as on the usual two-stick layout.</summary>
public enum ControllerButton
{
    /// <summary>The lower face button, which accepts.</summary>
    A,

    /// <summary>The right face button, which goes back.</summary>
    B,

    X,
    Y,
    LeftBumper,
    RightBumper,
    LeftTrigger,
    RightTrigger,
    Back,
    Start,
    LeftStick,
    RightStick,
    Up,
    Down,
    Left,
    Right,
}
