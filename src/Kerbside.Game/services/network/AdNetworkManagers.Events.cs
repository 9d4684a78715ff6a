using static Kerbside.Game.Services.Network.AdEvent;

namespace Kerbside.Game.Services.Network;

public sealed partial class AdNetworkManagers
{
    /// <summary>Logs what the provider reports, and asks again at once for whatever was used up or failed.</summary>
    private void Answer(AdReport report)
    {
        Append(report.Event + Details(report));
        switch (report.Event)
        {
            case BannerAdLoadedEvent:
                bannerLoaded = true;
                HideWhileLocked();
                break;
            case BannerAdLoadFailedEvent:
                bannerLoaded = false;
                if (autoRefetchWhileFetchFail)
                    FetchBannerAd();
                break;
            case InterstitialAdLoadFailedEvent when autoRefetchWhileFetchFail:
            case InterstitialAdShowFailEvent or InterstitialAdClosedEvent:
                FetchIntrstitialAd();
                break;
            case RewardedVideoAdRewardedEvent:
                CompleteRewardVideo();
                break;
        }
    }

    private string Details(AdReport report) => report.Event switch
    {
        BannerAdLoadedEvent => ":" + GetOptionsInfo(preBannerShowOptions),
        BannerAdLoadFailedEvent or InterstitialAdLoadFailedEvent => $", code: {report.Number}, description : {report.Text}",
        InterstitialAdShowFailEvent or RewardedVideoAdShowFailedEvent => $", code :  {report.Number}, description : {report.Text}",
        RewardedVideoAdRewardedEvent => $", amount = {report.Number} name = {report.Text}",
        RewardedVideoAdClickedEvent => $", name = {report.Text}",
        RewardedVideoAvailabilityChangedEvent => $", value = {report.Number != 0}",
        _ => "",
    };
}
