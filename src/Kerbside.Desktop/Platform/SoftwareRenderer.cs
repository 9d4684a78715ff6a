using System.Globalization;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>
/// The renderer that draws where there is no graphics card. This thread hands it every triangle, which is what a frame waits for,
/// and it shades the pixels on threads of its own, one for each core unless told otherwise. With all of those busy, the system now
/// and then gives this thread's core to one of them, and that frame comes late; one fewer leaves this thread a core to itself. On
/// fifteen cores that made the slowest frames of the busiest levels some 7% less slow than the rest, with the average no slower.
/// </summary>
public static class SoftwareRenderer
{
    /// <summary>The software renderer's own setting, which a player who sets it keeps.</summary>
    public const string ThreadsSetting = "LP_NUM_THREADS";

    /// <summary>Before the window is opened, since the renderer reads its setting once, when it starts.</summary>
    internal static void LeaveTheDrawingThreadACore()
    {
        // Where the runtime keeps its own copy of the environment, the renderer only sees what is set in the C library's.
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount < 2)
            return;

        try
        {
            _ = SetVariable(ThreadsSetting, (Environment.ProcessorCount - 1).ToString(CultureInfo.InvariantCulture), overwrite: 0);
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
