/*
 * Checks the cab of a bus in a running level: indicators, lights, wipers, gauges, engine, radio,
 * cameras and hits. The constructor gets the level under way before it looks up the
 * CarMachineCtrl, which the tests then work by keys, clicks or direct changes to its rigid body.
 * Results are read from the cockpit's lamps, sounds and texts, and from the mission counters that
 * the rule keeps. Since many effects blink, fade or sweep, the length of each run decides which
 * phase is seen.
 */
using System.Globalization;
using Kerbside.Content.Audio;
using Kerbside.Content.City.Scenery;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Controls;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Tests.Play;

public sealed class CockpitTests : IDisposable
{
    /// <summary>
    /// The level is opened before the constructor body runs, which relies on it.
    /// </summary>
    private readonly TestGame game = TestGame.InLevel(2);
    private readonly CarMachineCtrl cockpit;

    public CockpitTests()
    {
        game.GetUnderWay();
        game.Run(1f);
        cockpit = game.Find<CarMachineCtrl>();
    }

    private (bool Left, bool Right) Lamps => (cockpit.leftBackLight!.ActiveSelf, cockpit.rightBackLight!.ActiveSelf);
    private InGameMission Counters => game.Rule.ingameMission;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_indicators_blink_tick_and_count_and_the_same_button_again_switches_them_off()
    {
        // Each key is pressed while the one before is still blinking, so the new signal has to
        // replace the old one as well as start.
        foreach ((Key key, (bool, bool) lit) in new[] { (Key.Q, (true, false)), (Key.E, (false, true)), (Key.Z, (true, true)) })
        {
            game.Tap(key);
            game.Run(0.25f);
            Assert.Equal((lit, 1f), (Lamps, cockpit.flashAudio.Volume));
            // The checks fall at 0.25, 0.75 and 1.25 s after the tap, well inside a lit, a dark
            // and a second lit phase.
            game.Run(0.5f);
            Assert.Equal((false, false), Lamps);
            game.Run(0.5f);
            Assert.Equal(lit, Lamps);
        }

        game.Tap(Key.Z);
        game.Run(0.75f);
        Assert.Equal(((false, false), 0f), (Lamps, cockpit.flashAudio.Volume));
        // Each signal was on for 0.25 + 0.5 + 0.5 = 1.25 s plus the frames of the taps. The 0.75 s
        // after switching off must not be added to the hazard time.
        Assert.All([Counters.openLeftFlashTime, Counters.openRightFlashTime, Counters.doubleFlashKeepTime],
            time => Assert.Equal(1.27f, time, 0.05f));
    }

    [Fact]
    public void The_lights_step_through_dipped_and_main_beam_and_the_wipers_sweep_and_come_back_to_rest()
    {
        foreach ((bool, bool) beams in new[] { (true, false), (false, true), (false, false) })
        {
            game.Tap(Key.L);
            Assert.Equal(beams, (cockpit.nearLight!.ActiveSelf, cockpit.farLight!.ActiveSelf));
        }

        // The angle between the left wiper and its end rotation, which is where it rests: zero
        // means parked.
        float Swept() => cockpit.swperLeft!.LocalRotation.AngleTo(Quaternion.Euler(cockpit.swperLeftEndRotation));
        game.Tap(Key.V);
        game.Run(cockpit.swperTweenDuration * 3f);
        Assert.True(Swept() > 60f);
        game.Tap(Key.V);
        game.Run(3f);
        Assert.Equal(0f, Swept(), 0.1f);
    }

    [Fact]
    public void The_gauges_show_true_kilometres_an_hour_and_the_brakes_squeal_once_for_each_stop()
    {
        game.Hold(Key.W, 2f);
        // Metres a second times 3.6, cut off rather than rounded: 6.9 m/s is 24.84 and reads 24.
        // Both displays must cut it the same way.
        int kmh = (int)(cockpit.rigidBody.Velocity.Length() * 3.6f);
        Assert.InRange(kmh, 15, 30);
        Assert.Equal(($"{kmh}", $"{kmh}km/h"), (cockpit.ui.speedText.Value, cockpit.speedText!.Value));

        game.Down(Key.Space);
        Assert.True(cockpit.breakLight!.ActiveSelf && cockpit.breakAudio.IsPlaying);
        game.Run(4f);
        // The brake key is still down, so the squeal has to end by itself once the bus has
        // stopped.
        Assert.False(cockpit.breakAudio.IsPlaying);
    }

    /// <summary>A reset drops the standing bus onto the lane: the fall and the bounce are no speed over the road.</summary>
    [Fact]
    public void A_bus_dropped_back_on_the_road_reads_no_speed_while_it_settles()
    {
        game.Tap(Key.R);
        int fastest = 0;
        float fell = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            // Keeps the highest reading of all 120 frames, so a flicker of a single frame is
            // caught too.
            fastest = Math.Max(fastest, int.Parse(cockpit.ui.speedText.Value, CultureInfo.InvariantCulture));
            fell = MathF.Max(fell, MathF.Abs(cockpit.rigidBody.Velocity.Y));
        }

        // Makes sure the bus really dropped; without a fall the low readings would prove nothing.
        Assert.True(fell > 3f, $"It hardly fell ({fell} m/s).");
        Assert.InRange(fastest, 0, 1);
        Assert.Equal(0f, Counters.maxSpeedKeepTime);
    }

    [Fact]
    public void The_engine_button_stops_the_engine_and_the_pedal_then_does_nothing()
    {
        game.Click("Engine");
        game.Hold(Key.W, 1f);
        Assert.True(cockpit.vehicleCarController.Speed < 0.1f);
        Assert.Same(cockpit.ui.engineButton.icons[TwoStateButton.Normal], cockpit.ui.engineButton.GetImage.Sprite);
    }

    [Fact]
    public void The_radio_names_each_track_and_past_the_last_it_is_off_with_no_bar_left_dancing()
    {
        // One click for each track, so the last click goes past the end of the list and leaves the
        // radio off.
        foreach (string track in game.Rule.MusicList)
        {
            Assert.True(game.Shows(track.ToUpperInvariant()));
            game.Click("Radio");
        }

        game.Run(1f);
        Assert.False(Music.IsPlaying || cockpit.ui.audioMusicText.Owner.ActiveSelf);
        Assert.All(cockpit.radioui!.bars, bar => Assert.Equal(0f, bar.SizeDelta.Y));
    }

    [Fact]
    public void A_change_of_track_leaves_one_tween_on_each_bar()
    {
        UiRect bar = cockpit.radioui!.bars[0];
        // An endless tween tied to the bar. The change of track must end it, or tweens would pile
        // up on the same bar.
        Tween old = Tween.To(() => 0f, _ => { }, 1f, 1f).Loops(Tween.Forever).For(bar);
        game.Click("Radio");
        Assert.False(old.IsActive);
    }

    [Fact]
    public void The_cab_view_hides_the_driver_and_keeps_the_pedal_down_through_its_fade()
    {
        SceneObject driver = game.Find<DriverMan>().Owner;
        game.Down(Key.W);
        game.Tap(Key.C);
        game.RunUntil(() =>
        {
            // Checked on each poll of the wait, so even a brief loss of the pedal during the fade
            // fails.
            Assert.Equal(1f, VirtualAxis.Read(DrivingAxes.Gas));
            return cockpit.currentInDrivingCapViewFlag;
        }, timeout: 1f);
        Assert.False(driver.ActiveSelf);
    }

    [Fact]
    public void The_rear_view_turns_aside_while_the_probe_is_in_a_parking_space()
    {
        SmoothFollow camera = game.Rule.followCamera;
        camera.ChangeCameraByName(CameraViews.NearRear, smooth: false);
        var space = new SceneObject("Space");
        space.Transform.Position = cockpit.Transform.Position;
        // The box is centred on the bus and reaches 2 m each way, so the bus is inside from the
        // start.
        space.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4f) }).Owner.Add<UseCarBackCameraTrigger>();
        game.Step(3);
        Assert.Equal(-45f, camera.nowFollowData!.angleOffset.Y);

        // Lifting the space 50 m takes the probe out of it and lowering it brings the probe back,
        // and the yaw must follow both times.
        foreach ((Vector3 move, float yaw) in new[] { (Vector3.Up * 50f, 0f), (Vector3.Down * 50f, -45f) })
        {
            space.Transform.Position += move;
            game.Step(3);
            Assert.Equal(yaw, camera.nowFollowData.angleOffset.Y);
        }

        // The space vanishes around the probe instead of being left, and the view must still turn
        // back.
        space.SetActive(false);
        game.Step();
        Assert.Equal(0f, camera.nowFollowData.angleOffset.Y);
    }

    /// <summary>
    /// The speeds lie on either side of the limit of 15. Outside the zone a hard hit shakes the
    /// camera but counts nothing, and a hit on something other than a car raises only the total.
    /// </summary>
    [Theory]
    [InlineData(14f, true, true, 0, 0)]
    [InlineData(16f, false, true, 0, 0)]
    [InlineData(16f, true, false, 1, 0)]
    [InlineData(16f, true, true, 1, 1)]
    public void Only_a_hard_hit_shakes_the_camera_and_only_a_no_hit_zone_counts_it(
        float speed, bool inZone, bool isCar, int hits, int carHits)
    {
        var wall = new SceneObject("Wall") { Layer = isCar ? GameLayers.NpcCar : GameLayers.Default };
        // Placed 6 m ahead and turned like the bus, so the bus meets it head on.
        wall.Transform.SetPose(cockpit.Transform.TransformPoint(new Vector3(0f, 1.5f, 6f)), cockpit.Transform.Rotation);
        wall.Add(new BoxCollider { Size = new Vector3(3f, 2f, 1f) });
        Counters.isInCanNotHitTrigger = inZone;
        cockpit.rigidBody.Velocity = cockpit.Transform.Forward * speed;

        game.Run(0.2f);

        Assert.Equal((speed > 15f, hits, carHits), (game.Rule.followCamera.isShaking, Counters.totalHitTimes, Counters.npcHitTimes));
    }

    [Fact]
    public void Mirrored_buttons_follow_their_main_one_past_a_gap_and_the_horn_sounds()
    {
        TwoStateButton wipers = cockpit.ui.wiperButton;
        TwoStateButton mirror = UiRect.Create("Mirror").Owner.Add<Image>().Owner.Add(new TwoStateButton { icons = wipers.icons });
        // The empty first entry is the gap: the buttons after it must still be updated.
        List<TwoStateButton?> mirrors = cockpit.ui.additionWiperButton = [null, mirror];
        game.Tap(Key.V);
        Assert.Same(wipers.icons[TwoStateButton.Selected], mirror.GetImage.Sprite);
        TwoStateButton.ChangeToNormal(mirrors);
        Assert.Same(wipers.icons[TwoStateButton.Normal], mirror.GetImage.Sprite);
        TwoStateButton.ChangeToSelect(mirrors);
        // Only the list was passed to the two calls, so the main button has stayed selected and
        // the mirror now matches it again.
        Assert.Same(wipers.GetImage.Sprite, mirror.GetImage.Sprite);

        game.Tap(Key.H);
        Assert.True(Sounds.IsPlaying("TruckSiren"));
    }
}
