/*
 * Turns drags, wheel steps and scrollbar changes into an anchored position for Content, which
 * MoveTo writes on the unlocked axes. The pointer handlers move it at once; LateFrame then
 * measures the drag's speed or lets Glide use it up, matches the bars and raises Scrolled if the
 * position has changed. Limits come from Range, worked out from the current layout at each use.
 */
namespace Kerbside.Engine.UI;

/// <summary>Moves its content within the content's parent, by dragging, the mouse wheel or scrollbars. It runs in real time.</summary>
public sealed class ScrollView : Behaviour, IPointerDown, IDragBegin, IDrag, IDragEnd, IScroll
{
    private const float WheelStep = 70f;
    private const float SpeedLeftAfterSecond = 0.1f;
    private const float SlowestSpeed = 2f;
    private const float SpringRate = 14f;
    private const float SpeedSmoothing = 12f;
    private const float OverpullShare = 0.4f;
    private const float Negligible = 0.05f;

    private Vector2 grip;
    private Vector2 lastPosition;
    /// <summary>
    /// What Match last left on each bar, indexed by axis; null before the first match, when the bar
    /// follows the content.
    /// </summary>
    private readonly float?[] shownOnBars = new float?[2];

    public required UiRect Content { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>The content glides on after the finger has lifted.</summary>
    public bool Inertia { get; set; } = true;

    public Scrollbar? HorizontalScrollbar { get; set; }
    public Scrollbar? VerticalScrollbar { get; set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public Bindings<Vector2> Scrolled { get; } = new();

    [NotCopied]
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>0 when the left or the bottom end of the content shows, and 1 at the right or the top.</summary>
    [NotCopied]
    public Vector2 NormalizedPosition
    {
        // The floor keeps content that fits the view, whose range is zero, from dividing by zero.
        get => (Range.Max - Content.AnchoredPosition) / Vector2.Max(Range.Size, new Vector2(Negligible));
        set => MoveTo(Range.Max - Range.Size * value);
    }

    private UiRect Viewport => Content.Parent as UiRect ?? this.UiRect;
    private Vector2 Free => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>The anchored positions at which the content covers the view. Short content rests on its pivot's side.</summary>
    private Rect Range
    {
        get
        {
            Rect view = Viewport.Rect;
            // Content 300 wide with its pivot at 0.5, in a view from 0 to 100 with its anchor at
            // 0, may stand from -50 to 150. Shorter content counts as view-sized, so its range
            // shrinks to one point.
            Vector2 size = Vector2.Max(Content.Size, view.Size), anchor = Content.LocalPosition.XY() - Content.AnchoredPosition;
            Vector2 furthest = view.Min + size * Content.Pivot - anchor;
            return Rect.Between(furthest - (size - view.Size), furthest);
        }
    }

    public void PointerDown(Finger finger) => Velocity = default;

    /// <summary>
    /// Measured from the press, so movement made before the drag began is not lost.
    /// </summary>
    public void DragBegin(Finger finger) =>
        (IsDragging, grip) = (true, Content.AnchoredPosition - Viewport.ScreenToLocal(finger.PressPosition));

    public void Drag(Finger finger)
    {
        Vector2 wanted = grip + Viewport.ScreenToLocal(finger.Position), within = Limited(wanted);
        // An elastic pull 50 units past the end shows as 20.
        MoveTo(Movement == ScrollMovement.Elastic ? Vector2.Lerp(within, wanted, OverpullShare) : within);
    }

    public void DragEnd(Finger finger) => IsDragging = false;

    public void Scroll(Finger finger)
    {
        Velocity = default;
        // With both axes free the wheel moves only the vertical one, and it stops at the ends
        // whatever Movement says.
        MoveTo(Clamped(Content.AnchoredPosition + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * finger.Wheel * WheelStep));
    }

    protected override void BecameDisabled() => (IsDragging, Velocity) = (false, default);

    protected override void Started() => lastPosition = Content.AnchoredPosition;

    protected override void LateFrame()
    {
        float seconds = Clock.RealDelta;
        if (!IsDragging)
            Glide(seconds);
        else if (Inertia && seconds > 0f)
            Velocity =
                Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, Scalar.Clamp01(seconds * SpeedSmoothing));

        // Runs before the comparison below, so a move made by a bar is raised in the same frame.
        Match(HorizontalScrollbar, Axis.Horizontal);
        Match(VerticalScrollbar, Axis.Vertical);
        if (Content.AnchoredPosition == lastPosition)
            return;

        lastPosition = Content.AnchoredPosition;
        Scrolled.Raise(NormalizedPosition);
    }

    private void Glide(float seconds)
    {
        // The power makes the decay independent of frame rate: 100 units a second become 10 after
        // one second.
        Velocity = Inertia && Velocity.Length() > SlowestSpeed ? Velocity * MathF.Pow(SpeedLeftAfterSecond, seconds) : default;
        // Free masks out a locked axis, which MoveTo could not bring back into range.
        Vector2 position = Content.AnchoredPosition + Velocity * seconds, beyond = (position - Limited(position)) * Free;
        if (beyond != default)
        {
            // At 60 frames a second about 0.79 of an elastic overpull is left after each frame;
            // otherwise 0 puts the content at its limit and stops it.
            float left = Movement == ScrollMovement.Elastic && beyond.Length() > Negligible ? MathF.Exp(-SpringRate * seconds) : 0f;
            position -= beyond * (1f - left);
            Velocity *= left * left;
        }

        MoveTo(position);
    }

    /// <summary>A bar that someone has moved takes the content along; otherwise it follows the content.</summary>
    private void Match(Scrollbar? bar, Axis axis)
    {
        if (!bar.IsAlive())
            return;

        if (shownOnBars[(int)axis] is { } shown && shown != bar.Value)
            (NormalizedPosition, Velocity) = (NormalizedPosition.With(axis, bar.Value), default);
        else
            bar.Value = NormalizedPosition.Along(axis);
        bar.Size = Viewport.Size.Along(axis) / MathF.Max(Content.Size.Along(axis), Negligible);
        // Read back from the bar, which clamps to 0..1; an overpull would otherwise look like a
        // move by someone else in the next frame.
        shownOnBars[(int)axis] = bar.Value;
    }

    private Vector2 Limited(Vector2 position) => Movement == ScrollMovement.Unrestricted ? position : Clamped(position);

    private Vector2 Clamped(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);

    private void MoveTo(Vector2 position) => Content.AnchoredPosition = position * Free + Content.AnchoredPosition * (Vector2.One - Free);
}
