using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>Finds where a shape touches a collider.</summary>
internal sealed class ContactFinder
{
    /// <summary>A shape that moves less than this in a step cannot get far into anything, so it need not look ahead.</summary>
    private const float SafeTravel = 0.2f;

    /// <summary>How far a shape is carried beyond its first touch, to find the whole patch that will meet.</summary>
    private const float Overshoot = 0.03f;

    /// <summary>A triangle pushes along its own normal unless that is the longer way out by this much; else seams would snag.</summary>
    private const float FacePreference = 0.1f;

    private readonly ColliderIndex index;
    // Room for the patches of a bus against the kerbs, so that neither list grows at the first knock of a drive.
    private readonly List<Contact> found = new(32);
    private readonly List<Triangle> triangles = new(64);

    /// <summary>
    /// The narrow phase's code is compiled for each pair of shapes and each way through it at its first use: for a box against a box
    /// that took a good part of the way to the first picture, and for a box against a triangle of the ground, the sweep ahead of a
    /// fast shape and the points of a patch, each held up the step of a drive's first scrape or knock by some 10 ms. A finder of its
    /// own goes through them all on a thread of its own, once, when the physics is made.
    /// </summary>
    private static readonly Lazy<Task> Compiled = new(() => Task.Factory.StartNew(
        static () => new ContactFinder().Rehearse(), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));

    public ContactFinder(ColliderIndex index)
    {
        this.index = index;
        _ = Compiled.Value;
    }

    /// <summary>One that knows no colliders, to rehearse with.</summary>
    private ContactFinder() => index = new ColliderIndex();

    /// <summary>Done once the narrow phase's code for every pair and way through it has been compiled.</summary>
    internal static Task Rehearsed => Compiled.Value;

    /// <summary>
    /// The narrow phase makes its working storage the first time that two boxes overlap by a little, which would otherwise be the
    /// first knock of a drive, and leave tens of kilobytes in the middle of it. The storage is worked afresh for every pair. Called
    /// when the physics first steps, by which time another thread has compiled the code.
    /// </summary>
    public static void MakeStorage() => Overlap();

    private static void Overlap()
    {
        var box = new ConvexShape(default, Quaternion.Identity, Vector3.One, 0f);
        var apart = new Vector3(1.7f, 0.05f, 0f);
        NarrowPhase.MprEpa(box, box.Moved(apart), JQuaternion.Identity, apart, out _, out _, out _, out _);
    }

    /// <summary>
    /// Boxes that lie in another box by a little and by a hair, that stand on a large triangle and on a floor of small ones with a
    /// corner beneath them, and that come at a box and a triangle from further than they may move unswept.
    /// </summary>
    private void Rehearse()
    {
        var box = new ConvexShape(default, Quaternion.Identity, Vector3.One, 0f);
        var floor = new Triangle(new Vector3(-4f, -0.9f, -4f), new Vector3(0f, -0.9f, 4f), new Vector3(4f, -0.9f, -4f));
        Vector3 across = Vector3.UnitX * SafeTravel * 4f, down = -Vector3.UnitY * SafeTravel * 4f;
        Collide(box, default, box.Moved(new Vector3(1.7f, 0.05f, 0f)));
        Collide(box, default, box.Moved(new Vector3(1.95f, 0.05f, 0f)));
        Collide(box, across, box.Moved(new Vector3(2.4f, 0.05f, 0f)));
        Collide(box, default, floor);
        Collide(box, down, floor.Transformed(Matrix4x4.CreateTranslation(0f, -0.4f, 0f)));

        // The floor's squares about the box's middle, each cut in two.
        var sunk = box.Moved(new Vector3(0f, 0.95f, 0f));
        for (int square = 0; square < 4; square++)
        {
            var corner = new Vector3(square % 2 * 2f - 2f, 0f, square / 2 * 2f - 2f);
            Vector3 right = corner + Vector3.UnitX * 2f, ahead = corner + Vector3.UnitZ * 2f;
            Collide(sunk, default, new Triangle(corner, ahead, right));
            Collide(sunk, default, new Triangle(right, ahead, ahead + Vector3.UnitX * 2f));
        }

        found.Clear();
    }

    /// <summary>The contacts now, or those that the travel of this step will make. The list is reused by the next call.</summary>
    public List<Contact> Find(in ConvexShape shape, Vector3 travel, ColliderProxy other)
    {
        found.Clear();
        if (other.Triangles is not { } tree)
        {
            Collide(shape, travel, other.Shape);
            return found;
        }

        triangles.Clear();
        tree.Collect(shape.Bounds.Swept(travel).Transformed(other.WorldToLocal), triangles);
        foreach (Triangle triangle in triangles)
            Collide(shape, travel, triangle.Transformed(other.LocalToWorld));
        return found;
    }

    /// <summary>The deepest contact that a collider would have with anything solid, if it had this shape.</summary>
    public bool TryFindDeepest(Collider collider, in ConvexShape shape, out Contact deepest)
    {
        const float Touching = 1e-4f;
        deepest = default;
        index.Refresh();
        foreach (ColliderProxy other in index.Near(shape.Bounds, ColliderSets.All))
        {
            if (other.IsTrigger || other.Collider == collider || !CollisionMatrix.Meets(collider.Owner.Layer, other.Layer))
                continue;
            foreach (Contact contact in Find(shape, default, other))
                deepest = contact.Depth > deepest.Depth ? contact : deepest;
        }

        return deepest.Depth > Touching;
    }

    private void Collide<T>(in ConvexShape shape, Vector3 travel, in T other) where T : struct, IConvex
    {
        if (Touch(shape, default, other) || travel.Length() < SafeTravel)
            return;

        bool hits = NarrowPhase.Sweep(
            shape, other, JQuaternion.Identity, other.Center - shape.Center, -travel, out _, out _, out _, out float fraction);
        if (hits && fraction <= 1f)
            Touch(shape, travel * fraction + travel.Normalized() * Overshoot, other);
    }

    private bool Touch<T>(in ConvexShape shape, Vector3 ahead, in T other) where T : struct, IConvex
    {
        Vector3 origin = shape.Center + ahead, offset = other.Center - origin;
        if (!NarrowPhase.MprEpa(
            shape, other, JQuaternion.Identity, offset, out JVector a, out JVector b, out JVector normal, out float depth))
            return false;

        if (other is Triangle triangle)
        {
            Vector3 face = -triangle.NormalTowards(origin);
            float faceDepth = Vector3.Dot(shape.Farthest(face) - offset, face);
            if (face != default && faceDepth < depth + FacePreference)
                (normal, b) = (face, (Vector3)a - face * faceDepth);
        }

        CollisionManifold manifold = default;
        manifold.BuildManifold(shape, other, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, offset, a, b, normal);
        for (int i = 0; i < manifold.Count; i++)
            found.Add(new Contact(shape.Center + (Vector3)manifold.ManifoldA[i], origin + (Vector3)manifold.ManifoldB[i], normal));
        return true;
    }
}
