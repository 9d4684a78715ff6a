/*
 * Follows the garage's top bar and its Back button. The bar's buttons open screens on the widget
 * stack, and the tests compare the texts on show with the chosen state of the buttons and the size
 * of the stack. Time is run after each press so that the screen can finish opening or closing,
 * except where two quick presses are the point.
 */
using Kerbside.Game.Frontend.Levels;
using Kerbside.Game.Frontend.Screens;
using Kerbside.Game.UI.Stack;
using static Kerbside.Testing.TestGame;

namespace Kerbside.Game.Tests.Frontend;

public sealed class MenuScreenTests
{
    private static TopBarW TopBar => SceneGraph.Find<TopBarW>()!;

    /// <summary>
    /// Looked up afresh at each use, so it reflects the buttons as they are at that moment.
    /// </summary>
    private static (bool Daily, bool Settings) Chosen => (TopBar.dailyButton.choosed, TopBar.settingButton.choosed);

    [Fact]
    public void The_top_bar_opens_one_of_its_screens_at_a_time_and_a_second_press_closes_it()
    {
        using var game = InGarage();
        game.Click("Daily bonus");
        game.Run(1f);
        Assert.True(game.Shows("Come back every day") && Chosen == (true, false));
        game.Click("Daily bonus");
        game.Run(1f);
        Assert.False(game.Shows("Come back every day") || Chosen.Daily);

        game.Click("Daily bonus");
        game.Run(1f);
        game.Click("Settings");
        game.Run(1f);
        Assert.Equal((false, true, (false, true)), (game.Shows("Come back every day"), game.Shows("STEERING"), Chosen));
        // Settings has taken the place of the daily bonus and does not lie on top of it, so the
        // stack holds one screen.
        Assert.Equal(1, WidgetManager.Instance!.nowStackSize);

        game.Click("Settings");
        game.Run(1f);
        Assert.Equal((false, (false, false), 0), (game.Shows("STEERING"), Chosen, WidgetManager.Instance.nowStackSize));
    }

    [Fact]
    public void Back_closes_a_screen_then_the_chooser_then_leaves_for_the_title_and_ignores_a_double_click()
    {
        using var game = InGarage();
        game.Click("Settings");
        game.Run(1f);
        game.Click("Back");
        game.Run(1.2f);
        // The first Back closes the screen and clears its button, without leaving the garage.
        Assert.Equal((false, (false, false), "Garage"), (game.Shows("STEERING"), Chosen, game.Scene));

        game.Click("Play");
        game.Run(1f);
        game.Click("Play Bus Mode");
        game.Run(1f);
        // No time passes between these two presses. The first closes the chooser, and the second
        // has to be dropped, or it would leave for the title.
        game.Click("Back");
        game.Click("Back");
        game.Run(0.5f);
        Assert.Equal((false, "Garage"), (SceneGraph.Find<LevelAndScenePanelControl>()!.isShow, game.Scene));
        Assert.Contains(game.Errors, error => error.Contains("Ignore Double Click", StringComparison.Ordinal));
        // The message about the double click was expected, so the log is emptied before going on.
        game.Entries.Clear();

        // Lets some time pass so that the next Back counts as a press of its own.
        game.Run(1f);
        game.Click("Back");
        game.RunUntilScene("Cover");
    }

    [Fact]
    public void The_daily_button_has_a_red_point_until_the_video_bonus_is_taken()
    {
        using var game = InGarage();
        Assert.True(TopBar.dailyButton.redPoint!.Owner.ActiveSelf);
        game.Click("Daily bonus");
        game.Run(1f);
        game.Click("Claim");
        game.Run(5f);
        // Claiming the normal reward is not enough to clear the red point, because the video bonus
        // is still open.
        Assert.True(TopBar.dailyButton.redPoint!.Owner.ActiveSelf);

        game.WatchVideoOf("Video bonus");
        game.Run(6f);
        Assert.False(TopBar.dailyButton.redPoint!.Owner.ActiveSelf);
    }
}
