using Kerbside.Dev.Bench;

namespace Kerbside.Dev.Tests;

public sealed class RepeatabilityTests
{
    private const string Drive = """
        down W
        wait 5
        down Left
        wait 1
        up Left
        drag 600 400 800 420
        wait 10
        texts
        """;

    [Fact]
    public void The_same_seed_and_script_give_the_same_end_state()
    {
        List<string> first = EndState(seed: 5);
        Assert.NotEqual(first, EndState(seed: 6));
        Assert.Equal(first, EndState(seed: 5));
    }

    /// <summary>What is on screen, and the exact pose of every object, traffic and passengers included.</summary>
    private static List<string> EndState(int seed)
    {
        var level = new LevelChoice(Benchmark.Busiest.Number, Benchmark.Busiest.IsSchoolBus);
        using var game = new TestGame(new GameSetup { Scene = level.Scene, Prepare = level.Store, Seed = seed });
        game.GetUnderWay();
        Vector3 start = game.Rule.userCar.Transform.Position;
        string texts = game.Play(Drive);
        Assert.True(Vector3.Distance(start, game.Rule.userCar.Transform.Position) > 5f);
        return [texts, .. SceneGraph.FindAll<Transform>().Select(each => $"{each.Owner.Path} {each.Position} {each.Rotation}")];
    }
}
