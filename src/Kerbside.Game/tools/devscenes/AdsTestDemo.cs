using Kerbside.Game.Services.Facade;
using Kerbside.Game.Services.Network;
using Kerbside.Game.Tools.Widgets;
using static Kerbside.Game.Services.Facade.SDKManager.InterstitialAdsType;

namespace Kerbside.Game.Tools.DevScenes;

/// <summary>
/// Drives the ad network's wrapper and the services directly: fetching, both kinds of interstitial, a rewarded video, the banner
/// and the wrapper's switches, with the wrapper's log lines in a console.
/// </summary>
public sealed class AdsTestDemo : SDKComponent
{
    public ScrollableText? console;
    public AdNetworkManagers? manager;
    public Toggle? mediationDebugLog, autoRefetch, showHouseadWhileNoAds;

    private AdNetworkManagers Manager => manager ??= AdNetworkManagers.Instance;

    public void ToggleAutoFetch(bool flag) => Manager.autoRefetchWhileFetchFail = flag;

    public void ToggleShowHouseAdsWhileNoInterstitialAd(bool flag) => SDKManager.Instance.showHouseAdWhileNoInterstitialAds = flag;

    public void ToggleMediationDebug(bool flag)
    {
        if (flag == Manager.showDebugLog)
            return;

        Manager.showDebugLog = flag;
        Manager.SetAdapterDebug(flag);
    }

    public void ValidateIntegration() => Manager.validateIntegration();

    public void FetchAds() => Manager.FetchAds();

    public void ShowInterstitialAd() => SDKManager.Instance.ShowInterstitialAds(InterstitialAd);

    public void ShowInterstitialHouseAd() => SDKManager.Instance.ShowInterstitialAds(InterstitialHouseAd);

    public void ShowRewardVideo() => SDKManager.Instance.WatchRewardAd(this);

    public override void OnRewardAdCompleted() => Append(nameof(OnRewardAdCompleted));

    /// <summary>Shows the banner where it was last placed, loading it if need be.</summary>
    public void DisplayBanenrWithoutLoad() => SDKManager.Instance.ShowBannerAd(null);

    public void ShowBannerAd() => SDKManager.Instance.ShowBannerAd(null);

    /// <summary>The banner is loaded and shown whatever the flag says.</summary>
    public void LoadBannerAd(bool hide) => SDKManager.Instance.LoadBannerAd(null, hide: false);

    public void HideBannerAd() => SDKManager.Instance.HideBannerAd();

    public void DestoryBanner() => SDKManager.Instance.DestroyBannerAd();

    /// <summary>Each line is numbered by the console's count of lines before it.</summary>
    public void Append(string str)
    {
        if (console.IsAlive())
            console.Append($"{console.messages.Count}--> {str}");
    }

    protected override void Started()
    {
        _ = Manager;
        mediationDebugLog.OrNull()?.IsOn = Manager.showDebugLog;
        autoRefetch.OrNull()?.IsOn = Manager.autoRefetchWhileFetchFail;
        showHouseadWhileNoAds.OrNull()?.IsOn = SDKManager.Instance.showHouseAdWhileNoInterstitialAds;
        Manager.additionLogInfo.Add(Append);
    }

    /// <summary>Enabling it again adds nothing: only the start listens.</summary>
    protected override void BecameDisabled() => manager.OrNull()?.additionLogInfo.Remove(Append);
}
