/*
 * Keeps the routes in targetNavigationList, each known by its ordered pair of end objects.
 * AddNavigation reuses or builds a route, and a new or altered one goes through
 * UpdateNavigationPath to get its crossings. UpdateRoutes runs that same update over the whole
 * list, for the frame loop and when guidance is switched on. DeleteNavigation clears a route
 * before forgetting it.
 */
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficNavigation
{
    /// <summary>Shows the way between two objects, on the route that already joins them if there is one.</summary>
    public TrafficNavigationPath? AddNavigation(Transform? source, Transform? target, NavigationOption option)
    {
        if (!source.IsAlive() || !target.IsAlive())
        {
            Log.Error("Error: Empty Targets ");
            return null;
        }

        if (GetNavigationPath(source, target) is not { } navigation)
        {
            // Each route gets marker items of its own, with copied settings and empty pools, so
            // routes do not share markers. Later changes to the configured settings reach only
            // routes made afterwards.
            navigation = new TrafficNavigationPath(source, target)
            {
                supportInverse = supportInverse,
                cullInversePointFlag = cullInversePointFlag,
                worldNavigation = new TrafficWorldNavigationItems(worldNavigationPathConfigure),
                mapNavigation = new TrafficMapNavigationItems(mapNavigationPathConfigure),
            };
            navigation.sourcePoint.moveOffset = navigation.targetPoint.moveOffset = pointRecaculateMoveOffset;
            UpdateNavigationPath(navigation, crossList, crossSearchType);
            targetNavigationList.Add(navigation);
        }

        // The option is set after the first update, so the route is drawn again to apply it. A
        // route that already existed gets this redraw without a new search.
        navigation.navigationOption = option;
        navigation.FreshPathNavigation();
        return navigation;
    }

    /// <summary>
    /// Direction counts: a route from A to B is not found when asked for B to A.
    /// </summary>
    public TrafficNavigationPath? GetNavigationPath(Transform source, Transform target) =>
        targetNavigationList.Find(route => route.sourcePoint.point == source && route.targetPoint.point == target);

    /// <summary>An end that is given as none goes on following its object.</summary>
    public TrafficNavigationPath ChangeNavigationPoint(TrafficNavigationPath navigation, Transform? newSource, Transform? newTarget)
    {
        navigation.sourcePoint.point = newSource.OrNull() ?? navigation.sourcePoint.point;
        navigation.targetPoint.point = newTarget.OrNull() ?? navigation.targetPoint.point;
        UpdateNavigationPath(navigation, crossList, crossSearchType);
        return navigation;
    }

    public TrafficNavigationPath ChangeNavigationMapParent(TrafficNavigationPath navigation, MiniMap map)
    {
        navigation.mapNavigation.map = map;
        UpdateNavigationPath(navigation, crossList, crossSearchType);
        return navigation;
    }

    public void DeleteNavigation(TrafficNavigationPath navigation)
    {
        // Cleared first, because UpdateRoutes and ToggleNavigation no longer reach a route that
        // has left the list.
        navigation.ClearNavigationPath();
        targetNavigationList.Remove(navigation);
    }

    public void DeleteNavigation(Transform source, Transform target)
    {
        // ChangeNavigationPoint can give two routes the same ends, so one removal may not be
        // enough.
        while (GetNavigationPath(source, target) is { } navigation)
            DeleteNavigation(navigation);
    }

    public void ToggleNavigation() => ToggleNavigation(!Enabled);

    /// <summary>Hidden routes come back when one of their ends next moves.</summary>
    public void ToggleNavigation(bool flag)
    {
        Enabled = flag;
        if (flag)
            UpdateRoutes(TrafficCrossSearchOption.AllCross);
        else
            targetNavigationList.ForEach(static navigation => navigation.ClearNavigationPath());
    }

    private void UpdateRoutes(TrafficCrossSearchOption option)
    {
        foreach (TrafficNavigationPath navigation in targetNavigationList)
            UpdateNavigationPath(navigation, crossList, option);
    }
}
