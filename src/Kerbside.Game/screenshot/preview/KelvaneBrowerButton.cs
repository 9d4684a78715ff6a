/*
 * Keeps the number of unseen pictures in the preferences and draws it on the gallery button. The
 * static methods change the stored number and then refresh the current button if there is one. A
 * button that starts later reads the same number, so counting works without a button on screen.
 */
namespace Kerbside.Game.Screenshot;

/// <summary>Opens the gallery, and wears a badge with the number of kept pictures that have not been looked at.</summary>
public sealed class KelvaneBrowerButton : Behaviour
{
    private const string CountKey = "KelvaneBrowerButton_ElementCount";

    private static KelvaneBrowerButton? _instance;

    public Transform? dotFlag;
    public Text? targetElementCountText;

    /// <summary>The one that started last.</summary>
    public static KelvaneBrowerButton? Instance => _instance.OrNull();

    public UiRect rootTransform => this.UiRect;

    /// <summary>
    /// A negative stored number reads as 0.
    /// </summary>
    public static int GetElementCount() => Math.Max(Prefs.GetInt(CountKey), 0);

    /// <summary>
    /// Only stores: no lower bound and no redraw. FreshElementCount adds both.
    /// </summary>
    public static void SetElementCount(int count) => Prefs.SetInt(CountKey, count);

    public static void FreshElementCount(int count)
    {
        SetElementCount(Math.Max(count, 0));
        Instance?.FreshElementCount(withoutTween: false);
    }

    public static void AddElementCount(int count) => FreshElementCount(GetElementCount() + count);

    public static void ClearElementCount() => FreshElementCount(0);

    public void ShowScreenshotBrowser() => KelvaneManager.Instance.Show(0);

    public void ShowScreenshotBrowserWithIndex() => KelvaneManager.Instance.Show(GetElementCount());

    public void FreshElementCount(bool withoutTween)
    {
        int count = GetElementCount();
        targetElementCountText?.Set(count);
        if (dotFlag is null)
            return;

        // An earlier tween still running would fight the new one over the scale. The mark shrinks
        // away at 0, pulses to 1.2 and back if it stands at full size, and otherwise grows to 1,
        // also when caught in the middle of a pulse.
        dotFlag.KillTweens();
        if (withoutTween)
            dotFlag.LocalScale = count > 0 ? Vector3.One : Vector3.Zero;
        else if (count == 0)
            dotFlag.TweenScale(0f, 0.2f).RealTime();
        else if (dotFlag.LocalScale == Vector3.One)
            dotFlag.TweenScale(1.2f, 0.2f).Loops(2, LoopType.Yoyo).RealTime();
        else
            dotFlag.TweenScale(1f, 0.5f).Ease(Ease.OutBack).RealTime();
    }

    protected override void Started()
    {
        _instance = this;
        Require<Button>().Clicked.Add(ShowScreenshotBrowser);
        // No tween here, so the badge starts in its final state.
        FreshElementCount(withoutTween: true);
    }
}
