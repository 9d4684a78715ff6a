using Kerbside.Game.Tools.DevScenes;

namespace Kerbside.Content.Screens;

/// <summary>The game's folders and the promotion media cache, which a tester can seed from the shipped files and open.</summary>
public static class PathsScene
{
    public const string Name = "TestPaths";

    private const float SideWidth = 380f, Wide = 340f, Height = 600f;

    /// <summary>
    /// Files of the assets that go into the cache: a video for the video test to list and play, and a file that it leaves out. The
    /// video is three seconds of a stripe crossing the name, made with ffmpeg from colour sources, the Inter font and a sine tone.
    /// </summary>
    private static readonly List<string> Seeds = ["sample.mp4", "city.json"];

    public static void Register(ContentLibrary library) => library.AddScene(Name, Build);

    private static void Build()
    {
        UiRect room = TestSceneKit.Frame(Name, Theme.Night);
        UiRect cards = room.Group("Cards").At(Anchor.Center, 0f, 0f, 1232f, Height).AsRow();
        UiRect side = cards.Card("FOLDERS AND CACHE", SideWidth, Height);
        UiRect report = cards.Card("REPORT", 1232f - SideWidth - Theme.Gap, Height);

        InputField info = report.InputField("Report", "The report shows here.", 100f, 100f).Stretched();
        info.IsMultiLine = true;
        info.With(new Mask());
        (info.Label!.Alignment, info.Label.FontSize, info.Label.ShrinksToFit, info.Label.Wraps) = (Anchor.TopLeft, 16f, false, true);
        info.Label.Stretched(new Edges(14f, 10f));

        UiRect column = side.Group("Column").AsColumn(12f, Anchor.Top);
        UiRect clock = column.Row("Running for", Wide, 160f);
        Text time = clock.Label("", TextStyle.Heading with { Color = Theme.Accent }, Anchor.Right).WithEvenDigits();
        var tool = new LogApplicationPath { timeFormat = "{0:F1} s", timeText = time, infoText = info, ItemPaths = Seeds };
        column.SmallButton("List the folders", Icons.Menu, Wide).OnClick(tool.LogApplicationPathInfo);
        column.SmallButton("Seed the cache", Icons.Download, Wide, Theme.Accent).OnClick(tool.TryToCacheItem);
        column.SmallButton("Open the cache folder", Icons.Gallery, Wide).OnClick(tool.OpenCacheFolder);
        UiRect row = column.ButtonRow("Scene", Wide);
        row.SmallButton("Load again", Icons.Retry, 165f).OnClick(tool.Reload);
        row.SmallButton("Leave", Icons.Exit, 165f).OnClick(tool.Quit);
        column.Paragraph("Opening a folder follows the openLinks setting.", TextStyle.Small).Sized(Wide, 50f);
        room.Owner.Add(tool);
        TestSceneKit.Finish(room);
    }
}
