using Kerbside.Content.City;
using Kerbside.Dev;
using Kerbside.Game.Play.Errands;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Game.Tests.Play;

public sealed class ResetTests
{
    public static TheoryData<string, string> Wedges
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (string mode in (string[])["level", "school", "free"])
            {
                foreach (string prop in (string[])["lamp", "tree", "fence"])
                    cases.Add(mode, prop);
            }

            return cases;
        }
    }

    /// <summary>
    /// Driven onto the pavement and into a post, far from where the level began and past no spawn point, the bus is wedged. It backs
    /// away freely; and R puts it on the lane behind it, facing along the road, and it drives on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wedges))]
    public void A_bus_wedged_against_a_prop_is_put_back_on_the_lane_behind_it_and_drives_on(string mode, string prop)
    {
        using TestGame game = Start(mode);
        Transform bus = game.Rule.userCar.Transform;
        Vector3 start = bus.Position;
        BoxCollider post = SceneGraph.FindAll<BoxCollider>()
            .Where(box => box.Owner.Name == "Prop" && Kind(box) == prop && (box.Transform.Position - start).Flat().Length() > 120f
                && BesideStreet(box.Transform.Position))
            .MinBy(box => (box.Transform.Position - start).Flat().Length())!;
        Vector3 middle = post.Transform.TransformPoint(post.Center);
        (Way street, float along) = StreetPlan.City.Nearest(middle);
        Vector3 runUp = street.At(along - 12f, CrossSection.KerbLane).Position;
        bus.SetPose(runUp, Quaternion.LookRotation((middle - runUp).Flat()));
        game.Rule.UserCarBody.Halt();

        game.Hold(Key.W, 6f);
        Assert.InRange(game.Rule.userCar.Speed, 0f, 0.5f);
        Assert.InRange((middle - bus.Position).Flat().Length(), 0f, post.Size.X / 2f + 8f);
        Vector3 wedged = bus.Position;

        // It backs away freely, and a driver who tries again is wedged again.
        game.Hold(Key.S, 3f);
        Assert.True((bus.Position - wedged).Flat().Length() > 3f, "It does not back away.");
        game.Hold(Key.W, 5f);
        Assert.InRange(game.Rule.userCar.Speed, 0f, 0.5f);

        game.Tap(Key.R);
        game.Run(3f);
        (Way lane, float at) = StreetPlan.City.Nearest(bus.Position, bus.Forward);
        Assert.InRange(Vector3.Distance(lane.Lane(at).Position, bus.Position), 0f, 0.6f);
        Assert.True(Vector3.Dot(bus.Forward, lane.Lane(at).Forward) > 0.97f, $"It faces {bus.Forward} on {lane}.");
        Assert.InRange((bus.Position - wedged).Flat().Length(), 0f, 30f);

        Vector3 back = bus.Position;
        game.Hold(Key.W, 4f);
        Assert.True((bus.Position - back).Flat().Length() > 10f, "It does not drive on.");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Driven at from the street, head on and aslant, a garden's fence stops the bus: also where the garden rises over the fence's
    /// foot and leaves less of it standing than the wheels could climb.
    /// </summary>
    [Theory]
    [InlineData(1.6f)]
    [InlineData(1.8f)]
    public void A_garden_fence_stops_a_bus_driven_into_it(float height)
    {
        using TestGame game = Start("level");
        Transform bus = game.Rule.userCar.Transform;
        Vector3 start = bus.Position;
        List<BoxCollider> fences = [.. SceneGraph.FindAll<BoxCollider>()
            .Where(box => box.Owner.Name == "Prop" && MathF.Abs(box.Size.Y - height) < 0.05f && box.Size is { Z: < 0.5f, X: > 4f })
            .OrderBy(box => (box.Transform.Position - start).Flat().Length()).Take(8)];
        Assert.Equal(8, fences.Count);
        foreach (BoxCollider fence in fences)
        {
            Vector3 middle = fence.Transform.TransformPoint(fence.Center), across = fence.Transform.Forward.Flat().Normalized();
            Vector3 along = fence.Transform.Right.Flat().Normalized();
            (Way street, float at) = StreetPlan.City.Nearest(middle);
            if (Vector3.Dot(street.At(at, 0f).Position - middle, across) > 0f)
                across = -across;
            foreach (float slant in (float[])[0f, 0.8f])
            {
                Vector3 heading = Vector3.Normalize(across + along * slant), runUp = middle - heading * 20f;
                bus.SetPose(runUp with { Y = middle.Y + 1f }, Quaternion.LookRotation(heading));
                game.Rule.UserCarBody.Halt();
                game.Run(1f);
                game.Down(Key.W);
                for (int frame = 0; frame < 300; frame++)
                {
                    game.Step();
                    Vector3 offset = bus.Position - middle;
                    Assert.False(
                        Vector3.Dot(offset, across) > 0f && MathF.Abs(Vector3.Dot(offset, along)) < fence.Size.X / 2f,
                        $"The bus passed through the fence at {middle}, driven at it {(slant == 0f ? "head on" : "aslant")}.");
                }

                game.Up(Key.W);
            }
        }
    }

    /// <summary>
    /// On a long straight street with the stop far ahead, a bus that has turned round, or is wedged aslant on the far pavement, or has
    /// lately passed a spawn point of the lane that drives away from the stop, is put back facing the stop, in the middle of the lane
    /// that drives that way; and it drives on towards the stop. A spawn point passed on that lane is where it goes.
    /// </summary>
    [Theory]
    [InlineData("turned round in its lane")]
    [InlineData("wedged aslant on the far pavement")]
    [InlineData("past a spawn point of the far lane")]
    [InlineData("past a spawn point of its own lane")]
    [InlineData("pressed twice")]
    public void R_puts_the_bus_back_facing_the_way_to_its_stop(string plight)
    {
        Way street = StreetPlan.City.Ways.Where(way => way.Street is { IsStraight: true, District: District.Suburb })
            .MaxBy(way => way.Length)!;
        using var game = TestGame.OnRoute($"start {street}@5\nstop {street}@{street.Length - 8f:F0} on=2\nfinish {street.Reverse}@30");
        game.GetUnderWay();
        game.Run(1.5f);
        Transform bus = game.Rule.userCar.Transform, stop = game.Rule.ingameMission.mainTarget[0];
        float from = 35f;
        StreetPose away = street.Reverse.Lane(street.Length - from);
        Quaternion aslant = away.Rotation * Quaternion.Euler(0f, -40f, 0f);
        (Vector3 position, Quaternion rotation) = plight switch
        {
            "wedged aslant on the far pavement" => (street.Reverse.Pavement(street.Length - from, 1f).Position, aslant),
            _ => (away.Position, away.Rotation),
        };
        bus.SetPose(position + Vector3.Up * 0.3f, rotation);
        game.Rule.UserCarBody.Halt();
        game.Run(1f);

        // As if it had come here past no spawn point but the one that the case names.
        game.Rule.trafficSystem.hasRoadPose = false;
        var spawn = new SceneObject("Spawn point");
        spawn.Transform.SetPose(street.Lane(from - 6f).Position, street.Lane(from - 6f).Rotation);
        if (plight == "past a spawn point of the far lane")
            spawn.Transform.SetPose(street.Reverse.Lane(street.Length - from - 8f).Position, away.Rotation);
        if (plight.StartsWith("past a spawn point", StringComparison.Ordinal))
            game.Rule.trafficSystem.PassedPoint(spawn.Transform);

        game.Tap(Key.R);
        if (plight == "pressed twice")
        {
            game.Run(0.2f);
            game.Tap(Key.R);
        }

        game.Run(3f);
        (Way lane, float at) = StreetPlan.City.Nearest(bus.Position, bus.Forward);
        Assert.True(street == lane, $"It is on {lane}.");
        Assert.InRange(Vector3.Distance(lane.Lane(at).Position, bus.Position), 0f, 0.6f);
        Assert.True(Vector3.Dot(bus.Forward, lane.Lane(at).Forward) > 0.97f, $"It faces {bus.Forward} on {lane}.");
        Assert.InRange(at, from - 10f, from + 10f);
        if (plight == "past a spawn point of its own lane")
            Assert.InRange((bus.Position - spawn.Transform.Position).Flat().Length(), 0f, 0.6f);

        float before = (stop.Position - bus.Position).Flat().Length();
        game.Hold(Key.W, 5f);
        Assert.True((stop.Position - bus.Position).Flat().Length() < before - 15f, "It does not drive on towards the stop.");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Turned round at the end of a street, where it last passed the spawn point at the start of the far lane, the bus is put back on
    /// the lane towards the next street's stop, all of it short of the crossing.
    /// </summary>
    [Fact]
    public void A_reset_at_the_end_of_a_street_keeps_the_bus_out_of_the_crossing()
    {
        Way street = StreetPlan.City.Way("Chapel", "Foundry"), next = StreetPlan.City.Way("Foundry", "Customs");
        using var game = TestGame.OnRoute($"start {street}@5\nstop {next}@50 on=2\nfinish {next.Reverse}@30");
        game.GetUnderWay();
        game.Run(1.5f);
        Transform bus = game.Rule.userCar.Transform;
        StreetPose away = street.Reverse.Lane(10f);
        bus.SetPose(away.Position + Vector3.Up * 0.3f, away.Rotation);
        game.Rule.UserCarBody.Halt();
        game.Run(1f);
        var spawn = new SceneObject("Spawn point");
        spawn.Transform.SetPose(street.Reverse.Lane(0f).Position, away.Rotation);
        game.Rule.trafficSystem.PassedPoint(spawn.Transform);

        game.Tap(Key.R);
        game.Run(3f);
        (Way lane, float at) = StreetPlan.City.Nearest(bus.Position, bus.Forward);
        Assert.Equal(street, lane);
        float halfLength = game.Rule.userCar.Require<BoxCollider>().Size.Z / 2f;
        Assert.InRange(at + halfLength, street.Length - 15f, street.Length);
    }

    /// <summary>
    /// Wherever on a street the bus stands and however it faces, and whether it is bound along the street, back along it or nowhere, a
    /// reset puts it in the middle of a lane, along it, and never facing away from where it is bound.
    /// </summary>
    [Fact]
    public void A_reset_anywhere_in_town_puts_the_bus_in_the_middle_of_a_lane_that_leads_towards_its_destination()
    {
        using TestGame game = Start("free");
        Transform bus = game.Rule.userCar.Transform;
        EasyTrafficSystem traffic = game.Rule.trafficSystem;
        traffic.hasRoadPose = false;
        foreach (Way way in StreetPlan.City.Streets.Select(street => street.Forward))
        {
            StreetPose middle = way.Lane(way.Length / 2f);
            foreach (Vector3? destination in (Vector3?[])[null, middle.Point(0f, 0f, 150f), middle.Point(0f, 0f, -150f)])
            {
                foreach (float yaw in (float[])[0f, 60f, 180f, 250f])
                {
                    foreach (float offset in (float[])[-CrossSection.Kerb - 2f, -1f, 0f, CrossSection.KerbLane])
                    {
                        StreetPose at = way.At(way.Length / 2f, offset);
                        bus.SetPose(at.Position, at.Rotation * Quaternion.Euler(0f, yaw, 0f));
                        (Vector3 position, Quaternion rotation) = traffic.ResetPose(bus, 7.5f, destination);
                        Vector3 forward = rotation * Vector3.Forward;
                        (Way lane, float along) = StreetPlan.City.Nearest(position, forward);
                        string pose = $"{way} aside {offset} turned {yaw} bound for {destination}";
                        Assert.True((lane.Lane(along).Position - position).Flat().Length() < 0.5f, $"{pose}: off the lane's middle.");
                        Assert.True(Vector3.Dot(forward, lane.Lane(along).Forward) > 0.97f, $"{pose}: across {lane}.");
                        if (destination is { } goal)
                            Assert.True(Vector3.Dot(forward, goal - position) > 0f, $"{pose}: facing away.");
                    }
                }
            }
        }
    }

    [Fact]
    public void Without_a_destination_a_reset_faces_the_vehicle_its_own_way()
    {
        using TestGame game = Start("free");
        Transform bus = game.Rule.userCar.Transform;
        Way street = StreetPlan.City.Way("Chapel", "Foundry");
        bus.SetPose(street.Reverse.Pavement(street.Length - 40f, 1f).Position, street.Reverse.Lane(street.Length - 40f).Rotation);

        Quaternion rotation = game.Rule.trafficSystem.ResetPose(bus, 7.5f).Rotation;
        Assert.True(Vector3.Dot(rotation * Vector3.Forward, bus.Forward) > 0.97f, "It is turned round.");
    }

    [Fact]
    public void A_reset_keeps_clear_of_a_car_that_stands_where_the_bus_would_go()
    {
        using TestGame game = Start("level");
        Transform bus = game.Rule.userCar.Transform;
        EasyTrafficSystem traffic = game.Rule.trafficSystem;
        Way street = StreetPlan.City.Way("Lookout", "Summit");

        // The bus is put back on the side of the street that drives towards the level's target.
        Vector3 target = game.Rule.arrow.lookTarget!.Position;
        street = Vector3.Dot(street.Lane(60f).Forward, target - street.Lane(60f).Position) >= 0f ? street : street.Reverse;
        bus.SetPose(street.Pavement(60f, 2f).Position, street.Lane(60f).Rotation);
        game.Rule.UserCarBody.Halt();
        game.Run(1f);
        NpcCar car = traffic.cars[0].Instantiate(street.Lane(57f).Position, street.Lane(57f).Rotation).Require<NpcCar>();
        traffic.npcList.Add(car);
        car.state = NpcCar.NpcCarState.hit;

        game.Tap(Key.R);
        Assert.True((bus.Position - car.Transform.Position).Flat().Length() > 9f, "The bus is dropped onto the car.");
        game.Run(3f);
        (Way lane, float at) = StreetPlan.City.Nearest(bus.Position, bus.Forward);
        Assert.Equal(street, lane);
        Assert.InRange(Vector3.Distance(lane.Lane(at).Position, bus.Position), 0f, 0.6f);
    }

    /// <summary>A safe pose stored at a spawn point far back down the road would cost the driver the whole way again.</summary>
    [Fact]
    public void A_safe_pose_stored_far_behind_gives_way_to_the_nearest_lane()
    {
        using TestGame game = Start("level");
        Transform bus = game.Rule.userCar.Transform;
        Way street = StreetPlan.City.Ways.Where(way => way.Length is > 130f and < 300f).MinBy(way => way.Length)!;
        var spawn = new SceneObject("Spawn point");
        spawn.Transform.SetPose(street.Lane(20f).Position, street.Lane(20f).Rotation);
        game.Rule.trafficSystem.PassedPoint(spawn.Transform);

        Vector3 stuck = street.Pavement(street.Length - 20f, 2f).Position;
        bus.SetPose(stuck, street.Lane(street.Length - 20f).Rotation);
        game.Rule.UserCarBody.Halt();
        game.Run(1f);
        game.Tap(Key.R);
        game.Run(3f);

        (Way lane, float at) = StreetPlan.City.Nearest(bus.Position, bus.Forward);
        Assert.Equal(street, lane);
        Assert.InRange(Vector3.Distance(lane.Lane(at).Position, bus.Position), 0f, 0.6f);
        Assert.InRange((bus.Position - stuck).Flat().Length(), 0f, 30f);
    }

    [Fact]
    public void A_bus_knocked_out_of_its_bay_before_the_bay_has_held_it_gets_the_wheel_back_and_can_be_reset()
    {
        using var game = TestGame.OnRoute("start Birch-Maple@20\nerrand Diner eat hold=4\nfinish Chapel-Elm");
        ParkCarNode errand = game.Find<ParkCarNode>();
        Transform bus = game.Rule.userCar.Transform;
        game.PutBusAtNextTarget();
        game.RunUntil(() => game.Rule.userCar.IgnoreDriverInput);

        // Pulled in, and then shoved clear of the bay by something before the bay has held it.
        game.Run(1f);
        game.PutBusAt(errand.Transform, shortBy: 25f);
        game.Run(3f);
        Assert.False(errand.parckAre.succeed);
        Assert.True(game.Rule.CarControl && !game.Rule.userCar.IgnoreDriverInput);

        Vector3 shoved = bus.Position;
        game.Tap(Key.R);
        game.Run(1f);
        Assert.True(Vector3.Distance(shoved, bus.Position) > 1f, "The reset does nothing.");

        game.PutBusAtNextTarget();
        game.RunUntil(() => errand.isComplete);
    }

    private static TestGame Start(string mode)
    {
        TestGame game = mode == "free" ? TestGame.InFreeDrive() : TestGame.InLevel(1, schoolBus: mode == "school");
        game.GetUnderWay();
        game.Run(1.5f);
        return game;
    }

    /// <summary>On the pavement or at its back.</summary>
    private static bool BesideStreet(Vector3 point)
    {
        (Way way, float along) = StreetPlan.City.Nearest(point);
        float aside = (way.At(along, 0f).Position - point).Flat().Length();
        return aside is > CrossSection.Kerb + 1f and < CrossSection.Edge + 1f && along is > 20f && along < way.Length - 20f;
    }

    /// <summary>Told apart by their measures: a lamp's pole, a tree's trunk, a fence's run.</summary>
    private static string Kind(BoxCollider box) => box.Size switch
    {
        { X: < 0.35f, Y: > 4f } => "lamp",
        { X: > 0.4f and < 0.5f, Y: > 2f } => "tree",
        { Y: > 1.45f and < 1.85f, Z: < 0.5f, X: > 3f } => "fence",
        _ => "",
    };
}
