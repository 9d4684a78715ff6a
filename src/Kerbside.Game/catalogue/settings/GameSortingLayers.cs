/*
 * Holds the sorting layers as name and id, with All declared last because static initializers run
 * in order.
 */
namespace Kerbside.Game.Catalogue;

/// <summary>The sorting layers.</summary>
public static class GameSortingLayers
{
    public static SortingLayerHandle Default { get; } = new("Default", 0);
    public static SortingLayerHandle New_Layer { get; } = new("New Layer", 637762035);

    public static IReadOnlyList<SortingLayerHandle> All { get; } = [Default, New_Layer];
}
