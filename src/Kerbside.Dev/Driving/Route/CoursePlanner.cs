using Kerbside.Content.City;

namespace Kerbside.Dev.Driving;

/// <summary>Lays a course along the lanes and turns of the street plan, out of a lot and into one where it has to.</summary>
public sealed class CoursePlanner
{
    /// <summary>How far along the street a turn through a gateway reaches, and a swing onto or off a forecourt.</summary>
    private const float GatewayTurn = 12f, ForecourtSwing = 32f;

    /// <summary>The least run-up to a goal; with less, the bus goes round the block.</summary>
    private const float RunUp = 4f;

    /// <summary>In metres a second: slow enough for whichever turn comes next.</summary>
    private const float CrossingSpeed = 8f;

    private const float LotSpeed = 5f;

    private readonly List<Waypoint> points = [];

    private CoursePlanner() { }

    private static StreetPlan Plan => StreetPlan.City;

    /// <param name="start">The rear axle.</param>
    /// <param name="underWay">What is left of the course that the bus is on; a turn that it has begun is finished.</param>
    /// <param name="goal">Where to.</param>
    public static Course Lay(StreetPose start, IEnumerable<Waypoint> underWay, Goal goal)
    {
        var planner = new CoursePlanner();
        (Way way, float distance) = planner.Resume(underWay) ?? planner.SetOff(start);
        planner.Reach(way, distance, goal);
        return new Course([.. planner.points], goal);
    }

    private static Place? LotAt(Vector3 point) => Plan.Places.FirstOrDefault(place => place.Contains(point, margin: 2f));

    private static bool RunsWithTheStreet(StreetPose pose, Place lot) => Vector3.Dot(pose.Forward, lot.Forecourt.Forward) > 0.7f;

    private (Way, float)? Resume(IEnumerable<Waypoint> underWay)
    {
        foreach (Waypoint point in underWay)
        {
            if (point.Way is { } way)
                return (way, point.Distance);
            points.Add(point);
        }

        points.Clear();
        return null;
    }

    private (Way, float) SetOff(StreetPose start)
    {
        if (LotAt(start.Position) is not { } lot)
            return Plan.Nearest(start.Position, start.Forward);

        bool swings = RunsWithTheStreet(start, lot);
        float joins = MathF.Min(lot.Way.DistanceOf(start.Position) + (swings ? ForecourtSwing : GatewayTurn), lot.Way.Length);
        if (!swings)
            OffTheStreet(start, start = lot.Front.Reversed);
        OffTheStreet(start, lot.Way.Lane(joins));
        return (lot.Way, joins);
    }

    private void Reach(Way way, float distance, Goal goal)
    {
        if (LotAt(goal.Pose.Position) is { } lot)
        {
            bool swings = RunsWithTheStreet(goal.Pose, lot);
            float leaves = MathF.Max(lot.Way.DistanceOf(goal.Pose.Position) - (swings ? ForecourtSwing + RunUp : GatewayTurn), 0f);
            StreetPose inside = swings ? goal.Pose.Moved(0f, 0f, -RunUp) : lot.Front;
            Follow(way, distance, lot.Way, leaves, runUp: 0f);
            OffTheStreet(lot.Way.Lane(leaves), inside);
            OffTheStreet(inside, goal.Pose.Moved(0f, 0f, RunUp));
            return;
        }

        // On to the end of the goal's street: the next goal is not known until this one has been passed.
        (Way last, float at) = Plan.Nearest(goal.Pose.Position, goal.Pose.Forward);
        Follow(way, distance, last, at, RunUp);
        Along(last, at, last.Length);
        points.Add(new Waypoint(last.Lane(last.Length), last, last.Length) { Speed = CrossingSpeed });
    }

    private void Follow(Way way, float distance, Way last, float at, float runUp)
    {
        if (way != last || at < distance + runUp)
        {
            foreach (Way next in StreetPlan.Route(way, last).Skip(1))
            {
                Along(way, distance, way.Length);
                Through(way.TurnInto(next));
                (way, distance) = (next, 0f);
            }
        }

        Along(last, distance, at);
    }

    private void Along(Way way, float from, float to)
    {
        for (float distance = from; distance < to; distance++)
            points.Add(new Waypoint(way.Lane(distance), way, distance));
    }

    /// <summary>A bus's nose swings wide: into the oncoming lane in a right turn, and over the kerb in a left one.</summary>
    private void Through(Turn turn)
    {
        (float least, float most) = turn.Angle switch
        {
            > 30f => (1.5f, 3.6f),
            < -30f => (0f, 3.6f),
            _ => (0f, CrossSection.LaneWidth),
        };
        points.AddRange(turn.Sample(1f).SkipLast(1).Select(pose => new Waypoint(pose) { LeastShift = least, MostShift = most }));
    }

    private void OffTheStreet(StreetPose from, StreetPose to) =>
        points.AddRange(new Turn(from, to).Sample(1f).SkipLast(1).Select(pose => new Waypoint(pose) { MostShift = 0f, Speed = LotSpeed }));
}
