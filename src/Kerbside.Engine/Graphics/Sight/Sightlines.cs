namespace Kerbside.Engine.Graphics;

/// <summary>
/// What the drawn surfaces let through on a line: unlike a ray against the colliders, it meets leaves and roofs that nothing can
/// touch. A mesh's triangles are sorted into boxes when a line reaches it, and kept while lines keep reaching it; a mesh that
/// changes shape meanwhile is met as it was.
/// </summary>
public static class Sightlines
{
    private static readonly PerRun<SightTrees> Trees = new(() => new SightTrees());
    private static readonly PerRun<SightIndex> Index = new(() => new SightIndex());
    /// <summary>Room for what stands near the lines of sight in a street of the city, so that a look allocates nothing.</summary>
    private static readonly PerRun<List<MeshRenderer>> Near = new(() => new(256));
    /// <summary>Of those, the ones near one line of a look at several points.</summary>
    private static readonly PerRun<List<MeshRenderer>> NearOne = new(() => new(256));

    /// <summary>How many faded surfaces of one mesh a line looks through before it counts the mesh as solid.</summary>
    private const int MostLookedThrough = 8;

    /// <summary>
    /// Finds the nearest solid surface that the camera draws on its line of sight to <paramref name="to"/>, leaving out whatever lies
    /// under <paramref name="leaveOut"/>. A surface that <paramref name="clearing"/> fades by half or more is looked through: pass
    /// the camera's own to ask what it shows, or none to ask what stands in the way.
    /// </summary>
    public static bool Meets(Camera camera, Vector3 to, Transform? leaveOut, in Clearing clearing, out Renderer? met)
    {
        List<MeshRenderer> near = Gather(camera, Bounds.Empty.Including(camera.Transform.Position).Including(to), leaveOut);
        MakeRoom(near, camera.Transform.Position, null, new ReadOnlySpan<Vector3>(in to));
        return MeetsAmong(near, camera.Transform.Position, to, clearing, out met);
    }

    /// <summary>
    /// How many of <paramref name="points"/>, in <paramref name="target"/>'s own space, <see cref="Meets"/> would find hidden, point
    /// by point, leaving out the target: the same answers, with the scene looked through once for all the points rather than once
    /// for each.
    /// </summary>
    public static int CountMet(Camera camera, Transform target, ReadOnlySpan<Vector3> points, in Clearing clearing)
    {
        Vector3 from = camera.Transform.Position;
        Bounds reach = Bounds.Empty.Including(from);
        foreach (Vector3 point in points)
            reach = reach.Including(target.TransformPoint(point));

        // What a line's own box overlaps, the box of all the lines overlaps too, so sifting the whole look's surfaces by the line's
        // box leaves those that a look at that point alone would gather, in the same order.
        List<MeshRenderer> all = Gather(camera, reach, target), near = NearOne.Value;
        int met = 0;
        foreach (Vector3 point in points)
        {
            Vector3 to = target.TransformPoint(point);
            Bounds line = Bounds.Empty.Including(from).Including(to);
            near.Clear();
            foreach (MeshRenderer drawn in all)
            {
                if (drawn.WorldBounds.Overlaps(line))
                    near.Add(drawn);
            }

            MakeRoom(near, from, null, new ReadOnlySpan<Vector3>(in to));
            met += MeetsAmong(near, from, to, clearing, out _) ? 1 : 0;
        }

        return met;
    }

    /// <summary>
    /// Whether any of <paramref name="points"/>, in <paramref name="target"/>'s own space, is hidden from the camera by a surface
    /// that fades when in the way: what <see cref="Meets"/> answers point by point, with the scene looked through once for all.
    /// </summary>
    public static bool HidesAny(Camera camera, Transform target, ReadOnlySpan<Vector3> points)
    {
        Vector3 from = camera.Transform.Position;
        Bounds reach = Bounds.Empty.Including(from);
        foreach (Vector3 point in points)
            reach = reach.Including(target.TransformPoint(point));

        List<MeshRenderer> near = Gather(camera, reach, target);
        MakeRoom(near, from, target, points);
        foreach (Vector3 point in points)
        {
            if (MeetsAmong(near, from, target.TransformPoint(point), default, out Renderer? met) && met!.FadesWhenInTheWay)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The solid surfaces the camera draws whose bounds reach into <paramref name="reach"/>, in the order in which the running
    /// renderers are walked, in a list kept for the next look.
    /// </summary>
    private static List<MeshRenderer> Gather(Camera camera, Bounds reach, Transform? leaveOut)
    {
        List<MeshRenderer> near = Near.Value;
        near.Clear();
        Vector3 from = camera.Transform.Position;
        foreach (MeshRenderer drawn in Index.Value.Near(reach))
        {
            if (drawn.Mesh is null || !drawn.IsOnLayers(camera.LayerMask)
                || !drawn.Material.IsSolid || !drawn.WorldBounds.Overlaps(reach) || (leaveOut is not null && drawn.Transform.IsWithin(leaveOut))
                || drawn.WorldBounds.DistanceTo(from) > camera.DrawDistanceOf(drawn))
                continue;

            near.Add(drawn);
        }

        return near;
    }

    /// <summary>
    /// Has the trees keep at once every mesh that one of the lines from <paramref name="from"/> to <paramref name="ends"/>, in
    /// <paramref name="space"/> or the world, passes through the bounds of: all that a look may need a tree for.
    /// </summary>
    private static void MakeRoom(List<MeshRenderer> near, Vector3 from, Transform? space, ReadOnlySpan<Vector3> ends)
    {
        int trees = 0, triangles = 0, places = 0;
        foreach (MeshRenderer drawn in near)
        {
            Mesh mesh = drawn.Mesh!;
            int count = mesh.TriangleCount;
            if (count > SightTrees.MostTrianglesShared)
                continue;

            foreach (Vector3 end in ends)
            {
                Vector3 to = space?.TransformPoint(end) ?? end;
                Physics.Slabs.Cross(drawn.WorldBounds, from, Physics.Slabs.Reciprocal(to - from), out float entry, out float exit);
                if (entry <= exit && exit >= 0f && entry <= 1f)
                {
                    (trees, triangles, places) = (trees + 1, triangles + count, places + (mesh.Held?.VertexCount ?? 0));
                    break;
                }
            }
        }

        Trees.Value.Reserve(trees, triangles, places);
    }

    private static bool MeetsAmong(List<MeshRenderer> near, Vector3 from, Vector3 to, in Clearing clearing, out Renderer? met)
    {
        met = null;
        Vector3 line = to - from;
        float length = line.Length(), nearest = length;
        if (length <= 0f)
            return false;

        Vector3 direction = line / length, reciprocal = Physics.Slabs.Reciprocal(direction);
        foreach (MeshRenderer drawn in near)
        {
            Physics.Slabs.Cross(drawn.WorldBounds, from, reciprocal, out float entry, out float exit);
            if (entry > exit || exit < 0f || entry > nearest)
                continue;

            if (MeetsMesh(drawn, drawn.Mesh!, from, direction, clearing, ref nearest))
                met = drawn;
        }

        return met is not null;
    }

    /// <summary>Shortens <paramref name="nearest"/> to the first triangle of the mesh that the line meets and that is not faded away.</summary>
    private static bool MeetsMesh(MeshRenderer drawn, Mesh mesh, Vector3 from, Vector3 direction, in Clearing clearing, ref float nearest)
    {
        if (!Matrix4x4.Invert(drawn.Transform.LocalToWorld, out Matrix4x4 toLocal))
            return false;

        Vector3 origin = Vector3.Transform(from, toLocal), along = Vector3.TransformNormal(direction, toLocal);
        float scale = along.Length(), passed = 0f;
        if (scale <= 0f)
            return false;

        Physics.TriangleTree triangles = Trees.Value.Of(mesh);
        for (int looked = 0; looked < MostLookedThrough; looked++)
        {
            float reach = (nearest - passed) * scale;
            if (!triangles.Cast(origin + along * passed, along / scale, ref reach, out _))
                return false;

            passed += reach / scale;
            if (!drawn.FadesWhenInTheWay || clearing.FadeAt(from, from + direction * passed) < 0.5f)
            {
                nearest = passed;
                return true;
            }

            passed += 0.01f;
        }

        nearest = passed;
        return true;
    }

    /// <summary>How many triangle trees the lines have built for the meshes they met.</summary>
    internal static int TreesBuilt => Trees.IsMade ? Trees.Value.Built : 0;

    /// <summary>Lets go of the meshes that lines have met, whose scene has been replaced.</summary>
    internal static void Forget()
    {
        if (Trees.IsMade)
            Trees.Value.Clear();
    }
}
