/*
 * Answers loads after a delay and presents full-screen cards, telling its caller the outcome
 * through Reported. A load only sets a due time, which Frame compares with the real clock before
 * reporting success or failure. Settings and the kinds given to Initialise decide what is served.
 * One card is tracked at a time, and while it lives neither videos nor interstitials count as
 * available.
 */
using static Kerbside.Game.Services.Network.AdEvent;

namespace Kerbside.Game.Services.Network;

/// <summary>
/// Serves ads from the game's own content, in place of an ad network; the settings say which kinds it has. It reports between frames.
/// </summary>
public sealed partial class AdProvider : Behaviour
{
    private const float LoadSeconds = 0.3f;

    /// <summary>Its caller asks again the moment a load fails, so failing has to take a while.</summary>
    private const float FailSeconds = 20f;

    private const int NoFill = 1, NotReady = 2;
    private const string RewardName = "reward";

    public required Template videoCard, interstitialCard;

    private AdKind[] kinds = [];
    private AdCard? card;
    private bool hasInterstitial;
    private double? interstitialDue;

    public event Action<AdReport>? Reported;

    public bool LogsDetail { get; set; }

    /// <summary>Loads are not answered while the game is paused.</summary>
    public bool IsPaused { get; set; }

    /// <summary>
    /// Worked out on each call, so a change in the settings or a closed card counts at once.
    /// </summary>
    public bool IsRewardedVideoAvailable => Serves(AdKind.RewardedVideo) && !card.IsAlive();
    public bool IsInterstitialReady => hasInterstitial && !card.IsAlive();

    /// <summary>The key is for a real network; nothing here needs it.</summary>
    public void Initialise(string appKey, params AdKind[] wanted)
    {
        // Set before the report, which depends on it through Serves.
        kinds = wanted;
        Report(RewardedVideoAvailabilityChangedEvent, IsRewardedVideoAvailable ? 1 : 0);
    }

    public void ValidateIntegration() => Log.Info("The ad provider serves: " + string.Join(", ", kinds.Where(Serves)));

    /// <summary>
    /// A request made while one is pending keeps the earlier time: with an answer due at 10.3,
    /// asking again at 10.2 does not move it.
    /// </summary>
    public void LoadInterstitial() => interstitialDue ??= AnswerTime(AdKind.Interstitial);

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            Report(InterstitialAdShowFailEvent, NotReady, "No interstitial is ready");
            return;
        }

        // Used up on showing, so another load has to be answered before the next one can be shown.
        hasInterstitial = false;
        Report(InterstitialAdOpenedEvent);
        Report(InterstitialAdShowSucceededEvent);
        // The argument that tells whether the ad ran to its end is ignored: an interstitial
        // reports the same close either way.
        Present(interstitialCard, () => Report(InterstitialAdClickedEvent), _ => Report(InterstitialAdClosedEvent));
    }

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable)
        {
            Report(RewardedVideoAdShowFailedEvent, NotReady, "No video is available");
            return;
        }

        Report(RewardedVideoAdOpenedEvent);
        Report(RewardedVideoAdStartedEvent);
        Present(videoCard, () => Report(RewardedVideoAdClickedEvent, text: RewardName), VideoClosed);
    }

    protected override void Frame()
    {
        // Due times are kept during the pause, so a load whose time has passed is answered in the
        // first frame after it.
        if (IsPaused)
            return;

        // Comparing with null gives false, so nothing happens when no load is pending. The due
        // time is cleared with the answer, which makes each load report once.
        if (Clock.PreciseRealTime >= interstitialDue)
        {
            (interstitialDue, hasInterstitial) = (null, Serves(AdKind.Interstitial));
            ReportLoad(hasInterstitial, InterstitialAdReadyEvent, InterstitialAdLoadFailedEvent);
        }

        if (Clock.PreciseRealTime >= bannerDue)
            AnswerBannerLoad();
    }

    /// <summary>
    /// A kind must be both wanted and turned on in the settings, which are read afresh each time.
    /// The last case stands for banners.
    /// </summary>
    private bool Serves(AdKind kind) => kinds.AsSpan().Contains(kind) && kind switch
    {
        AdKind.RewardedVideo => Settings.Current.Ads.Rewarded,
        AdKind.Interstitial => Settings.Current.Ads.Interstitials,
        _ => Settings.Current.Ads.Banners,
    };

    /// <summary>
    /// At 100 seconds, a served kind is answered at 100.3 and an unserved one at 120. Serves is
    /// asked again when the answer falls due, so a setting changed during the wait decides the
    /// result but not the delay.
    /// </summary>
    private double AnswerTime(AdKind kind) => Clock.PreciseRealTime + (Serves(kind) ? LoadSeconds : FailSeconds);

    private void Present(Template template, Action clicked, Action<bool> closed)
    {
        card = template.Instantiate<AdCard>(this);
        card.Play(clicked, closed);
    }

    /// <summary>
    /// The reward is reported only for a video watched to its end, and before the close. Closing
    /// early reports the close alone.
    /// </summary>
    private void VideoClosed(bool watchedToTheEnd)
    {
        if (watchedToTheEnd)
        {
            Report(RewardedVideoAdEndedEvent);
            Report(RewardedVideoAdRewardedEvent, 1, RewardName);
        }

        Report(RewardedVideoAdClosedEvent);
    }

    private void ReportLoad(bool loaded, AdEvent success, AdEvent failure)
    {
        if (loaded)
            Report(success);
        else
            Report(failure, NoFill, "This kind of ad is turned off in the settings");
    }

    /// <summary>
    /// Posted to the host instead of raised directly, so listeners do not run inside the call that
    /// caused the report, and a request they make in reply starts outside it.
    /// </summary>
    private void Report(AdEvent what, int number = 0, string text = "") => Host.Current.Post(() => Reported?.Invoke(new AdReport(what, number, text)));
}
