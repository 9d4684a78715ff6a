/*
 * Creates the ad provider once, for the instance that wins the claim, and passes requests on to
 * it. The provider's reports come back through the Reported event to Answer, which requests
 * replacements and completes rewards. ShowRewardAd stores a callback that CompleteRewardVideo runs
 * when the reward is reported. Everything that touches the provider relies on InitAdNetwork having
 * run first. Log lines go through Append or Tell to the log and to the extra listeners.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Services.Network;

/// <summary>The game's only door to the ad provider. It keeps an interstitial and a banner requested, and relays a video's reward.</summary>
public sealed partial class AdNetworkManagers : Behaviour
{
    private static AdNetworkManagers? _instance;

    public required Template adEventsTemplate;
    public string appKey = "";
    public bool autoRefetchWhileFetchFail = true;
    public bool showDebugLog = true;

    /// <summary>This object has started the provider; a copy of it does not.</summary>
    public bool inited;

    private AdProvider provider = null!;
    private Action? rewardVideoCompleteCallBack;

    public static AdNetworkManagers Instance => Singleton.KeptFromTemplate(ref _instance, nameof(AdNetworkManagers));
    public static AdNetworkManagers? UnSafeInstance => _instance.OrNull();

    /// <summary>Further listeners to the wrapper's log lines.</summary>
    public List<Action<string>> additionLogInfo { get; } = [];

    public static string GetTargetName() => Singleton.TargetName<AdNetworkManagers>();

    public static void RenameInstance() => Singleton.Rename(_instance);

    public static bool IsRewardAdReady() => Instance.provider.IsRewardedVideoAvailable;

    public static bool IsInterstitialAdReady() => Instance.provider.IsInterstitialReady;

    public void FetchAds()
    {
        // Only these two kinds are requested; a video needs no load, as the provider works out its
        // availability when asked.
        FetchIntrstitialAd();
        FetchBannerAd();
    }

    public void FetchIntrstitialAd()
    {
        Append("Fetch IntrstitialAd");
        provider.LoadInterstitial();
    }

    /// <summary>With none ready, one is only requested.</summary>
    public void ShowInterstitialAds()
    {
        Append("ShowInterstitialAds");
        if (provider.IsInterstitialReady)
            provider.ShowInterstitial();
        else
            FetchIntrstitialAd();
    }

    public void ShowInterstitialHouseAd() => Append("ShowInterstitialHouseAd");

    /// <summary>The callback replaces any earlier one, and runs once if the reward is earned.</summary>
    public void ShowRewardAd(Action? callback)
    {
        // Replaced even when no video is available, in which case nothing is shown and the
        // callback stays stored.
        rewardVideoCompleteCallBack = callback;
        Append("ShowRewardVideo : " + provider.IsRewardedVideoAvailable);
        if (provider.IsRewardedVideoAvailable)
            provider.ShowRewardedVideo();
    }

    public void CompleteRewardVideo()
    {
        Append("ShowRewardVideo : Complete  ");
        // The field is emptied before the call, so a second report cannot run the same callback,
        // and a callback that starts another video can store a new one without having it wiped.
        Interlocked.Exchange(ref rewardVideoCompleteCallBack, null)?.Invoke();
    }

    /// <summary>Switches the provider's own detailed log lines.</summary>
    public void SetAdapterDebug(bool enabled) => provider.LogsDetail = enabled;

    public void validateIntegration()
    {
        Append("validateIntegration");
        provider.ValidateIntegration();
    }

    public void Append(string text)
    {
        if (!showDebugLog)
            return;

        Tell($"{GetTargetName()}.{text} --> Time:{Clock.RealTime}");
    }

    private void Tell(string line)
    {
        Log.Info(line);
        // Iterates over a copy, so a listener may add or remove listeners while it is being
        // called.
        foreach (Action<string> listener in additionLogInfo.ToArray())
            listener(line);
    }

    protected override void Created()
    {
        // A copy that loses the claim gets no provider and requests no ads.
        if (Singleton.Claim(ref _instance, this))
            InitAdNetwork();
    }

    protected override void PauseChanged(bool paused)
    {
        Append("OnApplicationPause = " + paused);
        provider.IsPaused = paused;
    }

    private void InitAdNetwork()
    {
        inited = true;
        RenameInstance();
        // Must precede the calls below, which all go to this object.
        provider = adEventsTemplate.Instantiate<AdProvider>(this);
        Append($"Engine version {typeof(Behaviour).Assembly.GetName().Version!.ToString(3)}");
        Append($"Init ad provider with the app key \"{appKey}\"");
        // Tells the provider which kinds are wanted, and so must come before FetchAds. With no
        // kinds set, every load would count as unserved and take 20 seconds to fail instead of 0.3
        // to succeed.
        provider.Initialise(appKey, AdKind.RewardedVideo, AdKind.Interstitial, AdKind.Banner);
        // Subscribing after Initialise still catches the availability report, because reports are
        // posted and read their subscribers only when they run.
        provider.Reported += Answer;
        provider.LogsDetail = showDebugLog;
        FetchAds();
    }
}
