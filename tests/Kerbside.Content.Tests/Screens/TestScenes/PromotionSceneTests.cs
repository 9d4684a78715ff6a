/*
 * Tests the promotion scene, where a tester sets the promotion manager's platform, bundle and
 * banner options and opens the overlay with more games. Most tests run without a server and expect
 * the overlay to report failure quickly. One starts a local promotion server and expects the games
 * to appear and success to be reported. Choose makes a pick in a selector for the first test.
 */
using Kerbside.Content.Screens;
using Kerbside.Dev.Promotion;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.Wire;
using Kerbside.Game.Services.Banners;
using Kerbside.Game.Tools.DevScenes;
using Kerbside.Game.Tools.Widgets;

namespace Kerbside.Content.Tests.Screens;

public sealed class PromotionSceneTests
{
    [Fact]
    public void The_selectors_show_the_manager_and_change_its_identity_and_the_banner()
    {
        using TestGame game = TestGame.InScene(PromotionScene.Name);
        TazmoSystemDemo demo = game.Find<TazmoSystemDemo>();
        // The selectors are read only after the scene has had a second to fill them from the
        // manager.
        game.Run(1.1f);
        Assert.Equal(["Android", Product.Identifier, "SmartBanner", "TOP"],
            ((DropDownItem?[])[demo.platform, demo.bundleDrowDown, demo.bannerType, demo.bannerPosition]).Select(selector => selector!.Value));
        Assert.True(demo.CullInstallFlagToggle!.IsOn);

        Choose(game, "Platform selector", nameof(TazmoPlatformType.Android_TapTap));
        Assert.Equal(TazmoPlatformType.Android_TapTap, demo.manager!.platform);

        game.Click("Bundle field");
        // Typed text goes to the field that has the focus, so the click on it must come first.
        InputSystem.Current.Type("com.example.minibus");
        game.Step();
        game.Click("Add to the list");
        game.Click("Add to the list");
        // Adding the same bundle twice must leave one entry.
        Assert.Equal(1, demo.bundleDrowDown!.itemList.Count(bundle => bundle == "com.example.minibus"));
        Choose(game, "Bundle selector", "com.example.minibus");
        Assert.Equal("com.example.minibus", demo.manager.bundle);

        game.Click("Cull switch");
        Assert.False(demo.manager.cullInstalledGames);

        Choose(game, "Banner size selector", nameof(TazmoBannerType.Banner));
        Choose(game, "Banner position selector", nameof(AdBannerPosition.BOTTOM));
        // Both selectors write to one set of options, so the second choice must keep what the
        // first one set.
        Assert.Equal(new BannerShowOptions(AdBannerPosition.BOTTOM, TazmoBannerType.Banner), demo.bannerAdItem.ShowOption);
        game.Click("Hide it");
        game.Click("Show it");
    }

    [Fact]
    public void Without_a_server_the_overlay_reports_a_failure_at_once_with_or_without_its_window()
    {
        using TestGame game = TestGame.InScene(PromotionScene.Name);
        game.Click("Time out");
        // The short timeout is part of the test: the failure must come within two seconds. Its box
        // then has to be closed before the next button can be clicked.
        game.RunUntilText("Show MoreGameList With forceTimeOut:True Fail", timeout: 2f);
        game.Click("OK");

        game.Click("Wait, then show");
        // With nothing to wait for, the window does not hold the tester for its ten seconds.
        game.RunUntilText("Show MoreGameList With forceTimeOut:False Fail", timeout: 2f);
        game.Click("OK");
        game.Click("Open the waiting window");
        game.Click("Show");
        game.RunUntilText("Show MoreGameList With forceTimeOut:False Fail", timeout: 2f);
        game.Click("OK");
        game.Click("House interstitial");
        game.Click("Restart the manager");
        // Errors are kept for the whole run, so the line from the first button is still there at
        // the end.
        Assert.Contains(game.Errors, line => line.Contains("MoreGameList_ShowAndCheck,  forceTimeOutTrue"));
    }

    [Fact]
    public void The_mail_link_is_the_scheme_and_the_address_and_goes_to_the_one_opener()
    {
        using TestGame game = TestGame.InScene(PromotionScene.Name);
        game.Click("Write a mail");
        Assert.Contains(game.Entries, entry => entry.Text.StartsWith("SendEmail:mailto:support@example.com --> Time "));
        // The first entry is the button's own line. This one shows that the link, scheme included,
        // reached the opener.
        Assert.Contains(game.Entries, entry => entry.Text == "Opening mailto:support@example.com");
    }

    [Fact]
    public void Against_the_stand_in_server_the_overlay_shows_its_games_and_reports_success()
    {
        // Declared before the game so that they outlive it, since disposal runs in reverse order.
        using var server = new PromoServer();
        using var folder = new TempFolder();
        using TestGame game = TestGame.AgainstServer(PromotionScene.Name, server.Settings, folder.Path);
        game.Click("Wait, then show");
        // The games come over a real connection, so this waits in real time. The heading alone
        // would not prove that the server's list arrived, hence the check for a game's name.
        game.AwaitRealTime(() => game.Shows("MORE GAMES FROM THE MAKERS OF") && game.Shows("Tram Town"), 30f);

        // The overlay reports how it went when the player leaves it.
        game.Click("Continue");
        game.RunUntilText("Show MoreGameList With forceTimeOut:False Success", timeout: 2f);
    }

    /// <summary>
    /// Opens a selector, clicks an entry by its text and runs 0.6 seconds so that the list is out
    /// of the way before the next click.
    /// </summary>
    private static void Choose(TestGame game, string selector, string entry)
    {
        game.Click(selector);
        game.Click(entry);
        game.Run(0.6f);
    }
}
