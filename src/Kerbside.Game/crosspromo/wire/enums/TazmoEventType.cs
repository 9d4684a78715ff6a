namespace Kerbside.Game.CrossPromo;

/// <summary>The statistics that the server counts.</summary>
public enum TazmoEventType
{
    Impression = 0,
    Click = 1,
    StartUp = 2,
}
