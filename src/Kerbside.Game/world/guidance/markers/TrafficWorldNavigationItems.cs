namespace Kerbside.Game.World;

/// <summary>A route's markers in the world: a straight one for each leg of its line, and a dot for each point.</summary>
public sealed class TrafficWorldNavigationItems()
{
    /// <summary>The length of leg that a straight marker covers at its template's scale.</summary>
    public float itemUnit = 10f;

    public Transform? itemParent;

    /// <summary>The object that markers are copies of; it may be inactive.</summary>
    public SceneObject? straightItemPrefab;

    public List<SceneObject?> straightItems = [];
    public SceneObject? dotItemPrefab;
    public List<SceneObject?> dotItems = [];

    /// <summary>The same settings, with empty pools.</summary>
    public TrafficWorldNavigationItems(TrafficWorldNavigationItems template) : this() =>
        (itemUnit, itemParent, straightItemPrefab, dotItemPrefab) =
        (template.itemUnit, template.itemParent, template.straightItemPrefab, template.dotItemPrefab);

    internal void Draw(List<Vector3> line)
    {
        if (!itemParent.IsAlive() || !straightItemPrefab.IsAlive())
        {
            Hide();
            return;
        }

        TrafficNavigation.DrawNavigiationPathItems(line, itemParent, straightItems, straightItemPrefab, itemUnit, straightItemFlag: true);
        if (dotItemPrefab.IsAlive())
            TrafficNavigation.DrawNavigiationPathItems(line, itemParent, dotItems, dotItemPrefab, itemUnit, straightItemFlag: false);
        else
            Hide(dotItems);
    }

    internal void Hide()
    {
        Hide(straightItems);
        Hide(dotItems);
    }

    private static void Hide(List<SceneObject?> pool) =>
        TrafficNavigation.ClampNavigiationPathWorldItems(0, pool, straightItemFlag: false, destroyFlag: false);
}
