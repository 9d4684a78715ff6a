/*
 * Exercises traffic on one straight road of 45 m: laying spawn points, spawning and reusing cars,
 * driving, braking and being hit, and also gliders and waypoint chains. The constructor builds the
 * road and its spawn points before each test, and the tests then step the game so that triggers
 * and timers run. Cars come either from the traffic system's CreatCar, which counts them in
 * npcList, or from the Car helper, which does not. Mover supplies the kinematic boxes that act as
 * bubble, bus, obstacle or waypoint.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Stops;
using Kerbside.Game.World.Props;
using Kerbside.Game.World.Roads;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Game.Tests.World;

public sealed class TrafficTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly EasyTrafficSystem traffic = new SceneObject("Traffic").Add(new EasyTrafficSystem { cars = [new Template(BuildCar)] });
    private readonly Spline road;

    public TrafficTests()
    {
        road = Spline.Create("Road", traffic, [default, new(20, 0, 0), new(45, 0, 0)], Interpolation.Linear);
        traffic.CreatPoints();
    }

    private List<CreatCarTrigger> Points => traffic.GetAllInChildren<CreatCarTrigger>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Spawn_points_are_laid_along_the_road_and_aim_at_the_next_control_point()
    {
        // The constructor has already laid the points, so this call must replace them and not
        // double them.
        traffic.CreatPoints();

        Assert.Equal([0f, 10f, 20f, 30f, 40f], Points.Select(point => MathF.Round(point.Transform.Position.X)));
        // A point that lies on a control point aims at that one: x = 20 gets index 1, while x = 30
        // gets index 2.
        Assert.Equal([0, 1, 1, 2, 2], Points.Select(point => point.target!.Index));
        Assert.All(Points, point => Assert.Equal(90f, point.Transform.EulerAngles.Y, 0.1f));
    }

    [Fact]
    public void No_car_comes_in_the_first_second_and_later_about_two_chances_in_three_up_to_the_cap()
    {
        // No frame runs between the requests, and one point takes them all.
        void Ask(int times) => Enumerable.Repeat(Points[0], times).ToList().ForEach(traffic.CreatCar);

        game.Run(0.9f);
        Ask(20);
        Assert.Empty(traffic.npcList);

        game.Run(0.2f);
        // Two chances in three would give about 67 cars, so the count of 10 shows the cap at work.
        Ask(100);
        Assert.Equal(10, traffic.npcList.Count);

        traffic.maxNpc = int.MaxValue;
        traffic.npcList.ForEach(car => car.Owner.DestroyNow());
        Ask(1000);
        // Two thirds of 1000 is about 667, and the range leaves room for chance on both sides.
        Assert.InRange(traffic.npcList.Count, 640, 740);
    }

    [Fact]
    public void The_bubble_fills_no_occupied_point_and_cars_that_leave_it_go()
    {
        // At speed 0 the car stays on the spawn point at x = 10 and keeps it occupied.
        NpcCar parked = Car(x: 10f);
        (parked.speed, traffic.canUse) = (0f, true);
        Transform bubble = Mover(EasyTrafficSystem.BubbleName, new Vector3(10, 0, 50), isTrigger: true);
        game.Step(2);
        // A free point would still refuse a car one time in three, so a single visit proves
        // little. Ten refusals in a row would come by chance only about once in 59,000 runs.
        for (int visit = 0; visit < 10; visit++)
        {
            // The bubble is moved while inactive, so that switching it on at the point counts as a
            // fresh entry on each visit.
            bubble.Owner.SetActive(false);
            bubble.Position = new Vector3(10, 0, 0);
            game.Step(2);
            bubble.Owner.SetActive(true);
            game.Step(2);
        }

        Assert.Empty(traffic.npcList);
        bubble.Position = new Vector3(10, 0, 50);
        game.Step(2);
        Assert.False(parked.IsAlive());
    }

    [Fact]
    public void A_car_that_leaves_the_road_is_kept_and_sets_off_afresh_from_the_next_spawn_point()
    {
        // Opens spawning at once. The loop in Spawn runs no frames, so it could never wait out the
        // first second.
        traffic.canUse = true;
        NpcCar Spawn(CreatCarTrigger point)
        {
            // A request can fail by chance, so it is repeated until a car comes. The list must be
            // empty beforehand, or the car already in it is returned.
            while (traffic.npcList.Count == 0)
                traffic.CreatCar(point);
            return traffic.npcList[0];
        }

        NpcCar car = Spawn(Points[1]);
        (car.speed, car.nowSpeed) = (0f, 0f);
        game.Step(2);
        Assert.Contains(car.Owner, Points[1].occupyCars);

        // Hit and shrinking away when it goes.
        car.state = NpcCar.NpcCarState.hit;
        // This call is still pending when the car leaves. If it survived, it would act on the car
        // after its next start.
        car.CallAfter(car.ChangeToRun, 5f);
        car.Transform.LocalScale = new Vector3(0.1f);
        car.Transform.Position += Vector3.Up;
        car.LeaveRoad();
        game.Step();
        Assert.True(car.IsAlive());
        Assert.False(car.Owner.ActiveSelf);
        Assert.Empty(traffic.npcList);
        Assert.Empty(Points[1].occupyCars);

        // The current speed was left at 0, so finding 5 there later shows that a new start takes
        // it from speed.
        car.speed = 5f;
        // The same object must come back, not a new copy of the template.
        Assert.Same(car, Spawn(Points[3]));
        Assert.True(car.Owner.ActiveSelf);
        Assert.Equal(Points[3].Transform.Position, car.Transform.Position);
        Assert.Equal((Vector3.One, NpcCar.NpcCarState.run, 5f, Points[3].target), (car.Transform.LocalScale, car.state, car.nowSpeed, car.target));
        Assert.False(car.IsCallPending());
        game.Run(1f);
        // One second at 5 m/s from the spawn point at x = 30 leads to about 35.
        Assert.InRange(car.Transform.Position.X, 34f, 36f);
    }

    [Fact]
    public void Passing_a_spawn_point_makes_it_the_safe_pose()
    {
        Mover(ParkingProbe.Name, new Vector3(30, 0, 0), isTrigger: true);
        game.Step(2);

        Assert.Equal(30f, traffic.oldCarPosition.X, 0.01f);
        // The mover itself is not turned, so 90 degrees can only be the spawn point's own angle.
        Assert.Equal(90f, traffic.oldCarAngle.Y, 0.1f);
    }

    [Fact]
    public void A_car_waits_behind_an_obstacle_drives_on_and_is_removed_at_a_dead_end()
    {
        NpcCar car = Car(x: 0f);
        Transform obstacle = Mover("Van", new Vector3(15, 0, 0), isTrigger: false);
        game.Run(5f);
        Assert.Equal((0f, NpcCar.NpcCarState.run), (car.nowSpeed, car.state));
        // The van's near side is at 14.5. The ray starts 2 ahead of the car's centre and reaches 3
        // further, so it first touches the van with the car at 9.5.
        Assert.InRange(car.Transform.Position.X, 8f, 11f);

        obstacle.Owner.Destroy();
        Assert.Equal(5f / 3f, game.RunUntil(() => car.nowSpeed == car.speed), 0.06f);
        game.RunUntil(() => !car.IsAlive());
        // Nothing is linked to the road's end at 45, so the car goes as soon as it is within reach
        // of it.
        Assert.Equal(45f - NpcCar.ReachDistance, car.Transform.Position.X, 0.2f);
    }

    [Fact]
    public void A_hit_stops_a_car_for_five_seconds()
    {
        NpcCar car = Car(x: 0f);
        game.Step();
        // The car faces along x, so its side is at z = 1 and the van's at 0.9. They overlap by
        // 0.1, while the ray, which points ahead, misses the van.
        Mover("Van", new Vector3(0, 0, 1.4f), isTrigger: false);
        game.RunUntil(() => car.state == NpcCar.NpcCarState.hit);

        Assert.Equal(5f, game.RunUntil(() => car.state == NpcCar.NpcCarState.run), 0.05f);
    }

    [Fact]
    public void A_glider_takes_the_next_road_and_stops_where_there_is_none()
    {
        Spline next = Spline.Create("Next", null, [new(50, 0, 5), new(50, 0, 20)]);
        road.Last.Owner.Add<TrafficCrossPointInfo>().AddNextSegments(next.First.Owner.Add<TrafficCrossPointInfo>());
        SimpleMoveDemo glider = new SceneObject("Glider").Add(new SimpleMoveDemo { targetPoint = road.First, speed = 30f });
        // Four seconds at 30 m/s cover 120 m, well over the roughly 67 m of both roads and the
        // gap, so the glider has to stop by itself.
        game.Run(4f);
        Assert.Equal(next.Last.Position, glider.Transform.Position);

        glider.SetTargetPoint(road[1]);
        // Puts the glider on its target and moves the target on to the following point.
        glider.FixPosition();
        Assert.Equal((road[1].Position, road[2]), (glider.Transform.Position, glider.targetPoint));
    }

    [Fact]
    public void An_author_sees_where_roads_lead_on_what_a_car_probes_and_the_signs_while_they_are_shown()
    {
        road.Last.Owner.Add<TrafficCrossPointInfo>().nextPoints.Add(road[0]);
        road.Last.Owner.Add<TrafficPointInfo>().nextSegments.Add(road[1]);
        Car(x: 0f).Owner.Add<Pai>();

        // The ends are road[0] at 0, road[1] at 20, and the tip of the car's ray at 2 + 3 = 5.
        Assert.Equal([0f, 20f, 5f], Gizmos.OfScene().Lines.Select(line => MathF.Round(line.To.X)));
        Assert.Single(Gizmos.OfScene().Spheres);
        Pai.show = false;
        Assert.Empty(Gizmos.OfScene().Spheres);
    }

    [Fact]
    public void A_waypoint_car_steers_along_its_chain()
    {
        static RoadPoint Waypoint(float x, float z, RoadPoint? next = null) =>
            RoadSketch.Thing(x, z).Owner.Add(new RoadPoint { next = next, Enabled = false });

        var owner = new SceneObject("AICar");
        // There is no ground here, so gravity would pull the car away from the waypoints.
        owner.Add(new Body { Mass = 1e6f, UseGravity = false });
        AICar car = owner.Add(new AICar { point = Waypoint(0, 30, Waypoint(40, 40)) });
        game.RunUntil(() => car.point is null, timeout: 9f);

        Assert.True(Vector3.Distance(car.Transform.Position, new Vector3(40, 0, 40)) < 3f);
    }

    [Fact]
    public void The_end_of_a_chain_takes_the_place_of_the_waypoint_that_it_touches()
    {
        RoadPoint Waypoint(float z, RoadPoint? next) =>
            Mover("Waypoint", new Vector3(0, 0, z), isTrigger: true).Owner.Add(new RoadPoint { next = next, Enabled = false });

        // The boxes are 1 deep, so those at 30 and 30.5 overlap while the one at 60 touches
        // neither.
        RoadPoint onward = Waypoint(60f, null), touched = Waypoint(30.5f, onward), end = Waypoint(30f, null);
        game.Step(2);

        Assert.Equal((onward, false), (end.next, touched.IsAlive()));

        // An enabled waypoint is gone after the next frame, so the helpers create theirs disabled.
        end.Enabled = true;
        game.Step();
        Assert.False(end.IsAlive());
    }

    private static SceneObject BuildCar()
    {
        var car = new SceneObject("Car") { Layer = GameLayers.NpcCar };
        car.Add(new Body { UseGravity = false }).Sleep();
        car.Add(new BoxCollider { Size = new Vector3(2, 2, 4) });
        Transform bumper = car.Child("Ray", new Vector3(0, 0, 2)).Transform;
        // Mover puts its boxes on the Vehicle layer, which this mask picks out; cars have a layer
        // of their own, so the ray ignores them.
        car.Add(new NpcCar { ray = bumper, rayDistance = 3f, barrierLayer = GameLayerMask.Vehicle });
        return car;
    }

    private static Transform Mover(string name, Vector3 position, bool isTrigger)
    {
        var mover = new SceneObject(name) { Layer = GameLayers.Vehicle };
        mover.Transform.Position = position;
        mover.Add(new Body { IsKinematic = true });
        return mover.Add(new BoxCollider { IsTrigger = isTrigger, Size = new Vector3(1, 2, 1) }).Transform;
    }

    /// <summary>
    /// Bypasses the traffic system, so neither chance nor cap applies. The target is set by hand to
    /// the control point at x = 20, and the car faces along the road, so x should be below 20.
    /// </summary>
    private NpcCar Car(float x)
    {
        NpcCar car = traffic.cars[0].Instantiate(new Vector3(x, 0, 0), Quaternion.Euler(0, 90, 0)).Require<NpcCar>();
        car.target = road[1];
        return car;
    }
}
