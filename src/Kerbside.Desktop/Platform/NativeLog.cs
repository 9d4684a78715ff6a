using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kerbside.Desktop;

/// <summary>Takes over what the native libraries would print.</summary>
internal static unsafe class NativeLog
{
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
        string text = new(format);
        if (text.Contains("Failed to initialize GLFW"))
            GiveUp("Kerbside cannot open its window: there is no display.");
        else if (text.Contains("Failed to initialize Window"))
            GiveUp("Kerbside cannot open its window: the graphics driver does not offer OpenGL 3.3.");
        else if (text.StartsWith("SHADER", StringComparison.Ordinal) && text.Contains("error"))
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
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
