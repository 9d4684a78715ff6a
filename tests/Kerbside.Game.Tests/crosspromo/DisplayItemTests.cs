using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Wire;
using Kerbside.Game.Services.Banners;

namespace Kerbside.Game.Tests.CrossPromo;

public sealed class DisplayItemTests
{
    [Fact]
    public void A_banner_sits_on_the_edge_it_is_asked_for_and_keeps_its_place_for_a_size_it_has_no_preset_for()
    {
        using var game = TestGame.Empty();
        UiRect canvas = Ui.Canvas();
        // The preset asks for half the length of a reference 1000 wide, hence the width of 500
        // expected below.
        canvas.Owner.Add(new CanvasScaler { ReferenceResolution = new Vector2(1000f, 720f) });
        TazmoDetailFillItem card = canvas.Group("Card").Owner.Add(new TazmoDetailFillItem());
        TazmoBanner banner = canvas.Owner.Add(new TazmoBanner
        {
            detailItem = card,
            bannerSizeLandscapePreset = [new TazmoBannerSizePreset { type = TazmoBannerType.Banner, lengthRation = 0.5f }],
        });

        banner.SetToTargetLayout(TazmoBannerType.Banner, TazmoBannerPosition.Botton);
        // Anchored to the bottom centre, the card sits 50 up, half its height of 100, so its lower
        // edge touches the screen edge.
        Assert.Equal((new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(500f, 100f)),
            (card.UiRect.AnchorMin, card.UiRect.AnchoredPosition, card.UiRect.Size));

        // SmartBanner is not among the presets, so the call changes nothing and the card stays at
        // the bottom although Top was asked for.
        banner.SetToTargetLayout(TazmoBannerType.SmartBanner, TazmoBannerPosition.Top);
        Assert.Equal((new Vector2(0.5f, 0f), new Vector2(0f, 50f)), (card.UiRect.AnchorMin, card.UiRect.AnchoredPosition));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1280f, false)]
    [InlineData(1f, true)]
    public void A_check_point_on_the_screen_border_counts_as_off_screen(float x, bool inside)
    {
        using var game = TestGame.Empty();
        UiRect canvas = Ui.Canvas();
        // The height of 10 is well inside, so only x decides: 0 and 1280 are the left and right
        // borders, and 1 is just inside.
        var gate = canvas.Owner.Add(new TazmoInScreenChecker { checkPointList = [canvas.Group("Point").At(Anchor.BottomLeft, x, 10f, 0f, 0f).Transform] });
        game.Step();

        Assert.Equal(inside, gate.CheckInScreen());
    }

    [Fact]
    public void Against_the_stand_in_the_house_banner_shows_a_game_counts_its_impression_and_reports_a_press()
    {
        using var server = new StandInServer().Start();
        server.Await(() => server.Manager.IsTazmoBannerReady());

        server.Manager.ShowBannerAd(new TazmoBannerShowOptions(TazmoBannerPosition.Top, TazmoBannerType.Banner));
        TazmoBanner banner = server.Game.Find<TazmoBanner>();
        server.Idle(3f);
        Assert.True(TazmoSystemManagers.IsInShowingBanner());
        Assert.NotEmpty(banner.detailItem.gameName!.Value);
        // Reports reach the server over the network, so the test waits for the request to be
        // counted and does not expect it in the same frame.
        server.Await(() => server.Server.Count("/statistic/resource/show") > 0);

        server.Game.Click(banner.detailItem.UiRect.ScreenCenter);
        server.Await(() => server.Server.Count("/statistic/resource/click") > 0);
        Assert.Empty(server.Game.Exceptions);
    }

    [Fact]
    public void A_dialog_that_locks_the_banners_keeps_the_house_banner_away_whoever_asks_for_it_until_it_closes()
    {
        using var server = new StandInServer().Start();
        server.Await(() => server.Manager.IsTazmoBannerReady());
        server.Manager.ShowBannerAd();
        TazmoBanner banner = server.Game.Find<TazmoBanner>();

        // The toggler takes the lock as the active dialog appears and gives it back when the
        // dialog is switched off.
        var dialog = new SceneObject("Dialog").With(new BannerToggler { autoLockBanner = true, autoUnLockBanner = true });
        // The lock must hold against a direct request too, not only hide the banner that was
        // already up.
        server.Manager.ShowBannerAd();
        Assert.False(banner.Owner.ActiveSelf);
        Assert.False(TazmoSystemManagers.IsInShowingBanner());

        dialog.SetActive(false);
        // The banner is asked for again after the lock is gone, since the request made under the
        // lock was turned down.
        server.Manager.ShowBannerAd();
        Assert.True(TazmoSystemManagers.IsInShowingBanner());
    }

    [Fact]
    public void With_one_ready_game_a_rotation_does_not_fill_the_card_again_until_the_item_was_hidden()
    {
        using var game = TestGame.Empty();
        UiRect canvas = Ui.Canvas();
        TazmoDetailFillItem card = canvas.Group("Card").Owner.Add(new TazmoDetailFillItem());
        card.gameName = card.UiRect.Label("");
        OneGame item = canvas.Group("Item").Owner.Add(new OneGame { detailItem = card, updateTimeInterval = 0.5f });
        game.Step();
        Assert.Equal("Solo", card.gameName.Value);

        // The emptied label is a marker: any refill would write Solo into it again.
        card.gameName.Value = "";
        // 1.6 seconds spans three intervals of 0.5, so several rotations come round and each finds
        // the game already shown.
        game.Run(1.6f);
        Assert.Equal("", card.gameName.Value);

        // Hiding the item makes it forget which game is on show, so the next rotation, within 0.6
        // seconds, fills the card again.
        item.Owner.SetActive(false);
        item.Owner.SetActive(true);
        game.Run(0.6f);
        Assert.Equal("Solo", card.gameName.Value);
    }

    /// <summary>An item with always the same one game ready.</summary>
    private sealed class OneGame : TazmoItem
    {
        private static readonly TazmoResponseGameInfoAndResource Solo = CardTests.Game("7", "Solo", "");

        public override bool IsTazmoInfoReady() => true;

        /// <summary>
        /// Ignores the game to skip, so each rotation is offered the very one that is on the card.
        /// </summary>
        public override TazmoResponseGameInfoAndResource? GetTazmoInfo(TazmoResponseGameInfoAndResource? cullItem) => Solo;
    }
}
