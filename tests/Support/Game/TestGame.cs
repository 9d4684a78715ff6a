using Kerbside.Dev;

namespace Kerbside.Testing;

/// <summary>The real game for a test to play, with a save of its own. It fails its test if any callback threw.</summary>
public sealed partial class TestGame(GameSetup setup) : SteppedGame(setup)
{
    /// <summary>As a player launches it.</summary>
    /// <param name="prepare">Writes the save that the game should find.</param>
    public static TestGame Launch(Action? prepare = null) => new(new GameSetup { Prepare = prepare });

    /// <summary>In a scene that has had its first frame.</summary>
    public static TestGame InScene(string scene, Action? prepare = null)
    {
        var game = new TestGame(new GameSetup { Scene = scene, Prepare = prepare });
        game.Step();
        return game;
    }

    /// <summary>In a scene, with a data folder and the settings that point the game at a promotion server.</summary>
    public static TestGame AgainstServer(string scene, Settings.PromotionSettings promotion, string dataFolder)
    {
        var game = new TestGame(new GameSetup
        {
            Scene = scene,
            DataFolder = dataFolder,
            Settings = new Settings { Promotion = promotion, OpenLinks = false },
        });
        game.Step();
        return game;
    }

    /// <summary>With all the content to hand and no scene, for a test that builds its own.</summary>
    public static TestGame Empty() => new(new GameSetup { Scene = "" });

    /// <summary>The first active component of a kind.</summary>
    public T Find<T>() where T : class => SceneGraph.Find<T>() ?? throw new PlayException($"\"{Scene}\" has no active {typeof(T).Name}.");

    /// <summary>Plays steps of the workshop's script language, and gives what they print.</summary>
    public string Play(string script)
    {
        var output = new StringWriter();
        Script.Parse(script).Play(this, output);
        return output.ToString();
    }

    /// <summary>Steps frames, letting real time pass between them, until what a server or a decoder does has come.</summary>
    public void AwaitRealTime(Func<bool> condition, float seconds = 20f)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < seconds, $"Still waiting after {seconds} real seconds. It shows: {string.Join(" | ", Texts)}");
            Step();
            Thread.Sleep(1);
        }
    }

    public override void Dispose() => Finish();
}
