/*
 * Plays the whole way from the last level of one map to the first level of the next, by clicks and
 * keys as a player would. The test finishes a level, follows the next level button to the map
 * select, buys the map, then goes through the garage and the mode choice to the level grid. Each
 * wait for a scene or text must come before the click that depends on it.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.Frontend.Levels;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Tests.Frontend;

public sealed class CampaignPathTests
{
    /// <summary>
    /// A map ends every 10 levels in the bus mode and every 15 in the school bus mode, while the
    /// prices are the same in both.
    /// </summary>
    [Theory]
    [InlineData(false, 10, "DOWNTOWN", 2000)]
    [InlineData(false, 20, "HARBOUR", 4000)]
    [InlineData(false, 30, "HILLSIDE", 6000)]
    [InlineData(true, 15, "DOWNTOWN", 2000)]
    [InlineData(true, 30, "HARBOUR", 4000)]
    [InlineData(true, 45, "HILLSIDE", 6000)]
    public void After_the_last_level_of_a_map_the_next_level_button_leads_through_the_map_select_to_the_next_map(
        bool schoolBus, int last, string map, int price)
    {
        using var game = TestGame.InLevel(last, schoolBus, prepare: () =>
        {
            DailyBonusControl.TodayIsFirstEnterGame();
            Prefs.SetFlag(ModeInfo.SchoolBusModeIsUnlock, true);
            // Exactly the price of the map, so the purchase has to succeed with nothing to spare.
            Main.GetUserData().money = price;
        });
        game.GetUnderWay();
        game.Rule.MissionComplete();
        game.RunUntil(() => game.CanClick("Next level"));
        game.Click("Next level");

        game.RunUntilScene(MenuScenes.SceneSelect);
        // The button shows the name in capitals but the notice does not: "HARBOUR" becomes
        // "Harbour".
        game.RunUntilText($"Your next route is in: {map[0]}{map[1..].ToLowerInvariant()}");
        game.Click(map);
        game.Click($"{price}");
        game.Click("Yes");
        game.Click("To the garage");
        game.RunUntilScene("Garage");
        game.Click("Play");
        game.Click(schoolBus ? "School Bus Mode" : "Bus Mode");
        game.Tap(Key.Enter);
        game.RunUntilText("LEVELS");

        // The chooser opens on the page of the level that was chosen last.
        LevelSelect grid = game.Find<LevelSelect>();
        // Stops as soon as the wanted level can be clicked, and after maxPage turns at the latest,
        // so a missing level cannot loop forever.
        for (int page = 0; page < grid.pageSelect.maxPage && !game.CanClick($"Level{last + 1}"); page++)
        {
            game.Click(grid.nextPageButtons[0].UiRect.ScreenCenter);
            game.Run(1f);
        }

        game.Click($"Level{last + 1}");

        // The scene alone is not enough: the rule must be alive too before its level is read.
        game.RunUntil(() => game.Scene == MenuScenes.OfCurrentLevels && CarParkGameRule.single.IsAlive(), awaited: "the next level");
        Assert.Equal(last + 1, game.Rule.level);
    }
}
