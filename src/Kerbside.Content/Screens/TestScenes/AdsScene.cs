/*
 * Lays out a test scene with three cards: buttons for the ad network, controls for a banner, and a
 * console for the log. Two components answer the clicks: AdsTestDemo, shared by the first two
 * cards, and SDKBannarTest, which places a banner through its own loader by what the selectors
 * say. Build creates the demo first, lets AddNetwork and AddBanner bind buttons to it and fill in
 * its switches, and only then adds it to the room.
 */
using Kerbside.Game.Services.Banners;
using Kerbside.Game.Tools.DevScenes;
using Kerbside.Game.Tools.Widgets;

namespace Kerbside.Content.Screens;

/// <summary>The ad side of the services tried by hand: the network's wrapper with its log, and one banner placed by selectors.</summary>
public static class AdsScene
{
    public const string Name = "TestAds";

    /// <summary>
    /// Two halves make 350 of the 360 across, which leaves 10 for the space between a pair of
    /// buttons.
    /// </summary>
    private const float CardWidth = 400f, CardHeight = 600f, Wide = 360f, Half = 175f;

    public static void Register(ContentLibrary library) => library.AddScene(Name, Build);

    private static void Build()
    {
        UiRect room = TestSceneKit.Frame(Name, Theme.Night);
        // Three cards and the two gaps between them, so the row fills the group exactly; a fourth
        // card needs a wider group.
        UiRect cards = room.Group("Cards").At(Anchor.Center, 0f, 0f, CardWidth * 3f + Theme.Gap * 2f, CardHeight).AsRow();

        UiRect network = cards.Card("AD NETWORK", CardWidth, CardHeight);
        UiRect banner = cards.Card("BANNER", CardWidth, CardHeight);
        ScrollableText console = cards.Card("WRAPPER LOG", CardWidth, CardHeight).Console();
        var demo = new AdsTestDemo { console = console };
        AddNetwork(network, demo);
        AddBanner(banner, demo);
        // The demo joins the scene last, when its console and switch fields are set, so it never
        // runs there with them empty.
        room.Owner.Add(demo);
        TestSceneKit.Finish(room);
    }

    private static void AddNetwork(UiRect card, AdsTestDemo demo)
    {
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        Pair(column, "Fetch", ("Fetch ads", Icons.Download, demo.FetchAds), ("Validate", Icons.Check, demo.ValidateIntegration));
        column.SmallButton("Interstitial", Icons.Video, Wide).OnClick(demo.ShowInterstitialAd);
        column.SmallButton("House interstitial", Icons.Globe, Wide).OnClick(demo.ShowInterstitialHouseAd);
        column.SmallButton("Rewarded video", Icons.Gift, Wide, Theme.Accent).OnClick(demo.ShowRewardVideo);

        // The demo keeps the switch itself as well as hearing its changes, so it can also read or
        // set the state.
        demo.mediationDebugLog = Switch(column, "Wrapper log", demo.ToggleMediationDebug);
        demo.autoRefetch = Switch(column, "Fetch again on failure", demo.ToggleAutoFetch);
        demo.showHouseadWhileNoAds = Switch(column, "House ad when none is ready", demo.ToggleShowHouseAdsWhileNoInterstitialAd);
        column.Paragraph("Which kinds the provider serves is set in settings.json.", TextStyle.Small).Sized(Wide, 50f);
    }

    private static void AddBanner(UiRect card, AdsTestDemo demo)
    {
        UiRect column = card.Group("Column").AsColumn(10f, Anchor.Top);
        UiRect row = column.ButtonRow("Wrapper", Wide);
        row.SmallButton("Show", Icons.Eye, Half).OnClick(demo.ShowBannerAd);
        // The value after the method is what the click passes to it: this button calls
        // LoadBannerAd(false).
        row.SmallButton("Load", Icons.Download, Half).OnClick(demo.LoadBannerAd, false);
        Pair(column, "Ends", ("Hide", Icons.Close, demo.HideBannerAd), ("Destroy", Icons.Bin, demo.DestoryBanner));
        column.SmallButton("Show where it was", Icons.Retry, Wide).OnClick(demo.DisplayBanenrWithoutLoad);

        SDKBannerAdComponent loader = card.Owner.Add(new SDKBannerAdComponent { destroyToClose = true });
        // Initializers run in written order, so the selectors enter the column here as two sizes,
        // position and promotion, above the pair of buttons added next. Swapping these lines moves
        // them on the screen too.
        var test = new SDKBannarTest
        {
            adBannerLoader = loader,
            bannerSizeTypeItemList = [Selector(column, "Size"), Selector(column, "Size, again")],
            positionTypeItemList = [Selector(column, "Position")],
            bannerTazmoOptionTypeItemList = [Selector(column, "Promotion")],
        };
        Pair(column, "Component", ("Place it", Icons.Pin, test.ShowBannerAd), ("Close it", Icons.Close, test.CloseBannerAd));
        card.Owner.Add(test);
    }

    /// <summary>
    /// The caption's 120 and the selector's 240 add up to the full 360, so a wider selector would
    /// run into its caption.
    /// </summary>
    private static DropDownItem Selector(UiRect column, string caption) =>
        column.Row(caption, Wide, 120f).DropDown(caption + " selector", 240f).At(Anchor.Right);

    private static Toggle Switch(UiRect column, string caption, Action<bool> changed)
    {
        Toggle toggle = column.Row(caption, Wide, 270f).Switch(caption + " switch").At(Anchor.Right);
        toggle.Changed.Add(changed);
        return toggle;
    }

    private static void Pair(UiRect column, string name, (string Wording, Sprite Icon, Action Click) left, (string Wording, Sprite Icon, Action Click) right)
    {
        UiRect row = column.ButtonRow(name, Wide);
        row.SmallButton(left.Wording, left.Icon, Half).OnClick(left.Click);
        row.SmallButton(right.Wording, right.Icon, Half).OnClick(right.Click);
    }
}
