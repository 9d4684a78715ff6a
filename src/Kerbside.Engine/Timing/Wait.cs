namespace Kerbside.Engine.Timing;

/// <summary>What a routine yields to say when it should go on.</summary>
public readonly struct Wait
{
    private readonly double scaledTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(Callback phase, double scaledTime = 0, double realTime = 0, Func<bool>? condition = null) =>
        (Phase, this.scaledTime, this.realTime, this.condition) = (phase, scaledTime, realTime, condition);

    public static Wait NextFrame => new(Callback.Frame);
    public static Wait PhysicsStep => new(Callback.PhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Callback.EndOfFrame);

    internal Callback Phase { get; }

    internal bool IsOver => Clock.PreciseTime + Clock.Tolerance >= scaledTime
        && Clock.PreciseRealTime + Clock.Tolerance >= realTime
        && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(Callback.Frame, scaledTime: Clock.PreciseTime + seconds);

    public static Wait RealSeconds(float seconds) => new(Callback.Frame, realTime: Clock.PreciseRealTime + seconds);

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Callback.Frame, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
