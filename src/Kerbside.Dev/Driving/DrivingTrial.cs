using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Kerbside.Dev.Driving;

/// <summary>The autopilot on a list of levels. A process holds one game at a time, so to use more cores it starts more processes.</summary>
/// <param name="SchoolBusMode">Which mode's levels.</param>
/// <param name="Bus">The vehicle's key.</param>
/// <param name="Seed">Of the game's random source, and of a newcomer's unsteadiness.</param>
/// <param name="Reaction">With a newcomer's hands, their reaction time in seconds; without, a practised player's.</param>
public sealed record DrivingTrial(bool SchoolBusMode, string Bus = "car1", int Seed = 0, float? Reaction = null)
{
    /// <summary>One after the other, in this process.</summary>
    public IEnumerable<LevelRun> Play(IEnumerable<int> levels, TextWriter problems) => levels.Select(level =>
        LevelRun.Play(new LevelChoice(level, SchoolBusMode, Bus), Seed, HandsFor(level), problems));

    /// <summary>Each level has a newcomer of its own, so that their wobbles differ.</summary>
    private Newcomer? HandsFor(int level) => Reaction is { } seconds ? new Newcomer(Seed * 1009 + level, seconds) : null;

    /// <summary>Dealt out to so many workshops at once. The runs are in the order of the levels; one whose process died is lost.</summary>
    public List<LevelRun> PlayInParallel(IReadOnlyList<int> levels, int processes, TextWriter problems)
    {
        var runs = new ConcurrentDictionary<int, LevelRun>();
        var hands = levels.Index().GroupBy(dealt => dealt.Index % processes, dealt => dealt.Item);
        Task.WaitAll([.. hands.Select(hand => PlayElsewhere(hand, runs, TextWriter.Synchronized(problems)))]);
        return [.. levels.Select(level => runs.GetValueOrDefault(level)
            ?? new LevelRun(level, Won: false, 0, 0f, 0, Exceptions: 1, 0f, []))];
    }

    private async Task PlayElsewhere(IEnumerable<int> levels, ConcurrentDictionary<int, LevelRun> runs, TextWriter problems)
    {
        string[] arguments =
        [
            typeof(DrivingTrial).Assembly.Location, "drive", "--jobs", "1", "--mode", SchoolBusMode ? "school" : "level",
            "--levels", string.Join(',', levels), "--seed", $"{Seed}", "--bus", Bus,
            .. Reaction is { } seconds ? (string[])["--newcomer", "--reaction", seconds.ToString(CultureInfo.InvariantCulture)] : [],
        ];
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process workshop = Process.Start(start) ?? throw new PlayException("Another workshop could not be started.");
        Task<string> complaints = workshop.StandardError.ReadToEndAsync();
        while (await workshop.StandardOutput.ReadLineAsync().ConfigureAwait(false) is { } line)
        {
            LevelRun run = LevelRun.FromJson(line);
            runs[run.Level] = run;
        }

        problems.Write(await complaints.ConfigureAwait(false));
    }
}
