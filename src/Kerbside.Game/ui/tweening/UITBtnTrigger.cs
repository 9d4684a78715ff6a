namespace Kerbside.Game.UI.Tweening;

/// <summary>The pointer trigger of the widget stack's <see cref="UITween"/>.</summary>
public sealed class UITBtnTrigger : Core.Tweens.TweenTrigger
{
    protected override void Play(string id) => UITween.ToggleToState(id, useShow);
}
