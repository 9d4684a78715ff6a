using Kerbside.Game.Core;

namespace Kerbside.Game.World;

/// <summary>Keeps the rain effect around the camera, with its sound.</summary>
public sealed class weatherFollow : Behaviour
{
    /// <summary>With none it follows whichever camera is the main one.</summary>
    public Transform? target;

    public Vector3 offset;
    public AudioClip? rainSoundclip;
    public AudioSource? rainaudio;

    protected override void Started()
    {
        rainaudio = Owner.Child("Rain").Add(new AudioSource { Clip = rainSoundclip, Loop = true, PlayOnEnable = true });
        SoundSetting.AdditionSoundAudio(rainaudio, muteInTimeFreeze: true);
    }

    protected override void Frame()
    {
        if ((target.OrNull() ?? Camera.Main?.Transform) is { } followed)
            Transform.Position = followed.Position + offset;
    }
}
