using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.UI.Tweening;

/// <summary>
/// The show/hide tween of the widget stack, known elsewhere as <c>WidgetTween</c>. Unlike the game's own it has more kinds, can be
/// told to skip a state that it is in already, calls back once at its end, and lets a show cancel a hide.
/// </summary>
public sealed partial class UITween : ShowHideTween
{
    /// <summary>A hide starts from the shown state, not from wherever the property stands.</summary>
    public bool isHideFromTarget = true;

    /// <summary>Active while a tween runs, and afterwards as the two flags below say.</summary>
    public SceneObject? rootTarget;

    public bool hideActive, showActive = true;
    public Bindings TweenStartEvent = new(), TweenOverEvent = new();

    /// <summary>Runs at the end of the next tween and is then forgotten. A show that cancels a hide forgets it too.</summary>
    [NotCopied]
    public Action? OverCallBack;

    private Tween? waitForDestroyTweener;
    private Tween? unfinishedHide;

    public override void Show()
    {
        CancelHide();
        rootTarget.ToggleActive(true);
        Announce(show: true);
        Tween.After(showDelayTime, RaiseTweenStartEvent);
        Play(show: true, jumpsFirst: !isRelated);
    }

    public override void Hide()
    {
        rootTarget.ToggleActive(true);
        Announce(show: false);
        unfinishedHide?.Kill();
        unfinishedHide = Play(show: false, jumpsFirst: !isRelated && isHideFromTarget);
    }

    /// <summary>Jumps to the state before showing, which counts as hidden.</summary>
    public void SetShow() => Jump(State.BeforeShow, TweenStartEvent);

    /// <summary>Jumps to the shown state.</summary>
    public void SetTarget()
    {
        CancelHide();
        Jump(State.Shown, null);
    }

    public void SetHide() => Jump(State.Hidden, TweenOverEvent);

    public void TweenOver()
    {
        if (unfinishedHide is { IsActive: false })
            unfinishedHide = null;
        OverCallBack?.Invoke();
        OverCallBack = null;
        RaiseTweenOverEvent();
        isTweening = false;
        ApplyToRoot();
        PlayFollowUps();
    }

    public void RaiseTweenStartEvent() => TweenStartEvent.Raise();

    public void RaiseTweenOverEvent() => TweenOverEvent.Raise();

    /// <summary>Hides; the callback is not used.</summary>
    public void PerformOnHideTweens(Action? callBack = null) => Hide();

    /// <summary>A place for a breakpoint, to be bound to an event.</summary>
    public void LogInfo(string eventName) { }

    /// <inheritdoc cref="LogInfo(string)"/>
    public void LogInfo(Action action) { }

    protected override void Created()
    {
        isTweening = false;
        ApplyToRoot();
    }

    protected override void BecameEnabled() => totalTweenList.AddToListWithUniqueCheck(this);

    protected override void BecameDisabled() => totalTweenList.Remove(this);

    protected override void Destroyed() => waitForDestroyTweener?.Kill();

    protected override void PlayAllNamed(string id, bool show) => ToggleToState(id, show);

    private Tween? Play(bool show, bool jumpsFirst)
    {
        if (!CanAnimate)
            return waitForDestroyTweener = null;

        if (jumpsFirst)
            JumpTo(show ? State.BeforeShow : State.Shown);
        return waitForDestroyTweener = Animate(show).OnComplete(TweenOver);
    }

    /// <summary>Left to run, the hide and its callback would put away a screen that has been asked for again.</summary>
    private void CancelHide()
    {
        if (unfinishedHide is null)
            return;

        unfinishedHide.Kill();
        (unfinishedHide, OverCallBack) = (null, null);
    }

    private void Jump(State state, Bindings? before)
    {
        (isShow, isHide) = (state == State.Shown, state != State.Shown);
        before?.Raise();
        if (CanAnimate)
        {
            Animated.KillTweens();
            JumpTo(state);
            isTweening = false;
        }

        ApplyToRoot();
    }

    private void ApplyToRoot()
    {
        if (isShow || isHide)
            rootTarget.ToggleActive(isShow ? showActive : hideActive);
    }
}
