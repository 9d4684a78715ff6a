/*
 * Keeps named files in memory, filled by painting pictures, by running ffmpeg or by adding bytes.
 * Picture and Add return the MD5 digest for a record, and File gives the bytes by the same name
 * later. The dictionary is used only under the lock: Picture holds it while painting, so two
 * requests for one name paint it once, while Video runs ffmpeg outside it and locks only in Add.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using SkiaSharp;

namespace Kerbside.Dev.Promotion;

/// <summary>The stand-in's pictures, painted with Skia, and its video, made by ffmpeg when it is on the path. Files are kept by name.</summary>
public sealed class PromoMedia
{
    private readonly Dictionary<string, byte[]> files = [];

    /// <summary>Requests are answered side by side, and each may paint.</summary>
    private readonly Lock guard = new();

    public byte[]? File(string name)
    {
        lock (guard)
            return files.GetValueOrDefault(name);
    }

    public static string Digest(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>A picture of a game: its colour, a rounded badge and its name.</summary>
    public string Picture(string name, string title, SKColor colour, int width, int height)
    {
        lock (guard)
            return Paint(name, title, colour, width, height);
    }

    /// <summary>
    /// Needs the guard held by the caller. Add takes it again at the end, which works because a
    /// Lock can be re-entered by its own thread.
    /// </summary>
    private string Paint(string name, string title, SKColor colour, int width, int height)
    {
        // The name alone decides: a later call with another title, colour or size gets the first
        // picture's digest.
        if (files.TryGetValue(name, out byte[]? painted))
            return Digest(painted);

        var info = new SKImageInfo(width, height);
        using var surface = SKSurface.Create(info);
        SKCanvas canvas = surface.Canvas;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, height),
            [colour, new SKColor(0x14, 0x1f, 0x3d)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(0, 0, width, height, fill);
        using var badge = new SKPaint { Color = new SKColor(0xff, 0xc8, 0x3d), IsAntialias = true };
        // At 640 by 480 the badge is 192 wide and spans 96 to 288 down the picture; the title's
        // baseline follows at about 373.
        float side = Math.Min(width, height) * 0.4f;
        canvas.DrawRoundRect(new SKRect(width / 2f - side / 2, height * 0.2f, width / 2f + side / 2, height * 0.2f + side), side / 5, side / 5, badge);
        using var font = new SKFont(SKTypeface.Default, Math.Max(14, width / 12f));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(title, width / 2f, height * 0.2f + side + font.Size * 1.6f, SKTextAlign.Center, font, ink);
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return Add(name, png.ToArray());
    }

    /// <summary>Two seconds of moving test colours as MP4; false without ffmpeg.</summary>
    public bool Video(string name)
    {
        // The process id keeps runs side by side from writing the same file.
        string path = Path.Combine(Path.GetTempPath(), $"kerbside-promo-{Environment.ProcessId}-{name}");
        try
        {
            using Process? ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg",
                ["-y", "-loglevel", "error", "-f", "lavfi", "-i", "testsrc=size=320x180:rate=15", "-t", "2", "-pix_fmt", "yuv420p", "-f", "mp4", path])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            });
            // The order matters: ExitCode can be read only once the process has exited.
            if (ffmpeg is null || !ffmpeg.WaitForExit(30_000) || ffmpeg.ExitCode != 0 || !System.IO.File.Exists(path))
                return false;

            Add(name, System.IO.File.ReadAllBytes(path));
            return true;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this when it finds no ffmpeg to run.
            return false;
        }
        finally
        {
            // Deleting a file that was never made does nothing, so this suits the failed paths
            // too.
            System.IO.File.Delete(path);
        }
    }

    /// <summary>
    /// Replaces a file of the same name and keeps the array itself, so the caller must not change
    /// it afterwards.
    /// </summary>
    public string Add(string name, byte[] bytes)
    {
        lock (guard)
            files[name] = bytes;
        return Digest(bytes);
    }
}
