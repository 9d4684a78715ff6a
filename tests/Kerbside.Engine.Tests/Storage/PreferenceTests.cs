using System.Diagnostics;

namespace Kerbside.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string Save => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_a_restart_even_those_written_while_closing()
    {
        using (Start())
        {
            Prefs.SetInt("coins", 7);
            Prefs.SetFloat("fuel", 0.1f);
            Prefs.SetText("名前", "Zoë \"Z\"");
            new SceneObject("Last").Add<SavesWhenDestroyed>();
        }

        using (Start())
        {
            Assert.Equal(
                (7, 0.1f, "Zoë \"Z\"", true), (Prefs.GetInt("coins"), Prefs.GetFloat("fuel"), Prefs.GetText("名前"), Prefs.GetFlag("bye")));
            Assert.Equal("other kind", Prefs.GetText("coins", "other kind"));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"coins\":9")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\":5}")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_loaded(string damaged)
    {
        using (Start())
            Prefs.SetInt("coins", 7);
        File.WriteAllText(Save, damaged);

        using (Start())
            Assert.Equal(7, Prefs.GetInt("coins"));

        Assert.Equal(damaged, File.ReadAllText(folder["preferences.damaged-1.json"]));
        Assert.Contains("Loaded the last good copy", File.ReadAllText(folder["log.txt"]));
    }

    [Fact]
    public void The_last_good_copy_outlasts_a_run_that_could_not_save()
    {
        using (Start())
            Prefs.SetInt("coins", 7);
        File.WriteAllText(Save, "{");
        Directory.CreateDirectory(Save + ".tmp");
        Start().Dispose();

        using (Start())
            Assert.Equal(7, Prefs.GetInt("coins"));
    }

    [Fact]
    public void One_bad_value_costs_only_itself()
    {
        File.WriteAllText(Save, """{"ints":{"coins":7,"stars":"many","huge":1e40}}""");
        using (Start())
            Assert.Equal((7, false, false), (Prefs.GetInt("coins"), Prefs.Has("stars"), Prefs.Has("huge")));
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_one_and_is_tried_again()
    {
        using (Start())
            Prefs.SetInt("coins", 7);
        string old = File.ReadAllText(Save);

        // A folder where the temporary file should go stops even the superuser.
        Directory.CreateDirectory(Save + ".tmp");
        using TestHost game = Start();
        Prefs.SetInt("coins", 8);
        StepUntil(game, () => game.Errors.Any());
        Assert.Equal(old, File.ReadAllText(Save));

        Directory.Delete(Save + ".tmp");
        StepUntil(game, () => File.ReadAllText(Save).Contains("\"coins\": 8"));
    }

    [Fact]
    public void A_game_killed_while_it_saves_leaves_one_whole_frame_and_shuts_a_second_copy_out_until_then()
    {
        var random = new Random(1);
        int saved = 0;
        for (int round = 0; round < 12; round++)
        {
            using (Process writer = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(SaveWriter).Assembly.Location, folder.Path]) { RedirectStandardOutput = true })!)
            {
                try
                {
                    Assert.Equal("saving", writer.StandardOutput.ReadLine());
                    Assert.Contains("already running", Assert.Throws<StartupException>(Start).Message);
                    SpinWait.SpinUntil(() => File.Exists(Save), TimeSpan.FromSeconds(30));
                    Thread.Sleep(random.Next(80));
                }
                finally
                {
                    writer.Kill();
                    writer.WaitForExit();
                }
            }

            using (Start())
            {
                int frame = Assert.Single(Enumerable.Range(0, SaveWriter.Keys).Select(key => Prefs.GetInt($"key{key}")).Distinct());
                Assert.InRange(frame, Math.Max(saved, 1), int.MaxValue);
                saved = frame;
            }
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
    }

    [Theory]
    [InlineData("""{"ads":{"rewarded":"yes"}}""", "ads.rewarded")]
    [InlineData("""{"openLink":true}""", "openLink")]
    [InlineData("""{"promotion":{"address":"http://example.com/"}}""", "promotion.address")]
    [InlineData("""{"promotion":{"appSecret":["hunter2"]}}""", "promotion.appSecret")]
    public void Bad_settings_get_one_line_that_names_the_field_and_not_its_value(string settings, string field)
    {
        File.WriteAllText(folder["settings.json"], settings);
        string message = Assert.Throws<StartupException>(Start).Message;
        Assert.Contains(field, message);
        Assert.DoesNotMatch("\n|hunter2", message);
    }

    [Fact]
    public void A_bounded_file_keeps_its_newest_whole_lines()
    {
        var file = new BoundedLineFile(folder["lines"], maxBytes: 200);
        for (int line = 0; line < 100; line++)
            file.Append($"line {line:000}");

        string[] kept = File.ReadAllLines(folder["lines"]);
        Assert.InRange(kept.Length, 10, 22);
        Assert.Equal(Enumerable.Range(100 - kept.Length, kept.Length).Select(line => $"line {line:000}"), kept);
    }

    [Fact]
    public void A_bounded_file_that_keeps_its_start_drops_lines_from_the_middle_and_marks_the_gap_once()
    {
        var file = new BoundedLineFile(folder["lines"], maxBytes: 200, keptStart: 40);
        for (int line = 0; line < 100; line++)
            file.Append($"line {line:000}");

        string[] kept = File.ReadAllLines(folder["lines"]);
        Assert.Equal(["line 000", "line 001", "line 002", "line 003"], kept[..4]);
        Assert.Contains("left out", kept[4]);
        Assert.Single(kept, static line => line.Contains("left out"));
        Assert.Equal(Enumerable.Range(100 - (kept.Length - 5), kept.Length - 5).Select(line => $"line {line:000}"), kept[5..]);
        Assert.InRange(new FileInfo(folder["lines"]).Length, 100, 200);
    }

    /// <summary>Saving is a worker's job, so this waits in the machine's time as well as the game's.</summary>
    private static void StepUntil(TestHost game, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            game.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    private TestHost Start() => new(dataFolder: folder.Path);

    private sealed class SavesWhenDestroyed : Behaviour
    {
        protected override void Destroyed() => Prefs.SetFlag("bye", true);
    }
}
