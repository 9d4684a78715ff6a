namespace Kerbside.Content.City;

/// <summary>What stands on a <see cref="Place"/>.</summary>
public enum PlaceKind
{
    School,
    PoliceStation,
    Hospital,
    Diner,
    Depot,
    FuelStation,
    RestStop,
    CarPark,
    Quay,
    TownHall,
    Church,
}
