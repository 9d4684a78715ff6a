namespace Kerbside.Game.CrossPromo;

/// <summary>Makes a paged list of a scroll view: dragged freely, it snaps to a whole page, and a quick short drag turns one.</summary>
public sealed partial class TazmoScrollListPageSelect : Behaviour
{
    private const float CloseEnough = 0.1f;

    public required ScrollView scrollRect;

    /// <summary>A card list whose games give the page count; without one the count is its callers' to set.</summary>
    public TazmoScrollList? scrollList;

    public int pageElementCount = 1;

    /// <summary>How far the content moves for one page: negative when the next page lies to the right.</summary>
    public float pageOffset = 100f;

    /// <summary>Above 0, the snap has a steady speed of one page in so many seconds.</summary>
    public float forceLinerMoveTime = -1f;

    public float smoothTime = 0.2f;

    private float velocity, initOffset;
    private bool inited;

    /// <summary>Raised whenever a page is set, even the same one.</summary>
    public Bindings pageChangeEvent { get; } = new();

    public int nowPage
    {
        get;
        set
        {
            field = value;
            TriggerPageChangeEvent();
        }
    }

    public int maxPage
    {
        get;
        set
        {
            if (field == value)
                return;

            field = Math.Max(value, 1);
            SetAndClampNowPageIndex(nowPage);
        }
    } = 5;

    /// <summary>This behaviour moved the content in the last frame.</summary>
    public bool inSnapingPosition { get; set; }

    /// <summary>The content's position, from where it stood at first.</summary>
    [NotCopied]
    public float nowValue
    {
        get
        {
            Init();
            return GetValue(scrollRect) - initOffset;
        }
        set
        {
            Init();
            SetValue(scrollRect, initOffset + value);
        }
    }

    public static float GetValue(ScrollView? scrollRect) => scrollRect?.Content.AnchoredPosition.Along(AxisOf(scrollRect)) ?? 0f;

    public static void SetValue(ScrollView? scrollRect, float value) =>
        scrollRect?.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition.With(AxisOf(scrollRect), value);

    public static float GetNearstTargetValue(float current, float target) => target;

    public void SetAndClampNowPageIndex(int pageIndex, bool withoutTween)
    {
        nowPage = Math.Clamp(pageIndex, 0, maxPage - 1);
        if (withoutTween)
            FixToPagePosition();
    }

    public void SetAndClampNowPageIndex(int pageIndex) => SetAndClampNowPageIndex(pageIndex, withoutTween: false);

    public void PageStep(int step, bool withoutTween) => SetAndClampNowPageIndex(nowPage + step, withoutTween);

    public void PageStep(int step) => PageStep(step, withoutTween: false);

    public void SetMaxPage(int totalCount) => maxPage = GetElementPageIndex(totalCount - 1) + 1;

    public void SetMaxPage(int totalCount, int countPerPage)
    {
        pageElementCount = countPerPage;
        SetMaxPage(totalCount);
    }

    public int GetElementPageIndex(int elementIndex) => pageElementCount == 0 ? 0 : elementIndex / pageElementCount;

    public float PageValue(int pageIndex) => pageOffset * pageIndex;

    public float NowPageValue() => PageValue(nowPage);

    public void FixToPagePosition() => nowValue = NowPageValue();

    public void TriggerPageChangeEvent() => pageChangeEvent.Raise();

    protected override void Started() => Init();

    /// <summary>Takes the page count from the card list, if there is one.</summary>
    public void CheckAndSetMaxPage()
    {
        if (scrollList.OrNull() is not { } list)
            return;

        if (list.scrollRect != scrollRect)
            scrollRect = list.scrollRect;
        SetMaxPage(list.infos.Count);
    }

    protected override void Frame()
    {
        CheckAndSetMaxPage();
        if (dragging)
            FollowDrag();
        else if (inSnapingPosition = nowValue != NowPageValue())
            nowValue = SnapStep(nowValue, NowPageValue());
    }

    private static Axis AxisOf(ScrollView view)
    {
        if (view.Horizontal == view.Vertical)
            Log.Error($"{view.Owner.Name}->  Error Scroll Direction Config! ->{Clock.RealTime}");
        return view.Horizontal ? Axis.Horizontal : Axis.Vertical;
    }

    private void Init()
    {
        if (inited)
            return;

        scrollRect = scrollList.OrNull()?.scrollRect ?? scrollRect;

        // Either would move the content against the snap.
        if (scrollRect.Inertia)
            Log.Error($"{scrollRect.Owner.Name}: the scroll view's inertia should be off. {Clock.RealTime}");
        if (scrollRect.Movement == ScrollMovement.Elastic)
        {
            Log.Error($"{scrollRect.Owner.Name}: the movement type cannot be elastic. {Clock.RealTime}");
            scrollRect.Movement = ScrollMovement.Unrestricted;
        }

        (scrollRect.Inertia, initOffset, inited) = (false, GetValue(scrollRect), true);
        TriggerPageChangeEvent();
        CheckAndSetMaxPage();
    }

    private float SnapStep(float current, float target)
    {
        if (forceLinerMoveTime > 0f)
            return Scalar.MoveTowards(current, target, MathF.Abs(pageOffset) / forceLinerMoveTime * Clock.RealDelta);
        if (MathF.Abs(current - target) <= CloseEnough)
            return target;

        // Speed left from a page set before this one may carry the content past its page; it stops there instead.
        float value = Scalar.SmoothDamp(current, target, ref velocity, smoothTime, Clock.RealDelta);
        if (target - current > 0f == value > target)
        {
            velocity = 0f;
            return target;
        }

        return value;
    }
}
