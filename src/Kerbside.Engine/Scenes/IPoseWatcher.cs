namespace Kerbside.Engine.Scenes;

/// <summary>Told when a transform's world pose may have changed since it was last read.</summary>
internal interface IPoseWatcher
{
    void PoseChanged();
}
