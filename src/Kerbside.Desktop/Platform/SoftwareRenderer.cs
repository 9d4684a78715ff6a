using System.Globalization;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>
/// The renderer that draws where there is no graphics card. This thread hands it every triangle, which is what a frame waits for,
/// and it shades the pixels on threads of its own, one for each core unless told otherwise. Those threads all wake when a batch is
/// handed over, and the frame waits for the last of them: with one for every core, whatever else the system runs just then holds
/// one of them up, or this thread, and that frame comes late. So a third of the cores are left to the rest, and at least one. On
/// fifteen cores, ten shading threads instead of fourteen made the 99th percentile of the rainiest level's frames 1.22 times the
/// average frame instead of 1.34, over five runs each, with the average 6% slower.
/// </summary>
public static class SoftwareRenderer
{
    /// <summary>The software renderer's own setting, which a player who sets it keeps.</summary>
    public const string ThreadsSetting = "LP_NUM_THREADS";

    /// <summary>How many threads shade on a machine with this many cores, unless the player says.</summary>
    public static int ShadingThreads(int cores) => Math.Max(1, cores - Math.Max(1, cores / 3));

    /// <summary>Before the window is opened, since the renderer reads its setting once, when it starts.</summary>
    internal static void LeaveCoresToSpare()
    {
        // Where the runtime keeps its own copy of the environment, the renderer only sees what is set in the C library's.
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount < 2)
            return;

        try
        {
            _ = SetVariable(ThreadsSetting, ShadingThreads(Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture), overwrite: 0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetVariable(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
