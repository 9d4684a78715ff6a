using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Kerbside.Engine.Physics;

/// <summary>Every running collider, by place. Scenery has a tree of its own, so that a large trigger never wades through it.</summary>
internal sealed class ColliderIndex
{
    /// <summary>Up to this length, the box around a ray finds fewer candidates than the endless line does.</summary>
    private const float ShortRay = 60f;

    // Pairs are found by asking, so the trees need keep none.
    private readonly DynamicTree scenery = new(static (_, _) => false);
    private readonly DynamicTree actors = new(static (_, _) => false);
    /// <summary>Room for a crowd at a stop, which moves and meets as many at once, so that none of it grows while driving.</summary>
    private const int Expected = 256;

    private readonly List<ColliderProxy> stale = new(Expected);
    private readonly List<ColliderProxy> found = new(Expected);
    private uint lastId;

    /// <summary>
    /// The layers that each tree has held, for a ray that can see none of a tree's layers need not look in it: the ambient cars' probes
    /// for obstacles see only layers that no scenery has. They are never forgotten, which costs at most a needless look.
    /// </summary>
    private int sceneryLayers, actorLayers;

    public uint NextId() => ++lastId;

    public DynamicTree TreeOf(ColliderSets set) => set == ColliderSets.Scenery ? scenery : actors;

    public void Invalidate(ColliderProxy proxy) => stale.Add(proxy);

    public void Holds(ColliderSets set, int layer)
    {
        if (set == ColliderSets.Scenery)
            sceneryLayers |= 1 << layer;
        else
            actorLayers |= 1 << layer;
    }

    /// <summary>Catches up with every collider that has appeared, moved or changed.</summary>
    public void Refresh()
    {
        foreach (ColliderProxy proxy in stale)
            proxy.Refresh();
        stale.Clear();
    }

    /// <summary>The colliders whose boxes meet a region. The list is reused by the next query.</summary>
    public List<ColliderProxy> Near(Bounds region, ColliderSets sets)
    {
        found.Clear();
        if ((sets & ColliderSets.Scenery) != 0)
            TreeWalk.Collect(scenery, region, found);
        if ((sets & ColliderSets.Actors) != 0)
            TreeWalk.Collect(actors, region, found);
        return found;
    }

    /// <summary>
    /// The colliders that a ray may hit, less those of trees that hold none of the layers in the mask. The list is reused by the next
    /// query.
    /// </summary>
    public List<ColliderProxy> Along(Ray ray, float length, ColliderSets sets, int mask)
    {
        Refresh();
        if ((mask & sceneryLayers) == 0)
            sets &= ~ColliderSets.Scenery;
        if ((mask & actorLayers) == 0)
            sets &= ~ColliderSets.Actors;
        if (length <= ShortRay)
            return Near(new Bounds(ray.Origin, ray.Origin).Swept(ray.Direction * length), sets);

        found.Clear();
        var sink = new Sink(found, new Bounds(new Vector3(float.MinValue), new Vector3(float.MaxValue)));
        if ((sets & ColliderSets.Scenery) != 0)
            scenery.Query(ref sink, ray.Origin, ray.Direction);
        if ((sets & ColliderSets.Actors) != 0)
            actors.Query(ref sink, ray.Origin, ray.Direction);
        return found;
    }

    private readonly struct Sink(List<ColliderProxy> found, Bounds region) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            if (item is ColliderProxy proxy && proxy.Bounds.Overlaps(region))
                found.Add(proxy);
        }
    }
}
