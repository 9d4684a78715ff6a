namespace Kerbside.Game.UI.Animations;

/// <summary>Plays a named sound for an event that is bound to it.</summary>
public sealed class SoundGroupPlayer : Behaviour
{
    public string audioGroupName = "";

    public void PlaySound() => Sounds.Play(audioGroupName);
}
