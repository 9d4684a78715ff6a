/*
 * Handles the mode buttons of the title screen and the purchase of free drive. An entry method
 * records the chosen mode and loads the garage, while a mode that is still locked opens its offer
 * tween instead. Coins and video both end in FreeModeUnlockSucceed, which stores the unlock before
 * the lock pictures are refreshed from it.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Modes;

namespace Kerbside.Game.Frontend.Title;

public sealed partial class Cover
{
    /// <summary>The level mode. The very first press starts level 1 without passing the garage.</summary>
    public void OnProMode()
    {
        ModeChoice.ChooseLevels();
        if (ModeChoice.BeginCampaignOnce())
            Loading.LoadScene(MenuScenes.LevelMode);
        else
            GoGarage();
    }

    public void OnFreeMode()
    {
        // Cleared ahead of the lock check, so the school-bus flag is off even when the press only
        // opens the offer.
        Prefs.SetFlag(ModeInfo.IsSchoolBusMode, false);
        if (ModeInfo.UnlockFreeMode())
            OnFreeMode2();
        else
            UITween.ShowTween(FreePanelTween);
    }

    /// <summary>Free drive, for a control that shows only once it is unlocked.</summary>
    public void OnFreeMode2()
    {
        ModeChoice.ChooseFreeDrive();
        Prefs.SetFlag(ModeInfo.HaveEnteredFreeMode, true);
        GoGarage();
    }

    public void OnSchoolBusMode()
    {
        // This decides whether the mode is offered at all; an offered mode can still be locked,
        // which is tested further down.
        if (!Main.GetUserData().ThirdModeIsUlock)
        {
            UITween.ShowTween(NotOfferedTween);
            return;
        }
        Prefs.SetFlag(ModeInfo.IsFreeMode, false);
        if (ModeInfo.UnlockSchoolBusMode())
            OnSchoolBusMode2();
        else
            UITween.ShowTween(SchoolModePanel.TweenId);
    }

    /// <summary>The school-bus mode, for a control that shows only once it is unlocked.</summary>
    public void OnSchoolBusMode2()
    {
        ModeChoice.ChooseSchoolBus();
        GoGarage();
    }

    public void BuyFreeMode()
    {
        // The unlock test comes first, so a press on a mode already owned never reaches the
        // charge.
        if (ModeInfo.UnlockFreeMode() || !Till.TryCharge(coinPrice))
            return;
        Sounds.Play("Buy");
        FreeModeUnlockSucceed();
    }

    /// <summary>
    /// Goes on to the garage, whereas the coin purchase stays on the title.
    /// </summary>
    public void UnlockedFreemodeByWatchAd()
    {
        FreeModeUnlockSucceed();
        ModeChoice.ChooseFreeDrive();
        GoGarage();
    }

    public void FreeModeUnlockSucceed()
    {
        Prefs.SetFlag(ModeInfo.FreeModeIsUnLock, true);
        HideFreePanel();
        CheckFreeModeIsUnlock();
    }
}
