/*
 * Turns the crossings left in availableCrossList into control points for the line. CollectMiddle
 * joins neighbouring crossings by their shortest road, while CollectEnds covers the stretches from
 * the source to the first crossing and from the last one to the target. Where ends.Inverse is set,
 * a road may be followed against its direction; otherwise the line turns round by way of the
 * inverse road. CollectEnds only appends, so the start and end lists must be empty before it runs.
 */
using Kerbside.Game.World.Roads;
using static Kerbside.Game.World.Guidance.TrafficNavigation;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficCrossPath
{
    private const int Last = TrafficNavigationRoadAdapter.Last;

    private void CollectMiddle()
    {
        middleSegmentPath.Clear();
        for (int i = 1; i < availableCrossList.Count; i++)
            AddPointToList(middleSegmentPath, availableCrossList[i - 1].ShortestRoad(availableCrossList[i], forward: true), 0, Last);
    }

    private void CollectEnds(in Ends ends)
    {
        if (availableCrossList.Count == 0)
        {
            CollectWithinStreet(ends);
            return;
        }

        CollectFromSource(availableCrossList[0], ends);
        // With a single crossing both stretches share the start list, so the source's has to be
        // collected first.
        CollectToTarget(availableCrossList.Count == 1 ? startSegmentPath : endSegmentPath, availableCrossList[^1], ends);
    }

    private void CollectFromSource(TrafficCross cross, in Ends ends)
    {
        bool leadsThere = cross.IsPointOutConnect(ends.SourceRoad);
        if (!leadsThere && ends.Inverse)
        {
            AddPointToList(startSegmentPath, ends.SourceRoad, ends.Source.pointIndexBackward, 0);
            return;
        }

        // Without leave to go backwards, the line runs to the far end of the source's road before
        // the inverse road brings it back to the crossing.
        AddPointToList(startSegmentPath, ends.SourceRoad, ends.Source.pointIndexForward, Last);
        if (!leadsThere)
            AddPointToList(startSegmentPath, cross.GetInverseConnectedRoad(ends.SourceRoad), 0, Last);
    }

    private static void CollectToTarget(List<ControlPoint> list, TrafficCross cross, in Ends ends)
    {
        bool startsThere = cross.IsPointInConnect(ends.TargetRoad);
        if (!startsThere && ends.Inverse)
        {
            AddPointToList(list, ends.TargetRoad, Last, ends.Target.pointIndexForward);
            return;
        }

        if (!startsThere)
            AddPointToList(list, cross.GetInverseConnectedRoad(ends.TargetRoad), 0, Last);
        AddPointToList(list, ends.TargetRoad, 0, ends.Target.pointIndexBackward);
    }

    /// <summary>No crossing lies between the ends: the line follows the target's road, after turning round if it has to.</summary>
    private void CollectWithinStreet(in Ends ends)
    {
        (TrafficNavigationPoint source, TrafficNavigationPoint target) = (ends.Source, ends.Target);
        // True when one of the two roads begins at the crossing and the other does not, so that
        // they run opposite ways.
        bool opposed = ends.SourceCross.IsPointInConnect(ends.SourceRoad) != ends.SourceCross.IsPointInConnect(ends.TargetRoad);
        if (ends.Inverse || !opposed)
        {
            (int index, float tf) = JoinTargetRoad(ends);
            if (tf <= target.tf)
            {
                // From segment 2 to a target with pointIndexBackward 5 this adds points 3 to 5.
                // Within one segment no control point lies between the ends, and none is added.
                if (index < target.pointIndexBackward)
                    AddPointToList(startSegmentPath, ends.TargetRoad, index + 1, target.pointIndexBackward);
                return;
            }

            if (ends.Inverse)
            {
                // The target lies behind, so the points run downwards: from segment 5 to a
                // pointIndexForward of 3 they are 5, 4, 3.
                if (index >= target.pointIndexForward)
                    AddPointToList(startSegmentPath, ends.TargetRoad, index, target.pointIndexForward);
                return;
            }
        }

        AddPointToList(startSegmentPath, source.nearstRoad, source.pointIndexForward, Last);
        // An opposed target road itself leads back; one that runs the same way can only be entered
        // again from its start, after the inverse road.
        if (!opposed)
            AddPointToList(startSegmentPath, source.GetInverseConnectedRoad(), 0, Last);
        AddPointToList(startSegmentPath, ends.TargetRoad, 0, target.pointIndexBackward);
    }

    /// <summary>The segment and the relative position at which the source meets the target's road.</summary>
    private static (int Index, float Tf) JoinTargetRoad(in Ends ends)
    {
        TrafficNavigationPoint source = ends.Source;
        // The caller compares the result with target.tf, which needs a position on the target's
        // own road. The source's own values serve when the road is the same or no nearest point is
        // found.
        if (ends.SourceRoad == ends.TargetRoad
            || GetNearestPoint(ends.TargetRoad, source.navigationPosition, out Vector3 nearest, out float tf) is not { } segment)
        {
            return (source.pointIndexBackward, source.tf);
        }

        if (staticUseInveRoadPoint)
            source.FreshInverRoadInfo(segment, nearest, tf);
        return (segment.Index, tf);
    }
}
