/*
 * Supplies the scale setter and the scale tween that the base class starts and loops.
 */
namespace Kerbside.Game.UI.Animations;

/// <summary>Scales an element.</summary>
public sealed class ScaleAnimation : LoopingAnimation<UiRect, Vector3>
{
    protected override void Apply(Vector3 value) => item.LocalScale = value;

    protected override Tween TweenToEnd() => item.TweenScale(endValue, duration);
}
