using Kerbside.Game.Core.Extensions;
using Kerbside.Game.UI.Tabs;

namespace Kerbside.Game.UI.Stack;

/// <summary>The stack of a menu scene's screens. It is no history: a screen that a push has hidden has left it.</summary>
public sealed partial class WidgetManager : wSingleton<WidgetManager>
{
    public const string ParentTag = "Parent";

    public bool debugLog;

    /// <summary>Where the screens go; when not set, the object tagged <see cref="ParentTag"/>.</summary>
    public Transform? m_parent;

    /// <summary>When not set, the game's own is loaded on first use.</summary>
    public WidgetDatabase? m_database;

    /// <summary>Pushed screens that are canvases of their own. Later screens go inside the last that is active.</summary>
    private readonly List<CanvasScaler> additionParent = [];

    /// <summary>The shown screens, the top first.</summary>
    private readonly List<Widget> m_stack = [];

    /// <summary>Every screen that was made and has not been destroyed, pooled or not.</summary>
    private readonly List<Widget> m_pooledWidgets = [];

    public int nowStackSize => m_stack.Count;

    private WidgetDatabase? Database => m_database ??= Resource.Load<WidgetDatabase>(nameof(WidgetDatabase));

    public Widget? GetTopWidget() => GetWidget(0);

    public Widget? GetWidget(int index) => index >= 0 && index < m_stack.Count ? m_stack[index] : null;

    public Widget? GetWidget(WidgetName name) => First(m_stack, name);

    public bool CheckWidget(WidgetName id) => GetWidget(id) is not null;

    /// <summary>The screen is on top, or is the current tab of the one that is.</summary>
    public bool CheckTopWidget(WidgetName id) =>
        GetTopWidget() is { } top && (top.Id == id || (top as CompositieWidget)?.currentElement.id == id);

    public void UpdateWidget(WidgetName name) => GetWidget(name)?.UpdateWidget();

    public WidgetData? GetWidgetData(WidgetName id)
    {
        if (Database is null)
            Log.Error($"There is no {nameof(WidgetDatabase)}, so {id} has no template.");
        return Database?.database.Find(row => row.Id == id);
    }

    /// <summary>Loads a screen's template ahead of its first push.</summary>
    public void ResourceLoad(WidgetName id) => TemplateOf(GetWidgetData(id));

    public void ClearNullItems()
    {
        m_stack.ClearNullItem();
        m_pooledWidgets.ClearNullItem();
    }

    /// <summary>Destroys every screen.</summary>
    public void UnWindStack()
    {
        m_pooledWidgets.ForEach(widget => widget.DestroyWidget());
        m_stack.Clear();
        m_pooledWidgets.Clear();
    }

    protected override void Created()
    {
        base.Created();
        if ((m_parent ??= SceneGraph.FindWithTag(ParentTag)?.Transform) is null)
        {
            Log.Error("<color=red>Create new tag Parent & assign it to Canvas(parent):</color>");
            return;
        }

        if (m_stack.Count > 0)
            Log.Error($"m_stack is dirty while <color=red>Create new m_stack:</color> -> {Clock.Time}");
        m_stack.Clear();
    }

    private static Template? TemplateOf(WidgetData? row) => row is null ? null : Resource.Load<Template>(row.perfabPath);

    private static Widget? First(List<Widget> widgets, WidgetName id)
    {
        foreach (Widget widget in widgets)
        {
            if (widget.Id == id)
                return widget;
        }

        return null;
    }
}
