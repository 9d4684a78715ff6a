namespace Kerbside.Desktop.Rendering;

/// <summary>The programs of one pair of shaders, each compiled when it is first wanted.</summary>
internal sealed class ShaderFamily(string name)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = [];

    public ShaderProgram Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue(features, out ShaderProgram? program))
            programs[features] = program = new ShaderProgram(name, features);
        program.Use();
        return program;
    }
}
