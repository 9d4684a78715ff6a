namespace Kerbside.Game.Services.Network;

/// <summary>What the ad provider can report.</summary>
public enum AdEvent
{
    BannerAdLoadedEvent,
    BannerAdLoadFailedEvent,
    BannerAdClickedEvent,
    BannerAdScreenPresentedEvent,
    BannerAdScreenDismissedEvent,
    BannerAdLeftApplicationEvent,
    InterstitialAdReadyEvent,
    InterstitialAdShowSucceededEvent,
    InterstitialAdShowFailEvent,
    InterstitialAdClickedEvent,
    InterstitialAdLoadFailedEvent,
    InterstitialAdOpenedEvent,
    InterstitialAdClosedEvent,
    InterstitialAdRewardedEvent,
    RewardedVideoAdRewardedEvent,
    RewardedVideoAdShowFailedEvent,
    RewardedVideoAdClickedEvent,
    RewardedVideoAdOpenedEvent,
    RewardedVideoAdClosedEvent,
    RewardedVideoAvailabilityChangedEvent,
    RewardedVideoAdStartedEvent,
    RewardedVideoAdEndedEvent,
}

/// <param name="Event">What happened.</param>
/// <param name="Number">An error's code, a reward's amount, or 1 for "available".</param>
/// <param name="Text">An error's description or a reward's name.</param>
public readonly record struct AdReport(AdEvent Event, int Number = 0, string Text = "");
