namespace Kerbside.Game.Core.Tweens;

/// <summary>The timing that the two kinds of show/hide tween share. Their rules differ, and are their own.</summary>
public abstract class ShowHideTween : ThreeStateProperty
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

    public abstract void Show();

    public abstract void Hide();

    protected override void Started()
    {
        if (autoPlay)
            Show();
        if (autoPlayThisID)
            PlayAllNamed(tweenName, show: true);
    }

    /// <summary>Reaches the tweens of this kind only.</summary>
    protected abstract void PlayAllNamed(string id, bool show);

    /// <summary>Records the request, and tells the object's other behaviours of it when its delay has passed.</summary>
    protected void Announce(bool show)
    {
        (isShow, isHide) = (show, !show);
        string message = show ? nameof(UITweenSounds.ORVIUIShow) : nameof(UITweenSounds.ORVIUIHide);
        Tween.After(show ? showDelayTime : hideDelayTime, () => this.OrNull()?.Send(message, receiver: Receiver.Optional), ignoreTimeScale);
    }

    protected Tween Animate(bool show)
    {
        isTweening = true;
        Tween tween = show
            ? TweenTo(State.Shown, showTime).Delay(showDelayTime).Loops(showLoopTime, showLoopType).Ease(showEase)
            : TweenTo(State.Hidden, hideTime).Delay(hideDelayTime).Loops(hideLoopTime, hideLoopType).Ease(hideEase);
        if (show ? useShowAnmation : useHideAnmation)
            tween.Ease(show ? showAnimationCurve : hideAnimationgCurve);
        return tween.RealTime(ignoreTimeScale).Relative(isRelated);
    }

    protected void PlayFollowUps()
    {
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
            PlayAllNamed(id, show);
        else
            Tween.After(delay, () => PlayAllNamed(id, show), ignoreTimeScale);
    }
}
