/*
 * Decides which behaviours get each per-frame callback, and in what order. A behaviour that begins
 * to run first waits in a list; StartNewcomers starts it and enters it in the rosters, which Run
 * then walks. Reflection finds the overrides once per type, so a callback costs nothing for types
 * that leave it empty.
 */
using System.Reflection;

namespace Kerbside.Engine.Scenes;

/// <summary>Keeps the running behaviours in the order they began to run, each listed only for the callbacks that it overrides.</summary>
internal sealed class BehaviourSchedule
{
    private static readonly Callback[] PerFrame = [Callback.PhysicsStep, Callback.Frame, Callback.LateFrame, Callback.EndOfFrame];
    private static readonly Dictionary<Type, Callback[]> Overridden = [];

    /// <summary>
    /// Only the PerFrame callbacks have a roster, so Run throws for any other, such as Quitting.
    /// </summary>
    private readonly Dictionary<Callback, Roster<Behaviour>> rosters =
        PerFrame.ToDictionary(callback => callback, _ => new Roster<Behaviour>());
    private readonly List<Behaviour> unstarted = [];

    public void RunningChanged(Behaviour behaviour)
    {
        if (behaviour.IsRunning && !behaviour.HasStarted)
        {
            // Switching off and on before the start lists a behaviour twice; the HasStarted check
            // in StartNewcomers skips the second entry.
            unstarted.Add(behaviour);
            return;
        }

        foreach (Callback callback in CallbacksOf(behaviour.GetType()))
            rosters[callback].Set(behaviour, behaviour.IsRunning);
    }

    public void StartNewcomers(bool suspended)
    {
        // A start may make more behaviours; they are started in the same pass.
        for (int i = 0; i < unstarted.Count; i++)
        {
            Behaviour behaviour = unstarted[i];
            if (!behaviour.IsRunning || behaviour.HasStarted || (suspended && !behaviour.RunsWhileSuspended))
                continue;

            // Set first, or RunningChanged would queue the behaviour again instead of entering it
            // in the rosters.
            behaviour.HasStarted = true;
            RunningChanged(behaviour);
            behaviour.Receive(Callback.Started);
        }

        // Those held back by a suspension stay listed for a later pass.
        unstarted.RemoveAll(static behaviour => behaviour.HasStarted || !behaviour.IsRunning);
    }

    public void Run(Callback callback, bool suspended)
    {
        // A behaviour made during Frame is thus started before the same frame's LateFrame.
        StartNewcomers(suspended);
        foreach (Behaviour behaviour in rosters[callback])
        {
            if (!suspended || behaviour.RunsWhileSuspended)
                behaviour.Receive(callback);
        }
    }

    private static Callback[] CallbacksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out Callback[]? callbacks))
            Overridden[type] = callbacks = FindOverridden(type);
        return callbacks;
    }

    /// <summary>
    /// An override in any class between Behaviour and the type counts, since DeclaringType names
    /// the most derived one.
    /// </summary>
    private static Callback[] FindOverridden(Type type) => Array.FindAll(PerFrame, callback =>
        type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Behaviour));
}
