using Kerbside.Game.Services;

namespace Kerbside.Game.Frontend;

/// <summary>The lives panel: one life for a video.</summary>
public sealed class PPAdderCanvas : SDKComponent
{
    public const string TemplatePath = "PPAddCanvas";

    /// <summary>With more lives than this, whatever the cap, the video button is covered.</summary>
    private const int MostLivesOffered = 9;

    public RewardWatchAdButton? WatchReward;
    public required SceneObject watchADsMask;
    public required Text remainTime_OneLife;

    public void CheckBuyState() => watchADsMask.SetActive(PPAdder.GetSington().playerLife > MostLivesOffered);

    public void OnClickWatchVideo(RewardWatchAdButton button) => SDKManager.Instance.WatchRewardAd(button);

    public void SuccessWatchADs()
    {
        Sounds.Play("Buy");
        PPAdder.GetSington().AddPlayerLife(1);
        OnClose();
    }

    public void OnClose() => Owner.Destroy();

    protected override void Started()
    {
        WatchReward?.finishWatchAdAction = SuccessWatchADs;
        WatchReward?.availableActionButton = OnClickWatchVideo;
        CheckBuyState();
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(CheckBuyState));
    }

    protected override void Frame() => OilAdder.SetTime(remainTime_OneLife, PPAdder.GetSington().ShownWait);
}
