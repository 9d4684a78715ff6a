using System.Diagnostics;
using Kerbside.Dev;
using Kerbside.Dev.Promotion;
using Kerbside.Game.CrossPromo;

namespace Kerbside.Game.Tests;

/// <summary>The game against the stand-in promotion server, with a data folder of its own. Answers come in real time.</summary>
internal sealed class StandInServer : IDisposable
{
    private readonly TempFolder folder = new();

    public StandInServer(PromoFault fault = PromoFault.None, Action<string>? prepare = null)
    {
        Server = new PromoServer { Fault = fault };
        prepare?.Invoke(folder.Path);
        Game = new TestGame(new GameSetup
        {
            Scene = "",
            DataFolder = folder.Path,
            Settings = new Settings { Promotion = Server.Settings, OpenLinks = false },
        });
    }

    public PromoServer Server { get; }
    public TestGame Game { get; }
    public string DataFolder => folder.Path;
    public TazmoSystemManagers Manager => TazmoSystemManagers.Instance!;

    /// <summary>Starts the library as the splash screen does.</summary>
    public StandInServer Start()
    {
        Manager.Init("United States", "English");
        return this;
    }

    /// <summary>Steps frames, letting real time pass between them, until the condition holds.</summary>
    public void Await(Func<bool> condition, float realSeconds = 20f)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < realSeconds,
                $"Still waiting after {realSeconds} s. The last errors:\n{string.Join("\n", Game.Errors.TakeLast(8))}");
            Game.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Lets so much real time pass while the game runs.</summary>
    public void Idle(float realSeconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < realSeconds)
        {
            Game.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Every file that the game wrote, outside its save, log and lock.</summary>
    public string[] WrittenFiles() => [.. Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(folder.Path, path))
        .Where(static path => path is not ("log.txt" or ".lock" or "preferences.json" or "preferences.last-good.json" or "installed.txt"))];

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
        folder.Dispose();
    }
}
