using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Rewarded;

/// <summary>
/// A video button with one face while a rewarded video is ready and another while none is; a click on the second raises
/// <see cref="onNoAvailable"/> instead of asking for a video.
/// </summary>
public abstract class TwoFacedVideoButton : SDKComponent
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

    public void CheckVidwoAdPreloadState() => CheckReadiness(ignorePreState: false);

    public void OnClickWatchVideo()
    {
        Clicking();
        if (adStateFlag)
            SDKManager.Instance.WatchRewardAd(this);
        else
            onNoAvailable.Raise();
    }

    public override void OnRewardAdCompleted()
    {
        Rewarding();
        CheckVidwoAdPreloadState();
        OnReward.Raise();
    }

    /// <summary>Reads the readiness, and shows it when it has changed or whatever it was.</summary>
    protected void CheckReadiness(bool ignorePreState)
    {
        adStateFlag = SDKManager.Instance.IsRewardAdReady();
        if (ignorePreState || adStateFlag != preAdStateFalg)
            SetAdState();
    }

    /// <summary>Before a click is answered.</summary>
    protected virtual void Clicking() { }

    /// <summary>Before a watched video is paid.</summary>
    protected virtual void Rewarding() { }

    protected override void Frame() => CheckVidwoAdPreloadState();
}
