namespace Kerbside.Engine.Graphics;

/// <summary>
/// A mesh's triangles sorted into squares of its ground plan, each square's together in every sub-mesh, so that a picture or the
/// sun's view draws only the squares that it sees. A merged block of scenery is far wider than either view of it that matters.
/// The triangles may also lie in layers, first to last, which a renderer draws to distances of their own
/// (<see cref="MeshRenderer.Layers"/>): what is small and seen only near by then shares the calls of the large shapes around it.
/// Each layer has squares of its own, the same squares of the plan but with boxes of their own, so that the small things of a
/// square are culled by where they are and not by the large shapes around them.
/// </summary>
public sealed class MeshCells
{
    /// <summary>As many as a mask of cells has bits.</summary>
    public const int Most = 64;

    private MeshCells(Bounds[] bounds, int[][] starts, Bounds[] layerBounds) =>
        (Bounds, Starts, LayerBounds) = (bounds, starts, layerBounds);

    /// <summary>
    /// Each cell's box, in the mesh's space; <see cref="Maths.Bounds.Empty"/> for one that nothing lies in. The cells go layer by
    /// layer, the squares of the plan in the same order in each, so that a far view that draws only the first layer finds the
    /// cells that it sees together, as it would in a mesh without layers.
    /// </summary>
    public Bounds[] Bounds { get; }

    /// <summary>For each sub-mesh, where each cell's indices begin in it, and its length at the end.</summary>
    public int[][] Starts { get; }

    /// <summary>How many layers the triangles lie in; one unless they were sorted with layers.</summary>
    public int Layers => LayerBounds.Length;

    /// <summary>How many cells each layer has: those of the plan.</summary>
    public int CellsPerLayer => Bounds.Length / Layers;

    /// <summary>
    /// Each layer's box, in the mesh's space, which its distance is measured to: a layer of small things seen only near by begins to
    /// show where the first of them comes near, as it would drawn apart.
    /// </summary>
    public Bounds[] LayerBounds { get; }

    /// <summary>Whether a sub-mesh has any triangle in the given cells.</summary>
    public bool Holds(int subMesh, ulong cells)
    {
        int[] starts = Starts[subMesh];
        for (ulong left = cells & (ulong.MaxValue >> (Most - Bounds.Length)); left != 0; left &= left - 1)
        {
            int cell = BitOperations.TrailingZeroCount(left);
            if (starts[cell + 1] != starts[cell])
                return true;
        }

        return false;
    }

    /// <summary>
    /// The same mesh with the triangles of each sub-mesh reordered into <paramref name="across"/> × <paramref name="across"/>
    /// squares of its plan, by where their middles lie; those of a square that nothing lies in are left out. Given
    /// <paramref name="layerOf"/>, the layer of each triangle of each sub-mesh, the triangles go layer by layer, in
    /// <paramref name="layers"/> of them, each with its own cells; <paramref name="layerBounds"/> gives the box that each layer's
    /// distance is measured to, where it is not that of the layer's own triangles.
    /// </summary>
    public static Mesh Sort(Mesh mesh, int across, byte[][]? layerOf = null, int layers = 1, Bounds[]? layerBounds = null)
    {
        if (layerBounds is not null && layerBounds.Length != layers)
            throw new ArgumentException($"There are {layers} layers, not {layerBounds.Length}.", nameof(layerBounds));
        if (across * across * layers > Most)
            throw new ArgumentOutOfRangeException(nameof(across), across, $"A mask holds at most {Most} cells, of all layers together.");
        if (layers < 1 || (layerOf is null && layers != 1))
            throw new ArgumentOutOfRangeException(nameof(layers), layers, "More than one layer needs the layer of each triangle.");

        int[] order = Along(across);
        Bounds plan = mesh.Bounds;
        Vector2 min = plan.Min.XZ(), cell = Vector2.Max(plan.Size.XZ() / across, new Vector2(1e-6f));
        int CellOf(int[] indices, int at)
        {
            Vector3 middle = (mesh.Positions[indices[at]] + mesh.Positions[indices[at + 1]] + mesh.Positions[indices[at + 2]]) / 3f;
            Vector2 place = Vector2.Clamp((middle.XZ() - min) / cell, Vector2.Zero, new Vector2(across - 1));
            return order[(int)place.Y * across + (int)place.X];
        }

        int count = across * across;
        var boxes = new Bounds[count * layers];
        var layerBoxes = new Bounds[layers];
        Array.Fill(boxes, Maths.Bounds.Empty);
        Array.Fill(layerBoxes, Maths.Bounds.Empty);
        var sorted = new int[mesh.SubMeshes.Length][];
        var startsOf = new int[mesh.SubMeshes.Length][];
        for (int s = 0; s < mesh.SubMeshes.Length; s++)
        {
            int[] indices = mesh.SubMeshes[s];
            var places = new int[indices.Length / 3];
            var starts = new int[count * layers + 1];
            for (int t = 0; t < places.Length; t++)
            {
                int square = CellOf(indices, t * 3);
                int layer = layerOf is null ? 0 : layerOf[s][t];
                if (layer >= layers)
                    throw new ArgumentOutOfRangeException(nameof(layerOf), layer, $"A triangle lies in a layer beyond the {layers} given.");

                places[t] = layer * count + square;
                starts[places[t] + 1] += 3;
                for (int corner = 0; corner < 3; corner++)
                {
                    boxes[places[t]] = boxes[places[t]].Including(mesh.Positions[indices[t * 3 + corner]]);
                    layerBoxes[layer] = layerBoxes[layer].Including(mesh.Positions[indices[t * 3 + corner]]);
                }
            }

            for (int c = 0; c < count * layers; c++)
                starts[c + 1] += starts[c];
            var into = new int[indices.Length];
            int[] filled = starts[..^1];
            for (int t = 0; t < places.Length; t++)
            {
                indices.AsSpan(t * 3, 3).CopyTo(into.AsSpan(filled[places[t]]));
                filled[places[t]] += 3;
            }

            (sorted[s], startsOf[s]) = (into, starts);
        }

        return mesh.WithTriangles(sorted, new MeshCells(boxes, startsOf, layerBounds ?? layerBoxes));
    }

    /// <summary>
    /// The place of each square, row by row, along a path through neighbouring squares that finishes each quarter of the plan
    /// before the next (when as many go across as a power of two): the squares that a view sees then mostly follow each other in
    /// the mesh, and take few calls.
    /// </summary>
    private static int[] Along(int across)
    {
        int side = (int)BitOperations.RoundUpToPowerOf2((uint)across);
        var order = new int[across * across];
        int next = 0;
        for (int step = 0; step < side * side; step++)
        {
            (int x, int z) = HilbertPoint(side, step);
            if (x < across && z < across)
                order[z * across + x] = next++;
        }

        return order;
    }

    private static (int X, int Z) HilbertPoint(int side, int step)
    {
        (int x, int z) = (0, 0);
        for (int span = 1; span < side; span *= 2)
        {
            int right = 1 & (step / 2), up = 1 & (step ^ right);
            if (up == 0)
            {
                if (right == 1)
                    (x, z) = (span - 1 - x, span - 1 - z);
                (x, z) = (z, x);
            }

            (x, z, step) = (x + span * right, z + span * up, step / 4);
        }

        return (x, z);
    }
}
