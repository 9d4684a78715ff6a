using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using static Kerbside.Engine.Tests.Physics.Things;

namespace Kerbside.Engine.Tests.Physics;

public sealed class ColliderIndexTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The order of the colliders found decides which of two hits at one distance a ray reports and in which order contacts reach the
    /// solver, so the index's own walk must find what the tree's query finds, in its order. Whole-metre boxes touch often, where a
    /// walk that tested boxes otherwise than the query would part from it.
    /// </summary>
    [Fact]
    public void The_colliders_near_a_region_come_in_the_order_of_the_trees_own_query()
    {
        var random = new Random(7);
        List<BoxCollider> boxes = [];
        for (int i = 0; i < 300; i++)
        {
            BoxCollider box = Box($"Box{i}", Whole(random, 40), new Vector3(random.Next(1, 6), random.Next(1, 4), random.Next(1, 6)), trigger: i % 5 == 0);
            if (i % 3 == 0)
                box.Owner.Add(new Body { Mass = 10f, IsKinematic = true });
            boxes.Add(box);
        }

        ColliderIndex index = PhysicsSystem.Current.Colliders;
        for (int round = 0; round < 40; round++)
        {
            // Moves and switches some about between looks, so that the trees are rebuilt in many shapes.
            for (int i = 0; i < 30; i++)
            {
                BoxCollider box = boxes[random.Next(boxes.Count)];
                if (random.Next(8) == 0)
                    box.Enabled = !box.Enabled;
                else
                    box.Transform.Position += Whole(random, 3) * 0.5f;
            }

            index.Refresh();
            for (int look = 0; look < 25; look++)
            {
                Vector3 corner = Whole(random, 40);
                var region = new Bounds(corner, corner + new Vector3(random.Next(0, 12), random.Next(0, 6), random.Next(0, 12)));
                foreach (ColliderSets set in (ColliderSets[])[ColliderSets.Scenery, ColliderSets.Actors, ColliderSets.All])
                    Assert.Equal(Queried(index, region, set), [.. index.Near(region, set).Select(proxy => proxy.Id)]);
            }
        }
    }

    private static Vector3 Whole(Random random, int reach) =>
        new(random.Next(-reach, reach + 1), random.Next(-reach / 4, reach / 4 + 1), random.Next(-reach, reach + 1));

    /// <summary>What the trees' own query gives, less the colliders whose own bounds miss the region.</summary>
    private static List<uint> Queried(ColliderIndex index, Bounds region, ColliderSets sets)
    {
        var sink = new Sink(region, []);
        var box = new JBoundingBox(region.Min, region.Max);
        foreach (ColliderSets set in (ColliderSets[])[ColliderSets.Scenery, ColliderSets.Actors])
        {
            if ((sets & set) != 0)
                index.TreeOf(set).Query(ref sink, box);
        }

        return sink.Found;
    }

    private readonly struct Sink(Bounds region, List<uint> found) : ISink<IDynamicTreeProxy>
    {
        public List<uint> Found => found;

        public void Add(in IDynamicTreeProxy item)
        {
            if (item is ColliderProxy proxy && proxy.Bounds.Overlaps(region))
                found.Add(proxy.Id);
        }
    }
}
