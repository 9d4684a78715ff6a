using System.Diagnostics;

namespace Kerbside.Desktop.Tests;

/// <summary>A part of the game's window, in pixels from its top left corner.</summary>
internal readonly record struct Area(int X, int Y, int Width, int Height);

/// <summary>Reads what a window shows on the virtual display, as the player would see it.</summary>
internal sealed class WindowPixels(string window)
{
    private readonly (int X, int Y) corner = Corner(window);

    /// <summary>The area's pixels, three bytes each, without the pointer.</summary>
    public byte[] Grab(Area area)
    {
        string input = $"{Environment.GetEnvironmentVariable("DISPLAY")}+{corner.X + area.X},{corner.Y + area.Y}";
        var start = new ProcessStartInfo("ffmpeg",
        [
            "-loglevel", "error", "-probesize", "32", "-analyzeduration", "0", "-f", "x11grab", "-draw_mouse", "0",
            "-video_size", $"{area.Width}x{area.Height}", "-i", input, "-frames:v", "1", "-f", "rawvideo", "-pix_fmt", "rgb24", "pipe:1",
        ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process grab = Process.Start(start)!;
        using var pixels = new MemoryStream();
        grab.StandardOutput.BaseStream.CopyTo(pixels);
        grab.WaitForExit();
        Assert.True(grab.ExitCode == 0, $"The screen could not be read: {grab.StandardError.ReadToEnd()}");
        return pixels.ToArray();
    }

    /// <summary>How far two grabs of one area lie apart: the mean difference of their bytes, 0 to 255.</summary>
    public static double Difference(byte[] first, byte[] second) =>
        first.Length == 0 ? 0d : first.Zip(second, (a, b) => Math.Abs(a - b)).Average();

    private static (int X, int Y) Corner(string window)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", $"getwindowgeometry --shell {window}") { RedirectStandardOutput = true })!;
        Dictionary<string, int> geometry = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        tool.WaitForExit();
        return (geometry["X"], geometry["Y"]);
    }
}
