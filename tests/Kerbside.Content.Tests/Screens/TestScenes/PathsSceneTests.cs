/*
 * Tests the paths scene, which lists the application's folders and copies bundled files into the
 * cache. Its results are read from the text it shows, or from the log when it has no text to write
 * to. Seeding goes on over several frames, so a test waits for the "End ToCache" line before it
 * looks at the files.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.Tools.DevScenes;

namespace Kerbside.Content.Tests.Screens;

public sealed class PathsSceneTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(PathsScene.Name);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, because loading the scene again replaces the component.
    /// </summary>
    private LogApplicationPath Tool => game.Find<LogApplicationPath>();

    /// <summary>
    /// The text starts with a line break, so the first piece is empty and the last one is the
    /// newest line.
    /// </summary>
    private string[] Report => Tool.infoText!.Value.Split('\n');

    [Fact]
    public void The_folders_are_listed_cache_first_each_under_its_label()
    {
        game.Click("List the folders");
        string report = Tool.infoText!.Value;
        string[] labels = ["CachesDir:", "dataPath:", "temporaryCachePath:", "persistentDataPath:", "streamingAssetsPath:"];
        // Sorting the labels by where they stand in the report must leave their order unchanged.
        // The ordinal search keeps "dataPath:" from matching inside "persistentDataPath:".
        Assert.Equal(labels, labels.OrderBy(label => report.IndexOf(label, StringComparison.Ordinal)));
        Assert.StartsWith("\nCachesDir:             \n  " + TazmoCache.CachesDir + " ->Time  ", report);
        // Labels are padded to one width: the 9 characters of "dataPath:" and 14 spaces make 23.
        Assert.Contains($"\ndataPath:{new string(' ', 14)}\n  ", report);
    }

    [Fact]
    public void Seeding_copies_each_file_once_and_a_second_run_leaves_them_alone()
    {
        game.Click("Seed the cache");
        game.RunUntil(() => Report[^1].StartsWith("End ToCache Item Count:2"));
        string copy = Path.Combine(TazmoCache.CachesDir, "city.json");
        Assert.Equal(File.ReadAllBytes(AssetFiles.PathOf("city.json")), File.ReadAllBytes(copy));
        Assert.Contains(Report, line => line.StartsWith("Start ToCache Item Count:2"));
        Assert.Equal(2, Report.Count(line => line.StartsWith("Write ToCache File :")));

        // Changed content would be lost if the second run copied the file again.
        File.WriteAllText(copy, "kept");
        game.Click("Seed the cache");
        // The text keeps the first run's lines, so the second run is over when there are two end
        // lines.
        game.RunUntil(() => Report.Count(line => line.StartsWith("End ToCache")) == 2);
        Assert.Equal("kept", File.ReadAllText(copy));
        // Two lines from each run: a file that is left alone is still reported.
        Assert.Equal(4, Report.Count(line => line.StartsWith("Write ToCache File :" + TazmoCache.CachesDir)));
    }

    [Fact]
    public void A_seeded_cache_gives_the_video_test_a_video_to_list()
    {
        game.Click("Seed the cache");
        game.RunUntil(() => Report[^1].StartsWith("End ToCache Item Count:"));

        game.Load(VideoScene.Name);
        game.Step();
        // Two files were seeded but only one is a video, so the second button has nothing to play.
        Assert.Equal(["sample.mp4", "Null"], game.Find<MedaiPlayerTestDemo>().buttons.Take(2).Select(button => button.Caption().Value));
    }

    [Theory]
    [InlineData("routes/level-downtown.txt", "Write ToCache File Error")]
    [InlineData("missing.json", "WriteItemToCache Error")]
    public void A_file_that_cannot_be_read_or_written_is_reported_as_a_failure(string entry, string report)
    {
        Tool.ItemPaths = [entry];
        // Without a text the reports go to the log. There even the closing count is found among
        // the errors.
        Tool.infoText = null;
        Tool.TryToCacheItem();
        game.RunUntil(() => game.Errors.Any(line => line.StartsWith("End ToCache Item Count:1")));
        Assert.Contains(game.Errors, line => line.StartsWith(report));
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("Write ToCache File :"));
    }

    [Fact]
    public void With_nothing_to_copy_only_the_counts_are_reported()
    {
        Tool.ItemPaths = [];
        Tool.TryToCacheItem();
        game.Step(3);
        // Skips the empty piece before the first line break and cuts the time stamp, which differs
        // from run to run.
        Assert.Equal(["Start ToCache Item Count:0", "End ToCache Item Count:0"], Report.Skip(1).Select(line => line[..line.IndexOf(" ->")]));
    }

    [Fact]
    public void The_other_buttons_open_the_cache_reload_and_quit()
    {
        // 30 frames at 60 a second are the half second expected below.
        game.Step(30);
        Assert.True(game.Shows("0.5 s"));

        game.Click("Open the cache folder");
        Assert.Contains(game.Entries, entry => entry.Text == "Opening " + new Uri(DataFolder.PathOf("cache")).AbsoluteUri);

        LogApplicationPath before = Tool;
        game.Click("Load again");
        // The scene has the same name before and after, so only the end of the old component shows
        // that it was loaded again.
        game.RunUntil(() => !before.IsAlive() && game.Scene == PathsScene.Name);
        game.Click("Leave");
        Assert.True(game.Host.QuitRequested);
    }
}
