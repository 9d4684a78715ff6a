/*
 * Checks the one shared street plan as plain geometry and graph data, with no game running. Most
 * tests walk over the plan's ways and sample poses along them, so a new street is covered as soon
 * as it joins the plan. Only the route test names its streets, and its expected strings must
 * follow any change to the map.
 */
using Kerbside.Content.City;

namespace Kerbside.Content.Tests.City;

public sealed class StreetPlanTests
{
    private static StreetPlan Plan => StreetPlan.City;

    [Fact]
    public void The_longest_bus_can_follow_every_lane_through_every_crossing()
    {
        const float TurningRadius = 12f, SteepestSlope = 0.12f;
        foreach (Way way in Plan.Ways)
        {
            Assert.NotEmpty(way.Exits);
            foreach (Way exit in way.Exits)
            {
                // Each piece drops its last pose because the next begins there. A repeated pose
                // would give a step of length zero, which the strict comparison for tightness
                // below rejects.
                StreetPose[] path = [.. way.Sample(2f)[..^1], .. way.TurnInto(exit).Sample(2f)[..^1], exit.Lane(0f)];
                foreach ((StreetPose from, StreetPose to) in path.Zip(path.Skip(1)))
                {
                    Vector3 step = to.Position - from.Position;
                    float turned = MathF.Abs(Scalar.DeltaAngle(from.Yaw, to.Yaw)) * Scalar.DegToRad;
                    Assert.True(step.AngleTo(from.Forward) < 6f, $"{way} into {exit} jumps at {from.Position}.");
                    // An arc's length is its angle times its radius, so a step of 2 m may turn by
                    // at most 2 / 12 rad, about 9.5 degrees.
                    Assert.True(turned * TurningRadius < step.Length(), $"{way} into {exit} is too tight at {from.Position}.");
                    Assert.True(MathF.Abs(from.Forward.Y) < SteepestSlope, $"{way} is too steep.");
                }
            }
        }
    }

    [Fact]
    public void A_point_in_a_lane_is_found_on_its_own_way()
    {
        foreach (Way way in Plan.Ways)
        {
            // Off the middle on purpose: on a way of 100 m the answer must be 40, and measuring
            // from the wrong end would give 60.
            StreetPose pose = way.KerbLane(way.Length * 0.4f);
            (Way found, float distance) = Plan.Nearest(pose.Position);
            Assert.Same(way, found);
            Assert.Equal(way.Length * 0.4f, distance, 0.1f);
            Assert.Same(way.Reverse, Plan.Nearest(pose.Position, -pose.Forward).Way);
        }
    }

    [Theory]
    [InlineData("Station", "Market", "Plaza", "Opera", "Station Market Plaza Opera")]
    [InlineData("Eastgate", "Farm", "Northgate", "Opera", "Eastgate Farm Windmill Northgate Opera")]
    [InlineData("Quay", "Cannery", "Quay", "Cannery", "Quay Cannery Anchor Quay Cannery")]
    public void A_route_is_the_shortest_drive_without_a_u_turn(string from, string to, string goalFrom, string goalTo, string expected)
    {
        List<Way> route = StreetPlan.Route(Plan.Way(from, to), Plan.Way(goalFrom, goalTo));
        // Each way adds only the name of its far end, so the start is put in front. In the third
        // case start and goal are the same way, and the drive is a full lap by Anchor, not an
        // empty route.
        Assert.Equal(expected, string.Join(' ', route.Select(way => way.To.Name).Prepend(from)));
    }

    [Fact]
    public void Places_lie_beside_level_streets_and_across_none()
    {
        Vector3[] edges = [.. Plan.Ways.SelectMany(way => way.Sample(3f, CrossSection.Edge - 0.5f)).Select(pose => pose.Position)];
        foreach (Place place in Plan.Places)
        {
            Assert.Equal(place.Way.From.Position.Y, place.Way.To.Position.Y);
            Assert.False(edges.Any(edge => place.Contains(edge)), $"{place.Name} lies across a street.");
        }
    }
}
