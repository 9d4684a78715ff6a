using Kerbside.Game.UI.Stack;

namespace Kerbside.Game.UI.Tabs;

/// <summary>Pushes its screen, or pops it when it is on top already, and is lit meanwhile.</summary>
public sealed class WidgetButton : Behaviour
{
    public bool togglePushAndPopClick = true;

    /// <summary>Real seconds from the click to its action.</summary>
    public float actionDelayTime;

    public Button? button;
    public ThreeStateButton? widgetStateItem;
    public WidgetPushData widgetData = new();

    public static bool CheckTopWidget(WidgetName id) => WidgetManager.Instance?.CheckTopWidget(id) ?? false;

    public void OnButtonClickWithDelay() => Tween.After(actionDelayTime, OnButtonClick);

    public void OnButtonClick()
    {
        if (togglePushAndPopClick && CheckTopWidget(widgetData.id))
            OnPopClick();
        else
            OnPushClick();
    }

    public void OnPopClick()
    {
        if (WidgetManager.Instance is { nowStackSize: > 0 } stack)
            stack.Pop();
    }

    public void OnPushClick() => widgetData.Push();

    public override void ResetFields() => button = Get<Button>();

    protected override void Started() => button?.Clicked.Add(OnButtonClickWithDelay);

    protected override void Frame() => widgetStateItem?.SetChoosed(CheckTopWidget(widgetData.id));
}
