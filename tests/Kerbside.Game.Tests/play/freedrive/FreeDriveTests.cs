/*
 * Plays free drive and checks its money, fuel, checkpoints, stops, car park, HUD and ending. Most
 * tests start from Driving, which loads the scene, answers the opening prompts and hands over a
 * bus that can be driven; the caller disposes of the game. Coins and fuel are compared before and
 * after an action, or set directly through User to reach a state such as an empty tank. Rule,
 * Checkpoints and User are looked up at each access, so they can follow a scene that is loaded
 * again.
 */
using Kerbside.Content.City;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Tests.Play;

public sealed class FreeDriveTests
{
    private const int GiftCoins = 100, StopCoins = 1000, FuelPrice = 300;

    private static CarParkGameRule Rule => CarParkGameRule.single;

    private static FreeModeCheckPointManager Checkpoints => Rule.checkPointManager!;

    private static TblUserDataData User => Main.GetUserData();

    [Fact]
    public void A_checkpoint_pays_once_however_many_colliders_meet_it_and_returns_only_after_two_others()
    {
        using TestGame game = Driving();
        // Gives the bus a second collider, so that one arrival can enter the checkpoint twice
        // while it may pay only once.
        Rule.userCar.Owner.Child("Bumper", Vector3.Up).Add<BoxCollider>();
        int coins = game.Coins;
        List<Transform> points = Checkpoints.allPointList;

        // The gifts are running totals. The return to 0 after only point 1 pays nothing and leaves
        // 2; after points 1 and 2 it pays again, which makes 4.
        foreach ((int point, int gifts) in new[] { (0, 1), (1, 2), (0, 2), (2, 3), (0, 4) })
        {
            game.PutBusAt(points[point]);
            game.Run(2f);
            Assert.Equal((gifts, coins + gifts * GiftCoins), (Checkpoints.triggerInCount, game.Coins));
            Assert.False(Checkpoints.currentCheckPoint is { ActiveSelf: true });
        }

        Rule.QuitFreeMode();
        game.RunUntilText("x4");
        // Quitting shows the count but must not pay the gifts a second time.
        Assert.Equal(coins + 4 * GiftCoins, game.Coins);
    }

    [Fact]
    public void Every_gift_bursts_the_one_confetti_where_it_lay_and_the_confetti_goes_out_after_a_while()
    {
        using TestGame game = Driving();
        List<Transform> points = Checkpoints.allPointList;

        foreach (int point in new[] { 0, 1, 2 })
        {
            Vector3 gift = points[point].Position;
            game.PutBusAt(points[point]);
            game.Run(1f);
            // Inactive objects are included so that a confetti that is switched off counts too.
            // Exactly one may exist, so the later gifts have to reuse it.
            SceneObject confetti = Assert.Single(SceneGraph.FindAll<SwitchOffAfter>(includeInactive: true)).Owner;
            Assert.True(confetti.ActiveSelf);
            Assert.True(Vector3.Distance(gift, confetti.Transform.Position) < 0.01f, $"burst at {confetti.Transform.Position}, not {gift}");
            game.Run(3f);
            Assert.False(confetti.ActiveSelf);
        }
    }

    [Fact]
    public void The_next_visit_starts_at_the_spawn_point_nearest_to_where_this_one_ended()
    {
        using TestGame game = Driving();
        // Positions are read as values before the scene is loaded again, because the spawn point's
        // Transform belongs to the old scene.
        Transform spawn = Checkpoints.carSpawnPoints[4];
        (Vector3 expected, Vector3 last) = (spawn.Position, Checkpoints.carSpawnPoints[^1].Position);
        game.PutBusAt(spawn);
        game.Hold(Key.W, 3f);
        Rule.StorePosition();
        AssertRestartsAt(expected);

        // An index beyond the list must lead to the last spawn point rather than fail.
        Prefs.SetInt("CarSpawnPointIndex", 99);
        AssertRestartsAt(last);

        void AssertRestartsAt(Vector3 position)
        {
            game.Load("ingame");
            game.Step(2);
            Assert.InRange(Vector3.Distance(position.Flat(), Rule.userCar.Transform.Position.Flat()), 0f, 1f);
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, StopCoins)]
    public void A_stop_exchanges_its_people_gives_the_controls_back_and_pays_unless_it_is_a_request_stop(bool onRequest, int pay)
    {
        using TestGame game = Driving();
        Transform stop = onRequest ? game.Find<GetOnAndOffBusFreemode>().Transform : game.Find<GetOnAndOffBusNode>().Transform;
        int targets = Rule.ingameMission.mainTarget.Count, coins = game.Coins;
        game.PutBusAt(stop);
        game.AnswerPromptsUntil(() => Rule.busRoadInfo!.PeopleInfoStr == "3/7" && Rule.CarControl);
        game.Run(4f);

        // The bus may pick up gifts along the way, so they are added at 100 apiece: a paid stop
        // with one gift gives 1000 + 100.
        Assert.Equal(coins + pay + Checkpoints.triggerInCount * GiftCoins, game.Coins);
        Assert.Equal(targets - 1, Rule.ingameMission.mainTarget.Count);
        Assert.True(stop.Find("Sign")!.Owner.ActiveSelf);
        game.Hold(Key.W, 2f);
        Assert.True(Rule.UserCarBody.Velocity.Length() > 2f);
    }

    [Fact]
    public void A_car_park_lifts_its_arm_and_shows_its_prompt_until_the_bus_is_through()
    {
        using TestGame game = Driving();
        Place park = StreetPlan.City.Place("DowntownCarPark");
        StreetPose outside = park.Front.Moved(3f, 0f, -13f);
        Transform prompt = SceneGraph.Find("ENTRANCE")!.Transform;
        // PutBusAt takes a Transform, so the pose outside the entrance gets a scene object of its
        // own.
        game.PutBusAt(new SceneObject("Outside").Child("Pose", outside.Position, Vector3.Up * outside.Yaw).Transform);
        Assert.Equal(Vector3.Zero, prompt.LocalScale);

        game.Down(Key.W);
        // The prompt is shown and hidden by its scale: one is visible, zero is gone.
        game.RunUntil(() => prompt.LocalScale == Vector3.One, timeout: 5f);
        game.RunUntil(() => prompt.LocalScale == Vector3.Zero, timeout: 6f);
        Assert.True(park.Contains(Rule.userCar.Transform.Position, margin: -10f));
    }

    [Theory]
    [InlineData("Buy fuel", 60, FuelPrice)]
    [InlineData("Watch", 50, 0)]
    public void An_empty_tank_warns_stops_the_bus_and_opens_the_panel_that_gets_it_going_again(string button, int fuel, int price)
    {
        using TestGame game = Driving();
        // A little fuel is left, so that the tank runs dry while the bus is being driven and not
        // before.
        User.gameOil = 0.4f;
        int coins = game.Coins;
        game.Down(Key.W);
        game.RunUntilText("Fill up");
        game.Up(Key.W);
        Assert.True(game.Shows("0%") && Sounds.IsPlaying("OilWarning"));
        Assert.InRange(Rule.UserCarBody.Velocity.Length(), 0f, 0.3f);

        game.Click(button);
        game.RunUntil(() => User.gameOil > 0f);
        game.Step(2);
        // Buying gives 60 for 300 coins, watching gives 50 for nothing. The cast compares whole
        // units and drops the fraction.
        Assert.Equal((fuel, coins - price), ((int)User.gameOil, game.Coins));
        Assert.False(game.Shows("Fill up") || Sounds.IsPlaying("OilWarning"));
        game.Hold(Key.W, 2f);
        Assert.True(Rule.UserCarBody.Velocity.Length() > 2f);
    }

    /// <summary>
    /// A full tank refuses the sale though 500 coins would cover it, and 299 coins fall one short
    /// of the price.
    /// </summary>
    [Theory]
    [InlineData(100f, 500)]
    [InlineData(10f, FuelPrice - 1)]
    public void Nothing_is_sold_for_a_full_tank_or_to_a_short_purse(float fuel, int coins)
    {
        using TestGame game = Driving();
        (User.gameOil, User.money) = (fuel, coins);
        game.Click("Fuel");
        game.Click("Buy fuel");
        Assert.Equal((fuel, coins), (User.gameOil, User.money));
    }

    [Fact]
    public void A_guide_point_with_a_reward_pays_it_once()
    {
        using var game = TestGame.OnRoute("start Birch-Maple@20\nguide Maple-Chapel\nfinish Chapel-Elm");
        GuidePointNode point = game.Find<GuidePointNode>();
        point.Owner.Add<GuideNodeReward>();
        int coins = game.Coins;
        game.PutBusAtNextTarget();
        game.RunUntil(() => point.isComplete);
        // The point is complete by now. Making it active again and calling BusEnter by hand
        // imitates a second entry, which must add nothing.
        point.isActive = true;
        point.Require<GuideNodeReward>().BusEnter(Rule.busRoadInfo!.Require<Collider>());
        game.Run(4f);
        Assert.Equal(coins + User.normalModeCheckPointReward, game.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Parts_of_the_HUD_belong_to_free_drive_or_to_the_other_modes(bool isFreeDrive)
    {
        using TestGame game = isFreeDrive ? Driving() : TestGame.InLevel(1);
        (SceneObject free, SceneObject other) = (new("Free"), new("Other"));
        // The null entry checks that a gap in the list is passed over.
        new SceneObject("Switch").Add(new FreeModeUI { freeModeUI = [free, null], nomalModeUI = [other] });
        game.Step();
        Assert.Equal((isFreeDrive, !isFreeDrive, isFreeDrive), (free.ActiveSelf, other.ActiveSelf, game.Shows("100%")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_HUD_switches_its_free_drive_and_level_groups_itself(bool isFreeDrive)
    {
        using TestGame game = isFreeDrive ? Driving() : TestGame.InLevel(1);
        FreeModeUI modes = Assert.Single(SceneGraph.FindAll<FreeModeUI>());
        Assert.Equal([Rule.freeModeShow], modes.freeModeUI);
        Assert.Equal([Rule.proModeShow], modes.nomalModeUI);
        Assert.Equal((isFreeDrive, !isFreeDrive), (Rule.freeModeShow.ActiveSelf, Rule.proModeShow.ActiveSelf));
    }

    [Fact]
    public void With_an_empty_tank_the_bus_still_drops_onto_the_road()
    {
        using TestGame game = Driving();
        User.gameOil = 0f;
        game.Tap(Key.R);
        // The reset lifts the bus above 2. If an empty tank held the body still at this moment, it
        // would hang there instead of landing near zero.
        Assert.True(Rule.userCar.Transform.Position.Y > 2f);

        game.Run(3f);
        Assert.InRange(Rule.userCar.Transform.Position.Y, -0.2f, 0.3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_from_the_pause_panel_and_an_accident_both_end_in_the_result_panel(bool quits)
    {
        using TestGame game = Driving();
        if (quits)
        {
            game.Tap(Key.Escape);
            game.Click("End drive");
            game.Click("Yes");
        }
        else
        {
            Rule.CarDead();
        }

        game.RunUntil(() => Rule.uiCtrl.win.ActiveSelf, timeout: 5f);
        // isFail stays false for an accident too: free drive ends with a result, not with a lost
        // level.
        Assert.False(Rule.isFail || Rule.CarControl || Rule.uiCtrl.pause.ActiveSelf);
    }

    private static TestGame Driving()
    {
        var game = TestGame.InScene(LevelChoice.FreeDriveScene, LevelChoice.StoreFreeDrive);
        // Prompts are answered until time stands frozen; only then does GetUnderWay take the game
        // to where the bus can be driven.
        game.AnswerPromptsUntil(() => TimeManager.IsTimeFreeze);
        game.GetUnderWay();
        return game;
    }
}
