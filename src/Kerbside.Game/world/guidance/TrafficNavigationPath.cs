namespace Kerbside.Game.World.Guidance;

/// <summary>Where a route's markers are drawn.</summary>
[Flags]
public enum NavigationOption
{
    None = 0,
    Map = 1,
    World = 2,
    Both = Map | World,
}

/// <summary>A route along the roads between two moving objects.</summary>
public sealed class TrafficNavigationPath(Transform? source, Transform? target)
{
    public NavigationOption navigationOption;
    public TrafficWorldNavigationItems worldNavigation = new();
    public TrafficMapNavigationItems mapNavigation = new();
    public TrafficNavigationPoint sourcePoint = new(source);
    public TrafficNavigationPoint targetPoint = new(target);
    public bool cullInversePointFlag = true;

    /// <summary>It may run against a road near its ends. Without this, a newly chosen path is drawn only when an end next moves.</summary>
    public bool supportInverse;

    public bool useForwardDirection;

    /// <summary>The chosen crossings, with the line that is drawn.</summary>
    public TrafficCrossPath crossPath = new();

    public int matchPathCount = 5;

    /// <summary>The candidates, the best first.</summary>
    public List<TrafficCrossPath> matchPaths = [];

    private readonly TrafficCrossPath noPath = new();

    public bool IsNullPoint() => !sourcePoint.point.IsAlive() || !targetPoint.point.IsAlive();

    /// <summary>The chosen crossings do not run from one end's nearest crossing to the other's.</summary>
    public bool CheckPointCrossError() =>
        crossPath.path.Count > 0 && !crossPath.CheckTrafficPath(sourcePoint.nearstCross, targetPoint.nearstCross);

    public bool CheckNavigationCrossChange() => sourcePoint.CheckNavigationCrossChange() || targetPoint.CheckNavigationCrossChange();

    public bool CheckNavigationRoadChange() => sourcePoint.CheckNavigationRoadChange() || targetPoint.CheckNavigationRoadChange();

    public void CaculatePath(bool roadPathChanged)
    {
        crossPath.CaculatePath(this, roadPathChanged);
        FreshPathNavigation();
    }

    public void CaculatePath(TrafficCrossPath? targetCrossPath, bool caculateRoad)
    {
        crossPath = targetCrossPath is { path.Count: > 0 } ? targetCrossPath : noPath;
        if (crossPath == noPath)
            Log.Info("Empty Cross Path");
        else if (caculateRoad)
            CaculatePath(roadPathChanged: true);
    }

    public void FreshPathNavigation()
    {
        FreshPathNavigation_World();
        FreshPathNavigation_Map();
    }

    public void FreshPathNavigation_World()
    {
        if ((navigationOption & NavigationOption.World) != 0)
            worldNavigation.Draw(crossPath.worldPathPoints);
        else
            worldNavigation.Hide();
    }

    public void FreshPathNavigation_Map()
    {
        if ((navigationOption & NavigationOption.Map) != 0)
            mapNavigation.Draw(crossPath.worldPathPoints);
        else
            mapNavigation.Hide();
    }

    public void ClearNavigationPath()
    {
        worldNavigation.Hide();
        mapNavigation.Hide();
    }

    /// <summary>Hides the route and forgets its candidates, so that it is chosen anew as soon as it can be.</summary>
    internal void Abandon()
    {
        crossPath = noPath;
        matchPaths.Clear();
        ClearNavigationPath();
    }
}
