/*
 * Plays a rewarded video on a click and leaves the payment to the handlers bound to OnReward. Each
 * frame asks again whether a video is ready and shows one of the two buttons to match, while a
 * short countdown in keepTime makes a repeated completion pay nothing.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Ads;

/// <summary>A video button without a limit. The screen binds what is paid.</summary>
public sealed class WatchADsGetRewardNoWait : SDKComponent
{
    /// <summary>A second completion within this time is taken for an echo of the first.</summary>
    private const float GuardSeconds = 0.5f;

    public required Button watchAdButton;
    public Button? noAdButton;
    public bool nowAdState;
    public float keepTime;

    public Bindings OnReward { get; } = new();

    public static void ToggleButton(Button? button, bool flag) => button.ToggleActive(flag);

    public void OnWatchVideo() => SDKManager.Instance.WatchRewardAd(this);

    public void OnNoAd() => InfoWindowsCtrl.AddNoAd(Owner, "");

    public void FreshButtonState()
    {
        ToggleButton(watchAdButton, nowAdState);
        ToggleButton(noAdButton, !nowAdState);
    }

    public override void OnRewardAdCompleted()
    {
        // Above 0 only after a paid completion, until Frame has counted it down; returning here
        // keeps OnReward from being raised twice.
        if (keepTime > 0f)
            return;
        (keepTime, nowAdState) = (GuardSeconds, false);
        FreshButtonState();
        OnReward.Raise();
    }

    protected override void Started()
    {
        watchAdButton.Clicked.Add(OnWatchVideo);
        FollowReadiness();
    }

    protected override void Frame()
    {
        FollowReadiness();
        // The last step may end slightly below 0, which the tests for above 0 allow.
        if (keepTime > 0f)
            keepTime -= Clock.RealDelta;
    }

    private void FollowReadiness()
    {
        nowAdState = SDKManager.Instance.IsRewardAdReady();
        FreshButtonState();
    }
}
