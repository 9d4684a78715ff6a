namespace Kerbside.Engine.Audio;

/// <summary>Plays a clip in real time. Its state follows the clock, not the speaker, so the game behaves the same in silence.</summary>
public sealed class AudioSource : Component
{
    private float time;
    private bool isStarted, isPaused;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// Heard from the object's place: in full within <see cref="MinDistance"/>, and not at all beyond <see cref="MaxDistance"/>.
    /// </summary>
    public bool Positional { get; set; }

    public float MinDistance { get; set; } = 5f;
    public float MaxDistance { get; set; } = 100f;

    public bool IsPlaying => isStarted && !isPaused;

    /// <summary>The play position in seconds.</summary>
    [NotCopied]
    public float Time
    {
        get => MathF.Max(time, 0f);
        set => Seek(Math.Clamp(value, 0f, Clip?.Length ?? 0f));
    }

    internal Voice Voice { get; } = new();

    /// <summary>The mixer channel whose volume and mute apply on top of the source's own.</summary>
    internal AudioChannel? Channel { get; set; }

    /// <summary>Starts from the beginning, or from a <see cref="Time"/> that was set while it was stopped.</summary>
    public void Play(float delay = 0f)
    {
        Seek(isStarted || delay > 0f ? -delay : time);
        (isStarted, isPaused) = (IsRunning && Clip is not null, false);
    }

    public void Stop() => (isStarted, isPaused, time) = (false, false, 0f);

    public void Pause() => isPaused = isStarted;

    public void Resume() => isPaused = false;

    protected override void BecameEnabled()
    {
        Running<AudioSource>.All.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void BecameDisabled()
    {
        Running<AudioSource>.All.Remove(this);
        Stop();
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        time += seconds * MathF.Max(Pitch, 0f);
        float length = Clip?.Length ?? 0f;
        if (time < length)
            return;

        if (Loop && length > 0f)
            time %= length;
        else
            Stop();
    }

    private void Seek(float seconds)
    {
        time = seconds;
        Voice.Seek(seconds);
    }
}
