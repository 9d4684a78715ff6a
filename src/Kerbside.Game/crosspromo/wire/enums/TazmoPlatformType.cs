namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The store that the game is sold in, as the server numbers it.</summary>
public enum TazmoPlatformType
{
    Unknown = -1,
    Android = 0,
    IOS = 1,
    Android_TapTap = 2,
}
