/*
 * Follows whole routes from a bus to a goal on the horseshoe map and checks both the points of the
 * route and the markers that show it. Show adds or reuses the route between the two, Line moves
 * the bus, steps the host once and spells the route, and Shown counts the active legs and dots. A
 * route of n points has n - 1 legs and n dots, and an empty one has none. The constructor supplies
 * the marker prefabs before a route is made.
 */
using Kerbside.Game.World.Guidance;
using Kerbside.Game.World.Roads;

namespace Kerbside.Game.Tests.World;

public sealed class RouteGuidanceTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly RoadSketch sketch = RoadSketch.Horseshoe();
    /// <summary>
    /// The bus stands on the lane from A to B and the goal on the lane from B to C, so a normal
    /// route turns once, at B.
    /// </summary>
    private readonly Transform bus = RoadSketch.Thing(2, 20), goal = RoadSketch.Thing(80, 98);

    public RouteGuidanceTests() => Navigation.worldNavigationPathConfigure = new TrafficWorldNavigationItems
    {
        itemParent = new SceneObject("Markers").Transform,
        straightItemPrefab = new SceneObject("Leg"),
        dotItemPrefab = new SceneObject("Dot"),
    };

    private TrafficNavigation Navigation => sketch.Navigation;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_route_follows_the_roads_and_shrinks_as_the_bus_nears_its_goal()
    {
        TrafficNavigationPath route = Show();
        Assert.Equal("2,20 2,50 2,90 10,98 50,98 80,98", Line(route));
        Assert.Equal("B", sketch.Spell(route.crossPath.availableCrossList));
        Assert.Equal((5, 6), Shown(route));
        // The first leg runs from (2, 20) to (2, 50): 30 m shown at a scale of 3, so one unit of
        // scale covers 10 m.
        Assert.Equal(3f, route.worldNavigation.straightItems[0]!.Transform.LocalScale.Z, 0.01f);

        Assert.Equal("60,98 80,98", Line(route, busAt: (60, 98)));
        Assert.Equal((1, 2), Shown(route));
        // Four of the five legs are now inactive but stay in the list for later use.
        Assert.Equal(5, route.worldNavigation.straightItems.Count);

        // With 9 m to go the route is empty, while at 20 m it was still drawn.
        Assert.Equal("", Line(route, busAt: (71, 98)));
        Assert.Equal((0, 0), Shown(route));
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(true, "-2,40 -2,50 -2,90 10,98 50,98 80,98")]
    [InlineData(false, "-2,40 -2,10 2,10 2,50 2,90 10,98 50,98 80,98")]
    public void A_bus_that_heads_the_wrong_way_is_led_back_along_its_lane_or_round_by_the_other(bool supportInverse, string expected)
    {
        (Navigation.supportInverse, bus.Position) = (supportInverse, new Vector3(-2, 0, 40));
        Assert.Equal(expected, Line(Show()));
    }

    [Fact]
    public void An_end_without_a_road_hides_the_route_until_it_has_one_again()
    {
        TrafficNavigationPath route = Show();

        // The roads begin 10 m north of A, so this place is some 40 m from the nearest one. The
        // route empties but is not deleted, and recovers on the next move.
        Assert.Equal("", Line(route, busAt: (0, -30)));
        Assert.Equal((0, 0), Shown(route));
        Assert.StartsWith("2,30 2,50", Line(route, busAt: (2, 30)));
    }

    [Fact]
    public void Routes_are_reused_toggled_and_deleted()
    {
        // The Map option makes a route without world markers. Asking again for the same pair
        // returns the same object with the new option applied.
        TrafficNavigationPath route = Show(NavigationOption.Map);
        Assert.Equal((0, 0), Shown(route));
        Assert.Same(route, Show());
        Assert.Equal((5, 6), Shown(route));

        Navigation.ToggleNavigation();
        // While switched off the route is not worked out again: it still begins at the old place
        // of the bus.
        Assert.StartsWith("2,20", Line(route, busAt: (2, 30)));
        Assert.Equal((0, 0), Shown(route));
        Navigation.ToggleNavigation();
        Assert.Equal((5, 6), Shown(route));

        Navigation.DeleteNavigation(bus, goal);
        Assert.Equal((0, 0), Shown(route));
        Assert.Empty(Navigation.targetNavigationList);
        // A missing goal gives null and a logged error instead of an exception.
        Assert.Null(Navigation.AddNavigation(bus, null, NavigationOption.Both));
        Assert.Equal(["Error: Empty Targets "], host.Errors);
    }

    [Fact]
    public void A_route_takes_a_new_goal_at_once_replaces_lost_markers_and_hides_when_its_goal_is_gone()
    {
        TrafficNavigationPath route = Show();
        // Destroying a marker from outside leaves a dead entry in the list, which the next update
        // has to replace.
        TrafficNavigation.DestroyObject(route.worldNavigation.straightItems[0]!);
        host.Step();
        Transform nearer = RoadSketch.Thing(2, 70);
        // Null for the start keeps the bus. The checks follow without a step, so the call itself
        // must rebuild the route and its markers.
        Navigation.ChangeNavigationPoint(route, null, nearer);
        Assert.Equal(("2,20 2,50 2,70", (2, 3)), (RoadSketch.Spell(route), Shown(route)));
        Assert.True(route.worldNavigation.straightItems[0].IsAlive());

        nearer.Owner.DestroyNow();
        host.Step();
        Assert.Equal((0, 0), Shown(route));
        // The lost goal is reported once in this step, and the markers are hidden.
        Assert.Equal(["Error: Null Navigation Point"], host.Errors);
    }

    [Fact]
    public void Only_the_shortest_few_of_a_list_of_candidates_are_kept()
    {
        TrafficNavigationPath route = Show();
        route.matchPathCount = 2;
        // The candidates are neither sorted nor listed shortest first, and clearing drops the
        // matches that Show left on the route.
        List<TrafficCrossPath> candidates =
            [.. ((string[])["BCDCB", "B", "BCB"]).Select(names => new TrafficCrossPath([.. names.Select(name => sketch[name])]))];
        TrafficNavigation.GetNearstCrossPath(route, candidates, clearList: true);

        Assert.Equal(["B", "BCB"], route.matchPaths.Select(path => sketch.Spell(path.path)));
    }

    [Fact]
    public void Inside_a_special_road_an_end_keeps_to_its_roads_however_near_another_is()
    {
        Transform place = RoadSketch.Thing(2, 20);
        Navigation.specialAreaRoadList.Add(place.Owner.Add(new TrafficNavigationSpecialRoads
        {
            areaRangeList = [place.Owner.Add(new BoxCollider { Size = new Vector3(10f) })],
            crossPointList = [sketch['C'].Transform, null, sketch['D'].Transform],
        }));
        host.Step();

        // The bus is on the lane at x = 2, but its area allows only the road between C and D, so
        // the route starts at the nearest point there, on the lane at x = 98.
        Assert.StartsWith("98,20", Line(Show()));
        Assert.Equal(["SpecialRoads_0 --> Have Null Traffic Point At :1"], host.Errors);
    }

    [Theory]
    [InlineData(0f, 2f, 0f, 7f, false)]
    [InlineData(0f, 5f, 5f, 5f, false)]
    [InlineData(0f, 5f, 0f, 10f, true)]
    [InlineData(0f, 31f, 5f, 31f, true)]
    public void A_short_hook_at_the_start_of_a_line_is_cut(float x1, float z1, float x2, float z2, bool kept)
    {
        List<Vector3> line = [default, new(x1, 0, z1), new(x2, 0, z2), new(x2, 0, 100), new(x2, 0, 200)];
        TrafficNavigation.CullInversePoint(line, laneWidth: 3.5f, cullDistanceThreshold: 30f);
        Assert.Equal(kept, line.Contains(new Vector3(x1, 0, z1)));
    }

    private static (int Legs, int Dots) Shown(TrafficNavigationPath route) =>
        (route.worldNavigation.straightItems.Count(item => item!.ActiveSelf),
            route.worldNavigation.dotItems.Count(item => item!.ActiveSelf));

    private TrafficNavigationPath Show(NavigationOption option = NavigationOption.Both) => Navigation.AddNavigation(bus, goal, option)!;

    private string Line(TrafficNavigationPath route, (float X, float Z)? busAt = null)
    {
        // The pattern matches only when a place is given; without one the bus stays put and the
        // step alone updates the route.
        if (busAt is var (x, z))
            bus.Position = new Vector3(x, 0f, z);
        host.Step();
        return RoadSketch.Spell(route);
    }
}
