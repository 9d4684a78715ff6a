using Kerbside.Game.UI.Stack;

namespace Kerbside.Game.UI.Tabs;

/// <summary>A screen of tabs, one of which shows at a time. The tabs are not on the stack themselves.</summary>
public class CompositieWidget : Widget
{
    public List<TabWidgetElement> tabWidgets = [];

    /// <summary>Updated every frame.</summary>
    public List<Widget> autoUpdateWidgets = [];

    private bool hasInited;

    /// <summary>Before the first switch, an element without a screen.</summary>
    public TabWidgetElement currentElement { get; private set; } = new();

    public TabWidgetElement? GetTabWidget(WidgetName id) => tabWidgets.Find(tab => tab.id == id);

    public void ChangeToWidget(WidgetName id, bool isPlayHideTween, bool isPlayShowTween)
    {
        CheckInitTabWidgets();
        if (currentElement.tabWidget.IsAlive() && currentElement.id == id)
            return;

        if (GetTabWidget(id) is not { } next)
        {
            Log.Error($"{Owner.Name} -> Didn't contain target widget :{id} -> {Clock.Time}");
            return;
        }

        currentElement.Close(isPlayHideTween);
        next.tabButton?.SetChoosed();
        next.tabWidget?.Transform.SetAsLastSibling();
        next.tabWidget?.Show(isPlayShowTween);
        currentElement = next;
    }

    /// <summary>Offers or withdraws a tab. Withdrawing the current one goes to the first that is still on offer.</summary>
    public void ToggleTabWidget(Widget tabWidget, bool flag)
    {
        CheckInitTabWidgets();
        TabWidgetElement? tab = GetTabWidget(tabWidget.Id);
        tab?.tabButton?.Owner.SetActive(flag);
        if (!flag && tab == currentElement)
            ChangeToTopAavaiableWidget();
    }

    public void ChangeToTopAavaiableWidget()
    {
        if (tabWidgets.Find(tab => tab.tabButton is { Owner.ActiveSelf: true }) is { } first)
            ChangeToWidget(first.id, isPlayHideTween: true, isPlayShowTween: true);
    }

    public void CheckInitTabWidgets()
    {
        if (hasInited)
            return;

        hasInited = true;
        foreach (TabWidgetElement tab in tabWidgets)
        {
            tab.tabWidget?.Id = tab.id;
            tab.Close(playsTween: false);
        }
    }

    /// <summary>Authoring: puts the tabs in the order of their buttons.</summary>
    public void SortTabWidgets() => tabWidgets = [.. tabWidgets.OrderBy(tab => tab.tabButton?.Transform.SiblingIndex)];

    public override void UpdateWidget() => autoUpdateWidgets.ForEach(static widget => widget.OrNull()?.UpdateWidget());

    protected override void Frame() => UpdateWidget();

    /// <summary>A tab: its button and its screen.</summary>
    public sealed class TabWidgetElement : ICopiedWithOwner
    {
        public WidgetName id = WidgetName.None;
        public ThreeStateButton? tabButton;
        public Widget? tabWidget;

        internal void Close(bool playsTween)
        {
            tabWidget.OrNull()?.Hide(playsTween);
            tabButton.OrNull()?.SetChoosed(false);
        }
    }
}
