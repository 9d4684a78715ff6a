/*
 * Plays levels and a long free drive with the automatic driver, and checks that they can be won,
 * with their stars, tasks and coins. The batch tests hand level numbers to DrivingTrial, which
 * plays them in parallel and returns one LevelRun for each play, with trouble written to a text
 * writer. The other tests step a single TestGame themselves, through Autopilot, Keyboard or a
 * script.
 */
using Kerbside.Content.Audio;
using Kerbside.Content.Driving;
using Kerbside.Content.Levels;
using Kerbside.Content.Vehicles;
using Kerbside.Dev.Driving;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Controls;
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Dev.Tests.Driving;

public sealed class AutopilotTests
{
    /// <summary>
    /// Seeds 0 to 5 may be used; a level still open when the seed reaches 6 fails the test.
    /// </summary>
    private const int Tries = 6;

    /// <summary>
    /// Taken from the fleet, so a bus added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Buses => [.. Fleet.All.Select(design => design.Key)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_starting_bus_wins_every_level_and_each_has_three_stars_and_every_task_within_reach(bool schoolBusMode)
    {
        int[] levels = [.. Campaign.Routes.Where(route => route.IsSchoolBus == schoolBusMode).Select(route => route.Number)];
        Assert.NotEmpty(levels);

        // Traffic can cost a run a star or a task, so such a level gets further tries. It may never cost the win.
        List<LevelRun> runs = [];
        // Each round replays only the levels still short of a goal, with a new seed, and the loop
        // ends when none is left.
        for (int seed = 0; levels.Length > 0; seed++)
        {
            Assert.True(seed < Tries, $"Out of reach in levels {string.Join(", ", levels)}.");
            var problems = new StringWriter();
            runs.AddRange(new DrivingTrial(schoolBusMode, Seed: seed).PlayInParallel(levels, Environment.ProcessorCount, problems));
            Assert.Equal("", problems.ToString());
            // Checks the runs of all rounds so far, so one run that is not clean fails the test
            // whatever later seeds bring.
            Assert.Empty(runs.Where(run => !run.IsClean).Select(run => run.ToJson()));
            // A level stays open while no run of it has three stars, or none is free of missed
            // tasks. The two may come from different runs: three stars with a missed task, then
            // two stars with none missed, settle the level. As runs only accumulate, a settled
            // level stays settled.
            levels = [.. runs.GroupBy(run => run.Level)
                .Where(tries => tries.All(run => run.Stars < 3) || tries.All(run => run.MissedTasks.Length > 0))
                .Select(tries => tries.Key)];
        }
    }

    /// <summary>Roadworks and tight bays, a trailer, and the level of each mode with the most tight bays, all at once.</summary>
    [Theory]
    [MemberData(nameof(Buses))]
    public async Task Every_bus_wins_the_tightest_levels_and_one_with_a_trailer(string bus)
    {
        // Two tasks share this writer, hence the synchronized wrapper. Its text serves only to
        // explain a run that is not clean.
        TextWriter problems = TextWriter.Synchronized(new StringWriter());

        List<LevelRun>[] modes = await Task.WhenAll(
            Task.Run(() => new DrivingTrial(SchoolBusMode: false, bus, Seed: 1).PlayInParallel([10, 22, 40], 3, problems)),
            Task.Run(() => new DrivingTrial(SchoolBusMode: true, bus, Seed: 1).PlayInParallel([60], 1, problems)));

        Assert.Empty(modes.SelectMany(runs => runs).Where(run => !run.IsClean).Select(run => run.ToJson() + problems));
    }

    [Fact]
    public void A_newcomers_keys_go_down_a_reaction_late_and_their_steering_overshoots()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        var keys = new Keyboard(new Newcomer(seed: 1));
        keys.Pedals(onwards: true);
        keys.Steer(0.5f);
        // The condition also advances the keyboard, so a key can go down only while RunUntil is
        // polling. The time it returns is the delay before W goes down.
        float late = game.RunUntil(() =>
        {
            keys.Frame();
            return InputSystem.Current[Key.W].IsDown;
        });
        Assert.Equal(Newcomer.UsualReaction, late, tolerance: 0.05f);

        // The wheel was asked for 0.5, so a reading above 0.55 within the timeout proves the
        // overshoot.
        game.RunUntil(() =>
        {
            keys.Frame();
            return VirtualAxis.Read(DrivingAxes.Steering) > 0.55f;
        }, timeout: 2f);
        keys.LetGo();
    }

    /// <summary>Late on the keys and unsteady on the wheel, a new player still wins the first levels of each mode.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newcomer_wins_the_first_five_levels(bool schoolBusMode)
    {
        var problems = new StringWriter();
        List<LevelRun> runs = new DrivingTrial(schoolBusMode, Seed: 1, Reaction: Newcomer.UsualReaction)
            .PlayInParallel([1, 2, 3, 4, 5], 5, problems);
        Assert.Equal("", problems.ToString());
        Assert.Empty(runs.Where(run => !run.IsClean).Select(run => run.ToJson()));
    }

    [Theory]
    [InlineData(CtrlChoose.CtrlType.Buttons)]
    [InlineData(CtrlChoose.CtrlType.SteeringWheel)]
    [InlineData(CtrlChoose.CtrlType.Tilt)]
    public void A_script_plays_the_first_level_to_its_win_panel_in_each_scheme(CtrlChoose.CtrlType scheme)
    {
        // The scheme is stored in the preparation step, so that the level's controls find it when
        // they are set up.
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
        // The fuel starts at the current level, so the first poll cannot mistake a full tank for a
        // refuel.
        TblUserDataData user = Main.GetUserData();
        (int startingCoins, float fuel, int refuels) = (game.Coins, user.gameOil, 0);
        var pilot = new Autopilot(game);

        pilot.PlayUntil(() =>
        {
            // A refuel is inferred from a rise of more than 1 since the last poll: from 20 to 60
            // counts, from 20 to 20.5 does not.
            refuels += user.gameOil > fuel + 1f ? 1 : 0;
            fuel = user.gameOil;
            return game.Rule.time > 30 * 60;
        }, timeout: 60 * 60);
        // The pilot no longer acts during these six seconds; stops, gifts and coins are all read
        // after them, so that they belong to the same moment.
        game.Down(Key.Space);
        game.Run(6f);

        // Inactive objects are included, so that a completed stop still counts if its object is
        // switched off.
        int stops = SceneGraph.FindAll<GetOnBusNode>(includeInactive: true).Count(stop => stop.isComplete);
        int gifts = game.Rule.GiftsCollected;
        Assert.True(stops == 10 && gifts >= 25 && refuels >= 2, $"{stops} stops, {gifts} gifts, {refuels} refuels");
        Assert.All(SceneGraph.FindAll<GetOnAndOffBusFreemode>(), request => Assert.False(request.DoOnce));
        // With 10 stops, 25 gifts and 2 refuels, the coins must have grown by 10 mission rewards
        // and 25 gift rewards, less 600 for fuel.
        Assert.Equal(
            startingCoins + stops * game.Rule.freeModeMissionReward + gifts * user.freeModeCheckPointReward - refuels * FuelPrice, game.Coins);
        Assert.Empty(game.Errors);
    }
}
