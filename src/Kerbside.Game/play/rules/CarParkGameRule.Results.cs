/*
 * Settles a finished level or free-drive visit and reveals its win panel in stages. ShowWinUI is
 * the entry: it hides the animated parts, then PayLevel or ShowFreeDriveResult fills in the
 * figures. Both end in ShowWinInfoMenu, and from there CheckFreemodeUnlock reaches the buttons,
 * directly or through a dialog. PayLevel leaves its sums in getnewstart, bonue and bonusReward,
 * which ShowBonuses and the video reward read later, so it must run before them.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Services.Rating;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Play.Rules;

// The win panel: stars, coins, and the menu that follows them.
public sealed partial class CarParkGameRule
{
    private const string FreeDriveLayout = "FreeModeResultPositionAdjust", ResultLines = "winOver", ResultButtons = "winOverButton";
    private const float FirstResultAfter = 0.5f, StarsTakeAtLeast = 1f, SecondsPerStar = 0.3f, RatePromptAfter = 0.5f;

    /// <summary>
    /// The order matches the tests in AwardStars, which uses one index for both.
    /// </summary>
    private static readonly string[] StarTweens = ["Star1", "Star2", "Star3"];

    /// <summary>Says that free drive is unlocked and not yet tried.</summary>
    public SceneObject? freeModeUnLockTip;

    /// <summary>The time bonus, which a rewarded video pays once more.</summary>
    public int bonusReward = 1000;

    /// <summary>Coins for the newly earned stars.</summary>
    public int bonue;

    /// <summary>The number of newly earned stars.</summary>
    public int getnewstart;
    public Text RewordText = null!;

    /// <summary>
    /// The cast drops the fraction, so 42.9 seconds pay as 42.
    /// </summary>
    private int SecondsLeft => (int)time;

    /// <summary>
    /// MissionComplete and QuitFreeMode schedule this behind the outcome's check. The payment has
    /// no guard of its own, so a second call in a level would pay the time bonus again.
    /// </summary>
    public void ShowWinUI()
    {
        StorePosition();
        ShowAD(InterstitialAdPosition.GameComplete);
        uiCtrl.OpenWin();
        foreach (string tween in (string[])[ResultLines, ResultButtons, .. StarTweens])
            UITween.SetTweenHide(tween);

        if (isFreeMode)
            ShowFreeDriveResult();
        else
            PayLevel(Main.GetNowLevelData(level));
        // Asked after PayLevel, when the new stars are already on the user's record.
        freeModeUnLockTip?.SetActive(ModeInfo.UnlockFreeMode() && !ModeInfo.HasEnterFreeMode());
        TimeManager.scale = 0f;
    }

    public void ShowWinInfoMenu()
    {
        UITween.ShowTween(ResultLines);
        // In a level the buttons depend on the rating handler calling CheckFreemodeUnlock back.
        if (isFreeMode)
            CheckFreemodeUnlock();
        else
            Tween.After(RatePromptAfter, () => RatemeLevelHandler.GetInstance().CompleteLevel($"{level}", CheckFreemodeUnlock));
    }

    /// <summary>Offers free drive, once, when the stars have just unlocked it; otherwise goes on to the buttons.</summary>
    public void CheckFreemodeUnlock()
    {
        if (isFreeMode || ModeInfo.HasShowFreeModeUnlockDialog || !ModeInfo.CanAutoMaticUnlockFreeMode() || ModeInfo.HasEnterFreeMode())
        {
            ShowWinInfoMenuButton();
            return;
        }

        // Set before the dialog opens, so a later win goes straight to the buttons.
        ModeInfo.HasShowFreeModeUnlockDialog = true;
        InfoWindowsCtrl.AddInfo(Owner, "NEW MODE UNLOCKED\nDo you want to have a try?", nameof(OnMenu), false,
            nameof(ShowWinInfoMenuButton), "");
    }

    public void ShowWinInfoMenuButton() => UITween.ShowTween(ResultButtons);

    /// <summary>Pays the time bonus again, after the win panel's rewarded video.</summary>
    public void SuccessGetAdditionRewoard(SceneObject? rewardButton)
    {
        rewardButton?.SetActive(false);
        GetVideoRew(bonusReward);
        // The video's coins go to the user only; bonusReward is unchanged, so the panel repeats
        // the same sums.
        ShowBonuses(Main.GetNowLevelData(level));
        ShowPassengersCarried();
        RewordText.Value = "0";
        RewordText.Owner.SetActive(true);
        UITween.SetTweenShow("RewardTextAnimation");
        UITween.ShowTween("RewardTextAnimation");
        Main.PlaySoundEffect("Buy");
    }

    public void GetVideoRew(int count)
    {
        User.Earn(count);
        Main.PlaySoundEffect("Buy");
    }

    /// <summary>Nothing is paid here: free drive pays at each gift and stop.</summary>
    private void ShowFreeDriveResult()
    {
        (int count, int ratio) = (GiftsCollected, User.freeModeCheckPointReward);
        // Three gifts at 200 coins show 600 and "x3,x200".
        Tween.After(FirstResultAfter, () => uiCtrl.SetWinInfo(0, count * ratio, Caption(count, ratio), Caption(count, ratio)));
        UITween.SetTweenTarget(FreeDriveLayout);
        ShowWinInfoMenu();
    }

    private void PayLevel(TblLevelDataData record)
    {
        UITween.SetTweenHide(FreeDriveLayout);
        int stars = AwardStars(record);
        // Only stars beyond the record's best count. With 1 stored and 3 earned, 2 are new, and at
        // 100 coins each bonue is 200; with 3 stored and 2 earned, the result is 0 and nothing is
        // taken away. The record must be raised after this line.
        getnewstart = Math.Max(0, stars - record.nowStars);
        bonue = Scalar.MultiplySaturating(getnewstart, record.money);
        bonusReward = Scalar.MultiplySaturating(record.exmoney, SecondsLeft);
        record.nowStars = Scalar.AddSaturating(record.nowStars, getnewstart);
        // In school-bus mode new stars stay on the level's record and do not join the user's
        // total.
        if (!ModeInfo.IsInSchoolBusMode())
            User.nowStars = Scalar.AddSaturating(User.nowStars, getnewstart);
        // An empty key means that there is no next level to unlock.
        if (Main.GetNowLevelData(level + 1) is { key.Length: > 0 } next)
            next.isunlcok = true;
        // Paid before the animations are scheduled, so the coins do not wait for the panel.
        User.Earn(Scalar.AddSaturating(bonue, bonusReward));

        // Three stars take 1.9 seconds: the sums appear at 1.4 and the menu at 1.9. With no stars
        // it is 0.5 and 1.
        float starsShown = StarsTakeAtLeast + stars * SecondsPerStar;
        Tween.After(starsShown - FirstResultAfter, () => ShowBonuses(record));
        Tween.After(starsShown, ShowWinInfoMenu);
        ShowPassengersCarried();
    }

    /// <summary>Each star is tested by itself. Gives the number earned this time.</summary>
    private int AwardStars(TblLevelDataData record)
    {
        // With g2st at 30 and g3st at 60, 45 seconds left earn the first two stars. The
        // comparisons are strict, so exactly 30 misses the second.
        bool[] earned = [time > 0f, time > record.g2st, time > record.g3st];
        // Or-ing keeps a task completed in an earlier run when this run misses it.
        record.mission1Completed |= earned[0];
        record.mission2Completed |= earned[1];
        record.mission3Completed |= earned[2];
        for (int i = 0; i < earned.Length; i++)
        {
            if (earned[i])
                UITween.ShowTween(StarTweens[i]);
        }

        return earned.Count(star => star);
    }

    private void ShowBonuses(TblLevelDataData record) =>
        uiCtrl.SetWinInfo(bonue, bonusReward, Caption(getnewstart, record.money), Caption(SecondsLeft, record.exmoney));

    private void ShowPassengersCarried()
    {
        // A vehicle without BusRoadInfo leaves this line of the panel untouched.
        if (busRoadInfo is not null)
            uiCtrl.SetGoodInfo(0, Caption(busRoadInfo.totalMissionPeopleCount, 0));
    }

    private static string Caption(int count, int coinsEach) => $"x{count},x{coinsEach}";
}
