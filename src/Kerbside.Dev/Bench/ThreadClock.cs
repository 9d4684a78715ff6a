using System.Runtime.InteropServices;

namespace Kerbside.Dev.Bench;

/// <summary>
/// The processor time of the calling thread alone: unlike the clock on the wall, it does not count the time that other programs
/// of a busy machine took the core away.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    /// <summary>Whether the system tells; where it does not, <see cref="Milliseconds"/> is always zero.</summary>
    public static bool Tells => OperatingSystem.IsLinux();

    public static double Milliseconds
    {
        get
        {
            if (!Tells || GetTime(ThreadProcessorTime, out Time time) != 0)
                return 0.0;

            return time.Seconds * 1000.0 + time.Nanoseconds / 1_000_000.0;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Time
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out Time time);
}
