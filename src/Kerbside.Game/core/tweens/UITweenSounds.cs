namespace Kerbside.Game.Core;

/// <summary>Plays a sound as the <see cref="UITween"/> of its object begins to move.</summary>
public sealed class UITweenSounds : Behaviour
{
    public string showSound = "", hideSound = "";

    public void ORVIUIShow() => Main.PlaySoundEffect(showSound);

    public void ORVIUIHide() => Main.PlaySoundEffect(hideSound);
}
