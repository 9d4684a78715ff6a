using Kerbside.Game.Services;

namespace Kerbside.Game.Frontend;

/// <summary>Coins for a video, three times, and then a wait of ten minutes. Its three faces are tweens that it snaps by id.</summary>
public sealed class ShopWacthAd : SDKComponent
{
    public const string WatchFace = "WatchAd", NoVideoFace = "NoAdToWatch", WaitFace = "Wait";

    private const int VideosBeforeWait = 3;
    private const float WaitSeconds = 600f;

    private static readonly VideoAllowance Allowance = new(keyWord: "");

    public bool nowAdState, wait;

    /// <summary>Shows the minutes that are left of a wait.</summary>
    public required Text text;

    public int coinCount = 1000;

    public static void ChangeCoin(int count) => Main.GetUserData().Earn(count);

    public void OnWatchVideo() => SDKManager.Instance.WatchRewardAd(this);

    public override void OnRewardAdCompleted()
    {
        Log.Info($"{Owner.Name}OnAdCompleted -> Add Coin Count :{coinCount}");
        ChangeCoin(coinCount);
        wait = Allowance.Spend(VideosBeforeWait, WaitSeconds);
        nowAdState = false;

        // Without a wait this face lasts until the next video is ready.
        ShowFace(WaitFace);
    }

    protected override void Started()
    {
        (nowAdState, wait) = (SDKManager.Instance.IsRewardAdReady(), Allowance.IsWaiting);
        FreshFace();
    }

    protected override void Frame()
    {
        if (!nowAdState && SDKManager.Instance.IsRewardAdReady())
        {
            nowAdState = true;
            FreshFace();
        }

        if (!wait)
            return;
        text.Set((int)MathF.Ceiling(Allowance.SecondsLeft(WaitSeconds) / 60f));
        wait = Allowance.CountDown(WaitSeconds, label: null);
        if (!wait)
            FreshFace();
    }

    private static void ShowFace(string face)
    {
        UITween.SetTweenHide(WatchFace);
        UITween.SetTweenHide(NoVideoFace);
        UITween.SetTweenHide(WaitFace);
        UITween.SetTweenTarget(face);
    }

    private void FreshFace() => ShowFace(wait ? WaitFace : nowAdState ? WatchFace : NoVideoFace);
}
