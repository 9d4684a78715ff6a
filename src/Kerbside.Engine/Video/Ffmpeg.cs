using System.Diagnostics;

namespace Kerbside.Engine.Video;

/// <summary>The user's own ffmpeg, which decodes video. It is optional: without it videos stay black.</summary>
internal static class Ffmpeg
{
    /// <summary>The program on the path, or null.</summary>
    public static string? Find()
    {
        string name = OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg";
        foreach (string folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (folder.Length > 0 && File.Exists(Path.Combine(folder, name)))
                return Path.Combine(folder, name);
        }

        return null;
    }

    /// <summary>
    /// Starts it on one local MP4 file and nothing else: the file protocol alone, the MP4 reader alone, and no shell between.
    /// </summary>
    public static Process Start(string program, string file, bool loop, IEnumerable<string> output)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        foreach (string argument in (string[])["-nostdin", "-hide_banner", "-protocol_whitelist", "file", "-f", "mp4"])
            start.ArgumentList.Add(argument);
        if (loop)
        {
            start.ArgumentList.Add("-stream_loop");
            start.ArgumentList.Add("-1");
        }

        start.ArgumentList.Add("-i");

        // The prefix keeps a name that begins with a dash from reading as an option.
        start.ArgumentList.Add("file:" + Path.GetFullPath(file));
        foreach (string argument in output)
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    public static void Stop(Process process)
    {
        try
        {
            if (!process.HasExited)
                process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended by itself meanwhile.
        }

        process.Dispose();
    }
}
