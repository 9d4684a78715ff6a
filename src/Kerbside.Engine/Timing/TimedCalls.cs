namespace Kerbside.Engine.Timing;

/// <summary>Calls that are due at a scaled time. They outlast deactivation and die with their owner.</summary>
internal sealed class TimedCalls
{
    private static readonly PerRun<TimedCalls> OfRun = new(() => new TimedCalls());

    private readonly Roster<Call> calls = new();

    public static TimedCalls Current => OfRun.Value;

    public void Add(SceneElement owner, string name, Action action, float delay, float period) =>
        calls.Add(new Call(owner, name, action, period) { Due = Clock.PreciseTime + delay });

    public void Cancel(SceneElement owner, string? name)
    {
        foreach (Call call in calls)
        {
            if (call.Matches(owner, name))
                calls.Remove(call);
        }
    }

    public bool IsPending(SceneElement owner, string? name)
    {
        foreach (Call call in calls)
        {
            if (call.Matches(owner, name))
                return true;
        }

        return false;
    }

    public void RunDue()
    {
        foreach (Call call in calls)
        {
            if (!call.Owner.IsAlive())
            {
                calls.Remove(call);
            }
            else if (Clock.Delta > 0f && Clock.PreciseTime + Clock.Tolerance >= call.Due)
            {
                if (call.Period > 0f)
                    call.Due += call.Period;
                else
                    calls.Remove(call);
                Guard.Run(call.Action, call.Owner);
            }
        }
    }

    private sealed record Call(SceneElement Owner, string Name, Action Action, float Period)
    {
        public double Due { get; set; }

        public bool Matches(SceneElement owner, string? name) => Owner == owner && (name is null || Name == name);
    }
}
