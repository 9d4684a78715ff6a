/*
 * Plays a route that the test writes itself in the level scene. OnRoute sets EditorLevel before
 * the first frame, then builds the parsed steps and hands their stops to the rule.
 * PutBusAtNextTarget then works from the rule's current mission.
 */
using Kerbside.Content.City;
using Kerbside.Content.Levels;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Testing;

public sealed partial class TestGame
{
    /// <summary>In the level scene, on a route of the test's own and with so many aboard, as its script begins.</summary>
    public static TestGame OnRoute(string steps, int riders = 0, bool schoolBus = false, string bus = "car1")
    {
        // The scene choice, the rider count and the parsed header all use this number, so they
        // must change together.
        const int SkippableLevel = 2;
        var choice = new LevelChoice(SkippableLevel, schoolBus, bus);
        Action board = () => Main.GetNowLevelData(SkippableLevel).initPeopleCount = riders;
        var game = new TestGame(new GameSetup { Scene = choice.Scene, Prepare = choice.Store + board });

        CarParkGameRule rule = CarParkGameRule.single;
        rule.EditorLevel = true;
        game.Step();
        Route route = RouteFile.Parse($"level {SkippableLevel} Test\n{steps}", "the test's route", schoolBus, District.Suburb).Single();
        SceneObject level = new Template(route.Build).Instantiate();
        game.Step(2);
        (rule.getOnMissionList, rule.getOffMissionList) = (level.GetAllInChildren<GetOnBusNode>(), level.GetAllInChildren<GetOffBusNode>());
        // Three frames have run by now, one before the route exists and two after.
        return game;
    }

    public void PutBusAtNextTarget()
    {
        // Comes first because the target is read from the mission current once this returns.
        GetUnderWay();
        this.PutBusAt(Rule.ingameMission.mainTarget[0]);
    }
}
