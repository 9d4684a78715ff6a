using Kerbside.Game.Core.Sound;

namespace Kerbside.Game.Play.Ambience;

/// <summary>The sound of a stop: while the doors are open a crowd murmurs, people call out, and the music is lowered under them.</summary>
public sealed class SoundsStmosphere : Behaviour
{
    public static SoundsStmosphere? Instance;

    public float doorOpenHumanSoundVolume;
    public bool isDoorOpen;

    /// <summary>The rate of the fades, a real second.</summary>
    public float soundVolumeLerpSpeed;
    public required AudioSource humanSounds;

    /// <summary>The least and the most real seconds before the second call.</summary>
    public Vector2 randomGetOnSoundInterval;

    // Each sound is played once, moving to its "use" list, before any is repeated.
    public List<AudioSource> getOnBusSounds = [];
    public List<AudioSource> getOffBusSounds = [];
    public List<AudioSource> useGetOnBusSounds = [];
    public List<AudioSource> useGetOffBusSounds = [];
    public bool hasPlayGetOnSound;
    public bool hasPlayGetOffSound;
    public bool fadeOutMusicWhenDoorOpen = true;
    public float fadeOutMusicVolumeRatio = 0.25f;
    public float fadeOutMusicOldVolume = 1f;
    public float fadeOutMusicCurrentVolume = 1f;

    public void OpenBusDoor()
    {
        (hasPlayGetOnSound, hasPlayGetOffSound, isDoorOpen) = (false, false, true);
        SetMusicVolue(Music.Volume);
    }

    public void CloseBusDoor() => (isDoorOpen, Music.Volume) = (false, fadeOutMusicOldVolume);

    public void SetMusicVolue(float volume) => fadeOutMusicOldVolume = fadeOutMusicCurrentVolume = volume;

    public void PlayRandomGetOnSounds() => PlayTwo(ref hasPlayGetOnSound, nameof(PlayRandomGetOnSounds), getOnBusSounds, useGetOnBusSounds);

    public void PlayRandomGetOffSounds() =>
        PlayTwo(ref hasPlayGetOffSound, nameof(PlayRandomGetOffSounds), getOffBusSounds, useGetOffBusSounds);

    protected override void Created() => Instance = this;

    protected override void Started()
    {
        SoundSetting.AdditionSoundAudio(humanSounds, false);
        SoundSetting.AdditionSoundAudio(getOnBusSounds, true);
        SoundSetting.AdditionSoundAudio(getOffBusSounds, true);
    }

    protected override void Frame()
    {
        float weight = soundVolumeLerpSpeed * Clock.RealDelta;
        humanSounds.Volume = Scalar.Lerp(humanSounds.Volume, isDoorOpen ? doorOpenHumanSoundVolume : 0f, weight);
        if (!fadeOutMusicWhenDoorOpen)
            return;

        float music = fadeOutMusicOldVolume * (isDoorOpen ? fadeOutMusicVolumeRatio : 1f);
        Music.Volume = fadeOutMusicCurrentVolume = Scalar.Lerp(fadeOutMusicCurrentVolume, music, weight);
    }

    /// <summary>A level that is left with its doors open must not leave the menus' music lowered.</summary>
    protected override void Destroyed() => CloseBusDoor();

    private static void PlayOne(List<AudioSource> fresh, List<AudioSource> played)
    {
        if (fresh.Count + played.Count > 0)
            Rng.TakeInTurn(fresh, played).Play();
    }

    private void PlayTwo(ref bool hasPlayed, string label, List<AudioSource> fresh, List<AudioSource> played)
    {
        if (hasPlayed)
            return;

        hasPlayed = true;
        Log.Info(label + Clock.Time);
        PlayOne(fresh, played);
        Tween.After(Rng.Range(randomGetOnSoundInterval.X, randomGetOnSoundInterval.Y), () => PlayOne(fresh, played)).For(this);
    }
}
