/*
 * Opens one audio stream and then tops it up from the mixer each time the game loop calls Feed.
 * Whether the stream is null records whether a device was found, and both Feed and Dispose go by
 * that.
 */
using Raylib_cs;

namespace Kerbside.Desktop;

/// <summary>Keeps the sound device fed from the mixer. Without a device it does nothing.</summary>
internal sealed class Speaker : IDisposable
{
    /// <summary>One block must outlast a slow frame.</summary>
    private const int BlockFrames = 2048;

    private const int DeviceBlocks = 2;
    private const int Channels = 2;

    private readonly float[] block = new float[BlockFrames * Channels];
    private readonly AudioStream? stream;

    public Speaker()
    {
        NativeLog.SilenceSoundSystem();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; the game runs silently.");
            return;
        }

        // The default size reaches only streams loaded after it, and must equal the BlockFrames
        // that Feed hands over.
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sizeof(float) * 8, Channels);
        Raylib.PlayAudioStream(stream.Value);
    }

    public unsafe void Feed()
    {
        // At most 2 blocks, 4096 frames, go in per call, so catching up after a slow frame stays
        // bounded.
        for (int i = 0; i < DeviceBlocks && stream is { } open && Raylib.IsAudioStreamProcessed(open); i++)
        {
            Mixer.Fill(block);
            fixed (float* samples = block)
                Raylib.UpdateAudioStream(open, samples, BlockFrames);
        }
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;

        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }
}
