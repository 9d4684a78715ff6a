/*
 * Fills in a tween's stored states, either by copying another tween's settings or by reading the
 * property as it stands now. UpdateShowStartValue, UpdateTargetValue and UpdateHideValue each pass
 * one state to Capture, which reads the property that tweenType selects and writes it through the
 * reference that Field returns. tweenType must therefore be set before a capture. The copy brings
 * tweenType and tweenName along, so the target then answers to the template's name as well.
 */
namespace Kerbside.Game.UI.Tweening;

public sealed partial class UITween
{
    /// <summary>Copies everything but <see cref="isHideFromTarget"/>, the fill amounts and the gradient. The events are shared.</summary>
    public static void PaterConfigureFromTemplateTween(UITween target, UITween template)
    {
        (UITween to, UITween from) = (target, template);
        (to.tweenType, to.tweenName, to.ignoreTimeScale) = (from.tweenType, from.tweenName, from.ignoreTimeScale);
        (to.showTime, to.showDelayTime, to.showEase) = (from.showTime, from.showDelayTime, from.showEase);
        (to.hideTime, to.hideDelayTime, to.hideEase) = (from.hideTime, from.hideDelayTime, from.hideEase);
        (to.useShowAnmation, to.showAnimationCurve) = (from.useShowAnmation, from.showAnimationCurve);
        (to.useHideAnmation, to.hideAnimationgCurve) = (from.useHideAnmation, from.hideAnimationgCurve);
        (to.showLoopTime, to.showLoopType, to.showActive) = (from.showLoopTime, from.showLoopType, from.showActive);
        (to.hideLoopTime, to.hideLoopType, to.hideActive) = (from.hideLoopTime, from.hideLoopType, from.hideActive);
        (to.autoPlay, to.autoPlayThisID, to.useTweenOverCall) = (from.autoPlay, from.autoPlayThisID, from.useTweenOverCall);
        (to.isRelated, to.isTransfromPosition, to.isSprite) = (from.isRelated, from.isTransfromPosition, from.isSprite);
        (to.isTweening, to.isShow, to.isHide) = (from.isTweening, from.isShow, from.isHide);
        (to.ShowOverNextIDToPlayer, to.ShowOverNextIDToPlayerDelay) = (from.ShowOverNextIDToPlayer, from.ShowOverNextIDToPlayerDelay);
        (to.HideOverNextIDToPlayer, to.HideOverNextIDToPlayerDelay) = (from.HideOverNextIDToPlayer, from.HideOverNextIDToPlayerDelay);
        (to.showOverIsUseShow, to.HideOverIsUseShow) = (from.showOverIsUseShow, from.HideOverIsUseShow);
        (to.showStartPosition, to.showTargetPosition, to.hidePosition) =
            (from.showStartPosition, from.showTargetPosition, from.hidePosition);
        (to.showStartAngle, to.showTargetAngle, to.hideAngle) = (from.showStartAngle, from.showTargetAngle, from.hideAngle);
        (to.showStartScale, to.showTargetScale, to.hideScale) = (from.showStartScale, from.showTargetScale, from.hideScale);
        (to.showStartSize, to.showTargetSize, to.hideSize) = (from.showStartSize, from.showTargetSize, from.hideSize);
        (to.showStartColor, to.showTargetColor, to.hideColor) = (from.showStartColor, from.showTargetColor, from.hideColor);
        (to.startAlpha, to.showTargetAlpha, to.hideAlpha) = (from.startAlpha, from.showTargetAlpha, from.hideAlpha);
        (to.OverCallBack, to.TweenStartEvent, to.TweenOverEvent) = (from.OverCallBack, from.TweenStartEvent, from.TweenOverEvent);
        // A template rooted at its own object gives a target rooted at the target's object; a
        // plain copy would tie the target to the template's object. Any other root is shared by
        // both.
        to.rootTarget = from.rootTarget == from.Owner ? to.Owner : from.rootTarget;
    }

    /// <summary>
    /// Each tween captures by its own tweenType, so a list may mix positions, colours and other
    /// types.
    /// </summary>
    public static void UpdateShowStartValue(List<UITween> list) => Each(list, static tween => tween.UpdateShowStartValue());

    public static void UpdateTargetValue(List<UITween> list) => Each(list, static tween => tween.UpdateTargetValue());

    public static void UpdateHideValue(List<UITween> list) => Each(list, static tween => tween.UpdateHideValue());

    public static void UpdateCurrentGradientColorValue(List<UITween> list) =>
        Each(list, static tween => tween.UpdateCurrentGradientColorValue());

    /// <summary>Stores the property as it stands now as the state before showing.</summary>
    public void UpdateShowStartValue() => Capture(State.BeforeShow);

    /// <summary>
    /// For a uiScale tween whose scale stands at 1.2, this writes 1.2 to showTargetScale and leaves
    /// showStartScale and hideScale alone.
    /// </summary>
    public void UpdateTargetValue() => Capture(State.Shown);

    public void UpdateHideValue() => Capture(State.Hidden);

    /// <summary>
    /// Returns a reference to one of the three fields, not its value, so that an assignment to the
    /// call lands in the tween itself. The order of the arguments matters: two swapped fields of
    /// the same type still compile, and the value is stored under the wrong state.
    /// </summary>
    private static ref T Field<T>(State state, ref T beforeShow, ref T shown, ref T hidden) =>
        ref state == State.BeforeShow ? ref beforeShow : ref state == State.Shown ? ref shown : ref hidden;

    private void Capture(State state)
    {
        // There is no default case: a type that is not listed, or whose guard fails, leaves the
        // stored values unchanged and logs nothing.
        switch (tweenType)
        {
            case UITweenType.uiPosition:
                Field(state, ref showStartPosition, ref showTargetPosition, ref hidePosition) = Position;
                break;
            case UITweenType.uiScale:
                Field(state, ref showStartScale, ref showTargetScale, ref hideScale) = GetScaleValue;
                break;
            case UITweenType.uiRotate:
                Field(state, ref showStartAngle, ref showTargetAngle, ref hideAngle) = GetRotationValue;
                break;
            case UITweenType.uiRectTransfrom:
                Field(state, ref showStartSize, ref showTargetSize, ref hideSize) = Size;
                break;
            // Without an image or a sprite renderer the case is skipped, and the three colours
            // keep what they had.
            case UITweenType.uiColor when image is not null || GetSpriteRender() is not null:
                Field(state, ref showStartColor, ref showTargetColor, ref hideColor) = Tint;
                break;
            case UITweenType.CanvasGroupAlpha:
                // This case has no guard, so the check for a group has to come before AlphaValue
                // is read.
                CheckAndAddCanvasGroup();
                Field(state, ref startAlpha, ref showTargetAlpha, ref hideAlpha) = AlphaValue;
                break;
            // The template copy leaves the fill amounts out, so a configured target keeps its own
            // until they are captured here.
            case UITweenType.FillAmount when CanAnimate:
                Field(state, ref startFillAmont, ref showTargetFillAmont, ref hideFillAmont) = FillAmountValue;
                break;
            case UITweenType.uiColorGradient:
                Field(state, ref showStartColorGradient, ref showTargetColorGradient, ref hideColorGradient) = currentGradient;
                break;
        }
    }
}
