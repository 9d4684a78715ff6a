using System.Diagnostics;
using System.Text.Json.Nodes;
using Kerbside.Content.Levels;
using Kerbside.Desktop;
using Kerbside.Dev.Driving;
using Kerbside.Game.Catalogue;

namespace Kerbside.Dev.Bench;

/// <summary>
/// Launches the game, has the autopilot drive a level, and works out the figures. It must be the first thing its process does.
/// The load, the allocations and the drawing are those of the first ride, on every core; the speed is that of a second ride of the
/// same level with no window, with the whole process held to one core (<c>cores</c> says to how many it was held).
/// </summary>
/// <param name="window">With none, only the speed, the allocations and the load are measured.</param>
/// <param name="drive">What to drive; the busiest level unless given.</param>
public sealed class Benchmark(GameWindow? window, BenchDrive? drive = null)
{
    private const int EmptyFrames = 120, SlowestShown = 8;
    private const float SecondsWithoutWindow = 120f, SecondsWithWindow = 30f;

    // Found only once it is driven: finding it reads every level, which the game itself does not do before its title.
    private BenchDrive Driven => field ??= drive ?? BenchDrive.Busiest;

    /// <summary>
    /// Of every thread of the process, the drawing's helpers included, over the last ride. Other programs on the machine stretch it
    /// far less than they stretch the time on the clock, so it compares two runs that ran under different loads.
    /// </summary>
    private double processorMilliseconds;

    public JsonObject Run()
    {
        TitleMarks? title = ReachTitle();

        // The first ride is the one with the window, since only the first load pays for building and uploading everything.
        (double load, List<FrameCost> frames) = Ride(Driven, window, window is null ? SecondsWithoutWindow : SecondsWithWindow);
        double processor = processorMilliseconds;
        long peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
        JsonObject? memory = window is null ? null : Memory(window);
        double? empty = window is null ? null : EmptyFrame();

        // The speed is that of the game alone on one core, after every core has helped with the load.
        List<FrameCost> unseen;
        int cores;
        using (new OneCore())
            (unseen, cores) = (Ride(Driven, null, SecondsWithoutWindow).Frames, OneCore.Cores);

        var figures = new JsonObject
        {
            ["level"] = Driven.ToString(),
            ["timesRealTime"] = Rounded(Clock.StepSeconds * 1000.0 / unseen.Average(frame => frame.Milliseconds)),
            ["processorMsPerSecond"] = ThreadClock.Tells ? Rounded(unseen.Average(frame => frame.ProcessorMilliseconds) / Clock.StepSeconds) : null,
            ["cores"] = cores,
            ["bytesPerFrame"] = Rounded(frames.Where(frame => frame.Driving).Average(frame => frame.Bytes)),
            ["levelLoadMs"] = Rounded(load),
        };
        if (empty is null)
            return figures;

        figures["emptyFrameMs"] = Rounded(empty.Value);
        // The frames that waited after each pass give the passes alone, and what the waits add shows in their own frameMs.
        List<FrameCost> plain = [.. frames.Where(frame => !frame.PassesTimed)], timed = [.. frames.Where(frame => frame.PassesTimed)];
        figures["frameMs"] = Rounded(plain.Average(frame => frame.Milliseconds));
        figures["frameP99Ms"] = Rounded(plain.Select(frame => frame.Milliseconds).Order().ElementAt(plain.Count * 99 / 100));
        figures["drawCalls"] = frames.Max(frame => frame.DrawCalls);
        figures["passes"] = Passes(timed, frames);
        figures["slowest"] = Slowest(plain);
        figures["passes"]!["processorMs"] = Rounded(processor);
        figures["titleMs"] = title is { } marks ? Rounded(marks.Title) : null;
        figures["titleMarks"] = title is { } start ? new JsonObject
        {
            ["windowMs"] = Rounded(start.Window),
            ["splashMs"] = Rounded(start.Splash),
            ["titleBuiltMs"] = Rounded(start.Built),
        } : null;
        figures["peakMb"] = Megabytes(peakBytes);
        figures["memory"] = memory;
        return figures;
    }

    private static double Megabytes(long bytes) => Rounded(bytes / (1024.0 * 1024.0));

    /// <summary>
    /// Where the memory is at the end of the ride with the window: the collector's heap, the C library's heap where the software
    /// renderer keeps its buffers, pictures and programs, and what the device holds of meshes and pictures.
    /// </summary>
    private static JsonObject Memory(GameWindow window)
    {
        GCMemoryInfo collected = GC.GetGCMemoryInfo();
        (long meshes, long textures) = window.Renderer.HeldBytes;
        (long InUse, long Free, long Mapped)? native = NativeHeap.Bytes();
        return new JsonObject
        {
            ["workingSetMb"] = Megabytes(Environment.WorkingSet),
            ["managedMb"] = Megabytes(collected.HeapSizeBytes),
            ["managedCommittedMb"] = Megabytes(collected.TotalCommittedBytes),
            ["nativeInUseMb"] = native is { } inUse ? Megabytes(inUse.InUse) : null,
            ["nativeFreeMb"] = native is { } free ? Megabytes(free.Free) : null,
            ["nativeMappedMb"] = native is { } mapped ? Megabytes(mapped.Mapped) : null,
            ["deviceMeshMb"] = Megabytes(meshes),
            ["deviceTextureMb"] = Megabytes(textures),
            ["programs"] = window.Renderer.ProgramCount,
        };
    }

    private static double Rounded(double figure) => Math.Round(figure, 2);

    /// <summary>Where the time of a timed frame goes, on average, and the triangles that a frame drew: the most and on average.</summary>
    private static JsonObject Passes(List<FrameCost> timed, List<FrameCost> all) => new()
    {
        ["frameMs"] = Rounded(timed.Average(frame => frame.Milliseconds)),
        ["simulationMs"] = Rounded(timed.Average(frame => frame.SimulationMilliseconds)),
        ["shadowMs"] = Rounded(timed.Average(frame => frame.Passes.ShadowMs)),
        ["sceneMs"] = Rounded(timed.Average(frame => frame.Passes.SceneMs)),
        ["uiMs"] = Rounded(timed.Average(frame => frame.Passes.UiMs)),
        ["presentMs"] = Rounded(timed.Average(frame => frame.PresentMilliseconds)),
        ["shadowTriangles"] = all.Max(frame => frame.Passes.ShadowTriangles),
        ["sceneTriangles"] = all.Max(frame => frame.Passes.SceneTriangles),
        ["shadowTrianglesAverage"] = Rounded(all.Average(frame => frame.Passes.ShadowTriangles)),
        ["sceneTrianglesAverage"] = Rounded(all.Average(frame => frame.Passes.SceneTriangles)),
        ["uiTriangles"] = all.Max(frame => frame.Passes.UiTriangles),
        ["shadowCalls"] = all.Max(frame => frame.Passes.ShadowCalls),
    };

    /// <summary>
    /// The slowest frames of those whose passes were not waited for, slowest first: what they spent on the game and on drawing, and
    /// what they drew, so that a long frame can be put down to its cause.
    /// </summary>
    private static JsonArray Slowest(List<FrameCost> frames) =>
    [
        .. frames.OrderByDescending(frame => frame.Milliseconds).Take(SlowestShown).Select(frame => new JsonObject
        {
            ["ms"] = Rounded(frame.Milliseconds),
            ["simulationMs"] = Rounded(frame.SimulationMilliseconds),
            ["drawMs"] = Rounded(frame.DrawMilliseconds),
            ["driving"] = frame.Driving,
            ["bytes"] = frame.Bytes,
            ["collections"] = frame.Collections,
            ["triangles"] = frame.Passes.ShadowTriangles + frame.Passes.SceneTriangles + frame.Passes.UiTriangles,
            ["drawCalls"] = frame.DrawCalls,
        }),
    ];

    /// <summary>
    /// In real time, as the player waits for it; gives the milliseconds from the start of the process to its first picture, and
    /// where they went.
    /// </summary>
    private TitleMarks? ReachTitle()
    {
        double opened = SinceStart();
        using var game = new SteppedGame(new GameSetup { Window = window });
        if (!SceneLoader.Exists(GameScenes.Cover.Name))
            return null;

        game.Host.Draw = window is null ? null : window.Present;
        var pacer = new FramePacer();
        game.Host.Step(pacer.NextFrame());
        window?.WaitUntilDrawn();
        double splash = SinceStart();
        while (game.Scene != GameScenes.Cover.Name && Clock.RealTime < SteppedGame.Patience)
            game.Host.Step(pacer.NextFrame());
        double built = SinceStart();
        game.RunUntilScene(GameScenes.Cover.Name, timeout: 0f);
        game.Host.Step();
        window?.WaitUntilDrawn();

        var marks = new TitleMarks(opened, splash, built, SinceStart());
        game.Finish();
        return marks;
    }

    private static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>Gives the processor time of a frame of the last ride, on all threads together.</summary>
    private (double LoadMilliseconds, List<FrameCost> Frames) Ride(BenchDrive drive, GameWindow? window, float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        using var game = new MeasuredGame(new GameSetup { Scene = "", Prepare = drive.Prepare, Window = window });
        game.Load(drive.Scene);
        game.Step();
        double load = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        var pilot = new Autopilot(game);
        pilot.PlayUntil(() => game.Frames[^1].Driving);
        game.Frames.Clear();
        TimeSpan processor = Process.GetCurrentProcess().TotalProcessorTime;
        float end = Clock.RealTime + seconds;
        pilot.PlayUntil(() => Clock.RealTime >= end);
        processorMilliseconds = (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / game.Frames.Count;
        game.Finish();
        return game.Frames.Exists(frame => frame.Driving) ? (load, game.Frames) : throw new PlayException("The bus was never driven.");
    }

    private double EmptyFrame()
    {
        using var game = new MeasuredGame(new GameSetup { Scene = "", Window = window });
        game.Step(EmptyFrames);
        return game.Frames.Skip(1).Where(frame => !frame.PassesTimed).Average(frame => frame.Milliseconds);
    }

    /// <summary>
    /// Milliseconds from the start of the process: the window open, the splash's first picture, the title's scene built (the
    /// splash plays in between), and the title's first picture.
    /// </summary>
    private sealed record TitleMarks(double Window, double Splash, double Built, double Title);
}
