using System.Text;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// The source of one shader, put together as UTF-8 in a buffer that is kept for the next. A new combination of features can be
/// wanted in the middle of a drive (when a lamp first reaches a walking figure), and compiling it must then cost the game nothing
/// that the collector would have to come for.
/// </summary>
internal sealed class ShaderText
{
    private static readonly Dictionary<string, byte[]> Files = [];
    private static readonly Dictionary<ShaderFeatures, byte[]> Switches = [];

    private byte[] buffer = new byte[1 << 16];
    private int length;

    /// <summary>Starts again with the lines that every shader of a program shares: the version, the limits and the switches.</summary>
    public ShaderText Begin(ShaderFeatures features)
    {
        length = 0;
        return Add(Switches.TryGetValue(features, out byte[]? head) ? head : Switches[features] = Head(features));
    }

    /// <summary>Appends a file of "assets/shaders".</summary>
    public ShaderText Include(string file)
    {
        if (!Files.TryGetValue(file, out byte[]? text))
            Files[file] = text = Encoding.UTF8.GetBytes(AssetFiles.ReadText("shaders/" + file));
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

    private static byte[] Head(ShaderFeatures features)
    {
        IEnumerable<string> switches = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        return Encoding.UTF8.GetBytes($"#version 330\n#define MAX_JOINTS {JointedMeshRenderer.MaxJoints}\n{string.Concat(switches)}");
    }
}
