using Kerbside.Game.Play.Effects;

namespace Kerbside.Game.World.Weather;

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
        rainaudio = VehicleAudio.Create(Owner, "Rain", minDistance: 10f, maxDistance: 20f, volume: 1f, rainSoundclip, loop: true);
        rainaudio.Positional = false;
    }

    protected override void Frame()
    {
        if ((target.OrNull() ?? Camera.Main?.Transform) is { } followed)
            Transform.Position = followed.Position + offset;
    }
}
