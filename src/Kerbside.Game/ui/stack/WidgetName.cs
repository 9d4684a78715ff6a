namespace Kerbside.Game.UI.Stack;

/// <summary>The screens of the widget stack.</summary>
public enum WidgetName
{
    TopBar = 0,
    SettingPanel = 2,
    DailyPanel = 3,
    LevelSelectPanel = 4,
    None = 9,
    ModesSelectPanel = 10,
}
