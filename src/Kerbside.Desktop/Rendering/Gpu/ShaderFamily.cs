namespace Kerbside.Desktop.Rendering;

/// <summary>The programs of one pair of shaders, each compiled when it is first wanted.</summary>
internal sealed class ShaderFamily(string name)
{
    /// <summary>Room for what a busy scene compiles, so that a combination first wanted while driving does not grow it.</summary>
    private readonly Dictionary<ShaderFeatures, ShaderProgram> programs = new(32);

    public int Count => programs.Count;

    public bool Has(ShaderFeatures features) => programs.ContainsKey(features);

    public ShaderProgram Use(ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue(features, out ShaderProgram? program))
            programs[features] = program = new ShaderProgram(name, features);
        program.Use();
        return program;
    }

    /// <summary>
    /// Deletes every program. The software renderer keeps megabytes of machine code for each, so a new scene should hold only those
    /// that it uses itself, and not those of the one before.
    /// </summary>
    public void Release()
    {
        foreach (ShaderProgram program in programs.Values)
            program.Delete();
        programs.Clear();
    }
}
