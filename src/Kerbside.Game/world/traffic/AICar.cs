/*
 * Frame turns the car and picks waypoints while PhysicsStep drives it wherever it faces, so a car
 * whose chain has ended keeps going straight.
 */
namespace Kerbside.Game.World.Traffic;

/// <summary>A physics car that steers along a chain of waypoints at a steady speed.</summary>
public sealed class AICar : Behaviour
{
    /// <summary>
    /// Speed and turn rate together set the tightest curve: 10 / (100° in radians, 1.745) gives a
    /// radius of about 5.7.
    /// </summary>
    private const float DegreesPerSecond = 100f, ReachDistance = 3f, Speed = 10f, DownForce = 10000f;

    public RoadPoint? point;

    protected override void Frame()
    {
        if (!point.IsAlive())
            return;

        Vector3 ahead = point.Transform.Position - Transform.Position;
        Transform.Rotation = Transform.Rotation.RotatedTowards(Quaternion.Euler(0f, ahead.Heading(), 0f), DegreesPerSecond * Clock.Delta);
        if (ahead.Length() < ReachDistance)
            point = point.next;
    }

    protected override void PhysicsStep()
    {
        Body body = Require<Body>();
        // Replaces the whole velocity, vertical part included, so falling speed never builds up
        // between steps.
        body.Velocity = Transform.Forward * Speed;
        body.AddForce(-Transform.Up * DownForce);
    }
}
