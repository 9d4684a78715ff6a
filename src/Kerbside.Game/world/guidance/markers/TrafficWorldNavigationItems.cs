namespace Kerbside.Game.World.Guidance;

/// <summary>A route's markers in the world: a straight one for each leg of its line, and a dot for each point.</summary>
public sealed class TrafficWorldNavigationItems() : NavigationItems<SceneObject>
{
    public Transform? itemParent;

    /// <summary>The same settings, with empty pools.</summary>
    public TrafficWorldNavigationItems(TrafficWorldNavigationItems template) : this() =>
        (itemUnit, itemParent, straightItemPrefab, dotItemPrefab) =
        (template.itemUnit, template.itemParent, template.straightItemPrefab, template.dotItemPrefab);

    protected override bool HasPlace => itemParent.IsAlive();

    protected override void Lay(List<Vector3> line, List<SceneObject?> pool, SceneObject template, bool straight) =>
        TrafficNavigation.DrawNavigiationPathItems(line, itemParent!, pool, template, itemUnit, straightItemFlag: straight);

    protected override void Hide(List<SceneObject?> pool) =>
        TrafficNavigation.ClampNavigiationPathWorldItems(0, pool, straightItemFlag: false, destroyFlag: false);
}
