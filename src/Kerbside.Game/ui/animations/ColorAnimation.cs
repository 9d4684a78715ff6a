/*
 * Tweens a number and paints the graphic with the gradient's colour at it; the tween starts from
 * currentValue, the last number that Apply stored.
 */
namespace Kerbside.Game.UI.Animations;

/// <summary>Takes a graphic's colour along a gradient.</summary>
public sealed class ColorAnimation : LoopingAnimation<Graphic, float>
{
    public ColorGradient colorGradient = new();

    public float currentValue { get; private set; }

    protected override Component Target => this;

    protected override void Apply(float value) => item.Color = colorGradient.Evaluate(currentValue = value);

    protected override Tween TweenToEnd() => Tween.To(() => currentValue, Apply, endValue, duration);
}
