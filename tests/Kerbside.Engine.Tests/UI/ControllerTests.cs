namespace Kerbside.Engine.Tests.UI;

/// <summary>A fake controller, reported as the window reports a real one, working buttons and a steering control.</summary>
public sealed class ControllerTests() : UiFixture(WithLayout())
{
    private readonly List<string> clicked = [];

    private static Controller Pad => InputSystem.Current.Controller;

    [Fact]
    public void Its_buttons_are_keys_that_obey_whatever_covers_their_control_and_lift_when_the_window_or_it_goes()
    {
        Pad.Connect("Fake");
        Button horn = NewButton("Horn", Key.H, new Vector2(0f, -200f));
        NewButton("Pause", Key.Escape, new Vector2(0f, 200f));
        NewStick();

        Hold(ControllerButton.X);
        Assert.True(horn.IsPressed);
        Assert.True(InputSystem.Current.Holds(Key.H));
        Release(ControllerButton.X);

        // Like a key, a held button lifts without a click when the window loses focus.
        Hold(ControllerButton.X);
        Host.Host.Focused = false;
        Host.Step();
        Assert.False(horn.IsPressed);
        Host.Host.Focused = true;
        Release(ControllerButton.X);
        Hold(ControllerButton.Start);
        Release(ControllerButton.Start);
        Assert.Equal(["Horn", "Pause"], clicked);

        // Covered, the button is out of reach; a held button lifts without a click when the controller goes.
        Image cover = Box(1280f, 720f);
        Hold(ControllerButton.X);
        Assert.False(horn.IsPressed);
        Release(ControllerButton.X);
        cover.Owner.SetActive(false);
        Hold(ControllerButton.X);
        Assert.True(horn.IsPressed);
        Pad.Disconnect();
        Host.Step();
        Assert.True(Pad.WentAway);
        Assert.False(horn.IsPressed);
        Assert.Equal(InputDevice.Keyboard, InputSystem.Current.LastUsed);
        Host.Step();
        Assert.False(Pad.WentAway);
        Assert.Equal(["Horn", "Pause"], clicked);
    }

    [Fact]
    public void The_stick_and_the_d_pad_steer_by_a_finger_that_follows_them_and_no_focus_shows_meanwhile()
    {
        Pad.Connect("Fake");
        NewButton("Pause", Key.Escape, new Vector2(0f, 200f));
        Steering wheel = NewStick();

        Lean(0.5f);
        Host.Run(0.5f);
        Assert.InRange(Pad.Stick, 0.3f, 0.5f);
        Assert.Equal(Pad.Stick, wheel.Reading, 0.01f);
        Assert.Null(UiSystem.Current.Focus);

        // The finger makes its way there, rather than jumping, and lifts when the stick is let go.
        Lean(0f);
        Host.Step();
        Assert.Equal(0, wheel.Down);
        Hold(ControllerButton.Left);
        Assert.InRange(wheel.Reading, -0.2f, 0f);
        Host.Run(0.5f);
        Assert.Equal(-1f, wheel.Reading, 0.01f);
        Release(ControllerButton.Left);
        Assert.Equal(0, wheel.Down);

        // Nor does a covered wheel take the stick.
        Box(1280f, 720f);
        Lean(1f);
        Host.Run(0.5f);
        Assert.Equal(0, wheel.Down);
    }

    [Fact]
    public void In_a_menu_the_d_pad_moves_a_focus_that_A_presses_and_B_is_escape()
    {
        NewButton("Left", Key.None, new Vector2(-300f, 0f));
        NewButton("Play", Key.Enter, Vector2.Zero);
        NewButton("Right", Key.None, new Vector2(300f, 0f));
        NewButton("Far right", Key.None, new Vector2(600f, 200f));
        NewButton("Back", Key.Escape, new Vector2(-600f, 300f));
        Host.Step();
        Assert.Null(UiSystem.Current.Focus);

        // It starts on the button that Enter would press, and shows once the controller is used.
        Pad.Connect("Fake");
        Tap(ControllerButton.Right);
        Assert.Equal("Right", UiSystem.Current.Focus?.Owner.Name);
        Tap(ControllerButton.Right, ControllerButton.A);
        Assert.Equal(["Far right"], clicked);
        Assert.False(InputSystem.Current.Holds(Key.Enter));

        Tap(ControllerButton.B);
        Assert.Equal(["Far right", "Back"], clicked);

        // The keys hide it again, and work as ever.
        Tap(Key.Enter);
        Assert.Null(UiSystem.Current.Focus);
        Assert.Equal(["Far right", "Back", "Play"], clicked);
    }

    private static ContentLibrary WithLayout()
    {
        var content = new ContentLibrary();
        var layout = new ControllerLayout(
            (ControllerButton.A, Key.Enter), (ControllerButton.B, Key.Escape), (ControllerButton.Start, Key.Escape), (ControllerButton.X, Key.H));
        content.Add(ControllerLayout.ResourcePath, () => layout);
        return content;
    }

    private static void Lean(float x) => Pad.Lean(x);

    private void Hold(ControllerButton button)
    {
        Pad.Set(button, true);
        Host.Step();
    }

    private void Release(ControllerButton button)
    {
        Pad.Set(button, false);
        Host.Step();
    }

    private void Tap(params ControllerButton[] buttons)
    {
        foreach (ControllerButton button in buttons)
        {
            Hold(button);
            Release(button);
        }
    }

    private Button NewButton(string name, Key key, Vector2 at)
    {
        Image face = Box(120f, 60f);
        (face.Owner.Name, face.UiRect.AnchoredPosition) = (name, at);
        Button button = face.Owner.Add<Button>();
        if (key != Key.None)
            face.Owner.Add(new KeyFinger { Keys = [key] });
        button.Clicked.Add(() => clicked.Add(name));
        return button;
    }

    /// <summary>A bar across the lower screen that reads where the finger on it lies, from −1 at its left end to 1 at its right.</summary>
    private Steering NewStick()
    {
        Image bar = Box(400f, 100f);
        bar.UiRect.AnchoredPosition = new Vector2(0f, -300f);
        bar.Owner.Add(new StickFinger { Spot = lean => new Vector2(0.5f + lean / 2f, 0.5f) });
        return bar.Owner.Add<Steering>();
    }

    private sealed class Steering : Component, IPointerDown, IPointerUp, IDrag
    {
        public int Down { get; private set; }
        public float Reading { get; private set; }

        public void PointerDown(Finger finger) => (Down, Reading) = (Down + 1, Read(finger));

        public void PointerUp(Finger finger) => (Down, Reading) = (Down - 1, 0f);

        public void Drag(Finger finger) => Reading = Read(finger);

        private float Read(Finger finger) => (finger.Position.X - this.UiRect.ScreenCenter.X) / (this.UiRect.Size.X / 2f);
    }
}
