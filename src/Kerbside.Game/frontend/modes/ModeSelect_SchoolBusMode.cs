/*
 * Makes playing a matter of two steps: the choice is stored first, and then the level chooser
 * opens, where free drive would load its scene.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Frontend.Modes;

/// <summary>The school-bus mode. While the data table does not offer it, choosing it stores no flag.</summary>
public sealed class ModeSelect_SchoolBusMode : ModeSelectBaseButton
{
    public override bool isUnlock
    {
        get => ModeInfo.UnlockSchoolBusMode();
        set => StoreUnlock(ModeInfo.SchoolBusModeIsUnlock, value);
    }

    public override bool IsCurrentMode => ModeInfo.IsInSchoolBusMode();

    public override void SaveChangeMode()
    {
        if (Main.GetUserData().ThirdModeIsUlock)
        {
            // Free drive's flag is cleared even while this mode is locked; the school-bus flag is
            // then left as it was.
            Prefs.SetFlag(ModeInfo.IsFreeMode, false);
            if (isUnlock)
                Prefs.SetFlag(ModeInfo.IsSchoolBusMode, true);
        }

        base.SaveChangeMode();
    }

    public override void PlayMode()
    {
        SaveChangeMode();
        OpenLevelChooser();
        base.PlayMode();
    }
}
