namespace Kerbside.Game.UI.Tweening;

// A name reaches the enabled tweens that carry it. With ingorePreState false, a tween that is in the wanted state already is skipped.
public sealed partial class UITween
{
    private static readonly PerRun<List<UITween>> Registry = new(() => []);

    private static List<UITween> totalTweenList => Registry.Value;

    // Behaviours are not enabled while a scene is edited, so there is no registry then.
    private static bool IsEditing => Host.Current.Options.Editing;

    public static void ShowTween(string? tweenId, bool ingorePreState = true) => ToggleToState(tweenId, true, ingorePreState);

    public static void HideTween(string? tweenId, bool ingorePreState = true) => ToggleToState(tweenId, false, ingorePreState);

    public static void SetTweenShow(string? tweenId) => Each(Named(tweenId), static tween => tween.SetShow());

    public static void SetTweenTarget(string? tweenId) => Each(Named(tweenId), static tween => tween.SetTarget());

    public static void SetTweenHide(string? tweenId) => Each(Named(tweenId), static tween => tween.SetHide());

    public static bool GetIsTweening(string? tweenId) => Named(tweenId).Any(tween => tween.isTweening);

    public static void ToggleToState(string? tweenName, bool showFlag, bool ingorePreState = true, bool withoutTween = false) =>
        ToggleToState(Named(tweenName), showFlag, ingorePreState || IsEditing, withoutTween);

    public static void ShowTween(IEnumerable<string> list, bool ingorePreState = true) => ShowTween(list.SelectMany(Named), ingorePreState);

    public static void HideTween(IEnumerable<string> list, bool ingorePreState = true) => HideTween(list.SelectMany(Named), ingorePreState);

    public static void ShowTween(bool ingorePreState, params string[] array) => ShowTween(array, ingorePreState);

    public static void HideTween(bool ingorePreState, params string[] array) => HideTween(array, ingorePreState);

    public static void SetTweenShow(IEnumerable<string> list) => SetTweenShow(list.SelectMany(Named));

    public static void SetTweenTarget(IEnumerable<string> list) => SetTweenTarget(list.SelectMany(Named));

    public static void SetTweenHide(IEnumerable<string> list) => SetTweenHide(list.SelectMany(Named));

    public void ShowUIByName() => ShowTween(tweenName);

    public void HideUIByName() => HideTween(tweenName);

    public void SetUIShowByName() => SetTweenShow(tweenName);

    public void SetUITargetByName() => SetTweenTarget(tweenName);

    public void SetUIHideByName() => SetTweenHide(tweenName);

    public void ShowAllThisName() => ShowTween(isShow ? null : tweenName);

    public void HideAllThisName() => HideTween(isHide ? null : tweenName);

    /// <summary>Lazy, since a show may enable further tweens of the same name.</summary>
    private static IEnumerable<UITween> Named(string? name)
    {
        List<UITween> tweens = IsEditing ? SceneGraph.FindAll<UITween>() : totalTweenList;
        for (int i = 0; i < tweens.Count && !string.IsNullOrEmpty(name); i++)
        {
            UITween tween = tweens[i];
            if (tween.tweenName != name)
                continue;

            yield return tween;

            // One that has put its own object away has left the list, and the next has moved up.
            if (i < tweens.Count && tweens[i] != tween && !tween.IsRunning)
                i--;
        }
    }
}
