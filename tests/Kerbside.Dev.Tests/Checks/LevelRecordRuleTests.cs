/*
 * Checks the rules that tie a level's time limit to its star times and require it to pay money.
 * StarTimes.Of derives the figures from an autopilot time, StarTimes.Follow judges given ones, and
 * LevelsPayAndAreTimed reports on a whole record.
 */
using Kerbside.Content.City;
using Kerbside.Content.Levels;
using Kerbside.Dev.Checks;
using Kerbside.Game.Core.Data;

namespace Kerbside.Dev.Tests;

public sealed class LevelRecordRuleTests
{
    private static readonly Route Level41 = new(isSchoolBus: false, 41, "Test", District.Hillside);

    [Theory]
    [InlineData(115, 55, 40, true)]
    [InlineData(425, 195, 115, true)]
    [InlineData(115, 50, 40, false)]
    [InlineData(115, 55, 45, false)]
    [InlineData(117, 55, 40, false)]
    [InlineData(0, 0, 0, false)]
    public void Star_times_must_follow_from_one_autopilot_time(int time, int g3st, int g2st, bool follow) =>
        Assert.Equal(follow, StarTimes.Follow(time, g3st, g2st));

    [Fact]
    public void Every_figure_that_an_autopilot_time_gives_follows()
    {
        // The uneven step tries roughly 750 times that mostly fall between whole seconds, where
        // rounding in Of could disagree with Follow.
        for (float t = 20f; t < 300f; t += 0.37f)
        {
            (int time, int g3st, int g2st) = StarTimes.Of(t);
            Assert.True(StarTimes.Follow(time, g3st, g2st), $"t = {t}");
        }
    }

    [Fact]
    public void A_level_that_pays_nothing_or_is_timed_out_of_step_is_reported_with_what_would_fit()
    {
        using var game = new TestHost();
        string[] problems =
        [
            .. LevelsPayAndAreTimed.ProblemsOf(Level41, new TblLevelDataData { Time = 115, g3st = 55, g2st = 40, money = 0 }),
            .. LevelsPayAndAreTimed.ProblemsOf(Level41, new TblLevelDataData { Time = 120, g3st = 55, g2st = 40, money = 200 }),
        ];

        // Each record breaks one rule and must give one problem.
        Assert.Equal(2, problems.Length);
        Assert.Contains("level 41: schoollevel41 pays no money", problems[0]);
        // A limit of 115 goes with 55 and 40, so 120 needs g3st to be 60 while g2st stays at 40.
        Assert.Contains("a limit of 120 goes with g3st 60 and g2st 40", problems[1]);
        Assert.Empty(LevelsPayAndAreTimed.ProblemsOf(Level41, new TblLevelDataData { Time = 115, g3st = 55, g2st = 40, money = 200 }));
    }
}
