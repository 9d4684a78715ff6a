/*
 * Hands a scene's build index to SceneLoader, which does the loading.
 */
namespace Kerbside.Game.Catalogue;

/// <summary>A scene of the build order.</summary>
public sealed record SceneHandle(string Name, int BuildIndex)
{
    public static implicit operator int(SceneHandle scene) => scene.BuildIndex;

    public void Load() => SceneLoader.Load(BuildIndex);

    /// <summary>
    /// SceneLoader supplies the name for this index; the record's own Name is not used.
    /// </summary>
    public void LoadAdditive() => SceneLoader.LoadAdditive(SceneLoader.NameAt(BuildIndex));

    public SceneLoad? LoadAsync(bool additive = false) => SceneLoader.LoadAsync(BuildIndex, additive);
}
