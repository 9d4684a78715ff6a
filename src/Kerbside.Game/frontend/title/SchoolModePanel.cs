using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Title;

/// <summary>Sells the school-bus mode on the title screen. Either way of paying leads straight to the garage in that mode.</summary>
public sealed class SchoolModePanel : SDKComponent
{
    public const string TweenId = "SchoolModePanel";

    public required Cover cover;
    public int unlockSchoolCoin;

    public void UnlockedByCoin()
    {
        if (ModeInfo.UnlockSchoolBusMode() || !Till.Charge(unlockSchoolCoin, Owner))
            return;
        Sounds.Play("Buy");
        UnlockAndEnter();
    }

    public void UnlockedByWatchAd() => UnlockAndEnter();

    public void UnlockSchoolBusMode()
    {
        Prefs.SetFlag(ModeInfo.SchoolBusModeIsUnlock, true);
        UITween.HideTween(TweenId);
        cover.CheckSchoolBusModeIsUnlock();
    }

    private void UnlockAndEnter()
    {
        UnlockSchoolBusMode();
        cover.OnSchoolBusMode2();
    }
}
