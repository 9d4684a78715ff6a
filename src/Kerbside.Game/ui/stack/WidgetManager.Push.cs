using Kerbside.Game.Core.Extensions;
using Kerbside.Game.UI.Tabs;

namespace Kerbside.Game.UI.Stack;

public sealed partial class WidgetManager
{
    private Transform? TopAvailableParent
    {
        get
        {
            additionParent.ClearNullItem();
            return additionParent.FindLast(scaler => scaler.Owner.ActiveInHierarchy)?.Transform ?? m_parent;
        }
    }

    /// <summary>Shows a screen on top. One that has no row or no template is logged, and the stack stays as it was.</summary>
    /// <param name="id">The screen; when it is on top already, nothing happens.</param>
    /// <param name="isPlayHideTween">A screen that this hides goes with its tween.</param>
    /// <param name="lastActive">The previous top stays shown, unless both are dialogs.</param>
    /// <param name="lastInteractive">The previous top goes on answering the pointer.</param>
    /// <param name="firstChild">The screen goes behind its siblings.</param>
    /// <param name="isPlayShowTween">The screen comes with its tween.</param>
    public Widget? Push(
        WidgetName id, bool isPlayHideTween = true, bool lastActive = true, bool lastInteractive = false, bool firstChild = false,
        bool isPlayShowTween = true)
    {
        if (debugLog)
            Log.Info($"start Push{id} --> Time :{Clock.RealTime}");
        ClearNullItems();
        Widget? top = GetTopWidget();
        if (top?.Id == id)
            return top;

        if (GetWidgetData(id) is not { } row || TemplateOf(row) is not { } template)
        {
            Log.Error($"The screen {id} cannot be pushed: it has no row or no template.");
            return null;
        }

        if (top is not null)
            Cover(top, hides: !lastActive || (row.dialogWidget && top.IsDialogWidget), isPlayHideTween, lastInteractive);

        Widget widget = First(m_pooledWidgets, id) is { IsPoolOnLoad: true } pooled ? pooled : Make(row, template);
        Place(widget, firstChild);
        widget.Init();
        widget.Show(isPlayShowTween);
        m_stack.Insert(0, widget);
        return widget;
    }

    /// <summary>Pushes a screen that may be a tab: one without a row of its own is shown within its composite.</summary>
    public Widget? Push(
        WidgetName compositieId, WidgetName id, bool isPlayHideTween = true, bool lastActive = true, bool lastInteractive = false,
        bool firstChild = false, bool isPlayShowTween = true)
    {
        bool isTab = compositieId != WidgetName.None && GetWidgetData(id) is null;
        Widget? widget = Push(isTab ? compositieId : id, isPlayHideTween, lastActive, lastInteractive, firstChild, isPlayShowTween);
        if (isTab)
            (widget as CompositieWidget)?.ChangeToWidget(id, isPlayHideTween, isPlayShowTween);
        return widget;
    }

    public Widget? Push(WidgetPushData? data) => data?.Push();

    /// <summary>A push without any tween.</summary>
    public Widget? SetPushOver(WidgetName id, bool lastActive = true, bool lastInteractive = false, bool firstChild = false) =>
        Push(id, isPlayHideTween: false, lastActive, lastInteractive, firstChild, isPlayShowTween: false);

    public Widget? PushWidgets(params WidgetName[] ids) => PushWidgets(true, true, ids);

    public Widget? PushWidgets(bool lastActive, bool isPlayShowTween, params WidgetName[] ids) =>
        PushWidgets(lastActive, lastInteractive: false, firstChild: false, isPlayShowTween, ids);

    /// <summary>Pushes each in turn and gives the last, which comes without its tween.</summary>
    public Widget? PushWidgets(bool lastActive, bool lastInteractive, bool firstChild, bool isPlayShowTween, params WidgetName[] ids)
    {
        Widget? last = null;
        for (int i = 0; i < ids.Length; i++)
            last = Push(ids[i], isPlayHideTween: false, lastActive, lastInteractive, firstChild, isPlayShowTween && i != ids.Length - 1);
        return last;
    }

    public void PushWidgets(IEnumerable<WidgetPushData> datas)
    {
        foreach (WidgetPushData data in datas)
            data.Push();
    }

    private void Cover(Widget top, bool hides, bool playsTween, bool staysInteractive)
    {
        if (hides)
        {
            top.Hide(playsTween);
            m_stack.Remove(top);
        }

        top.CanvasGroup?.Interactable = staysInteractive;
    }

    private Widget Make(WidgetData row, Template template)
    {
        Widget widget = template.Instantiate<Widget>();
        (widget.Id, widget.IsPoolOnLoad, widget.IsDialogWidget) = (row.Id, row.PoolOnLoad, row.dialogWidget);
        m_pooledWidgets.Add(widget);
        return widget;
    }

    private void Place(Widget widget, bool firstChild)
    {
        if (widget.Get<CanvasScaler>() is { } ownCanvas)
            additionParent.Add(ownCanvas);
        else
            widget.Transform.SetParent(TopAvailableParent, keepWorldPose: false);
        widget.Transform.SiblingIndex = firstChild ? 0 : int.MaxValue;
    }
}
