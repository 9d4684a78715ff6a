/*
 * Builds two windows that share the Window panel and the card helpers. The tabbed window calls its
 * Page helper once per tab; that makes the page, the tab button and, through a callback, the list,
 * and then records all three in window.taps. Within a callback the order is fixed: Grid makes the
 * scroll view, GameCard puts the prefab inside it, and Filled then points the list at the same
 * container. The offer wall has one vertical list and sets these links directly. Marks gives a
 * list the text for when it is empty.
 */
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Content.Screens;

/// <summary>The two windows of lists: the tabbed more-games window and the offer wall.</summary>
internal static class PromoWindows
{
    /// <summary>
    /// The panel leaves 30 on either side of a page. A page 440 high, 28 above the bottom edge,
    /// reaches up to 152 below the panel's top, just under the tabs, which end at 92 + 52 = 144.
    /// </summary>
    private const float PanelWidth = 1040f, PanelHeight = 620f, PageWidth = 980f, PageHeight = 440f;
    /// <summary>
    /// Three cards fill a grid row: 3 * 310, two gaps of 18 and two paddings of 6 make 978 of the
    /// 980. A wider card would drop the grid to two columns.
    /// </summary>
    private const float CardWidth = 310f, CardHeight = 150f, OfferHeight = 112f;

    public static SceneObject TabbedWindow()
    {
        UiRect canvas = PromoContent.Canvas(nameof(TazmoMoregames), PromoContent.WindowOrder);
        Image panel = Window(canvas.Blocker(), Icons.Gamepad, "More games");
        // The mask hides whatever part of a page lies outside this area, such as a page at one of
        // the hidden positions.
        UiRect pages = panel.Group("Pages").At(Anchor.Bottom, 0f, 28f, PageWidth, PageHeight).With(new Mask());
        UiRect buttons = panel.Group("Tabs").At(Anchor.Top, 0f, -92f, 500f, 52f).AsRow(12f);
        // The side positions lie at -1020 and 1020. As a page is 980 wide, one standing there is
        // wholly outside the area, with 40 to spare.
        TazmoMoregames window = canvas.Owner.Add(new TazmoMoregames
        {
            leftSideHideTransform = pages.Group("LeftHidden").At(Anchor.Center, -PageWidth - 40f, 0f),
            centerShowTransform = pages.Group("Shown").At(Anchor.Center),
            rightSideHideTransform = pages.Group("RightHidden").At(Anchor.Center, PageWidth + 40f, 0f),
        });

        // The initializer runs top to bottom, and it has to: GameCard looks for the scroll view
        // that Grid has just added to the page. Filled comes after, as it reads scrollRect from
        // the finished list.
        TazmoScrollList featured = Page(window, pages, buttons, "Top picks", Icons.Star, 0, page => Filled(page.Owner.Add(new TazmoScrollList_TazmoGames
        {
            scrollRect = Grid(page),
            itemPrefab = GameCard(page),
        })));
        TazmoScrollList others = Page(window, pages, buttons, "More to try", Icons.Grid, 1, page => Filled(page.Owner.Add(new TazmoScrollList_UnTazmoGames
        {
            scrollRect = Grid(page),
            itemPrefab = GameCard(page),
        })));
        Marks(featured, "The maker's games will be here soon.");
        Marks(others, "No more games yet.");
        // Lies on the page, not in the scrolled content, within the 56 that Grid leaves free at
        // the bottom. The loading pill takes the same place, and the list holds the two in
        // separate flag lists so that it can tell them apart.
        Button more = others.UiRect.Button("Load more", Icons.Download).At(Anchor.Bottom, 0f, -4f, 220f, 48f).OnClick(others.LoadNextPage);
        others.dragToLoadMoreContentFlags.Add(more.Owner);
        Image loading = others.UiRect.Box("Loading", Theme.Glass, Theme.Pill).At(Anchor.Bottom, 0f, -4f, 220f, 48f);
        loading.Label("Loading…", TextStyle.Strong);
        others.loadingMoreContentFlags.Add(loading.Owner);

        panel.CloseButton().OnClick(window.Close).OnKey(Key.Escape);
        return canvas.Owner;
    }

    public static SceneObject OfferWall()
    {
        UiRect canvas = PromoContent.Canvas(nameof(TazmoOfferWallList), PromoContent.WindowOrder);
        Image scrim = canvas.Blocker();
        Image panel = Window(scrim, Icons.Coin, "Free coins");
        panel.Paragraph("Install one of these games and open it once. Come back, and the coins are yours.",
            TextStyle.Body with { Color = Theme.Muted, Size = 20f }).Along(Anchor.Top, 54f, inset: 60f, offset: -84f);
        // 20 lower than a tab page, which makes room for the paragraph: that ends at 84 + 54 =
        // 138, and this area begins at 620 - 28 - 420 = 172.
        UiRect page = panel.Group("Offers").At(Anchor.Bottom, 0f, 28f, PageWidth, PageHeight - 20f);
        ScrollView view = page.ScrollView("List").WithScrollbar();
        UiRect items = view.Content.Group("Items").Stretched().With(new LinearLayout { Axis = Axis.Vertical, Spacing = 12f, StretchesAcross = true });
        // The container is at hand here, so the parent and the layout are set directly and Filled
        // is not needed.
        var list = page.Owner.Add(new TazmoScrollList_TazmoGames
        {
            scrollRect = view,
            itemParent = items,
            layoutGroup = items.Get<LinearLayout>(),
            itemPrefab = OfferCard(items),
            isOfferWallRewardItem = true,
            cullEmptyOfferWallReward = true,
        });
        Marks(list, "No game pays coins just now. Look again later!");
        // Escape is handled through allowEscapeToClose, so the close button below binds no key,
        // unlike the one of the tabbed window.
        var wall = canvas.Owner.Add(new TazmoOfferWallList { rootItem = scrim.Owner, allowEscapeToClose = true });
        panel.CloseButton().OnClick(wall.Close);
        return canvas.Owner;
    }

    /// <summary>
    /// The title takes the top 76 of the panel (28 + 48); what callers add to the returned panel
    /// has to start below that.
    /// </summary>
    private static Image Window(SceneElement parent, Sprite icon, string heading)
    {
        Image panel = parent.Panel("Panel", PanelWidth, PanelHeight);
        UiRect title = panel.Group("Title").At(Anchor.Top, 0f, -28f, 600f, 48f).AsRow(14f);
        title.Icon(icon, 38f, Theme.Accent);
        title.Label(heading, TextStyle.Heading).Fitted();
        return panel;
    }

    /// <summary>
    /// The list comes as a callback because it must be built on a page that does not exist until
    /// this method makes it. The index is stored as tapIndex, and calls are made in that order, so
    /// it also matches the position in window.taps. Two tabs of 240 with a gap of 12 take 492 of
    /// the row's 500.
    /// </summary>
    private static TazmoScrollList Page(TazmoMoregames window, UiRect pages, UiRect buttons, string wording, Sprite icon, int index,
        Func<UiRect, TazmoScrollList> list)
    {
        UiRect page = pages.Group(wording).At(Anchor.Center, 0f, 0f, PageWidth, PageHeight);
        Button face = buttons.Button(wording, icon, Theme.Slate).Sized(240f, 52f);
        var tab = face.Owner.Add(new TazmoMoregameTapButton
        {
            stateImage = face.Get<Image>(),
            onStateSprite = Shapes.Button,
            offStateSprite = Shapes.Raised,
            stateLable = face.Caption(),
            onStateLableColor = Theme.Accent,
            offStateLableColor = Theme.Muted,
        });
        // A press travels in two steps: the face calls the tab, and the tab's own event calls the
        // window.
        face.OnClick(tab.InvokeClickEvent);
        tab.onClickEvent.Add(window.OnTapClick);
        TazmoScrollList made = list(page);
        window.taps.Add(new TazmoMoregamesTap { tapIndex = index, tapButton = tab, tapWindow = page, scrollList = made });
        return made;
    }

    /// <summary>The list's cards go into the grid inside its content.</summary>
    private static TazmoScrollList Filled(TazmoScrollList list)
    {
        // Relies on the Items group being the first child of the content. If that child is not a
        // UiRect, the parent and the layout both end up null and nothing is thrown here.
        list.itemParent = list.scrollRect.Content.Children[0] as UiRect;
        list.layoutGroup = list.itemParent?.Get<LayoutGroup>();
        return list;
    }

    /// <summary>
    /// On a page 440 high the grid gets 384. Two rows take 6 + 150 + 18 + 150 = 324, so the third,
    /// starting at 342, shows its top 42 as a hint to scroll.
    /// </summary>
    private static ScrollView Grid(UiRect page)
    {
        ScrollView view = page.ScrollView("Grid").WithScrollbar();
        view.UiRect.Stretched(new Edges(0f, 0f, 0f, 56f));
        view.Content.Group("Items").Stretched().With(new GridLayout
        {
            CellSize = new Vector2(CardWidth, CardHeight),
            Spacing = new Vector2(18f),
            Padding = new Edges(6f),
            Alignment = Anchor.Top,
        });
        return view;
    }

    /// <summary>A card of a list: the icon at the left, the facts beside it, the download button below them.</summary>
    private static TazmoDetailFillItem GameCard(UiRect page)
    {
        // The card must become a child of the same Items group that Filled later names as the
        // parent. A first child of another type throws here, unlike in Filled.
        UiRect items = page.GetInChildren<ScrollView>()!.Content.Children[0] as UiRect ?? throw new InvalidOperationException();
        TazmoDetailFillItem card = items.Card("Game", Theme.Slate, 18f).NewCard("Game").Sized(CardWidth, CardHeight);
        card.Picture(card.UiRect.Group("Icon").At(Anchor.Left, 12f, 0f, 112f, 112f), TazmoResourceType.Icon, 20f);
        // The left inset is the icon's 12 + 112 and a gap of 12, which leaves 162 for the words.
        // Facts takes 66 of that from the name for the free mark.
        card.Facts(card.UiRect.Group("Words").Stretched(new Edges(136f, 12f, 12f, 66f)), nameSize: 21f);
        card.DownloadButtons(card.UiRect.Group("Download").At(Anchor.BottomRight, -12f, 12f, 158f, 46f));
        return card;
    }

    /// <summary>An offer: the game, what to do for the reward, and the reward itself.</summary>
    private static TazmoDetailFillItem OfferCard(UiRect items)
    {
        TazmoDetailFillItem card = items.Card("Offer", Theme.Slate, 18f).NewCard("Offer").Sized(PageWidth - 30f, OfferHeight);
        card.Picture(card.UiRect.Group("Icon").At(Anchor.Left, 12f, 0f, 88f, 88f), TazmoResourceType.Icon, 18f);
        // Counted from the right edge, the button takes up to 196 and the reward pill runs from
        // 212 to 392, so the inset of 420 keeps the words 28 away from the pill.
        UiRect words = card.UiRect.Group("Words").Stretched(new Edges(116f, 12f, 420f, 12f));
        card.gameName = words.Label("", TextStyle.Strong, Anchor.Left).Along(Anchor.Top, 32f);
        card.offerWallDescription = words.Paragraph("", TextStyle.Small, Anchor.TopLeft).Stretched(new Edges(0f, 36f, 0f, 0f));
        Image reward = card.UiRect.Box("Reward", Theme.Well, Theme.Pill).At(Anchor.Right, -212f, 0f, 180f, 52f);
        UiRect amount = reward.Group("Amount").AsRow(2f);
        amount.Icon(Icons.Coin, 30f);
        amount.Label(" +", TextStyle.Heading with { Size = 26f, Color = Theme.Accent }).Fitted();
        // Only this label is bound to the card; the coin and the plus sign before it are fixed, so
        // the card supplies just the amount.
        card.offerWallReward = amount.Label("", TextStyle.Heading with { Size = 26f, Color = Theme.Accent }).Fitted();
        card.DownloadButtons(card.UiRect.Group("Download").At(Anchor.Right, -16f, 0f, 180f, 52f));
        return card;
    }

    private static void Marks(TazmoScrollList list, string emptyWording)
    {
        // The list component sits on the page, so this text is centred on the page's area and does
        // not scroll with the items.
        Text empty = list.UiRect.Paragraph(emptyWording, TextStyle.Body with { Color = Theme.Muted }).Stretched(40f);
        list.emptyItemFlags.Add(empty.Owner);
    }
}
