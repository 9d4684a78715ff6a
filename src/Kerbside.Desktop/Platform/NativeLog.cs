using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kerbside.Desktop;

/// <summary>Takes over what the native libraries would print.</summary>
internal static unsafe class NativeLog
{
    /// <summary>GLFW's codes for no OpenGL at all, too old a version, and no usable pixel format.</summary>
    private static readonly string[] NoContextErrors = ["Error: 65542", "Error: 65543", "Error: 65545"];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    /// <summary>On a machine without a sound card, ALSA prints a page of complaints for each device that is tried.</summary>
    public static void SilenceSoundSystem()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler"))(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.Contains("Failed to initialize GLFW"))
            GiveUp("Kerbside cannot open its window: there is no display.");
        else if (text.Contains("Failed to initialize Window") || NoContextErrors.Any(text.Contains))
            GiveUp("Kerbside cannot open its window: the graphics driver does not offer OpenGL 3.3.");
        else if (text.StartsWith("SHADER", StringComparison.Ordinal) && text.Contains("error"))
            Console.Error.WriteLine(text);
    }

    /// <summary>Raylib would carry on without a window and crash, and no exception can pass through it, so the process ends here.</summary>
    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
