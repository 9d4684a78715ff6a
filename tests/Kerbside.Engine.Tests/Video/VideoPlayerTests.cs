/*
 * Runs the video player on files in a temporary folder, with a game host stepped by hand. xUnit
 * builds the class anew for each test, so no test shares its folder or host with another. Decoding
 * takes real time, which is why PlayUntil and PlayFor sleep between steps. The failure tests
 * expect no exception: the player stops, has no texture, and the host's log gives the reason.
 */
using System.Diagnostics;
using Kerbside.Engine.Video;

namespace Kerbside.Engine.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestHost host = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_real_file_plays_its_frames_in_time_loops_and_hands_its_sound_to_the_source()
    {
        string file = MakeVideo("red then blue.mp4");
        var player = new SceneObject("Player").Add(new VideoPlayer { Url = new Uri(file).AbsoluteUri, ControlledAudioTrackCount = 1 });
        AudioSource speaker = player.Owner.Add<AudioSource>();
        player.SetTargetAudioSource(0, speaker);

        player.Play();
        PlayUntil(() => player.Texture is not null);
        Assert.Equal((160, 90), (player.Texture!.Width, player.Texture.Height));
        Assert.Equal(1, player.AudioTrackCount);
        Assert.True(speaker.IsPlaying);
        Assert.InRange(speaker.Clip!.Length, 1.9f, 2.1f);
        Assert.Equal("red", ColourAt(player));

        // The sound has shown the clip to be about 2 s long. At 1.4 s it is in its blue half; one
        // second more makes 2.4 s, which is 0.4 s into the second round, so red there proves the
        // loop.
        PlayFor(1.4f);
        Assert.Equal("blue", ColourAt(player));
        PlayFor(1f);
        Assert.Equal("red", ColourAt(player));
        Assert.True(player.IsPlaying);

        player.Stop();
        Assert.Null(player.Texture);
        Assert.False(speaker.IsPlaying);
    }

    [Theory]
    [InlineData("not a video.mp4", "ffmpeg could not read it")]
    [InlineData("missing.mp4", "there is no such file")]
    [InlineData("https://example.com/video.mp4", "only a local file")]
    public void What_cannot_be_played_stays_black_and_the_log_says_why(string name, string reason)
    {
        File.WriteAllText(folder["not a video.mp4"], "plain words, no pictures");
        // A name with a colon goes in as a URL; the others become paths in the folder, where only
        // the first row's file was written.
        var player = new SceneObject("Player").Add(new VideoPlayer { Url = name.Contains(':') ? name : folder[name] });

        player.Play();
        PlayUntil(() => !player.IsPlaying);

        Assert.Null(player.Texture);
        Assert.Contains(host.Errors, error => error.Contains("stays black") && error.Contains(reason));
    }

    [Fact]
    public void Without_ffmpeg_on_the_path_the_picture_stays_black()
    {
        string file = MakeVideo("fine.mp4"), path = Environment.GetEnvironmentVariable("PATH") ?? "";
        var player = new SceneObject("Player").Add(new VideoPlayer { Url = file });
        try
        {
            // The folder holds no ffmpeg, so a search during Play finds none. PATH belongs to the
            // whole process, hence the finally.
            Environment.SetEnvironmentVariable("PATH", folder.Path);
            player.Play();
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }

        host.Step(10);
        Assert.False(player.IsPlaying);
        Assert.Null(player.Texture);
        Assert.Contains(host.Entries, entry => entry.Text.Contains("needs ffmpeg on the path"));
    }

    private string MakeVideo(string name) => TestVideo.RedThenBlue(folder[name]);

    /// <summary>Steps the game, giving the decoder the wall-clock time that it needs to keep up.</summary>
    private void PlayUntil(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "The video never got there.");
            Thread.Sleep(5);
            host.Step();
        }
    }

    private void PlayFor(float seconds)
    {
        // Sixty steps count as one second: 1.4 s gives 84 steps.
        for (int i = 0; i < seconds * 60f; i++)
        {
            Thread.Sleep(4);
            host.Step();
        }
    }

    private static string ColourAt(VideoPlayer player)
    {
        // The middle of a 160 x 90 frame: row 45, column 80, index 7280. A clip of another width
        // would need another index.
        Color colour = Color.Unpack(player.Texture!.Pixels[45 * 160 + 80]);
        return colour.R > 0.8f && colour.B < 0.2f ? "red" : colour.B > 0.8f && colour.R < 0.2f ? "blue" : $"{colour}";
    }
}
