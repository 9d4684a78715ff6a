using Jitter2;

namespace Kerbside.Engine.Physics;

/// <summary>
/// Steps the bodies. Colliders, layers and triggers are ours; Jitter is handed shapeless bodies, this step's contacts and the joints,
/// and solves them on this thread.
/// </summary>
public sealed class PhysicsSystem : EngineSystem
{
    private static readonly PerRun<PhysicsSystem> OfRun = new(() => Host.Current.System<PhysicsSystem>());

    private readonly TouchLog touches = new();
    private World? world;
    private int contactsThisStep;
    private bool stepped;

    public PhysicsSystem() => Contacts = new ContactFinder(Colliders);

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    internal static PhysicsSystem Current => OfRun.Value;
    internal ColliderIndex Colliders { get; } = new();
    internal ContactFinder Contacts { get; }

    // Contacts are found afresh each step, so none outlives a collider that has been moved or hidden.
    internal World World => world ??= new World
    {
        Gravity = default,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (12, 4),
    };

    protected internal override void PhysicsStep()
    {
        if (Host.Current.Options.Editing)
            return;

        if (!stepped)
        {
            ContactFinder.MakeStorage();
            stepped = true;
        }

        Roster<Body> bodies = Running<Body>.All;
        foreach (Body body in bodies)
            body.ShowSimulatedPose();
        Colliders.Refresh();
        foreach (Body body in bodies)
            body.ApplyGravityAndDrag();
        foreach (Body body in bodies)
            FindTouches(body);

        foreach (BallJoint joint in Running<BallJoint>.All)
            joint.Prepare();
        foreach (Body body in bodies)
            body.HandToSolver();

        // The solver's step has a cost of its own even when it has nothing to do, which is most of the time.
        bool solving = world is not null && (contactsThisStep > 0 || Running<BallJoint>.All.Count > 0);
        if (solving)
            world!.Step(Clock.StepSeconds, multiThread: false);
        foreach (Body body in bodies)
            body.TakeFromSolver(solving);
        contactsThisStep = 0;
        touches.Report();
    }

    protected internal override void BeforeFrame()
    {
        foreach (Body body in Running<Body>.All)
            body.ShowBlendedPose(Clock.StepBlend);
    }

    protected internal override void Shutdown() => world?.Dispose();

    private void FindTouches(Body body)
    {
        foreach (ColliderProxy own in body.Proxies)
        {
            bool meetsScenery = body.MovesThisStep && !own.IsTrigger;
            Bounds reach = meetsScenery ? own.Bounds.Swept(body.Velocity * Clock.StepSeconds) : own.Bounds;
            foreach (ColliderProxy other in Colliders.Near(reach, meetsScenery ? ColliderSets.All : ColliderSets.Actors))
            {
                if (other.Body == body || !CollisionMatrix.Meets(own.Layer, other.Layer) || !Leads(own, other))
                    continue;
                if (!own.IsTrigger && !other.IsTrigger)
                    Collide(body, own, other);
                else if (own.Shape.Overlaps(other.Shape))
                    touches.Note(own, other);
            }
        }
    }

    /// <summary>Two bodies find each other; the pair is dealt with once, by the one that moves, or else by the older.</summary>
    private static bool Leads(ColliderProxy own, ColliderProxy other) => (own.Body, other.Body) switch
    {
        ({ } a, { } b) when a.MovesThisStep != b.MovesThisStep && !own.IsTrigger && !other.IsTrigger => a.MovesThisStep,
        (_, null) => true,
        _ => own.Id < other.Id,
    };

    private void Collide(Body body, ColliderProxy own, ColliderProxy other)
    {
        Body? otherBody = other.Body;
        if ((body.IsKinematic && otherBody is { IsKinematic: true }) || BallJoint.Joins(body, otherBody))
            return;

        Vector3 closing = body.Velocity - (otherBody?.Velocity ?? default);
        List<Contact> contacts = Contacts.Find(own.Shape, closing * Clock.StepSeconds, other);
        if (contacts.Count == 0)
            return;

        touches.Note(own, other, new Collision(other.Collider, -closing, contacts[0].OnSecond, -contacts[0].Normal));
        if (!body.MovesThisStep)
            return;

        otherBody?.WakeUp();
        var against = otherBody is { IsSimulated: true } ? otherBody.Solved : World.NullBody;
        ulong pair = (ulong)own.Id << 32 | other.Id;

        // Each point has a key of its own: the solver keeps only one of those that share a key.
        for (int i = 0; i < contacts.Count; i++)
            World.RegisterContact(pair, (ulong)i, body.Solved, against, contacts[i].OnFirst, contacts[i].OnSecond, contacts[i].Normal);
        contactsThisStep += contacts.Count;
    }
}
