namespace Kerbside.Engine.Input;

/// <summary>The keyboard and the mouse as the window or a script reports them, held steady for the length of a frame.</summary>
public sealed class InputSystem : EngineSystem
{
    private readonly SwitchState[] keys = Array.ConvertAll(Enum.GetValues<Key>(), _ => new SwitchState());
    private readonly SwitchState[] fromController = Array.ConvertAll(Enum.GetValues<Key>(), _ => new SwitchState());
    private readonly InputAxis[] axes = InputAxis.Standard();
    private readonly bool[] heldByController = new bool[Enum.GetValues<Key>().Length];
    private ControllerLayout? layout;
    private Vector2 nextPosition;
    private float nextWheel;
    private string nextText = "";

    public static InputSystem Current => Host.Current.System<InputSystem>();

    public SwitchState MouseButton { get; } = new();

    /// <summary>In screen pixels, y up from the lower left.</summary>
    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned away from the user in this frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>The key as the keyboard reports it. <see cref="Holds"/> and <see cref="Pressed"/> also see the controller.</summary>
    public SwitchState this[Key key] => keys[(int)key];

    public Controller Controller { get; } = new();

    /// <summary>What was pressed or moved last: the hints on the screen show its buttons.</summary>
    public InputDevice LastUsed { get; private set; }

    /// <summary>A menu has the controller's focus, so its accept button and its d-pad stand for no key, as the UI decides.</summary>
    internal bool ControllerAccepts { get; set; }

    /// <summary>What <see cref="ControllerAccepts"/> was as this frame began, when the buttons were read.</summary>
    internal bool AcceptsNow { get; private set; }

    /// <summary>The key is down, or the controller's button that stands for it.</summary>
    public bool Holds(Key key) => keys[(int)key].IsDown || fromController[(int)key].IsDown;

    /// <summary>The key, or the controller's button that stands for it, went down in this frame, and the other was not already down.</summary>
    public bool Pressed(Key key) => Holds(key) && !WasDown(keys[(int)key]) && !WasDown(fromController[(int)key]);

    /// <summary>The controller's button that stands for the key, in the game's layout.</summary>
    public ControllerButton? ButtonFor(Key key) => Layout?.ButtonFor(key);

    public InputAxis Axis(string name)
    {
        foreach (InputAxis axis in axes)
        {
            if (axis.Name == name)
                return axis;
        }

        throw new ArgumentException($"There is no input axis named \"{name}\".", nameof(name));
    }

    public void MoveMouse(Vector2 position) => nextPosition = position;

    public void TurnWheel(float notches) => nextWheel += notches;

    public void Type(string text) => nextText += text;

    protected internal override void BeginFrame()
    {
        foreach (SwitchState key in keys)
            Advance(key);
        Advance(MouseButton);

        (MouseDelta, MousePosition) = (nextPosition - MousePosition, nextPosition);
        (Wheel, nextWheel) = (nextWheel, 0f);
        (TypedText, nextText) = (nextText, "");
        FollowController();
        foreach (InputAxis axis in axes)
            axis.BeginFrame(this);
    }

    private ControllerLayout? Layout => layout ??= Resource.Load<ControllerLayout>(ControllerLayout.ResourcePath);

    private void FollowController()
    {
        Controller.BeginFrame(Host.Current.Focused);
        Array.Clear(heldByController);
        AcceptsNow = ControllerAccepts;
        IReadOnlyList<(ControllerButton Button, Key Key)> buttons = Layout?.Buttons ?? [];
        for (int i = 0; i < buttons.Count; i++)
        {
            (ControllerButton button, Key key) = buttons[i];

            // A button stands for its key from when it goes down, so one held as a menu comes or goes presses nothing new.
            SwitchState held = Controller[button];
            bool stands = held.WentDown || fromController[(int)key].IsDown;
            heldByController[(int)key] |= held.IsDown && stands && !(AcceptsNow && WorksMenus(button));
        }

        for (int key = 0; key < fromController.Length; key++)
        {
            fromController[key].Set(heldByController[key]);
            fromController[key].BeginFrame();
        }

        bool keyboardUsed = MouseDelta != default || Wheel != 0f || MouseButton.WentDown || Array.Exists(keys, static key => key.WentDown);
        if (Controller.WasUsed)
            LastUsed = InputDevice.Controller;
        else if (keyboardUsed || !Controller.IsConnected)
            LastUsed = InputDevice.Keyboard;
    }

    /// <summary>While a menu has the focus, these move it and press the button it is on.</summary>
    private static bool WorksMenus(ControllerButton button) =>
        button is ControllerButton.A or ControllerButton.Up or ControllerButton.Down or ControllerButton.Left or ControllerButton.Right;

    private static bool WasDown(SwitchState key) => key.IsDown != (key.WentDown || key.WentUp);

    private static void Advance(SwitchState state)
    {
        // The release of a key that was held when the window lost focus goes to some other window.
        if (!Host.Current.Focused)
            state.Set(false);
        state.BeginFrame();
    }
}
