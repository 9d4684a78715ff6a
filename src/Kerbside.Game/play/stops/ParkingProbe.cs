namespace Kerbside.Game.Play.Stops;

/// <summary>The small collider by which bays and level triggers know the player's vehicle.</summary>
public static class ParkingProbe
{
    public const string Name = "ParkCube";

    public static bool IsParkingProbe(this Collider collider) => collider.Owner.Name == Name;
}
