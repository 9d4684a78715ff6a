using Kerbside.Game.Core.Sound;

namespace Kerbside.Game.Play.Ambience;

/// <summary>Makes the audio source on its object follow the sound switch and fall silent while the game is frozen.</summary>
public sealed class SoundVolumeCheck : Behaviour
{
    public AudioSource? targetAudioSource;

    public override void ResetFields() => targetAudioSource = Get<AudioSource>();

    protected override void Started() => SoundSetting.AdditionSoundAudio(targetAudioSource ??= Require<AudioSource>(), true);
}
