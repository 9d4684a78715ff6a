using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Core.Flow;

/// <summary>
/// The loading screen: brings in the remembered scene, in the background or after a fixed time, and resets the time scale.
/// </summary>
public sealed class Loading : Behaviour
{
    private const float StartsAfter = 1f, FadeSeconds = 0.5f, BlackSeconds = 0.2f;

    private static readonly PerRun<string?> Target = new(() => null);

    public bool isAsync = true;

    /// <summary>When not loading in the background, the seconds still to wait.</summary>
    public float keepTime;

    public Text? LoadingText;
    public required Image LoadingImageProfession, LoadingImageSchool;
    public required SceneObject bgGroupProfession, bgGroupSchool;

    private SceneLoad? async;
    private float totleTime;

    public static string? loadName => Target.Value;

    /// <summary>The progress, 0..1.</summary>
    public float value { get; private set; }

    /// <summary>The progress in whole percent.</summary>
    public int progress => (int)(value * 100f);

    public bool isStart => async is not null;

    /// <summary>The target is replaced even when a switch is under way already.</summary>
    public static void LoadScene(string sceneName, string loadingScene = "Loading")
    {
        Target.Value = sceneName;
        ChangeScene.StartChange(loadingScene);
    }

    protected override void Created()
    {
        bgGroupProfession.SetActive(ModeInfo.IsInSchoolBusMode());
        bgGroupSchool.SetActive(!ModeInfo.IsInSchoolBusMode());
    }

    protected override void Started()
    {
        TimeManager.scale = 1f;
        totleTime = keepTime;
        if (isAsync)
            CallAfter(StartLoadScene, StartsAfter);
    }

    protected override void Frame()
    {
        if (async is not null)
        {
            Show(async.Progress);
            LoadingImageProfession.FillAmount = LoadingImageSchool.FillAmount = value;
        }
        else if (!isAsync && keepTime <= 0f)
        {
            FadeEffect.DoChangeScene(Destination(), FadeSeconds, BlackSeconds);
        }
        else if (!isAsync)
        {
            keepTime -= Clock.Delta;
            Show(Scalar.Clamp01(1f - keepTime / totleTime));
        }
    }

    /// <summary>This screen has no way out of its own, so an unknown target leads to the title.</summary>
    private static string Destination()
    {
        if (loadName is not null && SceneLoader.Exists(loadName))
            return loadName;

        Log.Error($"There is no scene named \"{loadName}\" to load.");
        return Target.Value = GameScenes.Cover.Name;
    }

    private void StartLoadScene() => async = SceneLoader.LoadAsync(Destination());

    private void Show(float fraction)
    {
        value = fraction;
        LoadingText?.Value = $"{progress}%";
    }
}
