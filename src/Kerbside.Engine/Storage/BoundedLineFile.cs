using System.Text;

namespace Kerbside.Engine.Storage;

/// <summary>
/// A file of lines that drops its older lines when it outgrows its limit: the older half, or, when it keeps its start, the lines
/// after the first <c>keptStart</c> bytes, with one line that marks the gap. A line that cannot be written is let go.
/// </summary>
public sealed class BoundedLineFile(string path, int maxBytes = 1 << 20, int keptStart = 0)
{
    private static readonly byte[] Gap = "… older lines were left out here to keep the file to its size …\n"u8.ToArray();

    /// <summary>The bytes at the start that stay, the gap's mark included; known from the first cut on.</summary>
    private int start = -1;

    /// <summary>False when the line could not be written, for callers that have a log to report it to.</summary>
    public bool Append(string line) => Try(() =>
    {
        File.AppendAllText(path, line + "\n");
        if (new FileInfo(path).Length > maxBytes)
            DropOlderLines();
    });

    public void Clear() => Try(() =>
    {
        File.WriteAllBytes(path, []);
        start = -1;
    });

    private void DropOlderLines()
    {
        byte[] all = File.ReadAllBytes(path);
        byte[] head = [];
        if (keptStart > 0)
        {
            if (start < 0)
            {
                int end = all.AsSpan(0, Math.Min(keptStart, all.Length)).LastIndexOf((byte)'\n') + 1;
                head = [.. all.AsSpan(0, end), .. Gap];
                start = head.Length;
            }
            else
            {
                head = all[..start];
            }
        }

        ReadOnlySpan<byte> newer = all.AsSpan()[Math.Max(head.Length, all.Length - (maxBytes - head.Length) / 2)..];
        AtomicFile.Write(path, [.. head, .. newer[(newer.IndexOf((byte)'\n') + 1)..]]);
    }

    private static bool Try(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception.IsFileError() || exception is EncoderFallbackException)
        {
            // The log is such a file itself, so reporting is left to the caller.
            return false;
        }
    }
}
