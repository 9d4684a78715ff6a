using Kerbside.Content.Levels;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;

namespace Kerbside.Dev;

/// <summary>A level and a bus, as a player would have chosen them in the menus.</summary>
public sealed record LevelChoice(int Number, bool IsSchoolBus = false, string Bus = "car1")
{
    public const string FreeDriveScene = LevelScene.SchoolBusAndFreeDrive;

    public string Scene => IsSchoolBus ? LevelScene.SchoolBusAndFreeDrive : LevelScene.LevelMode;

    /// <summary>Writes into the save that the player has chosen free drive instead.</summary>
    public static void StoreFreeDrive()
    {
        ModeInfo.GameStartSet();
        Prefs.SetFlag(ModeInfo.IsFreeMode, true);
    }

    /// <summary>Writes the choice into the save.</summary>
    public void Store()
    {
        ModeInfo.GameStartSet();
        Prefs.SetFlag(ModeInfo.IsSchoolBusMode, IsSchoolBus);
        TblUserDataData user = Main.GetUserData();
        (user.nowlevel, user.nowcar) = (Number, Bus);
        if (Campaign.Find(IsSchoolBus, Number) is { } route)
            user.nowScene = Campaign.MapKey(route.District);
    }
}
