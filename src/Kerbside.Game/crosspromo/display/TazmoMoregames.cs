/*
 * Shows one tab page at a time and moves between pages by sliding them past three anchor
 * positions: left, centre and right. Started picks the first tab, parks the other pages on the
 * left and places the chosen one without a slide; later presses come in through OnTapClick and
 * slide. Both ways meet in ChangeToTap, which owns currentTap and the button looks. Running slides
 * are kept in inTweeningTweens, and each change completes them before it starts new ones, so a
 * page never has two slides pulling at it.
 */
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Display;

/// <summary>The library's own more-games window: tabs whose pages slide in from the side that their order says.</summary>
public sealed class TazmoMoregames : Behaviour, ITazmoDisplayItem
{
    public bool destroyToClose = true;
    public Ease hideTweenType = Ease.InCubic, showTweenType = Ease.OutCubic;
    public float tweenDuration = 0.3f;
    public required UiRect leftSideHideTransform, centerShowTransform, rightSideHideTransform;
    public List<Tween> inTweeningTweens = [];
    public TazmoMoregamesTap? currentTap;
    public List<TazmoMoregamesTap> taps = [];

    public Vector2 leftSideHidePosition => leftSideHideTransform.AnchoredPosition;
    public Vector2 centerShowPosition => centerShowTransform.AnchoredPosition;
    public Vector2 rightSideHidePosition => rightSideHideTransform.AnchoredPosition;

    public static void TweenTap(ref List<Tween> tweenList, TazmoMoregamesTap? tap, Vector2 initValue, Vector2 endValue, float duration,
        Ease tweenType, bool disactiveInComplete)
    {
        // A tab without a living page starts no slide; its button can still be switched.
        if (tap?.tapWindow.OrNull() is not { } page)
            return;

        page.AnchoredPosition = initValue;
        // A lambda can't capture a ref parameter, so the list is held in a local. It is the same
        // list object, which lets the completion handler take its slide out of the caller's list.
        List<Tween> running = tweenList;
        Tween slide = page.TweenAnchoredPosition(endValue, duration).Ease(tweenType).RealTime();
        running.Add(slide);
        slide.OnComplete(() =>
        {
            running.Remove(slide);
            if (disactiveInComplete)
                TazmoDetailFillItem.SetActive(page, false);
        });
    }

    public void InitTapWindows()
    {
        if (taps.Count == 0)
        {
            TazmoDebug.LogError("Error Tap Window Count", this);
            return;
        }

        // A currentTap set beforehand, with a living button, chooses the opening tab; otherwise
        // the first in the list opens.
        InitTapWindows(currentTap?.tapButton.IsAlive() == true ? TazmoMoregamesTap.GetTapByButton(taps, currentTap.tapButton) : taps[0]);
    }

    public void InitTapWindows(TazmoMoregamesTap? initTap)
    {
        // Cleared so that ChangeToTap doesn't take the opening tab for the one already shown and
        // return before placing its page.
        currentTap = null;
        foreach (TazmoMoregamesTap tap in taps)
        {
            if (tap == initTap || tap.tapWindow.OrNull() is not { } page)
                continue;

            page.AnchoredPosition = leftSideHidePosition;
            if (tap.disactiveInHide)
                TazmoDetailFillItem.SetActive(page, false);
        }

        ChangeToTap(initTap, withoutTween: true);
    }

    public void ChangeToTap(TazmoMoregamesTap? nextTap, bool withoutTween)
    {
        if (nextTap is null)
            return;

        // Measured before the same-tab return below, so pressing the current tab still refreshes
        // its scroll size.
        nextTap.CaculateScrollContentSize();
        TazmoMoregamesTap? previous = currentTap;
        currentTap = nextTap;
        if (nextTap == previous)
            return;

        foreach (TazmoMoregamesTap tap in taps)
            tap.SetButtonStateView(tap == nextTap);
        // Must come before the new page is switched on. After a quick change from A to B and back,
        // A's hiding slide may still be running, and its end switches A off; finished here, that
        // happens first and the activation below has the last word.
        FinishWindowTweening();
        if (nextTap.tapWindow.OrNull() is { } page)
        {
            page.SetAsLastSibling();
            TazmoDetailFillItem.SetActive(page, true);
        }

        if (withoutTween)
        {
            if (previous?.tapWindow.OrNull() is { } old)
            {
                old.AnchoredPosition = leftSideHidePosition;
                if (previous.disactiveInHide)
                    TazmoDetailFillItem.SetActive(old, false);
            }

            nextTap.tapWindow.OrNull()?.AnchoredPosition = centerShowPosition;
            return;
        }

        // Going from index 0 to 2 is forward: the old page leaves to the left and the new one
        // enters from the right. Going from 2 to 0 mirrors both. Equal indexes count as forward.
        bool forward = previous is null || nextTap.tapIndex >= previous.tapIndex;
        if (previous is not null)
        {
            TweenTap(ref inTweeningTweens, previous, centerShowPosition, forward ? leftSideHidePosition : rightSideHidePosition,
                tweenDuration, hideTweenType, previous.disactiveInHide);
        }

        TweenTap(ref inTweeningTweens, nextTap, forward ? rightSideHidePosition : leftSideHidePosition, centerShowPosition, tweenDuration,
            showTweenType, disactiveInComplete: false);
    }

    public void OnTapClick(TazmoMoregameTapButton button)
    {
        if (TazmoMoregamesTap.GetTapByButton(taps, button) is { } tap)
            ChangeToTap(tap, withoutTween: false);
        else
            TazmoDebug.LogError("Cann't Find Target TapWindow", this);
    }

    /// <summary>Completes every running slide at once, with its end.</summary>
    public void FinishWindowTweening()
    {
        // Loops over a copy because completing a slide runs its handler, which removes it from
        // this same list.
        foreach (Tween slide in inTweeningTweens.ToArray())
            slide.Complete();
        inTweeningTweens.Clear();
    }

    public void Display() => TazmoDetailFillItem.SetActive(this, true);

    public void Hide() => TazmoDetailFillItem.SetActive(this, false);

    public void Close()
    {
        if (destroyToClose)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }

    public void CaculateScrollContentSize()
    {
        foreach (TazmoMoregamesTap tap in taps)
            tap.CaculateScrollContentSize();
    }

    protected override void Started() => InitTapWindows();
}
