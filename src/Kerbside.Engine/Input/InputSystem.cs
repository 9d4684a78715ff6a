namespace Kerbside.Engine.Input;

/// <summary>The keyboard and the mouse as the window or a script reports them, held steady for the length of a frame.</summary>
public sealed class InputSystem : EngineSystem
{
    private readonly SwitchState[] keys = Array.ConvertAll(Enum.GetValues<Key>(), _ => new SwitchState());
    private readonly InputAxis[] axes = InputAxis.Standard();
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

    public SwitchState this[Key key] => keys[(int)key];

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
        foreach (InputAxis axis in axes)
            axis.BeginFrame(this);
    }

    private static void Advance(SwitchState state)
    {
        // The release of a key that was held when the window lost focus goes to some other window.
        if (!Host.Current.Focused)
            state.Set(false);
        state.BeginFrame();
    }
}
