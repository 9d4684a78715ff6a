using Kerbside.Game.Core.Modes;
using Kerbside.Game.Frontend;
using Kerbside.Game.Frontend.Levels;

namespace Kerbside.Content.Screens;

/// <summary>The places in which a level is chosen: over the garage, and in a scene of its own that the help screen leads to.</summary>
internal static class LevelChooser
{
    public static void Build(UiRect canvas)
    {
        Image root = canvas.Backdrop("Chooser");
        root.UiRect.LocalScale = Vector3.Zero;
        root.With(new LevelAndScenePanelControl
        {
            normalPanel = LevelGrid.Build(root, isSchoolBus: false).Owner,
            SchoolBusPanel = LevelGrid.Build(root, isSchoolBus: true).Owner,
        });
    }

    public static void BuildScene()
    {
        MenuKit.AddMusic();
        UiRect canvas = Ui.Canvas();
        canvas.Backdrop();
        bool isSchoolBus = ModeInfo.IsInSchoolBusMode();
        LevelGrid.Build(canvas, isSchoolBus);
        canvas.BackButton().GoingBack(MenuScenes.Help);
        canvas.SceneTitle((isSchoolBus ? ModeLook.SchoolBus : ModeLook.Levels).Name);
        canvas.CoinCounter().At(Anchor.TopRight, -Theme.Margin, -21f);
    }
}
