namespace Kerbside.Engine.Physics;

/// <summary>
/// Makes the colliders at and below its object one rigid body. Writing its transform moves it, whatever its state; a kinematic or
/// sleeping body moves in no other way.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => (field, massIsStale) = (value, true);
    } = 1f;

    /// <summary>From the object's origin, along its axes. Until it is set, the middle of the solid colliders.</summary>
    public Vector3? CenterOfMass
    {
        get;
        set => (field, massIsStale) = (value, true);
    }

    /// <summary>Meets triggers and stands in the way of other bodies, but is not moved by forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            IsSleeping = false;
            if (value)
                Halt();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Of two things that touch, the rougher counts.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Of the centre of mass, in metres a second.</summary>
    [NotCopied]
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(ref velocity, value);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    [NotCopied]
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(ref angularVelocity, value);
    }

    public bool IsSleeping { get; private set; }

    /// <summary>Stops the body and leaves it out of the simulation until it is pushed, or hit by a body that is awake.</summary>
    public void Sleep()
    {
        IsSleeping = true;
        Halt();
    }

    public void WakeUp() => IsSleeping = false;

    /// <summary>Takes away all speed and spin.</summary>
    public void Halt() => velocity = angularVelocity = default;

    /// <summary>Pushes at the centre of mass for one physics step, in newtons.</summary>
    public void AddForce(Vector3 force) => Velocity += force * (Clock.StepSeconds / Mass);

    /// <summary>The velocity of the body's point that lies at an offset from the centre of mass.</summary>
    internal Vector3 VelocityAt(Vector3 arm) => velocity + Vector3.Cross(angularVelocity, arm);

    internal void AddImpulse(Vector3 impulse, Vector3 arm)
    {
        velocity += impulse / Mass;
        angularVelocity += SpinFrom(Vector3.Cross(arm, impulse));
    }

    /// <summary>The speed that a unit impulse along a direction gives the point it acts on.</summary>
    internal float Mobility(Vector3 direction, Vector3 arm)
    {
        Vector3 torque = Vector3.Cross(arm, direction);
        return 1f / Mass + Vector3.Dot(torque, SpinFrom(torque));
    }

    private Vector3 SpinFrom(Vector3 angularImpulse) => rotation * (rotation.Inverse() * angularImpulse / inertia);

    private void SetMotion(ref Vector3 stored, Vector3 value)
    {
        if (IsKinematic)
            return;

        stored = value;
        IsSleeping &= value == default;
    }
}
