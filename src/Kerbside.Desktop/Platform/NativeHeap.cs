using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>
/// The C library's heap on Linux, where a software renderer keeps its pictures, vertex buffers and compiled programs. Left to itself,
/// glibc raises the size from which a block is mapped on its own each time such a block is freed, so that the pictures and buffers
/// of the next scene land in the shared heap, which keeps the room they leave; and each of the renderer's threads may take a heap of
/// its own. Held to the first size and to two heaps, the window's run keeps about a dozen megabytes less, at no cost to a frame.
/// </summary>
internal static class NativeHeap
{
    private const int MapThresholdSetting = -3, HeapsSetting = -8;
    private const int MapThreshold = 128 << 10, Heaps = 2;

    /// <summary>Before the window is opened, so that all the renderer asks for follows it.</summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MapThresholdSetting, MapThreshold);
            _ = SetOption(HeapsSetting, Heaps);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int setting, int value);
}
