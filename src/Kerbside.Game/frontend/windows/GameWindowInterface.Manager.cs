/*
 * Opens, closes and creates windows by kind, with one registered window for each kind's name.
 * Opening looks the window up, or instantiates it from its template, closes the one opened last
 * and moves the new one to the end of the open list. Each window remembers the kind before it in
 * lastWindow, and closing hands that back to LastWindow. The static members all work on one shared
 * Registry, so they must be kept in step with each other.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Windows;

public partial class GameWindowInterface
{
    private static readonly PerRun<Registry> State = new(() => new Registry());

    /// <summary>
    /// Help has no row, so asking for it gives an error and null unless a row is added.
    /// </summary>
    public static IReadOnlyDictionary<GameWindow, GameWindowInfo> WindowInfo { get; } = new Dictionary<GameWindow, GameWindowInfo>
    {
        [GameWindow.DailyBonus] = new(nameof(GameWindow.DailyBonus), "DailyBonusWindow"),
        [GameWindow.LevelSelect] = new(nameof(GameWindow.LevelSelect), "LevelWindow"),
        [GameWindow.Setting] = new(nameof(GameWindow.Setting), "SettingWindow"),
    };

    /// <summary>The kind that was opened last.</summary>
    public static GameWindow LastWindow => State.Value.Last;

    public static GameWindow nowWindow => LastWindow;

    /// <summary>The window of each kind, by the kind's name.</summary>
    public static Dictionary<string, GameWindowInterface> Instance => State.Value.ByName;

    public static List<GameWindowInterface> allWindow => State.Value.All;

    /// <summary>The latest comes last.</summary>
    public static List<GameWindowInterface> openList => State.Value.Open;

    public static void ChangeLastWindow(GameWindow window) => State.Value.Last = window;

    /// <summary>Opens a window in place of the open one. With <paramref name="bol"/>, one that is open already is closed instead.</summary>
    public static GameWindowInterface? OpenWindow(GameWindow wind, bool bol, Action? closeEvent = null, Action? openEvent = null)
    {
        if (GetWindow(wind) is not { } window)
            return null;
        // Closing the other window also moves LastWindow back to that window's predecessor, and
        // this is the value that the new window then stores.
        if (wind != LastWindow)
            CloseLastWindow();
        (window.lastWindow, window.OpenEvent, window.CloseEvent) = (LastWindow, openEvent, closeEvent);
        ChangeLastWindow(wind);
        // A window that is open already moves to the end of the list.
        AddList(window);
        // An active window is left open unless bol asks for the toggle.
        if (!window.isActivate)
            window.OpenWindow();
        else if (bol)
            CloseWindow(wind);
        return window;
    }

    public static GameWindowInterface? CloseWindow(GameWindow wind, Action? openEvent = null)
    {
        // The lookup creates a window that does not exist yet, so this returns null only for a
        // kind without a row.
        if (GetWindow(wind) is not { } window)
            return null;
        // Must come before the next statement, which resets the window's lastWindow to None.
        ChangeLastWindow(window.lastWindow);
        (window.lastWindow, window.OpenEvent) = (GameWindow.None, openEvent);
        RemoveList(window);
        window.CloseWindow();
        return window;
    }

    /// <summary>
    /// Returns whether there was a last window to close.
    /// </summary>
    public static bool CloseLastWindow()
    {
        if (LastWindow == GameWindow.None)
            return false;
        Log.Info("关闭最后窗口" + LastWindow);
        CloseWindow(LastWindow);
        return true;
    }

    /// <summary>
    /// FindAll builds a separate list, so closing a window may change allWindow without disturbing
    /// the loop. With null, every active window is closed. LastWindow and openList are not updated
    /// here.
    /// </summary>
    public static void CheckCloseWindow(GameWindowInterface? mainWindow) =>
        allWindow.FindAll(window => window.IsAlive() && window.isActivate && window != mainWindow).ForEach(window => window.CloseWindow());

    /// <summary>Made if need be. A kind without a row is logged, and gives none.</summary>
    public static GameWindowInterface? GetWindow(GameWindow wind)
    {
        if (WindowInfo.TryGetValue(wind, out GameWindowInfo? row))
            return GetSingle(row);
        Log.Error($"There is no window of the kind {wind}.");
        return null;
    }

    /// <summary>
    /// Registered gives null for a window that is gone, so it is created anew.
    /// </summary>
    public static GameWindowInterface GetSingle(GameWindowInfo info) => Registered(info.Name) ?? CreateWindow(info);

    /// <summary>It lies on the scene's dialog layer; one that outlives the scene brings a canvas of its own.</summary>
    public static GameWindowInterface CreateWindow(GameWindowInfo info)
    {
        // A window that is kept across scenes gets no parent, because the scene's layer would not
        // outlive the scene.
        SceneObject? layer = info.isDontDestory ? null : SceneGraph.Find(InfoWindowsCtrl.LayerName);
        GameWindowInterface window = Resource.Instantiate(GameWindowInfo.Folder + info.LoadPath, layer).Require<GameWindowInterface>();
        if (info.isDontDestory)
            window.Owner.KeepAcrossScenes();
        // Starts the window closed: getting one is not the same as showing it, which is left to
        // OpenWindow.
        window.CloseWindow();
        Register(info.Name, window);
        return window;
    }

    /// <summary>Registers a window of the scene. A second one of a kind is logged and ignored.</summary>
    public static void RegiseWindow(GameWindow info, GameWindowInterface wind)
    {
        // Only a window that still exists blocks the registration; an entry left by a lost one is
        // replaced.
        if (Registered(info.ToString()) is not null)
        {
            Log.Error($"There is a window of the kind {info} already.");
            return;
        }

        Register(info.ToString(), wind);
        Log.Info("注册:" + info);
    }

    public static void AddList(GameWindowInterface wind)
    {
        // Removing first keeps each window in the list once and puts it last: adding A to A, B
        // gives B, A.
        RemoveList(wind);
        openList.Add(wind);
    }

    /// <summary>
    /// Also drops windows that are no longer alive, so each opening or closing tidies the list.
    /// </summary>
    public static void RemoveList(GameWindowInterface wind) => openList.RemoveAll(window => window == wind || !window.IsAlive());

    private static GameWindowInterface? Registered(string name) => Instance.GetValueOrDefault(name).OrNull();

    private static void Register(string name, GameWindowInterface window)
    {
        // The indexer overwrites a stale entry of the same name, where Add would throw.
        Instance[name] = window;
        allWindow.ClearNullItem();
        allWindow.Add(window);
    }

    /// <summary>
    /// Last starts as None, the enum's zero value, which CloseLastWindow reads as nothing to close.
    /// </summary>
    private sealed class Registry
    {
        public GameWindow Last { get; set; }
        public Dictionary<string, GameWindowInterface> ByName { get; } = [];
        public List<GameWindowInterface> All { get; } = [];
        public List<GameWindowInterface> Open { get; } = [];
    }
}
