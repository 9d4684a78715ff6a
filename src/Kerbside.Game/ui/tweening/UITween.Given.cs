/*
 * Lets callers show, hide or jump tweens that they hold, singly or as a list. The list forms go
 * through Each and the single ones through Present, and both then reach the instance's own Show,
 * Hide or Set methods. Animated requests pass PlayUnlessThere, which can drop one for a state
 * already flagged; jumps are not filtered.
 */
namespace Kerbside.Game.UI.Tweening;

// The operations by name, for tweens that the caller holds. A missing member of a list is skipped; a missing single one is logged.
public sealed partial class UITween
{
    /// <summary>
    /// With withoutTween set, ingorePreState has no effect: a showFlag of false then runs SetHide
    /// even on a tween that is hidden already.
    /// </summary>
    public static void ToggleToState(IEnumerable<UITween?> list, bool showFlag, bool ingorePreState = true, bool withoutTween = false) =>
        Each(list, (showFlag, withoutTween) switch
        {
            (true, true) => static tween => tween.SetTarget(),
            (false, true) => static tween => tween.SetHide(),
            _ => tween => tween.PlayUnlessThere(showFlag, ingorePreState),
        });

    public static void ToggleToState(bool showFlag, bool ingorePreState, bool withoutTween, params UITween?[] array) =>
        ToggleToState(array, showFlag, ingorePreState, withoutTween);

    public static void ShowTween(IEnumerable<UITween?> list, bool ingorePreState = true) => ToggleToState(list, true, ingorePreState);

    public static void HideTween(IEnumerable<UITween?> list, bool ingorePreState = true) => ToggleToState(list, false, ingorePreState);

    public static void ShowTween(bool ingorePreState, params UITween?[] array) => ShowTween(array, ingorePreState);

    public static void HideTween(bool ingorePreState, params UITween?[] array) => HideTween(array, ingorePreState);

    public static void SetTweenShow(IEnumerable<UITween?> list) => Each(list, static tween => tween.SetShow());

    public static void SetTweenTarget(IEnumerable<UITween?> list) => Each(list, static tween => tween.SetTarget());

    public static void SetTweenHide(IEnumerable<UITween?> list) => Each(list, static tween => tween.SetHide());

    public static void ShowTween(UITween? item, bool ingorePreState = true) => Present(item)?.PlayUnlessThere(true, ingorePreState);

    public static void HideTween(UITween? item, bool ingorePreState = true) => Present(item)?.PlayUnlessThere(false, ingorePreState);

    public static void SetTweenShow(UITween? item) => Present(item)?.SetShow();

    public static void SetTweenTarget(UITween? item) => Present(item)?.SetTarget();

    public static void SetTweenHide(UITween? item) => Present(item)?.SetHide();

    /// <summary>
    /// After logging, a missing item comes back as null, so that the caller's ?. does nothing
    /// instead of throwing.
    /// </summary>
    private static UITween? Present(UITween? item)
    {
        if (!item.IsAlive())
            Log.Error($"Target Item is null. --> {Clock.Time}");
        return item.OrNull();
    }

    private static void Each(IEnumerable<UITween?> tweens, Action<UITween> action)
    {
        // The actions run while the list is being walked, so an event handler that adds to a List
        // passed here would make the loop throw.
        foreach (UITween? tween in tweens)
        {
            if (tween.IsAlive())
                action(tween);
        }
    }

    /// <summary>
    /// After SetShow, isHide is true and isShow false, so with ingorePreState false a show still
    /// plays and a hide is dropped.
    /// </summary>
    private void PlayUnlessThere(bool show, bool ingorePreState)
    {
        if (show && (ingorePreState || !isShow))
            Show();
        else if (!show && (ingorePreState || !isHide))
            Hide();
    }
}
