namespace Kerbside.Game.Core;

/// <summary>
/// Shows and hides its object by animating one property. Tweens are driven by id, so the rules need no references to the screens,
/// and all that share an id move together. A show does not stop a running hide, nor the reverse.
/// </summary>
public sealed partial class UITween : ThreeStateProperty
{
    public string tweenName = "";
    public float showTime = 0.5f, hideTime = 0.5f;
    public float showDelayTime, hideDelayTime;
    public Ease showEase, hideEase;
    public bool useShowAnmation, useHideAnmation;
    public KeyedCurve showAnimationCurve = KeyedCurve.Empty, hideAnimationgCurve = KeyedCurve.Empty;
    public bool ignoreTimeScale = true;
    public int showLoopTime = 1, hideLoopTime = 1;
    public LoopType showLoopType, hideLoopType;
    public bool autoPlay, autoPlayThisID;

    /// <summary>The end values are offsets from wherever the property stands.</summary>
    public bool isRelated;

    public bool isTweening, isShow, isHide;

    /// <summary>A completed tween goes on to the id named below.</summary>
    public bool useTweenOverCall;

    public string ShowOverNextIDToPlayer = "", HideOverNextIDToPlayer = "";
    public float ShowOverNextIDToPlayerDelay, HideOverNextIDToPlayerDelay;
    public bool showOverIsUseShow = true, HideOverIsUseShow = true;

    public TweenOverEvent OnOver { get; } = new();

    public void Show() =>
        Play(show: true, showTime, showDelayTime, showEase, useShowAnmation ? showAnimationCurve : KeyedCurve.Empty).Loops(showLoopTime, showLoopType);

    public void Hide() =>
        Play(show: false, hideTime, hideDelayTime, hideEase, useHideAnmation ? hideAnimationgCurve : KeyedCurve.Empty).Loops(hideLoopTime, hideLoopType);

    /// <summary>Jumps to the state before showing.</summary>
    public void SetShow() => Set(State.BeforeShow);

    /// <summary>Jumps to the shown state.</summary>
    public void SetTarget() => Set(State.Shown);

    public void SetHide() => Set(State.Hidden);

    protected override void Created() => isTweening = false;

    protected override void Started()
    {
        if (autoPlay)
            Show();
        if (autoPlayThisID)
            ShowTween(tweenName);
    }

    private Tween Play(bool show, float seconds, float delay, Ease ease, KeyedCurve curve)
    {
        (isShow, isHide, isTweening) = (show, !show, true);
        string message = show ? nameof(UITweenSounds.ORVIUIShow) : nameof(UITweenSounds.ORVIUIHide);
        Tween.After(delay, () => this.OrNull()?.Send(message, receiver: Receiver.Optional), ignoreTimeScale);
        if (!isRelated)
            JumpTo(show ? State.BeforeShow : State.Shown);
        return TweenTo(show ? State.Shown : State.Hidden, seconds)
            .Delay(delay).RealTime(ignoreTimeScale).Relative(isRelated).Ease(ease).Ease(curve).OnComplete(Completed);
    }

    private void Set(State state)
    {
        (tweenType == UITweenType.uiPosition && state != State.BeforeShow ? rectTransform : Animated).KillTweens();
        JumpTo(state);
        isTweening = false;
        if (state != State.BeforeShow)
            (isShow, isHide) = (state == State.Shown, state == State.Hidden);
    }

    private void Completed()
    {
        isTweening = false;
        OnOver.Raise();
        if (useTweenOverCall && isShow)
            Chain(ShowOverNextIDToPlayer, ShowOverNextIDToPlayerDelay, showOverIsUseShow);
        if (useTweenOverCall && isHide)
            Chain(HideOverNextIDToPlayer, HideOverNextIDToPlayerDelay, HideOverIsUseShow);
    }

    private void Chain(string id, float delay, bool show)
    {
        if (id.Length == 0)
            return;

        if (delay == 0f)
            ShowOrHide(id, show);
        else
            Tween.After(delay, () => ShowOrHide(id, show), ignoreTimeScale);
    }
}
