namespace Kerbside.Game.Frontend.Daily;

/// <summary>Scrolls the strip of days to the current one.</summary>
public sealed class DayLayoutMove : Behaviour
{
    private const float StartDelay = 0.2f, GlideSeconds = 1f;

    public required UiRect LayoutRoot;
    public DailyBonusControl? dailyBonusControl;
    public LinearLayout? horizontalLayoutGroup;
    public float offset_XX;

    /// <summary>The cells that are in view at once.</summary>
    public int showNumber = 5;

    public bool AlwaysUpdatePosition;

    /// <summary>Where the strip stood at the start.</summary>
    public float LayoutRootX;

    private float StripX
    {
        get => LayoutRoot.AnchoredPosition.X;
        set => LayoutRoot.AnchoredPosition = LayoutRoot.AnchoredPosition with { X = value };
    }

    private List<OneDayItem> Cells => dailyBonusControl?.dayList ?? [];

    /// <summary>How far the strip moves for the current day. The first few days all share one place.</summary>
    private float Shift
    {
        get
        {
            OneDayItem? target = Cells.ElementAtOrDefault(Math.Max(dailyBonusControl?.DayIndex ?? 0, showNumber / 2));
            return offset_XX - ((target?.UiRect.AnchoredPosition.X ?? 0f) - (horizontalLayoutGroup?.Padding.Left ?? 0f));
        }
    }

    public void FreshPosition()
    {
        if (Cells.Count > showNumber)
            StartRoutine(GlideTo(StripX + Shift));
        else
            GetInChildren<ScrollView>()?.Enabled = false;
    }

    protected override void Started()
    {
        dailyBonusControl ??= Get<DailyBonusControl>();
        horizontalLayoutGroup ??= GetInChildren<LinearLayout>();
        LayoutRootX = StripX;
        CallAfter(FreshPosition, StartDelay);
    }

    protected override void Frame()
    {
        if (AlwaysUpdatePosition)
            StripX = LayoutRootX + Shift;
    }

    private IEnumerable<Wait> GlideTo(float x)
    {
        for (float elapsed = Clock.Delta; elapsed <= GlideSeconds; elapsed += Clock.Delta)
        {
            StripX = float.Lerp(StripX, x, elapsed / GlideSeconds);
            yield return Wait.NextFrame;
        }

        StripX = x;
    }
}
