namespace Kerbside.Game.World.Props;

/// <summary>Loops an ambient sound from its start until it is disabled.</summary>
public sealed class SceneSoundPlay : Behaviour
{
    public string soundName = "Water_OceanLoop";
    public float volume = 1f;

    protected override void Started() => Sounds.Play(soundName, volume)?.Loop = true;

    protected override void BecameDisabled() => Sounds.Stop(soundName);
}
