/*
 * Runs the game's assembly under dotnet as a child process and lets tests watch it from outside,
 * through its log file, exit code and standard error. The constructor starts it at once, WaitUntil
 * polls while it runs, and WaitForExit or AskToQuit collects the result. Dispose kills whatever is
 * still running.
 */
using System.Diagnostics;

namespace Kerbside.Desktop.Tests;

/// <summary>The game's own program, started as a player starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly string dataFolder;

    /// <param name="environment">One NAME=VALUE to set for it.</param>
    public GameProcess(string dataFolder, string options = "", string environment = "")
    {
        this.dataFolder = dataFolder;
        string[] arguments =
            [typeof(GameWindow).Assembly.Location, "--data", dataFolder, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true };
        // "DISPLAY=" splits in two and sets an empty value; text without an equals sign gives one
        // part and leaves the inherited environment alone.
        if (environment.Split('=') is [var name, var value])
            start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    public int Id => process.Id;

    public string[] Log
    {
        get
        {
            string path = Path.Combine(dataFolder, "log.txt");
            if (!File.Exists(path))
                return [];

            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }

    public void WaitUntil(Func<bool> condition)
    {
        // An exit also ends the wait, so a crashed game fails at once instead of after 90 seconds.
        // The condition is then evaluated again, so it must be repeatable.
        SpinWait.SpinUntil(() => condition() || process.HasExited, Patience);
        Assert.True(condition(), $"Waited in vain. The log:\n{string.Join('\n', Log)}");
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    public (int Code, string Errors) AskToQuit()
    {
        // Plain kill sends SIGTERM, which a program can handle and so end in order, unlike the
        // forced Kill in Dispose.
        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
