/*
 * Keeps two saved histories, games pressed on the wall and games already paid, and moves a record
 * from the first to the second when its reward is claimed. AddOfferWallItem records a press; when
 * the app regains focus, missing reward values are filled in and an open wall closes if a reward
 * is waiting; TryClaimOfferWallReward then pays through the OnOfferWallReward listeners. Nearly
 * everything is static and works on one State, which CheckInitedCacheData loads on first use and
 * registers with the manager. The component itself is only the window, which may be destroyed and
 * rebuilt without losing the records.
 */
using System.Globalization;
using Kerbside.Game.CrossPromo.Preferences;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Display;

/// <summary>
/// The offer wall: a window of the maker's games that pay a reward once one opened from it is installed, and the keeper of the
/// histories of presses and rewards, which last in the preferences.
/// </summary>
public sealed class TazmoOfferWallList : Behaviour
{
    /// <summary>The most coins that one game's install pays, whatever the server says: twice the dearest bus.</summary>
    public const int MaxOfferWallReward = 10_000;

    public delegate void OfferWallRewardHandler(int totalReward);

    /// <summary>
    /// Window, histories and listeners live here and not on the component, so closing the wall with
    /// destroyToClose loses none of the histories or listeners.
    /// </summary>
    private static readonly PerRun<State> OfRun = new(() => new State());

    public bool allowEscapeToClose;
    public bool destroyToClose = true;
    public SceneObject? rootItem;

    public static event OfferWallRewardHandler? OnOfferWallReward
    {
        add => OfRun.Value.Change(listeners => listeners + value);
        remove => OfRun.Value.Change(listeners => listeners - value);
    }

    /// <summary>
    /// This is the live list, loaded on first access. A change to it lasts beyond the run only once
    /// it is saved, as SaveClicks does.
    /// </summary>
    public static List<OfferWallRecordData> offerWallClickHistory => CheckInitedCacheData().clicks!;

    public static List<OfferWallRecordData> offerWallRewardHistory => CheckInitedCacheData().rewards!;

    public static bool initedRecordDatas => OfRun.Value.inited;

    private static TazmoSystemManagers? Manager => TazmoSystemManagers.Instance.OrNull();

    public static TazmoOfferWallList? Instance()
    {
        State state = OfRun.Value;
        // A destroyed window counts as missing and is built again. It is created without being
        // shown, and InitItems keeps the root off until Show.
        if (!state.instance.IsAlive())
        {
            TazmoItem.CheckAndCreate(ref state.instance, autoShow: false);
            state.instance?.InitItems();
        }

        return state.instance;
    }

    public static void ShowOfferWall()
    {
        if (!CheckAllowOfferWallButton())
        {
            TazmoDebug.LogError("not allow to show TazmoOfferWall");
            return;
        }

        // A missing listener is only logged and the wall still opens; TryClaimOfferWallReward is
        // where it holds the payment back.
        CheckHasAddRewardEvent(logNullError: true);
        Instance()?.Show();
    }

    public static bool CheckAllowOfferWallButton() => Manager?.CheckAllowOfferWallButton() ?? false;

    public static bool CheckHasAddRewardEvent(bool logNullError)
    {
        bool listened = OfRun.Value.rewarded is not null;
        if (!listened && logNullError)
            TazmoDebug.LogError("Didn't Add TazmoOfferWallList.OnOfferWallReward Events");
        return listened;
    }

    /// <summary>
    /// A game belongs on the wall only with both a reward description and a usable value; either
    /// one missing rules it out.
    /// </summary>
    public static bool CheckAllowOfferWall(TazmoResponseGameInfo gameInfo) =>
        !string.IsNullOrEmpty(gameInfo.gtoken_desc) && GetOfferWallRewardValue(gameInfo, logEmptyError: false) != 0;

    /// <summary>
    /// The value of the game's reward. The server's word is held to a sane amount, so that no answer can take coins or pass the most
    /// that the balance holds; a negative one is no reward.
    /// </summary>
    public static int GetOfferWallRewardValue(TazmoResponseGameInfo gameInfo, bool logEmptyError)
    {
        // Parsed as a plain integer, independent of the device's culture: "250" gives 250 and
        // "50000" gives 10000. Text such as "abc" or "2.5", zero, a negative number, null and a
        // number too large for an int all give 0.
        if (int.TryParse(gameInfo.gtoken, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value > 0)
            return Math.Min(value, MaxOfferWallReward);

        if (logEmptyError)
            TazmoDebug.LogError($"Error Offer Wall Token Value: ({gameInfo.gtoken})");
        return 0;
    }

    public static void AddOfferWallItem(ITazmoCard card)
    {
        // Only cards flagged through SetOfferWallRewardItemFlag are recorded, so a press on the
        // same game elsewhere earns nothing.
        if (card is not TazmoDetailFillItem { isOfferWallRewardItem: true })
        {
            TazmoDebug.Log("Ignore not offer wall item");
            return;
        }

        if (card.ShownGame is not { } game || !CheckAllowOfferWall(game))
        {
            TazmoDebug.Log("Ignore empty offer wall reward Infos item");
            return;
        }

        // A game waiting in the click history is not added twice, and neither is a paid game that
        // is still installed. A paid game that is no longer installed may be recorded again. The
        // reward history is searched only when the click history has no match, so the log below
        // shows false for it otherwise.
        bool inClicks = OfferWallRecordData.ContainInList(offerWallClickHistory, game.game_id);
        bool inRewards = !inClicks && OfferWallRecordData.ContainInList(offerWallRewardHistory, game.game_id);
        bool rewardedAndInstalled = inRewards && Manager?.IsInstalled(game.url) == true;
        if (inClicks || rewardedAndInstalled)
        {
            TazmoDebug.LogWarning("offer wall Ignore already exist item. containedInClickHistory:" +
                $"({inClicks}), containedInRewardHistory:({inRewards}), isRewardAndInstalled:({rewardedAndInstalled})");
            return;
        }

        offerWallClickHistory.Add(OfferWallRecordData.GetFromGameInfo(game));
        SaveClicks();
    }

    public static bool CheckNeedClaimReward(bool requireHasAddRewardEvent)
    {
        // Callers choose whether a listener is required: CheckAutoClose asks without one, so the
        // wall closes even if nobody can be paid yet.
        if ((requireHasAddRewardEvent && !CheckHasAddRewardEvent(logNullError: false)) || Manager is not { } manager)
            return false;
        return offerWallClickHistory.Exists(record => record.CheckWaitForClaimReward(manager));
    }

    /// <summary>Pays every reward that an install has earned, in one total.</summary>
    public static void TryClaimOfferWallReward()
    {
        // With no listener or no manager nothing is moved, so the records stay in the click
        // history and can be claimed by a later call.
        if (!CheckHasAddRewardEvent(logNullError: true) || Manager is not { } manager)
            return;

        List<OfferWallRecordData> claimed = offerWallClickHistory.FindAll(record => record.CheckWaitForClaimReward(manager));
        // Record values come from saved data, so each is clamped again here and not only when read
        // from the server. Values of 300, -5 and 20000 add up as 300 + 0 + 10000 = 10300. The
        // saturating sum keeps many records from wrapping round to a negative total.
        int total = claimed.Aggregate(0, static (sum, record) => Scalar.AddSaturating(sum, Math.Clamp(record.rewardValue, 0, MaxOfferWallReward)));
        offerWallClickHistory.RemoveAll(claimed.Contains);
        offerWallRewardHistory.AddRange(claimed);
        TazmoDebug.Log($"TryClaimOfferWallReward. InstalledCount:({claimed.Count}), totalRewardValue:({total}). Detail:\n{JsonCustom.ToJson(claimed)}");
        if (claimed.Count == 0)
            return;

        // Both histories are written before the listeners run. If a listener throws, the records
        // have already left the click history and can't be paid a second time.
        SaveClicks();
        TazmoPreferences.SetListValue(TazmoPreferences.OfferWallRewardHistoryPrefsKey, offerWallRewardHistory);
        OfRun.Value.rewarded?.Invoke(total);
        manager.CheckAndRemoveInstallGames();
    }

    /// <summary>Records saved before the list knew their game's reward take it now.</summary>
    public static void CheckUpdateErrorRewardValue()
    {
        // The values are looked up in the manager's full game list, so nothing is tried until that
        // list has loaded.
        if (offerWallClickHistory.Count == 0 || Manager is not { hasLoadTazmoGameList: true } manager)
            return;

        bool changed = false;
        foreach (OfferWallRecordData record in offerWallClickHistory.Where(record => record.rewardValue == 0))
        {
            if (manager.GetGameInfoFromAllGameList(record.gameId) is not { } game)
            {
                TazmoDebug.LogWarning($"didn't find target game info. game id:({record.gameId})");
                continue;
            }

            int value = GetOfferWallRewardValue(game, logEmptyError: true);
            // The record stays at zero and is tried again the next time the app gains focus.
            if (value == 0)
                continue;

            TazmoDebug.LogWarning($"CheckUpdateErrorRewardValue. game id:({record.gameId}). Reward Value change from:({record.rewardValue}) to:({value})");
            (record.rewardValue, changed) = (value, true);
        }

        if (changed)
            SaveClicks();
    }

    public static void CheckAutoClose()
    {
        // Looks at the stored instance and doesn't call Instance(), which would build a window
        // just to find that it needn't be closed.
        if (!OfRun.Value.instance.IsAlive())
        {
            TazmoDebug.Log("TazmoOfferWallList.CheckAutoClose. null instance. not need close");
            return;
        }

        TazmoOfferWallList wall = OfRun.Value.instance;
        bool showing = wall.IsInShowing(), waiting = CheckNeedClaimReward(requireHasAddRewardEvent: false);
        TazmoDebug.Log($"TazmoOfferWallList.CheckAutoClose. inShowingFlag:({showing}), waitForClaimFlag:({waiting})");
        // Only closes the wall and lets the manager tidy up its installed games; the payment
        // itself is left to TryClaimOfferWallReward.
        if (showing && waiting)
        {
            wall.Close();
            Manager?.CheckAndRemoveInstallGames();
        }
    }

    /// <summary>Reads the histories on first need, and makes the wall known to the manager.</summary>
    public static State CheckInitedCacheData()
    {
        State state = OfRun.Value;
        // Read once per State. Reading again would replace lists that may hold changes not yet
        // saved.
        if (!state.inited)
        {
            TazmoPreferences.GetListValue(TazmoPreferences.OfferWallClickHistoryPrefsKey, ref state.clicks);
            TazmoPreferences.GetListValue(TazmoPreferences.OfferWallRewardHistoryPrefsKey, ref state.rewards);
            state.inited = true;
        }

        // Stands outside the load check, so any access registers the state again if the manager's
        // field has become null; one already registered is left alone.
        TazmoSystemManagers.offerWall ??= state;
        return state;
    }

    public static void SetOfferWallRewardItemFlag(TazmoDetailFillItem? card, bool flag)
    {
        if (card.IsAlive())
            card.isOfferWallRewardItem = flag;
    }

    public static void SetOfferWallRewardItemFlag(IReadOnlyList<TazmoDetailFillItem?>? cards, bool flag)
    {
        // With a null list the comparison against a null count is false, so the loop doesn't run.
        for (int i = 0; i < cards?.Count; i++)
            SetOfferWallRewardItemFlag(cards[i], flag);
    }

    public void Show()
    {
        TazmoDetailFillItem.SetActive(this, true);
        TazmoDetailFillItem.SetActive(rootItem, true);
    }

    /// <summary>
    /// A destroyed wall is rebuilt by the next Instance(); one merely switched off is handed out
    /// again as it is.
    /// </summary>
    public void Close()
    {
        if (destroyToClose)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }

    /// <summary>
    /// Both objects that Show switches on must be active. The checks for life come first, so that
    /// Owner and the root are not read once destroyed.
    /// </summary>
    public bool IsInShowing() => this.IsAlive() && Owner.ActiveInHierarchy && rootItem.IsAlive() && rootItem.ActiveSelf;

    public void InitItems() => TazmoDetailFillItem.SetActive(rootItem, false);

    protected override void Created() => CheckInitedCacheData();

    /// <summary>Back from the store, a game may have been installed: mend the records, and close the wall if a reward waits.</summary>
    protected override void FocusChanged(bool focused)
    {
        if (!focused)
            return;

        // The mending goes first, so that the check for waiting rewards works on records that
        // already have their values.
        CheckUpdateErrorRewardValue();
        CheckAutoClose();
    }

    protected override void Frame()
    {
        if (allowEscapeToClose && IsInShowing() && UiSystem.Current.FreeKeyWentDown(Key.Escape))
            Close();
    }

    /// <summary>
    /// Writes the whole list, so it must be called after each change to the click history or a
    /// record in it.
    /// </summary>
    private static void SaveClicks() => TazmoPreferences.SetListValue(TazmoPreferences.OfferWallClickHistoryPrefsKey, offerWallClickHistory);

    /// <summary>What lasts for the run: the window, the histories and the listeners.</summary>
    public sealed class State : ITazmoOfferWall
    {
        public TazmoOfferWallList? instance;
        public List<OfferWallRecordData>? clicks, rewards;
        public bool inited;
        public OfferWallRewardHandler? rewarded;

        /// <summary>Listeners come and go safely from any thread; the reward is raised on the main thread.</summary>
        internal void Change(Func<OfferWallRewardHandler?, OfferWallRewardHandler?> change)
        {
            OfferWallRewardHandler? before, after;
            // If another thread changes the listeners between the read and the exchange, the
            // exchange fails and the change is worked out again from the newer value; a plain
            // assignment could lose one of two simultaneous additions. The function passed in may
            // therefore run more than once and must do nothing but compute its result.
            do
            {
                before = rewarded;
                after = change(before);
            }
            while (Interlocked.CompareExchange(ref rewarded, after, before) != before);
        }

        /// <summary>
        /// These members pass on to the static methods of the same names, which lets the manager
        /// reach the wall through the interface without knowing the window class.
        /// </summary>
        void ITazmoOfferWall.CheckUpdateErrorRewardValue() => CheckUpdateErrorRewardValue();

        void ITazmoOfferWall.AddOfferWallItem(ITazmoCard card) => AddOfferWallItem(card);

        bool ITazmoOfferWall.CheckAllowOfferWall(TazmoResponseGameInfo gameInfo) => CheckAllowOfferWall(gameInfo);

        bool ITazmoOfferWall.CheckNeedClaimReward(bool checkListener) => CheckNeedClaimReward(checkListener);
    }
}
