/*
 * Brings a route up to date in two stages: its moved ends are attached to a crossing and a road,
 * then its line is renewed as far as the change demands. UpdateNavigationPath drives both, calling
 * UpdateNavigationPoint for the ends and UpdateNearstPath when crossings must be chosen again. The
 * stages meet in the state of the two points and in the route's matchPaths, so the ends must be
 * attached before a path is sought.
 */
using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficNavigation
{
    /// <summary>Does the least that brings a route up to date: a new choice of crossings, a new line, or new map markers.</summary>
    public void UpdateNavigationPath(TrafficNavigationPath? navigation, List<TrafficCross> allCrossList, TrafficCrossSearchOption option)
    {
        if (navigation is null || navigation.IsNullPoint())
        {
            navigation?.ClearNavigationPath();
            Log.Error(navigation is null ? "Error: Null Navigation" : "Error: Null Navigation Point");
            return;
        }

        // The wider search affects only an end that has moved, since the other is not attached
        // again.
        if (navigation.CheckPointCrossError())
            option = TrafficCrossSearchOption.AllCross;

        (TrafficNavigationPoint source, TrafficNavigationPoint target) = (navigation.sourcePoint, navigation.targetPoint);
        bool sourceMoved = source.CheckPositionChange(), targetMoved = target.CheckPositionChange();
        if (sourceMoved)
            UpdateNavigationPoint(source, allCrossList, option);
        if (targetMoved)
            UpdateNavigationPoint(target, allCrossList, option);

        // The first case that applies wins, from the most work to the least. A route with empty
        // matchPaths is searched for again at each update, even if neither end has moved.
        if (!source.IsAttached || !target.IsAttached)
            navigation.Abandon();
        else if (navigation.matchPaths.Count == 0 || navigation.CheckNavigationCrossChange() || navigation.CheckNavigationRoadChange())
            UpdateNearstPath(navigation, allCrossList);
        else if (sourceMoved || targetMoved)
            navigation.CaculatePath(roadPathChanged: false);
        else if (navigation.mapNavigation.MapScaleChange())
            navigation.FreshPathNavigation_Map();

        if (sourceMoved)
            source.FreshInfo();
        if (targetMoved)
            target.FreshInfo();
    }

    /// <summary>Attaches an end to its nearest crossing and road.</summary>
    public void UpdateNavigationPoint(TrafficNavigationPoint point, List<TrafficCross> allCrossList, TrafficCrossSearchOption option)
    {
        if (!point.point.IsAlive())
            return;

        // A special stretch of road takes precedence and supplies crossings and road itself, so
        // the search option plays no part inside one.
        point.specialRoad = CheckSpeicalAreaRange(specialAreaRoadList, point.PointPosition);
        if (point.specialRoad is { } stretch)
        {
            // Copied into the end's own list, which is refilled in the open and must not be the
            // stretch's list.
            point.nearRangeCrossList.Clear();
            point.nearRangeCrossList.AddRange(stretch.connectCrossList);
            point.nearstCross = stretch.GetNearstCross(point.PointPosition);
            point.nearstRoad = stretch.GetNearstRoad(point.PointPosition, ref point.nearstWorldPosition, ref point.tf);
        }
        else
        {
            point.specialArea = CheckSpeicalAreaRange(specialNavigationAreaList, point.PointPosition);
            AttachInTheOpen(point, allCrossList, option);
        }

        point.nearstControlPoint = point.nearstRoad is { } road ? RoadPathTfToSegment(road, point.tf) : null;
    }

    /// <summary>Tries both ends of each end's road, since the nearest crossing may lie the wrong way.</summary>
    public void UpdateNearstPath(TrafficNavigationPath targetNavigation, List<TrafficCross> allCrossList)
    {
        (TrafficNavigationPoint source, TrafficNavigationPoint target) = (targetNavigation.sourcePoint, targetNavigation.targetPoint);
        // This is the route's own list, so refilling it also settles whether the next update has
        // to search again.
        List<TrafficCrossPath> candidates = targetNavigation.matchPaths;
        candidates.Clear();
        foreach (TrafficCross? to in (ReadOnlySpan<TrafficCross?>)[target.nearstCross, target.ConnectedCross()])
        {
            foreach (TrafficCross? from in (ReadOnlySpan<TrafficCross?>)[source.nearstCross, source.ConnectedCross()])
            {
                // Up to four pairs are tried, and pairs with a missing crossing are skipped. A
                // result may be a cached sequence that other routes use too, so it must not be
                // edited here.
                if (from is not null && to is not null && SearchNearstCrossPath(from, to, allCrossList, MatchCount) is { } found)
                    candidates.Add(found);
            }
        }

        GetNearstCrossPath(targetNavigation, candidates, clearList: false);
        // The choice is read from the head of the list, and without candidates the route is given
        // no crossings.
        targetNavigation.CaculatePath(candidates.Count > 0 ? candidates[0] : null, targetNavigation.supportInverse);
    }

    private static void AttachInTheOpen(TrafficNavigationPoint point, List<TrafficCross> allCrossList, TrafficCrossSearchOption option)
    {
        Vector3 position = point.navigationPosition;
        GetNearstCross(point.nearRangeCrossList, allCrossList, position, staticNearCrossCount);
        // The head of the list is taken as the nearest, so the list has to be ordered by distance.
        point.nearstCross = point.nearRangeCrossList.Count > 0 ? point.nearRangeCrossList[0] : null;
        if (point.nearstCross is not { } cross)
        {
            point.nearstRoad = null;
        }
        else if (option == TrafficCrossSearchOption.NearCross)
        {
            point.nearstRoad = GetNearstRoad(cross, position, ref point.nearstWorldPosition, ref point.tf);
        }
        else
        {
            point.nearstRoad = GetNearstRoad(point.nearRangeCrossList, position, ref point.nearstWorldPosition, ref point.tf);
            // The nearest road may not touch the nearest crossing. The crossing is then taken from
            // the road itself, by the half the end is on: a tf of 0.3 passes true, 0.8 passes
            // false.
            if (point.nearstRoad is { } road && !cross.ConnectedRoads(road))
                point.nearstCross = TrafficCross.GetTrafficCross(road, pointInFlag: point.tf <= 0.5f);
        }
    }
}
