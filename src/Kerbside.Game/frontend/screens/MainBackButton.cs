/*
 * Decides what going back means by trying four things in a fixed order: cached screens, the open
 * screen stack, the level chooser, and last the back scene. OnBackClick drops clicks that come too
 * soon and hands the rest to OnBackAction, which carries out the first that applies.
 * NeedBackButton asks the same four questions, so the two must change together, or the button
 * could show with nothing to do.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Levels;
using Kerbside.Game.UI.Stack;
using Kerbside.Game.UI.Tabs;

namespace Kerbside.Game.Frontend.Screens;

/// <summary>The menus' back button: it undoes whatever was opened last, and with nothing open leaves for its back scene.</summary>
public sealed class MainBackButton : Behaviour
{
    /// <summary>If not the one on its own object.</summary>
    public Button? backButton;

    /// <summary>Empty for none.</summary>
    public string backSceneName = GameScenes.Cover.Name;

    public float clickMinInterval = 1f;
    public float lastClickTime = -1f;

    /// <summary>Shows the button only while it would do something, and <see cref="conflitItems"/> only while it would not.</summary>
    public bool checkifNeedItem;

    public List<SceneObject> conflitItems = [];

    private static bool ScreensAreCached => WidgetPopAndCacheButton.CheckPushCacheWidgets();

    private static bool ScreenIsOpen => WidgetManager.Instance?.nowStackSize > 0;

    private static bool ChooserIsShown => LevelAndScenePanelControl.instance is { isShow: true };

    public static bool NeedBackButton(string backSceneName)
    {
        WidgetManager.Instance?.ClearNullItems();
        return ScreensAreCached || ScreenIsOpen || ChooserIsShown || backSceneName.Length > 0;
    }

    public static void OnBackAction(Component sender, string backSceneName)
    {
        if (ScreensAreCached)
            WidgetPopAndCacheButton.PushCacheWidgets();
        else if (ScreenIsOpen)
            WidgetManager.Instance?.Pop();
        else if (ChooserIsShown)
            LevelAndScenePanelControl.instance?.Hide();
        else if (backSceneName.Length > 0)
            ChangeScene.StartChange(backSceneName);
        // Posted whichever branch ran, even none, so that the top bar's buttons lose their chosen
        // look.
        NotificationCenter.DefaultCenter.PostNotification(sender, nameof(TopBarW.SetAllUnchoosed));
    }

    public void OnBackClick()
    {
        // With the starting value of −1 and an interval of 1, a first click passes even at time 0,
        // as 0 − (−1) is not below 1.
        if (Clock.RealTime - lastClickTime < clickMinInterval)
        {
            Log.Error("Ignore Double Click");
            return;
        }

        lastClickTime = Clock.RealTime;
        OnBackAction(this, backSceneName);
    }

    protected override void Started() => (backButton ??= Get<Button>())?.Clicked.Add(OnBackClick);

    protected override void Destroyed() => backButton?.Clicked.Remove(OnBackClick);

    protected override void Frame()
    {
        if (!checkifNeedItem)
            return;
        bool isNeeded = NeedBackButton(backSceneName);
        // Scaling hides the button but leaves its object active, so Frame keeps running and can
        // bring it back.
        Transform.LocalScale = isNeeded ? Vector3.One : Vector3.Zero;
        conflitItems.ToggleActive(!isNeeded);
    }
}
