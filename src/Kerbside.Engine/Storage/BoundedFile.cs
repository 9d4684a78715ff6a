using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kerbside.Engine.Storage;

/// <summary>
/// Reads a whole file of the data folder, which the user may have swapped for a pipe, a device or something huge: only a regular
/// file, and only up to a limit, so that such a file costs a clear message rather than the memory or a hung start.
/// </summary>
public static class BoundedFile
{
    public const int Megabyte = 1 << 20;

    /// <exception cref="IOException">
    /// The file cannot be opened, is no regular file or is over the limit. The message says which, to follow the file's name.
    /// </exception>
    public static byte[] Read(string path, int maxBytes)
    {
        using FileStream stream = Open(path);

        // A pipe, a socket or a terminal has no length to seek through.
        if (!stream.CanSeek)
            throw new IOException("it is not a regular file");
        if (stream.Length > maxBytes)
            throw new IOException($"it is larger than {Describe(maxBytes)}");

        // A device such as an endless stream of zeros claims no length at all, so the limit holds while reading too.
        byte[] buffer = new byte[Math.Min(maxBytes + 1L, Math.Max(stream.Length + 1, 4096))];
        int filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                if (buffer.Length > maxBytes)
                    throw new IOException("it is not a regular file");
                Array.Resize(ref buffer, (int)Math.Min(maxBytes + 1L, buffer.Length * 2L));
            }

            int read = stream.Read(buffer, filled, buffer.Length - filled);
            if (read == 0)
                return buffer[..filled];
            filled += read;
        }
    }

    /// <summary>As <see cref="Read"/>, as UTF-8 text.</summary>
    public static string ReadText(string path, int maxBytes) => new UTF8Encoding(false).GetString(Read(path, maxBytes));

    private static string Describe(int bytes) => bytes >= Megabyte ? $"{bytes / Megabyte} MB" : $"{bytes} bytes";

    /// <summary>Opening a pipe would wait for a writer for ever, so on Unix the file is opened without waiting.</summary>
    private static FileStream Open(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);

        int flags = OperatingSystem.IsMacOS() ? MacNoWait | MacCloseOnRun : LinuxNoWait | LinuxCloseOnRun;
        int descriptor = OpenFile(path, flags);
        if (descriptor < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    private const int LinuxNoWait = 0x800, LinuxCloseOnRun = 0x80000, MacNoWait = 0x4, MacCloseOnRun = 0x1000000;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
