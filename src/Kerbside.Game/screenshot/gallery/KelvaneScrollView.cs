using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Screenshot;

/// <summary>
/// The gallery: an endless strip on which page k, negative too, lies k page distances to the right and shows picture k wrapped into
/// the list. Time stands while it is open.
/// </summary>
public sealed partial class KelvaneScrollView : Behaviour
{
    public bool setTimeScale = true;

    /// <summary>When false the step buttons stop at the ends; dragging still goes round.</summary>
    public bool loop = true;

    public required UiRect pageRoot, showPosition;
    public float pagesOffset = 10f;
    public float pageMoveDuration = 1f;

    /// <summary>After so many laps the strip is shifted back, before its position grows too large to be exact.</summary>
    public int loopClampCount = 5;

    public required Button leftButton, rightButton;
    public SceneObject? emptyListTip;
    public Text? pageIndexText;

    private List<ScreenshotData> dataList = [];
    private float targetPagePosition, pageMoveSpeed;
    private bool onDraging;

    public float pageDistance => elementPrefab.Width + pagesOffset;
    public float LimitPosition => pageDistance * preLoadCountInSidee;
    public ScreenshotData currentData => Data(CurrentDataIndex);

    public float PagePosition
    {
        get => pageRoot.LocalPosition.X;
        set => pageRoot.LocalPosition = pageRoot.LocalPosition with { X = value };
    }

    /// <summary>The page nearest the middle. Writing jumps there.</summary>
    public int CurrentDataIndex
    {
        get => CaculatePageIndex(PagePosition);
        set => (TargetDataIndex, PagePosition) = (value, -value * pageDistance);
    }

    /// <summary>The page that the strip is gliding to.</summary>
    public int TargetDataIndex
    {
        get => CaculatePageIndex(targetPagePosition);
        set
        {
            targetPagePosition = -value * pageDistance;

            // From rest a page's worth of speed is kept in hand, to undo a nudge of the mouse wheel.
            pageMoveSpeed = (targetPagePosition == PagePosition ? pageDistance : MathF.Abs(targetPagePosition - PagePosition)) / pageMoveDuration;
        }
    }

    public static int RepeatIndex(int index, int count) => count == 0 ? 0 : (index % count + count) % count;

    /// <summary>Exactly half-way counts as the page nearer page 0.</summary>
    public int CaculatePageIndex(float position) => -MathF.Sign(position) * (int)MathF.Ceiling(MathF.Abs(position) / pageDistance - 0.5f);

    public ScreenshotData Data(int index) => dataList.Count == 0 ? ScreenshotData.Empty : dataList[RepeatIndex(index, dataList.Count)];

    /// <param name="list">Shared, not copied.</param>
    /// <param name="showIndex">Below 0 keeps the present page.</param>
    public void Load(List<ScreenshotData> list, int showIndex)
    {
        dataList = list;
        Init();
        foreach (Button step in (Button[])[leftButton, rightButton])
            step.ToggleActive(step.Interactable = list.Count > 1);
        emptyListTip.ToggleActive(list.Count == 0);

        int page = showIndex >= 0 ? showIndex : CurrentDataIndex;
        ShowPageElement(list.Count == 0 ? -1 : RepeatIndex(page, list.Count), withoutTween: true);
        screenshotElementList.ForEach(element => element.Clear());
        LoadAllSprites();
    }

    public void PageStep(int step) => PageStep(step, withoutTween: false);

    public void PageStep(int step, bool withoutTween) => ShowPageElement(TargetDataIndex + step, withoutTween);

    public void ShowPageElement(int targetIndex, bool withoutTween)
    {
        int count = dataList.Count, laps = count * loopClampCount * Math.Sign(targetIndex);
        if (count > 1 && Math.Abs(targetIndex) > Math.Abs(laps))
            (PagePosition, targetIndex) = (PagePosition + laps * pageDistance, targetIndex - laps);
        if (count > 1 && !loop)
            (leftButton.Interactable, rightButton.Interactable) = (targetIndex != 0, targetIndex < count - 1);

        if (withoutTween)
            CurrentDataIndex = targetIndex;
        else
            TargetDataIndex = targetIndex;
        FreshIndexTextInfo(targetIndex);
    }

    public void OnBeginDrag() => (onDraging, TargetDataIndex) = (true, CurrentDataIndex);

    /// <summary>While a drag lasts the strip follows the finger by itself, and each frame reads where it is.</summary>
    public void OnDrag() { }

    public void OnEndDrag() => (onDraging, TargetDataIndex) = (false, CurrentDataIndex);

    public void FreshIndexTextInfo(int index)
    {
        int count = dataList.Count;
        string pageIndexFormat = "D" + count.ToString().Length;
        pageIndexText?.Value = $"{(count == 0 ? 0 : RepeatIndex(index, count) + 1).ToString(pageIndexFormat)} / {count}";
    }

    public override void ResetFields() => Owner.Name = KelvaneManager.GetShortTypeName<KelvaneScrollView>();

    protected override void Frame()
    {
        if (setTimeScale)
            TimeManager.scale = 0f;
        if (onDraging)
            FreshIndexTextInfo(CurrentDataIndex);
        else
            PagePosition = Scalar.MoveTowards(PagePosition, targetPagePosition, pageMoveSpeed * Clock.RealDelta);

        FreshPagePosition();
        FreshElementDatas(CurrentDataIndex);
        SpinLoadingMark();
    }
}
