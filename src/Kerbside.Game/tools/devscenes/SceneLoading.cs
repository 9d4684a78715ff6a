using Kerbside.Game.Tools.Widgets;

namespace Kerbside.Game.Tools.DevScenes;

/// <summary>
/// Lets a tester jump between scenes from selectors, reload or quit. With a progress panel every switch loads over several frames
/// and holds the new scene back for a second, showing how far it has come.
/// </summary>
public sealed partial class SceneLoading : Behaviour
{
    private const float HoldSeconds = 1f;

    public UiRect? loadingProcessInfoRoot;
    public Text? loadingPercentText;
    public Image? loadingSprite;
    public SceneLoad? loadingAsync;
    public SceneLoadingList? sceneListPrefa;
    public List<DropDownItem> changeButton = [];

    public bool asyncFlag => loadingProcessInfoRoot.IsAlive();

    public static string GetCurrentSceneName() => SceneLoader.ActiveName;

    public static void LoadLevel(int index) => SceneLoader.Load(index);

    public static void LoadLevel(string name) => SceneLoader.Load(name);

    public static SceneLoad? LoadLevelAsync(int index) => SceneLoader.LoadAsync(index);

    public static SceneLoad? LoadLevelAsync(string name) => SceneLoader.LoadAsync(name);

    public void LoadScene(DropDownItem selector) => LoadScene(selector.Value);

    public void LoadScene(string? sceneName)
    {
        if (string.IsNullOrEmpty(sceneName))
            ApplicationLoadLevel(0, asyncFlag);
        else
            ApplicationLoadLevel(sceneName, asyncFlag);
    }

    public void ApplicationLoadLevel(string name, bool isAsync)
    {
        Log.Error($"ApplicationLoadLevel -> name:{name} -> isAsync:{isAsync}-> Time {Clock.RealTime}");
        Switch(isAsync, () => LoadLevelAsync(name), () => LoadLevel(name));
    }

    public void ApplicationLoadLevel(int index, bool isAsync)
    {
        Log.Error($"ApplicationLoadLevel -> index{index} -> isAsync{isAsync} Time {Clock.RealTime}");
        Switch(isAsync, () => LoadLevelAsync(index), () => LoadLevel(index));
    }

    public void Reload() => ApplicationLoadLevel(GetCurrentSceneName(), asyncFlag);

    public void QuitGame() => Host.Current.Quit();

    protected override void Started()
    {
        if (sceneListPrefa.IsAlive())
        {
            foreach (DropDownItem selector in changeButton)
            {
                // Filled before it is listened to, so that showing the running scene loads nothing.
                selector.Init(sceneListPrefa.sceneList, GetCurrentSceneName());
                selector.ValueChangeEvent.Add(LoadScene);
            }
        }

        SetFillAmount(loadingSprite, 0f);
    }

    protected override void Frame()
    {
        if (!loadingProcessInfoRoot.IsAlive())
            return;

        float progress = loadingAsync?.Progress ?? 0f;
        SetFillAmount(loadingSprite, progress);
        FillInfo(loadingPercentText, loadingAsync is null ? "" : $"{progress * 100f:F2}%");
        SetActive(loadingProcessInfoRoot, loadingAsync is not null);
    }

    private void Switch(bool isAsync, Func<SceneLoad?> later, Action now)
    {
        if (!isAsync)
        {
            loadingAsync = null;
            now();
            return;
        }

        // A second request would take the place of the first, which then waits for a release that never comes.
        if (loadingAsync is { IsDone: false })
        {
            Log.Warning("A scene is already on its way in; the request is ignored.");
            return;
        }

        loadingAsync = later();
        if (loadingAsync is null)
            return;

        loadingAsync.AllowActivation = false;
        StartRoutine(Release(loadingAsync));
    }

    private static IEnumerable<Wait> Release(SceneLoad load)
    {
        yield return Wait.RealSeconds(HoldSeconds);
        load.AllowActivation = true;
    }
}
