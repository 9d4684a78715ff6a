namespace Kerbside.Desktop.Rendering;

/// <summary>The attributes of "posing.glsl". Every kind of vertex begins with a position, a texture point and a colour.</summary>
internal static class VertexLayout
{
    public static void DescribePlain(int stride)
    {
        Describe(0, 3, Gl.Float, false, stride, 0);
        Describe(1, 2, Gl.Float, false, stride, 12);
        Describe(2, 4, Gl.UnsignedByte, true, stride, 20);
    }

    public static void DescribeWithNormalAndJoint(int stride)
    {
        DescribePlain(stride);
        Describe(3, 3, Gl.Byte, true, stride, 24);
        Describe(4, 1, Gl.UnsignedByte, false, stride, 27);
    }

    /// <summary>
    /// A position, a colour and a normal, for a mesh with neither texture points nor joints: the program then reads the value that
    /// <see cref="ResetAbsent"/> gives those two, as it would read the noughts that a full vertex carries.
    /// </summary>
    public static void DescribeWithNormal(int stride)
    {
        Describe(0, 3, Gl.Float, false, stride, 0);
        Describe(2, 4, Gl.UnsignedByte, true, stride, 12);
        Describe(3, 3, Gl.Byte, true, stride, 16);
    }

    /// <summary>Gives the texture point and the joint that a vertex without them is read with; nothing else sets them.</summary>
    public static unsafe void ResetAbsent()
    {
        Gl.VertexAttribute(1, 0f, 0f, 0f, 1f);
        Gl.VertexAttribute(4, 0f, 0f, 0f, 1f);
    }

    private static void Describe(uint location, int size, int type, bool normalized, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, size, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
