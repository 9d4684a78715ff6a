/*
 * Reads Raylib's state once per frame, before the game steps, and writes it into the current Host,
 * Screen and InputSystem. Deliver fixes the order: focus and size are stored first, because the
 * key and mouse steps read them back. Keys arrive both as queued presses and as held state.
 */
using Raylib_cs;

namespace Kerbside.Desktop;

/// <summary>Passes the window's size, focus, keys, mouse and game controller on to the running game.</summary>
internal sealed class WindowInput(GameWindow window)
{
    /// <summary>
    /// Pairs keys whose names agree in both enums, then adds by hand those whose names differ.
    /// Several physical keys may share one Key.
    /// </summary>
    private static readonly (KeyboardKey Physical, Key Key)[] KeyMap =
    [
        .. Enum.GetValues<Key>()
            .Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control),
        (KeyboardKey.RightControl, Key.Control),
    ];

    /// <summary>
    /// Indexed by the numeric value of Key, so those values must run from 0 without gaps.
    /// </summary>
    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    private readonly ControllerInput controller = new();

    public void Deliver()
    {
        bool briefClick = BriefClick.PollAndDetect();
        Host.Current.Focused = Raylib.IsWindowFocused();
        if (!window.IsMinimised)
            Screen.Size = window.PixelSize;
        DeliverKeys(InputSystem.Current);
        DeliverMouse(InputSystem.Current, briefClick);
        controller.Deliver(InputSystem.Current.Controller);
    }

    private void DeliverKeys(InputSystem input)
    {
        // The queue also holds the keys that went down and came up again since the last frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            // Taken from the queue, since a test of the held state would toggle again on every
            // frame that F11 stays down.
            if (pressed == KeyboardKey.F11)
                window.ToggleFullScreen();
            foreach ((KeyboardKey physical, Key key) in KeyMap)
            {
                if (physical == pressed)
                    input[key].Press();
            }
        }

        // Cleared and then combined with "or", so that releasing left Shift while right Shift is
        // down leaves Shift held.
        Array.Clear(held);
        foreach ((KeyboardKey physical, Key key) in KeyMap)
            held[(int)key] |= Raylib.IsKeyDown(physical);
        for (int key = 0; key < held.Length; key++)
            input[(Key)key].Set(held[key] && Host.Current.Focused);

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            input.Type(char.ConvertFromUtf32(character));
    }

    private static void DeliverMouse(InputSystem input, bool briefClick)
    {
        // Only macOS measures the pointer in other units than pixels.
        Vector2 scale = OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;
        Raylib.SetMouseScale(scale.X, scale.Y);
        Vector2 fromTop = Raylib.GetMousePosition();
        // Raylib counts Y downwards from the top and the game upwards from the bottom: at a height
        // of 720, 100 becomes 620.
        input.MoveMouse(fromTop with { Y = Screen.Size.Y - fromTop.Y });
        input.TurnWheel(Raylib.GetMouseWheelMove());
        // If the button is already up again, this and the next line make a press and a release
        // within one frame.
        if (briefClick)
            input.MouseButton.Set(true);
        input.MouseButton.Set(Raylib.IsMouseButtonDown(MouseButton.Left) && Host.Current.Focused);
    }
}
