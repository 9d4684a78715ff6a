using Kerbside.Content.City;
using Kerbside.Game.Catalogue;
using Kerbside.Game.World.Guidance;
using Kerbside.Game.World.Roads;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Content.World;

public sealed partial class RoadNetwork
{
    /// <summary>Traffic crosses in a straight line where its way turns by fewer degrees than this.</summary>
    private const float GentleTurn = 10f;

    private const float TurnSpacing = 8.5f;

    /// <summary>
    /// A car aims well ahead and so cuts every bend. A turning lane lies this far outside the path that cars should take.
    /// </summary>
    private const float TurnSwing = 0.7f;

    /// <summary>A bus is known by its middle, and is in a crossing before that is.</summary>
    private const float BusNose = 5f;

    /// <summary>The path between each pair of crossings, by their indices. It is the same in every scene, and slow to search for.</summary>
    private static int[][]? knownPaths;

    private static TrafficCrossPointInfo Marker(ControlPoint end) => end.Owner.GetOrAdd<TrafficCrossPointInfo>();

    private void FillPathCache()
    {
        List<TrafficCross> crossings = Navigation.crossList;
        if (knownPaths is null)
        {
            Navigation.CacheCrossPathList();
            knownPaths = [.. Navigation.crossPathList.Select(entry => entry.path.Select(cross => crossings.IndexOf(cross)).ToArray())];
            return;
        }

        Navigation.crossPathList.AddRange(knownPaths.Select(path => new TrafficCrossPath([.. path.Select(index => crossings[index])])));
    }

    private void AddCrossing(Crossing crossing, SceneObject turns)
    {
        SceneObject middle = Navigation.crossParent!.Owner.Child(crossing.Name, crossing.Position);
        TrafficCross cross = middle.Add<TrafficCross>();
        foreach (Way leaving in crossing.Leaving)
        {
            List<TrafficCrossPointInfo> side = [Marker(roads[leaving].First), Marker(roads[leaving.Reverse].Last)];
            side.ForEach(end => end.targetTrafficCross = cross);
            cross.directions.Add(new TrafficCross.RoadDirection(side));
            foreach (Way exit in leaving.Reverse.Exits)
                Link(leaving.Reverse, exit, turns);
        }

        middle.Layer = GameLayers.CarTriggerPoint;
        middle.Add(new SphereCollider { IsTrigger = true, Radius = crossing.Reach + BusNose });
        middle.Add<RightOfWay>();
    }

    /// <summary>A car that made straight for the next road would cut across the kerb, so a turn has a lane of its own.</summary>
    private void Link(Way from, Way into, SceneObject turns)
    {
        Turn turn = from.TurnInto(into);
        TrafficCrossPointInfo end = Marker(roads[from].Last);
        if (MathF.Abs(turn.Angle) < GentleTurn)
        {
            end.AddNextSegments(Marker(roads[into].First));
            return;
        }

        IEnumerable<Vector3> points =
            turn.Sample(TurnSpacing)[1..^1].Select(pose => pose.Point(-MathF.CopySign(TurnSwing, turn.Angle), 0f, 0f));
        Spline lane = Spline.Create($"{from}-{into.To}", turns, points, Interpolation.Linear);
        lane.Last.Owner.Add(new TrafficPointInfo { nextSegments = [roads[into].First] });
        end.nextPoints.Add(lane.First);
    }
}
