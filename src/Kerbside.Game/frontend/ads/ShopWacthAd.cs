using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.Services.Rewarded;

namespace Kerbside.Game.Frontend.Ads;

/// <summary>Coins for a video, three times, and then a wait of ten minutes. Its three faces are tweens that it snaps by id.</summary>
public sealed class ShopWacthAd : SDKComponent
{
    public const string WatchFace = "WatchAd", NoVideoFace = "NoAdToWatch", WaitFace = "Wait";
    public const int VideoCoins = 1000;

    private const int VideosBeforeWait = 3;
    private const float WaitSeconds = 600f;

    private static readonly VideoAllowance Allowance = new(keyWord: "");

    public bool nowAdState, wait;

    /// <summary>Shows the minutes that are left of a wait.</summary>
    public required Text text;

    public int coinCount = VideoCoins;

    /// <summary>Whether a coin video can be watched now: one is ready, and no wait is running.</summary>
    public static bool CanWatch => SDKManager.Instance.IsRewardAdReady() && !Allowance.IsWaiting;

    public static void ChangeCoin(int count) => Main.GetUserData().Earn(count);

    /// <summary>Pays for a coin video, and gives whether the wait has now begun.</summary>
    public static bool Pay(int coins)
    {
        ChangeCoin(coins);
        return Allowance.Spend(VideosBeforeWait, WaitSeconds);
    }

    public void OnWatchVideo() => SDKManager.Instance.WatchRewardAd(this);

    public override void OnRewardAdCompleted()
    {
        Log.Info($"{Owner.Name}OnAdCompleted -> Add Coin Count :{coinCount}");
        wait = Pay(coinCount);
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
