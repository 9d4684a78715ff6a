/*
 * Tweens the scale up on a press and back on a release, or when the pointer slides off, in real
 * time.
 */
namespace Kerbside.Game.UI.Lists;

/// <summary>Makes its object grow while it is pressed.</summary>
public sealed class ButtonScaleTween : Behaviour, IPointerDown, IPointerUp, IPointerExit
{
    /// <summary>
    /// oldScale is not read from the object, so set it where the resting scale is not one.
    /// </summary>
    public Vector3 scaleTarget = new(1.1f), oldScale = Vector3.One;
    public float tweenTime = 0.3f;
    public Ease ease = Ease.OutExpo;

    public void PointerDown(Finger finger) => ScaleTo(scaleTarget);

    public void PointerUp(Finger finger) => ScaleTo(oldScale);

    public void PointerExit(Finger finger) => ScaleTo(oldScale);

    private void ScaleTo(Vector3 scale) => Transform.TweenScale(scale, tweenTime).Ease(ease).RealTime();
}
