/*
 * Turns an item's unlock type into visible choices and carries out the chosen one. A screen first
 * passes price, type and callback through one of the SetUnlockData methods, and may attach
 * analytics by keyword. Paying with coins succeeds at once, while a video returns later through
 * OnRewardAdCompleted; both paths meet in UnlockSuccess. The panel stores no unlock itself: the
 * owner's callback has to do that.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Unlocks;

/// <summary>Shows the ways in which one thing can be unlocked, runs the one that the player picks, and then tells its owner.</summary>
public sealed partial class UnlockTypePanel : SDKComponent
{
    public bool showDubugLog;
    public string analyticsKeyWord = "";
    public int coin;
    public Action? successCallback;

    /// <summary>The ways, and the cover that stands in for them while the thing cannot be unlocked; then the same for each way.</summary>
    public SceneObject? unlockTypesRoot, unlockTypeMaskRoot;
    public SceneObject? coinUnlockRoot, coinUnlockMaskRoot;
    public SceneObject? watchUnlockRoot, watchUnlockMaskRoot;
    public SceneObject? giftUnlockRoot, giftUnlockMaskRoot;

    public Text? coinPriceText;
    public Action? coinClickAnalyticsAction, coinSuccessAnalyticsAction, watchAdClickAnalyticsAction, watchAdSuccessAnalyticsAction;

    /// <summary>Raised after the owner's callback.</summary>
    public Bindings successAdditionAction { get; } = new();

    /// <summary>
    /// Table data carries no unlocked state here, so the thing is passed as available.
    /// </summary>
    public void SetUnlockDataMode(TblUnLockItemData data, Action? callback) =>
        SetUnlockData(data.unlockType.key, true, data.coin, callback);

    /// <summary>
    /// Availability is the reverse of the unlocked flag: something already unlocked shows the
    /// covers instead of the ways.
    /// </summary>
    public void SetUnlockData<T>(T data, Action? callback) where T : IUnlockable =>
        SetUnlockData(data.unlockType.key, !data.isunlcok, data.money, callback);

    public void SetUnlockData(string? unlcokType, bool availableFlag, int coin, Action? callback)
    {
        (this.coin, successCallback) = (coin, callback);
        // The price must be stored before this call, which writes it to the price text.
        SetUnlockType(unlcokType, availableFlag);
    }

    public void SetUnlockType(string? unlockType, bool availableFlag)
    {
        unlockTypesRoot.ToggleActive(availableFlag);
        unlockTypeMaskRoot.ToggleActive(!availableFlag);
        if (CoinUnlockAvailable(unlockType))
            UpdateCoinPriceText();

        // An allowed way shows either its button root or its cover, depending on availability. A
        // way that the type does not allow shows neither.
        ShowWay(CoinUnlockAvailable(unlockType), coinUnlockRoot, coinUnlockMaskRoot);
        ShowWay(WatchUnlockAvailable(unlockType), watchUnlockRoot, watchUnlockMaskRoot);
        ShowWay(GiftUnlockAvailable(unlockType), giftUnlockRoot, giftUnlockMaskRoot);

        void ShowWay(bool allowed, SceneObject? way, SceneObject? cover)
        {
            way.ToggleActive(allowed && availableFlag);
            cover.ToggleActive(allowed && !availableFlag);
        }
    }

    public void SetUnlockAnalyticsAction(string? keyword)
    {
        analyticsKeyWord = keyword ?? "";
        if (string.IsNullOrEmpty(keyword))
        {
            // Clears the actions of an earlier keyword, so a reused panel does not log under the
            // wrong item.
            SetUnlockAnalyticsAction(null, null, null, null);
            return;
        }

        SetUnlockAnalyticsAction(
            () => AnalyticsEvent.LogUnlockItemClickEvent(keyword, "", AnalyticsEvent._byCoins),
            () => AnalyticsEvent.LogUnlockItemSuccessEvent(keyword, "", AnalyticsEvent._byCoins),
            () => AnalyticsEvent.LogUnlockItemClickEvent(keyword, "", AnalyticsEvent._byWatchAd),
            () => AnalyticsEvent.LogUnlockItemSuccessEvent(keyword, "", AnalyticsEvent._byWatchAd));
    }

    public void SetUnlockAnalyticsAction(Action? coinClick, Action? coinSuccess, Action? watchClick, Action? watchSuccess)
    {
        (coinClickAnalyticsAction, coinSuccessAnalyticsAction) = (coinClick, coinSuccess);
        (watchAdClickAnalyticsAction, watchAdSuccessAnalyticsAction) = (watchClick, watchSuccess);
    }

    public void UnLockByCashBuy()
    {
        Trace(nameof(UnLockByCashBuy));
        // Logged before the charge, so attempts that fail for lack of coins count as clicks too.
        coinClickAnalyticsAction?.Invoke();
        // The coins are taken here; everything after this block may rely on the payment having
        // been made.
        if (!Till.TryCharge(coin))
        {
            ShowNoEnoughCoinsDialog();
            return;
        }

        coinSuccessAnalyticsAction?.Invoke();
        UnlockSuccess();
    }

    public void UnLockByWatchAd()
    {
        Trace(nameof(UnLockByWatchAd));
        // A failure in the click analytics is logged and goes no further, so the player still gets
        // the video.
        try
        {
            watchAdClickAnalyticsAction?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error("Invoke Click Action Error:" + failure.Message);
        }

        // Passing this panel as the target is what brings the reward back to OnRewardAdCompleted.
        // Nothing is unlocked until then.
        if (SDKManager.Instance.IsRewardAdReady())
            SDKManager.Instance.WatchRewardAd(this);
        else
            ShowNoAdDialog();
    }

    /// <summary>The gift way grants nothing.</summary>
    public void UnLockByOnGift() => Trace(nameof(UnLockByOnGift));

    public override void OnRewardAdCompleted()
    {
        watchAdSuccessAnalyticsAction?.Invoke();
        UnlockSuccess();
    }

    public void UnlockSuccess()
    {
        if (showDubugLog)
            Log.Error($"{Owner.Name} Unlock Type Panel Unlock Success :{GetActionInfo(successCallback)} --> Time :{Clock.Time}");
        // A missing callback is reported but does not stop the method: the additional listeners
        // are still raised.
        if (successCallback is null)
            Log.Error("Success Callback is null");

        // Runs outside the try, so an exception from the owner reaches the caller and the
        // listeners are not raised.
        successCallback?.Invoke();
        try
        {
            // The owner has already been told by now, so a failing listener is logged and cannot
            // interrupt the unlock.
            successAdditionAction.Raise();
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }

    /// <summary>
    /// The dialog also gets a coin video offer, created for this panel's object.
    /// </summary>
    public void ShowNoEnoughCoinsDialog() => InfoWindowsCtrl.AddInfo(Owner, InfoWindowsCtrl.notEnoughMoney, CoinVideoOffer.On(Owner));

    public void ShowNoAdDialog() => InfoWindowsCtrl.AddInfo(Owner, InfoWindowsCtrl.notAdCheckinternet, isTip: true);

    public void UpdateCoinPriceText() => coinPriceText?.Set(coin);

    private void Trace(string way)
    {
        if (showDubugLog)
            Log.Info($"{way} : {Clock.Time}");
    }
}
