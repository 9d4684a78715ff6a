/*
 * Takes a path through SetVideoFilePath, swaps it for a working copy where it can, and hands it to
 * the video player in PlayVideo. Created finds or adds that player and its audio source, so it has
 * to run before a video is played. Frame calls FreshState to choose between the player's frames
 * and the plain texture, since frames arrive some time after Play. The mute flag is kept here and
 * applied to the audio sources of the player's tracks.
 */
using Kerbside.Engine.Video;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.UI.Animations;

namespace Kerbside.Game.CrossPromo.InGame;

/// <summary>
/// Plays one local video in a loop on a raw image, from a working copy in the temporary cache. Until frames come it shows a plain
/// texture and its loading animation.
/// </summary>
public sealed class TazmoVideoPlayer : Behaviour
{
    /// <summary>
    /// One 2 x 2 texture shared by the players that have no plain texture of their own.
    /// </summary>
    private static readonly Texture Black = new(2, 2, () => [.. Enumerable.Repeat(Color.Black.Pack(), 4)]) { Name = "Black" };

    public string videoFilePath = "", preVideoFilePath = "";
    public ColorAnimation? loadFaceAnimation;
    public RawImage? videoRawImage;
    public VideoPlayer? videoCtrl;
    public List<TazmoVideoPlayerStates> playerState = [];
    public Texture? empty_VideoTexture;

    /// <summary>The folder of the working copies.</summary>
    public static string InnerCacheFolder => Path.Combine(TemporaryCacheFolder, "cacheTazmo");

    /// <summary>The app's temporary cache.</summary>
    public static string TemporaryCacheFolder => DataFolder.PathOf("cache");

    /// <summary>The shipped assets, which stand in for a phone's streaming assets.</summary>
    public static string StreamingAssetsFolder => AssetFiles.Folder;

    public bool mute
    {
        get;
        set
        {
            field = value;

            // Copies and templates set it before they set the player, which creation then takes care of.
            if (IsAttached && videoCtrl.IsAlive())
                SetMute(videoCtrl, value);
        }
    }

    public bool isPlaying => videoCtrl.OrNull()?.IsPlaying ?? false;

    /// <summary>
    /// The copy has the source's file name without its folder, so different videos need different
    /// names.
    /// </summary>
    public static string GetInnerCacheFilePath(string originPath) =>
        originPath.Length == 0 ? "" : Path.Combine(InnerCacheFolder, Path.GetFileName(originPath));

    /// <summary>The working copy of a file, made on first need; the file itself when no copy can be had.</summary>
    public static string CheckCopyVideoFile(string originPath)
    {
        if (originPath.Length == 0)
            return originPath;

        string copy = GetInnerCacheFilePath(originPath);
        // A path that already points at the working copy is used as it is, not copied onto itself.
        bool isCopy = Path.GetFullPath(originPath) == Path.GetFullPath(copy);
        if (File.Exists(originPath) && !isCopy && !File.Exists(copy))
        {
            try
            {
                Directory.CreateDirectory(InnerCacheFolder);
                File.Copy(originPath, copy);
            }
            catch (Exception exception) when (exception.IsFileError())
            {
                TazmoDebug.LogError($"TazmoCache --> Copy File from {originPath} To InnerCache :{copy} Error. -> {exception}");
            }
        }

        // The source has to exist as well: when it is gone, its own path is returned even if a
        // copy remains. A failed copy also falls back to the source.
        return File.Exists(originPath) && (isCopy || File.Exists(copy)) ? copy : originPath;
    }

    public static void SetMute(VideoPlayer? player, bool flag)
    {
        if (!player.IsAlive())
        {
            TazmoDebug.LogError("SetMute: the video player is missing.");
            return;
        }

        for (int track = 0; track < player.ControlledAudioTrackCount; track++)
        {
            // Tracks without an audio source are passed over, and a source is written just when
            // its state differs.
            if (player.GetTargetAudioSource(track) is { } source && source.Mute != flag)
                source.Mute = flag;
        }
    }

    public static bool GetMute(VideoPlayer? player)
    {
        if (!player.IsAlive())
        {
            TazmoDebug.LogError("GetMute: the video player is missing.");
            return false;
        }

        // The first track that has an audio source answers for the whole player; with none, the
        // result is false.
        for (int track = 0; track < player.ControlledAudioTrackCount; track++)
        {
            if (player.GetTargetAudioSource(track) is { } source)
                return source.Mute;
        }

        return false;
    }

    public void FreshMuteState() => SetMute(videoCtrl, mute);

    public void SetVideoFilePath(string path)
    {
        videoFilePath = CheckCopyVideoFile(path);
        if (videoFilePath.Length > 0 && !videoFilePath.StartsWith(TemporaryCacheFolder, StringComparison.Ordinal)
            && !videoFilePath.StartsWith(StreamingAssetsFolder, StringComparison.Ordinal))
            videoFilePath = new Uri(Path.GetFullPath(videoFilePath)).AbsoluteUri;
        PlayVideo();
    }

    /// <summary>
    /// Needs videoCtrl to be set.
    /// </summary>
    public void PlayVideo()
    {
        FreshState();
        VideoPlayer player = videoCtrl!;
        if (videoFilePath.Length == 0)
        {
            // Recorded so that preVideoFilePath no longer names the stopped video.
            preVideoFilePath = videoFilePath;
            player.Stop();
            ShowTexture(empty_VideoTexture);
            return;
        }

        // Setting the same video again does not restart it while it plays; when it is not playing,
        // it goes through the full start below.
        if (videoFilePath == preVideoFilePath && player.IsPlaying)
            return;

        loadFaceAnimation.OrNull()?.StartTween();
        // Covers the old video's last picture until FreshState finds frames to show.
        ShowTexture(empty_VideoTexture);
        player.Url = videoFilePath;
        player.Play();
        preVideoFilePath = videoFilePath;
    }

    protected override void Created()
    {
        // Has to come first: SetMute logs an error and changes nothing without a player.
        CheckAndInitVideoCtrl();
        FreshMuteState();
        if (Enabled)
            videoCtrl!.PlayOnEnable = true;
        FreshState();
    }

    protected override void Frame() => FreshState();

    private void CheckAndInitVideoCtrl()
    {
        // Takes the assigned player, else one among the children, else adds one to this object.
        videoCtrl = videoCtrl.OrNull() ?? GetInChildren<VideoPlayer>() ?? Owner.Add<VideoPlayer>();
        (videoCtrl.PlayOnEnable, videoCtrl.Loop, videoCtrl.AudioOutput) = (false, true, VideoAudioOutput.AudioSource);
        // A player that already has audio tracks keeps its routing. Otherwise one source is bound
        // to track 0 and the count set to 1, which gives SetMute and GetMute a track to walk.
        if (videoCtrl.AudioTrackCount > 0)
            return;

        AudioSource source = Get<AudioSource>() ?? Owner.Add<AudioSource>();
        source.PlayOnEnable = false;
        videoCtrl.SetTargetAudioSource(0, source);
        videoCtrl.ControlledAudioTrackCount = 1;
    }

    private void FreshState()
    {
        empty_VideoTexture ??= Black;
        bool available = videoFilePath.Length > 0;
        // Frames are shown while the player plays or is paused; a stopped player gets the plain
        // texture even if it still holds a picture.
        ShowTexture(available && videoCtrl.OrNull() is { Texture: { } frames } player && (player.IsPlaying || player.IsPaused)
            ? frames : empty_VideoTexture);
        foreach (TazmoVideoPlayerStates state in playerState)
            state.SetTargetState(available);
    }

    private void ShowTexture(Texture? texture)
    {
        // Runs on each frame by way of FreshState, so the image is written just when the texture
        // differs.
        if (videoRawImage.OrNull() is { } image && image.Texture != texture)
            image.Texture = texture;
    }
}
