/*
 * Chooses among the interstitial kinds and shows one. Callers with a position enter through
 * ShowInterstitialAdByCheckAllAdTypes, which asks the promotion side for leave and then walks a
 * fixed order of choices. Callers that name a kind use ShowInterstitialAds, which may swap it
 * through DetectTargetAdType. Both ways end in one switch that hands the ad to the ad network or
 * to Promotion. House kinds depend on Promotion and are neither ready nor switched on without it.
 */
using Kerbside.Game.CrossPromo;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.Network;
using static Kerbside.Game.Services.Facade.SDKManager.InterstitialAdsType;

namespace Kerbside.Game.Services.Facade;

public sealed partial class SDKManager
{
    public enum InterstitialAdsType
    {
        InterstitialHouseAd,
        InterstitialAd,
        FullScreenInterstitialHouseAd,
    }

    public static void ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition position, bool ignoreMoreGameList)
    {
        // With no Promotion there is nobody to refuse the position, so the ad may go ahead.
        if (Promotion?.CheckAllowInterstitialAd(position) ?? true)
            ShowInterstitialAdWithoutAdPosition(ignoreMoreGameList, position.ToString());
    }

    /// <summary>Shows the first that is allowed and ready: a rewarded stand-in, a paid interstitial, the overlay, a house ad.</summary>
    public static void ShowInterstitialAdWithoutAdPosition(bool ignoreMoreGameList, string menuAnalyticsName)
    {
        SDKManager ads = Instance;
        // Read once, so that the log, the branch below and the choice of house kind work from the
        // same answers.
        bool house = ads.IsInterstitialHouseAdReady(), fullScreen = ads.IsFullScreenInterstitialHouseAdReady();
        Log.Info($"""
            ShowInterstitialAdByCheckAllAdTypes:
              rewarded stand-in on: {ads.CheckIfEnableRewardAdInterstitial()}, ready: {ads.IsRewardAdReady()}
              interstitial ready: {ads.IsInterstitialAdReady()}, on: {ads.CheckIfEnableCashAd_Interstitial()}
              ignoreMoreGameList: {ignoreMoreGameList}, more games on: {ads.CheckIfEnableMoregameInterstitial()}
              house ad ready: {house}, full screen: {fullScreen} --> Time : {Clock.RealTime}
            """);

        if (ads.CheckIfEnableRewardAdInterstitial() && ads.IsRewardAdReady())
        {
            ads.WatchRewardAd(null);
        }
        else if (ads.IsInterstitialAdReady())
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "interstitial popup times {0}");
            // IsInterstitialAdReady includes the paid switch, so the kind is not picked again
            // inside.
            ads.ShowInterstitialAds(InterstitialAd, autoDetectAdStateAndChangeType: false);
        }
        else if (!ignoreMoreGameList && ads.CheckIfEnableMoregameInterstitial() && TazmoMoreGamesList.Instance.readyToShow)
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "house-ad page popup times {0}");
            TazmoMoreGamesList.Instance.ShowAndCheckRightNow(null, null, checkAllowMoregameInterstitial: false);
        }
        else if (house || fullScreen)
        {
            AnalyticsEvent.LogEventCount(menuAnalyticsName, "house interstitial popup times {0}");
            // Only a starting value. If just the full-screen kind is ready, the next call changes
            // it to that; if both are, the roll decides.
            InterstitialAdsType kind = InterstitialHouseAd;
            CheckRandomHouseAdType(ref kind, house, fullScreen);
            ads.ShowInterstitialAds(kind, autoDetectAdStateAndChangeType: false);
        }
    }

    /// <summary>Takes the other house kind if that is ready: about half the time, and whenever this one is not.</summary>
    public static void CheckRandomHouseAdType(
        ref InterstitialAdsType targetType, bool isInterstitialHouseAdReadyFlag, bool isFullScreenInterstitialHouseAdReadyFlag)
    {
        // The paid kind is never traded for a house one here.
        if (targetType == InterstitialAd)
            return;

        (bool ready, bool otherReady, InterstitialAdsType other) = targetType == InterstitialHouseAd
            ? (isInterstitialHouseAdReadyFlag, isFullScreenInterstitialHouseAdReadyFlag, FullScreenInterstitialHouseAd)
            : (isFullScreenInterstitialHouseAdReadyFlag, isInterstitialHouseAdReadyFlag, InterstitialHouseAd);
        // A roll of 50 keeps the other kind in play and 51 does not, unless this kind is not
        // ready, when the roll no longer matters. If the other is not ready, targetType stays,
        // even when it is not ready itself.
        if ((Rng.Range(0, 100) <= 50 || !ready) && otherReady)
            targetType = other;
    }

    /// <summary>No house game is ever preloaded for the game's own panel.</summary>
    public static bool GetPreLoadInterstitialAdsInfo(out Sprite? picture, out string? link)
    {
        (picture, link) = (null, null);
        return false;
    }

    public bool IsInterstitialAdReady() => CheckIfEnableCashAd_Interstitial() && AdNetworkManagers.IsInterstitialAdReady();

    public bool IsInterstitialHouseAdReady() => Promotion?.IsTazmoInterstitialReady() == true;

    public bool IsFullScreenInterstitialHouseAdReady() => Promotion?.IsTazmoFullScreenInterstitialReady() == true;

    public bool IsReady(InterstitialAdsType adType) => adType switch
    {
        InterstitialHouseAd => IsInterstitialHouseAdReady(),
        InterstitialAd => IsInterstitialAdReady(),
        FullScreenInterstitialHouseAd => IsFullScreenInterstitialHouseAdReady(),
        _ => false,
    };

    /// <summary>The kind asked for if it is ready, else a house kind that is, else the paid one.</summary>
    public InterstitialAdsType DetectTargetAdType(InterstitialAdsType sourceAdType)
    {
        InterstitialAdsType[] choices = [sourceAdType, InterstitialHouseAd, FullScreenInterstitialHouseAd, InterstitialAd];
        // Takes the first ready entry in this order. If none is ready, the source kind comes back,
        // so the result is not proof that an ad can be shown.
        InterstitialAdsType target = choices.FirstOrDefault(IsReady, sourceAdType);
        bool house = IsInterstitialHouseAdReady(), fullScreen = IsFullScreenInterstitialHouseAdReady();
        // A house kind may still be swapped here, even one that was asked for and is ready. With
        // the paid kind asked for but not ready and both house kinds ready, the list gives
        // InterstitialHouseAd and the roll may turn it into the full-screen one.
        CheckRandomHouseAdType(ref target, house, fullScreen);
        Log.Info($"DetectTargetAdType: Ad State {IsInterstitialAdReady()}, {house}, {fullScreen}, SourceType{sourceAdType}, "
            + $"TargetType {target} -- -> Time : {Clock.RealTime}");
        return target;
    }

    public void ShowInterstitialAds(InterstitialAdsType adType) => ShowInterstitialAds(adType, showHouseAdWhileNoInterstitialAds);

    public void ShowInterstitialAds(InterstitialAdsType adType, bool autoDetectAdStateAndChangeType)
    {
        Log.Info($"ShowInterstitialAds: {adType}, ready {IsInterstitialAdReady()}, detect {autoDetectAdStateAndChangeType} --> Time : {Clock.RealTime}");
        // A kind that is switched off is picked again even when the caller passed false for
        // detection.
        if (autoDetectAdStateAndChangeType || !IsSwitchedOn(adType))
            adType = DetectTargetAdType(adType);
        // The new pick can be switched off as well: with paid ads off and no house ad ready,
        // InterstitialAd comes back unchanged, and nothing is shown.
        if (!IsSwitchedOn(adType))
            return;

        switch (adType)
        {
            case InterstitialAd: AdNetworkManagers.Instance.ShowInterstitialAds(); break;
            case InterstitialHouseAd: Promotion?.ShowInterstitialAds(); break;
            case FullScreenInterstitialHouseAd: Promotion?.ShowFullScreenInterstitialAds(); break;
        }
    }

    /// <summary>
    /// Tells whether the kind is enabled, not whether an ad is loaded. Both house kinds share
    /// enableTazmo, and a missing Promotion counts as off.
    /// </summary>
    private bool IsSwitchedOn(InterstitialAdsType adType) => adType == InterstitialAd ? CheckIfEnableCashAd_Interstitial() : Promotion?.enableTazmo == true;
}
