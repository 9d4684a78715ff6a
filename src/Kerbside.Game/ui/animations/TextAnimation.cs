namespace Kerbside.Game.UI.Animations;

/// <summary>Types a text out. The value is the number of characters that show.</summary>
public sealed class TextAnimation : LoopingAnimation<Text, float>
{
    public string tipInfo = "";

    public float currentLength { get; private set; }

    protected override Component Target => this;

    protected override void Apply(float value) => item.Set(tipInfo.AsSpan(0, Math.Clamp((int)(currentLength = value), 0, tipInfo.Length)));

    protected override Tween TweenToEnd() => Tween.To(() => currentLength, Apply, endValue, duration);
}
