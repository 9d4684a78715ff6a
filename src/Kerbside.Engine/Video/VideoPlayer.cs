namespace Kerbside.Engine.Video;

/// <summary>
/// Plays a local MP4 file into a texture, through the user's ffmpeg. The picture follows the real clock, so it plays on while the
/// game's time stands. Without ffmpeg, or with a file it cannot read, the texture never comes and the log says why.
/// </summary>
public sealed partial class VideoPlayer : Behaviour
{
    private readonly List<AudioSource?> audioTargets = [];
    private VideoDecoder? decoder;
    private string playing = "";
    private double playSeconds;
    private long framesShown;
    private bool soundStarted;

    /// <summary>A file path, or a "file:" address.</summary>
    public string Url { get; set; } = "";

    public bool PlayOnEnable { get; set; }
    public bool Loop { get; set; } = true;
    public VideoAudioOutput AudioOutput { get; set; } = VideoAudioOutput.AudioSource;

    /// <summary>How many of the file's sound tracks go to the audio sources.</summary>
    public int ControlledAudioTrackCount { get; set; }

    /// <summary>Sound tracks in the file being played: 0 until the decoder has looked.</summary>
    public int AudioTrackCount { get; private set; }

    /// <summary>The latest frame; null until the first arrives.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until the file has ended or failed.</summary>
    public bool IsPlaying { get; private set; }

    public void SetTargetAudioSource(int track, AudioSource? source)
    {
        while (audioTargets.Count <= track)
            audioTargets.Add(null);
        audioTargets[track] = source;
    }

    public AudioSource? GetTargetAudioSource(int track) => track >= 0 && track < audioTargets.Count ? audioTargets[track] : null;

    public void Play()
    {
        if (ResumeIfPaused())
            return;

        Stop();
        playing = Url;
        if (LocalFile(Url) is not { } file)
            return;

        if (Ffmpeg.Find() is not { } program)
        {
            Log.Warning($"The video \"{file}\" stays black: playing video needs ffmpeg on the path.");
            return;
        }

        decoder = new VideoDecoder(program, file, Loop);
        IsPlaying = true;
    }

    public void Stop()
    {
        decoder?.Dispose();
        decoder = null;
        (IsPlaying, IsPaused, Texture, playSeconds, framesShown, AudioTrackCount) = (false, false, null, 0d, 0L, 0);
        if (soundStarted)
            GetTargetAudioSource(0)?.Stop();
        soundStarted = false;
    }

    protected override void BecameEnabled()
    {
        if (PlayOnEnable && Url.Length > 0)
            Play();
    }

    protected override void BecameDisabled() => Stop();

    protected override void Frame()
    {
        if (decoder is null || decoder.Info is not { } info)
        {
            CheckEnded();
            return;
        }

        AudioTrackCount = info.HasAudio ? 1 : 0;
        StartSound(info);
        if (IsPaused)
            return;

        playSeconds += Clock.RealDelta * PlaybackSpeed;
        uint[]? latest = null;
        while (framesShown < (long)(playSeconds * info.FramesPerSecond) + 1 && decoder.TryTake(out uint[] frame))
        {
            (latest, framesShown) = (frame, framesShown + 1);
            CountLoop(info);
        }

        if (latest is not null)
        {
            Texture ??= new Texture(info.Width, info.Height) { Name = Path.GetFileName(playing) };
            latest.CopyTo(Texture.Pixels, 0);
            Texture.Changed();
        }

        CheckEnded();
    }

    protected override void Destroyed() => Stop();

    private void CheckEnded()
    {
        if (decoder is not { Ended: true })
            return;

        if (framesShown == 0)
            Log.Error($"The video \"{playing}\" stays black: ffmpeg could not read it ({decoder.Complaint}).");
        decoder.Dispose();
        (decoder, IsPlaying, IsPaused) = (null, false, false);
        if (framesShown > 0)
            LoopPointReached.Raise(this);
    }

    private void StartSound(VideoStreamInfo info)
    {
        if (soundStarted || !info.HasAudio || AudioOutput != VideoAudioOutput.AudioSource || ControlledAudioTrackCount < 1
            || GetTargetAudioSource(0) is not { } source || Ffmpeg.Find() is not { } program || LocalFile(playing) is not { } file)
            return;

        soundStarted = true;
        (source.Clip, source.Loop) = (VideoSound.Clip(program, file, MathF.Max(info.Seconds, 0.1f)), Loop);
        source.Play();
    }

    /// <summary>The one local file that an address names, or null when it names none.</summary>
    private static string? LocalFile(string address)
    {
        if (address.Length == 0)
            return null;

        string path = address;
        if (address.StartsWith("file:", StringComparison.OrdinalIgnoreCase))
            path = Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.IsFile ? uri.LocalPath : "";
        else if (Uri.TryCreate(address, UriKind.Absolute, out Uri? other) && !other.IsFile)
            path = "";

        if (path.Length == 0)
            Log.Error($"The video \"{address}\" stays black: only a local file can be played.");
        else if (!File.Exists(path))
            Log.Error($"The video \"{address}\" stays black: there is no such file.");
        else
            return path;
        return null;
    }
}
