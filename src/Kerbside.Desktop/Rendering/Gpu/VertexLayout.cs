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

    private static void Describe(uint location, int size, int type, bool normalized, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, size, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
