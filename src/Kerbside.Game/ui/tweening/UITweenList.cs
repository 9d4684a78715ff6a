/*
 * Starts groups of tweens at staggered times, for showing and for hiding. Both directions end in
 * Play, which adds up delays and intervals and leaves the later groups to timers. A delayed
 * request is only noted in three fields, which Frame counts down before it makes the undelayed
 * call.
 */
namespace Kerbside.Game.UI.Tweening;

/// <summary>Plays groups of tweens one after another. A sequence that has been started cannot be called back.</summary>
public sealed class UITweenList : Behaviour
{
    public bool isAutoPlay;

    /// <summary>A group with nothing active is left out, and so is its delay.</summary>
    public bool ignoreInactiveItemDelay = true;

    public bool ignoreTimeScale = true;
    public float showInterval = 0.3f, hideInterval = 0.3f;
    public bool hideElemntWithReverOrder = true;
    public List<TweenElement> elementList = [], elementHideList = [];

    private bool delayToShow, delayToHide;
    private float delayLeft = -1f;

    /// <summary>
    /// Action could not carry the default value. Through it play(group.items) passes true, so
    /// tweens already in the wanted state play again.
    /// </summary>
    private delegate void TweenEventMethod(List<WidgetTween> list, bool ingorePreState = true);

    /// <summary>Gives the length of the sequence in seconds.</summary>
    public float ShowTweens()
    {
        SetTweensInitShow();
        return Play(elementList, showInterval, WidgetTween.ShowTween);
    }

    /// <inheritdoc cref="ShowTweens()"/>
    public float HideTweens() => Play(HideSequence(), hideInterval, WidgetTween.HideTween);

    /// <summary>
    /// Replaces a request that is still waiting, in either direction. A delay of 0 starts on the
    /// next Frame, not at once.
    /// </summary>
    public void ShowTweens(float delay) => (delayToShow, delayToHide, delayLeft) = (true, false, delay);

    public void HideTweens(float delay) => (delayToShow, delayToHide, delayLeft) = (false, true, delay);

    public void StartShowTweens() => ShowTweens();

    public void StartHideTweens() => HideTweens();

    public void SetTweensInitShow() => WidgetTween.SetTweenShow(elementList.SelectMany(group => group.items));

    /// <summary>Jumps to the state that a hide starts from.</summary>
    public void SetTweenInitHide() => WidgetTween.SetTweenTarget(HideSequence().SelectMany(group => group.items));

    protected override void Started()
    {
        if (isAutoPlay)
            ShowTweens();
    }

    protected override void Frame()
    {
        if (!(delayToShow || delayToHide) || (delayLeft -= Clock.RealDelta) > 0f)
            return;

        // Cleared before the call, so that a delayed request made by an event handler during it is
        // not wiped out.
        bool show = delayToShow;
        (delayToShow, delayToHide, delayLeft) = (false, false, -1f);
        _ = show ? ShowTweens() : HideTweens();
    }

    /// <summary>
    /// The reversed order is a new list on each call and overwrites whatever elementHideList held;
    /// elementList keeps its own order.
    /// </summary>
    private List<TweenElement> HideSequence() =>
        hideElemntWithReverOrder ? elementHideList = [.. Enumerable.Reverse(elementList)] : elementHideList;

    private float Play(List<TweenElement> groups, float interval, TweenEventMethod play)
    {
        // With an interval of 0.3 and delays of 0 and 0.5, two groups start at 0 and 0.8 and the
        // result is 1.1, which includes the last interval but no tween's own duration.
        float start = 0f;
        foreach (TweenElement group in groups.Where(group => !ignoreInactiveItemDelay || group.CheckIfActiveItems()))
        {
            start += group.delayTime;
            if (start > 0f)
                Tween.After(start, () => play(group.items), ignoreTimeScale);
            else
                play(group.items);
            start += MathF.Max(interval, 0f);
        }

        return start;
    }

    /// <summary>Tweens that start together.</summary>
    public sealed class TweenElement : ICopiedWithOwner
    {
        public float delayTime;
        public List<WidgetTween> items = [];

        public bool CheckIfActiveItems() => items.Exists(item => item.IsAlive() && item.Owner.ActiveInHierarchy);
    }
}
