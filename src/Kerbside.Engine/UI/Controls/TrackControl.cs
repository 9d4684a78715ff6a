namespace Kerbside.Engine.UI;

/// <summary>A control with a value along a track: what sliders and scrollbars share.</summary>
public abstract class TrackControl : Control, IDrag
{
    /// <summary>Raised with the new value, whether the player or the code has changed it.</summary>
    public Bindings<float> Changed { get; } = new();

    public Direction Direction { get; set; }

    /// <summary>Moves within its parent, which is the length that the pointer is measured against.</summary>
    public UiRect? Handle { get; set; }

    public Axis Axis => Direction.Axis;

    public void Drag(Finger finger)
    {
        if (Interactable)
            Follow(ShareAt(finger));
    }

    public override void PointerDown(Finger finger)
    {
        base.PointerDown(finger);
        Grab(ShareAt(finger));
        Drag(finger);
    }

    protected override void Created() => ShowValue();

    private protected virtual void Grab(float share) { }

    /// <summary>Takes the value that belongs to a place on the track, 0 at its start and 1 at its end.</summary>
    private protected abstract void Follow(float share);

    private protected abstract void ShowValue();

    private protected void Announce(float value)
    {
        ShowValue();
        if (IsRunning)
            Changed.Raise(value);
    }

    /// <summary>Anchors a part to a stretch of the track.</summary>
    private protected void Span(UiRect? part, float from, float to)
    {
        if (part is null)
            return;

        (Vector2 min, Vector2 max) = (part.AnchorMin, part.AnchorMax);
        (min[(int)Axis], max[(int)Axis]) = Direction.IsReversed ? (1f - to, 1f - from) : (from, to);
        (part.AnchorMin, part.AnchorMax) = (min, max);
    }

    private float ShareAt(Finger finger)
    {
        UiRect track = Handle?.Parent as UiRect ?? this.UiRect;
        float share =
            Scalar.InverseLerp(track.Rect.Min.Along(Axis), track.Rect.Max.Along(Axis), track.ScreenToLocal(finger.Position).Along(Axis));
        return Direction.IsReversed ? 1f - share : share;
    }
}
