using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Core.Tweens;

/// <summary>Plays a sound as the <see cref="UITween"/> of its object begins to move.</summary>
public sealed class UITweenSounds : Behaviour
{
    public string showSound = "", hideSound = "";

    public void ORVIUIShow() => Main.PlaySoundEffect(showSound);

    public void ORVIUIHide() => Main.PlaySoundEffect(hideSound);
}
