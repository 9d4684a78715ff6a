namespace Kerbside.Game.Tools.DevScenes;

/// <summary>The scene names that one or more <see cref="SceneLoading"/> switchers offer.</summary>
public sealed class SceneLoadingList : Component
{
    public List<string> sceneList = [];
}
