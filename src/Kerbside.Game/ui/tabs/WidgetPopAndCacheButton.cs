using Kerbside.Game.UI.Stack;

namespace Kerbside.Game.UI.Tabs;

/// <summary>Pops the whole stack into a cache, and pushes it back at the next click. The cache outlives the scene.</summary>
public sealed class WidgetPopAndCacheButton : Behaviour
{
    private static readonly PerRun<List<WidgetPushData>> Cache = new(() => []);

    public Button? button;

    public static int cacheWidgetCount => cacheWidgets.Count;

    /// <summary>From the bottom of the stack to its top.</summary>
    private static List<WidgetPushData> cacheWidgets => Cache.Value;

    public static void CacheWidgets()
    {
        if (cacheWidgetCount > 0)
            Log.Error("Already Cache widgets before, Please push it before cache widgets again");

        while (WidgetManager.Instance is { } stack && stack.GetTopWidget() is { } top)
        {
            cacheWidgets.Insert(0, new WidgetPushData(
                top.Id,
                isPlayHideTween: false,
                lastActive: true,
                lastInteractive: stack.GetWidget(1)?.CanvasGroup?.Interactable ?? false,
                firstChild: top.Transform.SiblingIndex == 0));
            stack.Pop(false);
        }
    }

    public static void PushCacheWidgets()
    {
        WidgetManager.Instance?.PushWidgets(cacheWidgets);
        cacheWidgets.Clear();
    }

    /// <summary>Tells whether there is something cached and the stack is empty. It pushes when asked, whatever the answer.</summary>
    public static bool CheckPushCacheWidgets(bool pushCache = false)
    {
        bool isDue = cacheWidgetCount > 0 && WidgetManager.Instance is { nowStackSize: 0 };
        if (pushCache)
            PushCacheWidgets();
        return isDue;
    }

    public void OnButtonClick()
    {
        if (cacheWidgetCount > 0)
            CheckPushCacheWidgets(pushCache: true);
        else
            CacheWidgets();
    }

    public override void ResetFields() => button = Get<Button>();

    protected override void Started() => button?.Clicked.Add(OnButtonClick);
}
