using Kerbside.Desktop.Rendering;

namespace Kerbside.Dev.Bench;

/// <summary>
/// What one frame took, and whether the player had the bus under way in it. <paramref name="DrawMilliseconds"/> are those of the
/// picture, from the first pass until it was on the screen; the rest of the frame is the game's own work.
/// </summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes, int DrawCalls, bool Driving)
{
    public double DrawMilliseconds { get; init; }
    public PassCosts Passes { get; init; }

    /// <summary>The processor time of the frame's own thread, which a busy machine stretches far less than its milliseconds.</summary>
    public double ProcessorMilliseconds { get; init; }

    /// <summary>The device was waited for after each pass, which the milliseconds of <see cref="Passes"/> need and the frame pays for.</summary>
    public bool PassesTimed { get; init; }

    /// <summary>The collections of the youngest generation that ran during the frame.</summary>
    public int Collections { get; init; }

    public double SimulationMilliseconds => Milliseconds - DrawMilliseconds;

    /// <summary>Showing the finished picture: what the passes leave of the drawing.</summary>
    public double PresentMilliseconds => DrawMilliseconds - Passes.ShadowMs - Passes.SceneMs - Passes.UiMs;
}
