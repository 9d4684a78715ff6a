using System.Globalization;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Garages;
using Kerbside.Game.Frontend.Levels;
using Kerbside.Game.Frontend.Unlocks;
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.UI.Stack;

namespace Kerbside.Game.Frontend.Modes;

/// <summary>One way to play on the mode-select panel: its name, its lock, and what choosing it stores.</summary>
public class ModeSelectBaseButton : Behaviour
{
    public string modeName = "";
    public List<Text> modeNameTexts = [];
    public Text? unlockStateDescribleText;
    public string lockDescribleFormat = "Unlock {0} Now?", hasUnLockDescribleFormat = "{0} Unlocked";

    /// <summary>The panel that sells the mode, and the offer that it is given.</summary>
    public UnlockTypePanel? unLockType;

    public TblUnLockItemData unLockItemPrice = new();
    public List<SceneObject> lockStateItems = [], hasUnLockStateItems = [];
    public List<SceneObject> selectFlags = [], unSelectFlags = [];

    public virtual bool isUnlock { get => false; set { } }

    public virtual bool IsCurrentMode => false;

    public static void LoadGameScene(string sceneName) => Loading.LoadScene(sceneName);

    /// <summary>Does not test the lock: the play control belongs among <see cref="hasUnLockStateItems"/>.</summary>
    public virtual void PlayMode() => AnalyticsEvent.LogItemClickEvent(modeName + " Enter");

    /// <summary>Makes the garage's vehicle the one that is driven, unless it is locked, and announces the mode.</summary>
    public virtual void SaveChangeMode()
    {
        if (Garage.garage?.GetNowCar() is { isunlcok: true } car)
            Main.GetUserData().nowcar = car.key;
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(ModeSelectUISetter.SetModeUI));
    }

    public void FreshSelectState(bool flag)
    {
        if (flag)
            FreshModeInfo();
        selectFlags.ToggleActive(flag);
        unSelectFlags.ToggleActive(!flag);
    }

    public void FreshModeInfo()
    {
        FreshModeNameText();
        AnalyticsEvent.LogItemClickEvent(modeName + " Click");
        bool unlocked = isUnlock;
        lockStateItems.ToggleActive(!unlocked);
        hasUnLockStateItems.ToggleActive(unlocked);
        if (!unlocked)
        {
            unLockType?.SetUnlockDataMode(unLockItemPrice, UnlockSuccess);
            unLockType?.SetUnlockAnalyticsAction(modeName);
        }

        unlockStateDescribleText?.Value =
            string.Format(CultureInfo.InvariantCulture, unlocked ? hasUnLockDescribleFormat : lockDescribleFormat, modeName);
    }

    public void FreshModeNameText()
    {
        Owner.Name = modeName;
        modeNameTexts.ForEach(text => text.Value = modeName);
    }

    public void UnlockSuccess()
    {
        isUnlock = true;
        FreshModeInfo();
    }

    internal static List<ModeSelectBaseButton> LeftToRight(SceneElement panel) =>
        [.. panel.GetAllInChildren<ModeSelectBaseButton>(includeInactive: true).OrderBy(mode => mode.Transform.Position.X)];

    protected static void OpenLevelChooser()
    {
        WidgetManager.Instance?.Pop(WidgetName.ModesSelectPanel);
        LevelAndScenePanelControl.instance?.Show();
    }

    /// <summary>The mode is saved before its unlock is stored, so its own flag waits for the play that follows.</summary>
    protected void StoreUnlock(string key, bool unlocked)
    {
        if (unlocked)
            SaveChangeMode();
        Prefs.SetFlag(key, unlocked);
    }

    protected override void Started() => FreshModeNameText();
}
