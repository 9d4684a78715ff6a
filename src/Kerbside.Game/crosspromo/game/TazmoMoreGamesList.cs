/*
 * Runs the list as a small state machine in Frame. InitWithCheckTimeout opens a time window and
 * hides the root; ShowAndCheck stores the callbacks and clears waitForOtherAction, after which
 * Frame shows the list once it is ready or closes it as failed when the window ends first.
 * DisplayGameList applies the switches, and Close reports the outcome to the matching callback
 * before the list is hidden. Readiness is held in storedReady for this list and in a per-run
 * record that outlives it.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Core.Time;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.CrossPromo.InGame;

/// <summary>
/// The full-screen list of the maker's other games, shown as an interstitial page. It decides when its root shows: it waits for the
/// games and their media within a time window, applies the server's switches, and reports to its caller when it closes.
/// </summary>
public sealed partial class TazmoMoreGamesList : Behaviour
{
    private static readonly PerRun<Shared> OfRun = new(() => new Shared());

    /// <summary>
    /// Filled at start with this product's own name, not with the titles of the promoted games.
    /// </summary>
    public List<Text?> gameTitles = [];
    public bool allowEscapeToClose;
    public bool destroyToClose = true;
    public TimeFreezer? timeFreezer;
    /// <summary>
    /// Real seconds between the close report and the hiding of a shown list. HideItems sets it to
    /// zero for a ready list, so one that is kept hides at once the next time.
    /// </summary>
    public float hideItemDelay = 0.5f;
    public required SceneObject rootItem;
    public required TazmoCanvasOrientation canvasOrientation;
    public Action? showSuccessCallback, showFailCallback;
    public bool needCheckAllowMoreGameInsterstitial, needCheckAllowSplashAd;
    public int forceWaitSplashAdDelay = 1;
    public float forceWaitSplashAdDuration;
    public float defaultMaxTimeout = 10f, currentMaxTimeout;
    public bool requireResourceReady;
    public bool inCheckShowTimeoutCondition = true;
    public float startCheckTime, currentCheckTime;
    /// <summary>
    /// True while no ShowAndCheck is pending; Frame then skips its show-or-close step.
    /// </summary>
    public bool waitForOtherAction = true;
    public List<ResourceReadyConfig> landscapeResourceReadyConfig = [], portraitResourceReadyConfig = [];

    private bool storedReady;

    /// <summary>Made from its template when there is none, hidden, and kept across scenes.</summary>
    public static TazmoMoreGamesList Instance
    {
        get
        {
            Shared shared = OfRun.Value;
            // HideItems may have destroyed the last list, in which case a new one is made.
            if (shared.instance.IsAlive())
                return shared.instance;

            using (Construction.Begin())
            {
                // Stored before RenameInstance runs, since that reads it back from the shared
                // record.
                shared.instance = Resource.Instantiate(GetTargetName()).Require<TazmoMoreGamesList>();
                TazmoDetailFillItem.SetActive(shared.instance.rootItem, false);
                shared.instance.canvasOrientation.setDeviceOrientation = true;
                shared.instance.Owner.KeepAcrossScenes();
                RenameInstance();
            }

            return shared.instance;
        }
    }

    /// <summary>The list has been ready once, so the media are not asked for again.</summary>
    public static bool cachePreReadyToShow
    {
        get => OfRun.Value.preReady;
        set => OfRun.Value.preReady = value;
    }

    public static float minWaitForInit
    {
        get => OfRun.Value.minWait;
        set => OfRun.Value.minWait = value;
    }

    public static float TimeValue => Clock.RealTime;

    /// <summary>
    /// Reading this can change state: it clears the flag when the game list is not loaded, counts
    /// the start-up wait down, and tests the media once that wait is over.
    /// </summary>
    public bool readyToShow
    {
        get
        {
            if (!HasGameList)
                return storedReady = false;
            if (!storedReady && !CheckWaitTime())
                CheckGameListReadyToShow();
            return storedReady;
        }
    }

    /// <summary>
    /// The object is also active while it merely waits for readiness, so the root has to be on as
    /// well.
    /// </summary>
    public bool InShowingTazmoMoregameList => Owner.ActiveInHierarchy && rootItem.IsAlive() && rootItem.ActiveSelf;

    private static TazmoSystemManagers? Manager => TazmoSystemManagers.Instance;

    private static bool HasGameList => Manager?.hasLoadTazmoGameList ?? false;

    public static string GetTargetName() => Singleton.TargetName<TazmoMoreGamesList>();

    public static void RenameInstance() => Singleton.Rename(OfRun.Value.instance);

    /// <summary>Counts the start-up wait down; true while it lasts.</summary>
    public static bool CheckWaitTime()
    {
        // Zero still counts as waiting. From 2 with steps of 0.5, five calls return true, leaving
        // -0.5, and the sixth returns false. Frame and readyToShow both draw on the same count.
        if (minWaitForInit < 0f)
            return false;

        minWaitForInit -= Clock.RealDelta;
        return true;
    }

    public bool IsInShowing() => this.IsAlive() && InShowingTazmoMoregameList;

    public void InitWithCheckTimeout() => InitWithCheckTimeout(defaultMaxTimeout);

    /// <summary>
    /// Starts a new window and leaves the list waiting for ShowAndCheck. The object is left active
    /// for an open window, so that Frame can poll; with a timeout of zero or less it is switched
    /// off.
    /// </summary>
    public void InitWithCheckTimeout(float maxTimeoutDuratio)
    {
        TazmoDebug.Log("InitWithCheckTimeout,  maxTimeoutDuratio " + maxTimeoutDuratio, this);

        // Without a server the list cannot come, so the start is not held up for it.
        if (ServerConnector.address.Length == 0)
            maxTimeoutDuratio = 0f;
        (inCheckShowTimeoutCondition, currentMaxTimeout, startCheckTime) = (maxTimeoutDuratio > 0f, maxTimeoutDuratio, TimeValue);
        CheckGameListReadyToShow();
        waitForOtherAction = true;
        TazmoDetailFillItem.SetActive(rootItem, false);
        TazmoDetailFillItem.SetActive(this, inCheckShowTimeoutCondition);
    }

    /// <summary>
    /// Lets an open window run on: a list that is not ready yet is left to Frame.
    /// </summary>
    public void ShowAndCheckAfterTimeout(Action? success, Action? fail, bool checkAllowMoregameInterstitial, bool checkSpalshAd) =>
        ShowAndCheck(success, fail, forceTimeOut: false, checkAllowMoregameInterstitial, checkSpalshAd);

    /// <summary>
    /// Ends the window now: a list that is not ready closes inside this call and reports failure.
    /// </summary>
    public void ShowAndCheckRightNow(Action? success, Action? fail, bool checkAllowMoregameInterstitial) =>
        ShowAndCheck(success, fail, forceTimeOut: true, checkAllowMoregameInterstitial, checkSpalshAd: false);

    public void ShowAndCheck(Action? success, Action? fail, bool forceTimeOut, bool checkAllowMoregameInterstitial, bool checkSpalshAd)
    {
        TazmoDebug.LogToDoTestInfo($"ShowAndCheck,  forceTimeOut:({forceTimeOut}), checkAllowMoregameInterstitial:({checkAllowMoregameInterstitial}). " +
            $"successCallback:{Describe(success)}. showFailCallback:({Describe(fail)})");
        (showSuccessCallback, showFailCallback) = (success, fail);
        (needCheckAllowMoreGameInsterstitial, needCheckAllowSplashAd) = (checkAllowMoregameInterstitial, checkSpalshAd);
        // The callbacks are already stored, because a close below reports to them. A ready list
        // that is inactive is displayed below directly, without the splash-ad wait; an active one
        // is left to Frame.
        bool ready = readyToShow;
        waitForOtherAction = false;
        if (ready || forceTimeOut)
            inCheckShowTimeoutCondition = false;

        if (!ready)
        {
            TazmoDetailFillItem.SetActive(rootItem, false);
            TazmoDetailFillItem.SetActive(this, inCheckShowTimeoutCondition);
            if (!inCheckShowTimeoutCondition)
                CloseGameList();
        }
        else if (!Owner.ActiveInHierarchy)
            DisplayGameList();
    }

    public void DisplayGameList()
    {
        // A missing manager counts as a refusal for either check that was asked for.
        TazmoSystemManagers? manager = Manager;
        if ((needCheckAllowMoreGameInsterstitial && manager?.enableMoreGameInterstitial != true)
            || (needCheckAllowSplashAd && manager?.CheckAllowInterstitialAd(InterstitialAdPosition.SplashScreen) != true))
        {
            // A list that was never shown is no success, whatever refused it.
            Close(shown: false);
            return;
        }

        // Set here for direct calls too, since Close and HideItems choose their path by it.
        storedReady = true;
        TazmoDetailFillItem.SetActive(rootItem, true);
        TazmoDetailFillItem.SetActive(this, true);
    }

    public void CloseGameList() => Close(shown: true);

    /// <summary>
    /// A ready list is destroyed when destroyToClose is set; one that is not ready is just switched
    /// off and can be tried again.
    /// </summary>
    public void HideItems()
    {
        if (storedReady)
            hideItemDelay = 0f;
        TazmoDetailFillItem.SetActive(rootItem, false);
        if (destroyToClose && storedReady)
            Owner.Destroy();
        else
            TazmoDetailFillItem.SetActive(this, false);
    }

    private void Close(bool shown)
    {
        // The switch is read again here: if it has gone off while the list was up, the close
        // counts as failed.
        bool disable = needCheckAllowMoreGameInsterstitial && Manager?.enableMoreGameInterstitial != true;
        bool success = storedReady && shown && !disable;
        Action? callback = success ? showSuccessCallback : showFailCallback;
        TazmoDebug.Log(StateText("CloseGameList."));
        TazmoDebug.Log($"CloseGameList, successFlag ({success}), closeCallback Action:({Describe(callback)})" +
            $"\n    disableMoreGameInstertitial:({disable})\n    needCheckAllowMoreGameInsterstitial:({needCheckAllowMoreGameInsterstitial})" +
            $"\n    enableMoreGameInsterstitial:({Manager?.enableMoreGameInterstitial})\n    needCheckAllowSplashAd:({needCheckAllowSplashAd})");
        (showSuccessCallback, showFailCallback) = (null, null);
        (needCheckAllowMoreGameInsterstitial, needCheckAllowSplashAd, inCheckShowTimeoutCondition) = (false, false, false);
        // Callbacks and flags are cleared by now, so a callback that closes the list again does
        // not call itself. An exception is logged and goes no further, so that time is still
        // unfrozen and the list still hidden.
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            TazmoDebug.LogError($" Close Game List{(storedReady ? " Success" : " Fail ")} Callback Exception : {exception.Message}");
        }

        // Idle again: Frame starts no new show or close during the hide delay.
        waitForOtherAction = true;
        timeFreezer.OrNull()?.UnFreezeTime();
        // The delay is for a ready, shown list on an active object; otherwise the items are hidden
        // at once.
        if (storedReady && shown && hideItemDelay > 0f && Owner.ActiveInHierarchy)
            StartRoutine(HideLater(hideItemDelay));
        else
            HideItems();
    }

    protected override void Started()
    {
        foreach (Text? title in gameTitles)
            TazmoDetailFillItem.FillInfo(title, Product.Name);
    }

    protected override void Frame()
    {
        // Called for its count-down; the answer does not hold back the check below.
        CheckWaitTime();
        if (!storedReady)
            CheckGameListReadyToShow();

        // Opened at 5 with a limit of 10, the window ends once the time is past 15, or sooner on
        // readiness. Until then a pending ShowAndCheck waits too.
        if (inCheckShowTimeoutCondition)
        {
            currentCheckTime = TimeValue;
            if (storedReady || currentCheckTime > startCheckTime + currentMaxTimeout)
                inCheckShowTimeoutCondition = false;
            else
            {
                CheckEscape();
                return;
            }
        }

        // With a request pending, the end of the window settles it: a ready list goes on to the
        // splash-ad wait, and one that is not ready is closed and reports failure.
        if (!waitForOtherAction && storedReady)
            WaitForSplashAdThenDisplay();
        else if (!waitForOtherAction)
            CloseGameList();
        CheckEscape();
    }

    private static string Describe(Action? callback) => callback is null ? "null" : $"{callback.Method.DeclaringType?.Name}.{callback.Method.Name}";

    /// <summary>A real-time wait on the list's own kept object, so that a scene switch in between does not leave it on screen.</summary>
    private IEnumerable<Wait> HideLater(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        HideItems();
    }

    private void WaitForSplashAdThenDisplay()
    {
        // An ad that is ready adds twice the delay, which meets the limit in this same frame. With
        // none ready, or no SDKManager, game time is added instead, so a delay of 1 takes about a
        // second from zero. DisplayGameList then asks whether the ad is allowed.
        if (!rootItem.ActiveSelf && needCheckAllowSplashAd)
        {
            if (SDKManager.Instance is { } ads
                && (ads.IsInterstitialHouseAdReady() || ads.IsFullScreenInterstitialHouseAdReady() || ads.IsInterstitialAdReady()))
            {
                forceWaitSplashAdDuration += 2f * forceWaitSplashAdDelay;
                TazmoDebug.LogToDoTestInfo(StateText("check load SplashAd state.") + $"\n     _readyToShow:({storedReady}), IsInterstitialHouseAdReady:" +
                    $"({ads.IsInterstitialHouseAdReady()}), IsFullScreenInterstitialHouseAdReady:({ads.IsFullScreenInterstitialHouseAdReady()}), " +
                    $"IsInterstitialAdReady:({ads.IsInterstitialAdReady()})");
            }
            else
                forceWaitSplashAdDuration += Clock.Delta;
        }

        if ((!needCheckAllowSplashAd || forceWaitSplashAdDuration >= forceWaitSplashAdDelay) && !rootItem.ActiveSelf)
            DisplayGameList();
    }

    private void CheckEscape()
    {
        // IsInShowing keeps the key from closing a list that is still waiting with its root
        // hidden.
        if (allowEscapeToClose && IsInShowing() && UiSystem.Current.FreeKeyWentDown(Key.Escape))
            CloseGameList();
    }

    private string StateText(string heading) =>
        $"{heading}    _readyToShow:({storedReady}), startCheckTime:({startCheckTime}), currentMaxTimeout:({currentMaxTimeout}), " +
        $"currentCheckTime:({currentCheckTime})\n     _readyToShow:({storedReady}), forceWaitSplashAdDuration:({forceWaitSplashAdDuration}), " +
        $"forceWaitSplashAdDelay:({forceWaitSplashAdDelay}), needCheckAllowSplashAd:({needCheckAllowSplashAd})";

    /// <summary>
    /// Lives apart from the list object, so the successor of a destroyed list takes over its
    /// readiness and what is left of the start-up wait.
    /// </summary>
    private sealed class Shared
    {
        public TazmoMoreGamesList? instance;
        public bool preReady;
        public float minWait = 2f;
    }
}
