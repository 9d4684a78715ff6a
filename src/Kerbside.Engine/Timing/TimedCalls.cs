namespace Kerbside.Engine.Timing;

/// <summary>Calls that are due at a scaled time. They outlast deactivation and die with their owner.</summary>
internal sealed class TimedCalls
{
    private static readonly PerRun<TimedCalls> OfRun = new(() => new TimedCalls());

    private readonly Roster<Call> calls = new();

    /// <summary>
    /// Calls that have come due or been cancelled are used again, since some are asked for in every frame. They wait here until the
    /// walk over the calls is over, so that one is never taken up again while the walk may still meet it.
    /// </summary>
    private readonly List<Call> retired = [];

    private readonly Stack<Call> spare = new();

    public static TimedCalls Current => OfRun.Value;

    public void Add(SceneElement owner, string name, Action action, float delay, float period)
    {
        Call call = spare.Count > 0 ? spare.Pop() : new Call();
        (call.Owner, call.Name, call.Action, call.Period, call.Due) = (owner, name, action, period, Clock.PreciseTime + delay);
        calls.Add(call);
    }

    public void Cancel(SceneElement owner, string? name)
    {
        foreach (Call call in calls)
        {
            if (call.Matches(owner, name))
                Retire(call);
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
                Retire(call);
            }
            else if (Clock.Delta > 0f && Clock.PreciseTime + Clock.Tolerance >= call.Due)
            {
                (SceneElement owner, Action action) = (call.Owner, call.Action);
                if (call.Period > 0f)
                    call.Due += call.Period;
                else
                    Retire(call);
                Guard.Run(action, owner);
            }
        }

        foreach (Call call in retired)
        {
            (call.Owner, call.Action) = (null!, null!);
            spare.Push(call);
        }

        retired.Clear();
    }

    private void Retire(Call call)
    {
        calls.Remove(call);
        retired.Add(call);
    }

    private sealed class Call
    {
        public SceneElement Owner = null!;
        public string Name = "";
        public Action Action = null!;
        public float Period;
        public double Due;

        public bool Matches(SceneElement owner, string? name) => Owner == owner && (name is null || Name == name);
    }
}
