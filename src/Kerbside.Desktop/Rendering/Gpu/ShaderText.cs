using System.Text;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// The source of one shader, put together as UTF-8 in a buffer that is kept for the next. A new combination of features can be
/// wanted in the middle of a drive (when a lamp first reaches a walking figure), and compiling it must then cost the game nothing
/// that the collector would have to come for.
/// </summary>
internal sealed class ShaderText
{
    private static readonly Dictionary<(string Name, string Extension), byte[]> Files = [];
    private static readonly byte[] Version = Encoding.UTF8.GetBytes($"#version 330\n#define MAX_JOINTS {JointedMeshRenderer.MaxJoints}\n");

    /// <summary>The line that defines each switch, in the order of their values.</summary>
    private static readonly (ShaderFeatures Feature, byte[] Line)[] Switches = Array.ConvertAll(
        Array.FindAll(Enum.GetValues<ShaderFeatures>(), static feature => feature != ShaderFeatures.None),
        static feature => (feature, Encoding.UTF8.GetBytes($"#define {feature.ToString().ToUpperInvariant()}\n")));

    private byte[] buffer = new byte[1 << 16];
    private int length;

    /// <summary>Starts again with the lines that every shader of a program shares: the version, the limits and the switches.</summary>
    public ShaderText Begin(ShaderFeatures features)
    {
        length = 0;
        Add(Version);
        foreach ((ShaderFeatures feature, byte[] line) in Switches)
        {
            if ((features & feature) != 0)
                Add(line);
        }

        return this;
    }

    /// <summary>Appends a file of "assets/shaders", named in two parts so that asking for it again puts no name together.</summary>
    public ShaderText Include(string name, string extension = "")
    {
        if (!Files.TryGetValue((name, extension), out byte[]? text))
            Files[(name, extension)] = text = Encoding.UTF8.GetBytes(AssetFiles.ReadText("shaders/" + name + extension));
        return Add(text);
    }

    /// <summary>The text so far, ended with a zero byte, until the next change.</summary>
    public ReadOnlySpan<byte> Terminated()
    {
        Add([0]);
        length--;
        return buffer.AsSpan(0, length + 1);
    }

    private ShaderText Add(ReadOnlySpan<byte> bytes)
    {
        if (length + bytes.Length > buffer.Length)
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + bytes.Length));
        bytes.CopyTo(buffer.AsSpan(length));
        length += bytes.Length;
        return this;
    }
}
