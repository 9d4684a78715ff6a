namespace Kerbside.Game.Frontend.Garages;

/// <summary>The garage's pages.</summary>
public enum GarageState
{
    Vehicle,
    Upgrade,
    Paint,
    Wheel,
}
