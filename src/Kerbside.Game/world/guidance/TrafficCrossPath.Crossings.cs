/*
 * Cuts a sequence of crossings down to those that the line between the two ends has to pass. The
 * work is done on availableCrossList, so path stays whole for the next call. Distances decide
 * where the connections alone leave a choice, and an empty result means that no crossing is
 * passed.
 */
using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficCrossPath
{
    /// <summary>Drops the crossings that lie behind the source or beyond the target.</summary>
    private void ChoosePassedCrossings(in Ends ends)
    {
        List<TrafficCross> passed = availableCrossList;
        passed.Clear();
        passed.AddRange(path);
        if (passed.Count == 0)
            return;

        bool onOneSide = passed[0].ConnectedCross(ends.SourceRoad, ends.TargetRoad);
        // A detour such as A, B, C, D shrinks to A, D when A and D are connected, which hands it
        // to the rules for a pair below.
        if (passed.Count > 2 && onOneSide && passed[0].ConnectedCross(passed[^1]))
            passed.RemoveRange(1, passed.Count - 2);

        if (passed.Count == 1)
        {
            if (onOneSide)
                passed.Clear();
        }
        else if (passed.Count > 2 || !passed[0].AmbiguousConnectedCross(passed[1]))
        {
            TrimOuterCrossings(ends);
        }
        else if (!onOneSide)
        {
            passed.RemoveAt(CostThrough(passed[0], ends) < CostThrough(passed[1], ends) ? 1 : 0);
        }
        else if (StaysOnItsStreet(passed[0], passed[1], ends))
        {
            passed.Clear();
        }
    }

    private void TrimOuterCrossings(in Ends ends)
    {
        (TrafficCross second, TrafficCross lastButOne) = (availableCrossList[1], availableCrossList[^2]);
        // From a pair, the two tests together can take both crossings away.
        if (ends.Target.ConnectedCross(lastButOne))
            availableCrossList.Remove(availableCrossList[^1]);
        if (ends.Source.ConnectedCross(second))
            availableCrossList.RemoveAt(0);
    }

    /// <summary>
    /// Relative positions count from the road's start: 0.25 on a road of 100 leaves 75 to a
    /// crossing at its end, but 25 to one at its start.
    /// </summary>
    private static float CostThrough(TrafficCross cross, in Ends ends) =>
        (cross.IsPointOutConnect(ends.SourceRoad) ? 1f - ends.Source.tf : ends.Source.tf) * ends.SourceRoad.Length
        + (cross.IsPointInConnect(ends.TargetRoad) ? ends.Target.tf : 1f - ends.Target.tf) * ends.TargetRoad.Length;

    /// <summary>Both ends are on one of several streets between two crossings: is that better than going round by the shortest?</summary>
    private static bool StaysOnItsStreet(TrafficCross first, TrafficCross second, in Ends ends)
    {
        if (first.ShortestRoad(second, forward: true) is not { } shortest)
            return true;

        float gap = MathF.Abs(ends.Source.tf - ends.Target.tf), length = ends.SourceRoad.Length;
        // On a road of 100 with ends at 0.1 and 0.9, staying costs 80; going round by a road of 50
        // costs 20 + 50 = 70 and wins.
        return first.ConnectedCross(ends.SourceRoad, shortest) || gap * length <= (1f - gap) * length + shortest.Length;
    }
}
