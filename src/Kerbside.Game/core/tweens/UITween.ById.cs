namespace Kerbside.Game.Core.Tweens;

// Each operation reaches the tweens of that id on active objects, or among those given: all of them when the name is ignored.
public sealed partial class UITween
{
    /// <summary>
    /// Every tween made in this run, in the order they were made, less those found destroyed at the last look. A stop's doors and each
    /// passenger's walk show or hide a tween by id, and looking for them through the whole scene took a frame of free drive some
    /// milliseconds. A tween is here from the moment it is made, as it is in the scene from the moment it is added: a screen may
    /// show its tweens while it is still being put together, before they have started.
    /// </summary>
    private static readonly PerRun<List<UITween>> Made = new(() => []);

    public static void ShowTween(string id) => ShowTween(id, Active(), ignoreName: false);

    public static void HideTween(string id) => HideTween(id, Active(), ignoreName: false);

    public static void SetTweenShow(string id) => SetTweenShow(id, Active(), ignoreName: false);

    public static void SetTweenTarget(string id) => SetTweenTarget(id, Active(), ignoreName: false);

    public static void SetTweenHide(string id) => SetTweenHide(id, Active(), ignoreName: false);

    public static bool GetIsTweening(string id) => GetIsTweening(id, Active(), ignoreName: false);

    public static void ShowTween(string id, List<UITween> among, bool ignoreName) =>
        Matching(id, among, ignoreName).ForEach(tween => tween.Show());

    public static void HideTween(string id, List<UITween> among, bool ignoreName) =>
        Matching(id, among, ignoreName).ForEach(tween => tween.Hide());

    public static void SetTweenShow(string id, List<UITween> among, bool ignoreName) =>
        Matching(id, among, ignoreName).ForEach(tween => tween.SetShow());

    public static void SetTweenTarget(string id, List<UITween> among, bool ignoreName) =>
        Matching(id, among, ignoreName).ForEach(tween => tween.SetTarget());

    public static void SetTweenHide(string id, List<UITween> among, bool ignoreName) =>
        Matching(id, among, ignoreName).ForEach(tween => tween.SetHide());

    public static bool GetIsTweening(string id, List<UITween> among, bool ignoreName) =>
        Matching(id, among, ignoreName).Exists(tween => tween.isTweening);

    public static void ShowOrHide(string id, bool show)
    {
        if (show)
            ShowTween(id);
        else
            HideTween(id);
    }

    public void ShowUIByName() => ShowTween(tweenName);

    public void HideUIByName() => HideTween(tweenName);

    public void ShowAllThisName()
    {
        if (!isShow)
            ShowUIByName();
    }

    public void HideAllThisName()
    {
        if (!isHide)
            HideUIByName();
    }

    /// <summary>Those on objects whose every parent is active, as a search of the scene finds them.</summary>
    private static List<UITween> Active()
    {
        List<UITween> made = Made.Value;
        made.RemoveAll(static tween => !tween.IsAlive());
        return made.FindAll(static tween => tween.IsAttached && OnActiveBranch(tween.Transform));
    }

    private static bool OnActiveBranch(Transform? transform)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (!transform.Owner.ActiveSelf)
                return false;
        }

        return true;
    }

    private static List<UITween> Matching(string id, List<UITween> among, bool ignoreName) =>
        among.FindAll(tween => tween.IsAlive() && (ignoreName || tween.tweenName == id));
}
