/*
 * Sets up one scene for trying out the UI toolkit. Register hands the library the builders under
 * their names, so it must run before the scene can be opened by Name. Build then puts a ground and
 * a grid on the canvas, passes each new card to the method that fills it, and adds the stack and
 * the dialog layer last.
 */
using Kerbside.Game.Core.Flow;
using Kerbside.Game.UI.Hints;

namespace Kerbside.Content.Screens;

/// <summary>The test scene in which each part of the UI framework can be tried: six cards under a bar of stack buttons.</summary>
public static partial class WidgetsScene
{
    public const string Name = "Widgets";

    private const float BarHeight = 76f, CardWidth = 400f, CardHeight = 300f, SmallHeight = 44f;

    public static void Register(ContentLibrary library)
    {
        library.AddScene(Name, Build);
        library.AddTemplate(PagesTemplate, BuildPages);
        library.AddTemplate(TabsTemplate, BuildTabs);
    }

    private static void Build()
    {
        UiRect canvas = Ui.Canvas();
        canvas.Blocker("Ground", Theme.Night);
        // Two rows of cards plus one gap set the height. The group sits half a bar height below
        // the centre, 38 units, which leaves the top free for the bar.
        UiRect cards = canvas.Group("Cards")
            .At(Anchor.Center, 0f, -BarHeight / 2f, CanvasScaler.StandardSize.X, CardHeight * 2f + Theme.Gap)
            .AsGrid(CardWidth, CardHeight);
        AddDialogs(NewCard(cards, "DIALOGS AND HINTS"));
        AddPicker(NewCard(cards, "COLOUR PICKER"));
        AddGauges(NewCard(cards, "GAUGES"));
        AddScrolling(NewCard(cards, "SCROLLING"));
        AddLoops(NewCard(cards, "LOOPS"));
        AddSequences(NewCard(cards, "SEQUENCES"));
        AddStack(canvas);
        canvas.DialogLayer();
    }

    private static UiRect NewCard(UiRect cards, string heading) => cards.Card(heading, CardWidth, CardHeight);

    private static void AddDialogs(UiRect room)
    {
        Text answer = room.Label("No answer yet", TextStyle.Small).Along(Anchor.Bottom, 24f);
        // The questioner and the console have to exist before the buttons, which bind to methods
        // of these very instances. The questioner holds the label, so its handlers can write
        // there.
        Questioner questioner = room.Owner.Add(new Questioner { answer = answer });
        ConsoleStart console = room.Owner.Add<ConsoleStart>();
        UiRect grid = room.Group("Buttons").AsGrid(174f, SmallHeight, spacing: 8f);
        grid.SmallButton("Question", Icons.Help).OnClick(questioner.Ask);
        grid.SmallButton("Offer", Icons.Video).OnClick(questioner.Offer);
        grid.SmallButton("Message", Icons.Chat).OnClick(questioner.Tell);
        grid.SmallButton("Toast", Icons.Bulb).OnClick(() => HintInfoManage.ShowHint("Next stop: the market"));
        grid.SmallButton("Black fade", Icons.Moon).OnClick(() => HintInfoManage.PlayBlackEffect(0.3f));
        grid.SmallButton("Console", Icons.Keyboard).OnClick(console.ShowConsole);
        // This button and the next both name the scene they stand in, so each leads back here by a
        // different route.
        grid.SmallButton("Cover", Icons.Reset).OnClick(() => ChangeScene.StartChange(Name));
        grid.SmallButton("Reload", Icons.Retry).OnClick(() => Loading.LoadScene(Name));
    }
}
