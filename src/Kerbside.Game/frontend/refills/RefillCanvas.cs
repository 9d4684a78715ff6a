using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Refills;

/// <summary>A panel that refills something for a video: the button, its cover while nothing is wanted, and the wait for the next unit.</summary>
public abstract class RefillCanvas : SDKComponent
{
    public RewardWatchAdButton? WatchReward;

    /// <summary>Covers the video button while there is nothing to refill.</summary>
    public required SceneObject watchADsMask;

    public required Text remainTime_OneLife;

    /// <summary>Seconds until the next unit comes by itself.</summary>
    protected abstract float RemainingWait { get; }

    public abstract void CheckBuyState();

    public abstract void SuccessWatchADs();

    public void OnClickWatchVideo(RewardWatchAdButton button) => SDKManager.Instance.WatchRewardAd(button);

    protected override void Started()
    {
        WatchReward?.finishWatchAdAction = SuccessWatchADs;
        WatchReward?.availableActionButton = OnClickWatchVideo;
        CheckBuyState();
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(CheckBuyState));
    }

    protected override void Frame() => OilAdder.SetTime(remainTime_OneLife, RemainingWait);
}
