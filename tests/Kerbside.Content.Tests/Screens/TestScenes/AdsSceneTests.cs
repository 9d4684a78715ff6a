/*
 * Drives the ad panels scene by clicking its controls and checks what comes out: console lines,
 * log entries, the banner on screen and the selectors' values. xUnit builds a new instance for
 * each test case, so each starts from a fresh game with rewarded, interstitial and banner ads
 * switched on, stepped one frame by the constructor and disposed at the end. Console and Said read
 * what the scene's demo component has written so far. The last test launches a second game against
 * a promotion server, because it needs paid banners to be switched off from there.
 */
using Kerbside.Content.Screens;
using Kerbside.Dev;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Services.Banners;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.Services.Network;
using Kerbside.Game.Tools.DevScenes;

namespace Kerbside.Content.Tests.Screens;

/// <summary>Works the ad panels with a provider that has every kind of ad.</summary>
public sealed class AdsSceneTests : IDisposable
{
    private const string Banner = "Fill up at Harbour Fuel";

    private readonly TestGame game = new(new GameSetup
    {
        Scene = AdsScene.Name,
        Settings = new Settings { Ads = new Settings.AdSettings { Rewarded = true, Interstitials = true, Banners = true } },
    });

    public AdsSceneTests() => game.Step();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up afresh on each use, so a count meant for comparison has to be stored before the
    /// next click.
    /// </summary>
    private List<string> Console => game.Find<AdsTestDemo>().console!.messages;

    /// <summary>The console's lines joined up again, without their colours and the indents of the cut ones.</summary>
    private string Said => string.Concat(Console.Select(line => System.Text.RegularExpressions.Regex.Replace(line, "<[^>]*>", "").TrimStart()));

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_video_watched_to_its_end_is_told_in_the_console(bool closedEarly, bool told)
    {
        game.Click("Rewarded video");
        game.RunUntilText("Take the bus!");
        if (closedEarly)
            game.Click("Close ad");
        // Covers both cases: the ad goes at once after the close button, or by itself when it has
        // run to its end.
        game.RunUntil(() => !game.Shows("Take the bus!"));
        game.Step(2);
        Assert.Equal(told, Said.Contains("OnRewardAdCompleted"));
    }

    [Fact]
    public void The_console_numbers_the_lines_and_hears_the_wrapper_only_while_its_log_is_on()
    {
        game.Click("Fetch ads");
        game.Step(30);
        // The raw line is checked here, because Said strips the colour tag that stands before the
        // number. Numbering starts at 0.
        Assert.StartsWith("<color=#FFFFFFFF>0--> ", Console[0]);
        Assert.Contains("AdNetworkManagers.Fetch IntrstitialAd", Said);

        game.Click("Wrapper log switch");
        // Counted after the switch is clicked, so a line written by that click cannot be mistaken
        // for one from Validate.
        int lines = Console.Count;
        game.Click("Validate");
        Assert.Equal((false, lines), (AdNetworkManagers.Instance.showDebugLog, Console.Count));
        game.Click("Wrapper log switch");
        game.Click("Validate");
        Assert.Contains("validateIntegration", Said);
    }

    [Fact]
    public void The_switches_start_from_the_settings_and_change_them()
    {
        game.Click("Fetch again on failure switch");
        game.Click("House ad when none is ready switch");
        // Each switch was clicked once, so ending at off and on means they started at on and off.
        Assert.Equal((false, true), (AdNetworkManagers.Instance.autoRefetchWhileFetchFail, SDKManager.Instance.showHouseAdWhileNoInterstitialAds));
    }

    [Fact]
    public void The_interstitial_buttons_show_the_network_and_house_ads()
    {
        game.Run(1f);
        game.Click("Interstitial");
        game.RunUntilText("Dine at the Diner");
        game.Click("Close ad");
        game.Step(2);
        game.Click("House interstitial");
        Assert.Contains(game.Entries, entry => entry.Text.StartsWith("ShowInterstitialAds: InterstitialHouseAd"));
    }

    [Fact]
    public void The_wrapper_buttons_show_hide_and_destroy_the_banner()
    {
        (string Button, bool Shown)[] steps =
            [("Show", true), ("Hide", false), ("Load", true), ("Destroy", false), ("Show where it was", true), ("Close it", false), ("Place it", true)];
        // All steps run in one game, each from the state the last one left. Load therefore follows
        // a hidden banner, and "Show where it was" follows a destroyed one.
        foreach ((string button, bool shown) in steps)
        {
            game.Click(button);
            game.Run(1f);
            Assert.True(shown == game.Shows(Banner), $"After {button} the banner should {(shown ? "" : "not ")}show.");
        }
    }

    [Fact]
    public void A_size_chosen_in_one_selector_shows_in_every_selector_of_its_group()
    {
        SDKBannerAdComponent banner = game.Find<SDKBannerAdComponent>();
        game.Click("Size selector");
        game.Click(nameof(TazmoBannerType.Banner));
        // Gives the first selector time to settle before the next one is clicked. The last choice
        // below is read at once, since no click follows it.
        game.Run(0.6f);
        Assert.Equal(TazmoBannerType.Banner, banner.ShowOption.Size);
        // Only one selector was clicked, yet both in the group must show the new size.
        Assert.Equal(["Banner", "Banner"], game.Find<SDKBannarTest>().bannerSizeTypeItemList.Select(selector => selector!.Value));

        game.Click("Position selector");
        game.Click(nameof(AdBannerPosition.BOTTOM));
        game.Run(0.6f);
        Assert.Equal(AdBannerPosition.BOTTOM, banner.ShowOption.Position);

        game.Click("Promotion selector");
        game.Click(nameof(SDKBannerAdComponent.TazmoBannerOption.ForceTazmoBanner));
        Assert.Equal(SDKBannerAdComponent.TazmoBannerOption.ForceTazmoBanner, banner.tazmoBannerOption);
    }

    [Fact]
    public void With_paid_banners_switched_off_a_plain_banner_becomes_the_forced_promotion_one_and_the_tester_is_told()
    {
        // Disposal runs in reverse order, so the game ends before its folder and the server go.
        using var server = new Kerbside.Dev.Promotion.PromoServer();
        using var folder = new TempFolder();
        using TestGame promoted = TestGame.AgainstServer(AdsScene.Name, server.Settings, folder.Path);
        // The switch comes from the server, so this waits in real time for it before the selector
        // is touched.
        promoted.AwaitRealTime(() => !SDKManager.Instance.CheckIfEnableCashAd_Banner());

        SDKBannerAdComponent banner = promoted.Find<SDKBannerAdComponent>();
        // Choosing the forced option first makes None a real change from a known value. The box it
        // brings up must be closed before the selector can be used again.
        promoted.Click("Promotion selector");
        promoted.Click(nameof(SDKBannerAdComponent.TazmoBannerOption.ForceTazmoBanner));
        promoted.Click("OK");
        promoted.Run(0.6f);
        promoted.Click("Promotion selector");
        promoted.Click(nameof(SDKBannerAdComponent.TazmoBannerOption.None));
        promoted.Step();

        // The choice of None has to be undone in both places: the component's option and the text
        // the selector shows.
        Assert.Equal(SDKBannerAdComponent.TazmoBannerOption.ForceTazmoBanner, banner.tazmoBannerOption);
        Assert.Equal("ForceTazmoBanner", promoted.Find<SDKBannarTest>().bannerTazmoOptionTypeItemList[0]!.Value);
        Assert.True(promoted.Shows("变现横幅广告已关闭。只允许 使用 强制自宣横幅广告"));
        promoted.Click("OK");
    }
}
