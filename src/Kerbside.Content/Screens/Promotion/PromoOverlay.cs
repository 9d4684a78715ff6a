/*
 * Builds the full-screen page list in which one game fills the view at a time. The scroll view
 * holds a row of cards made from the prefab that Page builds; TazmoScrollList_TazmoGames owns that
 * prefab, and TazmoScrollListPageSelect does the paging. The arrows call PageStep, and a page
 * change goes through pageChangeEvent to the dots. The overlay component sits on the canvas object
 * and gets the root, the time freezer and the title. It is made near the end, and the Continue
 * button follows it because it calls the overlay.
 */
using Kerbside.Game.Core.Time;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Content.Screens;

/// <summary>
/// The full-screen more-games page: one of the maker's games to a page, its video playing beside its facts, page dots below, and a
/// button to carry on. The game's time stands while it shows.
/// </summary>
internal static class PromoOverlay
{
    /// <summary>
    /// One page is as large as the scroll view, so a change here alters the view, the cards and the
    /// paging step together.
    /// </summary>
    private const float PageWidth = 1000f, PageHeight = 430f, VideoWidth = 600f;

    public static SceneObject Build()
    {
        UiRect canvas = PromoContent.Canvas(nameof(TazmoMoreGamesList), PromoContent.OverlayOrder);
        Image root = canvas.Blocker("List", Theme.Night.WithAlpha(0.94f));
        // Must stay on the root object: the overlay's initializer below fetches it from there with
        // Get.
        root.Owner.Add(new TimeFreezer { alwaysFreeze = true, alwaysUnFreeze = true });
        root.Label("MORE GAMES FROM THE MAKERS OF", TextStyle.Caption with { Size = 16f }).Along(Anchor.Top, 24f, offset: -40f);
        Text title = root.Label("", TextStyle.Title).Along(Anchor.Top, 60f, offset: -64f);

        // Inertia and bounds are off so that the scroll view does not pull against the page
        // select, which brings the pages to rest.
        ScrollView view = root.ScrollView("Pages", Axis.Horizontal).At(Anchor.Center, 0f, 10f, PageWidth, PageHeight);
        (view.Inertia, view.Movement) = (false, ScrollMovement.Unrestricted);
        // No spacing is set, so cards follow each other at exactly 1000. The page offset below
        // relies on that: any spacing added here must be added there too.
        UiRect items = view.Content.Group("Items").Stretched().With(new LinearLayout { Axis = Axis.Horizontal });
        var list = view.Owner.Add(new TazmoScrollList_TazmoGames { scrollRect = view, itemParent = items, itemPrefab = Page(items) });
        // The offset is negative because going forward moves the content left: page index 2 rests
        // at -2000.
        TazmoScrollListPageSelect pages = view.Owner.Add(new TazmoScrollListPageSelect
        {
            scrollRect = view,
            scrollList = list,
            pageOffset = -PageWidth,
        });
        AddDots(root, pages);
        // Centred at -556 with a half width of 32, it ends 24 short of the page's edge at -500.
        root.RoundButton("Previous", Icons.ChevronLeft, 64f, Theme.Glass).At(Anchor.Center, -PageWidth / 2f - 56f, 10f)
            .OnClick(pages.PageStep, -1).OnKey(Key.Left);
        root.RoundButton("Next", Icons.ChevronRight, 64f, Theme.Glass).At(Anchor.Center, PageWidth / 2f + 56f, 10f)
            .OnClick(pages.PageStep, 1).OnKey(Key.Right);

        // The nested braces set two flags on the orientation object that the component already
        // holds; they do not replace it. Escape is left to allowEscapeToClose, so no button here
        // binds that key.
        var overlay = canvas.Owner.Add(new TazmoMoreGamesList
        {
            rootItem = root.Owner,
            canvasOrientation = canvas.Owner.Add(new TazmoCanvasOrientation
            {
                targetScreenOrientation = { autorotateToLandscapeLeft = true, autorotateToLandscapeRight = true },
            }),
            timeFreezer = root.Get<TimeFreezer>(),
            gameTitles = [title],
            allowEscapeToClose = true,
        });
        root.Button("Continue", Icons.Play, Theme.Accent).At(Anchor.Bottom, 0f, 44f, 260f, Theme.ButtonHeight).OnClick(overlay.CloseGameList)
            .OnKey(Key.Enter).WithKeyCap("Enter");
        return canvas.Owner;
    }

    /// <summary>One game: its video over its poster at the left, its icon, facts and download button at the right.</summary>
    private static TazmoDetailFillItem Page(UiRect items)
    {
        // The face stands a little inside the page, so that the mask leaves its corners round.
        Image page = items.Box("Game", Color.Clear, 0f);
        TazmoDetailFillItem card = page.NewCard("Game").Sized(PageWidth, PageHeight);
        Image face = page.Card("Face", Theme.Navy, Theme.PanelRadius).Stretched(new Edges(24f, 8f, 24f, 16f));
        // The face covers the clear box that carries the card's button, so it lets the pointer
        // through to it.
        face.TakesPointer = false;
        card.Video(face.Group("Video").At(Anchor.Left, 20f, 0f, VideoWidth, PageHeight - 40f), TazmoResourceType.InterstitialHouseAd);
        // The face is 952 wide after its insets. The video ends at 20 + 600 = 620, and this side
        // starts 24 further on, at 644.
        UiRect side = face.Group("Side").Stretched(new Edges(VideoWidth + 44f, 28f, 28f, 28f));
        card.Picture(side.Group("Icon").At(Anchor.TopLeft, 0f, 0f, 120f, 120f), TazmoResourceType.Icon, 24f);
        // Starts 20 below the 120 high icon, and keeps 100 free at the bottom for the 72 high
        // button.
        card.Facts(side.Group("Words").Stretched(new Edges(0f, 140f, 0f, 100f)), nameSize: 30f);
        card.DownloadButtons(side.Group("Download").At(Anchor.Bottom, 0f, 0f, 300f, 72f));
        return card;
    }

    private static void AddDots(Image root, TazmoScrollListPageSelect pages)
    {
        UiRect row = root.Group("Dots").At(Anchor.Bottom, 0f, 128f, 400f, 20f);
        Image dot = row.Box("Dot", Color.White, Theme.Pill).At(Anchor.Center, 0f, 0f, 14f, 14f);
        // State is told by colour alone. A step of 26 between dots of 14 leaves gaps of 12.
        TazmoScrollListPagePoint dots = row.Owner.Add(new TazmoScrollListPagePoint
        {
            scrollPageSelect = pages,
            spriteChangeState = false,
            colorChangeState = true,
            colorOn = Theme.Accent,
            colorOff = Theme.Muted.WithAlpha(0.45f),
            pointOffset = new Vector2(26f, 0f),
            pointPrefab = dot,
        });
        pages.pageChangeEvent.Add(dots.FreshPointIndex);
    }
}
