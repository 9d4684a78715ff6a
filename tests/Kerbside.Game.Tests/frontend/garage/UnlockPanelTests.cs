/*
 * Drives an UnlockTypePanel through its public calls and checks which ways of unlocking it shows,
 * what it charges and whether the unlock goes through. Each test opens its own TestGame first and
 * then has Panel() build a panel in it. The tests pass in callbacks that raise the shared counter,
 * so an unlock is seen as a change in that number. Coins, dialogs, errors and the analytics log
 * are read from the running game.
 */
using Kerbside.Content.Screens;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend.Unlocks;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Tests.Frontend;

public sealed class UnlockPanelTests
{
    /// <summary>
    /// Starts at zero in each test case, because xunit makes a new instance of the class for each
    /// one.
    /// </summary>
    private int unlocks;

    [Theory]
    [InlineData("CoinAndWatchAd", true, "ways coin video")]
    [InlineData("CoinAndWatchAd", false, "cover coin-cover video-cover")]
    [InlineData("", true, "ways coin video gift")]
    [InlineData("None", true, "ways")]
    [InlineData("Gift", false, "cover gift-cover")]
    public void The_unlock_type_chooses_the_ways_on_show(string type, bool available, string shown)
    {
        using var game = TestGame.Empty();
        UnlockTypePanel panel = Panel();

        panel.SetUnlockType(type, available);

        // Joins the names of the active children in the order Panel() creates them, so an expected
        // string must keep that order: "ways" before "cover", and each part before its own cover.
        Assert.Equal(shown, string.Join(' ', panel.Transform.Children.Where(way => way.Owner.ActiveSelf).Select(way => way.Owner.Name)));
    }

    [Fact]
    public void Coins_unlock_only_when_there_are_enough()
    {
        using var game = TestGame.Empty();
        UnlockTypePanel panel = Panel();
        panel.SetUnlockData(TestGame.Saved("car2"), () => unlocks++);
        // One coin short, so the first try must fail and the single coin added later is just
        // enough.
        Main.GetUserData().money = panel.coin - 1;

        panel.UnLockByCashBuy();
        game.RunUntilText("Not enough cash!");
        // The saved money of car2 is the price here: the failed try must leave price minus one
        // untouched, and the paid one must bring the balance down to exactly zero.
        Assert.Equal((0, TestGame.Saved("car2").money - 1), (unlocks, game.Coins));

        Main.GetUserData().money++;
        panel.UnLockByCashBuy();
        Assert.Equal((1, 0), (unlocks, game.Coins));
    }

    [Fact]
    public void A_video_unlocks_and_is_reported()
    {
        using var folder = new TempFolder();
        using var game = new TestGame(new GameSetup { Scene = "", DataFolder = folder.Path });
        UnlockTypePanel panel = Panel();
        panel.SetUnlockData("WatchAd", true, 0, () => unlocks++);
        panel.SetUnlockAnalyticsAction("Ferry");
        // The button is placed beside the panel under the same parent and wired by hand, which
        // gives the video helper something to press.
        panel.Transform.Parent!.Button("Watch").OnClick(panel.UnLockByWatchAd);
        game.WatchVideoOf("Watch");
        game.Run(11f);

        Assert.Equal(1, unlocks);
        // Assert.Collection wants exactly one line for each check, in this order, so a missing,
        // doubled or early success report fails. The filter drops events that do not carry the
        // name set above.
        Assert.Collection(
            File.ReadLines(Path.Combine(folder.Path, "analytics.jsonl")).Where(line => line.Contains("Ferry")),
            line => Assert.Contains("Unlock_Ferry_ByWatch_Ad_Clicked", line),
            line => Assert.Contains("Unlock_Ferry_ByWatch_Ad_Success", line));
    }

    [Fact]
    public void Without_a_video_there_is_only_a_notice()
    {
        using var game = new TestGame(new GameSetup { Scene = "", Settings = new Settings { Ads = new() { Rewarded = false } } });
        UnlockTypePanel panel = Panel();
        panel.SetUnlockData("WatchAd", true, 0, () => unlocks++);

        panel.UnLockByWatchAd();
        game.RunUntilText(InfoWindowsCtrl.notAdCheckinternet);
        game.Click("OK");

        Assert.Equal(0, unlocks);
    }

    [Fact]
    public void Further_listeners_run_even_without_the_owners_callback()
    {
        using var game = TestGame.Empty();
        UnlockTypePanel panel = Panel();
        // The owner's callback is left unset on purpose: the missing one must be logged as an
        // error and must not keep this listener from running.
        panel.successAdditionAction.Add(() => unlocks++);

        panel.UnlockSuccess();

        Assert.Equal(1, unlocks);
        Assert.Equal(["Success Callback is null"], game.Errors);
    }

    private static UnlockTypePanel Panel()
    {
        UiRect canvas = Ui.Canvas(), root = canvas.Group("Offer");
        canvas.DialogLayer();
        SceneObject Part(string name) => root.Group(name).Owner;
        // The panel sits on the root that holds the parts, so they are the direct children of its
        // transform, which the first test relies on.
        return root.Owner.Add(new UnlockTypePanel
        {
            unlockTypesRoot = Part("ways"),
            unlockTypeMaskRoot = Part("cover"),
            coinUnlockRoot = Part("coin"),
            coinUnlockMaskRoot = Part("coin-cover"),
            watchUnlockRoot = Part("video"),
            watchUnlockMaskRoot = Part("video-cover"),
            giftUnlockRoot = Part("gift"),
            giftUnlockMaskRoot = Part("gift-cover"),
        });
    }
}
