namespace Kerbside.Game.Core.Sound;

/// <summary>Shows where one audio source is in its clip, and works its transport, for inspection.</summary>
public sealed class SoundSettingAudioInfoViewer : Behaviour
{
    public AudioSource? targetAudio;
    public float length, process, nowTime, targetSartTime;
    public bool nowPlaying;

    public void Play() => targetAudio?.Play();

    public void Pause() => targetAudio?.Pause();

    public void UnPause() => targetAudio?.Resume();

    public void Stop() => targetAudio?.Stop();

    public void SetTime() => targetAudio?.Time = targetSartTime;

    public void PlayBySetStart()
    {
        // A source that is playing would start again from its beginning.
        Stop();
        SetTime();
        Play();
    }

    protected override void Frame()
    {
        if (!targetAudio.IsAlive())
            return;

        (nowPlaying, nowTime, length) = (targetAudio.IsPlaying, targetAudio.Time, targetAudio.Clip?.Length ?? -1f);
        process = length > 0f ? nowTime / length : 0f;
    }
}
