using System.Diagnostics;

namespace Kerbside.Testing;

/// <summary>Real MP4 files, made with ffmpeg for the test that plays them.</summary>
public static class TestVideo
{
    /// <summary>One second of red, one of blue, 160 × 90, and a tone throughout.</summary>
    public static string RedThenBlue(string file)
    {
        using Process ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg",
        [
            "-v", "error", "-f", "lavfi", "-i",
            "color=red:s=160x90:r=25:d=1,format=yuv420p[a];color=blue:s=160x90:r=25:d=1,format=yuv420p[b];[a][b]concat",
            "-f", "lavfi", "-i", "sine=frequency=440:duration=2", "-c:v", "mpeg4", "-q:v", "2", "-c:a", "aac", "-shortest", file,
        ]))!;
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
        return file;
    }
}
