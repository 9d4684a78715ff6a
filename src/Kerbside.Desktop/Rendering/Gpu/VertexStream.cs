using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>Vertices that are sent afresh for each picture.</summary>
internal sealed unsafe class VertexStream<TVertex> where TVertex : unmanaged
{
    private const int IndicesPerQuad = 6;

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint buffer;
    private uint quadIndices;
    private int quadsIndexed;
    private uint sentIndices;

    public VertexStream()
    {
        Rlgl.EnableVertexArray(array);
        buffer = Rlgl.LoadVertexBuffer(null, 0, true);
        VertexLayout.DescribePlain(sizeof(TVertex));
    }

    public void Send(ReadOnlySpan<TVertex> vertices)
    {
        if (vertices.IsEmpty)
            return;

        Rlgl.EnableVertexBuffer(buffer);
        fixed (TVertex* first = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(TVertex), first, Gl.StreamDraw);
    }

    /// <summary>Indices into the vertices sent, for <see cref="DrawIndexed"/>. A stream draws either these or quads, not both.</summary>
    public void SendIndices(ReadOnlySpan<uint> indices)
    {
        if (indices.IsEmpty)
            return;

        Rlgl.EnableVertexArray(array);
        nint bytes = indices.Length * sizeof(uint);
        fixed (uint* first = indices)
        {
            if (sentIndices == 0)
            {
                sentIndices = Rlgl.LoadVertexBufferElement(first, (int)bytes, true);
            }
            else
            {
                Rlgl.EnableVertexBufferElement(sentIndices);
                Gl.BufferData(Gl.ElementArrayBuffer, bytes, first, Gl.StreamDraw);
            }
        }
    }

    public void DrawIndexed(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(array);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(uint));
    }

    public void DrawTriangles(int firstVertex, int vertexCount)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(firstVertex, vertexCount);
    }

    public void DrawQuads(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        if (first + count > quadsIndexed)
            IndexQuads((int)BitOperations.RoundUpToPowerOf2((uint)(first + count)));
        Gl.DrawElements(Gl.Triangles, count * IndicesPerQuad, Gl.UnsignedInt, first * IndicesPerQuad * sizeof(int));
    }

    /// <summary>
    /// The indices go to the device from memory of their own, freed at once: the managed arrays of each doubling were left to the
    /// collector when the first burst of confetti or rain of a drive came into view.
    /// </summary>
    private void IndexQuads(int count)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int length = count * IndicesPerQuad;
        int* indices = (int*)NativeMemory.Alloc((nuint)length, sizeof(int));
        try
        {
            for (int i = 0; i < length; i++)
                indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];

            Rlgl.UnloadVertexBuffer(quadIndices);
            quadIndices = Rlgl.LoadVertexBufferElement(indices, length * sizeof(int), false);
        }
        finally
        {
            NativeMemory.Free(indices);
        }

        quadsIndexed = count;
    }
}
