using Kerbside.Engine.Physics;

namespace Kerbside.Engine.Graphics;

/// <summary>
/// The triangle trees of the meshes that lines of sight have reached lately, in storage made once: a camera that drives through a
/// city meets new scenery all the time, and building each tree into arrays of its own would leave the collector work in every
/// stretch of road. The storage has two halves. New trees go into the current one; when it is full the other is emptied and
/// becomes current, and a tree still used from the old half is copied across, so that only what has gone unused for a while is
/// built again.
/// </summary>
internal sealed class SightTrees
{
    /// <summary>Far more than one look meets: a block of the city holds a few thousand.</summary>
    internal const int TrianglesPerHalf = 16384;

    private const int TreesPerHalf = 128;

    private readonly Half[] halves = [new(), new()];
    private readonly Dictionary<Mesh, (TriangleTree Tree, int Half)> held = new(2 * TreesPerHalf);
    private readonly Stack<TriangleTree> spare = new(2 * TreesPerHalf);
    private int current;

    public SightTrees()
    {
        for (int i = 0; i < 2 * TreesPerHalf; i++)
            spare.Push(new TriangleTree());
    }

    public TriangleTree Of(Mesh mesh)
    {
        if (held.TryGetValue(mesh, out (TriangleTree Tree, int Half) found) && found.Half == current)
            return found.Tree;

        int triangles = mesh.TriangleCount;
        if (triangles > TrianglesPerHalf)
            return TriangleTree.Of(mesh);

        Half half = halves[current];
        if (!half.Fits(triangles, TriangleTree.MostNodes(triangles)))
        {
            Turn();
            half = halves[current];
            found = held.GetValueOrDefault(mesh);
        }

        TriangleTree tree = found.Tree ?? spare.Pop();
        if (found.Tree is not null)
        {
            tree.MoveTo(half.Triangles, half.UsedTriangles, half.Nodes, half.UsedNodes);
            half.Take(tree.TriangleCount, tree.NodeCount);
        }
        else
        {
            int nodes = TriangleTree.Fill(mesh, half.Triangles, half.UsedTriangles, half.Nodes, half.UsedNodes);
            tree.Lend(half.Triangles, half.UsedTriangles, triangles, half.Nodes, half.UsedNodes, nodes);
            half.Take(triangles, nodes);
        }

        held[mesh] = (tree, current);
        return tree;
    }

    /// <summary>Lets go of every mesh, as when the scene they belong to is replaced.</summary>
    public void Clear()
    {
        foreach ((TriangleTree tree, _) in held.Values)
            spare.Push(tree);
        held.Clear();
        foreach (Half half in halves)
            half.Empty();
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

    private sealed class Half
    {
        public Triangle[] Triangles { get; } = new Triangle[TrianglesPerHalf];
        public TriangleTree.Node[] Nodes { get; } = new TriangleTree.Node[TriangleTree.MostNodes(TrianglesPerHalf)];
        public int UsedTriangles { get; private set; }
        public int UsedNodes { get; private set; }
        private int trees;

        public bool Fits(int triangles, int nodes) =>
            trees < TreesPerHalf && UsedTriangles + triangles <= Triangles.Length && UsedNodes + nodes <= Nodes.Length;

        public void Take(int triangles, int nodes) => (UsedTriangles, UsedNodes, trees) = (UsedTriangles + triangles, UsedNodes + nodes, trees + 1);

        public void Empty() => (UsedTriangles, UsedNodes, trees) = (0, 0, 0);
    }
}
