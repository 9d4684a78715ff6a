/*
 * Gives each layer a constant with a single bit set, so that masks can be combined with bitwise
 * or. The shift is the layer's index in GameLayers: Vehicle has index 8 and so the value 256. A
 * changed index must be changed in both places.
 */
namespace Kerbside.Game.Catalogue;

/// <summary>The bit of each of the <see cref="GameLayers"/>.</summary>
public static class GameLayerMask
{
    public const int None = 0;
    /// <summary>
    /// Bits 0 to 30 are set; the sign bit, which would be layer 31, is not.
    /// </summary>
    public const int All = int.MaxValue;

    public const int Default = 1 << 0;
    public const int TransparentFX = 1 << 1;
    public const int Ignore_Raycast = 1 << 2;
    public const int Water = 1 << 4;
    public const int UI = 1 << 5;
    public const int Vehicle = 1 << 8;
    public const int Wheel = 1 << 9;
    public const int Ground = 1 << 10;
    public const int Shodow = 1 << 11;
    public const int Item = 1 << 12;
    public const int TrafficPoint = 1 << 13;
    public const int SmallItem = 1 << 14;
    public const int Build = 1 << 15;
    public const int Goods = 1 << 16;
    public const int CarCreatTrigger = 1 << 17;
    public const int NpcCar = 1 << 18;
    public const int ParkArea = 1 << 19;
    public const int CarTriggerPoint = 1 << 20;
}
