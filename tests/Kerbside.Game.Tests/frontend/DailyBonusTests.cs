/*
 * Checks the daily bonus in the garage: how the streak of days moves on, and that a claimed reward
 * or a video bonus is paid a single time. Most tests start through WithBonusOpen, which prepares
 * the stored state, enters the garage and hands over to Reopen to get a freshly opened panel. The
 * streak lives in Prefs and the coins in the user data, so a test that spans two launches gives
 * both games the same data folder and disposes the first before it starts the second.
 */
using System.Globalization;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend.Daily;

namespace Kerbside.Game.Tests.Frontend;

public sealed class DailyBonusTests
{
    /// <summary>
    /// Coins by streak day, counted from 0, so the last cell is 6.
    /// </summary>
    private static readonly int[] Amounts = [200, 300, 400, 500, 600, 800, 1500];

    /// <summary>In the garage on a day, with the daily bonus open.</summary>
    private static TestGame WithBonusOpen(DateTime day, Action? prepare = null, string? folder = null)
    {
        var game = new TestGame(new GameSetup
        {
            Scene = "Garage",
            Now = day,
            DataFolder = folder,
            Prepare = () =>
            {
                // The caller's own preparation runs last, so that it can overwrite the money and
                // the bonus records set just before it.
                ModeInfo.GameStartSet();
                DailyBonusControl.TodayIsFirstEnterGame();
                Main.GetUserData().money = 0;
                prepare?.Invoke();
            },
        });
        game.Run(1f);
        Reopen(game);
        return game;
    }

    /// <summary>
    /// The panel may already be open, as it opens by itself on a day's first visit. It is closed
    /// first in that case, because another press of the button would shut it instead of opening it.
    /// </summary>
    private static void Reopen(TestGame game)
    {
        if (game.Shows("Come back every day"))
        {
            game.Click("Close");
            game.Run(1f);
        }

        game.Click("Daily bonus");
        game.RunUntilText("Come back every day", timeout: 2f);
        game.Run(1f);
    }

    private static DateTime Day(string date) => DateTime.Parse(date, CultureInfo.InvariantCulture).AddHours(12);

    private static int Today => Prefs.GetInt(DailyBonusControl.DayNumber);

    /// <summary>
    /// Writes the three records that a claimed reward leaves behind. The date is kept as a day of
    /// the year, without the year itself.
    /// </summary>
    private static void TookRewardOn(DateTime day, int cell)
    {
        Prefs.SetInt(DailyBonusControl.NowDay, day.DayOfYear);
        Prefs.SetInt(DailyBonusControl.DayNumber, cell);
        Prefs.SetFlag(DailyBonusControl.HasGotReward, true);
    }

    /// <summary>
    /// Cell 2 taken yesterday leads to 3, while a missed day leads back to 0. The New Year row goes
    /// from day 365 to day 1 and must still count as consecutive. Cell 6 is the last of seven, so
    /// it wraps to 0, and a stored 40 lies outside the range and also gives 0.
    /// </summary>
    [Theory]
    [InlineData("2026-06-14", "2026-06-15", 2, 3)]
    [InlineData("2026-06-13", "2026-06-15", 2, 0)]
    [InlineData("2025-12-31", "2026-01-01", 2, 3)]
    [InlineData("2026-06-14", "2026-06-15", 6, 0)]
    [InlineData("2026-06-14", "2026-06-15", 40, 0)]
    public void The_streak_goes_on_from_a_reward_taken_yesterday_and_otherwise_starts_again(string lastReward, string now, int cell, int today)
    {
        using var game = WithBonusOpen(Day(now), () => TookRewardOn(Day(lastReward), cell));

        Assert.Equal((today, false), (Today, DailyBonusControl.HasGotNomalReward()));
        Assert.True(game.Shows("Today") && game.CanClick("Claim"));
        Reopen(game);
        Assert.Equal(today, Today);
    }

    [Fact]
    public void Each_reward_is_paid_once_and_the_streak_moves_once_a_day_however_often_the_panel_opens()
    {
        using var folder = new TempFolder();
        using (var game = WithBonusOpen(GameSetup.StandardDate, folder: folder.Path))
        {
            Assert.Equal(0, Today);
            game.Click("Claim");
            game.Run(0.5f);
            // The coins arrive with the effect, not with the click: still none after half a
            // second, 200 after two and a half.
            Assert.Equal(0, game.Coins);
            game.Run(2f);
            Assert.Equal(Amounts[0], game.Coins);
            Assert.False(game.CanClick("Claim"));
            // Goes past the disabled button and asks for the reward directly, so the guard has to
            // be in GetRewards itself.
            game.Find<DailyBonusControl>().GetRewards(normal: true, video: false);
            game.Run(3f);
            Assert.Equal(Amounts[0], game.Coins);

            game.WatchVideoOf("Video bonus");
            game.Run(3f);
            // The video adds twice the day's amount to the claimed one: 200 + 400 = 600.
            Assert.Equal(Amounts[0] * 3, game.Coins);
            game.Find<DailyBonusControl>().GetRewards(normal: false, video: true);
            game.Run(3f);
            Assert.Equal(Amounts[0] * 3, game.Coins);
            Assert.False(game.CanClick("Claim") || game.CanClick("Video bonus"));
        }

        using (var game = WithBonusOpen(GameSetup.StandardDate.AddDays(1), folder: folder.Path))
        {
            // The panel has been opened by now on the new day, yet the streak must read 1 however
            // often it is opened again.
            Reopen(game);
            Assert.Equal((1, false), (Today, DailyBonusControl.HasGotAdsReward()));
            Reopen(game);
            Assert.Equal(1, Today);
        }
    }

    /// <summary>
    /// Closing the panel and loading another scene both interrupt the coin effect. The payment must
    /// survive either one, with 200 coins after the claim and 600 after the video.
    /// </summary>
    [Fact]
    public void A_reward_whose_effect_is_cut_short_by_closing_or_leaving_is_still_paid_once()
    {
        using var game = WithBonusOpen(GameSetup.StandardDate);
        game.Click("Claim");
        game.Click("Close");
        game.Run(3f);
        Assert.Equal((Amounts[0], true), (game.Coins, DailyBonusControl.HasGotNomalReward()));

        Reopen(game);
        game.WatchVideoOf("Video bonus");
        game.Load("Cover");
        game.Run(3f);
        Assert.Equal((Amounts[0] * 3, true), (game.Coins, DailyBonusControl.HasGotAdsReward()));
    }

    [Fact]
    public void The_first_garage_visit_of_a_day_opens_the_bonus_and_the_second_does_not()
    {
        using var folder = new TempFolder();
        for (int visit = 0; visit < 2; visit++)
        {
            // No preparation here, so what the first visit stores in the shared folder is what
            // keeps the panel shut on the second.
            using var game = new TestGame(new GameSetup { Scene = "Garage", DataFolder = folder.Path });
            game.Run(3f);
            Assert.Equal(visit == 0, game.Shows("Come back every day"));
        }
    }
}
