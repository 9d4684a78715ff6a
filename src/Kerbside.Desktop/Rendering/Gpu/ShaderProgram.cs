/*
 * Compiles a vertex and a fragment shader into one program and keeps the location of each uniform,
 * so that setting one needs no lookup by name. The setters write to whichever program is in use,
 * so Use must come before Set. ShaderFamily sees to that by calling Use on each program it hands
 * out.
 */
using System.Text;
using System.Text.Json;
using Raylib_cs;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// A pair of shaders from "assets/shaders", compiled with one set of features. Setting a uniform that it lacks does nothing.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private static readonly ShaderText Vertex = new(), Fragment = new();

    /// <summary>The name of each uniform as the shaders spell it, in UTF-8 and ended with a zero byte.</summary>
    private static readonly byte[][] UniformNames = Array.ConvertAll(
        Enum.GetNames<Uniform>(), uniform => Encoding.UTF8.GetBytes(JsonNamingPolicy.CamelCase.ConvertName(uniform) + "\0"));

    private readonly uint id;
    /// <summary>
    /// Indexed by the value of the Uniform, while the names come in order of value, so the enum
    /// must count up from zero without gaps.
    /// </summary>
    private readonly int[] locations = new int[UniformNames.Length];

    public ShaderProgram(string name, ShaderFeatures features)
    {
        ReadOnlySpan<byte> vertex = Vertex.Begin(features).Include("picture.glsl").Include("posing.glsl").Include(name, ".vert").Terminated();
        ReadOnlySpan<byte> fragment = Fragment.Begin(features).Include("picture.glsl").Include(name, ".frag").Terminated();
        fixed (byte* vertexCode = vertex, fragmentCode = fragment)
            id = Rlgl.LoadShaderCode((sbyte*)vertexCode, (sbyte*)fragmentCode);
        // raylib can answer a failed load with its default shader instead of zero, so both are
        // checked.
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader \"{name}\" ({features}) does not compile.");

        for (int i = 0; i < locations.Length; i++)
        {
            fixed (byte* uniform = UniformNames[i])
                locations[i] = Rlgl.GetLocationUniform(id, (sbyte*)uniform);
        }

        // Sampler slots stay with the program, so this one is set only here; the new program is
        // left in use.
        Use();
        Set(Uniform.ShadowMap, ShadowPass.TextureSlot);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Delete() => Rlgl.UnloadShaderProgram(id);

    public void Set(Uniform uniform, int value) => Set(uniform, &value, ShaderUniformDataType.Int);

    public void Set(Uniform uniform, Vector3 value) => Set(uniform, &value, ShaderUniformDataType.Vec3);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, &value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Fills a uniform array from its first element: three matrices set elements 0 to 2 and leave
    /// later ones as they were.
    /// </summary>
    public void Set(Uniform uniform, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
            Gl.UniformMatrices(locations[(int)uniform], matrices.Length, 0, first);
    }

    private void Set(Uniform uniform, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(locations[(int)uniform], value, (int)type, 1);
}
