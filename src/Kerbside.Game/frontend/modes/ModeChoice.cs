using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Frontend.Modes;

/// <summary>Stores which way to play the player has chosen.</summary>
public static class ModeChoice
{
    /// <summary>Set once the level mode has been started.</summary>
    public const string CampaignBegunKey = "FristTime";

    public static void ChooseLevels() => Choose(freeDrive: false, schoolBus: false);

    public static void ChooseFreeDrive() => Choose(freeDrive: true, schoolBus: false);

    public static void ChooseSchoolBus() => Choose(freeDrive: false, schoolBus: true);

    /// <summary>Goes to level 1 if the level mode has never been started, and tells whether that was so.</summary>
    public static bool BeginCampaignOnce()
    {
        if (Prefs.GetInt(CampaignBegunKey) != 0)
            return false;
        Prefs.SetFlag(CampaignBegunKey, true);
        Main.GetUserData().nowlevel = 1;
        return true;
    }

    private static void Choose(bool freeDrive, bool schoolBus)
    {
        Prefs.SetFlag(ModeInfo.IsFreeMode, freeDrive);
        Prefs.SetFlag(ModeInfo.IsSchoolBusMode, schoolBus);
    }
}
