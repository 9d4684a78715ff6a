/*
 * Holds a mute flag and a volume for effects and for music. Nothing is cached here, so the mixer's
 * next fill picks up a change through Gain.
 */
namespace Kerbside.Engine.Audio;

/// <summary>The player's mute and volume for one kind of sound, kept in the preferences.</summary>
public sealed class AudioChannel
{
    private readonly string mutedKey, volumeKey;

    private AudioChannel(string name) => (mutedKey, volumeKey) = ($"Audio.{name}Muted", $"Audio.{name}Volume");

    public static AudioChannel Effects { get; } = new(nameof(Effects));
    public static AudioChannel Music { get; } = new(nameof(Music));

    public bool Muted
    {
        get => Prefs.GetFlag(mutedKey);
        set => Prefs.SetFlag(mutedKey, value);
    }

    public float Volume
    {
        // Clamped on reading only: a stored 1.5 reads as 1, as does a volume never set.
        get => Scalar.Clamp01(Prefs.GetFloat(volumeKey, 1f));
        set => Prefs.SetFloat(volumeKey, value);
    }

    internal float Gain => Muted ? 0f : Volume;
}
