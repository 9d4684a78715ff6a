using System.Text.Json;
using Raylib_cs;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// A pair of shaders from "assets/shaders", compiled with one set of features. Setting a uniform that it lacks does nothing.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private readonly uint id;
    private readonly int[] locations;

    public ShaderProgram(string name, ShaderFeatures features)
    {
        IEnumerable<string> switches = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        string head = $"#version 330\n#define MAX_JOINTS {JointedMeshRenderer.MaxJoints}\n{string.Concat(switches)}{Read("picture.glsl")}";

        id = Raylib.LoadShaderFromMemory(head + Read("posing.glsl") + Read(name + ".vert"), head + Read(name + ".frag")).Id;
        if (id == 0 || id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader \"{name}\" ({features}) does not compile.");

        var shader = new Shader { Id = id };
        locations = Array.ConvertAll(
            Enum.GetNames<Uniform>(), uniform => Raylib.GetShaderLocation(shader, JsonNamingPolicy.CamelCase.ConvertName(uniform)));
        Use();
        int slot = ShadowPass.TextureSlot;
        Set(Uniform.ShadowMap, &slot, ShaderUniformDataType.Int);
    }

    public void Use() => Rlgl.EnableShader(id);

    public void Set(Uniform uniform, Vector3 value) => Set(uniform, &value, ShaderUniformDataType.Vec3);

    public void Set(Uniform uniform, Vector4 value) => Set(uniform, &value, ShaderUniformDataType.Vec4);

    public void Set(Uniform uniform, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
            Gl.UniformMatrices(locations[(int)uniform], matrices.Length, 0, first);
    }

    private void Set(Uniform uniform, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(locations[(int)uniform], value, (int)type, 1);

    private static string Read(string file) => AssetFiles.ReadText("shaders/" + file);
}
