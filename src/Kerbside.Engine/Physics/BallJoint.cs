using Jitter2.Dynamics.Constraints;

namespace Kerbside.Engine.Physics;

/// <summary>Pins a point of its object's body to another body, free to turn. The two do not collide with each other.</summary>
public sealed class BallJoint : Component
{
    private BallSocket? socket;

    /// <summary>The point, in this object's space. It holds on to wherever it lies on the other body at the next step.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>None leaves this body free.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            field = value;
            LetGo();
        }
    }

    internal static bool Joins(Body a, Body? b) =>
        b is not null && (a.Get<BallJoint>()?.ConnectedBody == b || b.Get<BallJoint>()?.ConnectedBody == a);

    internal void Prepare()
    {
        if (Get<Body>() is not { IsRunning: true } own || ConnectedBody is not { IsRunning: true } other)
        {
            LetGo();
            return;
        }

        // Asking for the twins brings their poses up to date, which a kinematic one needs too.
        var (first, second) = (own.Solved, other.Solved);
        if (socket is { IsValid: true })
            return;

        socket = PhysicsSystem.Current.World.CreateConstraint<BallSocket>(first, second);
        socket.Initialize(Transform.TransformPoint(Anchor));
    }

    protected override void BecameEnabled() => Running<BallJoint>.All.Add(this);

    protected override void BecameDisabled()
    {
        Running<BallJoint>.All.Remove(this);
        LetGo();
    }

    private void LetGo()
    {
        if (socket is { IsValid: true })
            PhysicsSystem.Current.World.Remove(socket);
        socket = null;
    }
}
