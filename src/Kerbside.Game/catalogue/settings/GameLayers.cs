/*
 * Pairs the name of each layer with its index, and finds a layer by name. The named properties
 * serve code that knows its layer beforehand, while Named walks All for a name that is known only
 * at run time. The indices are the shifts used in GameLayerMask, and 3, 6 and 7 have no entry.
 */
namespace Kerbside.Game.Catalogue;

/// <summary>The layers that have a name.</summary>
public static class GameLayers
{
    public static LayerHandle Default { get; } = new("Default", 0);
    public static LayerHandle TransparentFX { get; } = new("TransparentFX", 1);
    public static LayerHandle Ignore_Raycast { get; } = new("Ignore Raycast", 2);
    public static LayerHandle Water { get; } = new("Water", 4);
    public static LayerHandle UI { get; } = new("UI", 5);
    public static LayerHandle Vehicle { get; } = new("Vehicle", 8);
    public static LayerHandle Wheel { get; } = new("Wheel", 9);
    public static LayerHandle Ground { get; } = new("Ground", 10);
    public static LayerHandle Shodow { get; } = new("Shodow", 11);
    public static LayerHandle Item { get; } = new("Item", 12);
    public static LayerHandle TrafficPoint { get; } = new("TrafficPoint", 13);
    public static LayerHandle SmallItem { get; } = new("SmallItem", 14);
    public static LayerHandle Build { get; } = new("Build", 15);
    public static LayerHandle Goods { get; } = new("Goods", 16);
    public static LayerHandle CarCreatTrigger { get; } = new("CarCreatTrigger", 17);
    public static LayerHandle NpcCar { get; } = new("NpcCar", 18);
    public static LayerHandle ParkArea { get; } = new("ParkArea", 19);
    public static LayerHandle CarTriggerPoint { get; } = new("CarTriggerPoint", 20);

    /// <summary>
    /// Must stay below the handles: static initializers run from top to bottom, so a handle
    /// declared after this list would enter it as null. A new layer has to be added here too, or
    /// Named cannot find it.
    /// </summary>
    public static IReadOnlyList<LayerHandle> All { get; } =
    [
        Default, TransparentFX, Ignore_Raycast, Water, UI, Vehicle, Wheel, Ground, Shodow, Item, TrafficPoint, SmallItem,
        Build, Goods, CarCreatTrigger, NpcCar, ParkArea, CarTriggerPoint,
    ];

    /// <remarks>A loop rather than a query: pickups ask it of every car that drives into them, and a query's closure is garbage.</remarks>
    public static LayerHandle? Named(string name)
    {
        foreach (LayerHandle layer in All)
        {
            // The match is exact and case-sensitive, on the stored name: "Ignore Raycast" is
            // found, "Ignore_Raycast" is not.
            if (layer.Name == name)
                return layer;
        }

        return null;
    }
}
