using System.Diagnostics;
using Kerbside.Desktop;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Dev.Bench;

/// <summary>A game that notes what each frame costs: the game's own work and its drawing, and nothing of whoever plays it.</summary>
public sealed class MeasuredGame : SteppedGame
{
    /// <summary>
    /// One frame in this many waits for the device after each pass, to tell the passes apart. The wait costs the overlap of the
    /// processor's work with the device's, so the frame's own figures come from the frames that do not wait.
    /// </summary>
    private const int TimedEvery = 4;

    private readonly GameWindow? window;
    private double drawMilliseconds;

    public MeasuredGame(GameSetup setup) : base(setup)
    {
        window = setup.Window;
        if (window is null)
            return;

        Host.Draw = Draw;
    }

    public List<FrameCost> Frames { get; } = [];

    protected override void StepOnce()
    {
        drawMilliseconds = 0.0;
        bool timed = window is not null && Frames.Count % TimedEvery == TimedEvery - 1;
        window?.Renderer.MeasuresPasses = timed;
        double processor = ThreadClock.Milliseconds;
        int collections = GC.CollectionCount(0);
        long allocated = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        Host.Step();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        processor = ThreadClock.Milliseconds - processor;

        bool driving = CarParkGameRule.single.OrNull() is { CarControl: true, userCar.ForwardSpeed: > 1f } && Clock.Scale > 0f;
        Frames.Add(new FrameCost(milliseconds, bytes, window?.Renderer.DrawCalls ?? 0, driving)
        {
            DrawMilliseconds = drawMilliseconds,
            Passes = window?.Renderer.Costs ?? default,
            PassesTimed = timed,
            ProcessorMilliseconds = processor,
            Collections = GC.CollectionCount(0) - collections,
        });
        window?.IgnoreEvents();
    }

    private void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        window!.Present();
        window.WaitUntilDrawn();
        drawMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
