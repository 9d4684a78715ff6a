namespace Kerbside.Game.Services.Pages;

public enum MoreGameDialogType
{
    /// <summary>The tabbed window.</summary>
    TapSperatorMoreGame,

    /// <summary>The full-screen overlay.</summary>
    SplashMoreGameList,
}
