/*
 * Checks how a level ends: what a win pays and unlocks, how a level is lost, and where the buttons
 * shown afterwards lead. Most tests skip the driving: they open a level in a TestGame, get under
 * way, set game.Rule.time where the clock matters, and call MissionComplete, often through the Win
 * helper. They then compare the coins, the saved level records and user data, the texts on screen
 * and the scene that was asked for. Changes to saved data go into the prepare callback of InLevel.
 */
using Kerbside.Content.City;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Script;
using Kerbside.Game.Play.Zones;

namespace Kerbside.Game.Tests.Play;

public sealed class LevelEndTests
{
    /// <summary>
    /// With 30 s and 60 s as the bounds for two and three stars, 47.8 s gives a second star: one
    /// new star at 100, plus 47 whole seconds at 2 coins each, 94. Exactly 30 s is not enough for
    /// the second star. In the last row all three stars were won before, so just the 10 seconds
    /// pay.
    /// </summary>
    [Theory]
    [InlineData(47.8f, 1, 2, 100 + 94)]
    [InlineData(0.4f, 0, 1, 100)]
    [InlineData(30f, 0, 1, 100 + 60)]
    [InlineData(60.5f, 0, 3, 300 + 120)]
    [InlineData(10f, 3, 3, 20)]
    public void A_win_pays_for_new_stars_and_for_seconds_left(float timeLeft, int starsBefore, int starsAfter, int coins)
    {
        using var game = TestGame.InLevel(1, prepare: () =>
        {
            TblLevelDataData record = Main.GetNowLevelData(1);
            (record.g2st, record.g3st, record.money, record.exmoney, record.nowStars) = (30f, 60f, 100, 2, starsBefore);
            // The user's total has to agree with the level's record before the win, since both are
            // expected to end at starsAfter.
            Main.GetUserData().nowStars = starsBefore;
        });
        game.GetUnderWay();
        int before = game.Coins;
        game.Rule.time = timeLeft;
        Win(game);

        Assert.Equal(before + coins, game.Coins);
        Assert.Equal($"{coins}", game.Rule.uiCtrl.totalBonus?.Value);
        Assert.Equal((starsAfter, starsAfter), (Main.GetNowLevelData(1).nowStars, Main.GetUserData().nowStars));
        Assert.True(Main.GetNowLevelData(2).isunlcok);
    }

    [Fact]
    public void A_win_stops_the_coins_at_the_most_that_they_can_hold()
    {
        using var game = TestGame.InLevel(1, prepare: () =>
        {
            // The purse starts 647 below int.MaxValue and a single new star pays 1000, so a plain
            // sum would overflow to a negative number.
            Main.GetNowLevelData(1).money = 1000;
            Main.GetUserData().money = 2_147_483_000;
        });
        game.GetUnderWay();
        game.Rule.time = 60f;
        Win(game);

        Assert.Equal(int.MaxValue, game.Coins);
    }

    [Fact]
    public void A_video_pays_the_time_bonus_again_once()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        Win(game);
        int won = game.Coins;
        game.Click("Time bonus again");
        game.RunUntilText("Bonus paid!");

        // The cast drops the part of a second before the multiplication, as in the first payment.
        // Stars are not paid again.
        Assert.Equal(won + (int)game.Rule.time * Main.GetNowLevelData(1).exmoney, game.Coins);
        Assert.False(game.Shows("Time bonus again"));
    }

    [Fact]
    public void A_video_skips_a_failed_level()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        game.Rule.time = 0f;
        game.Click("Skip this level");
        game.RunUntilText("Level2");

        Assert.True(Main.GetNowLevelData(2).isunlcok);
    }

    [Fact]
    public void Stars_of_the_school_bus_mode_stay_with_their_level()
    {
        using var game = TestGame.InLevel(1, schoolBus: true);
        game.GetUnderWay();
        Win(game);

        // The level's own record takes the three stars, while the total in the user data stays at
        // 0.
        Assert.Equal((3, 0), (Main.GetNowLevelData(1).nowStars, Main.GetUserData().nowStars));
    }

    [Fact]
    public void A_win_is_paid_once_and_no_accident_can_follow_it()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        int before = game.Coins;
        // MissionComplete runs three times in all, once of them inside Win, with CarDead in
        // between. The first call settles the outcome and the others must change nothing.
        game.Rule.MissionComplete();
        game.Rule.CarDead();
        Win(game);
        game.Rule.MissionComplete();
        game.Run(5f);

        Assert.Equal(before + game.Rule.bonue + game.Rule.bonusReward, game.Coins);
        Assert.False(game.Rule.isFail || game.Shows("Accident!"));
    }

    [Fact]
    public void Running_out_of_time_pays_nothing_and_the_level_can_be_tried_again()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        (int coins, CarParkGameRule first) = (game.Coins, game.Rule);
        // Nobody drives here: the clock runs out by itself, hence the long timeout. The
        // MissionComplete that follows comes too late, so it may neither pay nor unlock level 2.
        game.RunUntilText("Time Out!", timeout: 300f);
        game.Rule.MissionComplete();
        game.Run(3f);

        Assert.Equal((coins, 0f), (game.Coins, TimeManager.scale));
        Assert.False(Main.GetNowLevelData(2).isunlcok);

        game.Click("Try again");
        game.RunUntilText("Start engine");
        // Trying again has to build a new rule object; the old one would carry its lost outcome
        // into the new attempt.
        Assert.NotSame(first, game.Rule);
    }

    [Fact]
    public void Driving_into_a_trench_is_an_accident_but_a_crash_is_not()
    {
        using var game = TestGame.InLevel(10);
        game.GetUnderWay();
        Transform parkedCar = SceneGraph.FindAll<EasyPrefabNode>().First(node => node.assetName.StartsWith("ParkedCar")).Transform;
        game.PutBusAt(parkedCar, shortBy: 40f);
        game.Hold(Key.W, 10f);
        // In the parked car's own space the bus ends less than 10 units behind its origin: it
        // drove the 40 units up to the car and was stopped there, without passing through.
        Assert.True(parkedCar.InverseTransformPoint(game.Rule.userCar.Transform.Position).Z is > -10f and < 0f);
        Assert.False(game.Rule.HasOutcome);

        game.PutBusAt(game.Rule.levelCreator!.GetInChildren<DeadZone>()!.Transform, shortBy: 20f);
        game.Down(Key.W);
        game.RunUntilText("Accident!");
        // The accident first plays at half speed, and the button to try again comes later, so the
        // scale is read between the two waits.
        Assert.Equal(0.5f, TimeManager.scale);
        game.RunUntilText("Try again");
        Assert.True(game.Rule.isFail);
    }

    [Fact]
    public void Driving_off_the_quay_is_an_accident()
    {
        using var game = TestGame.InLevel(21);
        game.GetUnderWay();
        StreetPose towardsTheSea = StreetPlan.City.Place("Quayside").Front.Moved(right: 8f);
        game.Rule.userCar.Transform.SetPose(towardsTheSea.Position, towardsTheSea.Rotation);
        game.Down(Key.W);

        game.RunUntilText("Accident!", timeout: 20f);
    }

    /// <summary>
    /// Each row holds the mode, the level won, the scene that follows and the current level
    /// afterwards. Level 1 leads to the garage and moves on to 2. The rows that lead to SceneSelect
    /// or Cover leave the current level as it was.
    /// </summary>
    public static TheoryData<bool, int, string, int> WaysOn => new()
    {
        { false, 1, "Garage", 2 },
        { false, 10, "SceneSelect", 10 },
        { false, 20, "SceneSelect", 20 },
        { false, 30, "SceneSelect", 30 },
        { true, 15, "SceneSelect", 15 },
        { true, 30, "SceneSelect", 30 },
        { true, 45, "SceneSelect", 45 },
        { false, TestGame.LastLevel(false), "Cover", TestGame.LastLevel(false) },
        { true, TestGame.LastLevel(true), "Cover", TestGame.LastLevel(true) },
    };

    [Theory]
    [MemberData(nameof(WaysOn))]
    public void The_next_level_button_leads_on_once_however_often_it_is_clicked(bool schoolBus, int level, string scene, int levelAfter)
    {
        using var game = TestGame.InLevel(level, schoolBus);
        game.GetUnderWay();
        Win(game);
        game.Click("Next level");
        // The second call goes straight to the rule, as a repeated click would. If it advanced
        // again, level 1 would end at 3 instead of 2.
        game.Rule.OnNextLevel();

        Assert.Equal((scene, levelAfter), (Loading.loadName, Main.GetUserData().nowlevel));
    }

    [Fact]
    public void The_win_that_unlocks_free_drive_offers_it_once()
    {
        using var game = TestGame.InLevel(1, prepare: () =>
        {
            // Eleven levels with three stars each make the 33 of the total. Level 1 is left out,
            // so that its win brings the stars that unlock the mode.
            for (int level = 2; level <= 12; level++)
                Main.GetNowLevelData(level).nowStars = 3;
            Main.GetUserData().nowStars = 33;
        });
        game.GetUnderWay();
        game.Rule.MissionComplete();
        game.RunUntilText("NEW MODE UNLOCKED");
        game.Click("No");
        game.Click("Again");

        game.RunUntilText("Start engine");
        game.GetUnderWay();
        // Win returns when the next level button can be clicked, so the offer has not come up
        // again to be answered; a plain line of text tells of the unlocked mode instead.
        Win(game);
        Assert.True(game.Shows("Free drive is unlocked"));
    }

    [Fact]
    public void A_level_that_is_lost_before_the_engine_start_does_not_ask_for_it()
    {
        using var game = TestGame.InLevel(1);
        // The engine is never started in this test: the clock is emptied while the game still
        // leads up to that request.
        game.Run(1.5f);
        game.Rule.time = 0f;
        game.Run(4f);

        Assert.True(game.CanClick("Try again"));
        Assert.False(game.Rule.uiCtrl.startBusButton!.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData("Garage", "Garage")]
    [InlineData("Title", "Cover")]
    public void The_pause_panel_leads_out_of_the_level_with_time_running(string button, string scene)
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        game.Tap(Key.Escape);
        game.Click(button);

        // A pause holds the time scale at 0, which has to be undone on the way out or the next
        // scene would stand still.
        Assert.Equal((scene, 1f), (Loading.loadName, TimeManager.scale));
    }

    /// <summary>
    /// Ends the level without driving it. Any clock value a test needs must be set just before,
    /// because the payment depends on the time left at this call.
    /// </summary>
    private static void Win(TestGame game)
    {
        game.Rule.MissionComplete();
        game.RunUntil(() => game.CanClick("Next level"));
        game.Run(1f);
    }
}
