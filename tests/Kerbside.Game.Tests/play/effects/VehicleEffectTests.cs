/*
 * Drives one bus on a proving ground and checks how its damage, lamps, extra brake, linked parts
 * and exhaust answer to keys, speeds, collisions and direct calls. The constructor finds the bus
 * in the game that the field initialiser has made, and tests fetch the component they need from
 * it. Damage tests place a box ahead of the bus and run into it, with Ram or with the key held
 * down.
 */
using Kerbside.Content.Audio;
using Kerbside.Game.Play.Effects;

namespace Kerbside.Game.Tests.Play;

public sealed class VehicleEffectTests : IDisposable
{
    private readonly TestGame game = TestGame.OnProvingGround();
    private readonly CarController bus;

    public VehicleEffectTests() => bus = game.Find<CarController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_nudge_sparks_without_a_dent_and_crashes_dent_this_bus_alone_no_deeper_than_the_limit()
    {
        CarShakeSpark damage = bus.Require<CarShakeSpark>();
        Mesh shared = damage.deformableMeshFilters[0].Mesh!;
        Vector3[] undamaged = [.. shared.Positions];
        // Reads the mesh from its filter at every call, because a dented bus no longer uses the
        // shared mesh. The result is the largest distance that a vertex has moved from the
        // snapshot.
        float Deepest() => damage.deformableMeshFilters[0].Mesh!.Positions.Zip(undamaged, Vector3.Distance).Max();
        new SceneObject("Post").Add(new BoxCollider { Center = new Vector3(0.8f, 1f, 7f), Size = Vector3.One });

        Ram(3f);
        Assert.All(damage.contactSparkeList, sparks => Assert.True(sparks.IsPlaying));
        Assert.Equal(0f, Deepest());

        // Repeated crashes would add up past maximumDamage if the limit held only for a single
        // one.
        for (int crash = 0; crash < 8; crash++)
            Ram(16f);
        Assert.Equal(damage.maximumDamage, Deepest(), 0.001f);
        Assert.Equal(undamaged, shared.Positions);
    }

    [Fact]
    public void Shoving_something_keeps_the_sparks_and_the_crash_sounds_coming_for_as_long_as_it_lasts()
    {
        CarShakeSpark damage = bus.Require<CarShakeSpark>();
        bool Sparks() => damage.contactSparkeList.Exists(sparks => sparks.IsPlaying);
        bool Crashes() => damage.shakeAudio.Any(Sounds.IsPlaying);
        new SceneObject("Wall").Add(new BoxCollider { Center = new Vector3(0f, 1f, 9f), Size = new Vector3(8f, 2f, 1f) });
        game.Down(Key.W);
        game.RunUntil(Sparks, timeout: 5f);

        for (int second = 0; second < 3; second++)
        {
            (bool sparked, bool crashed) = (false, false);
            float end = Clock.Time + 1f;
            // Sparks and sounds may pause between two hits, so both are collected over the whole
            // second; the condition turns true only when the time is up.
            game.RunUntil(() =>
            {
                (sparked, crashed) = (sparked || Sparks(), crashed || Crashes());
                return Clock.Time >= end;
            });
            Assert.True(sparked && crashed, $"In second {second + 1} of the shove: sparks {sparked}, a crash {crashed}.");
        }

        game.Up(Key.W);
        game.Down(Key.S);
        game.Run(1f);
        game.Up(Key.S);
        game.Run(2f);
        Assert.False(Sparks());
    }

    [Fact]
    public void The_beep_sounds_while_reversing_and_the_automatic_lamps_follow_the_controls()
    {
        CarLightsCtrl lights = bus.Require<CarLightsCtrl>();
        (lights.leftLight, lights.rightLight) = ([new("Left")], [new("Right")]);
        game.Down(Key.S);
        game.RunUntil(() => Sounds.IsPlaying("CarBackSound"), timeout: 2f);
        game.Down(Key.A);
        game.Step(2);
        Assert.Equal((true, false), (lights.leftLight[0].ActiveSelf, lights.rightLight[0].ActiveSelf));

        game.Up(Key.S);
        // The left key is still down, so it is the end of reversing that puts the lamp out, with
        // no delayed call left behind.
        Assert.False(lights.leftLight[0].ActiveSelf || lights.IsCallPending());
    }

    [Fact]
    public void The_extra_brake_acts_only_above_its_speed()
    {
        VehicleAdditionBrake extra = bus.Owner.Add(new VehicleAdditionBrake { additionBrakeSpeed = 60f, inAdditionBrakeInputPercent = 1f });
        extra.ResetFields();
        game.Down(Key.Space);
        // The limit of 60 is in km/h: 30 m/s is 108 and 15 m/s is 54. Above it the bus loses 1 m/s
        // more in one step, 1.17 against 0.17.
        foreach ((float speed, float lost) in new[] { (30f, 1.17f), (15f, 0.17f) })
        {
            bus.Body.Velocity = Vector3.Forward * speed;
            game.Step();
            Assert.Equal(speed - lost, bus.ForwardSpeed, 0.1f);
        }
    }

    [Fact]
    public void The_bus_bleeds_off_speed_under_the_hand_brake_only_when_fast()
    {
        VehicleAdditionBrake extra = bus.Require<VehicleAdditionBrake>();
        Assert.Same(bus, extra.targetCar);
        game.Down(Key.Space);
        bus.Body.Velocity = Vector3.Forward * 30f;
        game.Step();
        Assert.True(extra.inAdditionBrake);
        bus.Body.Velocity = Vector3.Forward * 15f;
        game.Step();
        Assert.False(extra.inAdditionBrake);
    }

    [Fact]
    public void Linked_parts_follow_a_wheel_point_at_a_target_and_copy_a_pitch()
    {
        Wheel front = bus.GetAllInChildren<Wheel>().First(wheel => wheel.Steers);
        Transform model = bus.Owner.Child("Model").Add(new WheelFollow { wheel = front }).Transform;
        AxisForward rod = bus.Owner.Child("Rod").Add<AxisForward>();
        // The target has to exist under this name before ResetFields looks for it; RenameTarget
        // then carries it over to the rod's new name. It lies one down and one ahead, which gives
        // the pitch of 45 degrees that the copy takes on.
        bus.Owner.Child("RodTarget", new Vector3(0f, -1f, 1f));
        rod.ResetFields();
        rod.Owner.Name = "Link";
        rod.RenameTarget();
        Assert.Same(bus.Transform.Find("LinkTarget"), rod.targetTransform);
        Transform copy = new SceneObject("Copy").Add(new RotateFollow { target = rod.Transform }).Transform;

        game.Hold(Key.D, 1f);

        Assert.True(Vector3.Distance(model.Position, front.Transform.Position) < 0.05f && model.Right.AngleTo(bus.Transform.Right) > 30f);
        Assert.Equal(45f, copy.EulerAngles.X, 0.5f);
    }

    [Fact]
    public void The_flame_and_the_smoke_are_switched_apart()
    {
        NosControl exhaust = bus.Require<NosControl>();
        exhaust.NosToogle(true);
        exhaust.EnginStart(false);
        Assert.Equal((true, false), (exhaust.nosSystem!.Owner.ActiveSelf, exhaust.enginSmoke!.Owner.ActiveSelf));
    }

    /// <summary>
    /// Starts from the same pose at rest and gives the body half a second to settle, so that
    /// crashes are comparable. In the 0.3 seconds after that the bus covers about 0.9 at speed 3
    /// and at most 4.8 at 16, enough to reach the post.
    /// </summary>
    private void Ram(float speed)
    {
        bus.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        bus.Body.Halt();
        game.Run(0.5f);
        bus.Body.Velocity = Vector3.Forward * speed;
        game.Run(0.3f);
    }
}
