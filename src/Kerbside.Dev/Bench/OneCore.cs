using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Kerbside.Dev.Bench;

/// <summary>
/// Confines the whole process to one core while it lasts, so that the collector, the compiler and the pool share the core that the
/// game runs on instead of lending it others. Threads made meanwhile inherit the core of the thread that makes them. Where the
/// system tells, the core is the one that other programs were using least just before.
/// </summary>
internal sealed class OneCore : IDisposable
{
    private readonly long before;

    public OneCore()
    {
        if (!CanPin)
            return;

        before = Affinity;
        Pin(Quietest(before));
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

    /// <summary>Of the cores in the mask, the one that was idle longest over a short look; the lowest where that cannot be read.</summary>
    private static long Quietest(long cores)
    {
        const string Counters = "/proc/stat";
        if (!File.Exists(Counters))
            return cores & -cores;

        Dictionary<int, long> first = IdleTimes(Counters);
        Thread.Sleep(200);
        Dictionary<int, long> second = IdleTimes(Counters);
        int best = -1;
        long mostIdle = -1;
        for (int core = 0; core < 64; core++)
        {
            if ((cores >> core & 1) == 0 || !first.TryGetValue(core, out long was) || !second.TryGetValue(core, out long now))
                continue;
            if (now - was > mostIdle)
                (best, mostIdle) = (core, now - was);
        }

        return best < 0 ? cores & -cores : 1L << best;
    }

    /// <summary>For each core, the time it has spent idle, in the system's ticks.</summary>
    private static Dictionary<int, long> IdleTimes(string counters)
    {
        Dictionary<int, long> idle = [];
        foreach (string line in File.ReadLines(counters))
        {
            string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields is [var name, _, _, _, var idleTicks, var waitTicks, ..] && name.StartsWith("cpu", StringComparison.Ordinal)
                && int.TryParse(name.AsSpan(3), out int core) && long.TryParse(idleTicks, out long a) && long.TryParse(waitTicks, out long b))
                idle[core] = a + b;
        }

        return idle;
    }

    [DllImport("libc", EntryPoint = "sched_setaffinity")]
    private static extern int SetAffinity(int thread, nint size, ulong[] mask);
}
