/*
 * Runs whole games on a temporary folder to check what their preferences, settings and bounded
 * text files hold on disk. Most tests call Start() in a using block, where disposal closes the
 * game and finishes its save, then alter the files and call Start() again on the same folder as a
 * restart. Two tests instead run SaveWriter in a process of its own, so that it can be killed part
 * way through its work. Prefs is static and reads whichever game is running, so each game must be
 * closed before the next one starts.
 */
using System.Diagnostics;

namespace Kerbside.Engine.Tests;

public sealed class PreferenceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each data row gets a folder
    /// of its own.
    /// </summary>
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
            // Still alive when the using block ends, so its Destroyed runs during closing. The
            // "bye" flag is kept only if the final save comes after the scene objects are
            // destroyed.
            new SceneObject("Last").Add<SavesWhenDestroyed>();
        }

        using (Start())
        {
            Assert.Equal(
                (7, 0.1f, "Zoë \"Z\"", true), (Prefs.GetInt("coins"), Prefs.GetFloat("fuel"), Prefs.GetText("名前"), Prefs.GetFlag("bye")));
            // Kinds are kept apart: "coins" was stored as a whole number, so asking for it as text
            // gives the fallback.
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
        // The rows are an empty file, JSON cut short, a root that is no object, and a group that
        // is no object. Each costs the whole file, unlike a single bad value inside a sound group.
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
        // With the temporary file blocked, the second run can load the good copy but write
        // nothing. If it gave up or overwrote that copy while handling the damaged save, the third
        // run would find no coins.
        Directory.CreateDirectory(Save + ".tmp");
        Start().Dispose();

        using (Start())
            Assert.Equal(7, Prefs.GetInt("coins"));
    }

    [Fact]
    public void A_missing_save_falls_back_to_the_last_good_copy_which_no_later_save_loses()
    {
        using (Start())
            Prefs.SetInt("coins", 7);
        File.Delete(Save);

        using (Start())
            Assert.Equal(7, Prefs.GetInt("coins"));
        // The second restart matters: the first one loaded from the copy with no save present, and
        // its own closing must leave 7 coins readable.
        using (Start())
            Assert.Equal(7, Prefs.GetInt("coins"));
    }

    /// <summary>
    /// The run before holds 7 coins, and the next one raises them to 8 and is killed just before each of its changes to the disk in
    /// turn, from its repair of the save on until it closes: the start after it has 7 coins, and 8 from the step that saved them on.
    /// </summary>
    [Theory]
    [InlineData("whole")]
    [InlineData("damaged")]
    [InlineData("missing")]
    public void A_game_killed_at_any_step_of_loading_or_saving_leaves_the_last_finished_save(string save)
    {
        // finished turns true once the step number exceeds the changes the writer makes, which
        // ends the loop. savedEight remembers that an earlier kill point already kept the 8.
        bool finished = false, savedEight = false;
        for (int step = 1; !finished; step++)
        {
            // Stops the loop if the writer never reports that it finished, for instance because it
            // cannot start.
            Assert.InRange(step, 1, 40);
            // Each step must begin from the same files, or coins raised by the step before would
            // carry over.
            foreach (string file in Directory.GetFiles(folder.Path))
                File.Delete(file);
            using (Start())
                Prefs.SetInt("coins", 7);
            switch (save)
            {
                case "damaged": File.WriteAllText(Save, "{\"ints\":{\"coi"); break;
                case "missing": File.Delete(Save); break;
            }

            // A leftover temporary file with a sum no run could reach. If loading ever took it for
            // the save, the coins would be neither 7 nor 8.
            File.WriteAllText(Save + ".tmp", "{\"ints\":{\"coins\":1000000}}");

            // The test assembly doubles as a program: its Main gets the folder and the step at
            // which to kill itself.
            var killed = new ProcessStartInfo("dotnet", [typeof(SaveWriter).Assembly.Location, folder.Path, $"{step}"])
            {
                RedirectStandardOutput = true,
            };
            using (Process writer = Process.Start(killed)!)
            {
                // Reading to the end blocks until the writer's output closes. The word is printed
                // only after its game is disposed, so a killed writer never prints it.
                finished = writer.StandardOutput.ReadToEnd().Contains(SaveWriter.Finished);
                writer.WaitForExit();
            }

            using (Start())
            {
                int coins = Prefs.GetInt("coins");
                // Once one step has left 8, a later step may not go back to 7, since by then the
                // save was already complete. A writer that finished must have left 8 as well.
                Assert.True(coins == 8 || (coins == 7 && !savedEight && !finished), $"Killed at step {step}, the save held {coins} coins.");
                savedEight = coins == 8;
            }

            Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
        }
    }

    [Fact]
    public void One_bad_value_costs_only_itself()
    {
        // Only "coins" fits its group: the others are a word, a number beyond the int range, a
        // fraction, and a word where a float belongs.
        File.WriteAllText(Save, """{"ints":{"coins":7,"stars":"many","huge":1e40,"half":2.5},"floats":{"fuel":"full"}}""");
        using (Start())
        {
            Assert.Equal(
                (7, false, false, false, false),
                (Prefs.GetInt("coins"), Prefs.Has("stars"), Prefs.Has("huge"), Prefs.Has("half"), Prefs.Has("fuel")));
        }
    }

    [Fact]
    public void Whole_numbers_are_read_in_any_form_that_json_or_a_hand_edit_gives_them()
    {
        File.WriteAllText(Save, """
            {"ints":{"a":3.006e3,"b":"3006","c":3006.0,"d":"-2.5e1","e":-0},"floats":{"f":"0.25","g":1e-2}}
            """);
        using (Start())
        {
            // The fallback of 9 for "e" shows that -0 was really read as 0 and not treated as
            // missing.
            Assert.Equal(
                (3006, 3006, 3006, -25, 0, 0.25f, 0.01f),
                (Prefs.GetInt("a"), Prefs.GetInt("b"), Prefs.GetInt("c"), Prefs.GetInt("d"), Prefs.GetInt("e", 9), Prefs.GetFloat("f"),
                    Prefs.GetFloat("g")));
        }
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
        Assert.Null(Prefs.SaveProblem);
        Prefs.SetInt("coins", 8);
        // The failed write surfaces only through later frames, so the game is stepped until the
        // error arrives.
        StepUntil(game, () => game.Errors.Any());
        Assert.Equal(old, File.ReadAllText(Save));
        Assert.NotNull(Prefs.SaveProblem);

        Directory.Delete(Save + ".tmp");
        // Nothing is set again here: stepping alone must bring the retry that writes the 8 coins.
        StepUntil(game, () => File.ReadAllText(Save).Contains("\"coins\": 8"));
        // Waited for separately, because the file can be in place before the game has cleared the
        // problem.
        StepUntil(game, () => Prefs.SaveProblem is null);
        // However many tries failed in between, the log holds one error.
        Assert.Single(game.Errors);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("/dev/null")]
    [InlineData("/proc/self")]
    public void A_data_folder_that_can_take_no_file_is_known_at_start_and_the_game_plays_on(string where)
    {
        // The rows are an ordinary file used as a folder, a device, and a folder of the kernel's
        // that takes no new files.
        string data = where == "a file" ? folder["file"] : where;
        File.WriteAllText(folder["file"], "");
        using var game = new TestHost(dataFolder: data);
        Assert.NotEmpty(Prefs.FolderProblem!);
        // The save problem is known before anything has been set or saved.
        Assert.Equal(Prefs.FolderProblem, Prefs.SaveProblem);
        Prefs.SetInt("coins", 8);
        game.Step();
        Assert.Equal(8, Prefs.GetInt("coins"));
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
                    // The writer prints this after its first frame, so its game is surely running
                    // when the second Start is refused.
                    Assert.Equal("saving", writer.StandardOutput.ReadLine());
                    Assert.Contains("already running", Assert.Throws<StartupException>(Start).Message);
                    // In the first round there may be no save yet, and killing the writer then
                    // would leave nothing to check. The random sleep of up to 79 ms then varies
                    // where in a save the kill falls.
                    SpinWait.SpinUntil(() => File.Exists(Save), TimeSpan.FromSeconds(30));
                    Thread.Sleep(random.Next(80));
                }
                finally
                {
                    // In a finally block, because this writer never ends by itself and a failed
                    // assertion would leave it running. The wait matters too: the folder must be
                    // free before the next Start.
                    writer.Kill();
                    writer.WaitForExit();
                }
            }

            using (Start())
            {
                // The writer gives all 300 keys the same number in a frame, so two distinct values
                // would mean a save mixed from two frames.
                int frame = Assert.Single(Enumerable.Range(0, SaveWriter.Keys).Select(key => Prefs.GetInt($"key{key}")).Distinct());
                // The frame may equal the last round's, if the kill came before a new save, but
                // may not fall below it.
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
        // The pattern rejects a line break as well as the text given in the appSecret row, so the
        // message must name the field without quoting what it held.
        string message = Assert.Throws<StartupException>(Start).Message;
        Assert.Contains(field, message);
        Assert.DoesNotMatch("\n|hunter2", message);
    }

    public static TheoryData<string, string> FilesThatAreNone => new()
    {
        { "a pipe", "it is not a regular file" },
        { "a device", "it is not a regular file" },
        { "too large", "it is larger than 1 MB" },
    };

    [Theory]
    [MemberData(nameof(FilesThatAreNone))]
    public void Settings_that_are_no_file_or_too_large_are_refused_at_once_and_say_why(string kind, string reason)
    {
        MakeNoFile(folder["settings.json"], kind, BoundedFile.Megabyte);
        StartupException refused = OnTime(() => Assert.Throws<StartupException>(Start));
        Assert.Equal($"settings.json cannot be read: {reason}.", refused.Message);
    }

    [Theory]
    [MemberData(nameof(FilesThatAreNone))]
    public void A_save_that_is_no_file_or_too_large_is_set_aside_for_the_last_good_copy(string kind, string reason)
    {
        using (Start())
            Prefs.SetInt("coins", 7);
        // The path must be free, since neither a pipe nor a link can be made over an existing
        // file.
        File.Delete(Save);
        MakeNoFile(Save, kind, 16 * BoundedFile.Megabyte);

        // Closing is inside the timed part too, so a save that hangs on the odd file is caught as
        // well as a load.
        OnTime(() =>
        {
            using (Start())
                Assert.Equal(7, Prefs.GetInt("coins"));
            return true;
        });

        // The shared rows give the 1 MB limit of the settings; a save may have 16 MB, so the
        // expected text is adapted.
        Assert.Contains($"({reason.Replace("1 MB", "16 MB")})", File.ReadAllText(folder["log.txt"]));
        // Matters for the device row: a link left in place would send later saves to the device.
        Assert.False(Path.Exists(Save) && new FileInfo(Save).LinkTarget is not null);
    }

    private static void MakeNoFile(string path, string kind, int limit)
    {
        switch (kind)
        {
            case "a pipe":
                Assert.Equal(0, Process.Start("mkfifo", [path])!.WaitForExitAsync().ContinueWith(_ => 0).Result);
                break;
            case "a device":
                // This device never runs out of bytes, so reading it to its end would never
                // return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // One byte over the limit is the smallest size to be refused, and setting the
                // length avoids writing out the data.
                using (FileStream huge = File.Create(path))
                    huge.SetLength(limit + 1L);
                break;
        }
    }

    /// <summary>A file that the game waits on for ever would hang the run, so the test gives up on it.</summary>
    private static T OnTime<T>(Func<T> run)
    {
        // Runs on another thread so that the wait can time out; an exception inside comes out of
        // Wait wrapped in an AggregateException.
        Task<T> task = Task.Run(run);
        Assert.True(task.Wait(TimeSpan.FromSeconds(20)), "The game waited on the file.");
        return task.Result;
    }

    [Fact]
    public void A_bounded_file_keeps_its_newest_whole_lines()
    {
        var file = new BoundedLineFile(folder["lines"], maxBytes: 200);
        for (int line = 0; line < 100; line++)
            file.Append($"line {line:000}");

        string[] kept = File.ReadAllLines(folder["lines"]);
        // A line takes 9 bytes with its line break, so at most 22 fit in 200. The lower bound
        // keeps trimming from throwing away too much at once.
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
        // Four lines of 9 bytes make 36 and fit in the 40 kept for the start; a fifth would make
        // 45.
        Assert.Equal(["line 000", "line 001", "line 002", "line 003"], kept[..4]);
        Assert.Contains("left out", kept[4]);
        Assert.Single(kept, static line => line.Contains("left out"));
        Assert.Equal(Enumerable.Range(100 - (kept.Length - 5), kept.Length - 5).Select(line => $"line {line:000}"), kept[5..]);
        Assert.InRange(new FileInfo(folder["lines"]).Length, 100, 200);
    }

    [Fact]
    public void A_line_added_to_a_bounded_file_is_written_whole_and_leaves_next_to_no_garbage()
    {
        var file = new BoundedLineFile(folder["lines"]);
        string plain = "  12.50 Info      press", wide = string.Concat(Enumerable.Repeat("é, ", 1000));
        // One short and one long line go first, so that buffers have grown before allocation is
        // measured.
        file.Append(plain);
        file.Append(wide);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int line = 0; line < 10; line++)
            file.Append(plain);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal([plain, wide, .. Enumerable.Repeat(plain, 10)], File.ReadAllLines(folder["lines"]));
        Assert.InRange(bytes / 10, 0, 256);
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
