namespace Kerbside.Game.Services;

public enum MoreGameDialogType
{
    /// <summary>The tabbed window.</summary>
    TapSperatorMoreGame,

    /// <summary>The full-screen overlay.</summary>
    SplashMoreGameList,
}
