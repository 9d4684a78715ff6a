using Kerbside.Game.Core.Sound;

namespace Kerbside.Game.UI.Lists;

/// <summary>Gives a button a sound source of its own, and plays it at each press.</summary>
public sealed class ButtonSound : Behaviour, IPointerDown
{
    public AudioClip? click;

    public AudioSource? source { get; private set; }

    public void PointerDown(Finger finger)
    {
        if (!SoundVolumeSetting.MixerMuted)
            source?.Play();
    }

    protected override void Started() => source = Owner.Add(new AudioSource { Clip = click });
}
