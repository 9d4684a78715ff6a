namespace Kerbside.Game.Frontend.Windows;

/// <summary>The kinds of window that the older window manager knows.</summary>
public enum GameWindow
{
    None = 0,
    Help = 2,
    LevelSelect = 3,
    DailyBonus = 4,
    Setting = 5,
}
