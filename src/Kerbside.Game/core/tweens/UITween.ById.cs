namespace Kerbside.Game.Core.Tweens;

// Each operation reaches the tweens of that id on active objects, or among those given: all of them when the name is ignored.
public sealed partial class UITween
{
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

    private static List<UITween> Active() => SceneGraph.FindAll<UITween>();

    private static List<UITween> Matching(string id, List<UITween> among, bool ignoreName) =>
        among.FindAll(tween => tween.IsAlive() && (ignoreName || tween.tweenName == id));
}
