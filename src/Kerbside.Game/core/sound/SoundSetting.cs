/*
 * Mutes the effects and music channels and keeps the registered extra sources in step with them. A
 * toggle change runs through OnSound or OnMusic to a static setter, which writes the channel and
 * passes the same value to the shared register. The Addition methods give a source the current
 * mute state as it joins. Frame compares the time scale with the freeze state last applied and
 * acts when they differ.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Core.Sound;

/// <summary>
/// The settings panel's sound and music switches, and the register of the extra sources that follow them. Sources fall silent in
/// a freeze, and come back after it, only in a scene where one of these is running; it needs no switches for that.
/// </summary>
public sealed class SoundSetting : Behaviour
{
    public const string PanelTween = "Setting";

    private static readonly PerRun<ExtraSources> Extra = new(() => new ExtraSources(ToggleMute));

    public Toggle? sound, music;
    public bool isSettingOpen;

    public static List<AudioSource> additionSoundList => Extra.Value.Sound;
    public static List<AudioSource> additionSoundMuteInTimeFreezeList => Extra.Value.SoundMutedInFreeze;
    public static List<AudioSource> additionMusicList => Extra.Value.Music;
    /// <summary>
    /// Only a scale of exactly 0 counts here, so 0.0005 is not a freeze, though
    /// TimeManager.IsTimeFreeze would call it one.
    /// </summary>
    public static bool TimeFreeze => TimeManager.scale == 0f;

    public IReadOnlyList<AudioSource> viewAdditionSoundList => additionSoundList;
    public IReadOnlyList<AudioSource> viewAdditionSoundMuteInTimeFreezeList => additionSoundMuteInTimeFreezeList;
    public IReadOnlyList<AudioSource> viewAdditionMusicList => additionMusicList;

    public static bool MixerMuted
    {
        get => AudioChannel.Effects.Muted;
        // Unmuting during a freeze leaves the freeze list silent and marks the freeze as applied,
        // so Frame sees a difference once the scale leaves 0 and unmutes that list then.
        set => Extra.Value.MuteSound(AudioChannel.Effects.Muted = value, TimeFreeze);
    }

    public static bool MusicMuted
    {
        get => AudioChannel.Music.Muted;
        set => Extra.Value.MuteMusic(AudioChannel.Music.Muted = value);
    }

    public static void AdditionSoundAudio(AudioSource? source, bool muteInTimeFreeze) =>
        ExtraSources.Add(Extra.Value.SoundList(muteInTimeFreeze), source, MixerMuted);

    public static void AdditionSoundAudio(List<AudioSource> sources, bool muteInTimeFreeze) =>
        Extra.Value.Add(Extra.Value.SoundList(muteInTimeFreeze), sources, MixerMuted);

    public static void AdditionMusicAudio(AudioSource? source) => ExtraSources.Add(additionMusicList, source, MusicMuted);

    public static void AdditionMusicAudio(List<AudioSource> sources) => Extra.Value.Add(additionMusicList, sources, MusicMuted);

    public static void ToggleMute(List<AudioSource> list, bool mute)
    {
        // This prunes the list that was passed in, which for the list overloads above is also the
        // caller's own.
        RemoveNullElement(list);
        foreach (AudioSource source in list)
            source.Mute = mute;
    }

    public static void RemoveNullElement(List<AudioSource> list) => list.ClearNullItem();

    public static void CheckTimeScaleAdditionMixerMuted()
    {
        // With sound muted, applying the end of a freeze would unmute sources against the switch.
        // The applied state stays behind meanwhile, so Frame keeps asking while the two differ.
        if (!MixerMuted)
            Extra.Value.ApplyFreeze(TimeFreeze);
    }

    public void OnSound(bool isOn) => MixerMuted = !isOn;

    public void OnMusic(bool isOn) => MusicMuted = !isOn;

    public void OnSetting() => UITween.ShowOrHide(PanelTween, isSettingOpen = !isSettingOpen);

    public void OnOpenSetting() => UITween.ShowOrHide(PanelTween, isSettingOpen = true);

    public void OnCloseSetting() => UITween.ShowOrHide(PanelTween, isSettingOpen = false);

    protected override void Started()
    {
        // The toggle takes the current state before its listener is added, so this assignment does
        // not come back through OnSound.
        sound?.IsOn = !MixerMuted;
        sound?.Changed.Add(OnSound);
        music?.IsOn = !MusicMuted;
        music?.Changed.Add(OnMusic);
    }

    protected override void Frame()
    {
        if (TimeFreeze != Extra.Value.AppliedFreeze)
            CheckTimeScaleAdditionMixerMuted();
    }
}
