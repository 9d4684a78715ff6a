using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

public sealed partial class Body
{
    private RigidBody? solved;
    private Vector3 position, previousPosition, shownPosition;
    private Quaternion rotation = Quaternion.Identity, previousRotation = Quaternion.Identity, shownRotation;
    private Vector3 localCenter;
    private Vector3 inertia = Vector3.One;
    private bool massIsStale = true;
    private bool twinIsPlaced;

    /// <summary>Those below a body that is switched on, gathered in a list that all bodies share, since one is switched on at a time.</summary>
    private static readonly List<Collider> Colliders = [];

    internal List<ColliderProxy> Proxies { get; } = [];
    internal bool IsSimulated => IsRunning && !IsKinematic && !IsSleeping;

    /// <summary>It was awake when this step began. One that a contact wakes begins to look for contacts of its own in the next.</summary>
    internal bool MovesThisStep { get; private set; }

    internal Vector3 LocalCenter => localCenter;
    internal Vector3 WorldCenter => position + rotation * localCenter;

    /// <summary>The solver's twin of this body, which stands at the centre of mass.</summary>
    internal RigidBody Solved
    {
        get
        {
            if (solved is null)
            {
                solved = PhysicsSystem.Current.World.CreateRigidBody();
                solved.Damping = (0f, 0f);
                massIsStale = true;
            }

            MotionType motion = IsSimulated ? MotionType.Dynamic : MotionType.Static;
            if (solved.MotionType != motion)
                solved.MotionType = motion;
            if (massIsStale)
                MeasureMass();

            // Placing the twin throws away its contacts, so it is placed once a step, before any are added.
            if (!twinIsPlaced)
                (solved.Position, solved.Orientation, twinIsPlaced) = (WorldCenter, rotation, true);
            return solved;
        }
    }

    internal void Hold(ColliderProxy proxy)
    {
        Proxies.Add(proxy);
        massIsStale = true;
    }

    internal void Release(ColliderProxy proxy)
    {
        Proxies.Remove(proxy);
        massIsStale = true;
    }

    /// <summary>Takes over whatever was written to the transform, and otherwise puts it back where the last step left the body.</summary>
    internal void ShowSimulatedPose()
    {
        ReadTransform();
        MovesThisStep = IsSimulated;
        if (!IsSimulated)
            return;

        Show(position, rotation);
        if (massIsStale)
        {
            PhysicsSystem.Current.Colliders.Refresh();
            MeasureMass();
        }
    }

    internal void ApplyGravityAndDrag()
    {
        if (!IsSimulated)
            return;

        if (UseGravity)
            velocity += PhysicsSystem.Gravity * Clock.StepSeconds;
        velocity /= 1f + Drag * Clock.StepSeconds;
        angularVelocity /= 1f + AngularDrag * Clock.StepSeconds;
    }

    internal void HandToSolver()
    {
        if (IsSimulated)
        {
            RigidBody twin = Solved;
            (twin.Velocity, twin.AngularVelocity, twin.Friction) = (velocity, angularVelocity, Friction);
        }
        else if (solved is { MotionType: not MotionType.Static })
        {
            solved.MotionType = MotionType.Static;
        }
    }

    /// <param name="solverRan">False when there was nothing to solve, and so no step of the solver to take from.</param>
    internal void TakeFromSolver(bool solverRan)
    {
        (previousPosition, previousRotation, twinIsPlaced) = (position, rotation, false);
        if (!IsSimulated || solved is null)
            return;

        if (solverRan)
        {
            (velocity, angularVelocity, rotation) = (solved.Velocity, solved.AngularVelocity, solved.Orientation);
            position = (Vector3)solved.Position - rotation * localCenter;
        }
        else
        {
            Vector3 center = WorldCenter + velocity * Clock.StepSeconds;
            rotation = Coasted(rotation, angularVelocity, Clock.StepSeconds);
            position = center - rotation * localCenter;
        }

        Show(position, rotation);
    }

    /// <summary>Turned by a spin for a time, the way the solver turns a body that nothing touches.</summary>
    internal static Quaternion Coasted(Quaternion rotation, Vector3 spin, float seconds)
    {
        float rate = spin.Length();
        if (rate <= 0f)
            return Quaternion.Normalize(rotation);

        float half = rate * seconds * 0.5f;
        JVector axis = (JVector)spin * (MathF.Sin(half) / rate);
        return JQuaternion.Normalize(new JQuaternion(axis.X, axis.Y, axis.Z, MathF.Cos(half)) * (JQuaternion)rotation);
    }

    /// <summary>Frames fall between steps; showing the pose in between keeps motion smooth at any frame rate and time scale.</summary>
    internal void ShowBlendedPose(float blend)
    {
        if (!IsSimulated)
            return;

        ReadTransform();
        Show(Vector3.Lerp(previousPosition, position, blend), Quaternion.Lerp(previousRotation, rotation, blend));
    }

    protected override void BecameEnabled()
    {
        Running<Body>.All.Add(this);
        (shownPosition, shownRotation) = (new Vector3(float.NaN), default);
        CollectInChildren(Colliders);
        foreach (Collider collider in Colliders)
            collider.Invalidate();
        Colliders.Clear();
    }

    protected override void BecameDisabled()
    {
        Running<Body>.All.Remove(this);
        MovesThisStep = false;
        if (solved is not null)
            PhysicsSystem.Current.World.Remove(solved);
        solved = null;
    }

    protected override void Destroyed()
    {
        foreach (ColliderProxy proxy in Proxies)
            proxy.Invalidate();
    }

    // Position and rotation are judged apart: a script that only turns the body must not pull it back to the pose last drawn.
    private void ReadTransform()
    {
        if (Transform.Position != shownPosition)
            previousPosition = position = shownPosition = Transform.Position;
        if (Transform.Rotation != shownRotation)
            previousRotation = rotation = Quaternion.Normalize(shownRotation = Transform.Rotation);
    }

    private void Show(Vector3 place, Quaternion turn)
    {
        Transform.SetPose(place, turn);
        (shownPosition, shownRotation) = (Transform.Position, Transform.Rotation);
    }

    /// <summary>
    /// The mass is spread evenly through the box around the solid colliders, which is near enough for vehicles and crates.
    /// </summary>
    private void MeasureMass()
    {
        Bounds box = Bounds.Empty;
        foreach (ColliderProxy proxy in Proxies)
        {
            if (proxy.IsTrigger)
                continue;

            ConvexShape shape = proxy.Shape;
            Vector3 center = Transform.InverseTransformDirection(shape.Center - Transform.Position);
            box = box.Including((shape with { Center = center, Rotation = Transform.Rotation.Inverse() * shape.Rotation }).Bounds);
        }

        if (box == Bounds.Empty)
            box = Bounds.Around(default, Vector3.One);

        Vector3 squares = Vector3.Max(box.Size * box.Size, new Vector3(0.01f));
        inertia = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) * (Mass / 12f);
        localCenter = CenterOfMass ?? box.Center;
        solved?.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass);
        massIsStale = false;
    }
}
