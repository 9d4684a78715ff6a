namespace Kerbside.Game.UI.Scrolling;

/// <summary>Gives the scrollbar on its object a wider area to catch, and a handle that jumps to the finger and follows it.</summary>
public sealed class ScrollbarAdjust : Behaviour, IPointerDown, IPointerUp, IDrag, IDragEnd
{
    public required Scrollbar scrollbar;
    public required UiRect scrollBarRect;

    /// <summary>The scrollbar's own handle, which is hidden.</summary>
    public UiRect? handle;

    /// <summary>How many times as thick as the bar the area is.</summary>
    public float expandScrollBarAreaValue = 1f;

    [ReadOnly] public UiRect? targetCloneHandle, expandArea;
    [ReadOnly] public Vector2 targetAnchorPosition;
    [ReadOnly] public bool drag;

    private float Length => scrollBarRect.Size.Along(scrollbar.Axis);
    private float Sign => scrollbar.Direction.IsReversed ? -1f : 1f;

    /// <summary>The value at which the handle is so far from the middle of a bar of that length.</summary>
    public float OffsetValue(float offset, float length) => offset / length / (1f - scrollbar.Size) + 0.5f;

    /// <summary>How far the handle is from the middle, as a share of the bar.</summary>
    public float OffsetPercent() => (scrollbar.Value - 0.5f) * (1f - scrollbar.Size);

    public float MaxOffsetValue() => (1f - scrollbar.Size) * 0.5f;

    /// <summary>The scrollbar moves its view by itself, so there is nothing to do.</summary>
    public void UpDateScrollRect() { }

    public void ClampHandle()
    {
        if (targetCloneHandle is null)
            return;

        float reach = Length * MaxOffsetValue();
        float along = Math.Clamp(targetCloneHandle.AnchoredPosition.Along(scrollbar.Axis), -reach, reach);
        targetCloneHandle.AnchoredPosition = targetAnchorPosition = Vector2.Zero.With(scrollbar.Axis, along);
    }

    public void PointerDown(Finger finger) => Follow(finger, isDown: true);

    public void Drag(Finger finger) => Follow(finger, drag);

    public void DragEnd(Finger finger) => Follow(finger, drag);

    public void PointerUp(Finger finger) => Follow(finger, isDown: false);

    public override void ResetFields()
    {
        scrollbar = Require<Scrollbar>();
        (handle, scrollBarRect) = (scrollbar.Handle, this.UiRect);
    }

    protected override void Started()
    {
        if (handle is null)
            return;

        handle.Get<Image>()?.Enabled = false;
        SetExpandArea(handle);
        targetCloneHandle ??= CloneHandle(handle);
    }

    protected override void Frame()
    {
        if (!targetCloneHandle.IsAlive() || !scrollbar.IsAlive() || !scrollBarRect.IsAlive())
        {
            Enabled = false;
            return;
        }

        SetAnchor(targetCloneHandle, scrollBarRect.Size.With(scrollbar.Axis, Length * scrollbar.Size));
        if (drag)
            AdjustScrollValue(targetCloneHandle);
        else
            AdjustRect(targetCloneHandle);
    }

    private static UiRect CloneHandle(UiRect original)
    {
        UiRect clone = original.Owner.Copy(original.Parent).UiRect;
        clone.Get<Image>()?.Enabled = true;
        return clone;
    }

    private static void SetAnchor(UiRect part, Vector2 size)
    {
        part.AnchorMin = part.AnchorMax = part.Pivot = Anchor.Center.Fraction();
        (part.LocalRotation, part.LocalScale, part.SizeDelta) = (Quaternion.Identity, Vector3.One, size);
    }

    private void SetExpandArea(UiRect original)
    {
        expandArea ??= CloneHandle(original);
        expandArea.Owner.Name = "ExpandScrollArea";
        expandArea.Get<Image>()?.Color = Color.White.WithAlpha(0f);
        SetAnchor(expandArea, (scrollBarRect.Size * expandScrollBarAreaValue).With(scrollbar.Axis, Length));
        expandArea.AnchoredPosition = default;
    }

    private void AdjustRect(UiRect clone) =>
        clone.AnchoredPosition = clone.AnchoredPosition.With(scrollbar.Axis, OffsetPercent() * Length * Sign);

    private void AdjustScrollValue(UiRect clone)
    {
        if (scrollbar.Size < 1f)
            scrollbar.Value = OffsetValue(clone.AnchoredPosition.Along(scrollbar.Axis) * Sign, Length);
    }

    private void Follow(Finger finger, bool isDown)
    {
        drag = isDown;
        targetCloneHandle?.Position = new Vector3(finger.Position, 0f);
        ClampHandle();
    }
}
