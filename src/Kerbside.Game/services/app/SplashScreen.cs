using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Time;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.App;

/// <summary>Starts the game: creates the services, plays the logos while the title loads, and offers the more-games list or an ad.</summary>
public sealed partial class SplashScreen : Behaviour
{
    private const float PreloadedAt = 0.8f;

    public string menuAnalyticsName = "splashscreen";
    public bool showTazmoMoreGameList = true;
    public bool showSplashLoadingAd;

    /// <summary>A scene to add before the main one is loaded.</summary>
    public string preloadScene = "";

    public float additionPreloadSceneDelay = 1f;

    /// <summary>Takes the title's place on the very first start.</summary>
    public string firstStartUpScene = "";

    public string prefsKey_hasStartUpBefore = "hasStartUpBefore";

    private SceneLoad? async;

    public bool hasStartUpBefore
    {
        get => Prefs.GetFlag(prefsKey_hasStartUpBefore);
        set => Prefs.SetFlag(prefsKey_hasStartUpBefore, value);
    }

    public void Load_Scene() => StartRoutine(Load());

    public void CheckShowAd(bool ignoreMoreGameList)
    {
        Log.Info($"SplashScreen.CheckShowAd, showSplashLoadingAd:({showSplashLoadingAd}), ignoreMoreGameList:({ignoreMoreGameList}),"
            + $"  -> Time:({Clock.RealTime})");
        async?.AllowActivation = true;
        if (showSplashLoadingAd)
            SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.SplashScreen, ignoreMoreGameList);
    }

    protected override void Started()
    {
        _ = SDKManager.Instance;
        TazmoMoreGamesList.Instance.InitWithCheckTimeout();
        showTazmoMoreGameList &= hasStartUpBefore;
        TimeManager.scale = 1f;
        ShowLogo(ChangeScene);

        // The title is asked for while the logo plays, so that it is ready to be built the moment the logo ends: it waits for the
        // logo either way, and asked for only a second in, it kept the player waiting six frames more.
        CallAfter(Load_Scene, 0.1f);
    }

    private IEnumerable<Wait> Load()
    {
        AnalyticsEvent.CountDisplay(menuAnalyticsName);
        if (preloadScene.Length > 0 && SceneLoader.LoadAsync(preloadScene, additive: true) is { } preload)
        {
            while (preload.Progress < PreloadedAt)
                yield return Wait.Seconds(1f);
            yield return Wait.Seconds(additionPreloadSceneDelay);
        }

        async = LoadFirstStartScene() ?? GameScenes.Cover.LoadAsync();
        hasStartUpBefore = true;
        async?.AllowActivation = false;
        while (async?.Progress < SceneLoad.Ready || !hasFinishLogo)
            yield return Wait.EndOfFrame;

        if (showTazmoMoreGameList)
            TazmoMoreGamesList.Instance.ShowAndCheckAfterTimeout(ListClosed, () => CheckShowAd(ignoreMoreGameList: true), true, true);
        else
            CheckShowAd(ignoreMoreGameList: false);
    }

    private SceneLoad? LoadFirstStartScene()
    {
        if (firstStartUpScene.Length == 0 || hasStartUpBefore)
            return null;

        if (showSplashLoadingAd)
            Log.Info("diable showSplashLoadingAd while directly enter " + firstStartUpScene);
        showSplashLoadingAd = false;
        return SceneLoader.LoadAsync(firstStartUpScene);
    }

    private void ListClosed()
    {
        async?.AllowActivation = true;
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " house-ad page popup times {0}");
        Log.Info($"SplashScreen.CheckShowAd  show moregames success  -> Time:({Clock.RealTime})");
    }
}
