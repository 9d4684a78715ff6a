/*
 * Starting a routine runs its first step at once; after that, each call of Resume names a phase,
 * and a routine moves on only if its current wait belongs to that phase and is over.
 */
namespace Kerbside.Engine.Timing;

/// <summary>The routines of the run, resumed in the order they were started.</summary>
internal sealed class Routines
{
    private static readonly PerRun<Routines> OfRun = new(() => new Routines());

    private readonly Roster<Routine> routines = new();

    public static Routines Current => OfRun.Value;

    public Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning)
        {
            Log.Error($"A routine cannot start on the inactive {owner}.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step runs, so a routine which that step starts is added after
        // it.
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Resume(Callback phase)
    {
        foreach (Routine routine in routines)
        {
            if (routine.IsRunning)
                routine.Resume(phase);
            else
                routines.Remove(routine);
        }
    }
}
