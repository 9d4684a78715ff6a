using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kerbside.Dev.Bench;

/// <summary>
/// Confines the whole process to one core while it lasts, so that the collector, the compiler and the pool share the core that the
/// game runs on instead of lending it others. Threads made meanwhile inherit the core of the thread that makes them.
/// </summary>
internal sealed class OneCore : IDisposable
{
    private readonly long before;

    public OneCore()
    {
        if (!CanPin)
            return;

        before = Affinity;
        Pin(before & -before);
    }

    /// <summary>How many cores the process may run on; where the system cannot tell, how many the runtime sees.</summary>
    public static int Cores => CanPin ? (int)long.PopCount(Affinity) : Environment.ProcessorCount;

    [SupportedOSPlatformGuard("linux")]
    [SupportedOSPlatformGuard("windows")]
    private static bool CanPin => OperatingSystem.IsLinux() || OperatingSystem.IsWindows();

    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("windows")]
    private static long Affinity
    {
        get
        {
            using Process self = Process.GetCurrentProcess();
            return self.ProcessorAffinity;
        }
    }

    public void Dispose()
    {
        if (CanPin && before != 0)
            Pin(before);
    }

    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("windows")]
    private static void Pin(long cores)
    {
        using Process self = Process.GetCurrentProcess();

        // Windows pins every thread of the process at once; Linux pins the one thread it is told of, so each is told in turn.
        if (!OperatingSystem.IsLinux())
        {
            self.ProcessorAffinity = (nint)cores;
            return;
        }

        ulong[] mask = [(ulong)cores];
        foreach (ProcessThread thread in self.Threads)
            _ = SetAffinity(thread.Id, sizeof(ulong), mask);
    }

    [DllImport("libc", EntryPoint = "sched_setaffinity")]
    private static extern int SetAffinity(int thread, nint size, ulong[] mask);
}
