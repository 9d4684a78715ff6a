using Kerbside.Game.Core.Flow;
using Kerbside.Game.UI.Dialogs;
using Kerbside.Game.UI.Hints;
using Kerbside.Game.UI.Lists;
using Kerbside.Game.UI.Stack;

namespace Kerbside.Content.Screens;

/// <summary>What every scene may call up: the covers, the loading screen, the dialogs and the widget stack's registry.</summary>
public static class CommonScreens
{
    private const int FadeOrder = 900, CoverOrder = 1000;
    private const float ArrowSize = 36f;

    private static WidgetData[] StackScreens =>
    [
        new(WidgetName.ModesSelectPanel, ModeSelectScreen.Path),
        new(WidgetName.DailyPanel, DailyScreen.Path, dialogWidget: true),
        new(WidgetName.SettingPanel, SettingsScreen.Path, dialogWidget: true),
    ];

    public static void Register(ContentLibrary library)
    {
        library.AddScene(nameof(Loading), LoadingScreen.Build);
        WidgetsScene.Register(library);
        TestSceneKit.Register(library);
        library.AddTemplate(ChangeScene.TemplateName, BuildChanger);
        library.AddTemplate(FadeEffect.TemplateName, BuildFade);
        library.AddTemplate(InfoWindowsCtrl.DialogTemplate, Dialogs.Question);
        library.AddTemplate(InfoWindowsCtrl.NoAdTemplate, Dialogs.NoVideo);
        library.AddTemplate(nameof(MessageBox), MessageBoxScreen.Build);
        library.Add(nameof(WidgetDatabase), () => new WidgetDatabase { database = [.. StackScreens] });
        library.Add(HintInfoManage.HintFontPath, () => Font.Regular);
        library.Add(SelectType1.FirstPageArrow, () =>
            new Sprite(ArrowSize, ArrowSize, painter => painter.At(0f, 0f, Icons.ChevronLeft.Paint!, ArrowSize / IconPaths.Grid)));
    }

    private static SceneObject BuildChanger()
    {
        UiRect canvas = Ui.Canvas(ChangeScene.TemplateName, CoverOrder);
        Image cover = canvas.Backdrop("Cover");

        // The scene coming in can be used at once, while the cover is still falling.
        cover.TakesPointer = false;
        return canvas.With(new ChangeScene { image = cover }).Owner;
    }

    private static SceneObject BuildFade()
    {
        UiRect canvas = Ui.Canvas(FadeEffect.TemplateName, FadeOrder);

        // It hides a change of camera view, under which the pedals must stay down.
        return canvas.With(new FadeEffect { fader = canvas.Box("Fader", Color.Clear, radius: 0f) }).Owner;
    }
}
