/*
 * Checks the road graph on small hand-made maps: distances and directions along a road, the order
 * of roads and lanes at a crossing, path search and its cache, nearest crossings and special
 * areas. Most maps come from RoadSketch, which names crossings by letters, so that a path can be
 * compared as a word such as "ABC". Tests of a single road build a Spline directly, with uneven
 * segments, so that a fraction of its length differs from a fraction of its segment count. The
 * order in which crossings are listed matters, because ties and cache entries follow it.
 */
using Kerbside.Game.World.Guidance;
using Kerbside.Game.World.Roads;

namespace Kerbside.Game.Tests.World;

public sealed class RoadGraphTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Roads_between_two_crossings_come_shortest_first_and_a_missing_direction_is_logged()
    {
        var sketch = new RoadSketch(('A', 0, 0), ('B', 0, 100));
        // The detour is added first, so list order cannot pass for sorting. Its middle lies 40 m
        // aside, which makes it about 113 m long against 80 m for the direct road.
        Spline detour = sketch.OneWay('A', 'B', bulge: 40f), direct = sketch.OneWay('A', 'B');
        sketch.Built();

        Assert.Equal([direct, detour], sketch['A'].ConnectedRoads(sketch['B'], forward: true, out bool ambiguous));
        Assert.True(ambiguous && sketch['A'].AmbiguousConnectedCross(sketch['B']));
        Assert.Empty(host.Errors);
        // Both roads run from A to B, so B has none towards A: the answer is null and one error
        // names the pair.
        Assert.Null(sketch['B'].GetInverseConnectedRoad(direct));
        Assert.Equal(["B --> A -> Didn't have forward  connect roads "], host.Errors);
        // Asked from B to A, the length is still that of the shorter road between them: 100 m less
        // 10 m at either end.
        Assert.Equal(80f, TrafficNavigation.GetPathLenght([sketch['B'], sketch['A']]), 0.01f);
    }

    [Fact]
    public void A_position_is_found_on_a_road_that_has_been_moved_and_turned()
    {
        Spline road = Spline.Create("Road", null, [default, new(0, 0, 30), new(0, 0, 50), new(0, 0, 120)], Interpolation.Linear);
        // The quarter turn lays the road along +x, so a point at local z stands at world x = 5 +
        // z.
        road.Transform.SetPose(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));

        Assert.Same(road[1], TrafficNavigationRoadAdapter.GetNearestPoint(road, new Vector3(45, 0, 7), out Vector3 nearest, out float tf));
        // World x 45 is 40 m along a road of 120 m, hence 1/3. The fraction counts metres: counted
        // by segments, halfway along the second of three would be 0.5.
        Assert.Equal(1f / 3f, tf, 0.001f);
        Assert.True(Vector3.Distance(new Vector3(45, 0, 0), nearest) < 0.05f);
        // A fraction beyond 1 still yields a segment, the last one.
        Assert.Same(road[2], TrafficNavigationRoadAdapter.TfToSegment(road, 1.5f));
    }

    [Fact]
    public void A_road_answers_for_distances_directions_and_both_spaces()
    {
        Spline road = Spline.Create("Road", null, [default, new(0, 0, 30), new(0, 0, 50), new(0, 0, 120)], Interpolation.Linear);
        road.Transform.Position = Vector3.Right * 5f;
        Spline other = Spline.Create("Other", null, [default, new(0, 0, 120)]);

        // The second segment starts at 30 m, so 40 m leaves 10 m inside it, which is half of its
        // 20 m.
        Assert.Equal((road[1], 10f), (TrafficNavigationRoadAdapter.DistanceToSegment(road, 40f, out float left), left));
        Assert.Equal((road[1], 0.5f), (TrafficNavigationRoadAdapter.TfToSegment(road, 1f / 3f, out float within), within));
        // The start of the second segment is at 30 / 120 = 0.25 of the road, and the same fraction
        // leads back to z = 30 below.
        Assert.Equal(0.25f, TrafficNavigationRoadAdapter.LocalFToTF(road[1], 0f));
        Assert.Equal(new Vector3(5, 0, 30), TrafficNavigation.RoadPathWorldPosition(road, 0.25f));
        Assert.Equal(Vector3.Right * -5f, TrafficNavigation.RoadPathLocalPosition(road, Vector3.Zero));
        Assert.Equal(Vector3.Right * 5f, TrafficNavigation.RoadPathWorldPosition(road, Vector3.Zero));
        // For a road heading +z the rightward vector is -x, the opposite of the right that
        // RoadSketch uses to place lanes; mind the sign when combining them.
        Assert.Equal(
            (Vector3.Forward, Vector3.Up, new Vector3(-1, 0, 0)),
            (TrafficNavigation.TfToForward(road, 0f), TrafficNavigation.TfToUpward(road, 0f), TrafficNavigation.TfToRightward(road, 0f)));
        // The point is 3 m from the road at x = 5 but 2 m from the one at x = 0.
        Assert.Same(other, TrafficNavigation.GetNearstRoad([road, other], new Vector3(2, 0, 9)));
    }

    [Fact]
    public void A_crossing_moves_to_the_middle_of_its_sides_and_orders_its_lanes_from_left_to_right()
    {
        var sketch = new RoadSketch(('A', 0, 0), ('B', 0, 100));
        Spline inner = sketch.OneWay('A', 'B'), outer = sketch.OneWay('A', 'B');
        // Lanes lie 2 m to the right, so inner runs at x = 2 and outer now at x = 6. The move
        // comes before Built, so the crossings are set up with the final places.
        outer.Transform.Position = Vector3.Right * 4f;
        sketch.Built();
        TrafficCross cross = sketch['A'];
        List<TrafficCross> known = [sketch['B']];
        // B is in the list already and must not be added twice.
        cross.AddConnectedCross(known);
        Assert.Equal("B", sketch.Spell(known));
        Assert.Equal(cross.ConnectedRoads(), cross.ConnectedRoads(sketch['B'], forward: true));

        cross.SetToCrossCenterPosition();
        // The middle of the ends at (2, 10) and (6, 10) is (4, 10).
        Assert.Equal(new Vector3(4, 0, 10), cross.Transform.Position);
        // Both ends are put on one side in reverse order, so the sort has something to change.
        cross.directions = [new() { allPoints = [.. cross.directions.SelectMany(side => side.allPoints).Reverse()] }];
        cross.directions[0].pointInList = [.. cross.directions[0].allPoints];
        cross.SortLanesIndex();
        Assert.Equal([inner, outer], cross.directions[0].pointInList.Select(end => end.controlPoint.Spline));
    }

    [Fact]
    public void In_play_a_volume_can_show_its_aids_again_but_its_boxes_stay_off()
    {
        TrafficNavigationSpecialRoads volume = new SceneObject("Volume").Add<TrafficNavigationSpecialRoads>();
        SceneObject part = volume.Owner.Child("Part");
        (BoxCollider box, MeshRenderer aid) = (part.Add<BoxCollider>(), part.Add<MeshRenderer>());
        // The volume collects its boxes from its children here, before the step that switches them
        // and the visual aids off.
        volume.GetAreaRangeList();
        host.Step();
        Assert.False(aid.Enabled);

        volume.ToggleGizmoItems();
        // The area test still finds the origin inside although the box is disabled, so it must not
        // depend on the collider being active.
        Assert.Equal((true, false, true), (aid.Enabled, box.Enabled, volume.CheckInArea(default, ignoreUp: false)));
    }

    [Fact]
    public void Tidying_keeps_only_ends_and_corners_and_markers_stay_on_the_ends()
    {
        Spline road = Spline.Create("Road", null, [default, new(0, 0, 10), new(0, 0, 20), new(10, 0, 20), new(20, 0, 20)]);
        // The points at (0, 10) and (10, 20) lie on straight stretches and go; (0, 20) stays
        // because the road turns there.
        road.Owner.Add(new TrafficNavigation { trafficRoads = [road] }).RemoveStraightPoints();
        Assert.Equal([default, new(0, 0, 20), new(20, 0, 20)], road.ControlPoints.Select(point => point.Position));

        // After tidying, road[1] is the corner, not an end. A marker there is destroyed by the
        // lookup, while the last point gets one though none was added.
        TrafficCrossPointInfo stray = road[1].Owner.Add<TrafficCrossPointInfo>();
        Assert.Null(TrafficCrossPointInfo.GetTrafficCrossPointInfo(road[1], false));
        Assert.False(stray.IsAlive());
        Assert.NotNull(TrafficCrossPointInfo.GetTrafficCrossPointInfo(road.Last, false));
    }

    [Theory]
    [InlineData('A', "A")]
    [InlineData('C', "ABC")]
    [InlineData('D', "")]
    public void The_search_gives_up_on_paths_through_more_than_half_the_crossings(char target, string expected)
    {
        RoadSketch sketch = RoadSketch.Horseshoe();
        TrafficNavigation navigation = sketch.Navigation;
        // A and D are not joined directly. Of four crossings, a path over three is still found but
        // ABCD is not; the null result is then spelled as no letters.
        Assert.Equal(expected, sketch.Spell(navigation.SearchNearstCrossPath(sketch['A'], sketch[target], navigation.crossList, 10)?.path));
    }

    [Fact]
    public void A_sequence_is_extended_by_the_neighbours_that_it_lacks_while_they_have_visits_left()
    {
        RoadSketch sketch = RoadSketch.Horseshoe();
        var visits = new Dictionary<TrafficCross, int> { [sketch['A']] = 1, [sketch['C']] = 1 };
        List<List<TrafficCross>> extensions = [];

        // From B both A and C can be reached, but A is already in the sequence. Adding C uses up
        // its single visit.
        TrafficNavigation.GetNextPaths(extensions, [sketch['A'], sketch['B']], visits);
        Assert.Equal(["ABC"], extensions.Select(sketch.Spell));
        // C has no visit left now, so only A extends B. The list is refilled by each call: ABC is
        // gone.
        TrafficNavigation.GetNextPaths(extensions, [sketch['B']], visits);
        Assert.Equal(["BA"], extensions.Select(sketch.Spell));
    }

    [Fact]
    public void The_cache_holds_the_shortest_path_of_every_pair_in_order()
    {
        // D stands closer in than B, so A and C are joined by way of D: about 224 m between
        // centres instead of 447 m.
        RoadSketch sketch = new RoadSketch(('A', 0, 0), ('B', -200, 100), ('C', 0, 200), ('D', 50, 100)).Streets("AB", "BC", "CD", "DA");
        sketch.Navigation.CacheCrossPathList();

        Assert.Equal(
            "A AB ADC AD BA B BC BAD CDA CB C CD DA DAB DC D",
            string.Join(' ', sketch.Navigation.crossPathList.Select(entry => sketch.Spell(entry.path))));
    }

    [Theory]
    [InlineData(3, "1 3 5")]
    [InlineData(10, "1 5 9 3")]
    [InlineData(0, "1")]
    public void The_nearest_crossings_are_sorted_but_for_a_rest_that_fills_the_count(int count, string distances)
    {
        var sketch = new RoadSketch(('A', 5, 0), ('B', 1, 0), ('C', 9, 0), ('D', 3, 0));
        List<TrafficCross> nearest = [];
        TrafficNavigation.GetNearstCross(nearest, sketch.Navigation.crossList, default, count);
        Assert.Equal(distances, string.Join(' ', nearest.Select(cross => cross.Transform.Position.X)));
    }

    [Fact]
    public void Of_crossings_as_near_the_earlier_comes_first()
    {
        // C and D are both 1 m away, and A and B both 3 m; the third place goes to A because it is
        // listed before B.
        var sketch = new RoadSketch(('A', -3, 0), ('B', 3, 0), ('C', 1, 0), ('D', -1, 0), ('E', 7, 0));
        List<TrafficCross> nearest = [];
        TrafficNavigation.GetNearstCross(nearest, sketch.Navigation.crossList, default, 3);
        Assert.Equal("CDA", sketch.Spell(nearest));
    }

    [Theory]
    [InlineData(-1f, null)]
    [InlineData(3f, "Low")]
    [InlineData(7f, "Low")]
    [InlineData(12f, "High")]
    [InlineData(20f, "High")]
    public void Stacked_areas_are_chosen_by_height(float height, string? expected)
    {
        static TrafficNavigationSpecialArea Area(string name, float y)
        {
            var volume = new SceneObject(name);
            volume.Transform.Position = Vector3.Up * y;
            BoxCollider box = volume.Add(new BoxCollider { Size = new Vector3(5f) });
            return volume.Add(new TrafficNavigationSpecialArea { navigationPoint = volume.Transform, areaRangeList = [box] });
        }

        List<TrafficNavigationSpecialArea> areas = [Area("High", 12.5f), Area("Low", 2.5f)];
        // High is listed first, so Low cannot win by list order. At x = 2.5 the position is
        // exactly on the side of the boxes, which counts as inside.
        Assert.Equal(expected, TrafficNavigation.CheckSpeicalAreaRange(areas, new Vector3(2.5f, height, 0f))?.Owner.Name);
    }
}
