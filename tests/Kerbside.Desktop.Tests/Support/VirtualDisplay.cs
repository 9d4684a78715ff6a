using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Tests;

/// <summary>An X server of the tests' own, which this process and its children then use.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x900x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
        })!;
        string name = ":" + server.StandardOutput.ReadLine();
        Environment.SetEnvironmentVariable("DISPLAY", name);
        SetForNativeCode("DISPLAY", name);
    }

    /// <summary>The runtime keeps a copy of the environment that native libraries never see.</summary>
    public static void SetForNativeCode(string variable, string value) => Assert.Equal(0, setenv(variable, value, 1));

    /// <summary>Sends real key, mouse and window events, and gives what the tool prints.</summary>
    public string Xdotool(string arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(60)) && tool.ExitCode == 0, $"xdotool {arguments} failed.");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}

[CollectionDefinition(nameof(VirtualDisplay))]
public sealed class OnVirtualDisplay : ICollectionFixture<VirtualDisplay>;
