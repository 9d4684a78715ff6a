namespace Kerbside.Engine.UI;

/// <summary>Wording that the player can edit. A click gives it the keyboard; Enter, Escape or a click elsewhere takes it away.</summary>
public sealed class InputField : Control
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatPeriod = 0.04f;
    private const float BlinkSeconds = 1f;

    private static readonly Key[] EditingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End];

    private int caret;
    private float nextRepeat;
    private float lastEdit;

    /// <summary>Raised with the new wording, whether the player or the code has changed it.</summary>
    public Bindings<string> Changed { get; } = new();

    /// <summary>Raised with the wording when the field gives the keyboard up.</summary>
    public Bindings<string> EditEnded { get; } = new();

    /// <summary>Shows the wording.</summary>
    public Text? Label { get; set; }

    /// <summary>Shows while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Takes only digits and the minus sign.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>Enter begins a new line.</summary>
    public bool IsMultiLine { get; set; }

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;

            caret = Math.Clamp(caret + value.Length - field.Length, 0, value.Length);
            field = value;
            Refresh();
            if (IsRunning)
                Changed.Raise(value);
        }
    } = "";

    public bool IsFocused => UiSystem.Current.Typing == this;

    public void Focus()
    {
        if (IsFocused || !IsRunning || !Interactable)
            return;

        UiSystem.Current.Typing?.Unfocus();
        (UiSystem.Current.Typing, caret, lastEdit) = (this, Value.Length, Clock.RealTime);
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;

        UiSystem.Current.Typing = null;
        Refresh();
        if (IsRunning)
            EditEnded.Raise(Value);
    }

    /// <summary>Writes the wording into the label again.</summary>
    public void Refresh()
    {
        if (Label.IsAlive())
        {
            bool caretShows = IsRunning && IsFocused && (Clock.RealTime - lastEdit) % BlinkSeconds < BlinkSeconds / 2f;
            (Label.Value, Label.HasTags, Label.Caret) = (Value, false, caretShows ? caret : null);
        }

        Placeholder.OrNull()?.Enabled = Value == "";
    }

    public override void PointerDown(Finger finger)
    {
        base.PointerDown(finger);
        Focus();
    }

    internal void Receive(InputSystem input)
    {
        foreach (char typed in input.TypedText)
        {
            if (WholeNumbers ? char.IsAsciiDigit(typed) || typed == '-' : !char.IsControl(typed))
                Replace(caret, 0, typed.ToString());
        }

        // Every press of this frame counts now, after the characters typed with it; a key held down on its own repeats.
        foreach (Key key in EditingKeys)
        {
            SwitchState state = input[key];
            bool repeats = state.Presses == 0 && state.IsDown && state.IsSettled && Clock.RealTime >= nextRepeat;
            if (state.Presses == 0 && !repeats)
                continue;

            (nextRepeat, lastEdit) = (Clock.RealTime + (repeats ? RepeatPeriod : RepeatDelay), Clock.RealTime);
            for (int press = 0; press < Math.Max(state.Presses, 1); press++)
                Apply(key);
        }

        if (input[Key.Enter].WentDown && IsMultiLine)
            Replace(caret, 0, "\n");
        else if (input[Key.Enter].WentDown || input[Key.Escape].WentDown)
            Unfocus();
        Refresh();
    }

    protected override void Created() => Refresh();

    protected override void BecameDisabled()
    {
        base.BecameDisabled();
        Unfocus();
    }

    private void Apply(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caret > 0: Replace(caret - 1, 1, ""); break;
            case Key.Delete when caret < Value.Length: Replace(caret, 1, ""); break;
            case Key.Left: caret = Math.Max(caret - 1, 0); break;
            case Key.Right: caret = Math.Min(caret + 1, Value.Length); break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = Value.Length; break;
        }
    }

    private void Replace(int start, int count, string inserted)
    {
        // The setter moves the caret on by the change in length, which is right from the end of what is replaced.
        (caret, lastEdit) = (start + count, Clock.RealTime);
        Value = Value.Remove(start, count).Insert(start, inserted);
    }
}
