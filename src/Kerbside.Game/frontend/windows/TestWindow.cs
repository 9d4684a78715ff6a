using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Frontend.Windows;

/// <summary>A panel of buttons that drives the older window manager.</summary>
public sealed class TestWindow : Behaviour
{
    /// <summary>Hidden while the settings are open.</summary>
    public const string BackgroundTween = "unlockbg";

    public required ClickChangeSprite settingobj;

    /// <summary>Shown while the daily window is open.</summary>
    public required SceneObject Mask;

    public SceneObject[] SettingHideOBJ = [], LevelsHideOBJ = [];

    /// <summary>The panel that was made last.</summary>
    public static TestWindow? test { get => field.OrNull(); private set; }

    /// <summary>The settings button.</summary>
    public void OpenHelp()
    {
        if (GameWindowInterface.GetWindow(GameWindow.Setting) is { isActivate: true })
            GameWindowInterface.CloseWindow(GameWindow.Setting);
        else
            GameWindowInterface.OpenWindow(GameWindow.Setting, false, SettingsClosed, SettingsOpened);
    }

    public void OpenLevelWindow() =>
        GameWindowInterface.OpenWindow(GameWindow.LevelSelect, false, () => HideLevelOBJ(true), () => HideLevelOBJ(false));

    public void OpenDaily() =>
        GameWindowInterface.OpenWindow(GameWindow.DailyBonus, true, () => Mask.ToggleActive(false), () => Mask.ToggleActive(true));

    public void OpenGarage() => GameWindowInterface.CloseWindow(GameWindow.Help);

    /// <summary>Despite the name, true shows them.</summary>
    public void HideSettingOBJ(bool bol) => SettingHideOBJ.ToggleActive(bol);

    /// <inheritdoc cref="HideSettingOBJ"/>
    public void HideLevelOBJ(bool bol) => LevelsHideOBJ.ToggleActive(bol);

    protected override void Created() => test = this;

    private void SettingsOpened()
    {
        settingobj.ActivateState();
        UITween.SetTweenHide(BackgroundTween);
        HideSettingOBJ(false);
        Log.Info("关闭设置按钮");
    }

    private void SettingsClosed()
    {
        settingobj.NoActivateState();
        UITween.SetTweenTarget(BackgroundTween);
        HideSettingOBJ(true);
    }
}
