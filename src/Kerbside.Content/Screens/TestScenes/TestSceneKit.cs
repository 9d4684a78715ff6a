using Kerbside.Game.Tools.DevScenes;
using Kerbside.Game.Tools.Widgets;

namespace Kerbside.Content.Screens;

/// <summary>
/// What the test scenes share: a bar with the scene's name, the switcher's selector, reload and quit, a progress strip while a
/// scene comes in, and cards for the controls. They run on a save of their own.
/// </summary>
public static partial class TestSceneKit
{
    public const float BarHeight = 76f, SmallHeight = 44f;

    private const float SelectorWidth = 260f, ProgressWidth = 420f;

    /// <summary>The scenes that the switcher offers, the test scenes first.</summary>
    public static List<string> SceneNames =>
        [OverlaysScene.Name, ServicesScene.Name, AdsScene.Name, PromotionScene.Name, VideoScene.Name, PathsScene.Name, HintsScene.Name, WidgetsScene.Name, "Cover"];

    public static void Register(ContentLibrary library)
    {
        OverlaysScene.Register(library);
        ServicesScene.Register(library);
        AdsScene.Register(library);
        PathsScene.Register(library);
        VideoScene.Register(library);
        PromotionScene.Register(library);
        HintsScene.Register(library);
    }

    /// <summary>Makes the scene's canvas with its bar, and gives the room below the bar.</summary>
    public static UiRect Frame(string name, Color? ground = null)
    {
        UiRect canvas = Ui.Canvas();
        canvas.With(new TestSceneSave());
        if (ground is { } colour)
            canvas.Blocker("Ground", colour);
        UiRect room = canvas.Group("Room").Stretched(new Edges(0f, BarHeight, 0f, 0f));
        Bar(canvas, name);
        return room;
    }

    /// <summary>Adds the layer for dialogs; call it when the scene is complete, so that they lie over the rest.</summary>
    public static void Finish(UiRect room) => room.Parent!.Owner.UiRect.DialogLayer();

    /// <summary>A navy card with a heading, in a grid or placed; gives the room below the heading.</summary>
    public static UiRect Card(this SceneElement parent, string heading, float width, float height)
    {
        Image card = parent.Panel(heading, width, height, radius: 16f);
        card.Label(heading, TextStyle.Caption, Anchor.Left).Along(Anchor.Top, 44f, inset: 20f);
        return card.Group("Room").Stretched(new Edges(20f, 46f, 20f, 18f));
    }

    public static Button SmallButton(this SceneElement parent, string wording, Sprite? icon = null, float width = 112f, Color? color = null)
    {
        Button button = parent.Button(wording, icon, color).Sized(width, SmallHeight);
        button.Caption().FontSize = 18f;
        if (icon is not null)
            button.IconImage().Sized(22f, 22f);
        return button;
    }

    /// <summary>A row of small buttons, side by side.</summary>
    public static UiRect ButtonRow(this SceneElement parent, string name, float width) =>
        parent.Group(name).At(Anchor.Center, 0f, 0f, width, SmallHeight).AsRow(10f);

    /// <summary>A caption at the left of a row, with room for a control at its right.</summary>
    public static UiRect Row(this SceneElement parent, string caption, float width, float captionWidth = 150f)
    {
        UiRect row = parent.Group(caption + " row").At(Anchor.Center, 0f, 0f, width, SmallHeight);
        row.Label(caption, TextStyle.Small, Anchor.Left).Along(Anchor.Left, captionWidth);
        return row.Group("Control").Stretched(new Edges(captionWidth, 0f, 0f, 0f));
    }

    private static void Bar(UiRect canvas, string name)
    {
        Image bar = canvas.Box("Bar", Theme.Navy, radius: 0f).Along(Anchor.Top, BarHeight);
        bar.TakesPointer = true;
        bar.Label(name, TextStyle.Heading, Anchor.Left).At(Anchor.Left, Theme.Margin, 0f, 340f, BarHeight);

        UiRect row = bar.Group("Buttons").Stretched(new Edges(Theme.Margin, 0f)).AsRow(10f, Anchor.Right);
        DropDownItem selector = row.DropDown("Scene", SelectorWidth);
        Button reload = row.SmallButton("Reload", Icons.Retry, 130f);
        Button quit = row.SmallButton("Quit", Icons.Exit, 110f);

        Image strip = canvas.Panel("Loading", ProgressWidth, 64f, radius: 14f).At(Anchor.Bottom, 0f, Theme.Margin).Inactive();
        strip.Label("Loading the scene", TextStyle.Caption, Anchor.Left).At(Anchor.TopLeft, 20f, -8f, 240f, 24f);
        Text percent = strip.Label("", TextStyle.Strong with { Size = 18f }, Anchor.Right).At(Anchor.TopRight, -20f, -6f, 120f, 26f);
        Image fill = strip.Bar("Progress", Anchor.Bottom, 0f, 12f, ProgressWidth - 40f, 14f);

        SceneLoading switcher = canvas.Owner.Add(new SceneLoading
        {
            loadingProcessInfoRoot = strip.UiRect,
            loadingPercentText = percent,
            loadingSprite = fill,
            sceneListPrefa = canvas.Owner.Add(new SceneLoadingList { sceneList = SceneNames }),
            changeButton = [selector],
        });
        reload.OnClick(switcher.Reload);
        quit.OnClick(switcher.QuitGame);
    }
}
