using Kerbside.Game.CrossPromo;

namespace Kerbside.Game.UI.Scrolling;

/// <summary>Moves a paged list or a scroll view on by itself, a step at a time, while nobody touches the screen.</summary>
public sealed partial class EmptyTouchAutoActionDeal : Behaviour
{
    /// <summary>Shows the timers.</summary>
    public Text? testInfo;

    public bool ignoreTimeScale = true;

    /// <summary>Only shown in <see cref="testInfo"/>.</summary>
    public float detectTouchDelay;

    /// <summary>The wait after the last touch; at 0 or less, the wait between steps is used.</summary>
    public float actionIntervalAfterPointUp = 2f;

    public float actionIntervalAfterPreAction = 1f;

    /// <summary>1 forwards and −1 backwards. Another number steps by that many pages and stops at the end.</summary>
    public int moveDirection = 1;

    public LoopType moveLoopType;

    /// <summary>Pages at the end that are left out.</summary>
    public int maxPageOffset;

    public TazmoScrollListPageSelect? pageSelect;

    private float detectTouchDelayLeft, nextActionTimeLeft = -1f;

    /// <summary>What happens at an end.</summary>
    public enum LoopType
    {
        Restart,
        Yoyo,
    }

    /// <summary>The mouse counts as a touch.</summary>
    public static int currentScreenTouchCount => InputSystem.Current.MouseButton.IsDown ? 1 : 0;

    public Bindings addtionActionAfterAutoAction { get; } = new();
    public float deltaTime => ignoreTimeScale ? Clock.RealDelta : Clock.Delta;

    private float IdleSeconds => actionIntervalAfterPointUp > 0f ? actionIntervalAfterPointUp : actionIntervalAfterPreAction;

    public void TriggerAutoAction()
    {
        nextActionTimeLeft = actionIntervalAfterPreAction;
        CheckTriggePageStepAction();
        CheckTriggerScrollRectScrollContent();
        addtionActionAfterAutoAction.Raise();
    }

    public void CheckTriggePageStepAction()
    {
        if (!pageSelect.IsAlive())
            return;

        int last = pageSelect.maxPage - 1 - maxPageOffset;
        bool atEnd = moveDirection == -1 ? pageSelect.nowPage == 0 : moveDirection == 1 && pageSelect.nowPage >= last;
        if (!atEnd)
            pageSelect.PageStep(moveDirection);
        else if (moveLoopType == LoopType.Yoyo)
            pageSelect.PageStep(moveDirection = -moveDirection);
        else
            pageSelect.SetAndClampNowPageIndex(pageSelect.nowPage == 0 ? last : 0);
    }

    public void FreshTestInfo() => testInfo?.Value =
        $"{Owner.Name} -> TouchDelay {detectTouchDelay} -> DelayLeft {detectTouchDelayLeft:f1} "
        + $"-> AfterPointUp {actionIntervalAfterPointUp}\n"
        + $"-> actionInterval {actionIntervalAfterPreAction} -> nextTimeLeft {nextActionTimeLeft:f1}, Count1 {currentScreenTouchCount}";

    protected override void Started() => (detectTouchDelayLeft, nextActionTimeLeft) = (detectTouchDelay, IdleSeconds);

    protected override void Frame()
    {
        if (detectTouchDelayLeft > 0f)
            detectTouchDelayLeft -= deltaTime;

        if (currentScreenTouchCount > 0)
            nextActionTimeLeft = IdleSeconds;
        else if ((nextActionTimeLeft -= deltaTime) < 0f)
            TriggerAutoAction();
        FreshTestInfo();
    }
}
