using System.Runtime.InteropServices;

namespace Kerbside.Engine.Video;

/// <summary>The first sound track of a file as a clip, decoded when the clip is first heard.</summary>
internal static class VideoSound
{
    public static AudioClip Clip(string program, string file, float seconds) =>
        new(Path.GetFileName(file), seconds, () => Decode(program, file, (int)MathF.Ceiling(seconds * AudioClip.SampleRate)));

    private static float[] Decode(string program, string file, int length)
    {
        using var pcm = new MemoryStream();
        var process = Ffmpeg.Start(program, file, loop: false,
            ["-map", "0:a:0", "-vn", "-ac", "1", "-ar", $"{AudioClip.SampleRate}", "-f", "f32le", "pipe:1"]);
        try
        {
            _ = process.StandardError.BaseStream.CopyToAsync(Stream.Null);
            process.StandardOutput.BaseStream.CopyTo(pcm);
        }
        catch (IOException)
        {
            // Whatever came is played; the rest is silence.
        }
        finally
        {
            Ffmpeg.Stop(process);
        }

        float[] samples = MemoryMarshal.Cast<byte, float>(pcm.GetBuffer().AsSpan(0, (int)pcm.Length & ~3)).ToArray();
        Array.Resize(ref samples, Math.Max(length, 1));
        return samples;
    }
}
