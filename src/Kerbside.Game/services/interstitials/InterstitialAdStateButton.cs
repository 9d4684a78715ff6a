/*
 * Polls SDKManager every frame for interstitial readiness and switches two sets of items to match.
 * Frame runs CheckAdState, which touches the items only when the result differs from the state
 * last shown. Showing an ad passes on the same type and auto-detect setting that the readiness
 * check uses, so the look and the action agree.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Interstitials;

/// <summary>A button that shows an interstitial, and whose look says whether one is ready.</summary>
public sealed class InterstitialAdStateButton : Behaviour
{
    public SDKManager.InterstitialAdsType adType;

    /// <summary>Any kind that is ready may stand in.</summary>
    public bool autoDetectAdStateAndChangeType = true;

    public List<SceneObject> availableStateItems = [], noAvailableStateItems = [];

    /// <summary>The readiness of each kind, as last read.</summary>
    public bool isInterstitialAdReadyFlag { get; private set; }

    public bool isInterstitialHouseAdReadyFlag { get; private set; }
    public bool isFullScreenInterstitialHouseAdReadyFlag { get; private set; }

    public bool adStateFlag { get; private set; }

    /// <summary>The state that the items last showed.</summary>
    public bool preAdStateFalg { get; private set; } = true;

    /// <summary>
    /// The three flags are refreshed on each call, even when a fixed adType alone decides the
    /// result. With auto-detect on, one ready kind is enough: false, true, false gives true.
    /// </summary>
    public bool DetectAdState()
    {
        SDKManager ads = SDKManager.Instance;
        (isInterstitialAdReadyFlag, isInterstitialHouseAdReadyFlag, isFullScreenInterstitialHouseAdReadyFlag) =
            (ads.IsInterstitialAdReady(), ads.IsInterstitialHouseAdReady(), ads.IsFullScreenInterstitialHouseAdReady());
        return autoDetectAdStateAndChangeType
            ? isInterstitialAdReadyFlag || isInterstitialHouseAdReadyFlag || isFullScreenInterstitialHouseAdReadyFlag
            : ads.IsReady(adType);
    }

    public void SetAdState() => SetAdState(adStateFlag);

    public void SetAdState(bool flag)
    {
        // Both fields are set together, so the next CheckAdState compares against what the items
        // now show.
        adStateFlag = preAdStateFalg = flag;
        availableStateItems.ToggleActive(flag);
        noAvailableStateItems.ToggleActive(!flag);
    }

    public void CheckAdState()
    {
        adStateFlag = DetectAdState();
        if (adStateFlag != preAdStateFalg)
            SetAdState(adStateFlag);
    }

    public void ShowInterstitialAds() => SDKManager.Instance.ShowInterstitialAds(adType, autoDetectAdStateAndChangeType);

    /// <summary>
    /// Applied without comparing, because preAdStateFalg starts as true: if an ad were ready at
    /// once, CheckAdState would see no change and leave the items untouched.
    /// </summary>
    protected override void Started() => SetAdState(DetectAdState());

    protected override void Frame() => CheckAdState();
}
