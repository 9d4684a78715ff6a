/*
 * Checks the buses of the fleet, from their meshes to how they behave on the road. The theories
 * take each design by its key and look at its size, its drawing cost, its stance and its doors.
 * The facts cover the choice of plainer meshes by camera view, the upgrades and looks read from
 * saved data, and the sides of the indicator lights. Each test starts its own game, in an empty
 * scene, in a level or on the proving ground.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Cockpit;

namespace Kerbside.Content.Tests.Vehicles;

public sealed class BusTests
{
    private const int MostDrawCalls = 30;

    /// <summary>
    /// The keys come from the fleet itself, so a design added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Buses => [.. Fleet.All.Select(design => design.Key)];

    [Theory]
    [MemberData(nameof(Buses))]
    public void A_bus_is_the_size_of_its_design_and_cheap_to_draw(string key)
    {
        using var game = TestGame.Empty();
        BusDesign design = Fleet.Get(key);
        List<MeshRenderer> parts = Resource.Instantiate($"ShowBus/{key}").GetAllInChildren<MeshRenderer>();

        // The length is not finite as soon as one component is NaN or infinite, so one check
        // covers all three.
        Assert.All(parts, part => Assert.DoesNotContain(part.Mesh!.Positions.Concat(part.Mesh.Normals), v => !float.IsFinite(v.Length())));
        // Each material of each renderer is counted as one draw call.
        Assert.InRange(parts.Sum(part => part.Materials.Length), 1, MostDrawCalls);

        // The sun's map is too coarse for the small rounding of the body and the wheels: plainer meshes cast their shadows. The
        // inside, the wheels and the steering wheel are plainer too for a camera outside, and share the materials of the whole.
        Assert.All(parts.Where(part => part.Mesh!.Name is "Body" or "Wheel" or "Interior" or "SteeringWheel"), part =>
        {
            // The body is judged by the mesh that casts its shadow, the other parts by their first
            // far mesh. A part of 1000 triangles may have at most 799 in its plainer mesh.
            Mesh plainer = (part.Mesh!.Name == "Body" ? part.CasterMesh : part.FarMeshes[0].Mesh)!;
            Assert.True(plainer.SubMeshes.Length == part.Mesh.SubMeshes.Length && plainer.TriangleCount < part.Mesh.TriangleCount * 0.8f);
        });

        // Mirrors, bumpers and what is on the roof stand a little proud of the body.
        Bounds all = parts.Aggregate(Bounds.Empty, (sum, part) => sum.Including(part.WorldBounds));
        // The bounds of all parts together must rest on the ground, and may exceed the design's
        // measures only by these margins, never fall short of them.
        Assert.Equal(0f, all.Min.Y, tolerance: 0.01f);
        Assert.InRange(all.Max.Y - design.Height, 0f, 0.5f);
        Assert.InRange(all.Size.X - design.Width, 0f, 0.75f);
        Assert.InRange(all.Size.Z - design.Length, 0f, 0.5f);
    }

    [Theory]
    [MemberData(nameof(Buses))]
    public void A_bus_stands_level_drives_off_and_opens_its_doors_outwards(string key)
    {
        using var game = TestGame.InLevel(1, bus: key);
        game.GetUnderWay();
        game.Run(1.5f);
        CarController bus = game.Rule.userCar;
        Assert.InRange(bus.Transform.Up.AngleTo(Vector3.Up), 0f, 1f);

        MeshRenderer[] leaves = [.. bus.GetAllInChildren<MeshRenderer>().Where(part => part.Owner.Name == "Leaf")];
        // How far the middle of a leaf lies beyond the side of the body, in the bus's own axes.
        // With a half width of 1.25, a middle at x 1.5 gives 0.25, an open door; about zero means
        // that it is flush.
        float Reach(MeshRenderer leaf) => bus.Transform.InverseTransformPoint(leaf.WorldBounds.Center).X - Fleet.Get(key).HalfWidth;
        Assert.Equal(Fleet.Get(key).Doors.Length * 2, leaves.Length);
        UITween.ShowTween("OpenBusDoor");
        game.Run(1f);
        Assert.All(leaves, leaf => Assert.InRange(Reach(leaf), 0.15f, 0.5f));
        UITween.HideTween("OpenBusDoor");
        // The two seconds of driving also give the doors time to close before the leaves are
        // measured again.
        game.Hold(Key.W, 2f);

        Assert.All(leaves, leaf => Assert.InRange(Reach(leaf), -0.15f, 0.1f));
        Assert.InRange(bus.ForwardSpeed, 3.5f, 9f);
    }

    [Fact]
    public void The_cab_sees_the_inside_whole_and_the_chase_camera_sees_it_plainer_with_the_wheels_and_the_steering_wheel()
    {
        using var game = TestGame.OnProvingGround();
        var rig = game.Find<SmoothFollow>();
        MeshRenderer[] parts = [.. game.Find<CarController>().GetAllInChildren<MeshRenderer>()
            .Where(part => part.Mesh!.Name is "Interior" or "SteeringWheel" or "Wheel")];
        // Makes sure that all three kinds were found, since the check over all parts at the end
        // would pass on an empty list.
        Assert.Equal(["Interior", "SteeringWheel", "Wheel"], parts.Select(part => part.Mesh!.Name).Distinct().Order());

        // Switches the view at once, lets it settle, and returns the solid meshes that the main
        // camera would draw on a 16 by 9 screen.
        HashSet<Mesh> Seen(string view)
        {
            rig.ChangeCameraByName(view, smooth: false);
            game.Run(0.5f);
            var list = new DrawList();
            list.Fill(Camera.Main!, 16f / 9f);
            return [.. list.Solid.ToArray().Select(item => item.Mesh!)];
        }

        HashSet<Mesh> cab = Seen(CameraViews.Cab);
        MeshRenderer inside = parts.Single(part => part.Mesh!.Name == "Interior");
        // Only the inside is checked from the cab; the wheels and the steering wheel are checked
        // from the chase view.
        Assert.True(cab.Contains(inside.Mesh!) && !cab.Contains(inside.FarMeshes[0].Mesh));
        HashSet<Mesh> chase = Seen(CameraViews.Chase);
        Assert.All(parts, part => Assert.True(chase.Contains(part.FarMeshes[0].Mesh) && !chase.Contains(part.Mesh!)));
    }

    [Fact]
    public void What_was_bought_in_the_garage_is_on_the_road()
    {
        using var game = TestGame.InLevel(1, prepare: () =>
        {
            // The saved car is changed before the level starts, because the bus takes its values
            // from there.
            TblCarData car = TestGame.Saved("car1");
            (car.speed, car.speedAdd, car.handl, car.handlAdd, car.nowLevel) = (60f, 4f, 30f, 2f, 3);
            (car.nowpaint, car.nowwheel) = (car.paint_list[2], car.wheel_list[3]);
        });
        CarController bus = game.Rule.userCar;
        Texture?[] worn = [.. bus.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Materials).Select(used => used.Texture)];

        // Each level adds its step to the base: 60 + 3 × 4 = 72 for speed and 30 + 3 × 2 = 36 for
        // steering.
        Assert.Equal((72f, 36f), (bus.MaxSpeed, bus.SteerAngle));
        // The lists count from zero and the textures from one, so entry 2 is Paint3 and entry 3 is
        // wheel04.
        Assert.Contains(Resource.Require<Texture>("CarTex/car1_Paint3"), worn);
        Assert.Contains(Resource.Require<Texture>("CarTex/wheel04"), worn);
    }

    [Fact]
    public void Each_indicator_lights_only_its_own_side()
    {
        using var game = TestGame.InLevel(1, bus: "car11");
        CarMachineCtrl cockpit = game.Find<CarMachineCtrl>();

        // The whole mesh must lie on one side of the middle, so its innermost edge is compared and
        // not its centre.
        Assert.True(cockpit.leftBackLight!.Require<MeshRenderer>().Mesh!.Bounds.Max.X < 0f);
        Assert.True(cockpit.rightBackLight!.Require<MeshRenderer>().Mesh!.Bounds.Min.X > 0f);
    }
}
