using System.Buffers;
using System.Text;
using Microsoft.Win32.SafeHandles;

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

    /// <summary>Lines up to this many bytes are put together on the stack; longer ones in an array lent by the shared pool.</summary>
    private const int OnStack = 1024;

    /// <summary>False when the line could not be written, for callers that have a log to report it to.</summary>
    public bool Append(string line) => Try((File: this, Line: line), static state => state.File.Write(state.Line));

    public void Clear() => Try(this, static file => file.Empty());

    /// <summary>
    /// Adds the line and its end to the file as its text would be, in UTF-8, through the file's bare handle: the log writes a line
    /// whenever something happens while driving, and a stream and its buffers made for each would leave kilobytes of garbage.
    /// </summary>
    private void Write(string line)
    {
        int count = Encoding.UTF8.GetByteCount(line) + 1;
        byte[]? lent = count > OnStack ? ArrayPool<byte>.Shared.Rent(count) : null;
        Span<byte> bytes = lent is null ? stackalloc byte[OnStack] : lent;
        try
        {
            bytes[Encoding.UTF8.GetBytes(line, bytes)] = (byte)'\n';
            long length;
            using (SafeFileHandle file = File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.Read))
            {
                long end = RandomAccess.GetLength(file);
                RandomAccess.Write(file, bytes[..count], end);
                length = end + count;
            }

            if (length > maxBytes)
                DropOlderLines();
        }
        finally
        {
            if (lent is not null)
                ArrayPool<byte>.Shared.Return(lent);
        }
    }

    private void Empty()
    {
        File.WriteAllBytes(path, []);
        start = -1;
    }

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

    private static bool Try<T>(T state, Action<T> write)
    {
        try
        {
            write(state);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError() || exception is EncoderFallbackException)
        {
            // The log is such a file itself, so reporting is left to the caller.
            return false;
        }
    }
}
