namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>The statistics that the server counts.</summary>
public enum TazmoEventType
{
    Impression = 0,
    Click = 1,
    StartUp = 2,
}
