using Kerbside.Game.UI.Hints;

namespace Kerbside.Content.Screens;

/// <summary>What a game controller does in the game, and how its buttons are pictured.</summary>
public static class ControllerKit
{
    private const int FrameOrder = 1100;

    /// <summary>
    /// The button for each key; the d-pad's up and down stand for keys while no menu has the focus. There are more keys than
    /// buttons, so the hazard lights alone have none.
    /// </summary>
    public static ControllerLayout Layout { get; } = new(
        (ControllerButton.A, Key.Enter),
        (ControllerButton.B, Key.Escape),
        (ControllerButton.Start, Key.Escape),
        (ControllerButton.RightTrigger, Key.W),
        (ControllerButton.LeftTrigger, Key.S),
        (ControllerButton.X, Key.Space),
        (ControllerButton.Y, Key.C),
        (ControllerButton.LeftBumper, Key.Q),
        (ControllerButton.RightBumper, Key.E),
        (ControllerButton.LeftStick, Key.H),
        (ControllerButton.RightStick, Key.R),
        (ControllerButton.Back, Key.M),
        (ControllerButton.Up, Key.L),
        (ControllerButton.Down, Key.V));

    public static void Register(ContentLibrary library)
    {
        library.Add(ControllerLayout.ResourcePath, () => Layout);
        library.AddTemplate(FocusFrame.TemplatePath, BuildFocusFrame);
    }

    /// <summary>The key that a key cap's legend names.</summary>
    public static Key KeyOf(string legend) => legend switch
    {
        "Esc" => Key.Escape,
        _ => Enum.TryParse(legend, out Key key) ? key : Key.None,
    };

    /// <summary>What is printed on the controller's part that stands for the key, and the colour of a round face button.</summary>
    public static (string Legend, Color? Face)? Glyph(Key key) => key switch
    {
        _ when IsSteering(key) => (key is Key.A or Key.Left ? "←" : "→", null),
        _ => Layout.ButtonFor(key) switch
        {
            ControllerButton.A => ("A", Theme.Good),
            ControllerButton.B => ("B", Theme.Bad),
            ControllerButton.X => ("X", Theme.Info),
            ControllerButton.Y => ("Y", Theme.Accent),
            ControllerButton.LeftBumper => ("LB", null),
            ControllerButton.RightBumper => ("RB", null),
            ControllerButton.LeftTrigger => ("LT", null),
            ControllerButton.RightTrigger => ("RT", null),
            ControllerButton.LeftStick => ("LS", null),
            ControllerButton.RightStick => ("RS", null),
            ControllerButton.Back => ("View", null),
            ControllerButton.Start => ("Menu", null),
            ControllerButton.Up => ("↑", null),
            ControllerButton.Down => ("↓", null),
            _ => null,
        },
    };

    /// <summary>Gives a key cap the picture of the controller's button that stands for its key, shown while the controller leads.</summary>
    internal static void AddButtonPicture(Image cap, Text legend, Key key, float height)
    {
        SceneObject? picture = null;
        if (Glyph(key) is var (wording, face))
        {
            TextStyle style = TextStyle.Strong with { Size = height * 0.55f, Color = face is { } ground ? Theme.InkOn(ground) : Theme.Navy };
            float width = face is null ? MathF.Max(height, style.Font.Measure(wording) * style.Size + height * 0.55f) : height;
            Image button = cap.Box("Button", face ?? Color.Hex(0xE9EEF8), face is null ? height * 0.27f : Theme.Pill)
                .At(Anchor.Center, 0f, 0f, width, height);
            button.Sprite = face is null ? Shapes.Button : Shapes.Circle;
            button.Label(wording, style).Stretched(new Edges(0f, 0f, 0f, height * 0.06f));
            picture = button.Inactive().Owner;
        }

        bool onDpad = IsSteering(key) || Layout.ButtonFor(key) is ControllerButton.Up or ControllerButton.Down;
        cap.With(new InputHint { keyCap = [cap, legend], button = picture, onDpad = onDpad });
    }

    /// <summary>The stick and the d-pad's left and right steer, as these keys do.</summary>
    private static bool IsSteering(Key key) => key is Key.A or Key.Left or Key.D or Key.Right;

    private static SceneObject BuildFocusFrame()
    {
        UiRect canvas = Ui.Canvas(nameof(FocusFrame), FrameOrder);
        Image frame = canvas.Frame("Frame", Theme.Accent, Theme.ControlRadius + 6f);
        Image ring = canvas.Box("Ring", Theme.Accent, 0f);
        ring.Sprite = Shapes.Ring;
        return canvas.With(new FocusFrame { frame = frame.UiRect, ring = ring.UiRect }).Owner;
    }
}
