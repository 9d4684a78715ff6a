namespace Kerbside.Game.UI.Stack;

public sealed partial class WidgetManager
{
    private const string EmptyStack = "<color=red>There is no more item in stack:</color>";

    /// <summary>Hides the top screen and shows the one below again; only a dialog replays its tween.</summary>
    public void Pop(bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Info($"Pop {isPlayShowTween} -> Time {Clock.RealTime}");
        ClearNullItems();
        if (GetTopWidget() is not { } top)
        {
            Log.Info($"<color=red>There is no more Widget in stack:</color> -> {Clock.RealTime}");
            return;
        }

        ShowSecond(isPlayShowTween);
        Remove(top, playsTween: true);
    }

    /// <summary>Pops a screen wherever it lies. The second from the top is shown again all the same.</summary>
    public void Pop(WidgetName id, bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Error($"Pop {id} -> {isPlayShowTween} -> Time {Clock.RealTime}");
        ClearNullItems();
        ShowSecond(isPlayShowTween);
        if (Stacked(id) is { } widget)
            Remove(widget, playsTween: true);
    }

    /// <summary>Takes a screen away at once and leaves the one below as it is.</summary>
    public void SetPopOver(WidgetName id)
    {
        if (Stacked(id) is { } widget)
            Remove(widget, playsTween: false);
    }

    public void PopAllWidgets()
    {
        while (nowStackSize > 0)
            Pop(false);
    }

    private Widget? Stacked(WidgetName id)
    {
        if (!CheckWidget(id))
            Log.Info(nowStackSize == 0 ? EmptyStack : $"<color=red>There is no Active Widget by this Id:</color> {id}");
        return GetWidget(id);
    }

    private void ShowSecond(bool playsTween)
    {
        if (GetWidget(1) is { } second)
            second.Show(playsTween && second.IsDialogWidget);
    }

    private void Remove(Widget widget, bool playsTween)
    {
        widget.Hide(playsTween);
        if (!widget.IsPoolOnLoad)
        {
            if (playsTween && widget.UITweens is { } tween)
                tween.OverCallBack = () => Discard(widget);
            else
                Discard(widget);
        }

        m_stack.Remove(widget);
    }

    private void Discard(Widget widget)
    {
        m_pooledWidgets.Remove(widget);
        widget.DestroyWidget();
    }
}
