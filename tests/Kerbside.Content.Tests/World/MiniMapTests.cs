/*
 * Checks the mini map in an empty game with a built road network, a bus heading along +X and a
 * goal far ahead of it. The constructor makes this scene for each test, since xUnit creates a new
 * instance per test, and Dispose ends the game. A test moves the bus, the goal or the ends of the
 * route, or opens and closes the map, then steps or runs the game so that icons and route markers
 * catch up. Only then does it read their places on the screen, which AssertAt measures from the
 * middle of the map.
 */
using Kerbside.Content.City;
using Kerbside.Content.Screens;
using Kerbside.Content.World;
using Kerbside.Game.Core.Time;
using Kerbside.Game.World.Guidance;
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Content.Tests.World;

public sealed class MiniMapTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly RoadNetwork roads = RoadNetwork.Build();
    private readonly MiniMap map;
    private readonly MiniMapPoint bus, goal;

    public MiniMapTests()
    {
        using (Construction.Begin())
            map = MiniMapPanel.Build(Ui.Canvas(), roads);
        bus = MapMarks.Player(new SceneObject("Bus"));
        goal = new SceneObject("Goal").Add<MiniMapPoint>();
        // A yaw of 90 degrees faces the bus along +X, so the goal, at the same Z and 1900 units
        // further along X, lies straight ahead and far outside the small map.
        bus.Transform.SetPose(new Vector3(100, 7, -40), Quaternion.Euler(0, 90, 0));
        goal.Transform.Position = new Vector3(2000, 0, -40);
        game.Step(2);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_small_map_keeps_the_bus_in_the_middle_heading_up_and_a_far_goal_on_its_rim()
    {
        AssertAt(bus, default);
        Assert.Equal(1f, bus.inMiniMapUI!.Transform.Up.Y, 0.001f);
        AssertAt(goal, new Vector2(0f, map.range));

        // The goal is now 40 units along +Z from a bus that faces +X, which is to its left: with
        // the heading up, the icon belongs 40 times the map's scale to the left of the middle.
        goal.Transform.Position = new Vector3(100, 0, 0);
        game.Step();
        AssertAt(goal, new Vector2(-40f * map.closeMapScale, 0f));

        // Switching the goal off must take its point out of the map's list and destroy its icon,
        // not merely hide it.
        goal.Owner.SetActive(false);
        game.Step();
        Assert.Equal([bus], map.points);
        Assert.False(goal.inMiniMapUI.IsAlive());
    }

    [Fact]
    public void The_big_map_freezes_the_game_can_be_dragged_and_closes_to_what_it_was()
    {
        game.Tap(Key.M);
        // A second tap straight after the first must not leave the map shut.
        game.Tap(Key.M);
        game.Run(1.5f);
        Assert.True(map.isOpen && TimeManager.IsTimeFreeze);
        Assert.Equal(Screen.Size / 2f, map.UiRect.ScreenCenter);
        // The goal lies beyond the big map's right edge too, so its icon is held at the X of the
        // fourth limit.
        Assert.Equal(map.limits[3].Position.X, goal.inMiniMapUI!.Transform.Position.X, 0.01f);

        float before = bus.inMiniMapUI!.Transform.Position.Y;
        game.Drag(new Vector2(640, 400), new Vector2(640, 340));
        // The picture follows the pointer: a drag of 60 pixels downwards must carry the bus's icon
        // down by more than 50.
        Assert.True(bus.inMiniMapUI.Transform.Position.Y < before - 50f);

        game.Tap(Key.Escape);
        game.Run(0.6f);
        Assert.Equal((false, 1f, new Vector2(MiniMapPanel.Size)), (map.isOpen, TimeManager.scale, map.UiRect.Size));
        // The drag must leave no trace: the bus is back in the middle and the goal back on the
        // rim.
        AssertAt(bus, default);
        AssertAt(goal, new Vector2(0f, map.range));
    }

    [Fact]
    public void The_closing_map_turns_back_to_the_buss_heading_by_degrees()
    {
        map.OpenBigMap();
        game.Run(0.6f);
        map.CloseBigMap();
        game.Run(0.1f);

        // The open map is not turned and the small one is turned by 90 degrees for this bus. An
        // angle between 10 and 60 after a tenth of a second shows a turn under way, where a jump
        // would give 0 or 90.
        Assert.InRange(map.center.LocalEulerAngles.Z, 10f, 60f);
    }

    /// <summary>The small map turns with the bus, and the big one passes through wider views as it opens: neither shows bare card.</summary>
    [Fact]
    public void At_the_edge_of_town_the_turned_map_and_the_opening_one_show_land_or_sea_to_their_corners()
    {
        UiRect window = map.UiRect.Find("Window")!.UiRect;
        UiRect[] fills = [.. map.mapImageRoot.Children.Select(child => child.UiRect)];
        foreach (Vector3 edge in (Vector3[])[StreetPlan.City.Extent.Min, StreetPlan.City.Extent.Max])
        {
            // At 45 degrees the corners of a square window reach furthest over the map, about 1.41
            // times half its side from the middle.
            bus.Transform.SetPose(edge, Quaternion.Euler(0, 45, 0));
            game.Step(2);
            AssertCovered("the small map");

            map.OpenBigMap();
            // Caught after 0.2 seconds, the map is still opening; the further half second lets it
            // finish before it is closed again for the next edge.
            game.Run(0.2f);
            AssertCovered("the opening map");
            game.Run(0.5f);
            map.CloseBigMap();
            game.Run(0.6f);
        }

        void AssertCovered(string which)
        {
            foreach (Vector2 corner in (Vector2[])[new(0f, 0f), new(0f, 1f), new(1f, 0f), new(1f, 1f)])
            {
                Vector2 pixel = window.ScreenPoint(corner);
                Assert.True(Array.Exists(fills, fill => fill.ContainsScreenPoint(pixel)), $"{which} is bare at {pixel}, the bus at {bus.Transform.Position}.");
            }
        }
    }

    [Fact]
    public void A_route_moves_to_another_map_whose_holders_lie_in_the_order_they_were_asked_for()
    {
        TrafficNavigationPath route = roads.Navigation.targetNavigationList.Single();
        MiniMap other;
        using (Construction.Begin())
            other = MiniMapPanel.Build(Ui.Canvas(), roads);
        // The holder for missions is asked for before the route moves over, so it must come before
        // the route's own holder among the children.
        UiRect missions = other.MissionItemParent();
        route.sourcePoint.point!.Position = StreetPlan.City.Way("Market", "Plaza").Lane(20f).Position;
        route.targetPoint.point!.Position = StreetPlan.City.Place("Diner").Bay.Position;
        roads.Navigation.ChangeNavigationMapParent(route, other);
        game.Step();

        Assert.Equal([other.mapImageRoot, missions, route.mapNavigation.straightItems[0]!.Transform.Parent!], other.map.Children);

        // An item that faces +X in the world points right on the map. That is up turned clockwise
        // by 90 degrees, which reads as 270.
        missions.Forward = Vector3.Right;
        MiniMap.WorldForwardToMapUp(missions);
        Assert.Equal(270f, missions.LocalEulerAngles.Z, 0.01f);
    }

    [Fact]
    public void The_routes_markers_join_its_points_under_the_icons_at_either_scale()
    {
        TrafficNavigationPath route = roads.Navigation.targetNavigationList.Single();
        route.sourcePoint.point!.Position = StreetPlan.City.Way("Market", "Plaza").Lane(20f).Position;
        route.targetPoint.point!.Position = StreetPlan.City.Place("Diner").Bay.Position;
        // The first pass sees the small map and the second the big one, opened at the end of the
        // first; the run at the top of the loop gives the change of scale time to finish.
        foreach (float scale in (float[])[map.closeMapScale, map.openMapScale])
        {
            game.Run(0.6f);
            List<Vector3> line = route.crossPath.worldPathPoints;
            Assert.Equal((scale, true), (map.scale, line.Count > 10));
            // Leg i joins point i to point i + 1, so a line of n points has n - 1 legs, and images
            // beyond those are spares.
            foreach ((int i, Image? leg) in route.mapNavigation.straightItems.Take(line.Count - 1).Index())
            {
                Vector2 next = map.map.TransformPoint(map.WorldToMapPosition(line[i + 1])).XY();
                Assert.InRange(Vector2.Distance(leg!.UiRect.ScreenPoint(Anchor.Top.Fraction()), next), 0f, 0.1f);
            }

            map.OpenBigMap();
        }

        // Later children are drawn over earlier ones: the route lies on the picture and under both
        // icons.
        Assert.Equal(["Picture", "NavigationItemGroup", "Bus", "Goal"], map.map.Children.Select(child => child.Owner.Name));
    }

    [Fact]
    public void A_longer_route_on_the_way_shows_markers_that_were_made_with_the_first_line()
    {
        TrafficNavigationPath route = roads.Navigation.targetNavigationList.Single();
        route.sourcePoint.point!.Position = StreetPlan.City.Way("Market", "Plaza").Lane(20f).Position;
        route.targetPoint.point!.Position = StreetPlan.City.Way("Market", "Plaza").Lane(60f).Position;
        game.Run(0.6f);
        int shortLine = route.crossPath.worldPathPoints.Count;
        // A copy of the array, so that images added or replaced for the longer line would show up
        // in the comparison below.
        Image?[] made = [.. route.mapNavigation.straightItems];

        route.targetPoint.point!.Position = StreetPlan.City.Place("Diner").Bay.Position;
        game.Run(0.6f);
        List<Vector3> line = route.crossPath.worldPathPoints;
        Assert.InRange(shortLine, 1, line.Count - 8);
        Assert.Equal(made, route.mapNavigation.straightItems);
        // Spare images stay switched off: a line of n points shows n - 1 of them.
        Assert.Equal(line.Count - 1, made.Count(leg => leg!.Owner.ActiveSelf));
    }

    [Fact]
    public void A_block_has_one_image_under_everything_however_often_it_is_enabled()
    {
        MiniMapKuai block = new SceneObject("Block").Add<MiniMapKuai>();
        block.Enabled = false;
        block.Enabled = true;
        game.Step();

        Assert.Single(map.map.Children, child => child.Owner.Name == "Block");
        // The first sibling is drawn first, so the block lies under everything else on the map.
        Assert.Equal(0, block.inMiniMapUI!.Transform.SiblingIndex);
    }

    private void AssertAt(MiniMapPoint point, Vector2 fromMiddle) =>
        Assert.InRange(Vector2.Distance(point.inMiniMapUI!.UiRect.ScreenCenter, map.UiRect.ScreenCenter + fromMiddle), 0f, 0.05f);
}
