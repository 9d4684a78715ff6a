/*
 * Checks the polyline that the navigation lays between two points on a sketched street, and which
 * crossings count as passed on the way. Route places two bare objects at the given x and z and
 * asks the sketch's navigation for a path, and the tests compare its points, its crossings or its
 * drawing. The host is initialised before the sketch, so an engine run exists when the roads are
 * built.
 */
using Kerbside.Game.World.Guidance;

namespace Kerbside.Game.Tests.World;

/// <summary>The lines between two crossings 100 m apart, where the way is decided by the lanes and not by the search.</summary>
public sealed class RouteLineTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly RoadSketch sketch = new RoadSketch(('A', 0, 0), ('B', 0, 100)).Streets("AB");

    public RouteLineTests() => sketch.Navigation.cullInversePointFlag = false;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(2, 20, 2, 70, false, "2,20 2,50 2,70")]
    [InlineData(2, 70, 2, 20, true, "2,70 2,50 2,20")]
    [InlineData(2, 70, 2, 20, false, "2,70 2,90 -2,90 -2,50 -2,10 2,10 2,20")]
    [InlineData(2, 20, -2, 70, true, "-2,20 -2,50 -2,70")]
    [InlineData(2, 20, -2, 70, false, "2,20 2,50 2,90 -2,90 -2,70")]
    [InlineData(-9, 20, -9, 30, true, "-9,20 -9,30")]
    public void Within_a_street_the_line_runs_against_its_lane_only_when_it_may(
        float busX, float busZ, float goalX, float goalZ, bool supportInverse, string line)
    {
        // Traffic at x = 2 runs towards larger z and at x = -2 back. From 2,70 to 2,20 the line
        // goes straight back through 2,50 when inverse travel is allowed, and otherwise loops
        // round by 2,90, -2,90, -2,10 and 2,10.
        sketch.Navigation.supportInverse = supportInverse;
        Assert.Equal(line, RoadSketch.Spell(Route(busX, busZ, goalX, goalZ)));
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(2, 40, 22, 70, "B")]
    [InlineData(2, 25, 22, 30, "A")]
    [InlineData(22, 30, 22, 70, "")]
    [InlineData(6, 14, 6, 86, "AB")]
    public void Where_a_detour_joins_the_same_crossings_only_those_on_the_shorter_way_are_passed(
        float busX, float busZ, float goalX, float goalZ, string passed)
    {
        // A and B are now joined twice, so the pair of crossings alone no longer tells which of
        // them a route goes through.
        sketch.Street('A', 'B', bulge: 40f);
        sketch.Built();
        var path = new TrafficCrossPath([sketch['A'], sketch['B']]);
        path.CaculatePath(Route(busX, busZ, goalX, goalZ), roadPathChanged: true);

        Assert.Equal(passed, sketch.Spell(path.availableCrossList));
    }

    [Fact]
    public void An_end_knows_which_way_its_road_runs_and_an_author_sees_the_line()
    {
        TrafficNavigationPath route = Route(2, 20, 2, 70);
        Assert.True(route.sourcePoint.IsPointInConnect() && route.targetPoint.IsPointOutConnect());

        var gizmos = new Gizmos();
        TrafficNavigation.DrawLine(gizmos, route);
        // The sequences are compared in order, so there must be one sphere for each path point.
        Assert.Equal(route.crossPath.worldPathPoints, gizmos.Spheres.Select(sphere => sphere.Centre));
        Assert.Equal(4, gizmos.Lines.Count);
    }

    private TrafficNavigationPath Route(float busX, float busZ, float goalX, float goalZ) =>
        sketch.Navigation.AddNavigation(RoadSketch.Thing(busX, busZ), RoadSketch.Thing(goalX, goalZ), NavigationOption.None)!;
}
