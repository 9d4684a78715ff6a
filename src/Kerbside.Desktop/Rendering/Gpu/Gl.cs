/*
 * Loads the system's OpenGL library and resolves each call by name into a static function pointer,
 * which the renderer then invokes like a method. The fields are filled when the class is
 * initialised, and Find may have to ask the driver, which on Windows answers only while a context
 * is current; hence the need for an open window. The signatures are written by hand and nothing
 * checks them against the native ones, so a wrong type or order of arguments compiles and then
 * corrupts the call.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// The OpenGL calls that Raylib does not pass on: 32-bit indices, shadow samplers, uniform blocks, multisampled targets and reading
/// buffers back.
/// First used once the window is open.
/// </summary>
internal static unsafe class Gl
{
    public const int Byte = 0x1400, UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Triangles = 4, Clockwise = 0x900, Anticlockwise = 0x901, One = 1, OneMinusSourceAlpha = 0x303;
    /// <summary>
    /// The first two are flags that can be joined for Clear and Blit: colour and depth together are
    /// 0x4100.
    /// </summary>
    public const int ColorBit = 0x4000, DepthBit = 0x100, RendererName = 0x1F01;
    /// <summary>
    /// Binding to CopyReadBuffer leaves the vertex array's state alone, whereas binding to
    /// ElementArrayBuffer changes the index buffer of the vertex array in use.
    /// </summary>
    public const int ArrayBuffer = 0x8892, ElementArrayBuffer = 0x8893, UniformBuffer = 0x8A11, StreamDraw = 0x88E0, CopyReadBuffer = 0x8F36;
    public const int Texture2D = 0xDE1, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// Bilinear and Trilinear read mipmaps, so they suit only MinFilter; MagFilter takes Nearest or
    /// Linear.
    /// </summary>
    public const int Nearest = 0x2600, Linear = 0x2601, Bilinear = 0x2701, Trilinear = 0x2703, Repeat = 0x2901, ClampToEdge = 0x812F;
    /// <summary>
    /// With CompareMode set to CompareToTexture, sampling a depth texture yields the result of a
    /// depth comparison instead of the depth, as shadow samplers need.
    /// </summary>
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E, Anisotropy = 0x84FE;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in the order they are
    /// written, and Find reads this handle for each of them.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");
    /// <summary>
    /// Returns without waiting for the work to be done, unlike Finish, which blocks until the
    /// device has completed everything asked of it.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");

    /// <summary>
    /// Sets the constant value that a vertex attribute has wherever no array is enabled for it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, float, float, float, float, void> VertexAttribute =
        (delegate* unmanaged<uint, float, float, float, float, void>)Find("glVertexAttrib4f");

    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes, not a pointer or a
    /// count: 32-bit index number 300 starts at 1200.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");

    /// <summary>
    /// The two unsigned arguments are the lowest and highest vertex that the indices refer to, both
    /// inclusive; indices outside them break the call's contract.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, uint, int, int, nint, void> DrawRangeElements =
        (delegate* unmanaged<int, uint, uint, int, int, nint, void>)Find("glDrawRangeElements");

    /// <summary>
    /// The size is in bytes, and a null pointer reserves the room without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");

    public static readonly delegate* unmanaged<int, nint, nint, void*, void> GetBufferSubData =
        (delegate* unmanaged<int, nint, nint, void*, void>)Find("glGetBufferSubData");

    /// <summary>
    /// Binds to the numbered slot and also replaces the target's ordinary binding, which a later
    /// BufferData on that target would use.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<int, uint, uint, void>)Find("glBindBufferBase");

    /// <summary>
    /// The second argument counts matrices, not floats, and the byte says whether to transpose
    /// them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrices =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// Resolves to the multisample variant, so the second argument is the number of samples, ahead
    /// of the format, width and height.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int, int, uint, void> AttachRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");

    public static readonly delegate* unmanaged<int, int, int, uint, int, void> AttachTexture =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");

    /// <summary>
    /// Takes the corners of the source and target rectangles, then the buffers and the filter.
    /// Depth can be copied only with Nearest, and a multisampled source cannot be scaled on the
    /// way.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// Tries the library's own exports first, because wglGetProcAddress does not return the oldest
    /// calls, which opengl32.dll exports itself.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;

        // The system's library may export only the oldest calls, and leave the rest to be asked of the driver.
        string lookUp = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The native side reads up to a zero byte, which GetBytes does not add, so the name
        // carries its own; the array is pinned for the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, lookUp))(text);
    }
}
