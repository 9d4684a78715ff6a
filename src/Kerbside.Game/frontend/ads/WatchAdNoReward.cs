using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Ads;

/// <summary>A button that plays a video and gives nothing for it.</summary>
public sealed class WatchAdNoReward : SDKComponent
{
    /// <summary>Shown while a video is ready.</summary>
    public required SceneObject tvGameobject;

    public void OnWatchVideo() => SDKManager.Instance.WatchRewardAd(this);

    protected override void Frame() => tvGameobject.SetActive(SDKManager.Instance.IsRewardAdReady());
}
