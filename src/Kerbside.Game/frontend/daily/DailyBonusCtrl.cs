namespace Kerbside.Game.Frontend.Daily;

/// <summary>
/// The older bonus window, which marks a day of its cycle as soon as it shows and pays nothing. It shares its day with
/// <see cref="DailyBonusControl"/>, and would hide each new day from it: a game uses one or the other.
/// </summary>
public sealed class DailyBonusCtrl : Behaviour
{
    /// <summary>The index of the last day shown.</summary>
    public const string CycleKey = "DailyBouns";

    private const float ShowDelay = 1f, CloseButtonDelay = 1f;

    private static readonly Vector3 OutOfView = new(0f, -10000f, 0f);

    public DayItem[] list = [];
    public int days = 5;
    public required SceneObject closeButton;

    public static bool IsGot() => Prefs.GetInt(DailyBonusControl.NowDay) == DayStamp.Today;

    public void ShowWindow()
    {
        FreashData();
        Transform.LocalPosition = Vector3.Zero;
    }

    public void FreashData()
    {
        int last = Prefs.GetInt(CycleKey, -1);
        if (IsGot())
        {
            MarkTaken(last + 1);
            return;
        }

        bool goesOn = Prefs.GetInt(DailyBonusControl.NowDay) == DayStamp.Yesterday && last >= 0 && last < days - 1;
        int today = goesOn ? last + 1 : 0;
        Prefs.SetInt(CycleKey, today);
        Prefs.SetInt(DailyBonusControl.NowDay, DayStamp.Today);
        MarkTaken(today);
        list.ElementAtOrDefault(today)?.ShowAnimate();
        closeButton.SetActive(false);
        CallAfter(ShowCloseButton, CloseButtonDelay);
    }

    public void ShowCloseButton() => closeButton.SetActive(true);

    public void Close() => Owner.Destroy();

    protected override void Started()
    {
        CallAfter(ShowWindow, ShowDelay);
        Transform.LocalPosition = OutOfView;
    }

    private void MarkTaken(int count)
    {
        foreach (DayItem day in list.Take(count))
            day.SetToHasGet();
    }
}
