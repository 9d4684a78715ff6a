/*
 * Tests the line that the small map draws between consecutive steps of every campaign route. One
 * navigation path is reused: its end points are moved to a pair of steps, the game runs a few
 * frames, and the two ends of the resulting line are compared with the lanes there. Faults are
 * gathered, so one run reports every bad pair.
 */
using Kerbside.Content.City;
using Kerbside.Content.Levels;
using Kerbside.Content.Screens;
using Kerbside.Content.World;
using Kerbside.Game.World.Guidance;

namespace Kerbside.Content.Tests.Levels;

public sealed class BaySideTests
{
    /// <summary>
    /// A newcomer follows the map. A route that begins behind the bus, or comes into a stop's street from its far end, leads into the
    /// oncoming lane, with the bay across the road.
    /// </summary>
    [Fact]
    public void The_maps_route_to_each_step_leads_on_the_way_the_bus_faces_and_into_the_lane_of_its_bay()
    {
        using TestGame game = TestGame.Empty();
        RoadNetwork roads = RoadNetwork.Build();
        using (Construction.Begin())
            MiniMapPanel.Build(Ui.Canvas(), roads);
        TrafficNavigationPath route = roads.Navigation.targetNavigationList.Single();

        var faults = new List<string>();
        foreach (Route level in Campaign.Routes)
        {
            for (int i = 1; i < level.Itinerary.Count; i++)
            {
                (Spot from, Spot to) = (level.Itinerary[i - 1], level.Itinerary[i]);
                route.sourcePoint.point!.Position = from.Lane.Position;
                route.targetPoint.point!.Position = to.Bay.Position;
                game.Step(3);
                List<Vector3> line = route.crossPath.worldPathPoints;
                // Direction is taken over more than 6 m, so that a short jog at the end of the
                // line does not decide it.
                float leaving = Heading(line[0], line.First(point => Vector3.Distance(point, line[0]) > 6f), from.Lane);
                float arriving = Heading(line.Last(point => Vector3.Distance(point, line[^1]) > 6f), line[^1], to.Bay);
                // The headings are cosines, so 0.5 allows up to 60 degrees off the lane. A start
                // in a lot is excused from the leaving check.
                if ((!from.IsInLot && leaving < 0.5f) || arriving < 0.5f)
                    faults.Add($"{level}, {from} to {to}: leaves at {leaving:0.0}, arrives at {arriving:0.0}");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// Gives 1 along the lane, 0 across it and -1 against it, with height ignored.
    /// </summary>
    private static float Heading(Vector3 from, Vector3 to, StreetPose lane) =>
        Vector3.Dot((to - from).Flat().Normalized(), lane.Forward.Flat().Normalized());
}
