namespace Kerbside.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    private const float ProgressPerFrame = 0.15f;

    internal SceneLoad(SceneDefinition scene, bool additive, float progress) => (Scene, Additive, Progress) = (scene, additive, progress);

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Progress == 1f;

    internal SceneDefinition Scene { get; }
    internal bool Additive { get; }

    /// <summary>Moves on by a frame, and tells whether the scene should now be built.</summary>
    internal bool Advance()
    {
        Progress = Progress == Ready && AllowActivation ? 1f : MathF.Min(Progress + ProgressPerFrame, Ready);
        return IsDone;
    }
}
