using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Core.Sound;

/// <summary>
/// Sound and music switches that work by volume, with a register of their own. Unlike <see cref="SoundSetting"/> they pause what they
/// mute, keep several panels in step, and watch the frozen state from an object that outlives the scene.
/// </summary>
public sealed partial class SoundVolumeSetting : Behaviour
{
    private static readonly PerRun<List<SoundVolumeSetting>> soundSettingList = new(() => []);

    public bool debugLog;
    public bool addChangeEventListener = true;
    public Toggle? sound, music;

    private bool hasInit, hasMetAudioManager;

    public IReadOnlyList<AudioSource> viewAdditionSoundList => Extra.Value.Sound;
    public IReadOnlyList<AudioSource> viewAdditionSoundMuteInTimeFreezeList => Extra.Value.SoundMutedInFreeze;
    public IReadOnlyList<AudioSource> viewAdditionMusicList => Extra.Value.Music;

    public static void ForceAllFreshState()
    {
        soundSettingList.Value.ClearNullItem();
        soundSettingList.Value.ForEach(setting => setting.FreshState());
    }

    public void Init()
    {
        if (hasInit)
            return;

        hasInit = true;
        CheckTimeFreezeCheckerManager();
        if (addChangeEventListener)
        {
            sound?.Changed.Add(OnSound);
            music?.Changed.Add(OnMusic);
        }

        FreshState();
    }

    public void FreshState()
    {
        Trace("FreshState");
        Show(sound, "sound", !MixerMuted);
        Show(music, "music", !MusicMuted);
    }

    public void OnSound(bool isOn)
    {
        Trace($"OnSound set isOn {isOn} ->");
        MixerMuted = !isOn;
    }

    public void OnMusic(bool isOn)
    {
        Trace($"OnMusic set isOn {isOn} ->");
        MusicMuted = !isOn;
    }

    public void OnSoundToggle()
    {
        MixerMuted = !MixerMuted;
        ForceAllFreshState();
    }

    public void OnMusicToggle()
    {
        MusicMuted = !MusicMuted;
        ForceAllFreshState();
    }

    /// <summary>
    /// Applies the stored state once: the mixer outlives the scenes, and a later call would resume music that was paused.
    /// </summary>
    public void CheckAudioManager()
    {
        if (hasMetAudioManager)
            return;

        hasMetAudioManager = true;
        (MusicMuted, MixerMuted) = (MusicMuted, MixerMuted);
    }

    protected override void Started()
    {
        soundSettingList.Value.Add(this);
        Init();
    }

    protected override void Frame()
    {
        if (IsTimeFreeze != Extra.Value.AppliedFreeze)
            CheckTimeScaleAdditionMixerMuted();
        CheckAudioManager();
    }

    private void Show(Toggle? toggle, string kind, bool isOn)
    {
        if (!toggle.IsAlive())
            return;

        toggle.IsOn = isOn;
        Trace($"{kind} toggle item ({toggle.Owner.Name}) -> set isOn {isOn} ->");
    }

    private void Trace(string text)
    {
        if (debugLog)
            Log.Error($"{Owner.Name} -> {text} {Clock.RealTime}");
    }
}
