namespace Kerbside.Game.UI.Animations;

/// <summary>Turns an element.</summary>
public sealed class RotationAnimation : LoopingAnimation<UiRect, Vector3>
{
    public RotateMode rotateMode;

    public enum RotateMode
    {
        /// <summary>To the end angles, the short way.</summary>
        Fast,

        /// <summary>To the end angles, by as many turns as they say.</summary>
        FastBeyond360,

        /// <summary>By the end angles, about the parent's axes.</summary>
        WorldAxisAdd,

        /// <summary>By the end angles, about its own axes.</summary>
        LocalAxisAdd,
    }

    protected override void Apply(Vector3 value) => item.LocalEulerAngles = value;

    protected override Tween TweenToEnd() => rotateMode switch
    {
        RotateMode.Fast => item.TweenLocalRotation(endValue, duration),
        RotateMode.FastBeyond360 => Tween.To(() => startValue, Apply, endValue, duration),
        _ => Tween.To(() => Vector3.Zero, TurnBy, endValue, duration),
    };

    private void TurnBy(Vector3 angles)
    {
        (Quaternion start, Quaternion turn) = (Quaternion.Euler(startValue), Quaternion.Euler(angles));
        item.LocalRotation = rotateMode == RotateMode.WorldAxisAdd ? turn * start : start * turn;
    }
}
