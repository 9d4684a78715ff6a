using System.Runtime.CompilerServices;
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
        var line = new DefaultInterpolatedStringHandler(0, 0);
        line.AppendFormatted(GetTargetName());
        line.AppendLiteral(".");
        line.AppendFormatted(report.Event);
        switch (report.Event)
        {
            case BannerAdLoadedEvent:
                line.AppendLiteral(":");
                line.AppendFormatted(GetOptionsInfo(preBannerShowOptions));
                break;
            case BannerAdLoadFailedEvent or InterstitialAdLoadFailedEvent:
                line.AppendLiteral(", code: ");
                line.AppendFormatted(report.Number);
                line.AppendLiteral(", description : ");
                line.AppendFormatted(report.Text);
                break;
            case InterstitialAdShowFailEvent or RewardedVideoAdShowFailedEvent:
                line.AppendLiteral(", code :  ");
                line.AppendFormatted(report.Number);
                line.AppendLiteral(", description : ");
                line.AppendFormatted(report.Text);
                break;
            case RewardedVideoAdRewardedEvent:
                line.AppendLiteral(", amount = ");
                line.AppendFormatted(report.Number);
                line.AppendLiteral(" name = ");
                line.AppendFormatted(report.Text);
                break;
            case RewardedVideoAdClickedEvent:
                line.AppendLiteral(", name = ");
                line.AppendFormatted(report.Text);
                break;
            case RewardedVideoAvailabilityChangedEvent:
                line.AppendLiteral(", value = ");
                line.AppendFormatted(report.Number != 0);
                break;
        }

        line.AppendLiteral(" --> Time:");
        line.AppendFormatted(Clock.RealTime);
        return line.ToStringAndClear();
    }
}
