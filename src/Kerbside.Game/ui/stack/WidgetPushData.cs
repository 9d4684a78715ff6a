namespace Kerbside.Game.UI.Stack;

/// <summary>A stored request for <see cref="WidgetManager.Push(WidgetName, WidgetName, bool, bool, bool, bool, bool)"/>.</summary>
public sealed record WidgetPushData(
    WidgetName id = WidgetName.None,
    bool isPlayHideTween = true,
    bool lastActive = false,
    bool lastInteractive = false,
    bool firstChild = false,
    bool isPlayShowTween = true)
{
    /// <summary>The tabbed screen that holds <see cref="id"/>, if any.</summary>
    public WidgetName compositieId { get; init; } = WidgetName.None;

    public Widget? Push() =>
        WidgetManager.Instance?.Push(compositieId, id, isPlayHideTween, lastActive, lastInteractive, firstChild, isPlayShowTween);

    public override string ToString() => $"{compositieId}, {id}, {isPlayHideTween}, {lastActive}, {lastInteractive}";
}
