namespace Kerbside.Engine.UI;

/// <summary>Keeps canvases and layouts in shape and delivers the pointer. Nothing is drawn unless a renderer asks.</summary>
public sealed class UiSystem : EngineSystem
{
    private readonly List<Canvas> sorted = [];
    private readonly Finger mouse = new(Finger.MouseId);
    private readonly KeyFingers keys = new();
    private readonly StickFingers sticks = new(NextControllerFinger);
    private readonly ControllerFocus focus = new(NextControllerFinger());
    private static int controllerFingers = 1 << 30;
    private bool framed;
    private UiDrawer? drawer;
    private InputField? typedInto;

    public static UiSystem Current => Host.Current.System<UiSystem>();

    /// <summary>The mouse rests on an element that takes the pointer.</summary>
    public bool IsMouseOverUi => HitTest.TopAt(mouse.Position) is not null;

    /// <summary>The button that a controller's accept button would press, while the controller is what the player used last.</summary>
    public Control? Focus => focus.Shown;

    /// <summary>The element that typing goes to; while there is one, keys are not fingers.</summary>
    internal InputField? Typing { get; set; }

    /// <summary>
    /// Whether the key, or the controller's button that stands for it, went down in this frame without pressing a control or going
    /// to a text field other than the caller's own. What answers a key of its own, with no control on show for it, takes only such a
    /// press: one press does one thing.
    /// </summary>
    public bool FreeKeyWentDown(Key key, InputField? ownField = null) =>
        InputSystem.Current.Pressed(key) && (typedInto is null || typedInto == ownField) && !keys.Pressed(key);

    /// <summary>Brings every canvas and layout up to date now, for a caller that cannot wait for the end of the frame.</summary>
    public static void Arrange()
    {
        FitCanvases();
        foreach (Layout layout in Running<Layout>.All)
            layout.Arrange();
    }

    /// <summary>Builds this frame's triangles. The result is reused by the next call.</summary>
    public UiFrame Draw() => (drawer ??= new UiDrawer()).Draw(SortedCanvases());

    /// <summary>The canvases that have a place of their own in the order, from the back to the front.</summary>
    internal List<Canvas> SortedCanvases()
    {
        sorted.Clear();
        foreach (Canvas canvas in Running<Canvas>.All)
        {
            if (!canvas.IsSortedByItself)
                continue;

            int place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            sorted.Insert(place, canvas);
        }

        return sorted;
    }

    protected internal override void BeginFrame()
    {
        FitCanvases();

        // What was typed since the last frame belongs to the field that had the keyboard then, even if a click now takes it away.
        (typedInto = Typing)?.Receive(InputSystem.Current);
        DeliverMouse(InputSystem.Current);
        keys.Deliver(suppressed: typedInto is not null);
        sticks.Deliver(suppressed: typedInto is not null);
        focus.Deliver(steering: sticks.AnyReachable, suppressed: typedInto is not null);
        if (focus.Shown is not null && !framed)
            ShowFocusFrame();
    }

    protected internal override void BeforeDraw() => Arrange();

    /// <summary>Apart from the keys' fingers, so that the two never share a number.</summary>
    private static int NextControllerFinger() => Interlocked.Increment(ref controllerFingers);

    /// <summary>Made once for the run, when a controller first shows a focus.</summary>
    private void ShowFocusFrame()
    {
        framed = true;
        if (Resource.Exists<Template>(FocusFrame.TemplatePath))
            Resource.Instantiate(FocusFrame.TemplatePath).KeepAcrossScenes();
    }

    private static void FitCanvases()
    {
        foreach (Canvas canvas in Running<Canvas>.All)
            canvas.Fit();
    }

    private void DeliverMouse(InputSystem input)
    {
        // With nobody to see a hover look, a mouse at rest needs no search.
        bool atRest = input.MouseDelta == default && input.Wheel == 0f && !input.MouseButton.IsDown && !mouse.IsDown;
        if (atRest && Host.Current.Draw is null)
            return;

        mouse.MoveTo(input.MousePosition);
        if (input.MouseButton.WentDown)
        {
            Typing?.Unfocus();
            mouse.Press();
        }
        else if (input.MouseButton.WentUp)
        {
            mouse.Lift(clicks: Host.Current.Focused);
        }

        if (input.Wheel != 0f)
            mouse.Scroll(input.Wheel);
    }
}
