using Kerbside.Content.City;
using Kerbside.Content.Levels;
using Kerbside.Dev;
using Kerbside.Game.Play;

namespace Kerbside.Testing;

public sealed partial class TestGame
{
    /// <summary>In the level scene, on a route of the test's own and with so many aboard, as its script begins.</summary>
    public static TestGame OnRoute(string steps, int riders = 0, bool schoolBus = false, string bus = "car1")
    {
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
        return game;
    }

    /// <summary>Waits for the controls, and presses whichever button the game stops for meanwhile.</summary>
    public void RunUntilDriving() => RunUntilPressing(() => CarParkGameRule.single is { CarControl: true, ingameMission.mainTarget.Count: > 0 });

    /// <summary>Waits for something, and presses whichever button the game stops for meanwhile.</summary>
    public void RunUntilPressing(Func<bool> condition)
    {
        float deadline = Clock.RealTime + Patience;
        while (!condition())
        {
            Assert.True(Clock.RealTime < deadline, "It never came about.");
            if (TimeManager.IsTimeFreeze)
                Tap(Key.Enter);
            Step();
        }
    }

    /// <summary>Spares a test the drive: the bus stands at a target's pose at once.</summary>
    public void PutBusAt(Transform target)
    {
        CarParkGameRule.single.userCar.Transform.SetPose(target.Position, target.Rotation);
        CarParkGameRule.single.UserCarBody.Halt();
        Step(2);
    }

    public void PutBusAtNextTarget()
    {
        RunUntilDriving();
        PutBusAt(CarParkGameRule.single.ingameMission.mainTarget[0]);
    }
}
