using Kerbside.Game.Services.Analytics;

namespace Kerbside.Game.Services.Rewarded;

/// <summary>A video button with no limit, and a second face for when no video is ready. The screen binds what is paid.</summary>
public sealed class WatchAdButtonWithTwoStates : TwoFacedVideoButton
{
    public string analyticsKeyWord = "";
    public Action? onClickWatchVideoAnalyticsAction;

    public void CheckAdState(bool ignorePreState) => CheckReadiness(ignorePreState);

    protected override void Clicking()
    {
        onClickWatchVideoAnalyticsAction?.Invoke();
        AnalyticsEvent.LogEventCount(analyticsKeyWord, "tap times {0}");
    }

    protected override void Rewarding() => AnalyticsEvent.LogEventCount(analyticsKeyWord, "success times {0}");

    protected override void Created()
    {
        if (Enabled)
            SetAdState();
    }
}
