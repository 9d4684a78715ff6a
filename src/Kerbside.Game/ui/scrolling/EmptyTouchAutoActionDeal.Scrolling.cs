/*
 * Scrolls a plain scroll view one step for each automatic action, by tweening its content along
 * one axis. TriggerAutoAction restarts the countdown and then calls
 * CheckTriggerScrollRectScrollContent, which refreshes the range if needed, picks a target and
 * starts the tween. The direction is shared with the page stepping, so a turn made here also turns
 * that.
 */
using Kerbside.Game.CrossPromo;

namespace Kerbside.Game.UI.Scrolling;

public sealed partial class EmptyTouchAutoActionDeal
{
    private const float UnsetRange = 1e-10f;

    public ScrollView? scrollRect;

    /// <summary>The length of a step.</summary>
    public int elementOffset = 100;

    public float scrollContentTweenDuration = 0.5f;

    /// <summary>For content whose length changes.</summary>
    public bool alwayCaculatePositionRange;

    public Axis scrollAxis;

    /// <summary>Zero until it has been worked out.</summary>
    public Vector2 contentPositionRange;

    private Tween? preTweener;
    private float preTarget;

    private float ContentPosition
    {
        get => scrollRect?.Content.AnchoredPosition.Along(scrollAxis) ?? 0f;
        set => scrollRect?.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition.With(scrollAxis, value);
    }

    public void CaculateScrollRectContentPositionRange()
    {
        if (!scrollRect.IsAlive())
            return;

        scrollAxis = ScrollRectAdjust.GetScrollRectDirectionAxis(scrollRect);
        ScrollRectAdjust.GetPositionRange(out contentPositionRange, scrollRect.UiRect, scrollRect.Content, scrollAxis);
    }

    public void CheckTriggerScrollRectScrollContent()
    {
        if (!scrollRect.IsAlive())
            return;

        // X is the least position and Y the greatest; a range of nearly zero length counts as not
        // worked out yet.
        if (alwayCaculatePositionRange || contentPositionRange.LengthSquared() < UnsetRange)
            CaculateScrollRectContentPositionRange();
        // A tween still running is first brought to its target, so that the next step starts from
        // a whole step and not from halfway.
        if (preTweener is { IsActive: true })
            ContentPosition = preTarget;
        preTweener?.Kill();

        // With a range of 0 to 250 and steps of 100, a step from 200 aims at 300 and is cut to
        // 250.
        preTarget = Math.Clamp(NextPosition(ContentPosition), contentPositionRange.X, contentPositionRange.Y);
        // The countdown already holds the next interval here, so the tween is no longer than the
        // wait.
        float seconds = MathF.Min(scrollContentTweenDuration, nextActionTimeLeft);
        preTweener = Tween.To(() => ContentPosition, value => ContentPosition = value, preTarget, seconds).RealTime(ignoreTimeScale)
            .For(scrollRect.Content);
    }

    /// <summary>Authoring: finds the list among the children, and takes the step from the size of its elements.</summary>
    public void CheckPageSelectOrScrollItemInfo()
    {
        // A paged list wins, and scrollRect then keeps its value.
        if ((pageSelect = GetInChildren<TazmoScrollListPageSelect>()) is not null || (scrollRect = GetInChildren<ScrollView>()) is null)
            return;

        scrollAxis = ScrollRectAdjust.GetScrollRectDirectionAxis(scrollRect);
        UiRect content = scrollRect.Content;
        if (content.Get<GridLayout>() is { } grid)
            elementOffset = (int)(grid.CellSize + grid.Spacing).Along(scrollAxis);
        else if (content.Children is [UiRect first, ..])
            elementOffset =
                (int)((content.Get<LinearLayout>()?.Spacing ?? 0f) + (first.Get<LayoutElement>()?.MinSize ?? first.Size).Along(scrollAxis));
    }

    public override void ResetFields() => CheckPageSelectOrScrollItemInfo();

    private float NextPosition(float now)
    {
        (float min, float max) = (contentPositionRange.X, contentPositionRange.Y);
        // From 250 in that range, Restart goes to 0, while Yoyo turns round and goes to 150.
        bool atEnd = (moveDirection == -1 && now <= min) || (moveDirection == 1 && now >= max);
        if (atEnd && moveLoopType == LoopType.Restart)
            return now <= min ? max : min;

        if (atEnd)
            moveDirection = -moveDirection;
        return now + moveDirection * elementOffset;
    }
}
