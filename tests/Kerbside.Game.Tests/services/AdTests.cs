/*
 * Plays the game's advertising from the player's side: rewarded videos, interstitials, house ads,
 * banners and the start of the network wrapper. Most tests call Start with the kinds of ad to
 * offer, build the widgets they need, then click and let game time run. Rewards reach the test
 * through the OnReward listener that VideoButton attaches, while counts are read back from Prefs.
 */
using Kerbside.Content.Screens;
using Kerbside.Dev;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Services.Banners;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.Services.Interstitials;
using Kerbside.Game.Services.Network;
using Kerbside.Game.Services.Rewarded;
using static Kerbside.Game.Services.Facade.SDKManager.InterstitialAdsType;

namespace Kerbside.Game.Tests;

public sealed class AdTests
{
    /// <summary>
    /// Raised by the listener from VideoButton. xUnit makes a new instance for each test case, so
    /// it starts at zero each time.
    /// </summary>
    private int rewards;

    [Fact]
    public void A_video_pays_once_at_its_end_and_nothing_when_closed_early_and_the_game_stands_still_under_it()
    {
        using TestGame game = Start(new());
        // The first video is closed after 4 seconds and pays nothing; the second runs to its end.
        // That makes two taps but one success. Clock.Time must not move while the video plays,
        // although the test runs the game for 4 seconds.
        VideoButton();
        game.Click("Watch");
        float time = Clock.Time;
        game.Run(4f);
        Assert.Equal((time, 0), (Clock.Time, rewards));
        game.Tap(Key.Escape);
        game.Run(3f);
        Assert.Equal((false, 0), (Host.Current.Suspended, rewards));

        Watch(game);
        Assert.Equal((1, 2, 1), (rewards, Prefs.GetInt("coins tap times {0}"), Prefs.GetInt("coins success times {0}")));
    }

    /// <summary>
    /// Both games use one data folder, and the first is disposed before the second starts, so the
    /// wait can carry over only through what was saved. At "09:58" there are 598 seconds left: 590
    /// more are too few, and 630 are enough.
    /// </summary>
    [Fact]
    public void The_third_reward_starts_a_wait_that_outlasts_a_restart()
    {
        using var folder = new TempFolder();
        using (TestGame game = Start(new(), folder.Path))
        {
            VideoButton();
            for (int video = 0; video < 3; video++)
                Watch(game);
            Assert.Equal(3, rewards);
            game.RunUntilText("09:58");
        }

        using (TestGame game = Start(new(), folder.Path))
        {
            VideoButton();
            game.Run(590f);
            Assert.False(game.CanClick("Watch"));
            game.Run(40f);
            Assert.True(game.CanClick("Watch"));
        }
    }

    [Fact]
    public void Without_videos_the_buttons_say_so_and_failed_loads_do_not_spin()
    {
        using TestGame game = Start(new() { Rewarded = false });
        VideoButton();
        WatchAdButtonWithTwoStates simple = new SceneObject("simple").Add<WatchAdButtonWithTwoStates>();
        // Counts how often the simple button reports that no video is available. The total must be
        // one after a minute of waiting and a single click.
        int refusals = 0;
        simple.onNoAvailable.Add(() => refusals++);
        game.Run(60f);
        simple.OnClickWatchVideo();

        Assert.Equal((false, true, 1), (game.CanClick("Watch"), game.Shows("No video"), refusals));
        // At least one failed load must be logged, and at most four in 60 seconds, which rules out
        // a retry on every frame.
        Assert.InRange(game.Entries.Count(entry => entry.Text.Contains("InterstitialAdLoadFailedEvent")), 1, 4);
    }

    [Fact]
    public void An_interstitial_is_counted_under_its_position_and_another_is_fetched_when_it_closes()
    {
        using TestGame game = Start(new() { Interstitials = true });
        var ready = new SceneObject("ready");
        new SceneObject("button").Add(new InterstitialAdStateButton { availableStateItems = [ready] });
        game.Run(1f);
        // Right after closing, no ad is ready. One second later the next one is, which the second
        // turn proves by finding the ready item active again. The counter key starts with the name
        // of the position passed in.
        for (int shown = 1; shown <= 2; shown++)
        {
            Assert.True(ready.ActiveSelf);
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.GamePause, ignoreMoreGameList: false);
            game.Click("Close ad");
            Assert.Equal((shown, false), (Prefs.GetInt("GamePause_interstitial popup times {0}"), SDKManager.Instance.IsInterstitialAdReady()));
            game.Run(1f);
        }
    }

    /// <summary>
    /// With both kinds ready, about half of 1000 draws should be full screen, and the range leaves
    /// room for chance. With one kind ready the outcome is fixed: 1000 or 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, 450, 570)]
    [InlineData(false, true, 1000, 1000)]
    [InlineData(true, false, 0, 0)]
    public void House_ads_share_the_requests_among_the_kinds_that_are_ready(bool framed, bool fullScreen, int least, int most)
    {
        using var game = new TestHost();
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ =>
        {
            // Passed by ref and set anew for each draw, so no draw sees the result of the one
            // before.
            SDKManager.InterstitialAdsType kind = InterstitialHouseAd;
            SDKManager.CheckRandomHouseAdType(ref kind, framed, fullScreen);
            return kind == FullScreenInterstitialHouseAd;
        }), least, most);
    }

    [Fact]
    public void A_banner_shows_at_its_edge_while_its_screen_wants_it_and_nothing_locks_it()
    {
        using TestGame game = Start(new() { Banners = true });
        game.Run(1f);
        UiRect strip = game.Find<AdProvider>().banner;
        Assert.False(strip.Owner.ActiveSelf);

        // The banner stays hidden until an active object asks for it. Its centre at height 22
        // places it at the bottom edge.
        SceneObject screen = new SceneObject("screen").With(new SDKBannerAdComponent { ShowOption = new(AdBannerPosition.BOTTOM) });
        game.Run(1f);
        Assert.Equal((true, new Vector2(640f, 22f)), (strip.Owner.ActiveSelf, strip.ScreenCenter));

        // Each toggler locks the banner as soon as it is added, without a step between. The banner
        // comes back when the last lock is gone, so switching off the first dialog is not enough.
        SceneObject[] dialogs = Array.ConvertAll(["one", "two"], name =>
            new SceneObject(name).With(new BannerToggler { autoLockBanner = true, autoUnLockBanner = true }));
        Assert.Equal(dialogs, AdNetworkManagers.Instance.lockBannerItems);
        dialogs[0].SetActive(false);
        Assert.False(strip.Owner.ActiveSelf);
        dialogs[1].SetActive(false);
        Assert.True(strip.Owner.ActiveSelf);
        screen.SetActive(false);
        Assert.False(strip.Owner.ActiveSelf);
    }

    [Fact]
    public void The_wrapper_starts_once_and_says_with_which_engine_and_app_key()
    {
        using TestGame game = Start(new());
        AdNetworkManagers wrapper = AdNetworkManagers.Instance;

        Assert.True(wrapper.inited);
        Assert.Contains(game.Entries, entry => entry.Text.StartsWith("AdNetworkManagers.Engine version ", StringComparison.Ordinal));
        Assert.Contains(game.Entries, entry => entry.Text.StartsWith($"AdNetworkManagers.Init ad provider with the app key \"{wrapper.appKey}\"",
            StringComparison.Ordinal));

        // A second wrapper must remove itself within one step without initialising, and must leave
        // Instance pointing at the first.
        AdNetworkManagers copy = Resource.Instantiate(AdNetworkManagers.GetTargetName()).Require<AdNetworkManagers>();
        game.Step();
        Assert.False(copy.IsAlive() || copy.inited);
        Assert.Same(wrapper, AdNetworkManagers.Instance);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. Pass the same folder twice to test
    /// what survives a restart. The check on SDKManager makes a failed setup show here and not
    /// halfway through a test.
    /// </summary>
    private static TestGame Start(Settings.AdSettings ads, string? folder = null)
    {
        var game = new TestGame(new GameSetup { Scene = "", DataFolder = folder, Settings = new Settings { Ads = ads, OpenLinks = false } });
        Assert.NotNull(SDKManager.Instance);
        return game;
    }

    /// <summary>
    /// Six seconds outlast the video, so its reward has been paid when this returns.
    /// </summary>
    private static void Watch(TestGame game)
    {
        game.Click("Watch");
        game.Run(6f);
    }

    /// <summary>
    /// Puts the three buttons of one reward widget on a canvas. The caption of the waiting button
    /// receives the countdown that tests look for, and "coins" becomes the start of the Prefs keys
    /// they read.
    /// </summary>
    private void VideoButton()
    {
        UiRect canvas = Ui.Canvas();
        Button waiting = canvas.Button("Wait");
        canvas.Owner.Add(new WatchAdGetReward
        {
            analyticsKeyWord = "coins",
            watchAdButton = canvas.Button("Watch"),
            noAdButton = canvas.Button("No video"),
            waitAdButton = waiting,
            text = waiting.Caption(),
        }).OnReward.Add(() => rewards++);
    }
}
