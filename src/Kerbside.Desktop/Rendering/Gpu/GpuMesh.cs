using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// A mesh on the device: one buffer of vertices, and one of the indices of all its sub-meshes in turn. Nearly every mesh has few
/// enough vertices for indices of two bytes, which halves what the device holds of them; and most of the city's merged scenery has
/// neither texture points nor joints, so its vertices leave them out, which takes more than a quarter off what it holds of those.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array, vertexBuffer, indexBuffer;
    private readonly int[] starts;
    private readonly int[][]? cellStarts;
    private readonly int indexType, indexSize;

    public GpuMesh(Mesh mesh)
    {
        starts = new int[mesh.SubMeshes.Length + 1];
        for (int i = 0; i < mesh.SubMeshes.Length; i++)
            starts[i + 1] = starts[i] + mesh.SubMeshes[i].Length;
        cellStarts = mesh.Cells?.Starts;

        Rlgl.EnableVertexArray(array = Rlgl.LoadVertexArray());
        if (mesh.Uvs.Length == 0 && mesh.Joints.Length == 0)
        {
            vertexBuffer = UploadVertices(mesh, static (mesh, i) => new PlainVertex(mesh.Positions[i], ColorOf(mesh, i), NormalOf(mesh, i)));
            VertexLayout.DescribeWithNormal(sizeof(PlainVertex));
        }
        else
        {
            vertexBuffer = UploadVertices(mesh, static (mesh, i) => new Vertex(
                mesh.Positions[i], i < mesh.Uvs.Length ? mesh.Uvs[i] : default, ColorOf(mesh, i), NormalOf(mesh, i),
                i < mesh.Joints.Length ? mesh.Joints[i] : default));
            VertexLayout.DescribeWithNormalAndJoint(sizeof(Vertex));
        }

        bool shortIndices = mesh.Positions.Length <= ushort.MaxValue + 1;
        (indexType, indexSize) = shortIndices ? (Gl.UnsignedShort, sizeof(ushort)) : (Gl.UnsignedInt, sizeof(int));
        indexBuffer = UploadIndices(mesh, starts[^1], shortIndices);
        Bytes = (long)mesh.Positions.Length * (mesh.Uvs.Length == 0 && mesh.Joints.Length == 0 ? sizeof(PlainVertex) : sizeof(Vertex))
            + (long)starts[^1] * indexSize;
        LetGo = mesh.Uploaded();
    }

    /// <summary>What the device holds of its vertices and indices.</summary>
    public long Bytes { get; }

    /// <summary>The bytes of the mesh's attributes that the game let go of once this copy was made.</summary>
    public long LetGo { get; }

    /// <summary>
    /// Draws the cells given by a mask (see <see cref="DrawItem.Cells"/>), or all the sub-mesh, with a call for each run of cells
    /// that lie together. Returns the triangles and the calls.
    /// </summary>
    public (int Triangles, int Calls) Draw(int subMesh, uint cells)
    {
        Rlgl.EnableVertexArray(array);
        if (cells == 0 || cellStarts is null)
            return (Draw(starts[subMesh], starts[subMesh + 1]), 1);

        int[] within = cellStarts[subMesh];
        (int triangles, int calls) = (0, 0);
        while (cells != 0)
        {
            int first = BitOperations.TrailingZeroCount(cells);
            int end = first + BitOperations.TrailingZeroCount(~(cells >> first));
            cells = end >= 32 ? 0 : cells & (uint.MaxValue << end);
            if (within[end] == within[first])
                continue;

            triangles += Draw(starts[subMesh] + within[first], starts[subMesh] + within[end]);
            calls++;
        }

        return (triangles, calls);
    }

    private int Draw(int from, int to)
    {
        Gl.DrawElements(Gl.Triangles, to - from, indexType, from * indexSize);
        return (to - from) / 3;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static uint UploadIndices(Mesh mesh, int count, bool shortIndices)
    {
        int size = shortIndices ? sizeof(ushort) : sizeof(int);
        var indices = (byte*)NativeMemory.Alloc((nuint)Math.Max(count * size, 1));
        int at = 0;
        foreach (int[] subMesh in mesh.SubMeshes)
        {
            if (!shortIndices)
            {
                subMesh.AsSpan().CopyTo(new Span<int>(indices + at * size, subMesh.Length));
                at += subMesh.Length;
                continue;
            }

            foreach (int index in subMesh)
                ((ushort*)indices)[at++] = (ushort)index;
        }

        uint buffer = Rlgl.LoadVertexBufferElement(indices, count * size, false);
        NativeMemory.Free(indices);
        return buffer;
    }

    private static uint UploadVertices<T>(Mesh mesh, Func<Mesh, int, T> make) where T : unmanaged
    {
        int bytes = mesh.Positions.Length * sizeof(T);
        var vertices = (T*)NativeMemory.Alloc((nuint)Math.Max(bytes, 1));
        for (int i = 0; i < mesh.Positions.Length; i++)
            vertices[i] = make(mesh, i);

        uint buffer = Rlgl.LoadVertexBuffer(vertices, bytes, false);
        NativeMemory.Free(vertices);
        return buffer;
    }

    private static uint ColorOf(Mesh mesh, int i) => i < mesh.Colors.Length ? mesh.Colors[i] : uint.MaxValue;

    private static PackedNormal NormalOf(Mesh mesh, int i)
    {
        Vector3 normal = i < mesh.Normals.Length ? Vector3.Round(mesh.Normals[i].Normalized() * sbyte.MaxValue) : default;
        return new PackedNormal((sbyte)normal.X, (sbyte)normal.Y, (sbyte)normal.Z);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct PackedNormal(sbyte X, sbyte Y, sbyte Z);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color, PackedNormal Normal, byte Joint);

    /// <summary>One with neither a texture point nor a joint; the byte after the normal only keeps the next vertex aligned.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct PlainVertex(Vector3 Position, uint Color, PackedNormal Normal, byte Unused = 0);
}
