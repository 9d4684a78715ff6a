using System.Diagnostics;

namespace Kerbside.Desktop;

/// <summary>Holds the game to its frame rate, 60 a second unless a scene asks otherwise, and measures each frame.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame, due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last.</summary>
    public float NextFrame()
    {
        // Counting from when a frame was due, not from when the sleep ended, keeps the rate exact; a late frame is not made up for.
        due = Math.Max(due + FrameRate.FrameSeconds, watch.Elapsed.TotalSeconds);
        Thread.Sleep((int)Math.Max((due - watch.Elapsed.TotalSeconds) * 1000.0, 0.0));

        double now = watch.Elapsed.TotalSeconds, seconds = now - lastFrame;
        lastFrame = now;
        return (float)seconds;
    }
}
