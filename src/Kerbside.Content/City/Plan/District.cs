namespace Kerbside.Content.City;

/// <summary>The four districts, in the order of the game's maps, and the country outside town.</summary>
public enum District
{
    Downtown,
    Suburb,
    Harbour,
    Hillside,
    Country,
}
