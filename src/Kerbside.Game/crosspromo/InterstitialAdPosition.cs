namespace Kerbside.Game.CrossPromo;

/// <summary>The moments at which the game asks for a full-screen ad. The server allows them by these numbers.</summary>
public enum InterstitialAdPosition
{
    SplashScreen = 1,
    GamePlay,
    GamePause,
    GameComplete,
    GameFail,
    ExitDialog,
}
