namespace Kerbside.Engine.Input;

/// <summary>A named reading of the keyboard, the mouse or an on-screen control. As a button it is down while it is not 0.</summary>
public sealed class InputAxis(string name, Func<InputSystem, float> read, bool eases = false)
{
    private const float EasedPerSecond = 3f;

    private bool wasDown;

    public string Name => name;
    public float Raw { get; private set; }

    /// <summary>For keys, which are all or nothing, this follows <see cref="Raw"/> over a third of a second.</summary>
    public float Value { get; private set; }

    public bool IsDown => Raw != 0f;
    public bool WentDown => IsDown && !wasDown;
    public bool WentUp => wasDown && !IsDown;

    internal static InputAxis[] Standard() =>
    [
        new("Horizontal", input => Either(input, Key.D, Key.Right) - Either(input, Key.A, Key.Left), eases: true),
        new("Vertical", input => Either(input, Key.W, Key.Up) - Either(input, Key.S, Key.Down), eases: true),
        new("Fire1", input => input.MouseButton.IsDown ? 1f : 0f),
        new("Fire2", input => Either(input, Key.Control)),
        new("Fire3", input => Either(input, Key.Shift)),
        new("Jump", input => Either(input, Key.Space)),
        new("Mouse X", input => input.MouseDelta.X * 0.1f),
        new("Mouse Y", input => input.MouseDelta.Y * 0.1f),
        new("Mouse ScrollWheel", input => input.Wheel * 0.1f),
        new("Submit", input => Either(input, Key.Enter)),
        new("Cancel", input => Either(input, Key.Escape)),
        .. Array.ConvertAll(["TX", "TY", "LeftVertical", "LeftHorizontal"], axis => new InputAxis(axis, _ => VirtualAxis.Read(axis))),
    ];

    internal void BeginFrame(InputSystem input)
    {
        (wasDown, Raw) = (IsDown, read(input));
        Value = eases ? Scalar.MoveTowards(Value, Raw, EasedPerSecond * Clock.RealDelta) : Raw;
    }

    private static float Either(InputSystem input, Key key, Key other = Key.None) => input[key].IsDown || input[other].IsDown ? 1f : 0f;
}
