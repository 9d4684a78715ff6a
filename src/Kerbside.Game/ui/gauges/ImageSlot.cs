using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.UI.Gauges;

/// <summary>A gauge. Some of its elements jump to a new value and others glide there; each of them is optional.</summary>
public sealed class ImageSlot : Behaviour
{
    public Text? text;
    public string head = "", middle = "/", trail = "t", strFormat = "f0";
    public bool onlyShowPercent, onlyShowCurrent, onlyShowTotal;

    /// <summary>The end of the gauge, the goal, and the value last given.</summary>
    public float maxSlot, targetSlot, currentSlot;

    /// <summary>The fill that glides, the one that jumps, and the one that marks the goal.</summary>
    public Image? currentImage, currentTargetImage, targetMaxImage;

    public Image? colorChangeImage;
    public Color normalColor, warningColor;

    /// <summary>The marker that jumps and the one that glides.</summary>
    public Image? targetPoleImage, currentPoleImage;

    public Vector3 targetPoleStartLocalPosition, targetPoleEndLocalPosition;
    public Transform? rotationPointer;
    public Vector3 targetRotationPointerStartRotation, targetRotationPointerEndRotation;

    /// <summary>Shown while the gliding value lies within <see cref="warningFillValue"/>.</summary>
    public Image? warningImage;

    public Vector2 warningFillValue;

    /// <summary>Plays once, when the warning has shown for <see cref="warningTimeLeft"/> in all.</summary>
    public UITween? warningTween;

    public float warningTimeLeft = 2f;

    /// <summary>Whole gauges a second.</summary>
    public float maxDelataSpeed = 100f;

    public UITween[] upFillTweening = [], downFillTweening = [];

    public float targetPercent { get; private set; }
    public float currentPercent { get; private set; } = -1f;

    public void Init(float max, float target)
    {
        (maxSlot, targetSlot) = (max, target);
        targetMaxImage?.FillAmount = Scalar.InverseLerp(0f, max, target);
        FreshInfo(0f, refreshImmediately: true);
    }

    public void FreshInfo(float currentValue, bool refreshImmediately = false)
    {
        (currentSlot, targetPercent) = (currentValue, Scalar.InverseLerp(0f, maxSlot, currentValue));
        currentTargetImage?.FillAmount = targetPercent;
        PlacePole(targetPoleImage, targetPercent);
        if (!refreshImmediately)
            return;

        currentPercent = targetPercent;
        FreshPercentInfo();
    }

    /// <summary>Redraws the elements that glide.</summary>
    public void FreshPercentInfo()
    {
        float share = Scalar.Clamp01(currentPercent);
        text?.Value = Reading() + trail;
        currentImage?.FillAmount = currentPercent;
        PlacePole(currentPoleImage, share);
        colorChangeImage?.Color = Color.Lerp(normalColor, warningColor, share);
        rotationPointer?.LocalEulerAngles = Vector3.Lerp(targetRotationPointerStartRotation, targetRotationPointerEndRotation, share);
    }

    protected override void Frame()
    {
        if (warningImage is not null)
            Warn(warningImage);

        if (currentPercent == targetPercent)
        {
            Array.ForEach(upFillTweening, HideIfPlaying);
            Array.ForEach(downFillTweening, HideIfPlaying);
            return;
        }

        currentPercent = Scalar.MoveTowards(currentPercent, targetPercent, maxDelataSpeed * Clock.Delta);
        FreshPercentInfo();
        Array.ForEach(currentPercent > targetPercent ? downFillTweening : upFillTweening, ShowUnlessPlaying);
    }

    private static void HideIfPlaying(UITween tween)
    {
        if (tween.isTweening)
            tween.SetHide();
    }

    private static void ShowUnlessPlaying(UITween? tween)
    {
        if (tween is { isTweening: false })
            tween.Show();
    }

    private void Warn(Image sign)
    {
        bool warns = currentPercent >= warningFillValue.X && currentPercent <= warningFillValue.Y;
        sign.Transform.LocalScale = warns ? Vector3.One : Vector3.Zero;
        if (warns && warningTimeLeft > 0f && (warningTimeLeft -= Clock.Delta) <= 0f)
            ShowUnlessPlaying(warningTween);
    }

    private void PlacePole(Image? pole, float share) =>
        pole?.Transform.LocalPosition = Vector3.Lerp(targetPoleStartLocalPosition, targetPoleEndLocalPosition, share);

    private string Reading() =>
        onlyShowPercent ? currentPercent.ToString(strFormat)
        : onlyShowCurrent ? currentSlot.ToString(strFormat)
        : onlyShowTotal ? targetSlot.ToString(strFormat)
        : head + currentSlot.ToString(strFormat) + middle + targetSlot.ToString(strFormat);
}
