/*
 * Plays bus stops from approach to departure in a running level: the bus is pulled into the bay,
 * doors open, people board or leave, and the player gets control back. Most tests start with
 * TestGame.InLevel, place the bus relative to a stop with PutBusAt, and run the game until a text
 * or a flag appears. The last two use an empty scene to check the shared container and figure
 * pool, and a group of people that removes its own stop.
 */
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Tests.Play;

public sealed class BusStopTests
{
    [Fact]
    public void A_stop_pulls_a_crooked_bus_in_and_waits_for_the_door_button()
    {
        using var game = TestGame.InLevel(1);
        game.ServeNextTarget();
        game.GetUnderWay();
        GetOnBusNode stop = game.Rule.getOnMissionList[0];
        Transform bus = game.Rule.userCar.Transform;
        Assert.Equal(stop.waitPeopleCount, stop.getInList.Count);

        // The bus starts 3 units short and 20 degrees askew, so the later checks on distance and
        // angle pass only if the stop itself has moved and turned it to endPoint1.
        game.PutBusAt(stop.Transform, shortBy: 3f);
        bus.Rotate(Vector3.Up * 20f);
        // RunUntilText returns the seconds it took, which pins the length of the pull-in.
        Assert.InRange(game.RunUntilText("Open doors"), 3.4f, 3.7f);
        Assert.True(Vector3.Distance(bus.Position, stop.endPoint1.Position) < 0.3f);
        Assert.True(bus.Forward.AngleTo(stop.endPoint1.Forward) < 2f);
        Assert.Equal(0f, TimeManager.scale);

        game.Click("Open doors");
        // The level clock is read after the click and must still show the same value, within 0.1,
        // when the stop is complete, so boarding costs the player no level time.
        float clock = game.Rule.time;
        game.RunUntil(() => stop.isComplete);
        Assert.Equal(clock, game.Rule.time, 0.1f);
        Assert.True(game.Rule.CarControl && !game.Rule.userCar.IgnoreDriverInput);
        Assert.Equal(stop.waitPeopleCount, game.Rule.busRoadInfo?.PassagerNumber());
    }

    /// <summary>A hint that has only just begun to grow must still go when the bus moves off, and none is left once the stop is done.</summary>
    [Fact]
    public void A_bay_hint_goes_the_moment_the_bus_moves_and_stays_gone_after_the_stop()
    {
        const string Further = "Drive further into the green box";
        using var game = TestGame.InLevel(4);
        game.GetUnderWay();
        GetOnBusNode stop = game.Rule.getOnMissionList[0];

        game.PutBusAt(stop.Transform, shortBy: 6f);
        game.RunUntilText(Further);
        // Moving from 6 to 5 units short counts as movement and hides the hint. The bus then
        // stands for one second, and the hint must not have come back by then.
        game.PutBusAt(stop.Transform, shortBy: 5f);
        game.Run(1f);
        Assert.False(game.Shows(Further));

        game.ServeNextTarget();
        // Driving off from the served stop must not wake the bay's hint again.
        game.Hold(Key.W, 2f);
        Assert.False(game.Shows(Further));
    }

    /// <summary>Come at from its far end, against its arrows, the bay asks for further in, and further in is what takes the bus.</summary>
    [Fact]
    public void A_bus_that_comes_the_wrong_way_into_a_stop_is_told_to_drive_on_in_and_is_taken()
    {
        using var game = TestGame.InLevel(4);
        game.GetUnderWay();
        GetOnBusNode stop = game.Rule.getOnMissionList[0];
        Transform bus = game.Rule.userCar.Transform;

        // The bus is set 6 units beyond the stop and turned 175 degrees, so it faces back towards
        // the bay. Halt removes any speed it still had, because the hint needs a standing vehicle.
        bus.SetPose(stop.Transform.Position + stop.Transform.Forward * 6f, stop.Transform.Rotation * Quaternion.Euler(0f, 175f, 0f));
        game.Rule.UserCarBody.Halt();
        game.RunUntilText("Drive further into the green box");
        // The condition itself advances the game: it holds the key for 0.2 seconds, then looks at
        // the bay, so the bus stops being driven soon after the bay has accepted it.
        game.RunUntil(() =>
        {
            game.Hold(Key.W, 0.2f);
            return stop.parkAre.succeed;
        }, timeout: 20f);
        game.RunUntilText("Open doors");
        // The bus came in at 175 degrees, so the stop must have lined it up with endPoint1 before
        // the doors are offered.
        Assert.True(bus.Forward.AngleTo(stop.endPoint1.Forward) < 2f);
    }

    [Fact]
    public void In_the_school_bus_mode_parents_wait_too_and_the_doors_open_by_themselves()
    {
        using var game = TestGame.InLevel(1, schoolBus: true);
        game.GetUnderWay();
        GetOnBusNode stop = game.Rule.getOnMissionList[0];
        Assert.NotEmpty(stop.parents.GetAllInChildren<DancePeople>());

        game.PutBusAt(stop.Transform);
        // Nothing is clicked here; the stop has to complete within 30 seconds without the door
        // button.
        game.RunUntil(() => stop.isComplete, timeout: 30f);
    }

    [Fact]
    public void Serving_every_kind_of_stop_delivers_everybody_and_wins()
    {
        using var game = TestGame.InLevel(3);
        game.ServeEveryTarget();
        game.Step();

        // The expected total is the people aboard at the start plus those waiting at each boarding
        // stop. The HUD must show that number on both sides of the slash.
        int riders = Main.GetNowLevelData(3).initPeopleCount + game.Rule.getOnMissionList.Sum(stop => stop.waitPeopleCount);
        Assert.True(game.Rule.isWin);
        Assert.Equal($"{riders}/{riders}", game.Rule.uiCtrl.passenge.Value);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Without_a_pool_of_figures_a_stop_is_logged_and_can_still_be_served()
    {
        using var game = TestGame.InLevel(1);
        // With the pool taken away the stops have no figures to show. The level must still be
        // winnable, with the shortage written to the error log.
        BusContainer.GetSington().peoplePrefabLoader = null;
        game.ServeEveryTarget();

        Assert.True(game.Rule.isWin);
        Assert.Contains(game.Errors, error => error.Contains("run out of figures"));
    }

    [Fact]
    public void The_first_container_and_the_first_pool_of_a_scene_win()
    {
        using var game = TestGame.Empty();
        (BusContainer, PeoplePrefabLoader) first = (BusContainer.GetSington(), PeoplePrefabLoader.GetSington());
        // The second container and the second pool are added after the first pair has been
        // fetched. One step later both late objects must be gone, and GetSington must still return
        // the earlier pair.
        SceneObject[] late =
            [new SceneObject("Container").Add<BusContainer>().Owner, new SceneObject("Pool").Add<PeoplePrefabLoader>().Owner];
        game.Step();

        Assert.Equal(first, (BusContainer.GetSington(), PeoplePrefabLoader.GetSington()));
        Assert.DoesNotContain(late, second => second.IsAlive());
    }

    [Fact]
    public void A_watched_group_loses_some_people_and_its_stop_goes_when_the_rest_have_gone()
    {
        using var game = TestGame.Empty();
        var stop = new SceneObject("Stop");
        Template figure = PeoplePrefabLoader.GetSington().RandomDancePeoplePrefab();
        BusParkMission group = stop.Child("Group").Add(new BusParkMission
        {
            detect = true,
            list = [.. Enumerable.Range(0, 6).Select(_ => figure.Instantiate<DancePeople>())],
        });
        game.Step(2);
        // The group is told of the parking by message, as a bay would do it, and then asked for
        // its next people. Two or three of the six may remain, and the stop must outlive this
        // first departure.
        group.Send(ParkArea.ParkOK, stop);
        group.NextPeople();
        Assert.InRange(group.list.Count, 2, 3);
        Assert.Empty(game.Errors);
        Assert.True(stop.IsAlive());

        // Switching off the owners of the remaining people counts as their having gone, and the
        // group then removes the whole stop, not just itself.
        group.list.ForEach(person => person.Owner.SetActive(false));
        game.Step();
        Assert.False(stop.IsAlive());
    }
}
