using System.Runtime.CompilerServices;

namespace Kerbside.Engine.Physics;

/// <summary>
/// The triangles of a mesh in nested boxes, in the mesh's own space. The one that <see cref="Of"/> gives is built when first touched
/// and lasts as long as the mesh; others live in storage that their owner lends them, and move or go with it. A triangle is held as
/// the places of its corners in the mesh's positions, which the mesh keeps anyway: a third of what a copy of its corners would take.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    private Vector3[] positions = [];
    private Corners[] triangles = [];
    private Node[] nodes = [];
    private int firstTriangle, triangleCount, firstNode, nodeCount, firstPosition, positionCount;

    private TriangleTree(Mesh mesh)
    {
        var sorted = new Corners[mesh.TriangleCount];
        var grown = new Node[MostNodes(sorted.Length)];
        int count = Fill(mesh, sorted, 0, grown, 0);
        Lend(mesh, sorted, 0, sorted.Length, grown[..count], 0, count);
    }

    /// <summary>An empty tree, for storage that fills it with <see cref="Fill"/> and then <see cref="Lend"/>s it the result.</summary>
    internal TriangleTree()
    {
    }

    public int TriangleCount => triangleCount;
    public int NodeCount => nodeCount;

    private ReadOnlySpan<Corners> Triangles => triangles.AsSpan(firstTriangle, triangleCount);
    private ReadOnlySpan<Node> Nodes => nodes.AsSpan(firstNode, nodeCount);

    public static TriangleTree Of(Mesh mesh) => Built.GetValue(mesh, static mesh => new TriangleTree(mesh));

    /// <summary>The most nodes that a tree of so many triangles can need, however they lie.</summary>
    public static int MostNodes(int triangles) => Math.Max(1, 2 * triangles);

    /// <summary>
    /// Sorts the mesh's triangles into <paramref name="into"/> from <paramref name="first"/> and writes their boxes into
    /// <paramref name="boxes"/> from <paramref name="firstBox"/>, which has room for <see cref="MostNodes"/>; gives the boxes written.
    /// </summary>
    public static int Fill(Mesh mesh, Corners[] into, int first, Node[] boxes, int firstBox)
    {
        int count = first;
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            for (int i = 0, length = mesh.IndexCount(subMesh); i + 2 < length; i += 3)
                into[count++] = new Corners(mesh.Index(subMesh, i), mesh.Index(subMesh, i + 1), mesh.Index(subMesh, i + 2));
        }

        return Sort(mesh.Positions, into.AsSpan(first, count - first), boxes, firstBox);
    }

    /// <summary>
    /// As <see cref="Fill(Mesh, Corners[], int, Node[], int)"/>, for a mesh whose shape was read back from the device: the indices of
    /// all its sub-meshes in turn (<paramref name="indices"/>, whose length per sub-mesh <paramref name="mesh"/> gives) point at
    /// places that lie in <paramref name="positions"/> from <paramref name="firstPosition"/>.
    /// </summary>
    public static int Fill(Mesh mesh, ReadOnlySpan<int> indices, Vector3[] positions, int firstPosition, Corners[] into, int first,
        Node[] boxes, int firstBox)
    {
        int count = first;
        for (int subMesh = 0, from = 0; subMesh < mesh.SubMeshCount; from += mesh.IndexCount(subMesh), subMesh++)
        {
            for (int i = from, end = from + mesh.IndexCount(subMesh); i + 2 < end; i += 3)
                into[count++] = new Corners(firstPosition + indices[i], firstPosition + indices[i + 1], firstPosition + indices[i + 2]);
        }

        return Sort(positions, into.AsSpan(first, count - first), boxes, firstBox);
    }

    private static int Sort(Vector3[] positions, Span<Corners> sorted, Node[] boxes, int firstBox)
    {
        int written = 0;
        Split(positions, sorted, boxes.AsSpan(firstBox, MostNodes(sorted.Length)), 0, sorted.Length, ref written);
        return written;
    }

    /// <summary>
    /// Makes this the tree of the mesh whose triangles and boxes lie in the given storage, as <see cref="Fill(Mesh, Corners[], int, Node[], int)"/>
    /// left them.
    /// </summary>
    public void Lend(Mesh mesh, Corners[] sorted, int first, int count, Node[] boxes, int firstBox, int boxCount) =>
        (positions, firstPosition, positionCount, triangles, firstTriangle, triangleCount, nodes, firstNode, nodeCount) =
        (mesh.Positions, 0, 0, sorted, first, count, boxes, firstBox, boxCount);

    /// <summary>As <see cref="Lend(Mesh, Corners[], int, int, Node[], int, int)"/>, with the places too in the storage.</summary>
    public void Lend(Vector3[] places, int firstPlace, int placeCount, Corners[] sorted, int first, int count, Node[] boxes, int firstBox,
        int boxCount) =>
        (positions, firstPosition, positionCount, triangles, firstTriangle, triangleCount, nodes, firstNode, nodeCount) =
        (places, firstPlace, placeCount, sorted, first, count, boxes, firstBox, boxCount);

    /// <summary>The places that lie in the storage with the triangles, or none where the tree reads the mesh's own.</summary>
    public int PositionCount => positionCount;

    /// <summary>
    /// Copies the triangles and boxes to other storage, which the tree then lives in, and its places too where they lie in the storage
    /// (<see cref="PositionCount"/>).
    /// </summary>
    public void MoveTo(Corners[] sorted, int first, Node[] boxes, int firstBox, Vector3[] places, int firstPlace)
    {
        Nodes.CopyTo(boxes.AsSpan(firstBox));
        if (positionCount == 0)
        {
            Triangles.CopyTo(sorted.AsSpan(first));
        }
        else
        {
            positions.AsSpan(firstPosition, positionCount).CopyTo(places.AsSpan(firstPlace));
            int moved = firstPlace - firstPosition;
            Span<Corners> into = sorted.AsSpan(first, triangleCount);
            for (int i = 0; i < into.Length; i++)
            {
                Corners corners = triangles[firstTriangle + i];
                into[i] = new Corners(corners.A + moved, corners.B + moved, corners.C + moved);
            }

            (positions, firstPosition) = (places, firstPlace);
        }

        (triangles, firstTriangle, nodes, firstNode) = (sorted, first, boxes, firstBox);
    }

    public void Collect(Bounds region, List<Triangle> found)
    {
        ReadOnlySpan<Node> boxes = Nodes;
        ReadOnlySpan<Corners> all = Triangles;
        for (int at = 0; at < boxes.Length;)
        {
            ref readonly Node node = ref boxes[at];
            if (!node.Bounds.Overlaps(region))
            {
                at = node.After;
                continue;
            }

            foreach (ref readonly Corners corners in all.Slice(node.First, node.Count))
            {
                Triangle triangle = corners.Of(positions);
                if (triangle.Bounds.Overlaps(region))
                    found.Add(triangle);
            }

            at++;
        }
    }

    /// <summary>Finds the first triangle nearer than <paramref name="distance"/>, and shortens that to the hit.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, ref float distance, out Triangle hit)
    {
        ReadOnlySpan<Node> boxes = Nodes;
        ReadOnlySpan<Corners> all = Triangles;
        Vector3 reciprocal = Slabs.Reciprocal(direction);
        bool found = false;
        hit = default;
        for (int at = 0; at < boxes.Length;)
        {
            ref readonly Node node = ref boxes[at];
            Slabs.Cross(node.Bounds, origin, reciprocal, out float entry, out float exit);
            if (entry > exit || exit < 0f || entry > distance)
            {
                at = node.After;
                continue;
            }

            foreach (ref readonly Corners corners in all.Slice(node.First, node.Count))
            {
                Triangle triangle = corners.Of(positions);
                if (triangle.Cast(origin, direction, out float along) && along <= distance)
                    (found, distance, hit) = (true, along, triangle);
            }

            at++;
        }

        return found;
    }

    private static void Split(Vector3[] positions, Span<Corners> triangles, Span<Node> grown, int first, int count, ref int written)
    {
        Bounds bounds = Bounds.Empty, centers = Bounds.Empty;
        foreach (ref readonly Corners corners in triangles.Slice(first, count))
        {
            Triangle triangle = corners.Of(positions);
            (bounds, centers) = (bounds.Including(triangle.Bounds), centers.Including(triangle.Center));
        }

        int at = written++;
        if (count > LeafSize)
        {
            int lower = Partition(positions, triangles.Slice(first, count), centers);
            Split(positions, triangles, grown, first, lower, ref written);
            Split(positions, triangles, grown, first + lower, count - lower, ref written);
        }

        // The margin keeps a ray along the very edge of a box from missing it.
        grown[at] = new Node(bounds.Grown(1e-3f), first, count > LeafSize ? 0 : count, written);
    }

    /// <summary>Moves the triangles below the middle of the longest side to the front, and counts them.</summary>
    private static int Partition(Vector3[] positions, Span<Corners> span, Bounds centers)
    {
        Vector3 size = centers.Size;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        float middle = centers.Center[axis];
        int lower = 0;
        for (int i = 0; i < span.Length; i++)
        {
            if (span[i].Of(positions).Center[axis] >= middle)
                continue;
            (span[lower], span[i]) = (span[i], span[lower]);
            lower++;
        }

        return lower == 0 || lower == span.Length ? span.Length / 2 : lower;
    }

    /// <summary>
    /// Nodes lie depth first; <paramref name="After"/> is the next one outside this subtree, so a walk needs no stack. A leaf's
    /// <paramref name="First"/> counts from the tree's first triangle.
    /// </summary>
    internal readonly record struct Node(Bounds Bounds, int First, int Count, int After);

    /// <summary>Where a triangle's corners are in the mesh's positions.</summary>
    internal readonly record struct Corners(int A, int B, int C)
    {
        public Triangle Of(Vector3[] positions) => new(positions[A], positions[B], positions[C]);
    }
}
