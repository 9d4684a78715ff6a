/*
 * Extends the tween to kinds that animate a single number: a canvas group's alpha, an image's fill
 * amount and a position in a colour gradient. JumpTo and TweenTo send these through Number, with
 * end values from NumberAt, and leave the other kinds to the base class. Before either is used,
 * Play and Jump ask CanAnimate, since the component that a kind needs can be missing.
 */
namespace Kerbside.Game.UI.Tweening;

public sealed partial class UITween
{
    public UITweenType tweenType;
    public float startAlpha, showTargetAlpha, hideAlpha;
    public float startFillAmont, showTargetFillAmont, hideFillAmont;
    public float showStartColorGradient, showTargetColorGradient, hideColorGradient;
    public ColorGradient colorGradient = new();
    public float currentGradient;

    /// <summary>The first five are those of the game's own tween. The last three animate one number each.</summary>
    public enum UITweenType
    {
        /// <summary>
        /// The order carries meaning: Property casts these values to the core enum by number, and
        /// IsNumber takes those after uiColor to be the number kinds.
        /// </summary>
        uiPosition,
        uiScale,
        uiRotate,
        uiRectTransfrom,
        uiColor,
        CanvasGroupAlpha,
        FillAmount,
        uiColorGradient,
    }

    [NotCopied] public Vector3 GetPositionValue { get => Position; set => Position = value; }
    [NotCopied] public Vector3 GetRotationValue { get => Transform.LocalEulerAngles; set => Transform.LocalEulerAngles = value; }
    [NotCopied] public Vector3 GetScaleValue { get => Transform.LocalScale; set => Transform.LocalScale = value; }
    [NotCopied] public Vector2 GetUiRectSizeValue { get => Size; set => Size = value; }
    [NotCopied] public Color GetColorValue { get => Tint; set => Tint = value; }
    [NotCopied] public Color uIComponentColor { get => Tint; set => Tint = value; }
    /// <summary>
    /// Without a canvas group this reads 0 and a write is dropped.
    /// </summary>
    [NotCopied] public float AlphaValue { get => GetCanvasGroup()?.Alpha ?? 0f; set => GetCanvasGroup()?.Alpha = value; }
    [NotCopied] public float FillAmountValue { get => GetUIImage()?.FillAmount ?? 0f; set => GetUIImage()?.FillAmount = value; }

    public float GradientValue
    {
        set
        {
            // The position is stored as well as shown, because Number has to read it back and the
            // tint alone would not give it.
            currentGradient = value;
            UpdateCurrentGradientColorValue();
        }
    }

    protected override Core.Tweens.UITweenType Property => (Core.Tweens.UITweenType)tweenType;

    /// <summary>
    /// TweenTo ties a number's tween to this object and Jump kills tweens through it, so both must
    /// get the same one. The fallback to this only avoids a null, as CanAnimate is false in those
    /// cases.
    /// </summary>
    protected override Component Animated => tweenType switch
    {
        UITweenType.CanvasGroupAlpha => (Component?)GetCanvasGroup() ?? this,
        UITweenType.FillAmount => (Component?)GetUIImage() ?? this,
        UITweenType.uiColorGradient => this,
        _ => base.Animated,
    };

    private bool IsNumber => tweenType > UITweenType.uiColor;

    /// <summary>
    /// When this is false, Play returns before it attaches TweenOver, so no end event or
    /// OverCallBack follows from that call.
    /// </summary>
    private bool CanAnimate => tweenType switch
    {
        UITweenType.CanvasGroupAlpha => GetCanvasGroup() is not null,
        UITweenType.FillAmount => GetUIImage() is not null,
        _ => Enum.IsDefined(tweenType),
    };

    private float Number
    {
        get => tweenType == UITweenType.CanvasGroupAlpha ? AlphaValue
            : tweenType == UITweenType.FillAmount ? FillAmountValue
            : currentGradient;
        set
        {
            if (tweenType == UITweenType.CanvasGroupAlpha)
                AlphaValue = value;
            else if (tweenType == UITweenType.FillAmount)
                FillAmountValue = value;
            else
                GradientValue = value;
        }
    }

    public UiRect? GetRectTrandform() => rectTransform;

    public Graphic? GetImage() => image;

    public Image? GetUIImage() => Get<Image>();

    public CanvasGroup? GetCanvasGroup() => Get<CanvasGroup>();

    public SpriteRenderer? GetSpriteRender() => Get<SpriteRenderer>();

    /// <summary>
    /// A CanvasGroupAlpha tween plays nothing while its canvas group is missing, so this has to
    /// come before the first Show or Hide.
    /// </summary>
    public void CheckAndAddCanvasGroup() => Owner.GetOrAdd<CanvasGroup>();

    public void UpdateCurrentGradientColorValue() => Tint = colorGradient.Evaluate(currentGradient);

    protected override void JumpTo(State state)
    {
        if (IsNumber)
            Number = NumberAt(state);
        else
            base.JumpTo(state);
    }

    protected override Tween TweenTo(State state, float seconds) =>
        IsNumber ? Tween.To(() => Number, value => Number = value, NumberAt(state), seconds).For(Animated) : base.TweenTo(state, seconds);

    private float NumberAt(State state) => tweenType switch
    {
        UITweenType.CanvasGroupAlpha => Pick(state, startAlpha, showTargetAlpha, hideAlpha),
        UITweenType.FillAmount => Pick(state, startFillAmont, showTargetFillAmont, hideFillAmont),
        _ => Pick(state, showStartColorGradient, showTargetColorGradient, hideColorGradient),
    };
}
