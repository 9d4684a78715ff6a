using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Core.Sound;

/// <summary>Registers audio sources with <see cref="SoundVolumeSetting"/>, and optionally those of children that come later.</summary>
public sealed class SoundSetting_AudioSource : Behaviour
{
    public bool isMusicList;
    public bool muteInTimeFreeze = true;
    public List<AudioSource> items = [];
    public bool autoDetectSelfChild;

    private readonly List<Transform> childTransforms = [];

    public override void ResetFields() => items.AddRangeToListWithUniqueCheck(GetAllInChildren<AudioSource>(includeInactive: true));

    protected override void Started() => Register(items);

    protected override void Frame()
    {
        // A destroyed child that was still counted would hide the next one that comes.
        childTransforms.ClearNullItem();
        if (!autoDetectSelfChild || childTransforms.Count == Transform.Children.Count)
            return;

        foreach (Transform child in Transform.Children.Except(childTransforms).ToList())
        {
            childTransforms.Add(child);
            if (child.TryGet(out AudioSource? source))
                Register([source]);
        }
    }

    private void Register(List<AudioSource> sources)
    {
        if (isMusicList)
            SoundVolumeSetting.AdditionMusicAudio(sources);
        else
            SoundVolumeSetting.AdditionSoundAudio(sources, muteInTimeFreeze);
    }
}
