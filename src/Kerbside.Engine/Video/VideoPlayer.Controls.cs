namespace Kerbside.Engine.Video;

// Pausing, speed and the figures that a tester reads off a playing video.
public sealed partial class VideoPlayer
{
    /// <summary>Raised each time the video reaches its end, whether it then starts again or stops.</summary>
    public Bindings<VideoPlayer> LoopPointReached { get; } = new();

    /// <summary>Played as far as <see cref="Pause"/>; <see cref="Play"/> goes on from there.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The file has been opened and its size and length are known.</summary>
    public bool IsPrepared => decoder?.Info is not null;

    /// <summary>1 for the file's own pace.</summary>
    public float PlaybackSpeed
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    /// <summary>The size of the pictures in pixels; 0 until prepared.</summary>
    public int Width => decoder?.Info?.Width ?? 0;

    public int Height => decoder?.Info?.Height ?? 0;

    /// <summary>The frames of one time through the file; 0 until prepared.</summary>
    public long FrameCount => decoder?.Info is { } info ? (long)MathF.Round(info.Seconds * info.FramesPerSecond) : 0L;

    /// <summary>The frame on show, counted from the start of this time through.</summary>
    public long FrameIndex => FrameCount > 0 ? (framesShown - 1 + FrameCount) % FrameCount : Math.Max(framesShown - 1, 0L);

    public void Pause()
    {
        if (!IsPlaying)
            return;

        (IsPlaying, IsPaused) = (false, true);
    }

    private bool ResumeIfPaused()
    {
        if (!IsPaused || decoder is null || playing != Url)
            return false;

        (IsPlaying, IsPaused) = (true, false);
        return true;
    }

    /// <summary>A looping file is decoded as one endless stream, so its end is counted in frames.</summary>
    private void CountLoop(VideoStreamInfo info)
    {
        long perTime = (long)MathF.Round(info.Seconds * info.FramesPerSecond);
        if (Loop && perTime > 0 && framesShown % perTime == 0)
            LoopPointReached.Raise(this);
    }
}
