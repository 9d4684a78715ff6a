namespace Kerbside.Engine.Graphics;

/// <summary>
/// Triangles, never changed once made, so that they can be shared, cached and uploaded once. A triangle (a, b, c) faces along
/// Cross(b − a, c − a), which is clockwise seen from the front. Attribute arrays are empty or as long as the positions, but for
/// those of a mesh that <see cref="LeavesAttributesToDevice"/> once the device holds them.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;
    private Vector3[] positions = [];
    private int[][]? subMeshes = [];
    private ushort[][]? shortSubMeshes;
    private Vector3[] normals = [];
    private Vector2[] uvs = [];
    private uint[] colors = [];
    private byte[] joints = [];
    private IHeldShape? held;
    private int[] heldIndexCounts = [];

    public string Name { get; init; } = "";
    public required Vector3[] Positions
    {
        get
        {
            TakeBack();
            return positions;
        }

        init => positions = value;
    }
    public Vector3[] Normals { get => normals; init => normals = value; }

    /// <summary>(0, 0) is the lower left of a texture.</summary>
    public Vector2[] Uvs { get => uvs; init => uvs = value; }

    /// <summary>Packed colours (<see cref="Color.Pack"/>) that multiply the material's.</summary>
    public uint[] Colors { get => colors; init => colors = value; }

    /// <summary>The joint that each vertex follows, for a <see cref="JointedMeshRenderer"/>.</summary>
    public byte[] Joints { get => joints; init => joints = value; }

    /// <summary>
    /// Read on this side only for its shape (by lines of sight), so that the normals, UVs, colours and joints are let go once the
    /// graphics device holds its own copy, and the shape too where the device can give it back (see <see cref="Uploaded"/>): the
    /// merged scenery of a city is most of what meshes weigh, and the figures' looks much of the rest.
    /// </summary>
    public bool LeavesAttributesToDevice { get; init; }

    /// <summary>
    /// The same corners with other triangles, such as the same shape's triangles sorted otherwise or in another renderer's materials:
    /// a mesh that shares this one's positions and attributes.
    /// </summary>
    public Mesh WithTriangles(int[][] subMeshes, MeshCells? cells = null) => new()
    {
        Name = Name,
        Positions = Positions,
        Normals = Normals,
        Uvs = Uvs,
        Colors = Colors,
        Joints = Joints,
        SubMeshes = subMeshes,
        LeavesAttributesToDevice = LeavesAttributesToDevice,
        Cells = cells,
    };

    /// <summary>
    /// Three indices a triangle, one list for each material of the renderer. A shape that keeps indices of two bytes (see
    /// <see cref="Uploaded"/>) widens them again only for a reader of the whole lists: drawing and lines of sight use
    /// <see cref="SubMeshCount"/>, <see cref="IndexCount"/> and <see cref="Index"/>.
    /// </summary>
    public required int[][] SubMeshes
    {
        get
        {
            TakeBack();
            return subMeshes ??= Array.ConvertAll(shortSubMeshes!, static indices => Array.ConvertAll(indices, static index => (int)index));
        }

        init => subMeshes = value;
    }

    public int SubMeshCount => held is not null ? heldIndexCounts.Length : subMeshes?.Length ?? shortSubMeshes!.Length;

    public int IndexCount(int subMesh) =>
        held is not null ? heldIndexCounts[subMesh] : subMeshes is { } wide ? wide[subMesh].Length : shortSubMeshes![subMesh].Length;

    public int Index(int subMesh, int at)
    {
        TakeBack();
        return subMeshes is { } wide ? wide[subMesh][at] : shortSubMeshes![subMesh][at];
    }

    /// <summary>The vertices, whether this side or only the device holds them.</summary>
    public int VertexCount => held?.VertexCount ?? positions.Length;

    /// <summary>
    /// The device's copy of the shape, where this side keeps none (see <see cref="Uploaded"/>): what reads the triangles often and
    /// can keep them elsewhere reads them from there, and anything else that asks for them has them taken back.
    /// </summary>
    internal IHeldShape? Held => held;

    /// <summary>Where the triangles of a wide mesh lie, so that only those in view need be drawn: see <see cref="MeshCells.Sort"/>.</summary>
    public MeshCells? Cells { get; init; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);
    public int TriangleCount
    {
        get
        {
            int indices = 0;
            for (int subMesh = 0; subMesh < SubMeshCount; subMesh++)
                indices += IndexCount(subMesh);
            return indices / 3;
        }
    }

    /// <summary>
    /// Told by the graphics device once it holds a copy; gives the bytes that the mesh has let go of. A device that can read its copy
    /// back (<paramref name="shape"/>) is left the shape too, which lines of sight read from it when they first reach the mesh:
    /// this side then keeps only the bounds and the count of indices of each sub-mesh. Otherwise the mesh keeps its shape welded.
    /// </summary>
    public long Uploaded(IHeldShape? shape = null)
    {
        if (!LeavesAttributesToDevice)
            return 0;

        long bytes = normals.Length * 12L + uvs.Length * 8L + colors.Length * 4L + joints.Length;
        (normals, uvs, colors, joints) = ([], [], [], []);
        if (shape is null)
            return bytes + Weld();

        _ = Bounds;
        heldIndexCounts = new int[SubMeshCount];
        for (int s = 0; s < heldIndexCounts.Length; s++)
        {
            heldIndexCounts[s] = IndexCount(s);
            bytes += heldIndexCounts[s] * (subMeshes is null ? (long)sizeof(ushort) : sizeof(int));
        }

        bytes += positions.Length * 12L;
        (positions, subMeshes, shortSubMeshes, held) = ([], null, null, shape);
        return bytes;
    }

    /// <summary>Has the shape back from a device that is about to let go of its copy, if that device holds it.</summary>
    public void TakeBackFrom(IHeldShape shape)
    {
        if (held == shape)
            TakeBack();
    }

    /// <summary>Reads the shape back from the device, welded as though the device had never been asked to hold it.</summary>
    private void TakeBack()
    {
        if (held is not { } shape)
            return;

        var places = new Vector3[shape.VertexCount];
        var all = new int[heldIndexCounts.Sum()];
        shape.Read(places, all);
        var lists = new int[heldIndexCounts.Length][];
        for (int s = 0, from = 0; s < lists.Length; from += heldIndexCounts[s], s++)
            lists[s] = all[from..(from + heldIndexCounts[s])];
        (positions, subMeshes, held, heldIndexCounts) = (places, lists, null, []);
        Weld();
    }

    /// <summary>
    /// Keeps each place once, with the triangles pointing at it, and gives the bytes let go of. A flat-shaded corner is a vertex for
    /// each face that meets there, told apart by its normal alone, so the shape of merged scenery needs about half of its
    /// vertices; and so few places take indices of two bytes. The triangles keep their order and their corners the very same
    /// coordinates, so lines of sight and contacts meet the same triangles as before. New arrays replace the old, which another
    /// mesh may share.
    /// </summary>
    private long Weld()
    {
        int count = positions.Length;
        if (count == 0)
            return 0;

        // Open addressing, each slot holding the first vertex at its place: over the thousands of meshes that a city uploads as
        // its level starts, a dictionary of the places was twenty times slower, and held the title's first picture up.
        int mask = (int)BitOperations.RoundUpToPowerOf2((uint)count * 2) - 1;
        var slots = new int[mask + 1];
        var moved = new int[count];
        Array.Fill(slots, -1);
        int places = 0;
        for (int i = 0; i < count; i++)
        {
            // By their bits, so that 0 and −0 stay apart, as the triangles built from them would.
            Vector3 p = positions[i];
            (int x, int y, int z) = (BitConverter.SingleToInt32Bits(p.X), BitConverter.SingleToInt32Bits(p.Y), BitConverter.SingleToInt32Bits(p.Z));
            int slot = HashCode.Combine(x, y, z) & mask;
            while (slots[slot] >= 0 && !SameBits(positions[slots[slot]], x, y, z))
                slot = (slot + 1) & mask;
            if (slots[slot] < 0)
            {
                slots[slot] = i;
                moved[i] = places++;
            }
            else
            {
                moved[i] = moved[slots[slot]];
            }
        }

        int[][] wide = SubMeshes;
        long bytes = (count - places) * 12L;
        if (places < count)
        {
            var kept = new Vector3[places];
            for (int i = 0; i < count; i++)
                kept[moved[i]] = positions[i];
            positions = kept;
        }

        if (places <= ushort.MaxValue + 1)
        {
            var indices = new ushort[wide.Length][];
            for (int s = 0; s < wide.Length; s++)
            {
                indices[s] = new ushort[wide[s].Length];
                for (int i = 0; i < wide[s].Length; i++)
                    indices[s][i] = (ushort)moved[wide[s][i]];
                bytes += wide[s].Length * (long)sizeof(ushort);
            }

            (shortSubMeshes, subMeshes) = (indices, null);
        }
        else if (places < count)
        {
            subMeshes = Array.ConvertAll(wide, indices => Array.ConvertAll(indices, index => moved[index]));
        }

        return bytes;
    }

    private static bool SameBits(Vector3 place, int x, int y, int z) =>
        BitConverter.SingleToInt32Bits(place.X) == x && BitConverter.SingleToInt32Bits(place.Y) == y
        && BitConverter.SingleToInt32Bits(place.Z) == z;

    /// <summary>A copy with its vertices in new places. Those that moved get new normals, from the triangles they belong to.</summary>
    public Mesh Reshaped(Vector3[] positions)
    {
        var facing = new Vector3[positions.Length];
        foreach (int[] indices in SubMeshes)
        {
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector3 a = positions[indices[i]], area = Vector3.Cross(positions[indices[i + 1]] - a, positions[indices[i + 2]] - a);
                foreach (int corner in indices.AsSpan(i, 3))
                    facing[corner] += area;
            }
        }

        Vector3[] normals = [.. Normals.Select((old, i) => positions[i] == Positions[i] ? old : facing[i].Normalized())];
        return new Mesh
        {
            Name = Name,
            Positions = positions,
            Normals = normals,
            Uvs = Uvs,
            Colors = Colors,
            Joints = Joints,
            SubMeshes = SubMeshes,
        };
    }
}
