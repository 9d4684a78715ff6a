using Kerbside.Content.Audio;
using Kerbside.Content.Levels;
using Kerbside.Content.Vehicles;
using Kerbside.Dev.Driving;
using Kerbside.Game.Play;

namespace Kerbside.Dev.Tests.Driving;

public sealed class AutopilotTests
{
    public static TheoryData<string> Buses => [.. Fleet.All.Select(design => design.Key)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_starting_bus_wins_every_level_and_meets_its_tasks(bool schoolBusMode)
    {
        int[] levels = [.. Campaign.Routes.Where(route => route.IsSchoolBus == schoolBusMode).Select(route => route.Number)];
        var problems = new StringWriter();

        List<LevelRun> runs = new DrivingTrial(schoolBusMode).PlayInParallel(levels, Environment.ProcessorCount, problems);

        Assert.Equal(schoolBusMode ? 60 : 40, runs.Count);
        Assert.Equal("", problems.ToString());
        Assert.Empty(runs.Where(run => !run.IsClean || run.Resets > 0 || run.MissedTasks.Length > 0).Select(run => run.ToJson()));
    }

    [Theory]
    [MemberData(nameof(Buses))]
    public void Every_bus_gets_out_of_a_car_park_or_into_a_tight_bay(string bus)
    {
        const int CarPark = 7, TightBay = 10;
        var problems = new StringWriter();

        LevelRun run = LevelRun.Play(new LevelChoice(bus.Length == "car1".Length ? TightBay : CarPark, Bus: bus), seed: 1, problems);

        Assert.True(run.IsClean && run.Resets == 0, run.ToJson() + problems);
    }

    [Theory]
    [InlineData(CtrlChoose.CtrlType.Buttons)]
    [InlineData(CtrlChoose.CtrlType.SteeringWheel)]
    [InlineData(CtrlChoose.CtrlType.Tilt)]
    public void A_script_plays_the_first_level_to_its_win_panel_in_each_scheme(CtrlChoose.CtrlType scheme)
    {
        using var game = TestGame.InLevel(1, prepare: () => Prefs.SetInt(CtrlChoose.Key, (int)scheme));

        game.Play("autopilot\nuntil text Next level");

        Assert.Equal(scheme, game.Rule.truckUI!.Require<CarControlUI>().nowType);
        Assert.Equal(3, Main.GetNowLevelData(1).nowStars);
    }

    [Fact]
    public void Half_an_hour_of_free_drive_serves_stops_collects_gifts_and_refuels_and_the_coins_add_up()
    {
        const int FuelPrice = 300;
        using var game = TestGame.InFreeDrive();
        TblUserDataData user = Main.GetUserData();
        (int startingCoins, float fuel, int refuels) = (game.Coins, user.gameOil, 0);
        var pilot = new Autopilot(game);

        pilot.PlayUntil(() =>
        {
            refuels += user.gameOil > fuel + 1f ? 1 : 0;
            fuel = user.gameOil;
            return game.Rule.time > 30 * 60;
        }, timeout: 60 * 60);
        game.Down(Key.Space);
        game.Run(6f);

        int stops = SceneGraph.FindAll<GetOnBusNode>(includeInactive: true).Count(stop => stop.isComplete), gifts = game.Rule.GiftsCollected;
        Assert.True(stops == 10 && gifts >= 25 && refuels >= 2, $"{stops} stops, {gifts} gifts, {refuels} refuels");
        Assert.All(SceneGraph.FindAll<GetOnAndOffBusFreemode>(), request => Assert.False(request.DoOnce));
        Assert.Equal(startingCoins + stops * game.Rule.freeModeMissionReward + gifts * user.freeModeCheckPointReward - refuels * FuelPrice, game.Coins);
        Assert.Empty(game.Errors);
    }
}
