namespace Kerbside.Game.Services;

/// <summary>A button that shows an interstitial, and whose look says whether one is ready.</summary>
public sealed class InterstitialAdStateButton : Behaviour
{
    public SDKManager.InterstitialAdsType adType;

    /// <summary>Any kind that is ready may stand in.</summary>
    public bool autoDetectAdStateAndChangeType = true;

    public List<SceneObject> availableStateItems = [], noAvailableStateItems = [];

    public bool adStateFlag { get; private set; }

    public bool DetectAdState()
    {
        SDKManager ads = SDKManager.Instance;
        return autoDetectAdStateAndChangeType
            ? ads.IsInterstitialAdReady() || ads.IsInterstitialHouseAdReady() || ads.IsFullScreenInterstitialHouseAdReady()
            : ads.IsReady(adType);
    }

    public void SetAdState() => SetAdState(adStateFlag);

    public void SetAdState(bool flag)
    {
        adStateFlag = flag;
        availableStateItems.ToggleActive(flag);
        noAvailableStateItems.ToggleActive(!flag);
    }

    public void CheckAdState()
    {
        if (DetectAdState() != adStateFlag)
            SetAdState(!adStateFlag);
    }

    public void ShowInterstitialAds() => SDKManager.Instance.ShowInterstitialAds(adType, autoDetectAdStateAndChangeType);

    protected override void Started() => SetAdState(DetectAdState());

    protected override void Frame() => CheckAdState();
}
