namespace Kerbside.Game.Frontend;

/// <summary>The garage's pages.</summary>
public enum GarageState
{
    Vehicle,
    Upgrade,
    Paint,
    Wheel,
}
