/*
 * Drives a simulated bus through the physics engine and checks how it settles, accelerates,
 * steers, brakes, collides and tows. The constructor registers three axes and builds the vehicle
 * with OnWheels; the tests then set axis values as a driver would, run the host for some seconds,
 * and read position and speed. Limits are mostly ranges, but the repeat of a crash must match
 * exactly. Sixty frames make a second.
 */
using static Kerbside.Engine.Tests.Physics.Things;

namespace Kerbside.Engine.Tests.Vehicles;

/// <summary>A 12 m, 12 t bus on the real physics.</summary>
public sealed class CarControllerTests : IDisposable
{
    private const float Length = 12f, Width = 2.55f;

    private readonly TestHost host = new();
    private readonly VirtualAxis gas = new("Vertical"), steering = new("Horizontal"), handBrake = new("Jump");
    private readonly CarController bus;

    public CarControllerTests()
    {
        // The controller gets its input from registered axes, so these stand in for the driver's
        // pedals, wheel and hand brake.
        foreach (VirtualAxis axis in (VirtualAxis[])[gas, steering, handBrake])
            axis.Register();
        bus = OnWheels("Bus", 12000f, Length, 3.3f, -2.7f).Add(new CarController { EngineRunning = true });
    }

    private Vector3 Position => bus.Transform.Position;
    private float Kmh => bus.Speed * CarController.KmhPerSpeedUnit;

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_settles_level_within_two_and_a_half_seconds_of_a_three_metre_drop()
    {
        Ground();
        bus.Transform.Position = Vector3.Up * 3f;
        host.Run(2.5f);
        // One calm instant could be the turning point of a bounce, so it must stay at rest for a
        // further second. The origin lies at ground level, which is why its distance from zero
        // measures the settling.
        for (int frame = 0; frame < 60; frame++)
        {
            Assert.True(Position.Length() < 0.03f && bus.Body.Velocity.Length() < 0.05f, $"at {Position}, moving {bus.Body.Velocity}");
            Assert.True(bus.Transform.Up.AngleTo(Vector3.Up) < 0.2f);
            host.Step();
        }
    }

    [Fact]
    public void It_reaches_fifty_in_six_to_ten_seconds_then_its_top_speed_and_the_other_pedal_brakes_then_reverses()
    {
        Ground();
        gas.Value = 1f;
        Assert.InRange(host.RunUntil(() => Kmh >= 50f), 6f, 10f);
        host.Run(10f);
        Assert.InRange(bus.Speed, bus.MaxSpeed - 0.9f, bus.MaxSpeed + 0.5f);

        // The opposite pedal first brakes, until the forward speed passes zero, and then drives
        // the bus backwards at a much lower limit.
        gas.Value = -1f;
        Assert.InRange(host.RunUntil(() => bus.ForwardSpeed < 0f), 2f, 4f);
        host.Run(6f);
        Assert.InRange(bus.ForwardSpeed, -6.5f, -5f);
    }

    [Fact]
    public void It_turns_right_within_a_circle_of_twenty_four_metres_from_wall_to_wall()
    {
        Ground();
        steering.Value = 1f;
        // The wheels get a second to reach full lock before the bus moves, so that the circle
        // isn't widened by the start.
        host.Run(1f);
        Bounds swept = Bounds.Empty;
        for (int frame = 0; frame < 1500; frame++)
        {
            // Gas on and off around 10 km/h keeps to a crawl, where the circle depends on steering
            // rather than sliding.
            gas.Value = Kmh < 10f ? 1f : 0f;
            host.Step();
            // The front left corner is the outermost point in a right turn, so the box around its
            // path measures the circle from wall to wall.
            swept = swept.Including(bus.Transform.TransformPoint(new Vector3(-Width, 0f, Length) / 2f));
        }

        // Both sides must reach 18 m, which shows that the bus came right round; the centre lying
        // well to the right proves the direction.
        Assert.InRange(swept.Size.X, 18f, 24f);
        Assert.InRange(swept.Size.Z, 18f, 24f);
        Assert.True(swept.Center.X > 5f);
    }

    [Fact]
    public void Its_wheels_follow_the_steering_buttons_with_no_lag_of_their_own()
    {
        // The buttons already ramp the axis, at three locks a second; a second lag behind them made the bus turn late and straighten late.
        Ground();
        gas.Value = 0.5f;
        for (int frame = 0; frame < 120; frame++)
        {
            // Three locks a second is 0.05 a frame, so the 0.06 allowed below leaves room for one
            // frame of delay and no more.
            steering.Value = Scalar.MoveTowards(steering.Value, frame < 60 ? 1f : 0f, 3f * Clock.StepSeconds);
            host.Step();
            Assert.InRange(bus.Steering - steering.Value, -0.06f, 0.06f); // one frame behind the control, as it reads it
        }
    }

    [Theory]
    [InlineData(45f, 42f)]
    [InlineData(80f, 60f)]
    public void Full_lock_at_top_speed_neither_rolls_it_over_nor_spins_it(float maxSpeed, float steerAngle)
    {
        Ground();
        (bus.MaxSpeed, bus.SteerAngle, gas.Value) = (maxSpeed, steerAngle, 1f);
        host.RunUntil(() => bus.Speed > maxSpeed - 1f);
        for (int frame = 0; frame < 900; frame++)
        {
            // Five seconds of steady lock, then a swing to the other side every 75 frames: frame
            // 300 gives 4, which is even, so left; frame 375 gives 5, so right again.
            steering.Value = frame < 300 || frame / 75 % 2 == 1 ? 1f : -1f;
            host.Step();
            Assert.InRange(bus.Transform.Up.AngleTo(Vector3.Up), 0f, 8f);
            // The angle between travel and heading shows a spin, as the tilt above shows a roll.
            Assert.InRange(bus.Body.Velocity.AngleTo(bus.Transform.Forward), 0f, 12f);
        }
    }

    /// <summary>
    /// At 0 the bus points along the slope and the brake must hold it from rolling; at 90 it stands
    /// across and must not slip sideways.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    public void The_hand_brake_holds_it_on_a_slope_of_one_in_ten(float yaw)
    {
        Quaternion slope = Quaternion.Euler(-MathF.Atan(0.1f) * Scalar.RadToDeg, 0f, 0f);
        Tiles(10, 10f).Transform.Rotation = slope;
        bus.Transform.Rotation = slope * Quaternion.Euler(0f, yaw, 0f);
        handBrake.Value = 1f;
        host.Run(3f);
        // Taken after three seconds, so that settling on the springs isn't counted as creeping.
        Vector3 parked = Position;
        host.Run(30f);
        Assert.InRange(Vector3.Distance(parked, Position), 0f, 0.01f);
    }

    [Fact]
    public void It_climbs_a_kerb_from_a_standstill()
    {
        Ground();
        // The pavement spans z from 4 to 104 and its top is at 0.15. The front axle starts at 3.3,
        // just short of the edge, so there is no run-up.
        Box("Pavement", new Vector3(0f, 0f, 54f), new Vector3(20f, 0.3f, 100f));
        gas.Value = 1f;
        // At 20 the rear axle, 2.7 behind the origin, has also climbed, so the whole bus should
        // stand 0.15 higher.
        host.RunUntil(() => Position.Z > 20f, timeout: 6f);
        Assert.Equal(0.15f, Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_does_not_pass_through_a_wall_at_three_times_the_best_top_speed(bool paperThin)
    {
        Ground();
        if (paperThin)
            Tiles(4, 5f).Transform.SetPose(Vector3.Forward * 40f, Quaternion.Euler(90f, 0f, 0f));
        else
            Box("Wall", new Vector3(0f, 0.6f, 40f), new Vector3(20f, 1.2f, 0.2f));
        bus.Body.Velocity = Vector3.Forward * (3f * 70f / CarController.SpeedUnitsPerMetreASecond);

        for (int frame = 0; frame < 180; frame++)
        {
            host.Step();
            // The nose is 6 m ahead of the origin, so the bus may come to 34, plus 0.4 for give on
            // impact; checking each frame catches a brief passage too.
            Assert.InRange(Position.Z, 0f, 40f - Length / 2f + 0.4f);
        }
    }

    [Fact]
    public void Each_switch_takes_the_driver_out_and_the_bus_stands_on_its_wheels()
    {
        Ground();
        gas.Value = 1f;
        // IgnoreDriverInput is inverted so that false takes the driver out in each case.
        Action<bool>[] switches =
            [on => bus.CanControl = on, on => bus.IgnoreDriverInput = !on, on => bus.Enabled = on, on => bus.EngineRunning = on];
        foreach (Action<bool> allow in switches)
        {
            // The gas stays down throughout, so picking up speed here also shows that the previous
            // switch gave control back.
            host.RunUntil(() => Kmh > 5f, timeout: 2f);
            allow(false);
            host.Run(3f);
            Assert.True(Kmh < 0.1f && MathF.Abs(Position.Y) < 0.02f);
            allow(true);
        }
    }

    [Fact]
    public void A_hitched_trailer_follows_round_a_bend_and_stays_behind_when_released()
    {
        Ground();
        SceneObject trailer = OnWheels("Trailer", 1500f, 4f, -0.5f);
        // The trailer's anchor at 3.3 comes to −9.5 + 3.3 = −6.2, exactly the point behind the bus
        // that Gap measures from, so the joint starts without strain.
        trailer.Transform.Position = Vector3.Back * 9.5f;
        BallJoint hitch = trailer.Add(new BallJoint { Anchor = new Vector3(0f, 0.6f, 3.3f), ConnectedBody = bus.Body });
        float Gap() => Vector3.Distance(trailer.Transform.TransformPoint(hitch.Anchor), bus.Transform.TransformPoint(new(0f, 0.6f, -6.2f)));

        (gas.Value, steering.Value) = (1f, 0.5f);
        host.Run(12f);
        Assert.True(Kmh > 45f && Gap() < 0.1f && trailer.Transform.Up.Y > 0.98f, $"{Kmh} km/h, gap {Gap()}");

        hitch.ConnectedBody = null;
        // Kinematic, the trailer stays put once unhitched, while the bus at over 45 km/h covers
        // more than 12 m in the second that follows.
        trailer.Require<Body>().IsKinematic = true;
        host.Run(1f);
        Assert.True(Gap() > 10f);
    }

    [Fact]
    public void Driving_allocates_next_to_nothing_and_ends_the_same_twice()
    {
        // The crash also serves as warm-up, so that first-time allocations fall outside the
        // measured three seconds, which allow 32 bytes a frame.
        Vector3 first = Crash();
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(3f);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 180 * 32);

        using var again = new CarControllerTests();
        // A fresh host and bus repeat the same drive; exact equality makes any dependence on
        // chance or leftover state show.
        Assert.Equal(first, again.Crash());
    }

    /// <summary>
    /// Steers slightly into a crate and on to a wall, so that the result depends on contacts as
    /// well as on driving.
    /// </summary>
    private Vector3 Crash()
    {
        Tiles(60, 5f);
        Box("Wall", new Vector3(0f, 1f, 30f), new Vector3(200f, 2f, 1f));
        Crate(new Vector3(1f, 0.5f, 12f));
        (gas.Value, steering.Value) = (1f, 0.1f);
        host.Run(10f);
        return Position;
    }

    /// <summary>
    /// Builds a vehicle whose origin is at ground level. The body's box runs from 0.4 to 3.1 above
    /// it, leaving the wheels to carry the weight. Each axle gets a pair of wheels; those ahead of
    /// the origin steer and those behind are driven.
    /// </summary>
    private static SceneObject OnWheels(string name, float mass, float length, params float[] axles)
    {
        var vehicle = new SceneObject(name);
        vehicle.Add(new Body { Mass = mass, CenterOfMass = Vector3.Up * 0.9f });
        vehicle.Add(new BoxCollider { Center = Vector3.Up * 1.75f, Size = new Vector3(Width, 2.7f, length) });
        foreach (float z in axles)
        {
            foreach (float x in (float[])[-1.05f, 1.05f])
                vehicle.Child("Wheel", new Vector3(x, 0.5f, z)).Add(new Wheel { Steers = z > 0f, Driven = z < 0f });
        }

        return vehicle;
    }
}
