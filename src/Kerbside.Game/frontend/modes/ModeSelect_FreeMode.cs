/*
 * Backs the free-drive choice with stored flags; playing makes the choice first and then loads the
 * driving scene directly, with no chooser between.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Frontend.Modes;

/// <summary>Free drive, which has no levels to choose from and starts at once.</summary>
public sealed class ModeSelect_FreeMode : ModeSelectBaseButton
{
    public override bool isUnlock
    {
        get => Prefs.GetFlag(ModeInfo.FreeModeIsUnLock);
        set => StoreUnlock(ModeInfo.FreeModeIsUnLock, value);
    }

    public override bool IsCurrentMode => ModeInfo.IsInFreeMode();

    public override void SaveChangeMode()
    {
        Prefs.SetFlag(ModeInfo.IsSchoolBusMode, false);
        if (ModeInfo.UnlockFreeMode())
            Prefs.SetFlag(ModeInfo.IsFreeMode, true);
        base.SaveChangeMode();
    }

    public override void PlayMode()
    {
        // The choice must be stored before the scene loads, because the fuel gauge there reads the
        // mode as it starts.
        SaveChangeMode();
        Prefs.SetFlag(ModeInfo.HaveEnteredFreeMode, true);
        LoadGameScene(GameScenes.ingame.Name);
        base.PlayMode();
    }
}
