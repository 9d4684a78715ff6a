using System.Runtime.CompilerServices;

namespace Kerbside.Engine.Physics;

/// <summary>
/// The triangles of a mesh in nested boxes, in the mesh's own space. It is built when first touched and lasts as long as the mesh.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    private readonly Triangle[] triangles;
    private readonly Node[] nodes;

    private TriangleTree(Mesh mesh)
    {
        triangles = new Triangle[mesh.TriangleCount];
        int count = 0;
        foreach (int[] indices in mesh.SubMeshes)
        {
            for (int i = 0; i + 2 < indices.Length; i += 3)
                triangles[count++] =
                    new Triangle(mesh.Positions[indices[i]], mesh.Positions[indices[i + 1]], mesh.Positions[indices[i + 2]]);
        }

        List<Node> grown = [];
        Split(grown, 0, count);
        nodes = [.. grown];
    }

    public static TriangleTree Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new TriangleTree(mesh));

    public void Collect(Bounds region, List<Triangle> found)
    {
        for (int at = 0; at < nodes.Length;)
        {
            ref readonly Node node = ref nodes[at];
            if (!node.Bounds.Overlaps(region))
            {
                at = node.After;
                continue;
            }

            foreach (ref readonly Triangle triangle in triangles.AsSpan(node.First, node.Count))
            {
                if (triangle.Bounds.Overlaps(region))
                    found.Add(triangle);
            }

            at++;
        }
    }

    /// <summary>Finds the first triangle nearer than <paramref name="distance"/>, and shortens that to the hit.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, ref float distance, out Triangle hit)
    {
        Vector3 reciprocal = Slabs.Reciprocal(direction);
        bool found = false;
        hit = default;
        for (int at = 0; at < nodes.Length;)
        {
            ref readonly Node node = ref nodes[at];
            Slabs.Cross(node.Bounds, origin, reciprocal, out float entry, out float exit);
            if (entry > exit || exit < 0f || entry > distance)
            {
                at = node.After;
                continue;
            }

            foreach (ref readonly Triangle triangle in triangles.AsSpan(node.First, node.Count))
            {
                if (triangle.Cast(origin, direction, out float along) && along <= distance)
                    (found, distance, hit) = (true, along, triangle);
            }

            at++;
        }

        return found;
    }

    private void Split(List<Node> grown, int first, int count)
    {
        Bounds bounds = Bounds.Empty, centers = Bounds.Empty;
        foreach (ref readonly Triangle triangle in triangles.AsSpan(first, count))
            (bounds, centers) = (bounds.Including(triangle.Bounds), centers.Including(triangle.Center));

        int at = grown.Count;
        grown.Add(default);
        if (count > LeafSize)
        {
            int lower = Partition(triangles.AsSpan(first, count), centers);
            Split(grown, first, lower);
            Split(grown, first + lower, count - lower);
        }

        // The margin keeps a ray along the very edge of a box from missing it.
        grown[at] = new Node(bounds.Grown(1e-3f), first, count > LeafSize ? 0 : count, grown.Count);
    }

    /// <summary>Moves the triangles below the middle of the longest side to the front, and counts them.</summary>
    private static int Partition(Span<Triangle> span, Bounds centers)
    {
        Vector3 size = centers.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        float middle = centers.Center[axis];
        int lower = 0;
        for (int i = 0; i < span.Length; i++)
        {
            if (span[i].Center[axis] >= middle)
                continue;
            (span[lower], span[i]) = (span[i], span[lower]);
            lower++;
        }

        return lower == 0 || lower == span.Length ? span.Length / 2 : lower;
    }

    /// <summary>Nodes lie depth first; <paramref name="After"/> is the next one outside this subtree, so a walk needs no stack.</summary>
    private readonly record struct Node(Bounds Bounds, int First, int Count, int After);
}
