using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Game.World.Guidance;

/// <summary>A route's markers on the mini-map: a straight one for each leg of its line, and a dot for each point.</summary>
public sealed class TrafficMapNavigationItems() : NavigationItems<Image>
{
    /// <summary>
    /// A route across the city has some twenty legs: so many markers of each kind are made with the first line, while the level
    /// begins, and a longer line on the way builds none.
    /// </summary>
    private const int ReservedItems = 32;

    public MiniMap? map;

    /// <summary>The markers grow wider as the map zooms in.</summary>
    public bool useMapScale = true;

    private float old_mapScale;

    /// <summary>The same settings, with empty pools.</summary>
    public TrafficMapNavigationItems(TrafficMapNavigationItems template) : this() =>
        (itemUnit, map, useMapScale, straightItemPrefab, dotItemPrefab) =
        (template.itemUnit, template.map, template.useMapScale, template.straightItemPrefab, template.dotItemPrefab);

    protected override bool HasPlace => map.IsAlive();

    public bool MapScaleChange() => map.IsAlive() && map.scale != old_mapScale;

    public void FreshMapScale() => old_mapScale = map.OrNull()?.scale ?? old_mapScale;

    protected override void Lay(List<Vector3> line, List<Image?> pool, Image template, bool straight)
    {
        FreshMapScale();
        TrafficNavigation.ReserveMarkers(pool, template, map!.NavigationItemParent(), ReservedItems);
        TrafficNavigation.DrawNavigiationPathItems(line, map, useMapScale, pool, template, itemUnit, straightItemFlag: straight);
    }

    protected override void Hide(List<Image?> pool) =>
        TrafficNavigation.ClampNavigiationPathItems(0, pool, straightItemFlag: false, destroyFlag: false);
}
