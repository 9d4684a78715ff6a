namespace Kerbside.Engine.Physics;

/// <summary>Asks what lies along a line. Rays see triggers unless told otherwise, and never the collider that they start inside.</summary>
public static class Rays
{
    /// <summary>Every layer but number 2, which is for things that rays should ignore.</summary>
    public const int DefaultMask = ~(1 << 2);

    /// <summary>Finds the nearest hit on the layers whose bits are set in the mask.</summary>
    public static bool Cast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.MaxValue,
        int mask = DefaultMask, bool triggers = true) =>
        Nearest(new Ray(origin, direction.Normalized()), maxDistance, mask, triggers, ColliderSets.All, out hit);

    /// <summary>As <see cref="Cast"/>, for solid colliders that belong to no body: the ground, walls, buildings.</summary>
    public static bool CastAtScenery(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int mask = DefaultMask) =>
        Nearest(new Ray(origin, direction.Normalized()), maxDistance, mask, triggers: false, ColliderSets.Scenery, out hit);

    /// <summary>Finds one hit on every collider along the ray, nearest first.</summary>
    public static List<RayHit> CastAll(
        Vector3 origin, Vector3 direction, float maxDistance = float.MaxValue, int mask = DefaultMask, bool triggers = true)
    {
        List<RayHit> hits = [];
        CastAll(origin, direction, hits, maxDistance, mask, triggers);
        return hits;
    }

    /// <summary>As the other form, refilling a list that the caller keeps.</summary>
    public static void CastAll(
        Vector3 origin, Vector3 direction, List<RayHit> hits, float maxDistance, int mask = DefaultMask, bool triggers = true)
    {
        var ray = new Ray(origin, direction.Normalized());
        hits.Clear();
        foreach (ColliderProxy proxy in PhysicsSystem.Current.Colliders.Along(ray, maxDistance, ColliderSets.All, mask))
        {
            if (Sees(ray, proxy, mask, triggers) && proxy.Cast(ray, maxDistance, out RayHit hit))
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static bool Nearest(Ray ray, float reach, int mask, bool triggers, ColliderSets sets, out RayHit nearest)
    {
        bool found = false;
        nearest = default;
        foreach (ColliderProxy proxy in PhysicsSystem.Current.Colliders.Along(ray, reach, sets, mask))
        {
            if (Sees(ray, proxy, mask, triggers) && proxy.Cast(ray, reach, out RayHit hit))
                (found, nearest, reach) = (true, hit, hit.Distance);
        }

        return found;
    }

    private static bool Sees(Ray ray, ColliderProxy proxy, int mask, bool triggers) =>
        (mask >> proxy.Layer & 1) != 0 && (triggers || !proxy.IsTrigger) && ray.Direction != default;
}
