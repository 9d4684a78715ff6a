namespace Kerbside.Game.Core.Tweens;

/// <summary>
/// Shows and hides its object by animating one property. Tweens are driven by id, so the rules need no references to the screens,
/// and all that share an id move together. A show does not stop a running hide, nor the reverse.
/// </summary>
public sealed partial class UITween : ShowHideTween
{
    public UITweenType tweenType;

    public TweenOverEvent OnOver { get; } = new();

    protected override UITweenType Property => tweenType;

    public override void Show() => Play(show: true);

    public override void Hide() => Play(show: false);

    /// <summary>Jumps to the state before showing.</summary>
    public void SetShow() => Set(State.BeforeShow);

    /// <summary>Jumps to the shown state.</summary>
    public void SetTarget() => Set(State.Shown);

    public void SetHide() => Set(State.Hidden);

    public UITween() => Made.Value.Add(this);

    protected override void Created() => isTweening = false;

    protected override void PlayAllNamed(string id, bool show) => ShowOrHide(id, show);

    private void Play(bool show)
    {
        Announce(show);
        if (!isRelated)
            JumpTo(show ? State.BeforeShow : State.Shown);
        Animate(show).OnComplete(Completed);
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
        PlayFollowUps();
    }
}
