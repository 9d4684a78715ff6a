using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Notifications;

namespace Kerbside.Game.Frontend.Modes;

/// <summary>Shows the objects that belong to the current mode, and hides those of the others.</summary>
public sealed class ModeSelectUISetter : Behaviour
{
    public bool setInAwake;
    public List<bool> flags = [];
    public List<ModeItems> modeItems = [];

    public static void AddTOItemList(List<SceneObject> showItems, List<SceneObject> hideItems, bool showFlag, List<SceneObject> items) =>
        ModeUnlockStateItems.AddItem(showItems, hideItems, showFlag, items);

    public void SetModeUI()
    {
        flags = modeItems.ConvertAll(entry => entry.IsCurrentMode);
        SetModeUI(flags, all: false);
    }

    /// <summary>An object that one entry wants and another does not ends up shown.</summary>
    public void SetModeUI(List<bool> flags, bool all)
    {
        List<SceneObject> shown = [], hidden = [];
        foreach ((int index, ModeItems entry) in modeItems.Index())
        {
            bool wanted = all || flags.ElementAtOrDefault(index);
            AddTOItemList(shown, hidden, wanted, entry.items);
            if (wanted && !all)
                entry.InvokeInit();
        }

        hidden.ToggleActive(false);
        shown.ToggleActive(true);
    }

    protected override void Created()
    {
        if (setInAwake)
            SetModeUI();
    }

    protected override void Started()
    {
        if (!setInAwake)
            SetModeUI();
        Listen();
    }

    // Each scene has a message bus of its own.
    protected override void SceneLoaded() => Listen();

    private void Listen() => NotificationCenter.DefaultCenter.AddObserver(this, nameof(SetModeUI));

    /// <summary>The objects of one mode.</summary>
    public sealed class ModeItems : ICopiedWithOwner
    {
        public ModeSelectBaseButton? modeType;
        public List<SceneObject> items = [];

        public Bindings initAction { get; } = new();

        public bool IsCurrentMode => modeType is { IsCurrentMode: true };

        public void InvokeInit() => initAction.Raise();
    }
}
