namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>What a broadcast has to show.</summary>
public enum TazmoBroadcastType
{
    None = 0,
    TextOnly = 1,
    MediaOnly = 2,
    TextAndMedia = 4,
}
