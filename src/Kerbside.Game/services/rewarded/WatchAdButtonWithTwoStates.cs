namespace Kerbside.Game.Services;

/// <summary>A video button with no limit, and a second face for when no video is ready. The screen binds what is paid.</summary>
public sealed class WatchAdButtonWithTwoStates : SDKComponent
{
    public string analyticsKeyWord = "";
    public SceneObject? availableObject, noAvailableObject;
    public Action? onClickWatchVideoAnalyticsAction;

    private bool preAdStateFalg = true;

    public bool adStateFlag { get; private set; }
    public Bindings onNoAvailable { get; } = new();
    public Bindings OnReward { get; } = new();

    public void CheckVidwoAdPreloadState() => CheckAdState(ignorePreState: false);

    public void CheckAdState(bool ignorePreState)
    {
        adStateFlag = SDKManager.Instance.IsRewardAdReady();
        if (ignorePreState || adStateFlag != preAdStateFalg)
            SetAdState();
    }

    public void SetAdState()
    {
        availableObject.ToggleActive(adStateFlag);
        noAvailableObject.ToggleActive(!adStateFlag);
        preAdStateFalg = adStateFlag;
    }

    public void OnClickWatchVideo()
    {
        onClickWatchVideoAnalyticsAction?.Invoke();
        AnalyticsEvent.LogEventCount(analyticsKeyWord, "tap times {0}");
        if (adStateFlag)
            SDKManager.Instance.WatchRewardAd(this);
        else
            onNoAvailable.Raise();
    }

    public override void OnRewardAdCompleted()
    {
        AnalyticsEvent.LogEventCount(analyticsKeyWord, "success times {0}");
        CheckVidwoAdPreloadState();
        OnReward.Raise();
    }

    protected override void Created()
    {
        if (Enabled)
            SetAdState();
    }

    protected override void Frame() => CheckVidwoAdPreloadState();
}
