/*
 * Checks the hints scene: the toasts that come by themselves or from buttons, the log line, the
 * camera path and the daily bonus streak. Each test launches its own game and moves it on by
 * frames, so the measured seconds are the game's clock and not the test machine's. The streak
 * tests click the scene's buttons and then read the stored day numbers from Prefs.
 */
using Kerbside.Content.Screens;
using Kerbside.Dev;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.Play.Cutscene;

namespace Kerbside.Content.Tests.Screens;

public sealed class HintsSceneTests
{
    [Fact]
    public void Four_toasts_come_by_themselves_in_order_and_the_third_stays_longest()
    {
        using TestGame game = TestGame.InScene(HintsScene.Name);
        Assert.True(game.Find<RKCameraTween>().isPlaying);
        string[] toasts = ["第一句话", "第2句话", "第3句话", "第4句话"];
        var seen = new (float First, float Last)[toasts.Length];
        // The third toast is the last to leave, at about 5 + 10 = 15 seconds, so 17 leaves room
        // for its fade.
        while (Clock.RealTime < 17f)
        {
            game.Step();
            for (int i = 0; i < toasts.Length; i++)
            {
                // The first sighting is kept once it is above zero, while the last is overwritten
                // on each frame that still shows the toast.
                if (game.Shows(toasts[i]))
                    seen[i] = (seen[i].First > 0f ? seen[i].First : Clock.RealTime, Clock.RealTime);
            }
        }

        // Shown after 1, 3, 5 and 8 seconds, for 5 seconds each but the third, which stays 10; a fade ends each.
        Assert.Equal([1, 3, 5, 8], seen.Select(toast => (int)MathF.Round(toast.First)));
        // The cast drops the part of a second that the fade adds: a toast seen for 5.4 seconds
        // counts as 5.
        Assert.Equal([5, 5, 10, 5], seen.Select(toast => (int)(toast.Last - toast.First)));
    }

    [Theory]
    [InlineData("Long", "第一句话特别特别特别特别特别特别特别特别特别长")]
    [InlineData("Red", "第2句话")]
    [InlineData("Fourth", "第4句话")]
    [InlineData("Fade over", "黑屏结束!")]
    [InlineData("Click", "点击按钮!")]
    [InlineData("Money", "获得金钱100")]
    public void Each_button_shows_its_toast(string button, string words)
    {
        using TestGame game = TestGame.InScene(HintsScene.Name);
        game.Click(button);
        game.Step();
        Assert.True(game.Shows(words));
    }

    [Fact]
    public void The_log_button_writes_its_line_and_the_camera_button_plays_the_path_again()
    {
        using TestGame game = TestGame.InScene(HintsScene.Name);
        game.Click("Log line");
        Assert.Contains(game.Entries, entry => entry.Text == "测试命令成功");

        RKCameraTween path = game.Find<RKCameraTween>();
        // The path already plays when the scene starts, so it has to end before a replay can be
        // told from the first run.
        game.RunUntil(() => !path.isPlaying, timeout: 30f);
        game.Click("Camera path");
        Assert.True(path.isPlaying);
    }

    [Fact]
    public void Two_days_back_and_the_bonus_counts_the_next_day_of_the_streak()
    {
        using TestGame game = TestGame.InScene(HintsScene.Name);
        game.Click("Open");
        game.RunUntilText("Daily bonus");
        Assert.Equal(0, Prefs.GetInt(DailyBonusControl.DayNumber));
        game.Click("Close");
        game.RunUntil(() => !game.Shows("Daily bonus"));

        game.Click("A day back");
        game.Click("A day back");
        // Two clicks after the bonus was opened leave yesterday as the stored day, with the reward
        // not taken. Opening it again then moves the streak from 0 to 1.
        Assert.Equal((Clock.Now.AddDays(-1).DayOfYear, 0), (Prefs.GetInt(DailyBonusControl.NowDay), Prefs.GetInt(DailyBonusControl.HasGotReward)));
        game.Click("Open");
        game.RunUntilText("Daily bonus");
        Assert.Equal(1, Prefs.GetInt(DailyBonusControl.DayNumber));
    }

    [Fact]
    public void Going_back_past_new_year_stores_a_day_at_the_end_of_the_last_year()
    {
        using var game = new TestGame(new GameSetup { Scene = HintsScene.Name, Now = new DateTime(2027, 1, 1, 9, 0, 0) });
        game.Step();
        game.Click("A day back");
        game.Click("A day back");
        // Two clicks again end one day before today, here 31 December 2026, which is day 365
        // because 2026 is not a leap year.
        Assert.Equal(365, Prefs.GetInt(DailyBonusControl.NowDay));
    }
}
