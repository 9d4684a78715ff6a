/*
 * Checks the guidance, the reset key, the weather and the road checks against the real street
 * plan. Some tests start level 1, get the bus under way and then drive it or set it down where
 * they need it; the others build just the road network or the snow panel in an empty game. After a
 * change they run the game for a moment before they read the result, since the route, the rain
 * zone and the panel's effects follow as frames pass.
 */
using Kerbside.Content.City;
using Kerbside.Content.World;
using Kerbside.Dev.Checks;
using Kerbside.Game.Core.Data;
using Kerbside.Game.World.Guidance;
using Kerbside.Game.World.Roads;
using Kerbside.Game.World.Weather;

namespace Kerbside.Content.Tests.World;

public sealed class WorldInLevelTests
{
    private static readonly StreetPlan Plan = StreetPlan.City;

    [Fact]
    public void The_route_on_the_map_runs_from_the_bus_to_the_arrows_target_and_shortens_as_it_drives()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        // The arrow may have no target at first, and the route's end is compared with that target,
        // so the test waits for one.
        game.RunUntil(() => game.Rule.arrow.lookTarget is not null);
        TrafficNavigationPath route = game.Find<TrafficNavigation>().targetNavigationList.Single();
        // Measures the route only after checking that it starts within 5 units of the bus, ends
        // within 5 of the target and shows one marker for each leg between its points.
        float LengthOfRoute()
        {
            game.Step(2);
            List<Vector3> line = route.crossPath.worldPathPoints;
            Assert.InRange(Vector3.Distance(line[0], game.Rule.userCar.Transform.Position), 0f, 5f);
            Assert.InRange(Vector3.Distance(line[^1], game.Rule.arrow.lookTarget!.Position), 0f, 5f);
            Assert.Equal(line.Count - 1, route.mapNavigation.straightItems.Count(leg => leg!.Owner.ActiveInHierarchy));
            return TrafficNavigation.GetPathLenght(line);
        }

        float before = LengthOfRoute();
        game.Hold(Key.W, 3f);
        // Three seconds of driving must take between 5 and 25 units off the route: it has to
        // follow the bus, but not jump to a quite different path.
        Assert.InRange(before - LengthOfRoute(), 5f, 25f);
    }

    [Fact]
    public void The_reset_key_puts_a_stray_bus_back_in_the_lane_where_it_last_drove()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        game.Run(1.5f);
        Transform bus = game.Rule.userCar.Transform;
        // It drives the way to the level's target, so the way that it drove is the way to go as well.
        Way street = Plan.Way("Lookout", "Summit");
        Vector3 target = game.Rule.arrow.lookTarget!.Position;
        street = Vector3.Dot(street.Lane(15f).Forward, target - street.Lane(15f).Position) >= 0f ? street : street.Reverse;
        StreetPose lane = street.Lane(15f);
        bus.SetPose(lane.Point(0f, 0.2f, 0f), lane.Rotation);
        game.Hold(Key.W, 5f);

        // Turned round off the road, near by: the lane it last drove, the way it drove, comes before the nearest one.
        bus.SetPose(lane.Point(-9f, 0.5f, 25f), lane.Reversed.Rotation);
        game.Run(1f);
        game.Tap(Key.R);
        game.Run(2f);
        (Way way, float distance) = Plan.Nearest(bus.Position, bus.Forward);
        Assert.Equal(street, way);
        Assert.InRange(Vector3.Distance(way.Lane(distance).Position, bus.Position), 0f, 0.6f);
        // A dot product of 0.97 allows about 14 degrees between the bus's heading and the lane's.
        Assert.True(Vector3.Dot(bus.Forward, lane.Forward) > 0.97f, $"It faces {bus.Forward}, against the way it drove.");
    }

    [Fact]
    public void A_rainy_level_is_dry_under_the_station()
    {
        // The weather is set in the level's data through prepare, so that the level starts with
        // rain.
        using var game = TestGame.InLevel(1, prepare: () => Main.GetNowLevelData(1).weather = 3);
        SceneObject rain = game.Find<SceneChanger>().rain;
        Assert.True(rain.ActiveSelf);
        game.GetUnderWay();
        game.Run(1f);

        Way street = Plan.Way("Station", "Foundry");
        // Sets the bus down in the kerb lane and gives the game 0.2 seconds to notice whether it
        // is in the dry zone.
        bool RainsAt(float distance)
        {
            game.Rule.userCar.Transform.SetPose(street.KerbLane(distance).Position, street.KerbLane(distance).Rotation);
            game.Run(0.2f);
            return rain.ActiveSelf;
        }

        // The calls run from left to right: the rain stops at the middle of the zone and must come
        // back at the end of the street.
        Assert.Equal([false, true], [RainsAt(street.DistanceOf(Plan.NoRainZone.Center)), RainsAt(street.Length)]);
    }

    [Fact]
    public void Before_the_bus_has_passed_any_spawn_point_the_safe_pose_is_on_a_road()
    {
        using var game = TestGame.Empty();
        // No bus exists here, so this is the position that the network holds from its building.
        Vector3 safe = RoadNetwork.Build().Traffic.oldCarPosition;
        (Way way, float distance) = Plan.Nearest(safe);
        Assert.InRange(Vector3.Distance(way.Lane(distance).Position, safe), 0f, 0.1f);
    }

    [Fact]
    public void The_check_finds_a_missing_path_and_a_dead_end_and_nothing_else_in_the_city()
    {
        using var game = TestGame.Empty();
        RoadNetwork roads = RoadNetwork.Build();
        // Two faults are made on purpose, one path removed and the last crossing point of one road
        // emptied. Comparing the whole list shows that the rest of the city raises no problem.
        roads.Navigation.crossPathList.RemoveAt(1);
        roads[Plan.Way("Market", "Plaza")].Last.Require<TrafficCrossPointInfo>().ClearPoints();

        Assert.Equal(
            ["no path leads from Museum to Opera", "the road Market-Plaza is a dead end"], CrossingsAreJoined.Problems(roads.Navigation));
    }

    [Fact]
    public void The_snow_panel_shows_one_effect_at_a_time()
    {
        using var game = TestGame.Empty();
        SceneObject panel = Resource.Instantiate(SnowPanel.Name);
        game.Step(2);
        string FallingAfter(string button)
        {
            game.Click(button);
            // Joins the names of all effects in the panel, so two at once would give a longer name
            // and none gives an empty string.
            return string.Concat(panel.GetAllInChildren<ParticleSystem>().Select(effect => effect.Owner.Name));
        }

        Assert.Equal(["Blizzard", "FluffySnow", ""], [FallingAfter("Blizzard"), FallingAfter("FluffySnow"), FallingAfter("Close")]);
    }
}
