using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// A mesh on the device: one buffer of vertices, and one of the indices of all its sub-meshes in turn. Nearly every mesh has few
/// enough vertices for indices of two bytes, which halves what the device holds of them; and most of the city's merged scenery has
/// neither texture points nor joints, so its vertices leave them out, which takes more than a quarter off what it holds of those.
/// Its vertices lie in the order that its triangles first use them, and each call says which of them it reaches. It reads its shape
/// back for merged scenery, which then keeps none of its own (see <see cref="Mesh.Uploaded"/>).
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable, IHeldShape
{
    private readonly uint array, vertexBuffer, indexBuffer;
    private readonly int[] starts;
    private readonly int[][]? cellStarts;

    /// <summary>
    /// For each sub-mesh in turn, the lowest and highest vertex of each of its cells, if it has cells, and then those of all of it.
    /// </summary>
    private readonly (int Low, int High)[] reach;
    private readonly int reachStride;
    private readonly int indexType, indexSize, vertexSize;

    public GpuMesh(Mesh mesh)
    {
        starts = new int[mesh.SubMeshes.Length + 1];
        for (int i = 0; i < mesh.SubMeshes.Length; i++)
            starts[i + 1] = starts[i] + mesh.SubMeshes[i].Length;
        cellStarts = mesh.Cells?.Starts;
        // Scratch for the upload alone, outside the collector's heap: a mesh first seen while driving is uploaded in the middle of it.
        int count = mesh.Positions.Length;
        int* order = (int*)NativeMemory.Alloc((nuint)Math.Max(count, 1), sizeof(int));
        int* renumbered = (int*)NativeMemory.Alloc((nuint)Math.Max(count, 1), sizeof(int));
        InFirstUse(mesh, order, renumbered);
        reachStride = cellStarts is null ? 1 : cellStarts[0].Length;
        reach = Reach(mesh, renumbered, cellStarts, reachStride);

        Rlgl.EnableVertexArray(array = Rlgl.LoadVertexArray());
        if (mesh.Uvs.Length == 0 && mesh.Joints.Length == 0)
        {
            vertexBuffer = UploadVertices(mesh, order, static (mesh, i) => new PlainVertex(mesh.Positions[i], ColorOf(mesh, i), NormalOf(mesh, i)));
            VertexLayout.DescribeWithNormal(sizeof(PlainVertex));
        }
        else
        {
            vertexBuffer = UploadVertices(mesh, order, static (mesh, i) => new Vertex(
                mesh.Positions[i], i < mesh.Uvs.Length ? mesh.Uvs[i] : default, ColorOf(mesh, i), NormalOf(mesh, i),
                i < mesh.Joints.Length ? mesh.Joints[i] : default));
            VertexLayout.DescribeWithNormalAndJoint(sizeof(Vertex));
        }

        vertexSize = mesh.Uvs.Length == 0 && mesh.Joints.Length == 0 ? sizeof(PlainVertex) : sizeof(Vertex);
        VertexCount = count;
        bool shortIndices = mesh.Positions.Length <= ushort.MaxValue + 1;
        (indexType, indexSize) = shortIndices ? (Gl.UnsignedShort, sizeof(ushort)) : (Gl.UnsignedInt, sizeof(int));
        indexBuffer = UploadIndices(mesh, renumbered, starts[^1], shortIndices);
        NativeMemory.Free(order);
        NativeMemory.Free(renumbered);
        Bytes = (long)count * vertexSize + (long)starts[^1] * indexSize;
        LetGo = mesh.Uploaded(this);
    }

    public int VertexCount { get; }

    /// <summary>Copies the buffers back through a binding point that no vertex array records, so drawing state stays as it was.</summary>
    public void Read(Span<Vector3> positions, Span<int> indices)
    {
        int vertexBytes = VertexCount * vertexSize, indexBytes = starts[^1] * indexSize;
        byte* read = (byte*)NativeMemory.Alloc((nuint)Math.Max(Math.Max(vertexBytes, indexBytes), 1));
        Gl.BindBuffer(Gl.CopyReadBuffer, vertexBuffer);
        Gl.GetBufferSubData(Gl.CopyReadBuffer, 0, vertexBytes, read);

        // Both kinds of vertex begin with the position.
        for (int i = 0; i < VertexCount; i++)
            positions[i] = *(Vector3*)(read + (long)i * vertexSize);

        Gl.BindBuffer(Gl.CopyReadBuffer, indexBuffer);
        Gl.GetBufferSubData(Gl.CopyReadBuffer, 0, indexBytes, read);
        Gl.BindBuffer(Gl.CopyReadBuffer, 0);
        for (int i = 0; i < starts[^1]; i++)
            indices[i] = indexSize == sizeof(ushort) ? ((ushort*)read)[i] : ((int*)read)[i];
        NativeMemory.Free(read);
    }

    /// <summary>What the device holds of its vertices and indices.</summary>
    public long Bytes { get; }

    /// <summary>The bytes of the mesh's attributes that the game let go of once this copy was made.</summary>
    public long LetGo { get; }

    /// <summary>
    /// Draws the cells given by a mask (see <see cref="DrawItem.Cells"/>), or all the sub-mesh, with a call for each run of cells
    /// that lie together. Returns the triangles and the calls.
    /// </summary>
    public (int Triangles, int Calls) Draw(int subMesh, ulong cells)
    {
        Rlgl.EnableVertexArray(array);
        if (cells == 0 || cellStarts is null)
        {
            (int low, int high) = reach[(subMesh + 1) * reachStride - 1];
            return (Draw(starts[subMesh], starts[subMesh + 1], low, high), 1);
        }

        ReadOnlySpan<(int Low, int High)> cellReach = reach.AsSpan(subMesh * reachStride, reachStride);
        int[] within = cellStarts[subMesh];
        (int triangles, int calls) = (0, 0);

        // A run goes on for as long as the next cell to draw begins where the last one ended: a cell left out between them that
        // holds nothing, such as one that nothing lies in, does not break it.
        (int from, int to, int low, int high) run = (0, 0, int.MaxValue, -1);
        for (ulong left = cells & (ulong.MaxValue >> (64 - (reachStride - 1))); left != 0; left &= left - 1)
        {
            int cell = BitOperations.TrailingZeroCount(left);
            (int begin, int end) = (within[cell], within[cell + 1]);
            if (begin == end)
                continue;

            if (run.high >= 0 && run.to != begin)
            {
                triangles += Draw(starts[subMesh] + run.from, starts[subMesh] + run.to, run.low, run.high);
                calls++;
            }

            if (run.high < 0 || run.to != begin)
                run = (begin, begin, int.MaxValue, -1);
            run = (run.from, end, Math.Min(run.low, cellReach[cell].Low), Math.Max(run.high, cellReach[cell].High));
        }

        if (run.high >= 0)
        {
            triangles += Draw(starts[subMesh] + run.from, starts[subMesh] + run.to, run.low, run.high);
            calls++;
        }

        return (triangles, calls);
    }

    private int Draw(int from, int to, int low, int high)
    {
        Gl.DrawRangeElements(Gl.Triangles, (uint)low, (uint)high, to - from, indexType, from * indexSize);
        return (to - from) / 3;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    /// <summary>
    /// Writes out the vertices in the order in which the triangles first use them, and each vertex's new place. The triangles of a
    /// merged mesh are sorted into cells, but its vertices were not: a cell's triangles would then reach over the whole of the vertices, and the
    /// software renderer fetches and shades vertices fastest when a call's lie together and it is told where they lie.
    /// </summary>
    private static void InFirstUse(Mesh mesh, int* order, int* renumbered)
    {
        int count = mesh.Positions.Length;
        new Span<int>(renumbered, count).Fill(-1);
        int next = 0;
        foreach (int[] subMesh in mesh.SubMeshes)
        {
            foreach (int index in subMesh)
            {
                if (renumbered[index] < 0)
                    order[renumbered[index] = next++] = index;
            }
        }

        // Those that no triangle uses keep their place at the end.
        for (int i = 0; i < count; i++)
        {
            if (renumbered[i] < 0)
                order[renumbered[i] = next++] = i;
        }
    }

    /// <summary>
    /// The lowest and highest vertex that each cell of each sub-mesh uses, and after them those of the whole sub-mesh.
    /// </summary>
    private static (int Low, int High)[] Reach(Mesh mesh, int* renumbered, int[][]? cellStarts, int stride)
    {
        var reach = new (int Low, int High)[mesh.SubMeshes.Length * stride];
        for (int s = 0; s < mesh.SubMeshes.Length; s++)
        {
            int[] indices = mesh.SubMeshes[s];
            int cells = stride - 1;

            // An empty cell reaches nothing, and so widens no run of cells that it lies in.
            (int allLow, int allHigh) = (int.MaxValue, -1);
            for (int cell = 0; cell < Math.Max(cells, 1); cell++)
            {
                (int from, int to) = cellStarts is null ? (0, indices.Length) : (cellStarts[s][cell], cellStarts[s][cell + 1]);
                (int low, int high) = (int.MaxValue, -1);
                for (int i = from; i < to; i++)
                    (low, high) = (Math.Min(low, renumbered[indices[i]]), Math.Max(high, renumbered[indices[i]]));
                if (cells > 0)
                    reach[s * stride + cell] = (low, high);
                (allLow, allHigh) = (Math.Min(allLow, low), Math.Max(allHigh, high));
            }

            reach[(s + 1) * stride - 1] = allHigh < 0 ? (0, 0) : (allLow, allHigh);
        }

        return reach;
    }

    private static uint UploadIndices(Mesh mesh, int* renumbered, int count, bool shortIndices)
    {
        int size = shortIndices ? sizeof(ushort) : sizeof(int);
        var indices = (byte*)NativeMemory.Alloc((nuint)Math.Max(count * size, 1));
        int at = 0;
        foreach (int[] subMesh in mesh.SubMeshes)
        {
            foreach (int index in subMesh)
            {
                if (shortIndices)
                    ((ushort*)indices)[at++] = (ushort)renumbered[index];
                else
                    ((int*)indices)[at++] = renumbered[index];
            }
        }

        uint buffer = Rlgl.LoadVertexBufferElement(indices, count * size, false);
        NativeMemory.Free(indices);
        return buffer;
    }

    private static uint UploadVertices<T>(Mesh mesh, int* order, Func<Mesh, int, T> make) where T : unmanaged
    {
        int bytes = mesh.Positions.Length * sizeof(T);
        var vertices = (T*)NativeMemory.Alloc((nuint)Math.Max(bytes, 1));
        for (int i = 0; i < mesh.Positions.Length; i++)
            vertices[i] = make(mesh, order[i]);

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
