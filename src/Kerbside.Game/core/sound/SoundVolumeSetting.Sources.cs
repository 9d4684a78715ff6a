/*
 * Applies sound and music muting to the channel volumes and to a register of extra sources, and
 * passes play, stop and playlist requests on to Sounds and Music. The mute setters write the
 * channel first and then hand the same value to the register, which calls back into ToggleMute for
 * its lists. Registering a sound source first makes sure that the kept checker object exists,
 * because its Frame notices a freeze beginning or ending and calls
 * CheckTimeScaleAdditionMixerMuted.
 */
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Core.Sound;

public sealed partial class SoundVolumeSetting
{
    private static readonly PerRun<ExtraSources> Extra = new(() => new ExtraSources(ToggleMute));
    private static SoundVolumeSetting? TimeFreezeChecker;

    public static bool IsTimeFreeze => TimeManager.IsTimeFreeze;

    /// <summary>
    /// Muted means a volume of exactly 0, and unmuting writes the full 1, so a level in between is
    /// not kept: 0.4 goes to 0 and comes back as 1.
    /// </summary>
    public static bool MixerMuted
    {
        get => AudioChannel.Effects.Volume == 0f;
        set
        {
            AudioChannel.Effects.Volume = value ? 0f : 1f;
            Extra.Value.MuteSound(value, IsTimeFreeze);
        }
    }

    public static bool MusicMuted
    {
        get => AudioChannel.Music.Volume == 0f;
        set
        {
            AudioChannel.Music.Volume = value ? 0f : 1f;
            Extra.Value.MuteMusic(value);
        }
    }

    public static void AdditionSoundAudio(AudioSource? source, bool muteInTimeFreeze)
    {
        CheckTimeFreezeCheckerManager();
        ExtraSources.Add(Extra.Value.SoundList(muteInTimeFreeze), source, MixerMuted);
    }

    public static void AdditionSoundAudio(List<AudioSource> sources, bool muteInTimeFreeze)
    {
        CheckTimeFreezeCheckerManager();
        Extra.Value.Add(Extra.Value.SoundList(muteInTimeFreeze), sources, MixerMuted);
    }

    /// <summary>
    /// Music needs no checker, since a freeze is applied only to the sounds registered with
    /// muteInTimeFreeze.
    /// </summary>
    public static void AdditionMusicAudio(AudioSource? source) => ExtraSources.Add(Extra.Value.Music, source, MusicMuted);

    public static void AdditionMusicAudio(List<AudioSource> sources) => Extra.Value.Add(Extra.Value.Music, sources, MusicMuted);

    public static void ToggleMute(List<AudioSource> list, bool mute)
    {
        // Sources already in the wanted state are skipped, so unmuting does not resume one that
        // was paused for another reason while its mute was off.
        foreach (AudioSource source in list.Where(source => source.IsAlive() && source.Mute != mute))
        {
            source.Mute = mute;
            if (mute)
                source.Pause();
            else
                source.Resume();
        }
    }

    public static void CheckTimeScaleAdditionMixerMuted()
    {
        // With sound muted, applying the end of a freeze would resume sources that the switch has
        // silenced.
        if (!MixerMuted)
            Extra.Value.ApplyFreeze(IsTimeFreeze);
    }

    public static void CheckTimeFreezeCheckerManager() => Singleton.Kept(ref TimeFreezeChecker, "SoundsTimeFreezeChecker");

    public static void PlaySound(string? name, float volume = 1f, float pitch = 1f, float delay = 0f) =>
        PlaySound(name, default, null, volume, pitch, delay);

    /// <summary>Plays at <paramref name="parent"/>; the position is not used.</summary>
    public static void PlaySound(string? name, Vector3 position, Transform? parent, float volume, float pitch, float delay)
    {
        if (!string.IsNullOrEmpty(name))
            Sounds.Play(name, volume, pitch, delay, parent);
    }

    public static void PlaySoundDelay(string? name, float delay) => PlaySound(name, delay: delay);

    public static AudioSource? PlaySoundWithReturn(string? name, float value) =>
        string.IsNullOrEmpty(name) ? null : Sounds.Play(name, value);

    public static void StopSound(string name) => Sounds.Stop(name);

    public static void FadeOutAllOfSound(string name, float fadeTime) => Sounds.FadeOut(name, fadeTime);

    public static void PlayMusic(string? playlistName, float delayTime, bool ignoreTimeScale)
    {
        if (string.IsNullOrEmpty(playlistName))
            return;

        // A delay of zero or less starts the playlist before this method returns, without going
        // through a tween.
        if (delayTime <= 0f)
            StartPlaylist(playlistName);
        else
            Tween.After(delayTime, () => StartPlaylist(playlistName), ignoreTimeScale);
    }

    public static void StartPlaylist(string name) => Music.EnsurePlaylist(name);

    public static void PauseMusic() => Music.Pause();

    public static void ResumeMusic() => Music.Resume();

    public static void StopMusic() => Music.Stop();
}
