/*
 * Turns lists of games into rows of cards and keeps the flags and the content's size in step with
 * them. SetInfos and AddInfos cull and cap what they are given, append it to infos, then call
 * FillInfos to clone and fill the cards and UpdateScrollSizeState to refresh the rest. infos and
 * items run parallel by index, so infos must change before FillInfos runs. Subclasses override
 * Init and LoadNextPage to request games, with these methods as callbacks.
 */
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

/// <summary>
/// A scrolling list of game cards: one clone of the card template for each game, culled of games it must not show, with marks for
/// its state, and a content that it sizes itself, padded with fillers so that it never ends inside the visible area.
/// </summary>
public partial class TazmoScrollList : Behaviour
{
    private const float SettleSeconds = 0.5f, ScrollSeconds = 0.5f;

    /// <summary>
    /// Tells which scrollbar value is the start of the list; with OneToZero the bar stands at 1
    /// there and falls to 0.
    /// </summary>
    public enum ScrollbarValueType
    {
        ZeroToOne,
        OneToZero,
    }

    /// <summary>
    /// Zero or less means no limit.
    /// </summary>
    public int maxCountLimit = -1;
    public bool showDebugLog, limitMinShowAreaSize, isOfferWallRewardItem, cullEmptyOfferWallReward;
    /// <summary>
    /// A game must have a resource of each of these types to be kept; an empty array keeps them
    /// all.
    /// </summary>
    public TazmoResourceType[] resourceTypes = [];
    public required ScrollView scrollRect;
    public ScrollbarValueType scrollbarValueType = ScrollbarValueType.OneToZero;
    public UiRect? itemParent;
    public LayoutGroup? layoutGroup;
    public required TazmoDetailFillItem itemPrefab;
    public LayoutElement? layoutElementPreset;
    public Transform? minAreaEmptySpaceItemPrefab;
    public List<TazmoResponseGameInfoAndResource> infos = [];
    /// <summary>
    /// May be longer than infos, as MakeItems keeps surplus cards hidden.
    /// </summary>
    public List<TazmoDetailFillItem> items = [];
    public List<Transform> minAreaEmptySpaceItems = [];
    public List<SceneObject?> emptyItemFlags = [], hasItemsFlags = [], loadingMoreContentFlags = [], dragToLoadMoreContentFlags = [];
    public List<SceneObject?> hasLoadAllContentFlags = [];
    /// <summary>
    /// Set when a page brings nothing to show or when the limit cuts one short; it stops further
    /// page requests.
    /// </summary>
    public bool hasLoadAllContent;
    public List<LayoutElement?> additionElements = [];

    /// <summary>
    /// Starts as an idle request and not as null, so that InRequesting can be read before anything
    /// is asked for.
    /// </summary>
    [NotCopied]
    public GetGameInfoRequest request = new() { state = TazmoResourceInfoLoaderState.None };

    public Scrollbar? scrollbar => scrollRect.Vertical ? scrollRect.VerticalScrollbar : scrollRect.HorizontalScrollbar;

    private float StartValue => scrollbarValueType == ScrollbarValueType.OneToZero ? 1f : 0f;

    /// <summary>
    /// Needs a scroll view at or below this object. The content's first child becomes the item
    /// parent if it is a UiRect; otherwise the cards go straight into the content.
    /// </summary>
    public override void ResetFields()
    {
        scrollRect = GetInChildren<ScrollView>()!;
        itemParent = scrollRect.Content.Children.Count > 0 ? scrollRect.Content.Children[0] as UiRect : null;
        layoutGroup = itemParent?.Get<LayoutGroup>();
    }

    public virtual void Init()
    {
        FillInfos(0, -1);
        UpdateScrollSizeState();
    }

    public virtual void LoadNextPage() => UpdateScrollSizeState();

    /// <summary>Games handed in so far, the culled ones included: where the next page begins.</summary>
    protected int receivedCount { get; private set; }

    public void SetInfos(List<TazmoResponseGameInfoAndResource>? list)
    {
        ClearInfos();
        AddInfos(list);
    }

    public void AddInfos(List<TazmoResponseGameInfoAndResource>? list)
    {
        // Counted before culling, because the next page is asked for by this offset: of 20 games
        // with 3 culled, infos gains 17 but the count rises by 20.
        receivedCount += list?.Count ?? 0;

        // The manager's own list is not to be culled.
        list = list is null ? null : [.. list];
        if (list is not null && cullEmptyOfferWallReward)
            CheckCullEmptyOfferWallReward(ref list);
        if (list is not null && resourceTypes.Length > 0)
            CheckCullNotMatchResourceTypes(ref list);
        // A page that is null, empty or wholly culled counts as the end of the list.
        if (list is not { Count: > 0 })
        {
            hasLoadAllContent = true;
            UpdateScrollSizeState();
            return;
        }

        int start = infos.Count;
        // With a limit of 10 and 8 games present, a page of 5 adds 2 and ends the list. A page
        // that lands exactly on 10 does not end it; the next one does, adding none.
        if (maxCountLimit > 0 && start + list.Count > maxCountLimit)
        {
            infos.AddRange(list.Take(Math.Max(maxCountLimit - start, 0)));
            hasLoadAllContent = true;
        }
        else
            infos.AddRange(list);

        // Only the new cards are filled, so those before start do not report being displayed
        // again.
        FillInfos(start, -1);
        UpdateScrollSizeState();
    }

    /// <summary>
    /// Only the data goes; the cards stay until FillInfos next runs.
    /// </summary>
    public void ClearInfos()
    {
        infos.Clear();
        receivedCount = 0;
    }

    /// <summary>
    /// Both ends are inclusive, and a negative endIndex means the last game. MakeItems runs first,
    /// so that each index into infos has a card.
    /// </summary>
    public void FillInfos(int startIndex, int endIndex)
    {
        UiRect parent = itemParent ?? scrollRect.Content;
        MakeItems(ref items, itemPrefab, infos.Count, parent);
        int last = endIndex < 0 ? infos.Count - 1 : Math.Min(endIndex, infos.Count - 1);
        for (int i = startIndex; i <= last; i++)
        {
            items[i].isOfferWallRewardItem = isOfferWallRewardItem;
            items[i].FillInfo(infos[i]);
        }

        // The events wait until the whole range is filled, and the last card's event carries true.
        for (int i = startIndex; i <= last; i++)
            items[i].SendDisplayedTazmoEvent(i == last);
    }

    public void UpdateScrollSizeState()
    {
        int count = items.Count;
        bool inFlight = request.InRequesting;
        TazmoDetailFillItem.SetActive(emptyItemFlags, count == 0);
        TazmoDetailFillItem.SetActive(hasItemsFlags, count > 0);
        // This flag and the next exclude each other: both need cards and more to load, and the
        // request in flight decides between them.
        TazmoDetailFillItem.SetActive(loadingMoreContentFlags, count > 0 && inFlight && !hasLoadAllContent);
        TazmoDetailFillItem.SetActive(dragToLoadMoreContentFlags, count > 0 && !inFlight && !hasLoadAllContent);
        TazmoDetailFillItem.SetActive(hasLoadAllContentFlags, hasLoadAllContent);
        CaculateScrollContentSize();
        // Measured a second time to take in sizes that change while the layout settles.
        Tween.After(SettleSeconds, CaculateScrollContentSize);
    }

    public void CheckCullEmptyOfferWallReward(ref List<TazmoResponseGameInfoAndResource> list)
    {
        // Runs backwards, so that a removal does not shift the entries still to be checked. The
        // list is changed in place, which is why AddInfos passes a copy.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!TazmoOfferWallList.CheckAllowOfferWall(list[i]))
                list.RemoveAt(i);
        }
    }

    public void CheckCullNotMatchResourceTypes(ref List<TazmoResponseGameInfoAndResource> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (TazmoSystemManagers.ContainTargetResourceTypes(list[i], resourceTypes))
                continue;

            TazmoDebug.LogWarning($"{list[i]} didn't match require resource types:({resourceTypes.Length})");
            list.RemoveAt(i);
        }
    }

    public void ScrollToStart() => ScrollToPosition(StartValue);

    public void ScrollToEnd() => ScrollToPosition(1f - StartValue);

    public void ScrollToPosition(float scrollbarValue)
    {
        if (scrollbar.OrNull() is { } bar)
            Tween.To(() => bar.Value, value => bar.Value = value, scrollbarValue, ScrollSeconds).For(bar).RealTime();
    }

    /// <summary>
    /// Turns a step in visible pages into scrollbar travel. With a bar size of 0.2, one page is 0.2
    /// / 0.8 = 0.25, so from the top of a OneToZero list a step of 1 goes from 1 to 0.75.
    /// </summary>
    public void ScrollPageOffset(float pageStep)
    {
        if (scrollbar.OrNull() is not { } bar)
            return;

        float step = scrollbarValueType == ScrollbarValueType.OneToZero ? -pageStep : pageStep;
        ScrollToPosition(Scalar.Clamp01(bar.Value + bar.Size / (1f - bar.Size) * step));
    }

    protected override void Started() => Init();
}
