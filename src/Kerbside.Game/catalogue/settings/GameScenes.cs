namespace Kerbside.Game.Catalogue;

/// <summary>The scenes of the build order. The others are loaded by name only.</summary>
public static class GameScenes
{
    public static SceneHandle Spalsh_QZT { get; } = new("Spalsh_QZT", 0);
    public static SceneHandle Cover { get; } = new("Cover", 1);
    public static SceneHandle Garage { get; } = new("Garage", 2);
    public static SceneHandle Loading { get; } = new("Loading", 3);
    public static SceneHandle ingame { get; } = new("ingame", 4);

    public static IReadOnlyList<SceneHandle> All { get; } = [Spalsh_QZT, Cover, Garage, Loading, ingame];
}
