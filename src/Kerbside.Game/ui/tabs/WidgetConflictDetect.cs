/*
 * Each frame the code asks the widget stack whether a listed screen is up, and switches objects,
 * scales and positions between two looks when the answer changes. Frame leads to CheckState, which
 * compares the new answer in stateFlag with the last one in preStateFlag and calls SetState on a
 * difference.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.UI.Stack;

namespace Kerbside.Game.UI.Tabs;

/// <summary>Gives elements an unavailable look while certain screens are shown.</summary>
public sealed class WidgetConflictDetect : Behaviour
{
    public List<SceneObject> setActiveItems = [], setInverseActiveItems = [];
    public List<UiRect> scaleItems = [], positionItems = [];
    public Vector3 availableStateScale = Vector3.One, unAvailableStateScale = Vector3.One;
    public Vector3 availableStatePosition, unAvailableStatePosition;

    /// <summary>A conflicting screen counts only while it is on top.</summary>
    public bool requireTopWidget = true;

    public List<WidgetName> conflictWidgets = [];

    private bool stateFlag, preStateFlag = true;

    public static bool CheckWidgetContainInList(List<WidgetName> ids, bool requireTopWidget)
    {
        foreach (WidgetName id in ids)
        {
            if (CheckIsTargetWidgetState(id, requireTopWidget))
                return true;
        }

        return false;
    }

    /// <summary>
    /// CheckTopWidget also matches the current tab of the top screen, while CheckWidget knows
    /// stacked screens alone, so a tab of a lower screen is not found. Without a manager nothing
    /// conflicts.
    /// </summary>
    public static bool CheckIsTargetWidgetState(WidgetName id, bool requireTopWidget) =>
        WidgetManager.Instance is { } stack && (stack.CheckTopWidget(id) || (!requireTopWidget && stack.CheckWidget(id)));

    public bool CheckAvailable() => !CheckWidgetContainInList(conflictWidgets, requireTopWidget);

    public void CheckState()
    {
        stateFlag = CheckAvailable();
        if (stateFlag != preStateFlag)
            SetState();
    }

    /// <summary>
    /// The assignment yields the bool that picks the other overload; calling that one directly
    /// leaves preStateFlag as it was.
    /// </summary>
    public void SetState() => SetState(preStateFlag = stateFlag);

    public void SetState(bool flag)
    {
        setActiveItems.ToggleActive(flag);
        setInverseActiveItems.ToggleActive(!flag);
        SetScale(flag ? availableStateScale : unAvailableStateScale);
        SetPosition(flag ? availableStatePosition : unAvailableStatePosition);
    }

    public void SetScale(Vector3 scale) => scaleItems.ForEach(item => item.LocalScale = scale);

    public void SetPosition(Vector3 anchoredPosition3D) => positionItems.ForEach(item => item.AnchoredPosition3D = anchoredPosition3D);

    /// <summary>
    /// Needed because preStateFlag starts true: a first CheckState that finds no conflict sees no
    /// change and would leave the available look unapplied.
    /// </summary>
    protected override void Started() => SetState(CheckAvailable());

    protected override void Frame() => CheckState();
}
