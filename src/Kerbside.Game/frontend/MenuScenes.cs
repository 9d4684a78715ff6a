using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Frontend;

/// <summary>The scenes that the menus lead to and that the build order does not list.</summary>
public static class MenuScenes
{
    public const string Help = "Help", LevelSelect = "LevelSelect", SceneSelect = "SceneSelect";

    /// <summary>The names are crosswise: the level mode plays here, and the school-bus mode in "ingame".</summary>
    public const string LevelMode = "ingameSchool";

    /// <summary>Where the levels of the current mode are played.</summary>
    public static string OfCurrentLevels => ModeInfo.IsInSchoolBusMode() ? GameScenes.ingame.Name : LevelMode;
}
