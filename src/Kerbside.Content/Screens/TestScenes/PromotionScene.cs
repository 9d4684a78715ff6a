/*
 * Builds a test scene of six cards that drive the promotion library through one TazmoSystemDemo.
 * Build creates the demo with a banner component, and the Add methods then lay out one card
 * apiece, store the input controls in the demo's fields and bind the buttons to its methods. The
 * selectors and text fields have no handlers here, so the demo has to read them from those fields.
 * It is added to the room last, once they are all filled.
 */
using Kerbside.Game.Services.Banners;
using Kerbside.Game.Tools.DevScenes;

namespace Kerbside.Content.Screens;

/// <summary>The promotion library driven by hand: the manager's identity, the more-games overlay, the house ads and a mail link.</summary>
public static class PromotionScene
{
    public const string Name = "TestPromotion";

    private const float CardWidth = 400f, CardHeight = 290f, Wide = 360f, Half = 175f, FieldWidth = 230f;

    /// <summary>The bundle ids offered at first; a tester can add more.</summary>
    private static List<string> Bundles => [Product.Identifier, "com.example.bus", "com.example.coach"];

    public static void Register(ContentLibrary library) => library.AddScene(Name, Build);

    private static void Build()
    {
        UiRect room = TestSceneKit.Frame(Name, Theme.Night);
        // Room for three columns and two rows with the gaps between. The cards fill the grid in
        // the order they are added, so that order decides where each one stands.
        UiRect cards = room.Group("Cards").At(Anchor.Center, 0f, 0f, CardWidth * 3f + Theme.Gap * 2f, CardHeight * 2f + Theme.Gap)
            .AsGrid(CardWidth, CardHeight);

        // The banner component is on the room at once, while the demo that holds it waits until
        // the cards are done.
        var demo = new TazmoSystemDemo { bannerAdItem = room.Owner.Add(new SDKBannerAdComponent()) };
        AddManager(cards.Card("MANAGER", CardWidth, CardHeight), demo);
        AddMoreGames(cards.Card("MORE GAMES", CardWidth, CardHeight), demo);
        AddBanner(cards.Card("BANNER", CardWidth, CardHeight), demo);
        AddBundles(cards.Card("BUNDLE IDS", CardWidth, CardHeight), demo);
        AddMail(cards.Card("MAIL", CardWidth, CardHeight), demo);
        cards.Card("NOTES", CardWidth, CardHeight).Paragraph(
            "With no promotion server set in settings.json the manager's switches keep their defaults and nothing is promoted.",
            TextStyle.Small).Along(Anchor.Top, 120f);
        room.Owner.Add(demo);
        TestSceneKit.Finish(room);
    }

    private static void AddManager(UiRect card, TazmoSystemDemo demo)
    {
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        // The selector gets no entries here, unlike the bundle selector below, which is given its
        // list.
        demo.platform = column.Row("Platform", Wide, 120f).DropDown("Platform selector", FieldWidth).At(Anchor.Right);
        demo.CullInstallFlagToggle = column.Row("Leave out installed games", Wide, 270f).Switch("Cull switch").At(Anchor.Right);
        column.SmallButton("Restart the manager", Icons.Retry, Wide).OnClick(demo.Init);
        column.SmallButton("House interstitial", Icons.Globe, Wide).OnClick(demo.ShowInterstitialAds);
    }

    private static void AddMoreGames(UiRect card, TazmoSystemDemo demo)
    {
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        column.SmallButton("Open the waiting window", Icons.Clock, Wide).OnClick(demo.MoreGamesList_InitWithCheckTimeout);
        UiRect row = column.ButtonRow("Show", Wide);
        // Both buttons of this row call the same method, and only the value passed differs: false
        // for a plain show, true to try the time-out.
        row.SmallButton("Show", Icons.Eye, Half).OnClick(demo.MoreGameList_ShowAndCheck, false);
        row.SmallButton("Time out", Icons.Stopwatch, Half).OnClick(demo.MoreGameList_ShowAndCheck, true);
        column.SmallButton("Wait, then show", Icons.Play, Wide, Theme.Accent).OnClick(demo.MoreGameList_ShowWithDelay);
    }

    private static void AddBanner(UiRect card, TazmoSystemDemo demo)
    {
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        demo.bannerType = column.Row("Size", Wide, 120f).DropDown("Banner size selector", FieldWidth).At(Anchor.Right);
        demo.bannerPosition = column.Row("Position", Wide, 120f).DropDown("Banner position selector", FieldWidth).At(Anchor.Right);
        UiRect row = column.ButtonRow("Banner", Wide);
        row.SmallButton("Show it", Icons.Eye, Half).OnClick(demo.ShowBannerAd);
        row.SmallButton("Hide it", Icons.Close, Half).OnClick(demo.HideBannerAd);
    }

    private static void AddBundles(UiRect card, TazmoSystemDemo demo)
    {
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        demo.bundleDrowDown = column.DropDown("Bundle selector", Wide);
        // Bundles makes a new list at each read, so ids added to this selector's list last only as
        // long as the scene and never reach the next one built.
        demo.bundleDrowDown.itemList = Bundles;
        demo.bundleInput = column.InputField("Bundle field", "com.example.another", Wide, 40f);
        column.SmallButton("Add to the list", Icons.Plus, Wide).OnClick(demo.AddBundle);
    }

    private static void AddMail(UiRect card, TazmoSystemDemo demo)
    {
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        // The caption's 110 and the field's 250 fill the 360 of the row.
        demo.startHead = column.Row("Scheme", Wide, 110f).InputField("Scheme field", "", 250f, 40f).At(Anchor.Right);
        // The text in the InputField call is only the hint of an empty field; what the demo reads
        // has to be set through Value.
        demo.startHead.Value = "mailto:";
        // Scheme and address are separate fields, so a tester can change one and leave the other.
        demo.targetEmail = column.Row("Address", Wide, 110f).InputField("Address field", "", 250f, 40f).At(Anchor.Right);
        demo.targetEmail.Value = "support@example.com";
        column.SmallButton("Write a mail", Icons.Mail, Wide).OnClick(demo.SendEmail);
    }
}
