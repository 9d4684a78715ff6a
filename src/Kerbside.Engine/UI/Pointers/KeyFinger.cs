namespace Kerbside.Engine.UI;

/// <summary>How a key works its control.</summary>
public enum KeyPress
{
    /// <summary>The finger lands when the key goes down, and lifts, with a click, when it comes up.</summary>
    Press,

    /// <summary>As <see cref="Press"/>, and a key that is already down lands as soon as the control can be reached: pedals.</summary>
    Hold,

    /// <summary>The finger lands, lifts and clicks as the key goes down, before any other finger of that frame.</summary>
    Tap,

    /// <summary>As <see cref="Tap"/>, and again in every frame in which the key is down and the finger's condition holds: a gear.</summary>
    Insist,
}

/// <summary>
/// Makes keys a finger on the control that carries this component. It is a real press on a point of the screen, so whatever hides,
/// disables or covers the control stops the keys too, and lifts them without a click.
/// </summary>
public sealed class KeyFinger : Component
{
    public Key[] Keys { get; set; } = [];
    public KeyPress Press { get; set; }

    /// <summary>Where the finger lands, as fractions of the control's rectangle.</summary>
    public Vector2 Spot { get; set; } = new(0.5f);

    /// <summary>A further condition for landing, such as "not in this gear already". A held finger also lifts when it ends.</summary>
    public Func<bool>? When { get; set; }

    /// <summary>
    /// Where the finger lands, in pixels: at <see cref="Spot"/>, or, while that part of the control is off the screen (a panel that
    /// is still sliding in), in the middle of the part that is on it, where a click would go.
    /// </summary>
    public Vector2 Point
    {
        get
        {
            UiRect rect = this.UiRect;
            Vector2 spot = rect.ScreenPoint(Spot);
            var screen = Rect.Between(default, Screen.Size);
            if (screen.Contains(spot))
                return spot;

            (Vector2 corner, Vector2 opposite) = (rect.ScreenPoint(Vector2.Zero), rect.ScreenPoint(Vector2.One));
            Vector2 min = Vector2.Max(Vector2.Min(corner, opposite), screen.Min);
            Vector2 max = Vector2.Min(Vector2.Max(corner, opposite), screen.Max);
            return min.X < max.X && min.Y < max.Y ? (min + max) * 0.5f : spot;
        }
    }

    internal Finger? Finger { get; set; }
    internal bool IsWanted => When?.Invoke() ?? true;
    internal bool Taps => Press is KeyPress.Tap or KeyPress.Insist;

    internal bool IsReachable => IsRunning && Reaches(this, Point);

    /// <summary>A finger at that point would press the element: nothing covers it there, and it takes presses.</summary>
    internal static bool Reaches(Component element, Vector2 point) =>
        HitTest.TopAt(point) is { } hit && hit.Transform.IsWithin(element.Transform) && CanvasGroup.Over(element.Transform).Interactable;

    /// <summary>One of the keys that is down, or that went down in this frame; else none. A controller's buttons count as their keys.</summary>
    internal Key KeyDown(bool justNow)
    {
        InputSystem input = InputSystem.Current;
        foreach (Key key in Keys)
        {
            if (justNow ? input.Pressed(key) : input.Holds(key))
                return key;
        }

        return Key.None;
    }

    protected override void BecameEnabled() => Running<KeyFinger>.All.Add(this);

    protected override void BecameDisabled() => Running<KeyFinger>.All.Remove(this);
}
