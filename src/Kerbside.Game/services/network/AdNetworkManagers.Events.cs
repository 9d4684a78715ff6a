using static Kerbside.Game.Services.Network.AdEvent;

namespace Kerbside.Game.Services.Network;

public sealed partial class AdNetworkManagers
{
    /// <summary>Logs what the provider reports, and asks again at once for whatever was used up or failed.</summary>
    private void Answer(AdReport report)
    {
        if (showDebugLog)
            Tell(Line(report));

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

    /// <summary>
    /// The line that <see cref="Append"/> would write for the report, put together in one piece: a failed load is reported every
    /// few seconds, and the event's name and its details as strings of their own left more garbage than the line itself.
    /// </summary>
    private string Line(AdReport report)
    {
        string target = GetTargetName();
        return report.Event switch
        {
            BannerAdLoadedEvent => $"{target}.{report.Event}:{GetOptionsInfo(preBannerShowOptions)} --> Time:{Clock.RealTime}",
            BannerAdLoadFailedEvent or InterstitialAdLoadFailedEvent =>
                $"{target}.{report.Event}, code: {report.Number}, description : {report.Text} --> Time:{Clock.RealTime}",
            InterstitialAdShowFailEvent or RewardedVideoAdShowFailedEvent =>
                $"{target}.{report.Event}, code :  {report.Number}, description : {report.Text} --> Time:{Clock.RealTime}",
            RewardedVideoAdRewardedEvent =>
                $"{target}.{report.Event}, amount = {report.Number} name = {report.Text} --> Time:{Clock.RealTime}",
            RewardedVideoAdClickedEvent => $"{target}.{report.Event}, name = {report.Text} --> Time:{Clock.RealTime}",
            RewardedVideoAvailabilityChangedEvent => $"{target}.{report.Event}, value = {report.Number != 0} --> Time:{Clock.RealTime}",
            _ => $"{target}.{report.Event} --> Time:{Clock.RealTime}",
        };
    }
}
