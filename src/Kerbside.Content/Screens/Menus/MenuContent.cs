/*
 * Enters the menu scenes by name and the menu screens by path in the content library, passing
 * builder methods instead of finished objects, then hands the library to three classes that add
 * entries of their own.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Frontend;

namespace Kerbside.Content.Screens;

/// <summary>The menu scenes round the garage, and the screens that they call up.</summary>
public static class MenuContent
{
    public static void Register(ContentLibrary library)
    {
        library.AddScene(GameScenes.Cover.Name, TitleScene.Build);
        library.AddScene(MenuScenes.Help, HelpScene.Build);
        library.AddScene(MenuScenes.LevelSelect, LevelChooser.BuildScene);
        MapScene.Register(library);
        library.AddTemplate(ModeSelectScreen.Path, ModeSelectScreen.Build);
        library.AddTemplate(DailyScreen.Path, DailyScreen.Build);
        library.AddTemplate(SettingsScreen.Path, SettingsScreen.Build);
        LivesScreens.Register(library);
        OlderWindows.Register(library);
    }
}
