/*
 * Turns a window's canvas to match the screen. Enabling checks at once and starts a delay; after
 * it Frame checks every frame unless a change is running. CheckCanvasOrientation compares the
 * direction of the reference resolution with the screen's, and on a difference starts the
 * SetCanvasOrientation routine, which swaps the resolution, switches the objects and then raises
 * the change event. The flag inChangeCanvasOrientation keeps Frame out while the routine runs.
 * With setDeviceOrientation set, enabling also applies the window's own orientation and disabling
 * puts the manager's back.
 */
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Display;

/// <summary>
/// Keeps a window's canvas in step with the screen: tall reference and portrait objects on a portrait screen, wide ones on a
/// landscape screen. It can also force the window's own orientation while it is enabled.
/// </summary>
public sealed class TazmoCanvasOrientation : Behaviour
{
    public bool showDebugLog;
    public List<SceneObject?> portraitStateItems = [], landscapeStateItems = [];
    public bool inChangeCanvasOrientation;
    public bool detectCanvasOrientation = true;
    public float detectCanvasOrientationDelay = 1f, detectCanvasOrientationLeft;
    public bool setDeviceOrientation;
    public ScreenOrientationConfig targetScreenOrientation = new();

    private CanvasScaler? scaler;
    private Transform? rootParentItem;

    public Bindings _canvasOrientationChangeEvent { get; } = new();

    /// <summary>Looked up once among the parents.</summary>
    public CanvasScaler? rootCanvasScaler
    {
        get
        {
            // Searches only while both fields are empty, so once the root is stored a missing
            // scaler is not looked for again.
            if (scaler is null && rootParentItem is null)
                (scaler, rootParentItem) = (GetInParents<CanvasScaler>(), Transform.Root);
            return scaler.OrNull();
        }
    }

    private static ScreenOrientation screenDirection => TazmoOrientationManager.screenDirection;

    /// <summary>
    /// Judged by the shape of the reference size: 720 by 1280 is portrait, and a square counts as
    /// landscape. Null means there is no scaler.
    /// </summary>
    private ScreenOrientation? canvasDirection => rootCanvasScaler is { ReferenceResolution: var size }
        ? size.X < size.Y ? ScreenOrientation.Portrait : TazmoOrientationManager.Landscape
        : null;

    public void CheckCanvasOrientation()
    {
        // Without a scaler there is no direction to compare, so nothing is changed.
        if (canvasDirection is not { } canvas)
            return;

        ScreenOrientation target = screenDirection;
        if (target != canvas)
        {
            TazmoDebug.Log($"TazmoCanvasOrientation.SetCanvasToOrientation. target : {target}, Canvas : {canvas}, Device : {Device}");
            SetCanvasToOrientation(target);
        }
        else if (showDebugLog)
        {
            TazmoDebug.Log($"TazmoCanvasOrientation.CheckCanvasOrientation target : {target}, Canvas : {canvas}, Device : {Device}, " +
                $"Delay Left{detectCanvasOrientationLeft}, inchangeing {inChangeCanvasOrientation}, Time: {Clock.RealTime} ");
        }
    }

    public void SetCanvasToOrientation(ScreenOrientation target) => StartRoutine(SetCanvasOrientation(target));

    public IEnumerable<Wait> SetCanvasOrientation(ScreenOrientation target)
    {
        if (showDebugLog)
            TazmoDebug.Log($"TazmoCanvasOrientation.SetCanvasOrientation. target:({target})");
        // Set before the first wait, so Frame neither starts another change nor switches the
        // objects in the meantime.
        inChangeCanvasOrientation = true;
        // Reduced to portrait or landscape, because the comparisons below know only these two
        // values; portrait upside down, for example, would match neither object list.
        target = ScreenOrientationConfig.ClampScreenDirectionType(target);
        if (rootCanvasScaler is { } canvas)
        {
            // Sorting the sides makes the step repeatable: 1280 by 720 becomes 720 by 1280 for
            // portrait, and a second run with the same target changes nothing.
            Vector2 size = canvas.ReferenceResolution;
            (float small, float large) = (MathF.Min(size.X, size.Y), MathF.Max(size.X, size.Y));
            canvas.ReferenceResolution = target == ScreenOrientation.Portrait ? new Vector2(small, large) : new Vector2(large, small);
        }

        SetScreenStateItems(target);
        // Listeners hear of the change only after the frame that set the new size and objects has
        // ended. The flag falls one wait later, so Frame starts no check in between.
        yield return Wait.EndOfFrame;
        TriggerOrientationChangeEvent();
        yield return Wait.EndOfFrame;
        inChangeCanvasOrientation = false;
        if (showDebugLog)
            TazmoDebug.Log($"TazmoCanvasOrientation. End SetCanvasOrientation : {target}");
    }

    /// <summary>
    /// Follows the canvas rather than the screen, so the objects suit the layout in use; the screen
    /// decides only when there is no scaler.
    /// </summary>
    public void SetScreenStateItems() => SetScreenStateItems(canvasDirection ?? screenDirection);

    public void SetScreenStateItems(ScreenOrientation state)
    {
        TazmoDetailFillItem.SetActive(portraitStateItems, state == ScreenOrientation.Portrait);
        TazmoDetailFillItem.SetActive(landscapeStateItems, state == TazmoOrientationManager.Landscape);
    }

    public void TriggerOrientationChangeEvent() => _canvasOrientationChangeEvent.Raise();

    public void ChangeDeviceToTargetScreenOrientation()
    {
        if (setDeviceOrientation)
            TazmoOrientationManager.Instance()?.SetOrientationConfig(targetScreenOrientation);
    }

    public void ChangeDeviceBackToScreenOrientation()
    {
        // Nothing is remembered here: the config put back is the one the manager holds. The switch
        // is read again, so turning it off while the window is enabled leaves the window's
        // orientation in force.
        if (setDeviceOrientation && TazmoOrientationManager.Instance() is { } manager)
            manager.SetOrientationConfig(manager.oldInitOrientationConfig);
    }

    protected override void BecameEnabled()
    {
        // The flag is cleared after this check even if the check has just started a change; the
        // fresh delay then holds back the next check in Frame.
        CheckCanvasOrientation();
        (inChangeCanvasOrientation, detectCanvasOrientationLeft) = (false, detectCanvasOrientationDelay);
        ChangeDeviceToTargetScreenOrientation();
    }

    protected override void BecameDisabled() => ChangeDeviceBackToScreenOrientation();

    protected override void Frame()
    {
        if (detectCanvasOrientation && !inChangeCanvasOrientation && detectCanvasOrientationLeft <= 0f)
            CheckCanvasOrientation();
        else if (showDebugLog)
        {
            string canvas = canvasDirection?.ToString() ?? " null Canvas";
            TazmoDebug.Log($" target : {screenDirection}, Canvas : {canvas}, Device : {Device}, Delay Left{detectCanvasOrientationLeft}, " +
                $"inchangeing {inChangeCanvasOrientation}");
        }

        // Stops once below zero, so the delay is a single wait after enabling and not a repeating
        // period.
        if (detectCanvasOrientationLeft >= 0f)
            detectCanvasOrientationLeft -= Clock.RealDelta;
        // Repeated each frame outside a change, so objects switched by other code are brought back
        // in line with the canvas.
        if (!inChangeCanvasOrientation && (portraitStateItems.Count > 0 || landscapeStateItems.Count > 0))
            SetScreenStateItems();
    }

    private static ScreenOrientation Device => TazmoOrientationManager.deviceDirection;
}
