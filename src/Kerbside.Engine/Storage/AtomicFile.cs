namespace Kerbside.Engine.Storage;

/// <summary>Writes a file so that a crash or a full disk leaves either the old one or the new one, whole.</summary>
public static class AtomicFile
{
    /// <summary>Called before each change to the disk, so that a test can end the process between any two of them.</summary>
    internal static Action? BeforeEachStep;

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = TemporaryOf(path);
        Step();
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            Step();
            stream.Write(bytes);
            Step();
            stream.Flush(flushToDisk: true);
        }

        Step();
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Where <see cref="Write"/> puts the new content until it is whole.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>A temporary file that a killed run left behind is never the newer content, since only a rename makes it count.</summary>
    public static void RemoveLeftover(string path)
    {
        string temporary = TemporaryOf(path);
        if (!File.Exists(temporary))
            return;

        Step();
        try
        {
            File.Delete(temporary);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // It is written over by the next save, or that save fails and says why.
        }
    }

    internal static void Step() => BeforeEachStep?.Invoke();
}
