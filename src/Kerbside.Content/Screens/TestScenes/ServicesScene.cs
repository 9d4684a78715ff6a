/*
 * Builds a test scene of six cards for trying the services by hand. One SDKDemoScene holds the
 * controls and answers nearly all the buttons; the message box card has a component of its own and
 * needs nothing from it. Build creates the panel, lets the Add methods fill in its fields, and
 * adds it to the room last, so it does not run with fields still empty. The marker is a picture on
 * the room that the panel gets as its dot.
 */
using Kerbside.Game.Tools.DevScenes;

namespace Kerbside.Content.Screens;

/// <summary>The services tried by hand: interstitials, the rate prompt, analytics, the time scale, the save and the message box.</summary>
public static class ServicesScene
{
    public const string Name = "TestServices";

    private const float CardWidth = 400f, CardHeight = 290f, FieldWidth = 210f, Speed = 900f;

    public static void Register(ContentLibrary library) => library.AddScene(Name, Build);

    private static void Build()
    {
        UiRect room = TestSceneKit.Frame(Name, Theme.Night);
        // Sized for three columns and two rows with their gaps. AddMarker works out its position
        // from the same numbers, so a change to the grid must be made there too.
        UiRect cards = room.Group("Cards").At(Anchor.Center, 0f, 0f, CardWidth * 3f + Theme.Gap * 2f, CardHeight * 2f + Theme.Gap)
            .AsGrid(CardWidth, CardHeight);

        // The game scene's name is this scene's own, so the button marked Again comes back here,
        // while Cover leads out to the menu scene.
        var panel = new SDKDemoScene { speed = Speed, coverSceneName = "Cover", gameScenName = Name };
        AddInterstitials(cards.Card("INTERSTITIALS", CardWidth, CardHeight), panel);
        AddRating(cards.Card("RATE PROMPT AND ANALYTICS", CardWidth, CardHeight), panel);
        AddTime(cards.Card("TIME SCALE", CardWidth, CardHeight), panel);
        AddSave(cards.Card("SAVE AND SCENES", CardWidth, CardHeight), panel);
        AddMessages(cards.Card("MESSAGE BOX", CardWidth, CardHeight));
        cards.Card("MARKER", CardWidth, CardHeight).Paragraph("Press anywhere: the marker heads for the pointer.", TextStyle.Small)
            .Along(Anchor.Top, 56f);
        AddMarker(room, panel);
        room.Owner.Add(panel);
        TestSceneKit.Finish(room);
    }

    private static void AddInterstitials(UiRect card, SDKDemoScene panel)
    {
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        column.SmallButton("Show an ad", Icons.Video, 360f).OnClick(panel.ShowAd);
        panel.adPositionDownItem = column.Row("Position", 360f, 110f).DropDown("Ad position", 250f).At(Anchor.Right);
        column.SmallButton("Show at the position", Icons.Pin, 360f).OnClick(panel.ShowAdByPosition);
        column.Label("Without an ad ready nothing shows; the log tells why.", TextStyle.Small).Sized(360f, 30f);
    }

    private static void AddRating(UiRect card, SDKDemoScene panel)
    {
        UiRect column = card.Group("Column").AsColumn(10f, Anchor.Top);
        panel.levelInputField = column.Row("Level or event", 360f).InputField("Level field", "Level_1", FieldWidth, 40f).At(Anchor.Right);
        // The same words are given twice because the first are only the hint; without this line
        // the field would be empty and the buttons would have no level to work with.
        panel.levelInputField.Value = "Level_1";
        UiRect row = column.ButtonRow("Rating", 360f);
        row.SmallButton("Complete", Icons.Flag, 175f).OnClick(panel.TriggerComplete);
        row.SmallButton("Rate prompt", Icons.Star, 175f).OnClick(panel.ShowRateme);
        column.SmallButton("Let the prompt come again", Icons.Retry, 360f).OnClick(panel.ResetShowRateme);

        UiRect events = column.ButtonRow("Events", 360f);
        InputField count = events.InputField("Counter field", "0", 110f, 40f);
        // The field takes whole numbers only, since its text stands for a level index.
        count.WholeNumbers = true;
        // The panel hears of the number when editing ends, not at every key, so half-typed values
        // do not reach it.
        count.EditEnded.Add(panel.LevelIndexChange);
        panel.levelIndexInputField = count;
        events.SmallButton("Send the event", Icons.Share, 240f).OnClick(panel.TestAnalytics);
    }

    private static void AddTime(UiRect card, SDKDemoScene panel)
    {
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        UiRect reading = column.Row("Time scale", 360f);
        // The label starts at 1, the normal time scale, and the panel gets it so that it can show
        // later changes.
        panel.timeScaleText = reading.Label("1", TextStyle.Heading with { Color = Theme.Accent }, Anchor.Right).Named("Time scale");
        UiRect row = column.ButtonRow("Switches", 360f);
        row.SmallButton("Freeze", Icons.Pause, 175f).OnClick(panel.SetTimeScaleFreeze);
        row.SmallButton("Normal", Icons.Play, 175f).OnClick(panel.SetTimeScaleNormal);
        column.Paragraph("While time stands still the marker stops where it is.", TextStyle.Small).Sized(360f, 60f);
    }

    private static void AddSave(UiRect card, SDKDemoScene panel)
    {
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        column.SmallButton("Delete all preferences", Icons.Bin, 360f, Theme.Bad).OnClick(panel.DeleteAllPreferences);
        UiRect row = column.ButtonRow("Scenes", 360f);
        // Three buttons of 113 make 339 of the 360 across, which leaves 21 for the two spaces
        // between them.
        row.SmallButton("Cover", Icons.Home, 113f).OnClick(panel.LoadCoverScene);
        row.SmallButton("Again", Icons.Retry, 113f).OnClick(panel.LoadGameScene);
        row.SmallButton("Exit", Icons.Exit, 113f).OnClick(panel.QuitGame);
        // The click passes 250 as the reward, so the reward's handling can be tried without an
        // offer wall.
        column.SmallButton("Offer wall reward", Icons.Gift, 360f).OnClick(panel.OnOfferWallReward, 250);
        column.Paragraph("These scenes keep a save of their own, apart from the player's.", TextStyle.Small).Sized(360f, 50f);
    }

    private static void AddMessages(UiRect card)
    {
        // The component sits on the card itself and is made here, so the buttons can bind to it at
        // once.
        MessageBoxDemo demo = card.Owner.Add<MessageBoxDemo>();
        UiRect column = card.Group("Column").AsColumn(12f, Anchor.Top);
        column.SmallButton("Tip", Icons.Info, 360f).OnClick(demo.ShowOkTip);
        column.SmallButton("Yes or no", Icons.Help, 360f).OnClick(demo.ShowYesNo);
        column.SmallButton("Options", Icons.Menu, 360f).OnClick(demo.ShowOption);
    }

    /// <summary>On the room itself, in the middle of the last card, so that it stands where it should from the first frame.</summary>
    private static void AddMarker(UiRect room, SDKDemoScene panel)
    {
        // Offsets from the room's middle to the middle of the last card, third column and second
        // row, and then 20 lower to clear the text. With a gap of 16, for example, x is 400 + 16 =
        // 416 and y is -(290 + 16) / 2 - 20 = -173.
        float x = CardWidth + Theme.Gap, y = -(CardHeight + Theme.Gap) / 2f - 20f;
        Image dot = room.Picture("Marker", Shapes.Circle, 28f, 28f).Tinted(Theme.Accent).At(Anchor.Center, x, y);
        // The ring is a child of the dot, so it follows when the panel moves the dot.
        dot.Picture("Ring", Shapes.Ring, 40f, 40f).Tinted(Theme.Accent.WithAlpha(0.5f));
        panel.dot = dot.UiRect;
    }
}
