using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>
/// The C library's heap on Linux, where a software renderer keeps its pictures, vertex buffers and compiled programs. Left to itself,
/// glibc raises the size from which a block is mapped on its own each time such a block is freed, so that the pictures and buffers
/// of the next scene land in the shared heap, which keeps the room they leave; and each of the renderer's threads may take a heap of
/// its own. Held to the first size and to two heaps, the window's run keeps about a dozen megabytes less. Held to that size, the
/// heap would also give back whatever lies free at its end beyond that same size, and a frame of the software renderer frees and
/// takes again a few megabytes there: a busy night drive gave its pages back and faulted them in again some six times a frame, and
/// the shading threads, stopped each time the system forgot those pages, made the slowest frames slower still. What lies free at
/// the end is kept up to a frame's worth.
/// </summary>
public static class NativeHeap
{
    private const int KeptAtEndSetting = -1, MapThresholdSetting = -3, HeapsSetting = -8;
    private const int MapThreshold = 128 << 10, Heaps = 2;

    /// <summary>Up to this much that lies free at the heap's end stays with it.</summary>
    public const int KeptAtEnd = 2 << 20;

    /// <summary>Before the window is opened, so that all the renderer asks for follows it.</summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MapThresholdSetting, MapThreshold);
            _ = SetOption(KeptAtEndSetting, KeptAtEnd);
            _ = SetOption(HeapsSetting, Heaps);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    /// <summary>
    /// The bytes of the heap's own blocks that are in use and those that lie free between them, and the bytes of the blocks it has
    /// mapped apart (large pictures and buffers); none where the C library cannot tell.
    /// </summary>
    public static (long InUse, long Free, long Mapped)? Bytes()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            Counts counts = Count();
            return ((long)counts.InUse, (long)counts.Free, (long)counts.Mapped);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Counts Count();

    /// <summary>The C library's own record of its heap, of which only three fields are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Counts
    {
        private readonly nuint arena, freeBlocks, fastBlocks, mappedBlocks;
        public readonly nuint Mapped;
        private readonly nuint mostUsed, fastFree;
        public readonly nuint InUse, Free;
        private readonly nuint releasable;
    }

    /// <summary>
    /// Hands the pages of the heap's free blocks back to the system, which only the free blocks at its very end would otherwise be.
    /// A few milliseconds once a city is uploaded and about one while a level runs, so now and then and not in every frame.
    /// </summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = TrimHeaps(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeaps(nuint pad);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int setting, int value);
}
