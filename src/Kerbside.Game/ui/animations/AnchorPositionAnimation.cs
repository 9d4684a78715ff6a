/*
 * Tweens from startValue to endValue over duration, with Apply writing each step to the element's
 * anchored position.
 */
namespace Kerbside.Game.UI.Animations;

/// <summary>Moves an element.</summary>
public sealed class AnchorPositionAnimation : LoopingAnimation<UiRect, Vector3>
{
    protected override void Apply(Vector3 value) => item.AnchoredPosition3D = value;

    protected override Tween TweenToEnd() => Tween.To(() => startValue, Apply, endValue, duration);
}
