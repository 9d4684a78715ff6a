/*
 * Treats levels as the fallback: this mode is current whenever neither free drive nor school bus
 * is, and playing makes the choice before the level chooser opens.
 */
using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Frontend.Modes;

/// <summary>The level mode, which is never locked.</summary>
public sealed class ModeSelect_Level : ModeSelectBaseButton
{
    public override bool isUnlock => true;

    public override bool IsCurrentMode => !ModeInfo.IsInFreeMode() && !ModeInfo.IsInSchoolBusMode();

    public override void SaveChangeMode()
    {
        ModeChoice.ChooseLevels();
        base.SaveChangeMode();
    }

    public override void PlayMode()
    {
        SaveChangeMode();
        ModeChoice.BeginCampaignOnce();
        OpenLevelChooser();
        base.PlayMode();
    }
}
