namespace Kerbside.Game.Core.Tweens;

/// <summary>The pointer trigger of the game's own <see cref="UITween"/>.</summary>
public sealed class UITBtnTrigger : TweenTrigger
{
    protected override void Play(string id) => UITween.ShowOrHide(id, useShow);
}
