using System.Text.Json.Nodes;
using Kerbside.Desktop;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Modes;
using MenuScenes = Kerbside.Game.Frontend.MenuScenes;

namespace Kerbside.Dev.Bench;

/// <summary>
/// Switches scenes as the menus do, round the same ring again and again, and counts what the game holds after each arrival:
/// managed memory after a full collection, scene objects, and with the window the meshes and pictures on the graphics card.
/// A run that leaks holds more at a later visit to a scene than at an earlier one.
/// </summary>
public sealed class SceneSoak(GameWindow? window)
{
    private const float Stay = 2f;

    /// <summary>Each stop of the ring: its name, its scene, and what the menus would have stored before leading there.</summary>
    private static readonly (string Stop, string Scene, Action? Choose)[] Ring =
    [
        ("title", GameScenes.Cover.Name, null),
        ("garage", GameScenes.Garage.Name, null),
        ("level 2", MenuScenes.LevelMode, new LevelChoice(2).Store),
        ("help", MenuScenes.Help, null),
        ("level select", MenuScenes.LevelSelect, null),
        ("school level 5", GameScenes.ingame.Name, new LevelChoice(5, IsSchoolBus: true).Store),
        ("map select", MenuScenes.SceneSelect, null),
        ("free drive", GameScenes.ingame.Name, LevelChoice.StoreFreeDrive),
    ];

    public sealed record Visit(int Switch, string Stop, double ManagedMb, int SceneObjects, int? GpuResources);

    public List<Visit> Run(int switches)
    {
        List<Visit> visits = [];
        using var game = new SteppedGame(new GameSetup { Window = window });
        game.RunUntilScene(GameScenes.Cover.Name);
        for (int i = 1; i <= switches; i++)
        {
            (string stop, string scene, Action? choose) = Ring[i % Ring.Length];
            Prefs.SetFlag(ModeInfo.IsFreeMode, false);
            choose?.Invoke();
            Loading.LoadScene(scene);
            game.Step();
            game.RunUntilScene(scene);
            game.Run(Stay);
            visits.Add(Count(game, i, stop));
        }

        game.Finish();
        return visits;
    }

    /// <summary>For each stop, what its second visit held and what its last one did; the first visit still fills caches.</summary>
    public static JsonObject Summarise(List<Visit> visits)
    {
        var scenes = new JsonObject();
        foreach (IGrouping<string, Visit> ofScene in visits.GroupBy(visit => visit.Stop))
        {
            Visit second = ofScene.ElementAtOrDefault(1) ?? ofScene.First(), last = ofScene.Last();
            scenes[ofScene.Key] = new JsonObject
            {
                ["visits"] = ofScene.Count(),
                ["managedMb"] = new JsonArray(Math.Round(second.ManagedMb, 1), Math.Round(last.ManagedMb, 1)),
                ["sceneObjects"] = new JsonArray(second.SceneObjects, last.SceneObjects),
                ["gpuResources"] = last.GpuResources is null ? null : new JsonArray(second.GpuResources, last.GpuResources),
            };
        }

        return new JsonObject { ["switches"] = visits.Count, ["stops"] = scenes };
    }

    private Visit Count(SteppedGame game, int index, string stop)
    {
        int? resources = null;
        if (window is not null)
        {
            // One frame is drawn on arrival, which uploads what the scene shows and lets go of what the game has dropped.
            game.Host.Draw = window.Present;
            game.Step();
            game.Host.Draw = null;
            resources = window.Renderer.ResourceCount;
        }

        double managed = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
        return new Visit(index, stop, managed, SceneGraph.FindAll<Transform>(includeInactive: true).Count, resources);
    }
}
