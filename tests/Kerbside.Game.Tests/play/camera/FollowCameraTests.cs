/*
 * Checks the follow camera on the proving ground, along with the smaller helpers for culling, view
 * authoring and show cameras. The constructor finds the rig, the bus and the main camera's
 * transform, and the tests then choose a view on the rig, let the game run and measure where the
 * lens ends up. The rig's nowFollowData holds the view in force, and its name and angle offset are
 * what many checks read. Targets can be replaced by plain scene objects when the bus would only
 * add noise.
 */
using Kerbside.Content.Audio;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Cameras;

namespace Kerbside.Game.Tests.Play;

public sealed class FollowCameraTests : IDisposable
{
    private readonly TestGame game = TestGame.OnProvingGround();
    private readonly SmoothFollow rig;
    private readonly Transform bus, lens;

    /// <summary>
    /// The base field is set up before this runs, so the scene objects can already be found.
    /// </summary>
    public FollowCameraTests() =>
        (rig, bus, lens) = (game.Find<SmoothFollow>(), game.Find<CarController>().Transform, Camera.Main!.Transform);

    /// <summary>
    /// Needs a view in force: without one the read throws.
    /// </summary>
    private string View => rig.nowFollowData!.name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_snap_is_there_at_once_and_stays_and_an_unknown_name_changes_nothing()
    {
        var side = new SmoothFollowData { name = "Side", angleOffset = new(0f, 90f, 0f), positionOffset = Vector3.Up * 2f };
        rig.GetCameraValue(side, smooth: false);
        // A yaw of 90 degrees puts the camera on the -X side of the bus, 10 away as the distance
        // is left at its default, and the offset lifts it by 2.
        Assert.True(Vector3.Distance(new Vector3(-10f, 2f, 0f), lens.Position) < 0.05f);

        // Both the view and the place must survive the unknown name, even after a second in which
        // the rig could have drifted.
        rig.ChangeCameraByName("Nowhere", smooth: false);
        game.Run(1f);
        Assert.True(View == "Side" && Vector3.Distance(new Vector3(-10f, 2f, 0f), lens.Position) < 0.05f);
    }

    [Fact]
    public void It_turns_the_short_way_and_an_axis_without_damping_ignores_the_vehicle()
    {
        // Only the Y axis has damping, so only yaw follows the target. The pitch must stay at the
        // 30 of the offset although the target is pitched by 15.
        rig.GetCameraValue(new SmoothFollowData { rotationVec3Damping = new(0f, 2f, 0f), angleOffset = new(30f, 0f, 0f) }, smooth: false);
        rig.target = new SceneObject("Target").Transform;
        rig.target.EulerAngles = new Vector3(15f, 350f, 0f);
        game.Run(0.3f);
        // From 0 to 350 the short way is 10 degrees back past 360, so the yaw must be between 350
        // and 359 on the way. Turning the long way would pass through the small angles instead.
        Assert.InRange(lens.EulerAngles.Y, 350f, 359f);
        Assert.Equal(30f, lens.EulerAngles.X, 0.1f);
    }

    [Fact]
    public void An_orbit_starts_afresh_each_time_it_is_chosen()
    {
        rig.cameraList.Add(new SmoothFollowData { name = "Orbit", useLineRotate = true, rotateSpeed = Vector3.Up * 30f });
        rig.ChangeCameraByName("Orbit", smooth: true);
        game.Run(2f);
        // 30 degrees a second for 2 seconds add up to 60 in the angle offset of the view in force.
        Assert.Equal(60f, rig.nowFollowData!.angleOffset.Y, 0.5f);
        rig.ChangeCameraByName("Orbit", smooth: true);
        // Choosing the view again must not carry over the 60 degrees already turned.
        Assert.Equal(0f, rig.nowFollowData.angleOffset.Y);
    }

    [Fact]
    public void A_wall_pulls_it_in_and_holds_it_steady_there_until_the_line_is_clear()
    {
        float Distance() => Vector3.Distance(lens.Position, bus.Position);
        float free = Distance();
        var wall = new SceneObject("Wall") { Layer = GameLayers.Build };
        // The box spans z -8.5 to -9.5 and is 20 wide and high, so it cuts the line from the bus
        // to the chase camera.
        wall.Add(new BoxCollider { Center = new Vector3(0f, 10f, -9f), Size = new Vector3(20f, 20f, 1f) });
        game.Run(3f);
        float pulledIn = Distance();
        Assert.InRange(pulledIn, 6f, 11f);
        game.RunUntil(() =>
        {
            // Asserting inside the condition checks the distance each time the wait polls it,
            // which catches a jitter that a single check at the end would miss.
            Assert.Equal(pulledIn, Distance(), 0.02f);
            return Clock.Time > 5f;
        });

        wall.Destroy();
        game.Run(3f);
        Assert.Equal(free, Distance(), 0.05f);
    }

    [Fact]
    public void Reversing_brings_the_rear_view_from_the_chase_view_alone_and_being_put_back_does_not()
    {
        game.Hold(Key.S, 1.5f);
        Assert.Equal(CameraViews.NearRear, View);
        game.Hold(Key.W, 5f);
        Assert.Equal(CameraViews.Chase, View);

        // Being put back moves the bus without driving it, and that must not count as reversing.
        game.Click("Reset");
        game.Run(0.5f);
        Assert.Equal(CameraViews.Chase, View);

        // Reversing in the cab view must leave it alone, since only the chase view gives way to
        // the rear one.
        rig.ChangeCameraByName(CameraViews.Cab, smooth: false);
        game.Hold(Key.S, 1.5f);
        Assert.Equal(CameraViews.Cab, View);
    }

    [Fact]
    public void A_shake_is_not_renewed_while_it_runs_ends_centred_and_never_reaches_the_cab()
    {
        rig.ShakeCamera(0.5f, 1f, 50, 90f, snapping: false);
        game.Run(0.3f);
        Assert.NotEqual(Vector3.Zero, lens.LocalPosition);
        // Asked for at 0.3 s into a shake of 0.5 s. At 0.6 s the first one is over; a renewed
        // shake would last until 0.8 s and still be running at the check.
        rig.ShakeCamera(0.5f, 1f, 50, 90f, snapping: false);
        game.Run(0.3f);
        Assert.Equal((false, Vector3.Zero), (rig.isShaking, lens.LocalPosition));

        rig.ChangeCameraByName(CameraViews.Cab, smooth: false);
        rig.ShakeCamera(0.5f, 1f, 50, 90f, snapping: false);
        Assert.False(rig.isShaking);
    }

    [Theory]
    [InlineData(CameraViews.Chase)]
    [InlineData(CameraViews.Cab)]
    public void The_bus_holds_still_on_the_screen_when_frames_and_physics_steps_are_out_of_time(string view)
    {
        rig.ChangeCameraByName(view, smooth: false);
        game.Down(Key.W);
        game.Run(10f);
        // A fixed point on the bus projected onto the screen, so any difference between the bus's
        // motion and the camera's shows up as movement.
        Vector2 OnScreen() => Camera.Main!.WorldToScreenPoint(bus.TransformPoint(new Vector3(1f, 1f, 6f))).XY();

        for (int frame = 0; frame < 200; frame++)
        {
            Vector2 before = OnScreen();
            // Frames of 27, 13 and 13 ms repeat, so frame times keep shifting against the physics
            // steps.
            game.Host.Step(frame % 3 == 0 ? 0.027f : 0.013f);
            Assert.InRange(Vector2.Distance(before, OnScreen()), 0f, 0.5f);
        }
    }

    [Theory]
    [InlineData(CameraViews.Chase)]
    [InlineData(CameraViews.FarRear)]
    public void The_view_takes_up_nine_tenths_of_a_turn_within_a_quarter_of_a_second_and_never_swings_past_it(string view)
    {
        Transform turning = new SceneObject("Target").Transform;
        // The yaw still to be made up. It shrinks from 40 towards zero and turns negative if the
        // camera swings past the target.
        float Behind() => Scalar.DeltaAngle(lens.EulerAngles.Y, turning.EulerAngles.Y);
        rig.target = turning;
        rig.ChangeCameraByName(view, smooth: false);
        game.Run(0.5f);

        turning.EulerAngles = Vector3.Up * 40f;
        float took = game.RunUntil(() =>
        {
            Assert.InRange(Behind(), -0.2f, 40f);
            // Nine tenths of the 40 degrees are done once less than 4 remain.
            return Behind() < 4f;
        });
        Assert.InRange(took, 0f, 0.25f);
        game.Run(1f);
        Assert.Equal(0f, Behind(), 0.2f);
    }

    [Fact]
    public void A_layer_with_a_cull_distance_is_not_drawn_beyond_it()
    {
        var list = new DrawList();
        // Steps the game before filling the list, so that a changed cull distance has reached the
        // camera when the objects are counted.
        int Drawn()
        {
            game.Step();
            list.Fill(Camera.Main!, Screen.Aspect);
            return list.Solid.Length;
        }

        int everything = Drawn();
        CameraCullByDistanceWithLayer culling = lens.Owner.Add<CameraCullByDistanceWithLayer>();
        culling.cullDistance[GameLayers.Vehicle] = 2f;
        // At least three objects have to vanish, but not all, since other layers keep their own
        // distance.
        Assert.InRange(Drawn(), 1, everything - 3);
    }

    [Fact]
    public void An_author_can_take_a_view_from_a_camera_placed_in_the_vehicle_and_keep_it_as_an_override()
    {
        // With a distance of zero the position offset alone places the camera, so the marker's
        // local position should come back unchanged in the stored data.
        rig.GetCameraValue(new SmoothFollowData { name = "Mirror", distance = 0f }, smooth: false);
        var place = new Vector3(-1.5f, 2f, 5f);
        SceneObject marker = bus.Owner.Child("Marker", place);
        Camera preview = marker.Add<Camera>();
        SetSmoothFollowCameraPosition tool = marker.Add<SetSmoothFollowCameraPosition>();
        OverrideOrviCamera kept = marker.Add<OverrideOrviCamera>();

        tool.ResetFields();
        tool.SetFollowCamera();
        // The override copies the view the rig has at this moment, so the tool must have set it
        // first.
        kept.ReadNowCameraData();
        game.Step();

        Assert.True(kept.cameraName == "Mirror" && Vector3.Distance(place, kept.cameraData.positionOffset) < 0.01f);
        Assert.False(preview.Enabled);
    }

    [Fact]
    public void A_show_camera_moves_the_main_camera_when_it_is_enabled()
    {
        // Added disabled so that it can record the lens position before it starts to move the
        // camera.
        ShowCarCameraInfo show = new SceneObject("Show").Add(new ShowCarCameraInfo { Enabled = false });
        lens.LocalPosition = Vector3.One;
        show.ReadTargetCamera();
        // Moves the lens away from the recorded position; otherwise enabling the component would
        // prove nothing.
        lens.LocalPosition = Vector3.Zero;

        show.Enabled = true;
        game.Run(0.6f);
        Assert.Equal(Vector3.One, lens.LocalPosition);
    }

    [Fact]
    public void A_new_target_is_followed_at_once_or_from_the_next_change_of_view()
    {
        (Transform now, Transform later) = (new SceneObject("Now").Transform, new SceneObject("Later").Transform);
        List<Transform?> announced = [];
        rig.OnChangeTarget += (target, _) => announced.Add(target);
        // Queued before the immediate change: it must neither be announced yet nor be lost when
        // the other target takes over.
        rig.ChangeTargetAtNext(later);
        rig.ChangeTargetNow(now);
        Assert.Equal([now], announced);
        Assert.Same(now, rig.target);

        // Replaces the data stored under that name, which the distance of 3 shows once the view is
        // chosen.
        rig.FreashCameraData(CameraViews.Front, new SmoothFollowData { name = CameraViews.Front, distance = 3f });
        rig.ChangeCameraByName(CameraViews.Front, smooth: true);
        Assert.Equal((later, 3f), (rig.target, rig.nowFollowData!.distance));
    }

    [Fact]
    public void Cull_distances_are_filled_up_with_the_far_plane_or_reset_to_it()
    {
        Camera camera = Camera.Main!;
        CameraCullByDistanceWithLayer culling = camera.Owner.Add<CameraCullByDistanceWithLayer>();
        culling.cullDistance[1] = 40f;
        culling.FreashData();
        // Entry 0 was never set and takes the far plane, while the 40 given to entry 1 is kept.
        Assert.Equal([camera.Far, 40f], culling.cullDistance[..2]);

        culling.DefaultData();
        Assert.Equal(camera.Far, culling.cullDistance[1]);
    }
}
