namespace Kerbside.Content.Vehicles;

/// <summary>What a bus carries on top.</summary>
public enum RoofGear
{
    AirConditioner,
    Hatches,
    Batteries,
    LuggageRack,

    /// <summary>A raised strip of roof with small windows, as on an old tram.</summary>
    Clerestory,

    /// <summary>No roof at all over the upper deck.</summary>
    OpenDeck,
}
