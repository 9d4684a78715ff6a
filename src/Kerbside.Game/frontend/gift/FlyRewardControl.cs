using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Frontend.Gifts;

/// <summary>Sends a gift across the screen every so often, to a music of its own. A click on it offers a reward for a video.</summary>
public sealed class FlyRewardControl : Behaviour
{
    /// <summary>Game time from the end of one flight to the next, and what is left of it.</summary>
    public float intervalTime = 120f, nowTime = 120f;

    /// <summary>The playlist that the gift's music has interrupted; empty if there was silence.</summary>
    public string gameBGMusic = "";

    public List<string> giftBGMusics = ["GIFT"];
    public required DialogPanel_FlyReward dialogPanel_FlyReward;
    public List<Spline> pathList = [];
    public required SceneObject flyingGift;
    public bool isShowing;

    public Bindings watchAdSucceedEvents { get; } = new();

    public FlyFollowSpline flyFollowSpline => field ??= GetInChildren<FlyFollowSpline>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Owner.Path} has nothing to fly.");

    public void Init()
    {
        pathList.ClearNullItem();
        flyingGift.SetActive(false);
        nowTime = intervalTime;
    }

    public void StartShow()
    {
        ChangeToGiftStateMusic();
        flyingGift.SetActive(isShowing = true);
        flyFollowSpline.Spline = RandomGiftPath();
        flyFollowSpline.ReStart();
        Log.Info($"{Owner.Name} StartShow {flyFollowSpline.Spline?.Owner.Name} --> Time {Clock.Time}");
    }

    public void ShowOver()
    {
        Log.Info($"{Owner.Name} ShowOver --> Time {Clock.Time}");
        if (isShowing)
            ChangeToNormalMusic();
        flyingGift.SetActive(isShowing = false);
        nowTime = intervalTime;
    }

    public void Close() => ShowOver();

    /// <summary>A refusal leaves the gift flying.</summary>
    public void OnClickGift() =>
        dialogPanel_FlyReward.ShowInfo("Get a gift by watching a short video!", null, isTip: false, OnWatchAdSucceed, OnNoAD, null);

    public void OnWatchAdSucceed()
    {
        watchAdSucceedEvents.Raise();
        ShowOver();
        Log.Info("close");
    }

    public void OnNoAD() => dialogPanel_FlyReward.ShowInfo(UI.Dialogs.InfoWindowsCtrl.notAdCheckInternet, null, isTip: true, null, null, null);

    public Spline? RandomGiftPath()
    {
        if (pathList.Count > 0)
            return Rng.Pick(pathList);
        Log.Error("Empty Gift path");
        return flyFollowSpline.Spline;
    }

    public string RandomGiftBgMusic()
    {
        List<string> others = [.. giftBGMusics];
        others.Remove(gameBGMusic);
        return others.Count > 0 ? Rng.Pick(others) : gameBGMusic;
    }

    public void ChangeToGiftStateMusic()
    {
        gameBGMusic = Music.IsPlaying ? Music.PlaylistName : "";
        Play(RandomGiftBgMusic());
    }

    public void ChangeToNormalMusic()
    {
        // The end of a level, or the radio's switch, may have stopped the music meanwhile.
        if (Music.IsPlaying)
            Play(gameBGMusic);
        gameBGMusic = "";
    }

    protected override void Started() => Init();

    protected override void Frame()
    {
        if (isShowing)
            return;
        if (nowTime <= 0f)
            StartShow();
        else
            nowTime -= Clock.Delta;
    }

    private static void Play(string playlist)
    {
        if (playlist.Length == 0)
            Music.Stop();
        else
            Music.EnsurePlaylist(playlist);
    }
}
