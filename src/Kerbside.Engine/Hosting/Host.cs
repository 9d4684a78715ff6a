using System.Collections.Concurrent;
using System.Globalization;

namespace Kerbside.Engine.Hosting;

/// <summary>
/// One run of the game, with or without a window: whoever owns it calls <see cref="Step"/> once a frame. A process has one run at
/// a time, and making a host is the one place where the state of the run before is left behind.
/// </summary>
public sealed class Host : IDisposable
{
    private static Host? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly EngineSystem[] systems;

    public Host(HostOptions options)
    {
        current?.Dispose();
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Options = options;
        RunNumber++;
        current = this;
        try
        {
            systems = EngineSystems.Create(options);
        }
        catch
        {
            current = null;
            throw;
        }
    }

    public static Host Current => current ?? throw new InvalidOperationException("No game is running.");

    public HostOptions Options { get; }

    /// <summary>Draws the frame, between the late frame and the end of the frame. A run without a window has none.</summary>
    public Action? Draw { get; set; }

    /// <summary>Turns lists of things to draw into pixels. A run without a window has none.</summary>
    public IGraphicsDevice? Graphics { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Holds the whole game still, whatever the time scale, but for behaviours that run while suspended.</summary>
    public bool Suspended
    {
        get;
        set => Announce(ref field, value, Callback.PauseChanged);
    }

    public bool Focused
    {
        get;
        set => Announce(ref field, value, Callback.FocusChanged);
    } = true;

    internal static int RunNumber { get; private set; }

    /// <summary>The first of the systems that is a <typeparamref name="T"/>; found once for each host, as it is asked for in every frame.</summary>
    public T System<T>() where T : EngineSystem => Found<T>.Last is { } last && last.Host == this ? last.System : Find<T>();

    private T Find<T>() where T : EngineSystem
    {
        foreach (EngineSystem system in systems)
        {
            if (system is T match)
            {
                Found<T>.Last = new Found<T>(this, match);
                return match;
            }
        }

        throw new InvalidOperationException($"{typeof(T).Name} is not one of the engine's systems.");
    }

    /// <summary>A system and its host, replaced whole, so that a thread that builds content reads either pair entire.</summary>
    private sealed record Found<T>(Host Host, T System) where T : EngineSystem
    {
        public static Found<T>? Last;
    }

    /// <summary>Has an action run on the main thread before the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Asks the host's owner to end the run after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public void Step(float realSeconds = Clock.StepSeconds)
    {
        // Only what is waiting now: an action that posts another must not hold up the frame.
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out Action? action); waiting--)
            Guard.Run(action);

        Clock.Advance(realSeconds, Suspended);
        SceneGraph.Current.Schedule.StartNewcomers(Suspended);
        RunSystems(static system => system.BeginFrame());
        Simulate();
        RunSystems(static system => system.BeforeDraw());
        if (Draw is not null)
            Guard.Run(Draw);

        RunBehaviours(Callback.EndOfFrame);
        if (!Suspended)
            Routines.Current.Resume(Callback.EndOfFrame);
        SceneGraph.Current.DestroyDoomed();
        if (!Suspended)
            SceneLoader.Advance();
        RunSystems(static system => system.EndFrame());
    }

    /// <summary>Runs the quit, disable and destroy callbacks, and then closes the systems.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        SceneGraph.Current.Broadcast(Callback.Quitting);
        SceneGraph.Current.Unload(includeKept: true);
        RunSystems(static system => system.Shutdown());
        current = null;
    }

    private void Simulate()
    {
        while (Clock.NextStep())
        {
            RunBehaviours(Callback.PhysicsStep);
            RunSystems(static system => system.PhysicsStep());
            Routines.Current.Resume(Callback.PhysicsStep);
        }

        if (!Suspended)
            RunSystems(static system => system.BeforeFrame());
        RunBehaviours(Callback.Frame);
        if (!Suspended)
        {
            TimedCalls.Current.RunDue();
            Routines.Current.Resume(Callback.Frame);
            RunSystems(static system => system.AfterFrame());
        }

        RunBehaviours(Callback.LateFrame);
    }

    private void RunBehaviours(Callback callback) => SceneGraph.Current.Schedule.Run(callback, Suspended);

    private void RunSystems(Action<EngineSystem> phase)
    {
        foreach (EngineSystem system in systems)
            Guard.Run(system, phase);
    }

    private static void Announce(ref bool state, bool value, Callback callback)
    {
        if (state == value)
            return;

        state = value;
        SceneGraph.Current.Broadcast(callback, value);
    }
}
