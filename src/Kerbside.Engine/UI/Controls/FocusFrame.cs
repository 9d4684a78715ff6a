namespace Kerbside.Engine.UI;

/// <summary>Frames the button that a controller would press. It stands on a canvas of its own, in front of every screen.</summary>
public sealed class FocusFrame : Behaviour
{
    /// <summary>Where the game registers the template of its frame. With none, the focus shows only as the hover look.</summary>
    public const string TemplatePath = "UI/FocusFrame";

    /// <summary>The frame itself, a child of this object's rectangle, shown around the focused button.</summary>
    public required UiRect frame;

    /// <summary>Shown in place of the frame around a round button, if there is one.</summary>
    public UiRect? ring;

    /// <summary>How far the frame stands out from the button, in the canvas's units.</summary>
    public float margin = 6f;

    /// <summary>Beats a second of the frame's glow, which sets it apart from the game's own marks of a choice.</summary>
    public float pulse = 1.2f;

    protected override void LateFrame()
    {
        Control? focus = UiSystem.Current.Focus;
        Vector2 size = focus?.UiRect.Size ?? default;
        bool round = ring is not null && focus is not null && MathF.Abs(size.X - size.Y) < 0.05f * size.X;
        frame.Owner.SetActive(focus is not null && !round);
        ring?.Owner.SetActive(round);
        if (focus is null)
            return;

        // In this canvas's units, which its scaler may make other than the screen's pixels.
        UiRect space = this.UiRect;
        Vector2 low = space.ScreenToLocal(focus.UiRect.ScreenPoint(Vector2.Zero));
        Vector2 high = space.ScreenToLocal(focus.UiRect.ScreenPoint(Vector2.One));
        UiRect shown = round ? ring! : frame;
        (shown.AnchorMin, shown.AnchorMax, shown.Pivot) = (new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
        shown.AnchoredPosition = (low + high) / 2f - space.Rect.Center;
        shown.SizeDelta = Vector2.Abs(high - low) + new Vector2(margin * 2f);
        if (shown.Owner.Get<Graphic>() is { } glow)
            glow.Alpha = 0.7f + 0.3f * MathF.Cos(Clock.RealTime * pulse * MathF.Tau);
    }
}
