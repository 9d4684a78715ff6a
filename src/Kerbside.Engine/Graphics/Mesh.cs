namespace Kerbside.Engine.Graphics;

/// <summary>
/// Triangles, never changed once made, so that they can be shared, cached and uploaded once. A triangle (a, b, c) faces along
/// Cross(b − a, c − a), which is clockwise seen from the front. Attribute arrays are empty or as long as the positions, but for
/// those of a mesh that <see cref="LeavesAttributesToDevice"/> once the device holds them.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;
    private Vector3[] normals = [];
    private Vector2[] uvs = [];
    private uint[] colors = [];
    private byte[] joints = [];

    public string Name { get; init; } = "";
    public required Vector3[] Positions { get; init; }
    public Vector3[] Normals { get => normals; init => normals = value; }

    /// <summary>(0, 0) is the lower left of a texture.</summary>
    public Vector2[] Uvs { get => uvs; init => uvs = value; }

    /// <summary>Packed colours (<see cref="Color.Pack"/>) that multiply the material's.</summary>
    public uint[] Colors { get => colors; init => colors = value; }

    /// <summary>The joint that each vertex follows, for a <see cref="JointedMeshRenderer"/>.</summary>
    public byte[] Joints { get => joints; init => joints = value; }

    /// <summary>
    /// Made for one renderer and read on this side only for its shape (by lines of sight), so that the normals, UVs, colours and
    /// joints are let go once the graphics device holds its own copy: the merged scenery of a city is most of what meshes weigh.
    /// </summary>
    public bool LeavesAttributesToDevice { get; init; }

    /// <summary>Three indices a triangle, one list for each material of the renderer.</summary>
    public required int[][] SubMeshes { get; init; }

    /// <summary>Where the triangles of a wide mesh lie, so that only those in view need be drawn: see <see cref="MeshCells.Sort"/>.</summary>
    public MeshCells? Cells { get; init; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);
    public int TriangleCount
    {
        get
        {
            int indices = 0;
            foreach (int[] subMesh in SubMeshes)
                indices += subMesh.Length;
            return indices / 3;
        }
    }

    /// <summary>Told by the graphics device once it holds a copy; gives the bytes that the mesh has let go of.</summary>
    public long Uploaded()
    {
        if (!LeavesAttributesToDevice)
            return 0;

        long bytes = normals.Length * 12L + uvs.Length * 8L + colors.Length * 4L + joints.Length;
        (normals, uvs, colors, joints) = ([], [], [], []);
        return bytes;
    }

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
