using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Core.Sound;

/// <summary>
/// Audio sources that play outside the mixer's channels (engines, crowds, doors) and have to follow the player's switches by hand.
/// </summary>
/// <param name="toggleMute">How a list of them is muted and unmuted.</param>
internal sealed class ExtraSources(Action<List<AudioSource>, bool> toggleMute)
{
    public List<AudioSource> Sound { get; } = [];

    /// <summary>Sounds that also fall silent while the game is frozen.</summary>
    public List<AudioSource> SoundMutedInFreeze { get; } = [];

    public List<AudioSource> Music { get; } = [];

    /// <summary>The frozen state that was last applied to <see cref="SoundMutedInFreeze"/>.</summary>
    public bool AppliedFreeze { get; private set; }

    public static void Add(List<AudioSource> list, AudioSource? source, bool mute)
    {
        list.ClearNullItem();
        if (!source.IsAlive() || list.Contains(source))
            return;

        list.Add(source);
        source.Mute = mute;
    }

    public void Add(List<AudioSource> list, List<AudioSource> sources, bool mute)
    {
        list.ClearNullItem();
        list.AddRangeToListWithUniqueCheck(sources.Where(source => source.IsAlive()));
        toggleMute(sources, mute);
    }

    public List<AudioSource> SoundList(bool muteInTimeFreeze) => muteInTimeFreeze ? SoundMutedInFreeze : Sound;

    public void MuteSound(bool mute, bool frozen)
    {
        toggleMute(Sound, mute);
        if (mute || !frozen)
            toggleMute(SoundMutedInFreeze, mute);
        else
            AppliedFreeze = true;
    }

    public void MuteMusic(bool mute)
    {
        toggleMute(Music, mute);
        if (mute)
            Engine.Audio.Music.Pause();
        else
            Engine.Audio.Music.Resume();
    }

    public void ApplyFreeze(bool frozen) => toggleMute(SoundMutedInFreeze, AppliedFreeze = frozen);
}
