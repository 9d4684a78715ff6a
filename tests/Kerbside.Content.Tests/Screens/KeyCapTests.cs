/*
 * Opens menus and a level as a player would, then compares the keys that each control listens to
 * with the legend drawn on its cap. The menu test reaches its screen by clicking through a list of
 * button names; the level test swaps between keyboard and controller and reads the texts on show.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend.Daily;

namespace Kerbside.Content.Tests.Screens;

/// <summary>A player who holds the keyboard sees on every menu button that a key presses which key it is.</summary>
public sealed class KeyCapTests
{
    /// <summary>
    /// Only keys whose legend differs from, or is stated apart from, the key's own name need an
    /// entry; the others fall back to that name.
    /// </summary>
    private static readonly Dictionary<Key, string> Legends = new() { [Key.Enter] = "Enter", [Key.Escape] = "Esc" };

    [Theory]
    [InlineData("Cover", "")]
    [InlineData("Cover", "Free Run Mode")]
    [InlineData("Cover", "Free Run Mode,rich")]
    [InlineData("Garage", "Daily bonus")]
    [InlineData("Garage", "Play")]
    [InlineData("Garage", "Play,Play Bus Mode")]
    [InlineData("Help", "")]
    public void Every_button_that_a_key_presses_shows_its_key(string scene, string clicks)
    {
        string[] steps = clicks.Split(',', StringSplitOptions.RemoveEmptyEntries);
        using var game = TestGame.InScene(scene, () =>
        {
            ModeInfo.GameStartSet();
            DailyBonusControl.TodayIsFirstEnterGame();
            // The word "rich" among the clicks is no button but a setting: it fills the purse
            // before the scene opens and is skipped when clicking.
            Main.GetUserData().money = steps.Contains("rich") ? 100_000 : 0;
        });
        game.Run(2.5f);
        foreach (string step in steps.Where(step => step != "rich"))
        {
            game.Click(step);
            game.Run(1f);
        }

        // The check over all fingers below would pass on a screen with none, so Enter and Escape
        // must each be taken by some control first.
        foreach (Key key in Legends.Keys)
            Assert.Contains(SceneGraph.FindAll<KeyFinger>(), finger => finger.Keys.Contains(key));
        Assert.All(SceneGraph.FindAll<KeyFinger>(), finger =>
            Assert.True(ShowsItsKey(finger), $"{finger.Owner.Name} takes {string.Join(" or ", finger.Keys)} without saying so."));
    }

    [Fact]
    public void While_a_controller_leads_the_caps_show_its_buttons_and_when_it_goes_mid_level_the_level_pauses()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        Assert.Contains("Esc", game.Texts);
        TestGame.Pad.Connect("Fake");
        game.Press(ControllerButton.Y);
        // Other texts may be on show as well; only these legends are required.
        Assert.Superset(new HashSet<string>(["B", "Y", "RS", "RT", "LT", "X", "LB", "RB", "←", "→"]), game.Texts.ToHashSet());
        Assert.DoesNotContain("Esc", game.Texts);

        TestGame.Pad.Disconnect();
        game.Run(1f);
        Assert.True(game.Shows("Paused"));
        Assert.Contains("Esc", game.Texts);
        Assert.Equal(0f, Clock.Scale);
    }

    /// <summary>A cap on the control itself, or a cap that is itself the control (the mode chooser's cards).</summary>
    /// <remarks>A control that takes several keys shows one of them.</remarks>
    private static bool ShowsItsKey(KeyFinger finger)
    {
        Transform? cap = finger.Owner.Name == "KeyCap" ? finger.Transform : finger.Transform.Find("KeyCap");
        // A hidden or missing cap gives null, which matches no key, so the control counts as
        // unlabelled.
        string? legend = cap is { Owner.ActiveInHierarchy: true } ? cap.Owner.GetInChildren<Text>()?.Value : null;
        return finger.Keys.Any(key => Legends.GetValueOrDefault(key, key.ToString()) == legend);
    }
}
