namespace Kerbside.Engine.Timing;

/// <summary>Scaled time, real time and the local date. All three come from the host, so a stepped run controls them all.</summary>
public static class Clock
{
    public const float StepSeconds = 1f / 60f;

    /// <summary>Sums of frame lengths fall a hair short of the round waits they should add up to.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>After a stall the game slows down rather than leaping ahead.</summary>
    private const float LongestScaledFrame = 0.1f;

    private static readonly PerRun<State> OfRun = new(() => new State());

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => OfRun.Value.InStep ? StepSeconds : OfRun.Value.Delta;

    public static float RealDelta => OfRun.Value.RealDelta;
    public static float Time => (float)PreciseTime;
    public static float RealTime => (float)PreciseRealTime;
    public static double PreciseTime => OfRun.Value.Time;
    public static double PreciseRealTime => OfRun.Value.RealTime;
    public static int FrameCount => OfRun.Value.FrameCount;

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float StepBlend => Scalar.Clamp01((float)(OfRun.Value.Unstepped / StepSeconds));

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Host.Current.Options.StartDate?.AddSeconds(PreciseRealTime) ?? DateTime.Now;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale
    {
        get => OfRun.Value.Scale;
        set => OfRun.Value.Scale = MathF.Max(value, 0f);
    }

    internal static void Advance(float realSeconds, bool suspended)
    {
        State state = OfRun.Value;
        state.FrameCount++;
        state.RealDelta = realSeconds;
        state.Delta = suspended ? 0f : MathF.Min(realSeconds, LongestScaledFrame) * state.Scale;
        state.RealTime += state.RealDelta;
        state.Time += state.Delta;
        state.Unstepped += state.Delta;
    }

    /// <summary>Enters the next physics step that this frame owes, or leaves the last one.</summary>
    internal static bool NextStep()
    {
        State state = OfRun.Value;
        state.InStep = state.Unstepped + Tolerance >= StepSeconds;
        if (state.InStep)
            state.Unstepped -= StepSeconds;
        return state.InStep;
    }

    private sealed class State
    {
        public float Scale = 1f, Delta, RealDelta;
        public double Time, RealTime, Unstepped;
        public int FrameCount;
        public bool InStep;
    }
}
