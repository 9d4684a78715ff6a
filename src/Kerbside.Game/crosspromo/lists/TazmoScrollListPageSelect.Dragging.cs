namespace Kerbside.Game.CrossPromo;

// The scroll view on the same object moves the content under the finger; this reads how far it has come.
public sealed partial class TazmoScrollListPageSelect : IDrag, IDragBegin, IDragEnd
{
    public int moveOffsetPageDirection = 1, moveOffsetValueDirection = 1;

    /// <summary>A drag that is this quick and at least this long turns a page.</summary>
    public float quickPageStepDuration = 0.25f, quickPageStepMinOffset = 30f;

    private float oldPagePosition, nowPointDownTime;
    private int oldPage;

    public bool dragging { get; private set; }

    public float GetMoveOffset() => nowValue - oldPagePosition;

    public void DragBegin(Finger finger) => (oldPagePosition, nowPointDownTime, oldPage, dragging) = (nowValue, 0f, nowPage, true);

    public void Drag(Finger finger) => inSnapingPosition = true;

    public void DragEnd(Finger finger)
    {
        dragging = false;
        float moveOffset = GetMoveOffset();
        if (nowPage == oldPage && nowPointDownTime < quickPageStepDuration && MathF.Abs(moveOffset) >= quickPageStepMinOffset)
            PageStep(moveOffset * pageOffset * moveOffsetPageDirection > 0f ? 1 : -1);
    }

    private void FollowDrag()
    {
        nowPointDownTime += Clock.RealDelta;
        float moveOffset = GetMoveOffset();
        SetAndClampNowPageIndex(oldPage + moveOffsetPageDirection * (int)MathF.Round(moveOffset / pageOffset));
        nowValue = oldPagePosition + moveOffset * moveOffsetValueDirection;
    }
}
