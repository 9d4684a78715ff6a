/*
 * Shows the widget stack with two sample screens, one of pages and one of tabs. AddStack sets up
 * the manager, whose database ties each id to a template name, and a bar of buttons that push
 * those ids. BuildPages and BuildTabs each make a screen through NewScreen and return its root
 * object. StackButton serves both the bar and the tabs, so that a button's look follows the state
 * of its widget.
 */
using Kerbside.Game.UI.Animations;
using Kerbside.Game.UI.Lists;
using Kerbside.Game.UI.Stack;
using Kerbside.Game.UI.Tabs;

namespace Kerbside.Content.Screens;

// The scene has a registry of its own, which lends the game's screen ids to two samples.
public static partial class WidgetsScene
{
    private const string PagesTemplate = "Widgets/Pages", TabsTemplate = "Widgets/Tabs";
    private const WidgetName PagesId = WidgetName.LevelSelectPanel, TabsId = WidgetName.TopBar;
    private const WidgetName FirstTab = WidgetName.SettingPanel, SecondTab = WidgetName.DailyPanel;
    private const float ScreenWidth = 760f, ScreenHeight = 400f;

    private static void AddStack(UiRect canvas)
    {
        // Both ids need an entry here, since a push carries only an id and not a template. The
        // screens' parent starts below the bar, which keeps the bar's buttons within reach while a
        // screen is open.
        canvas.With(new WidgetManager
        {
            m_parent = canvas.Group("Screens").Stretched(new Edges(0f, BarHeight, 0f, 0f)),
            m_database = new WidgetDatabase { database = [new(PagesId, PagesTemplate), new(TabsId, TabsTemplate, PoolOnLoad: true)] },
        });

        Image bar = canvas.Box("Bar", Theme.Navy, radius: 0f).Along(Anchor.Top, BarHeight);
        bar.Label(Name, TextStyle.Heading, Anchor.Left).At(Anchor.Left, Theme.Margin, 0f, 200f, BarHeight);
        Text hint = bar.Label("The stack is empty", TextStyle.Small, Anchor.Left).At(Anchor.Left, 200f, -3f, 300f, BarHeight);
        // The hint's wording is true only while neither sample is open, hence both ids are listed
        // as conflicts.
        bar.With(new WidgetConflictDetect { setActiveItems = [hint.Owner], conflictWidgets = [PagesId, TabsId], requireTopWidget = false });

        UiRect row = bar.Group("Buttons").Stretched(new Edges(Theme.Margin, 0f)).AsRow(10f, Anchor.Right);
        StackButton(row.SmallButton("Pages", Icons.Grid, 140f), new WidgetPushData(PagesId, lastActive: true), toggles: true);
        // This pushes a tab and names the tabs screen as its composite, so the button leads to the
        // Sound tab within that screen.
        var firstTab = new WidgetPushData(FirstTab, lastActive: true) { compositieId = TabsId };
        StackButton(row.SmallButton("Tabs", Icons.Menu, 140f), firstTab, toggles: true);
        Button cache = row.SmallButton("Cache", Icons.Download, 140f);
        cache.With(new WidgetPopAndCacheButton { button = cache });
    }

    /// <summary>
    /// One ThreeStateButton goes both to the WidgetButton and back to the caller, because a tab
    /// entry needs it as well. The bar's buttons toggle between push and pop; the tabs' do not, so
    /// a second click on a tab does not close it.
    /// </summary>
    private static ThreeStateButton StackButton(Button button, WidgetPushData push, bool toggles)
    {
        ThreeStateButton look = button.Owner.Add(new ThreeStateButton
        {
            _button = button,
            selectedObj = button.Frame("SelectedImage").Inactive().Owner,
        });
        button.With(new WidgetButton { button = button, widgetData = push, widgetStateItem = look, togglePushAndPopClick = toggles });
        return look;
    }

    /// <summary>
    /// The root has no parent and stands as a tree of its own. The panel is returned because
    /// callers add their content to it; they reach the root again through Transform.Root. Closing
    /// pops the stack and does nothing when there is no manager.
    /// </summary>
    private static Image NewScreen(string name, Widget widget)
    {
        Image root = Ui.Blocker(null, name);
        Image panel = root.Panel("Panel", ScreenWidth, ScreenHeight);
        panel.Label(name, TextStyle.Heading).Along(Anchor.Top, 76f);
        panel.CloseButton().OnClick(() => WidgetManager.Instance?.Pop());
        root.AsScreen(widget, panel);
        return panel;
    }

    private static SceneObject BuildPages()
    {
        const float PageWidth = 600f;
        Image panel = NewScreen("A paged list", new Widget());
        Image view = panel.Blocker("View", Color.Clear).At(Anchor.Center, 0f, -28f, PageWidth, 260f).With(new Mask());
        UiRect pages = view.Group("Pages of items");
        // The template sits in the top left place: five columns 108 apart, centred on 0, run from
        // -216 to 216, and two rows 112 apart lie at 56 and -56.
        Button item = pages.RoundButton("Item", Icons.Bus, 88f).At(-216f, 56f).With(new ButtonScaleTween());
        pages.With(new LevelListMaker
        {
            copyLevel = item.Owner,
            pagebg = pages.Box("Page", Theme.Well).At(Anchor.Center, 0f, 0f, PageWidth - Theme.Gap, 260f).Owner,
            positionOffset = item.UiRect.AnchoredPosition,
            tileXDistance = 108f,
            tileYDistance = -112f,
            pageDistance = PageWidth,
            makeNumber = 23,
            autoMaker = true,
        });

        // At ten items to a page, 23 items need three pages (10, 10 and 3), so maxPage has to
        // change along with makeNumber. The page distance is the same for maker, pager and view,
        // so one step shows exactly one page.
        SelectType1 pager = view.Owner.Add(new SelectType1
        {
            rectTransfrom = pages,
            pageDistance = PageWidth,
            maxPage = 3,
            moveScale = 1.6f,
            fixLimit = true,
        });
        panel.RoundButton("Previous page", Icons.ChevronLeft, 48f).At(Anchor.Left, 20f, -28f).OnClick(pager.PageStep, -1);
        panel.RoundButton("Next page", Icons.ChevronRight, 48f).At(Anchor.Right, -20f, -28f).OnClick(pager.PageStep, 1);
        return panel.Transform.Root.Owner;
    }

    private static SceneObject BuildTabs()
    {
        // The composite is created first, so that NewScreen can attach it and AddTab can fill its
        // list.
        var tabs = new CompositieWidget();
        Image panel = NewScreen("A screen of tabs", tabs);
        UiRect buttons = panel.Group("Tab buttons").Along(Anchor.Top, SmallHeight, offset: -84f).AsRow();
        Image AddTab(WidgetName id, string wording, Sprite icon)
        {
            // Every page takes the same rectangle. The buttons end at 84 + 44 = 128 from the top,
            // which leaves 20 above the page.
            Image page = panel.Box($"{wording} tab", Theme.Well).Stretched(new Edges(32f, 148f, 32f, 32f));
            var push = new WidgetPushData(id) { compositieId = TabsId };
            tabs.tabWidgets.Add(new()
            {
                id = id,
                tabButton = StackButton(buttons.SmallButton(wording, icon, 180f), push, toggles: false),
                tabWidget = page.AsScreen(new Widget()),
            });
            return page;
        }

        Image sound = AddTab(FirstTab, "Sound", Icons.Sound).Card("Row", Theme.Navy).At(Anchor.Center, 0f, 0f, 360f, 80f);
        sound.Label("Bell", TextStyle.Strong, Anchor.Left).Stretched(Theme.Margin);
        Image muted = sound.Icon(Icons.SoundOff, color: Theme.Bad).Named("Bell is off");
        // The crossed-out icon is handed over as the "off" image, and the switch starts on.
        sound.Switch("Bell switch", isOn: true).At(Anchor.Right, -20f).With(new ONOFF { off = muted });

        // The button is silent because its click already plays a sound, through the player added
        // to the same object.
        Button horn = AddTab(SecondTab, "Horn", Icons.Horn).Button("Sound it", Icons.Horn, Theme.Accent).Silent();
        horn.OnClick(horn.Owner.Add(new SoundGroupPlayer { audioGroupName = "Checkpoint" }).PlaySound);
        return panel.Transform.Root.Owner;
    }
}
