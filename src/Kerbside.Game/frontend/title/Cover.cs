/*
 * Drives the title screen's display and panels. Started shows the entrance tween and fills in the
 * lock pictures, star counts and new-mode picture once, from stored progress. Frame then keeps the
 * free-drive offer in step with the player's coins for as long as the locked picture is active.
 * The two setting handlers share isSettingOpen, and the mode handlers call back into the lock
 * checks after a purchase.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Sound;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Title;

/// <summary>The title screen. This part shows its state and opens its panels; the other leads into the three ways to play.</summary>
public sealed partial class Cover : SDKComponent
{
    public const string EntranceTween = "Cover", SocialTween = "SettingSocial", FreePanelTween = "FreeModePanel";
    public const string FreeUnlockedTween = "FreeModeUnlockTip", NotOfferedTween = "ThirdLockedPanel";

    public bool isSettingOpen;

    /// <summary>Whether the social panel is hidden.</summary>
    public bool isHide = true;

    /// <summary>The stars that unlock free drive: the first two after a slash, the third bare.</summary>
    public Text? destStar, destStar2, destStar3;

    public Text? nowStar, nowStar2;

    /// <summary>The price of free drive.</summary>
    public int coinPrice;

    public Text? coinInfo;
    public Image? coinInfoFill;
    public SceneObject? watchAdButton, coinUnlockButton;
    public SceneObject? LockFreemodeImage, nomalFreemodeImage;
    public SceneObject? newModeImag;
    public SceneObject? LockSchoolBusModeImage, normalSchoolBusModeImage;

    public void CheckFreeModeIsUnlock() => ShowLock(LockFreemodeImage, nomalFreemodeImage, ModeInfo.UnlockFreeMode());

    public void CheckSchoolBusModeIsUnlock() => ShowLock(LockSchoolBusModeImage, normalSchoolBusModeImage, ModeInfo.UnlockSchoolBusMode());

    public void FreshStarNumber()
    {
        int stars = GameConfiguration.GetNowUnLockStar();
        destStar?.Value = $"/{GameConfiguration.NeedUnlockStar}";
        destStar2?.Value = $"/{GameConfiguration.NeedUnlockStar}";
        destStar3?.Set(GameConfiguration.NeedUnlockStar);
        nowStar?.Set(stars);
        nowStar2?.Set(stars);
    }

    /// <summary>
    /// The tip shows only between the unlock and the first visit: OnFreeMode2 stores the flag for
    /// having entered, after which this hides it.
    /// </summary>
    public void CheckShowFreeModeUnlockTip()
    {
        if (ModeInfo.UnlockFreeMode() && !ModeInfo.HasEnterFreeMode())
            UITween.ShowTween(FreeUnlockedTween);
        else
            UITween.SetTweenHide(FreeUnlockedTween);
    }

    /// <summary>
    /// The assignment inside the argument flips the flag and passes on the new value, so flag and
    /// panel change together.
    /// </summary>
    public void OnSetting() => UITween.ShowOrHide(SoundSetting.PanelTween, isSettingOpen = !isSettingOpen);

    /// <summary>
    /// Resets the flag as well as hiding the panel; otherwise the next OnSetting would flip it to
    /// false and open nothing.
    /// </summary>
    public void OnCloseSetting() => UITween.ShowOrHide(SoundSetting.PanelTween, isSettingOpen = false);

    /// <summary>
    /// isHide starts true, so the first call makes it false and passes show as true.
    /// </summary>
    public void ToggleSocial() => UITween.ShowOrHide(SocialTween, show: !(isHide = !isHide));

    public void HideFreePanel() => UITween.HideTween(FreePanelTween);

    public void OnHelp() => ChangeScene.StartChange(MenuScenes.Help);

    public void GoGarage() => Loading.LoadScene(GameScenes.Garage.Name);

    protected override void Created() => ModeInfo.GameStartSet();

    protected override void Started()
    {
        UITween.ShowTween(EntranceTween);
        CheckFreeModeIsUnlock();
        CheckSchoolBusModeIsUnlock();
        FreshStarNumber();
        newModeImag.ToggleActive(Main.GetUserData().ThirdModeIsUlock);
    }

    protected override void Frame()
    {
        // An unassigned or inactive lock picture ends the work here, so the offer is not updated
        // once free drive is unlocked.
        if (LockFreemodeImage is not { ActiveSelf: true })
            return;
        int coins = Main.GetUserData().money;
        coinInfo?.Value = $"{coins}/{coinPrice}";
        // With a price of 200, 50 coins fill a quarter of the bar.
        coinInfoFill?.FillAmount = Scalar.InverseLerp(0f, coinPrice, coins);
        // The two conditions are opposites, so one button shows at a time. Coins equal to the
        // price already bring up the coin button.
        watchAdButton.ToggleActive(coins < coinPrice);
        coinUnlockButton.ToggleActive(coins >= coinPrice);
    }

    private static void ShowLock(SceneObject? locked, SceneObject? normal, bool isUnlocked)
    {
        locked.ToggleActive(!isUnlocked);
        normal.ToggleActive(isUnlocked);
    }
}
