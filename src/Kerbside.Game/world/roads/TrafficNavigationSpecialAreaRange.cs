using Kerbside.Game.World.Guidance;

namespace Kerbside.Game.World.Roads;

/// <summary>
/// A volume of boxes that changes how a route's end attaches to the roads. Only the boxes' shapes count, not their contacts.
/// </summary>
public class TrafficNavigationSpecialAreaRange : Behaviour
{
    public List<BoxCollider> areaRangeList = [];

    /// <summary>What shows the boxes to an author.</summary>
    public List<Renderer> renderList = [];

    /// <param name="position">In world space.</param>
    /// <param name="ignoreUp">Takes each box as a column that is open upwards.</param>
    public bool CheckInArea(Vector3 position, bool ignoreUp)
    {
        foreach (BoxCollider box in areaRangeList)
        {
            if (TrafficNavigation.CheckInRange(box, position, ignoreUp))
                return true;
        }

        return false;
    }

    public void ToggleGizmoItems(bool flag)
    {
        foreach (Renderer aid in renderList.Where(Liveness.IsAlive))
            aid.Enabled = flag;

        // In play a box that came back on would be a wall.
        if (flag && !Host.Current.Options.Editing)
            return;
        foreach (BoxCollider box in areaRangeList.Where(Liveness.IsAlive))
            box.Enabled = flag;
    }

    [Operation]
    public void ToggleGizmoItems() =>
        ToggleGizmoItems(!(renderList.FirstOrDefault()?.Enabled ?? areaRangeList.FirstOrDefault()?.Enabled ?? false));

    [Operation]
    public void GetAreaRangeList()
    {
        areaRangeList = GetAllInChildren<BoxCollider>();
        renderList = GetAllInChildren<Renderer>();
    }

    protected override void Started() => ToggleGizmoItems(false);
}
