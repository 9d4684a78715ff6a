using Kerbside.Game.Services;

namespace Kerbside.Game.Frontend;

/// <summary>The video button of the gift's dialog, with one look while a video is ready and another while none is.</summary>
public sealed class WatchAdWitchTwoStates_FlyReward : SDKComponent
{
    /// <summary>Whether a video was ready when last asked, and when last shown.</summary>
    public bool adStateFlag, preAdStateFalg = true;

    public SceneObject? availableObject, noAvailableObject;

    public Bindings onNoAvailable { get; } = new();

    public Bindings OnReward { get; } = new();

    public void SetAdState()
    {
        availableObject.ToggleActive(adStateFlag);
        noAvailableObject.ToggleActive(!adStateFlag);
        preAdStateFalg = adStateFlag;
    }

    public void CheckVidwoAdPreloadState()
    {
        adStateFlag = SDKManager.Instance.IsRewardAdReady();
        if (adStateFlag != preAdStateFalg)
            SetAdState();
    }

    public void OnClickWatchVideo()
    {
        if (adStateFlag)
            SDKManager.Instance.WatchRewardAd(this);
        else
            onNoAvailable.Raise();
    }

    public override void OnRewardAdCompleted()
    {
        CheckVidwoAdPreloadState();
        OnReward.Raise();
    }

    protected override void Created() => SetAdState();

    protected override void Frame() => CheckVidwoAdPreloadState();
}
