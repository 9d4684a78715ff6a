/*
 * Tests the video scene with a short clip made for the purpose, pressing the scene's buttons and
 * reading the player, the captions and the log. xUnit creates the class anew for each test, so
 * each has its own game, which Dispose ends. The scene's component is looked up at each use.
 * Playback is awaited in real time, while the other steps only advance the game.
 */
using System.Diagnostics;
using Kerbside.Content.Screens;
using Kerbside.Engine.Video;
using Kerbside.Game.Tools.DevScenes;

namespace Kerbside.Content.Tests.Screens;

/// <summary>Plays a real file from the cache. The decoder keeps to the wall clock, so the waits here let real time pass.</summary>
public sealed class VideoSceneTests : IDisposable
{
    /// <summary>
    /// The clip must be in the cache folder by the time the scene lists it, since the first test
    /// reads the captions without asking for a scan.
    /// </summary>
    private readonly TestGame game = TestGame.InScene(VideoScene.Name, () =>
    {
        Directory.CreateDirectory(DataFolder.PathOf("cache"));
        TestVideo.RedThenBlue(DataFolder.PathOf("cache/4_red.mp4"));
    });

    public void Dispose() => game.Dispose();

    private MedaiPlayerTestDemo Demo => game.Find<MedaiPlayerTestDemo>();

    [Fact]
    public void The_cache_is_listed_and_a_file_plays_pauses_goes_on_and_stops()
    {
        Assert.Equal(["4_red.mp4", "Null", "Null", "Null"], Demo.buttons.Select(button => button.Caption().Value));
        // Only one file is listed, so button 1 has nothing to play and must log an error; button 0
        // then plays the clip.
        game.Click("File 1");
        game.Click("File 0");

        // The scene's traces are written as errors, so that a log filtered to errors still shows them.
        foreach (string trace in (string[])["ScanVideoFile. isStreemFolder False", "OnPlayVideoButtonClick. error button Index:(1/1)",
            "OnPlayVideoButtonClick. Index:(0/1)", "LoadVideo:", "LoadVideo: the video lies in the temporary cache folder"])
            Assert.Contains(game.Errors, error => error.StartsWith(trace, StringComparison.Ordinal));
        VideoPlayer player = Demo.scrMedia!;
        // The texture is null until the player has a picture, so the size in the state text is
        // read only after this wait.
        game.AwaitRealTime(() => player.Texture is not null);
        Assert.Contains("isPrepared True", Demo.stateInfoText!.Value);
        Assert.Contains("texture size 160.90", Demo.stateInfoText.Value);

        game.Click("Pause");
        // The frame is noted after the pause and must be the same once real time has passed.
        long frame = player.FrameIndex;
        Idle(0.3f);
        Assert.Equal((true, frame), (player.IsPaused, player.FrameIndex));
        game.Click("Play");
        Assert.True(player.IsPlaying);
        game.AwaitRealTime(() => game.Entries.Exists(entry => entry.Text.StartsWith("Play End: (")));

        game.Click("Stop");
        Assert.False(player.IsPlaying || player.IsPaused);
    }

    [Fact]
    public void Speed_loop_and_mute_follow_their_buttons()
    {
        foreach (float speed in (float[])[2f, 4f, 0.5f, 1f])
        {
            game.Click("Faster");
            Assert.Equal(speed, Demo.scrMedia!.PlaybackSpeed);
        }

        // The four presses above end at speed 1, so another comes first; otherwise the normal
        // speed button would have nothing to change.
        game.Click("Faster");
        game.Click("Normal speed");
        Assert.Equal(1f, Demo.currentSpeed);

        game.Click("Loop");
        Assert.False(Demo.scrMedia!.Loop);
        game.Click("Mute switch");
        game.Step();
        Assert.Equal(" -> mute :True", Demo.infoText!.Value);
    }

    [Fact]
    public void Releasing_escape_quits()
    {
        game.Tap(Key.Escape);
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void A_scan_takes_the_files_right_in_the_folder_by_their_extension_in_any_case()
    {
        using var folder = new TempFolder();
        foreach (string name in (string[])["a.mp4", "B.MP4", "c.mp4.txt", "nodot", "d.mov"])
            File.WriteAllText(folder[name], "");
        Directory.CreateDirectory(folder["sub"]);
        File.WriteAllText(folder["sub/e.mp4"], "");

        string path = folder.Path + "/";
        List<string> found = [];
        // The path goes in by reference and comes back without its closing slash. Of the files,
        // c.mp4.txt fails by its last extension, and e.mp4 because it lies in a subfolder.
        MedaiPlayerTestDemo.ScanVideoFiles(found, ref path, ["mp4"]);
        Assert.Equal(folder.Path, path);
        Assert.Equal(["B.MP4", "a.mp4"], found.Order(StringComparer.Ordinal));

        // A scan of a folder that is not there must also clear the clip that was listed at the
        // start.
        game.Click("Folder field");
        InputSystem.Current.Type("/nowhere/");
        game.Step();
        game.Tap(Key.Enter);
        game.Click("Scan the folder");
        Assert.Equal(["Null", "Null", "Null", "Null"], Demo.buttons.Select(button => button.Caption().Value));
    }

    private void Idle(float seconds)
    {
        // Measures real time, so the number of game steps taken here varies with the speed of the
        // machine.
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
            game.Step();
    }
}
