using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>A mesh on the device: one buffer of vertices, and one of the indices of all its sub-meshes in turn.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint array, vertexBuffer, indexBuffer;
    private readonly int[] starts;

    public GpuMesh(Mesh mesh)
    {
        starts = new int[mesh.SubMeshes.Length + 1];
        for (int i = 0; i < mesh.SubMeshes.Length; i++)
            starts[i + 1] = starts[i] + mesh.SubMeshes[i].Length;

        Rlgl.EnableVertexArray(array = Rlgl.LoadVertexArray());
        vertexBuffer = UploadVertices(mesh);
        VertexLayout.DescribeWithNormalAndJoint(sizeof(Vertex));
        indexBuffer = Rlgl.LoadVertexBufferElement(null, starts[^1] * sizeof(int), false);
        for (int i = 0; i < mesh.SubMeshes.Length; i++)
        {
            fixed (int* indices = mesh.SubMeshes[i])
                Rlgl.UpdateVertexBufferElements(indexBuffer, indices, mesh.SubMeshes[i].Length * sizeof(int), starts[i] * sizeof(int));
        }
    }

    /// <summary>Returns the triangles drawn.</summary>
    public int Draw(int subMesh)
    {
        Rlgl.EnableVertexArray(array);
        int count = starts[subMesh + 1] - starts[subMesh];
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, starts[subMesh] * sizeof(int));
        return count / 3;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static uint UploadVertices(Mesh mesh)
    {
        int bytes = mesh.Positions.Length * sizeof(Vertex);
        var vertices = (Vertex*)NativeMemory.Alloc((nuint)bytes);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            Vector3 normal = i < mesh.Normals.Length ? Vector3.Round(mesh.Normals[i].Normalized() * sbyte.MaxValue) : default;
            vertices[i] = new Vertex(
                mesh.Positions[i],
                i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                i < mesh.Colors.Length ? mesh.Colors[i] : uint.MaxValue,
                (sbyte)normal.X, (sbyte)normal.Y, (sbyte)normal.Z,
                i < mesh.Joints.Length ? mesh.Joints[i] : default);
        }

        uint buffer = Rlgl.LoadVertexBuffer(vertices, bytes, false);
        NativeMemory.Free(vertices);
        return buffer;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(
        Vector3 Position, Vector2 Uv, uint Color, sbyte NormalX, sbyte NormalY, sbyte NormalZ, byte Joint);
}
