using System.Text;

namespace Kerbside.Engine.Storage;

/// <summary>A file of lines that drops its older half when it outgrows its limit. A line that cannot be written is let go.</summary>
public sealed class BoundedLineFile(string path, int maxBytes = 1 << 20)
{
    /// <summary>False when the line could not be written, for callers that have a log to report it to.</summary>
    public bool Append(string line) => Try(() =>
    {
        File.AppendAllText(path, line + "\n");
        if (new FileInfo(path).Length > maxBytes)
            DropOlderHalf();
    });

    public void Clear() => Try(() => File.WriteAllBytes(path, []));

    private void DropOlderHalf()
    {
        ReadOnlySpan<byte> newer = File.ReadAllBytes(path).AsSpan()[^(maxBytes / 2)..];
        AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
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
