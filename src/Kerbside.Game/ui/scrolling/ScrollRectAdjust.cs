namespace Kerbside.Game.UI.Scrolling;

/// <summary>Watches a scroll view: asks for more contents when it is held past its end, and fades its scrollbar while it rests.</summary>
public sealed partial class ScrollRectAdjust : Behaviour
{
    public ScrollView? scrollRect;
    public UiRect? scrollRectRectTransform, contentRectTransform;

    /// <summary>How long and how far the content must be pulled past its end.</summary>
    public float minOutRangeDuration = 0.5f, minOutRangeOffset = 10f;

    public CanvasGroup? autoHideScrollbarCanvasGroup;

    /// <summary>The scrollbar stays for the interval after a scroll, and fades in the last part of it.</summary>
    public float autoHideFadeTime = 1f, autoHideScrollInterval = 5f;

    [ReadOnly] public bool hasSendEvent, inOutRangeState;
    [ReadOnly] public float currentOutRangeRangeTime, autoHideScrollIntervalTimeLeft;
    [ReadOnly] public Vector2 scrollRectSize, contentSize, contentSizeOffset, currentContentPosition;
    [ReadOnly] public Vector2 contentHorizontalPositionRange, contentVerticalPositionRange, anchorPositionOffset, pivotPositionOffset;

    /// <summary>Raised once for each pull.</summary>
    public Bindings requestMoreContensEvent { get; } = new();

    public void ResetAutoHideTimeLeft() => autoHideScrollIntervalTimeLeft = autoHideScrollInterval;

    public void InvokeRequestMoreContensEvent()
    {
        hasSendEvent = true;
        requestMoreContensEvent.Raise();
    }

    /// <summary>Authoring: fills in whichever references are missing.</summary>
    public void GetItems()
    {
        scrollRect ??= Get<ScrollView>();
        if (scrollRectRectTransform is null || contentRectTransform is null)
            (scrollRectRectTransform, contentRectTransform) = (scrollRect?.UiRect, scrollRect?.Content);
    }

    public override void ResetFields() => GetItems();

    /// <summary>The content is past its right or its bottom end. Its start never counts.</summary>
    public bool CheckOutRange()
    {
        if (scrollRect is null || scrollRectRectTransform is null || contentRectTransform is not { } content)
            return false;

        (scrollRectSize, contentSize) = (scrollRectRectTransform.Size, content.Size);
        contentSizeOffset = contentSize - scrollRectSize;
        bool pastRight = scrollRect.Horizontal && CheckAnchorPositionRange(
            out contentHorizontalPositionRange, out contentSizeOffset.X, out anchorPositionOffset.X, out pivotPositionOffset.X,
            scrollRectSize.X, contentSize.X, content.AnchorMin.X, content.AnchorMax.X, content.Pivot.X,
            content.AnchoredPosition.X, minOutRangeOffset, checkMinRange: true);
        bool pastBottom = scrollRect.Vertical && CheckAnchorPositionRange(
            out contentVerticalPositionRange, out contentSizeOffset.Y, out anchorPositionOffset.Y, out pivotPositionOffset.Y,
            scrollRectSize.Y, contentSize.Y, content.AnchorMin.Y, content.AnchorMax.Y, content.Pivot.Y,
            content.AnchoredPosition.Y, minOutRangeOffset, checkMinRange: false);
        return pastRight || pastBottom;
    }

    protected override void Frame()
    {
        FadeScrollbar();
        if (!scrollRect.IsAlive())
            return;

        currentContentPosition = scrollRect.Content.AnchoredPosition;
        inOutRangeState = CheckOutRange();
        currentOutRangeRangeTime = inOutRangeState ? currentOutRangeRangeTime + Clock.RealDelta : 0f;
        if (!inOutRangeState)
            hasSendEvent = false;
        else if (!hasSendEvent && currentOutRangeRangeTime > minOutRangeDuration)
            InvokeRequestMoreContensEvent();
    }

    private void FadeScrollbar()
    {
        if (autoHideScrollbarCanvasGroup is null || autoHideScrollIntervalTimeLeft <= 0f)
            return;

        float left = autoHideScrollIntervalTimeLeft -= Clock.RealDelta;
        autoHideScrollbarCanvasGroup.Alpha = left > autoHideFadeTime ? 1f : Scalar.InverseLerp(0f, MathF.Max(autoHideFadeTime, 0f), left);
    }
}
