using Kerbside.Game.Core.Sound;

namespace Kerbside.Game.Play.Effects;

/// <summary>Makes a vehicle's sound sources, which follow the sound switch and fall silent while the game is frozen.</summary>
public static class VehicleAudio
{
    /// <summary>A source that loops starts at once.</summary>
    public static AudioSource Create(
        SceneObject vehicle, string name, float minDistance, float maxDistance, float volume, AudioClip? clip, bool loop)
    {
        AudioSource source = vehicle.Child(name).Add(new AudioSource
        {
            Clip = clip,
            Volume = volume,
            Loop = loop,
            PlayOnEnable = loop,
            Positional = true,
            MinDistance = minDistance,
            MaxDistance = maxDistance,
        });
        SoundSetting.AdditionSoundAudio(source, true);
        return source;
    }
}
