using Kerbside.Engine.Physics;

namespace Kerbside.Engine.Graphics;

/// <summary>
/// The triangle trees of the meshes that lines of sight have reached lately, in storage made once: a camera that drives through a
/// city meets new scenery all the time, and building each tree into arrays of its own would leave the collector work in every
/// stretch of road. The storage has two halves. New trees go into the current one; when it is full the other is emptied and
/// becomes current, and a tree still used from the old half is copied across, so that only what has gone unused for a while is
/// built again. A half holds at least everything one look may meet (<see cref="Reserve"/>): were it smaller, every look would
/// empty the half that the one before it filled, and build again the trees it needs itself. Where only the graphics device holds a
/// mesh's shape (<see cref="Mesh.Held"/>), the half holds its places as well, read back as the tree is built.
/// </summary>
internal sealed class SightTrees
{
    /// <summary>
    /// A mesh with more triangles than this keeps a tree of its own for its life instead: such a mesh is a whole district's ground,
    /// met by every look and never to be built again.
    /// </summary>
    internal const int MostTrianglesShared = 16384;

    /// <summary>
    /// More than one look meets: a block of the city holds a few thousand triangles, and two buses side by side near twenty thousand.
    /// </summary>
    private const int FirstTrianglesPerHalf = 32768, FirstTreesPerHalf = 128;

    /// <summary>The places that a half holds for each triangle: the device keeps apart the corners of flat faces, about two a triangle.</summary>
    private const int PlacesPerTriangle = 2;

    /// <summary>However much a look may meet, a half grows no further, so that a look at the whole city cannot take all memory.</summary>
    private const int MostTrianglesPerHalf = 1 << 18;

    private readonly Dictionary<Mesh, (TriangleTree Tree, int Half)> held = new(2 * FirstTreesPerHalf);
    private readonly Stack<TriangleTree> spare = new(2 * FirstTreesPerHalf);
    private Half[] halves = [];
    private int current, trianglesPerHalf, treesPerHalf, placesPerHalf;

    /// <summary>The indices of a shape read back from the device, until its tree is built.</summary>
    private readonly int[] readIndices = new int[3 * MostTrianglesShared];

    /// <summary>
    /// The boxes of the tree being built, as many as the largest shared tree may need however its triangles lie. A tree of scenery
    /// needs far fewer, some seven for ten triangles, so the halves hold one box a triangle, and each tree
    /// takes only those it has.
    /// </summary>
    private readonly TriangleTree.Node[] builtNodes = new TriangleTree.Node[TriangleTree.MostNodes(MostTrianglesShared)];

    public SightTrees() => Grow(FirstTrianglesPerHalf, FirstTreesPerHalf, PlacesPerTriangle * FirstTrianglesPerHalf);

    /// <summary>How many trees have been built since the storage was made: what a look that keeps meeting the same meshes never adds to.</summary>
    public int Built { get; private set; }

    /// <summary>
    /// Makes each half hold at least so many shared trees, triangles and places of vertices that only the device holds, as a look
    /// about to meet them needs.
    /// </summary>
    public void Reserve(int trees, int triangles, int places = 0)
    {
        triangles = Math.Min(triangles, MostTrianglesPerHalf);
        places = Math.Min(places, PlacesPerTriangle * MostTrianglesPerHalf);
        if (trees > treesPerHalf || triangles > trianglesPerHalf || places > placesPerHalf)
        {
            Grow((int)Math.Max(trianglesPerHalf, BitOperations.RoundUpToPowerOf2((uint)triangles)), Math.Max(treesPerHalf, trees),
                (int)Math.Max(placesPerHalf, BitOperations.RoundUpToPowerOf2((uint)places)));
        }
    }

    public TriangleTree Of(Mesh mesh)
    {
        if (held.TryGetValue(mesh, out (TriangleTree Tree, int Half) found) && found.Half == current)
            return found.Tree;

        int triangles = mesh.TriangleCount;
        IHeldShape? shape = found.Tree is null ? mesh.Held : null;
        int places = found.Tree?.PositionCount ?? shape?.VertexCount ?? 0;
        if (triangles > MostTrianglesShared || places > placesPerHalf)
            return TriangleTree.Of(mesh);

        Half half = halves[current];
        if (!half.Fits(triangles, found.Tree?.NodeCount ?? 0, places))
        {
            Turn();
            half = halves[current];
            found = held.GetValueOrDefault(mesh);
            shape = found.Tree is null ? mesh.Held : null;
            places = found.Tree?.PositionCount ?? shape?.VertexCount ?? 0;
        }

        TriangleTree tree = found.Tree ?? spare.Pop();
        if (found.Tree is not null)
        {
            tree.MoveTo(half.Triangles, half.UsedTriangles, half.Nodes, half.UsedNodes, half.Places, half.UsedPlaces);
            half.Take(tree.TriangleCount, tree.NodeCount, tree.PositionCount);
        }
        else
        {
            // A tree's boxes are known only once it is built: were they not to fit, the half that follows holds them, being empty.
            int nodes = Build(mesh, shape, half, triangles, places);
            if (half.UsedNodes + nodes > half.Nodes.Length)
            {
                Turn();
                half = halves[current];
                nodes = Build(mesh, shape, half, triangles, places);
            }

            builtNodes.AsSpan(0, nodes).CopyTo(half.Nodes.AsSpan(half.UsedNodes));
            if (shape is null)
                tree.Lend(mesh, half.Triangles, half.UsedTriangles, triangles, half.Nodes, half.UsedNodes, nodes);
            else
                tree.Lend(half.Places, half.UsedPlaces, places, half.Triangles, half.UsedTriangles, triangles, half.Nodes, half.UsedNodes, nodes);
            half.Take(triangles, nodes, places);
            Built++;
        }

        held[mesh] = (tree, current);
        return tree;
    }

    /// <summary>Lets go of every mesh, as when the scene they belong to is replaced.</summary>
    /// <summary>
    /// Sorts the mesh's triangles into the half, with its places where the device holds them, and its boxes into
    /// <see cref="builtNodes"/>; gives the boxes.
    /// </summary>
    private int Build(Mesh mesh, IHeldShape? shape, Half half, int triangles, int places)
    {
        if (shape is null)
            return TriangleTree.Fill(mesh, half.Triangles, half.UsedTriangles, builtNodes, 0);

        int indices = 3 * triangles;
        shape.Read(half.Places.AsSpan(half.UsedPlaces, places), readIndices.AsSpan(0, indices));
        return TriangleTree.Fill(mesh, readIndices.AsSpan(0, indices), half.Places, half.UsedPlaces, half.Triangles, half.UsedTriangles,
            builtNodes, 0);
    }

    public void Clear()
    {
        foreach ((TriangleTree tree, _) in held.Values)
            spare.Push(tree);
        held.Clear();
        foreach (Half half in halves)
            half.Empty();
    }

    /// <summary>Makes both halves anew at the given size, letting go of what they held, and has a spare tree for each place.</summary>
    private void Grow(int triangles, int trees, int places)
    {
        Clear();
        for (int i = 2 * treesPerHalf; i < 2 * trees; i++)
            spare.Push(new TriangleTree());
        (trianglesPerHalf, treesPerHalf, placesPerHalf) = (triangles, trees, places);
        halves = [new Half(triangles, trees, places), new Half(triangles, trees, places)];
    }

    /// <summary>Empties the half that is not current, and makes it current.</summary>
    private void Turn()
    {
        current = 1 - current;
        foreach ((Mesh mesh, (TriangleTree tree, int half)) in held)
        {
            if (half != current)
                continue;

            held.Remove(mesh);
            spare.Push(tree);
        }

        halves[current].Empty();
    }

    private sealed class Half(int triangles, int trees, int places)
    {
        public TriangleTree.Corners[] Triangles { get; } = new TriangleTree.Corners[triangles];
        public TriangleTree.Node[] Nodes { get; } = new TriangleTree.Node[triangles];
        public Vector3[] Places { get; } = new Vector3[places];

        public int UsedTriangles { get; private set; }
        public int UsedNodes { get; private set; }
        public int UsedPlaces { get; private set; }
        private int used;

        public bool Fits(int triangles, int nodes, int places) =>
            used < trees && UsedTriangles + triangles <= Triangles.Length && UsedNodes + nodes <= Nodes.Length
            && UsedPlaces + places <= Places.Length;

        public void Take(int triangles, int nodes, int places) =>
            (UsedTriangles, UsedNodes, UsedPlaces, used) = (UsedTriangles + triangles, UsedNodes + nodes, UsedPlaces + places, used + 1);

        public void Empty() => (UsedTriangles, UsedNodes, UsedPlaces, used) = (0, 0, 0, 0);
    }
}
