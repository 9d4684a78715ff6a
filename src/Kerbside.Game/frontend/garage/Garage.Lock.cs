/*
 * Switches the garage between the look of an owned vehicle and that of a locked one. FreashPage
 * calls ShowLock on each refresh; for a locked vehicle it resets the claim tip, picks the notice
 * that fits the game mode and sets the purchase buttons. The flag isnowPageLock remembers the
 * overlay's state, so its tween starts only when that changes, while the camera reset is posted on
 * each refresh of a locked vehicle.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Unlocks;

namespace Kerbside.Game.Frontend.Garages;

// What a locked vehicle shows: the ways to buy it, or the mode in which it can be bought.
public sealed partial class Garage
{
    public const string ClaimTween = "sprite";
    private const string ClaimTipTimer = "claimbuttonclose";
    private const float ClaimTipSeconds = 3f;

    public required SceneObject availableUnlockRoot, unAvailableUnlockRoot, unlockModeRoot;
    public required Button cashBuyCarButton;
    public required Image watchAdToUnlockCar;

    /// <summary>The mode that the notice names, and the words that lead up to it.</summary>
    public required Text modeInfoText, modeInfoText2;

    public required Button claimButton;
    public required SceneObject claimTips;

    public void ClaimClicked()
    {
        ShowClaimTip(true);
        UITween.ShowTween(ClaimTween);
        // Started after ShowClaimTip, which kills the timer of this id and would otherwise end the
        // new one.
        Tween.After(ClaimTipSeconds, () => ShowClaimTip(false)).Id(ClaimTipTimer).For(this);
    }

    private void ShowClaimTip(bool shown)
    {
        // A refresh can hide the tip while its timer runs; left alive, that timer would cut short
        // a tip opened by the next click.
        Tween.KillById(ClaimTipTimer);
        claimTips.SetActive(shown);
        claimButton.Owner.SetActive(!shown);
    }

    private void ShowLock(TblCarData car)
    {
        if (car.isunlcok)
        {
            if (isnowPageLock)
                UITween.SetTweenHide(LockTween);
            isnowPageLock = false;
            return;
        }

        ShowClaimTip(false);
        ShowAvailability(car);
        if (car.unlockCarType is nameof(TblUnlockTypeDataKeys.CoinAndWatchAd) or nameof(TblUnlockTypeDataKeys.WatchAd))
        {
            watchAdToUnlockCar.Owner.SetActive(true);
            cashBuyCarButton.Owner.SetActive(UnlockTypePanel.CoinUnlockAvailable(car.unlockCarType));
        }

        if (!isnowPageLock)
            UITween.SetTweenTarget(LockTween);
        isnowPageLock = true;
        Post(nameof(CameraTouchCtrl.ResetCamera));
    }

    /// <summary>A school bus is sold in the school-bus mode, and any other in the level mode.</summary>
    private void ShowAvailability(TblCarData car)
    {
        // A school bus in school-bus mode (true == true) and an ordinary bus in level mode (false
        // == false) are in their own mode; in free mode no vehicle is.
        bool inOwnMode = !ModeInfo.IsInFreeMode() && ModeInfo.IsInSchoolBusMode() == car.isSchoolBus;
        // This can hold only outside the vehicle's own mode, so exactly one of the three roots
        // below is active.
        bool modeIsLocked = !inOwnMode && car.isSchoolBus && !Main.GetUserData().ThirdModeIsUlock;
        availableUnlockRoot.SetActive(inOwnMode);
        unAvailableUnlockRoot.SetActive(!inOwnMode && !modeIsLocked);
        unlockModeRoot.SetActive(modeIsLocked);
        (modeInfoText.Value, modeInfoText2.Value) = car.isSchoolBus
            ? ("School Bus Mode", "Only when you unlock the school bus in ")
            : ("Bus Mode", "Only when you unlock the bus in ");
    }
}
