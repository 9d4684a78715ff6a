/*
 * Registers and builds the district-choosing scene, along with one photographed picture per
 * district. Build makes the page and a SceneSelect first, handing a single finished card to a
 * LevelListMaker as its pattern. Only then come the preview and the controls, because their
 * buttons bind to methods of that SceneSelect. Card joins a SceneButton to its own coin and video
 * buttons. The coins video and the next-route hint hang on the canvas, outside the page, and share
 * no objects with the selection.
 */
using Kerbside.Content.City;
using Kerbside.Content.Levels;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Maps;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Frontend.Unlocks;
using Kerbside.Game.Services.Rewarded;
using Kerbside.Game.UI.Lists;

namespace Kerbside.Content.Screens;

/// <summary>The scene "SceneSelect": a large picture of the chosen district over a card for each of the four.</summary>
internal static class MapScene
{
    private const float Width = 1120f, CardWidth = 268f, CardHeight = 168f, PreviewWidth = 680f, PreviewHeight = 382f;
    /// <summary>
    /// The details panel takes what the preview leaves, 440 less the gap. Two controls of 172 and
    /// their insets of 32 fill 408 of that, so only 32 less the gap stays free between the
    /// controls.
    /// </summary>
    private const float DetailsWidth = Width - PreviewWidth - Theme.Gap, ControlWidth = 172f;
    /// <summary>
    /// The picture is 16 by 9 and so, to within half a unit, is the preview: 680 × 9 / 16 = 382.5.
    /// Changing one pair of sizes alone would give the picture and its frame different shapes.
    /// </summary>
    private const int PictureWidth = 1024, PictureHeight = 576, VideoCoins = 300;

    public static void Register(ContentLibrary library)
    {
        library.AddScene(MenuScenes.SceneSelect, Build);
        // Each pass captures its own district, and the photograph is taken inside the factory, so
        // registering alone draws nothing.
        foreach (District district in Campaign.Maps)
            library.Add("Icon/" + Campaign.MapKey(district), () => new Sprite(CityView.Of(district).Photograph(PictureWidth, PictureHeight)));
    }

    private static void Build()
    {
        MenuKit.AddMusic();
        UiRect canvas = Ui.Canvas();
        canvas.Backdrop();
        UiRect page = canvas.Group("Page").At(Anchor.Center, 0f, -32f, Width, PreviewHeight + CardHeight + 20f);
        Image details = page.Panel("Details", DetailsWidth, PreviewHeight).At(Anchor.TopRight);
        // One card is built here and passed as copyLevel, with a column for each district in a
        // single row. The step is the card's width plus the gap, which leaves exactly one gap
        // between neighbours.
        SceneSelect select = canvas.Owner.Add(new SceneSelect
        {
            sceneCreator = page.Owner.Add(new LevelListMaker
            {
                copyLevel = Card(page).Owner,
                tileX = Campaign.Maps.Length,
                tileY = 1,
                tileXDistance = CardWidth + Theme.Gap,
            }),
            info = details.Paragraph("", TextStyle.Body with { Color = Theme.Muted }, Anchor.TopLeft).Along(Anchor.Top, 64f, 32f, -88f),
        });

        AddPreview(page, details, select);
        AddControls(details, select);
        canvas.BackButton().OnClick(select.OnBack);
        canvas.SceneTitle("Choose a district");
        Text coins = canvas.Counter("Coins", Icons.Coin, "0", Anchor.TopRight, -Theme.Margin, -21f);
        coins.With(new moneyShow { text = coins });
        AddVideoCoins(canvas);
        AddHint(canvas);
        canvas.DialogLayer();
    }

    /// <summary>
    /// Coins toward a district for a video, three times and then after a wait, under the coin counter. The coins rise up to the
    /// button from below, and are paid when they have risen.
    /// </summary>
    private static void AddVideoCoins(UiRect canvas)
    {
        // The three buttons below all fill this slot and would cover one another, so
        // WatchAdGetReward is given all of them as its watch, wait and no-ad states.
        UiRect slot = canvas.Group("Video coins").At(Anchor.TopRight, -Theme.Margin, -78f, 160f, 46f);
        Button watch = slot.Button($"+{VideoCoins}", Icons.Video, Theme.Info).Named("Coins for a video").Stretched();
        Button wait = slot.Button("", Icons.Clock, Theme.Slate).Named("Wait for a video").Stretched();
        Button none = slot.NoVideoButton();
        Text rising = slot.Label($"+{VideoCoins}", TextStyle.Heading with { Color = Theme.Accent }).At(Anchor.Bottom, 0f, -64f, 160f, 44f)
            .Shadowed().Inactive();
        var payer = slot.Owner.Add(new RewardResponses
        {
            cashAnimText = rising,
            cashAnim = rising.Owner.Add(new GetRewardAnim { targetText = rising.Owner, moveOffset = 24f }),
        });
        // The payment is bound with the same constant that the button and the rising label print,
        // so the 300 shown and the 300 paid change together.
        slot.Owner.Add(new WatchAdGetReward
        {
            keyWord = "map",
            analyticsKeyWord = "map coins",
            watchAdButton = watch,
            waitAdButton = wait,
            noAdButton = none,
            text = wait.Caption(),
        }).OnReward.Add(payer.CoinReward, VideoCoins);
    }

    private static void AddPreview(UiRect page, Image details, SceneSelect select)
    {
        UiRect frame = page.Group("Preview").At(Anchor.TopLeft, 0f, 0f, PreviewWidth, PreviewHeight)
            .With(new Mask { CornerRadius = Theme.PanelRadius });
        Image view = frame.Box("View", Color.White, radius: 0f);
        Image padlock = frame.Icon(Icons.Lock, 96f);
        // The lock is a button as well as a picture, which is why the SceneSelect must exist
        // before the preview is made.
        padlock.AsButton().OnClick(select.Sake);
        frame.With(new MapViewInfo
        {
            name = details.Label("", TextStyle.Title with { Size = 40f }, Anchor.Left).Along(Anchor.Top, 52f, 32f, -28f),
            view = view,
            lockImage = padlock,
        });
    }

    private static void AddControls(Image details, SceneSelect select)
    {
        const float ControlsAbove = 116f;
        details.Label("UNLOCK THIS DISTRICT", TextStyle.Caption, Anchor.Left).Along(Anchor.Bottom, 22f, 32f, ControlsAbove + 68f)
            .AddSnap(SceneButton.LockedTween);
        // These two groups start empty. Their names come from constants of SceneButton, and their
        // size equals that of the buy and video buttons made in Card, so a change there has to be
        // matched here.
        details.Group(SceneButton.FirstControlSpot).At(Anchor.BottomLeft, 32f, ControlsAbove, ControlWidth, Theme.ButtonHeight).Pivoted();
        details.Group(SceneButton.SecondControlSpot).At(Anchor.BottomRight, -32f, ControlsAbove, ControlWidth, Theme.ButtonHeight).Pivoted();
        details.Button("To the garage", Icons.Next, Theme.Accent).Along(Anchor.Bottom, Theme.ButtonHeight, 32f, 32f).Pivoted()
            .OnClick(select.OnNext).OnKey(Key.Enter).WithKeyCap("Enter");
    }

    private static void AddHint(UiRect canvas)
    {
        // Looks one level past the player's present one: with nowlevel at 7, it is the district of
        // level 8 that is named. If no scene record matches, the lookup gives null and no hint is
        // drawn. This is worked out once, while the scene is built.
        TblLevelDataData next = Main.GetNowLevelData(Main.GetUserData().nowlevel + 1);
        if (TblDataExtensions.TryGetCustom<TblSceneDataData>(next.belongscene) is { } map)
        {
            canvas.Label($"Your next route is in: {map.sceneShowName}", TextStyle.Strong with { Color = Theme.Accent }, Anchor.Right)
                .At(Anchor.TopRight, -Theme.Margin - 184f, -16f, 440f, 56f);
        }
    }

    private static SceneButton Card(UiRect page)
    {
        Image card = page.Card("Map", Theme.Night, 16f).At(Anchor.BottomLeft, 0f, 0f, CardWidth, CardHeight).Pivoted();
        UiRect frame = card.Group("Picture").With(new Mask { CornerRadius = 16f });
        // At the card's full height the picture needs 168 × 1024 / 576 = 298.7 of width, so the
        // mask cuts about 15 from either side of the 268 card instead of squeezing the picture.
        Image view = frame.Box("View", Color.White, radius: 0f).At(Anchor.Center, 0f, 0f, CardHeight * PictureWidth / PictureHeight, CardHeight);
        Text name = frame.Box("Plate", Theme.Glass, radius: 0f).Along(Anchor.Bottom, 40f).Label("", TextStyle.Strong with { Size = 20f });
        Image padlock = card.Icon(Icons.Lock, 44f).At(0f, 18f);

        Button buy = card.CoinButton("Buy map").Sized(ControlWidth, Theme.ButtonHeight);
        UiRect video = card.Group("Map for a video").At(Anchor.Center, 0f, 0f, ControlWidth, Theme.ButtonHeight);
        // The chosen frame reaches 3 beyond the card, so its radius is the card's 16 plus 3, which
        // keeps the two corners parallel.
        SceneButton map = card.Owner.Add(new SceneButton
        {
            sceneName = name,
            needCoin = buy.Caption(),
            view = view,
            lockImage = padlock,
            outLine = card.Frame("Chosen", radius: 19f).Stretched(-3f),
            buyButton = buy.Owner,
            buyButton2 = video.Owner,
        });
        card.With(new UnlockAnimate { list = [padlock.Transform, name.Transform] }).AsButton().OnClick(map.OnClick);
        buy.OnClick(map.OnBuy);

        // Both buttons fill the same group, and both the reward and the question why there is no
        // video go to this card's own SceneButton.
        Button watch = video.VideoButton("Watch").Stretched(), none = video.Button("No video", Icons.NoVideo).Stretched().OnClick(map.WhyNoAd);
        video.Owner.Add(new WatchADsGetRewardNoWait { watchAdButton = watch, noAdButton = none }).OnReward.Add(map.OnRewardAdCompleted);
        return map;
    }
}
