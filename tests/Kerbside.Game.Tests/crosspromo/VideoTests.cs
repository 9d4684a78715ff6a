/*
 * Checks how cross-promotion video is sized, loaded and muted, with real components on a canvas.
 * The fitting tests build an area through Fitting and read the image size after one step, while
 * the playback tests hand a path to TazmoVideoPlayer and look at the path, texture and files that
 * result. The tests advance the scene themselves with Step and Run, so an assertion placed before
 * either checks what the call did at once. xUnit makes a new instance for each case, so the
 * folder, game and canvas are not shared between cases.
 */
using System.Diagnostics;
using Kerbside.Content.Screens;
using Kerbside.Engine.Video;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.UI.Animations;
using Fit = Kerbside.Game.CrossPromo.InGame.TazmoVideoAspectAdjust.AspectAdjustType;

namespace Kerbside.Game.Tests.CrossPromo;

public sealed class VideoTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Field initialisers run in text order, so the canvas is made when the game already exists.
    /// </summary>
    private readonly UiRect canvas = Ui.Canvas();

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The video is 16:9 and the area a 400 square: 400 × 9/16 = 225 inside, and 400 × 16/9 = 711.1
    /// outside, expected as 712, so fractions round up. The between mode takes the mean of both:
    /// 555.6 by 312.5 becomes 556 by 313. NoScaling gives the area's size, not the video's.
    /// </summary>
    [Theory]
    [InlineData(Fit.FitInside, 400f, 225f)]
    [InlineData(Fit.FitOutside, 712f, 400f)]
    [InlineData(Fit.FitHorizontally, 400f, 225f)]
    [InlineData(Fit.FitVertically, 712f, 400f)]
    [InlineData(Fit.FitBetweenInsideAndOutSide, 556f, 313f)]
    [InlineData(Fit.NoScaling, 400f, 400f)]
    public void A_wide_video_is_fitted_to_a_square_by_each_mode(Fit mode, float width, float height)
    {
        TazmoVideoAspectAdjust fitting = Fitting(mode, 400f, 400f);
        fitting.videoImage!.Texture = new Texture(1920, 1080);

        game.Step();
        Assert.Equal(new Vector2(width, height), fitting.videoImage.UiRect.Size);
    }

    [Fact]
    public void Before_the_first_frame_the_last_known_size_is_used()
    {
        // No texture is set, so the shape comes from the component's own fields; 300 by 300 in a
        // 400 by 300 area means that a square is expected.
        TazmoVideoAspectAdjust fitting = Fitting(Fit.FitInside, 400f, 300f);

        game.Step();
        Assert.Equal(new Vector2(300f, 300f), fitting.videoImage!.UiRect.Size);
    }

    [Fact]
    public void A_cached_video_plays_from_its_working_copy_and_setting_it_again_does_not_restart_it()
    {
        string source = TestVideo.RedThenBlue(folder["clip.mp4"]);
        RawImage screen = canvas.Group("Screen").Owner.Add(new RawImage());
        TazmoVideoPlayer player = screen.Owner.Add(new TazmoVideoPlayer { videoRawImage = screen, mute = true });
        game.Step();
        Assert.True(player.Get<AudioSource>()!.Mute);

        player.SetVideoFilePath(source);
        string copy = TazmoVideoPlayer.GetInnerCacheFilePath(source);
        Assert.True(File.Exists(copy));
        Assert.Equal(copy, player.videoFilePath);
        WaitFor(() => screen.Texture is { Width: 160 });

        // The texture is kept to compare by reference, and the source is overwritten so that a
        // second copying would show in the working file.
        Texture frames = screen.Texture!;
        File.WriteAllText(source, "changed since");
        player.SetVideoFilePath(source);
        game.Step();
        Assert.Same(frames, screen.Texture);
        Assert.NotEqual("changed since", File.ReadAllText(copy));

        player.SetVideoFilePath("");
        game.Step();
        Assert.Equal(("Black", false), (screen.Texture!.Name, player.isPlaying));
    }

    [Fact]
    public void The_video_of_a_card_of_the_list_pulses_its_loading_face_from_the_start_for_each_new_video()
    {
        TazmoVideoPlayer player = Resource.Instantiate(nameof(TazmoMoreGamesList)).GetInChildren<TazmoVideoPlayer>(includeInactive: true)!;
        ColorAnimation pulse = player.loadFaceAnimation!;
        game.Run(0.3f);
        Assert.InRange(pulse.currentValue, 0.1f, 1f);

        // No step follows, so the pulse must return to its start inside this call.
        player.SetVideoFilePath(folder["missing.mp4"]);
        Assert.Equal(pulse.startValue, pulse.currentValue);
        Assert.Same(player.Transform.Parent, pulse.Transform.Parent);
    }

    [Fact]
    public void Only_a_path_outside_the_cache_and_the_shipped_assets_is_made_an_address()
    {
        RawImage screen = canvas.Group("Screen").Owner.Add(new RawImage());
        TazmoVideoPlayer player = screen.Owner.Add(new TazmoVideoPlayer { videoRawImage = screen });

        string shipped = Path.Combine(TazmoVideoPlayer.StreamingAssetsFolder, "missing.mp4");
        player.SetVideoFilePath(shipped);
        Assert.Equal(shipped, player.videoFilePath);

        player.SetVideoFilePath(folder["missing.mp4"]);
        Assert.StartsWith("file:///", player.videoFilePath, StringComparison.Ordinal);
        Assert.EndsWith("/missing.mp4", player.videoFilePath, StringComparison.Ordinal);
    }

    [Fact]
    public void Muting_reaches_every_controlled_track_that_has_a_source()
    {
        // Track 0 has no source, so muting must pass over it without logging an error, and GetMute
        // must still answer true.
        var video = new SceneObject("Video").Add(new VideoPlayer { ControlledAudioTrackCount = 2 });
        AudioSource speaker = video.Owner.Add<AudioSource>();
        video.SetTargetAudioSource(1, speaker);

        TazmoVideoPlayer.SetMute(video, true);
        Assert.True(speaker.Mute);
        Assert.True(TazmoVideoPlayer.GetMute(video));
        Assert.Empty(game.Errors);
    }

    private TazmoVideoAspectAdjust Fitting(Fit mode, float width, float height)
    {
        UiRect area = canvas.Group("Area").At(Anchor.Center, 0f, 0f, width, height);
        // Nothing here assigns videoImage, so the component has to find this image itself; it is
        // therefore in place before the component is added and reset.
        area.Group("Video").Owner.Add<RawImage>();
        TazmoVideoAspectAdjust fitting = area.Owner.Add(new TazmoVideoAspectAdjust { limitAreaRect = area, adjustType = mode });
        fitting.ResetFields();
        return fitting;
    }

    private void WaitFor(Func<bool> condition)
    {
        // The limit is real time, not game time, and the short sleep gives the video time to load
        // between steps.
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20), "The video never showed.");
            Thread.Sleep(5);
            game.Step();
        }
    }
}
