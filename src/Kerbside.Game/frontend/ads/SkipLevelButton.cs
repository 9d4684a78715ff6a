using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Ads;

/// <summary>A button that skips the level for a video and silences it on the way out. It shows only while a video is ready.</summary>
public sealed class SkipLevelButton : SDKComponent
{
    public void OnClick() => SDKManager.Instance.WatchRewardAd(this);

    public override void OnRewardAdCompleted()
    {
        Sounds.StopAll();
        WatchADsToSkipLevel.Skip();
    }

    protected override void Frame() => Transform.LocalScale = SDKManager.Instance.IsRewardAdReady() ? Vector3.One : Vector3.Zero;
}
