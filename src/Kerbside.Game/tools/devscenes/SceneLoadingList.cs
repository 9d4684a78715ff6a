namespace Kerbside.Game.Tools;

/// <summary>The scene names that one or more <see cref="SceneLoading"/> switchers offer.</summary>
public sealed class SceneLoadingList : Component
{
    public List<string> sceneList = [];
}
