using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kerbside.Engine.Video;

/// <summary>
/// Decodes one file on threads of its own into frames of packed colours, a few ahead of the player. The player takes them on the
/// main thread, so its clock, not the decoder's speed, sets the pace.
/// </summary>
internal sealed class VideoDecoder : IDisposable
{
    /// <summary>Frames are made no wider than this: a promotion's video is shown small.</summary>
    private const int WidestFrame = 640;

    private const int FramesAhead = 4;

    private readonly Process process;
    private readonly BlockingCollection<uint[]> frames = new(FramesAhead);
    private readonly CancellationTokenSource stopping = new();
    private readonly List<string> lastLines = [];
    private readonly VideoStreamInfo info = new();
    private volatile bool headerRead;
    private volatile bool ended;
    private readonly ManualResetEventSlim headerDone = new();

    public VideoDecoder(string program, string file, bool loop)
    {
        process = Ffmpeg.Start(program, file, loop,
        [
            "-map", "0:v:0", "-an", "-sn", "-vf", $"scale='min({WidestFrame},iw)':-2", "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
        ]);
        new Thread(ReadLines) { IsBackground = true, Name = "Video header" }.Start();
        new Thread(ReadFrames) { IsBackground = true, Name = "Video frames" }.Start();
    }

    /// <summary>Null until the decoder has told the frames' size.</summary>
    public VideoStreamInfo? Info => headerRead ? info : null;

    /// <summary>No more frames will come: the file ended or could not be read.</summary>
    public bool Ended => ended && frames.Count == 0;

    /// <summary>Why it ended without a frame, in the decoder's own last words.</summary>
    public string Complaint
    {
        get
        {
            lock (lastLines)
                return lastLines.Count == 0 ? "it ended without a word" : string.Join(" / ", lastLines);
        }
    }

    public bool TryTake(out uint[] frame) => frames.TryTake(out frame!);

    public void Dispose()
    {
        stopping.Cancel();
        Ffmpeg.Stop(process);
    }

    private void ReadLines()
    {
        try
        {
            while (process.StandardError.ReadLine() is { } line)
            {
                lock (lastLines)
                {
                    lastLines.Add(line.Trim());
                    if (lastLines.Count > 3)
                        lastLines.RemoveAt(0);
                }

                if (!headerRead && info.Read(line))
                {
                    headerRead = true;
                    headerDone.Set();
                }
            }
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException or ObjectDisposedException)
        {
            // Stopped.
        }
        finally
        {
            headerDone.Set();
        }
    }

    private void ReadFrames()
    {
        try
        {
            Stream output = process.StandardOutput.BaseStream;
            headerDone.Wait(stopping.Token);
            if (!headerRead)
                return;

            var bytes = new byte[info.Width * info.Height * 4];
            while (!stopping.IsCancellationRequested)
            {
                output.ReadExactly(bytes);
                frames.Add(MemoryMarshal.Cast<byte, uint>(bytes).ToArray(), stopping.Token);
            }
        }
        catch (Exception exception) when (exception is IOException or EndOfStreamException or OperationCanceledException
                                              or InvalidOperationException or ObjectDisposedException)
        {
            // The end of the file, or a stop.
        }
        finally
        {
            ended = true;
        }
    }
}
