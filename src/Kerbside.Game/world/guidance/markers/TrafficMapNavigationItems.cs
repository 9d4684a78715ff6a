namespace Kerbside.Game.World;

/// <summary>A route's markers on the mini-map: a straight one for each leg of its line, and a dot for each point.</summary>
public sealed class TrafficMapNavigationItems()
{
    /// <summary>The length of leg, in metres, that a straight marker covers at its template's scale.</summary>
    public float itemUnit = 10f;

    public MiniMap? map;

    /// <summary>The markers grow wider as the map zooms in.</summary>
    public bool useMapScale = true;

    /// <summary>The image that markers are copies of; it may be inactive.</summary>
    public Image? straightItemPrefab;

    public List<Image?> straightItems = [];
    public Image? dotItemPrefab;
    public List<Image?> dotItems = [];

    private float old_mapScale;

    /// <summary>The same settings, with empty pools.</summary>
    public TrafficMapNavigationItems(TrafficMapNavigationItems template) : this() =>
        (itemUnit, map, useMapScale, straightItemPrefab, dotItemPrefab) =
        (template.itemUnit, template.map, template.useMapScale, template.straightItemPrefab, template.dotItemPrefab);

    public bool MapScaleChange() => map.IsAlive() && map.scale != old_mapScale;

    public void FreshMapScale() => old_mapScale = map.OrNull()?.scale ?? old_mapScale;

    internal void Draw(List<Vector3> line)
    {
        if (!map.IsAlive() || !straightItemPrefab.IsAlive())
        {
            Hide();
            return;
        }

        FreshMapScale();
        TrafficNavigation.DrawNavigiationPathItems(
            line, map, useMapScale, straightItems, straightItemPrefab, itemUnit, straightItemFlag: true);
        if (dotItemPrefab.IsAlive())
            TrafficNavigation.DrawNavigiationPathItems(line, map, useMapScale, dotItems, dotItemPrefab, itemUnit, straightItemFlag: false);
        else
            Hide(dotItems);
    }

    internal void Hide()
    {
        Hide(straightItems);
        Hide(dotItems);
    }

    private static void Hide(List<Image?> pool) =>
        TrafficNavigation.ClampNavigiationPathItems(0, pool, straightItemFlag: false, destroyFlag: false);
}
