/*
 * Shows one panel per scene through the static Show, which passes the request to the panel that
 * registered itself in Created. ShowNewGamesPanel asks SDKManager whether an ad is preloaded, then
 * either opens the more-games page or shows the panel with the matching set of items. The close
 * callback is kept in a field until CloseNewGamesPanel runs it. Openings and clicks are logged
 * with the current analytics keyword.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.Services.Pages;

namespace Kerbside.Game.Services.Interstitials;

/// <summary>The game's own panel for advertising one other game.</summary>
public sealed class InterstitalHouseAdPanel : AnalyticsEvent
{
    private static InterstitalHouseAdPanel? instance;

    public required SceneObject itemRoot;
    public Image? newGamePanelImage;
    public bool setNativeSize = true;
    public Sprite? newGamePanelImageSprite;
    public string newGamePanelGameLink = "";
    public List<SceneObject> newGameReadyItems = [], newGameNoReadyItems = [];
    public bool initHide = true;

    private Action? onCloseCallback;

    public static void Show(string analyticsKeyWord, Action? actionAfterClose, bool showMoreGamesWhileNoReady, bool showPublisherPage)
    {
        if (!instance.IsAlive())
        {
            Log.Error("Null InterstitalHouseAdPanel" + Clock.Time);
            return;
        }

        // An empty keyword keeps the one the panel already has.
        if (analyticsKeyWord.Length > 0)
            instance.analyticsKeyWord = analyticsKeyWord;
        instance.ShowNewGamesPanel(actionAfterClose, showMoreGamesWhileNoReady, showPublisherPage);
    }

    public void ShowNewGamesPanel(Action? actionAfterClose, bool showMoreGamesWhileNoReady, bool showPublisherPage)
    {
        onCloseCallback = actionAfterClose;
        bool ready = SDKManager.GetPreLoadInterstitialAdsInfo(out _, out _);
        // With nothing ready, the flag decides: true opens the more-games page and leaves the
        // panel as it is, false shows the panel with its not-ready items.
        if (showMoreGamesWhileNoReady && !ready)
        {
            MoreGameButton.OpenMoreGames(showPublisherPage, MoreGameDialogType.SplashMoreGameList, analyticsKeyWord);
            return;
        }

        newGameReadyItems.ToggleActive(ready);
        newGameNoReadyItems.ToggleActive(!ready);
        TogglePanel(true);
        LogClick($"{analyticsKeyWord}ready:{ready}GameLink:{newGamePanelGameLink}");
    }

    public void TogglePanel(bool flag)
    {
        // Started may run after the panel has been asked to show. Clearing the flag here keeps
        // Started from hiding it again.
        initHide = false;
        itemRoot.SetActive(flag);
    }

    public void OnClickNewGame()
    {
        LogClick($"{analyticsKeyWord}_OnClickNewGame:{newGamePanelGameLink}");
        if (newGamePanelGameLink.Length == 0)
        {
            Log.Info("New Game Panel Game Link : is empty . Should not have this event --> Time " + Clock.Time);
            return;
        }

        Log.Info($"New Game Panel Game Link :({newGamePanelGameLink}) --> Time {Clock.Time}");
        Browser.Open(newGamePanelGameLink);
    }

    public void CloseNewGamesPanel()
    {
        // Hidden before the callback runs, so a callback that opens the panel again is not undone
        // by this line.
        TogglePanel(false);
        onCloseCallback?.Invoke();
    }

    /// <summary>
    /// The panel created last takes the place of any earlier one, so Show reaches the current
    /// scene's panel.
    /// </summary>
    protected override void Created() => instance = this;

    protected override void Started()
    {
        if (initHide)
            TogglePanel(false);
    }

    private void LogClick(string keyword) => CheckLogEvent(this, () => LogItemClickEvent(_houseAdNewsPanel, keyword));
}
