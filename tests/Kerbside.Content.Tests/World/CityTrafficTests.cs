/*
 * Tests the city's traffic on the real street plan: how cars keep their lanes, queue, give way and
 * recover, and how navigation finds its routes. Each test gets a game in the city scene and a road
 * network built in it, and places its own cars and buses with Car and Bus. The buses here are bare
 * colliders with sensors, moved only by the tests. Positions are judged against the plan, by the
 * distance along a way or, through OffLane, by the distance from the lane or from a path through a
 * crossing.
 */
using Kerbside.Content.City;
using Kerbside.Content.World;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Stops;
using Kerbside.Game.World.Guidance;
using Kerbside.Game.World.Roads;
using Kerbside.Game.World.Traffic;
using Xunit.Abstractions;

namespace Kerbside.Content.Tests.World;

public sealed class CityTrafficTests : IDisposable
{
    private static readonly Vector3 BusSize = new(2.55f, 3.2f, 12f);
    private static readonly StreetPlan Plan = StreetPlan.City;

    /// <summary>
    /// The poses of every turn from every way into each of its exits, half a metre apart, grouped
    /// by the crossing where the turn is made. OffLane measures against them.
    /// </summary>
    private static readonly ILookup<Crossing, StreetPose> Paths = Plan.Ways
        .SelectMany(way => way.Exits.SelectMany(exit => way.TurnInto(exit).Sample(0.5f)), (way, pose) => (way.To, pose))
        .ToLookup(step => step.To, step => step.pose);

    /// <summary>
    /// Field initialisers run in this order, so the scene is there before the road network is
    /// built.
    /// </summary>
    private readonly TestGame game = TestGame.InScene(CityScenery.SceneName);
    private readonly RoadNetwork roads = RoadNetwork.Build();
    private readonly ITestOutputHelper output;

    public CityTrafficTests(ITestOutputHelper output) => this.output = output;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_crowded_town_flows_for_ten_minutes_in_its_lanes_without_a_crash_or_a_lock()
    {
        List<NpcCar> cars = [.. Plan.Ways.Select(way => Car(way, way.Length / 2f))];
        // For each car, the seconds in a row at which it was seen standing. Three still seconds
        // and then a moving one give 1, 2, 3, 0, and the longest wait stays 3.
        var standing = new int[cars.Count];
        (float strayed, int longestWait) = (0f, 0);
        for (int second = 0; second < 600; second++)
        {
            game.Run(1f);
            foreach ((int i, NpcCar car) in cars.Index())
            {
                Vector3 position = car.Transform.Position;
                Assert.True(car.IsAlive() && car.state == NpcCar.NpcCarState.run, $"A car came to grief at {position} after {second} s.");
                standing[i] = car.nowSpeed > 0f ? 0 : standing[i] + 1;
                (strayed, longestWait) = (MathF.Max(strayed, OffLane(car.Transform)), Math.Max(longestWait, standing[i]));
            }
        }

        output.WriteLine($"{cars.Count} cars strayed by {strayed:F2} m at most and waited {longestWait} s at most.");
        Assert.InRange(strayed, 0f, 0.9f);
        // At least one car must have waited, or the run would not have tried giving way at all;
        // more than 30 seconds counts as a lock.
        Assert.InRange(longestWait, 1, 30);
    }

    [Theory]
    [InlineData(CrossSection.TrafficLane, true)]
    [InlineData(CrossSection.TrafficLane + 1.9f, true)]
    [InlineData(CrossSection.KerbLane, false)]
    public void Cars_queue_behind_a_bus_that_reaches_into_their_lane_and_pass_one_at_the_kerb(float offset, bool queues)
    {
        Way way = Plan.Way("Market", "Plaza");
        Transform bus = Bus(way.At(60f, offset));
        NpcCar[] cars = [Car(way, 20f), Car(way, 5f)];
        game.Run(9f);

        // The bus is 12 m long and centred at 60 m, so its tail is at 54 m. Cars that queue must
        // still be short of that, and cars that pass must be beyond it.
        Assert.All(cars, car => Assert.Equal((NpcCar.NpcCarState.run, queues), (car.state, way.DistanceOf(car.Transform.Position) < 54f)));
        // Once the bus stands at the kerb, the car furthest back must get by as well. In the kerb
        // lane case it stands there already, and this changes nothing.
        bus.Position = way.KerbLane(60f).Position;
        game.RunUntil(() => way.DistanceOf(cars[1].Transform.Position) > 70f, timeout: 15f);
    }

    [Fact]
    public void Cars_wait_for_a_bus_in_a_crossing_and_one_that_is_stuck_there_is_taken_away()
    {
        (Way north, Way east) = (Plan.Way("Market", "Plaza"), Plan.Way("Library", "Plaza"));
        // Leaves each way a single next point, so that both cars are bound for the same street and
        // do not turn off at random.
        foreach (Way way in (Way[])[north, east])
            roads[way].Last.Require<TrafficCrossPointInfo>().nextPoints = [roads[Plan.Way("Plaza", "Opera")].First];
        Transform bus = Bus(new StreetPose(Plan.Crossing("Plaza").Position, Vector3.Right));
        (NpcCar first, NpcCar second) = (Car(north, north.Length - 20f), Car(east, east.Length - 40f));
        game.Run(20f);
        Assert.True(first.IsGivingWay && second.IsGivingWay);

        (bus.Position, first.speed) = (Plan.Way("Plaza", "Exchange").KerbLane(40f).Position, 0f);
        // With the bus gone and the first car held at zero speed, the second waits for that car
        // alone. It must be freed once the patience has run out, and no more than a second later.
        Assert.InRange(game.RunUntil(() => !second.IsGivingWay), GiveWay.Patience, GiveWay.Patience + 1f);
        game.Run(1f);
        Assert.False(first.IsAlive());
    }

    /// <summary>A bus that stands at a crossing's mouth holds no car that passes it with room to spare.</summary>
    [Fact]
    public void A_bus_that_stands_in_a_crossing_holds_only_the_cars_whose_way_it_is_in()
    {
        Way north = Plan.Way("Market", "Plaza");
        roads[north].Last.Require<TrafficCrossPointInfo>().nextPoints = [roads[Plan.Way("Plaza", "Opera")].First];
        // Distance zero on the way out puts the bus right at the edge of the crossing, beside the
        // path of a car that goes straight on.
        Bus(Plan.Way("Plaza", "Exchange").KerbLane(0f));
        NpcCar car = Car(north, north.Length - 20f);

        Way beyond = Plan.Way("Plaza", "Opera");
        // A car that was taken away never meets the condition, so the wait then times out and the
        // test fails.
        game.RunUntil(() => car.IsAlive() && beyond.DistanceOf(car.Transform.Position) > 20f, timeout: 15f, "the car to pass the bus");
    }

    /// <summary>
    /// A bus that runs into a car shoves it along, perhaps out of its lane and over the kerb lane's roadworks. Once the car has
    /// stood, it drives on from its lane, or it is taken away: it never makes straight for its next point across what lies between.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(CrossSection.KerbLane - CrossSection.TrafficLane, 0f, false)]
    [InlineData(0f, 70f, false)]
    public void A_car_that_a_bus_has_shoved_drives_on_only_from_its_lane(float aside, float turned, bool drivesOn)
    {
        Way way = Plan.Way("Market", "Plaza");
        NpcCar car = Car(way, 30f);
        game.Run(0.5f);
        // The bus is put right onto the car, so that the two overlap and the car goes into its hit
        // state.
        Transform bus = Bus(new StreetPose(car.Transform.Position, car.Transform.Forward));
        game.RunUntil(() => car.state == NpcCar.NpcCarState.hit, timeout: 2f);
        // Lifts the bus out of reach, so that only the car's own pose decides whether it drives
        // on.
        bus.Position += Vector3.Up * 50f;
        // The cases are a car straight in its lane, one that is straight but over in the kerb
        // lane, and one in its lane but turned by 70 degrees.
        StreetPose shoved = way.At(way.DistanceOf(car.Transform.Position) - 6f, CrossSection.TrafficLane + aside).Turned(turned);
        car.Transform.SetPose(shoved.Position, shoved.Rotation);

        // The car decides only after its rest, so the check comes a second after that.
        game.Run(car.hitSleepTime + 1f);
        Assert.Equal(drivesOn, car.IsAlive());
        if (drivesOn)
        {
            game.Run(3f);
            Assert.InRange(OffLane(car.Transform), 0f, 0.9f);
        }
    }

    [Fact]
    public void Traffic_surrounds_a_bus_that_tours_the_town_and_the_safe_pose_keeps_up_with_it()
    {
        Transform bus = Bus(Plan.Ways[0].Lane(0f));
        // The bus is set from pose to pose without regard to traffic, so its own collider is off
        // to keep it from hitting cars.
        bus.Require<BoxCollider>().Enabled = false;
        int mostCars = 0;
        foreach (Way way in StreetPlan.Route(Plan.Ways[0], Plan.Way("Willow", "Beach")))
        {
            foreach (StreetPose pose in way.Sample(0.2f))
            {
                bus.SetPose(pose.Position, pose.Rotation);
                game.Step();
            }

            List<NpcCar> cars = SceneGraph.FindAll<NpcCar>();
            mostCars = Math.Max(mostCars, cars.Count);
            // The 5 m allow for cars that have just left the bubble and are not yet taken away.
            Assert.All(cars, car => Assert.True(Vector3.Distance(car.Transform.Position, bus.Position) < TrafficSensors.BubbleRadius + 5f));
            // The stored safe position is projected onto the lane of the way just driven. It must
            // lie within 0.6 m of that lane and face along it to within 6 degrees.
            StreetPose safe = way.Lane(way.DistanceOf(roads.Traffic.oldCarPosition));
            Assert.True(Vector3.Distance(safe.Position, roads.Traffic.oldCarPosition) < 0.6f);
            Assert.InRange(Scalar.DeltaAngle(safe.Yaw, roads.Traffic.oldCarAngle.Y), -6f, 6f);
        }

        // The lower bound makes sure that there was traffic to check, since the check over all
        // cars passes when there are none.
        Assert.InRange(mostCars, 8, roads.Traffic.maxNpc);
    }

    [Fact]
    public void From_every_street_a_route_leads_along_the_streets_to_every_place()
    {
        (Transform source, Transform target) = (new SceneObject("Source").Transform, new SceneObject("Target").Transform);
        // One route serves all trips: only its two ends are moved, and it must have found the new
        // way after a single step.
        TrafficNavigationPath route = roads.Navigation.AddNavigation(source, target, NavigationOption.None)!;
        // Places on the street where the trip starts are left out.
        var trips = from way in Plan.Ways from place in Plan.Places where place.Way.Street != way.Street select (way, place);
        foreach ((Way way, Place place) in trips)
        {
            (source.Position, target.Position) = (way.Lane(way.Length * 0.4f).Position, place.Door.Position);
            game.Step();

            List<Vector3> line = route.crossPath.worldPathPoints;
            // The line must begin near the source and end near the place's bay, although the
            // target is set at its door.
            Assert.True(Vector3.Distance(line[0], source.Position) < 5f
                && Vector3.Distance(line[^1], place.Bay.Position) < 9f, $"{way} {place.Name}");
            // A line that cut straight across the town would show up as a leg of more than 50 m.
            Assert.All(line.Zip(line.Skip(1), Vector3.Distance), leg => Assert.InRange(leg, 0f, 50f));
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>How far a car is from the middle of its lane, or in a crossing from the nearest path through it.</summary>
    private static float OffLane(Transform car)
    {
        (Way way, float distance) = Plan.Nearest(car.Position, car.Forward);
        // Between its ends a way has a lane to compare with; at either end the car counts as being
        // in a crossing.
        if (distance > 0.1f && distance < way.Length - 0.1f)
            return Vector3.Distance(way.Lane(distance).Position, car.Position);

        // A distance below 1 means the crossing where the way begins, otherwise the one where it
        // ends. Only poses within 25 degrees of the car's heading count, so that a path it merely
        // crosses does not pass for its own. If there are none, Min throws and the test fails.
        return Paths[distance < 1f ? way.From : way.To]
            .Where(pose => pose.Forward.AngleTo(car.Forward) < 25f).Min(pose => Vector3.Distance(pose.Position, car.Position));
    }

    private static Transform Bus(StreetPose pose)
    {
        var bus = new SceneObject("Bus") { Layer = GameLayers.Vehicle };
        bus.Transform.SetPose(pose.Position, pose.Rotation);
        // A kinematic body is not pushed by collisions, so the bus stays where a test puts it.
        bus.Add(new Body { IsKinematic = true });
        bus.Add(new BoxCollider { Center = Vector3.Up * 2f, Size = BusSize });
        bus.Child(ParkingProbe.Name).Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 0.8f });
        TrafficSensors.AddTo(bus, BusSize);
        return bus.Transform;
    }

    private NpcCar Car(Way way, float distance)
    {
        StreetPose pose = way.Lane(distance);
        NpcCar car = Rng.Pick(roads.Traffic.cars).Instantiate(pose.Position, pose.Rotation).Require<NpcCar>();
        // The first control point ahead of the car becomes its target. First throws if there is
        // none, so a car must be placed short of the way's last point.
        car.target = roads[way].ControlPoints.First(point => way.DistanceOf(point.Position) > distance);
        return car;
    }
}
