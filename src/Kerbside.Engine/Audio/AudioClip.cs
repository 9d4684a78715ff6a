namespace Kerbside.Engine.Audio;

/// <summary>A mono sound. It is rendered when first heard, so a run without a speaker renders nothing.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    public string Name => name;
    public float Length => seconds;

    /// <summary>Waits for the rendering.</summary>
    public float[] Samples => rendering.Value.Result;

    /// <summary>Null until a worker has rendered them: a long tune starts a moment late rather than stalling a frame.</summary>
    internal float[]? ReadySamples => rendering.Value.IsCompletedSuccessfully ? Samples : null;
}
