namespace Kerbside.Game.Core.Time;

/// <summary>Holds the game still while its object is enabled: always, or in scenes whose name holds one of its keywords.</summary>
public sealed class TimeFreezer : Behaviour
{
    public bool alwaysFreeze;
    public bool alwaysUnFreeze;
    public List<string> freezeTimeSceneKeywords = [];

    private bool SceneMatches =>
        freezeTimeSceneKeywords.Exists(word => SceneLoader.ActiveName.Contains(word, StringComparison.OrdinalIgnoreCase));

    public static void FreezeTime(SceneObject item) => TimeManager.FreezeTime(item);

    public static void UnFreezeTime(SceneObject item) => TimeManager.UnFreezeTime(item);

    public void FreezeTime() => FreezeTime(Owner);

    public void UnFreezeTime() => UnFreezeTime(Owner);

    protected override void BecameEnabled()
    {
        if (alwaysFreeze || SceneMatches)
            FreezeTime();
    }

    protected override void BecameDisabled()
    {
        if (alwaysUnFreeze || SceneMatches)
            UnFreezeTime();
    }
}
