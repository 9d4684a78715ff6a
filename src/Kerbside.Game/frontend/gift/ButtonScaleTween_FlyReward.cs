namespace Kerbside.Game.Frontend.Gifts;

/// <summary>Makes the gift grow while it is pressed.</summary>
public sealed class ButtonScaleTween_FlyReward : Behaviour, IPointerDown, IPointerUp, IPointerExit
{
    /// <summary>The two scales are factors of the scale that the first press finds.</summary>
    public bool isRelative;

    public bool hasCaculateScaleValue;
    public Vector3 scaleTarget = new(1.1f), oldScale = Vector3.One;
    public float tweenTime = 0.3f;
    public Ease ease = Ease.OutExpo;

    /// <summary>What is scaled, if not its own object.</summary>
    public Transform? animRoot;

    private Transform Scaled => animRoot ?? Transform;

    public void CheckScaleValue()
    {
        if (isRelative && !hasCaculateScaleValue)
            (scaleTarget, oldScale, hasCaculateScaleValue) = (Scaled.LocalScale * scaleTarget / oldScale, Scaled.LocalScale, true);
    }

    public void PointerDown(Finger finger) => ShowPressed(true);

    public void PointerUp(Finger finger) => ShowPressed(false);

    public void PointerExit(Finger finger) => ShowPressed(false);

    private void ShowPressed(bool pressed)
    {
        CheckScaleValue();
        Scaled.TweenScale(pressed ? scaleTarget : oldScale, tweenTime).Ease(ease).RealTime();
    }
}
