/*
 * Checks how a Body moves, first in free flight and then against the ground. The flight test steps
 * a crate in the TestHost beside a Jitter2 rigid body in a world of its own, which serves as the
 * reference. The second test drops a crate and waits for it to settle. xUnit builds a new instance
 * of the class for each case, so no case inherits bodies from another through the host field.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using static Kerbside.Engine.Tests.Physics.Things;

namespace Kerbside.Engine.Tests.Physics;

public sealed class MotionTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A body that touches nothing is moved without the solver; it must go where the solver would have taken it.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.0001f)]
    [InlineData(2f)]
    [InlineData(40f)]
    public void A_body_that_touches_nothing_flies_and_spins_as_the_solver_would_move_it(float spinRate)
    {
        Vector3 spin = new Vector3(0.3f, 1f, -0.6f).Normalized() * spinRate, velocity = new(4f, 1.5f, -3f);
        Body crate = Crate(new Vector3(2f, 10f, -1f));
        (crate.UseGravity, crate.AngularDrag, crate.CenterOfMass) = (false, 0f, new Vector3(0.2f, -0.1f, 0.3f));
        crate.Transform.Rotation = Quaternion.Euler(10f, 40f, -20f);
        (crate.Velocity, crate.AngularVelocity) = (velocity, spin);
        // The crate takes one step before its pose is copied, so both bodies start the comparison
        // from the same state.
        host.Step();
        (Vector3 firstPosition, Quaternion firstRotation) = (crate.Transform.Position, crate.Transform.Rotation);

        using var world = new World { Gravity = default, AllowDeactivation = false };
        RigidBody twin = world.CreateRigidBody();
        twin.Damping = (0f, 0f);
        (twin.Orientation, twin.Position) = (firstRotation, firstPosition + firstRotation * crate.CenterOfMass!.Value);
        (twin.Velocity, twin.AngularVelocity) = (crate.Velocity, crate.AngularVelocity);
        for (int step = 0; step < 120; step++)
        {
            host.Step();
            world.Step(Clock.StepSeconds, multiThread: false);
        }

        Quaternion rotation = twin.Orientation;
        // The twin's position is its centre of mass, while the crate's transform is its origin, so
        // the turned offset is taken off again before comparing.
        Assert.Equal(0f, Vector3.Distance((Vector3)twin.Position - rotation * crate.CenterOfMass.Value, crate.Transform.Position), 1e-3f);
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, crate.Transform.Rotation)) > 0.99999f);
        Assert.Equal(velocity, crate.Velocity);
        Assert.Equal(spin, crate.AngularVelocity);
    }

    [Fact]
    public void A_falling_crate_comes_to_rest_on_the_ground()
    {
        Ground();
        Body crate = Crate(new Vector3(0f, 3f, 0f));
        crate.AngularVelocity = new Vector3(1f, 0f, 0.5f);
        host.Run(4f);

        // The ground's top lies at height 0 and the crate is 1 high, so its centre rests at 0.5.
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.05f);
        Assert.True(crate.Velocity.Length() < 0.05f, $"still moving at {crate.Velocity}");
    }
}
