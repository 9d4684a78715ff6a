using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Rewarded;

/// <summary>A video button that allows a few rewards and then makes the player wait, across restarts. The screen binds what is paid.</summary>
public sealed class WatchAdGetReward : SDKComponent
{
    /// <summary>A second completion this soon after the first is the same video.</summary>
    private const float RepeatGuard = 0.5f;

    public string analyticsKeyWord = "";

    /// <summary>Starts its stored keys; buttons with the same word share their count and their wait.</summary>
    public string keyWord = "";

    public required Button watchAdButton;
    public Button? waitAdButton, noAdButton;
    public Text? text;
    public int watchTimes = 3;
    public float waitTime = 600f;
    public bool autoAddWatchAdButtonEffect = true;

    private bool nowAdState, wait;
    private float keepTime;

    public Bindings OnReward { get; } = new();

    private VideoAllowance Allowance => field ??= new VideoAllowance(keyWord);

    public void OnWatchVideo()
    {
        Count("tap");
        SDKManager.Instance.WatchRewardAd(this);
    }

    public override void OnRewardAdCompleted()
    {
        Count("success");
        Log.Info(Owner.Name + nameof(OnRewardAdCompleted));
        if (keepTime > 0f)
            return;

        keepTime = RepeatGuard;
        wait = Allowance.Spend(watchTimes, waitTime);
        FreshButtonState();
        OnReward.Raise();
    }

    public void FreshButtonState()
    {
        nowAdState = SDKManager.Instance.IsRewardAdReady();
        watchAdButton.ToggleActive(nowAdState && !wait);
        noAdButton.ToggleActive(!nowAdState && !wait);
        waitAdButton.ToggleActive(wait);
    }

    protected override void Started()
    {
        if (autoAddWatchAdButtonEffect)
        {
            watchAdButton.Owner.Add<WatchAdGetRewardButtonEffect>();
            waitAdButton?.Owner.Add(new WatchAdGetRewardButtonEffect { IsAnimate = false });
            noAdButton?.Owner.Add(new WatchAdGetRewardButtonEffect { IsAnimate = false });
        }

        watchAdButton.Clicked.Add(OnWatchVideo);
        wait = Allowance.IsWaiting;
        FreshButtonState();
    }

    protected override void Frame()
    {
        if (wait)
            wait = Allowance.CountDown(waitTime, text);
        FreshButtonState();
        if (keepTime > 0f)
            keepTime -= Clock.RealDelta;
    }

    private void Count(string what)
    {
        if (analyticsKeyWord.Length > 0)
            AnalyticsEvent.LogEventCount($"{analyticsKeyWord} {what} times {{0}}");
    }
}
