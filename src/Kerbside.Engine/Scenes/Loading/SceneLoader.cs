using System.Runtime;

namespace Kerbside.Engine.Scenes;

/// <summary>Switches scenes between frames, so that no callback has its object taken from under it. An unknown scene is logged.</summary>
public static class SceneLoader
{
    /// <summary>
    /// How long after a load the collector comes once more: by then the scenery has been merged and the graphics device holds its
    /// copies, which lets go of much that the building kept.
    /// </summary>
    private const int FramesToSettle = 30;

    private static readonly PerRun<State> OfRun = new(() => new State());

    /// <summary>The scene that last replaced the others.</summary>
    public static string ActiveName => OfRun.Value.Loaded.FirstOrDefault() ?? "";

    /// <summary>The active scene's place in the build order, or −1.</summary>
    public static int ActiveIndex => Content.BuildOrder.IndexOf(ActiveName);

    private static ContentLibrary Content => Host.Current.Options.Content;

    public static bool Exists(string name) => Content.FindScene(name) is not null;

    public static bool IsLoaded(string name) => OfRun.Value.Loaded.Contains(name);

    /// <summary>The name of the scene at a place in the build order; empty when there is none.</summary>
    public static string NameAt(int index) => Content.BuildOrder.ElementAtOrDefault(index) ?? "";

    /// <summary>Replaces the running scenes at the end of this frame.</summary>
    public static void Load(string name) => Request(name, additive: false, SceneLoad.Ready);

    public static void Load(int index) => Load(NameAt(index));

    /// <summary>Adds a scene's objects to the running ones, inside this call.</summary>
    public static void LoadAdditive(string name)
    {
        if (Look(name) is { } scene)
            Build(scene, additive: true);
    }

    /// <summary>Loads over several frames; null for an unknown scene.</summary>
    public static SceneLoad? LoadAsync(string name, bool additive = false) => Request(name, additive, 0f);

    public static SceneLoad? LoadAsync(int index, bool additive = false) => LoadAsync(NameAt(index), additive);

    internal static void Advance()
    {
        if (OfRun.Value.FramesToSettle > 0 && --OfRun.Value.FramesToSettle == 0)
            ReleaseLeftovers();

        List<SceneLoad> loads = OfRun.Value.Loads;
        for (int i = 0; i < loads.Count; i++)
        {
            SceneLoad load = loads[i];
            if (!load.Advance())
                continue;

            // Whoever asked for the other loads goes with the old scene, and could never release them.
            if (load.Additive)
                loads.Remove(load);
            else
                loads.Clear();
            Build(load.Scene, load.Additive);
            return;
        }
    }

    private static SceneLoad? Request(string name, bool additive, float progress)
    {
        if (Look(name) is not { } scene)
            return null;

        var load = new SceneLoad(scene, additive, progress);
        OfRun.Value.Loads.Add(load);
        return load;
    }

    private static SceneDefinition? Look(string name)
    {
        SceneDefinition? scene = Content.FindScene(name);
        if (scene is null)
            Log.Error($"There is no scene named \"{name}\".");
        return scene;
    }

    private static void Build(SceneDefinition scene, bool additive)
    {
        if (!additive)
        {
            SceneGraph.Current.Unload(includeKept: false);
            OfRun.Value.Loaded.Clear();
            Atmosphere.Current = new Atmosphere();
            Sightlines.Forget();

            // The old scene goes before the new one is built, or the process would for a while be as large as both.
            ReleaseLeftovers();
        }

        OfRun.Value.Loaded.Add(scene.Name);
        using (Construction.Begin())
            Guard.Run(scene.Build, scene.Name);
        SceneGraph.Current.Broadcast(Callback.SceneLoaded);
        if (additive)
            return;

        ReleaseLeftovers();
        OfRun.Value.FramesToSettle = FramesToSettle;
    }

    /// <summary>
    /// Hands back to the system what the old scene and the building of the new one have left, while the screen still waits: otherwise
    /// the collector would keep it for good, since a running scene hardly allocates.
    /// </summary>
    public static void ReleaseLeftovers()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private sealed class State
    {
        public List<string> Loaded { get; } = [];
        public List<SceneLoad> Loads { get; } = [];
        public int FramesToSettle { get; set; }
    }
}
