using Kerbside.Game.Catalogue;

namespace Kerbside.Content.Screens;

/// <summary>The menu scenes round the garage, and the screens that they call up.</summary>
public static class MenuContent
{
    public static void Register(ContentLibrary library)
    {
        library.AddScene(GameScenes.Cover.Name, TitleScene.Build);
    }
}
