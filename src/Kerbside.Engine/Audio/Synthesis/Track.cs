namespace Kerbside.Engine.Audio;

/// <summary>A stretch of sound that signals are mixed into. Nothing on it starts or ends with a click, and a loop has no seam.</summary>
public sealed class Track
{
    private const int Rate = AudioClip.SampleRate;
    private const float Attack = 0.003f, ShortestRelease = 0.02f, Overlap = 0.25f;

    private readonly float[] samples;
    private readonly bool loops;

    private Track(float seconds, bool loops) => (samples, this.loops) = (new float[(int)(seconds * Rate)], loops);

    public float Seconds => (float)samples.Length / Rate;

    /// <summary>A clip that is mixed when first heard, and scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, bool loops, Action<Track> mix) => new(name, seconds, () =>
    {
        var track = new Track(seconds, loops);
        mix(track);
        return track.Finish(peak);
    });

    /// <summary>
    /// Mixes a signal in, fading it out over the end of its length. On a loop, what runs past the end sounds at the start.
    /// </summary>
    public void Add(float at, float length, Signal signal, float gain = 1f, float release = ShortestRelease)
    {
        int start = (int)(at * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count && (loops || start + i < samples.Length); i++)
        {
            float seconds = (float)i / Rate;
            float edges = MathF.Min(seconds / Attack, 1f) * MathF.Min((length - seconds) / release, 1f);
            samples[(start + i) % samples.Length] += signal(seconds) * gain * edges;
        }
    }

    /// <summary>
    /// Mixes a signal in from start to end. On a loop its end is faded over its start, so a tone must fit a whole number of times.
    /// </summary>
    public void Fill(Signal signal, float gain = 1f)
    {
        int overlap = loops ? (int)(Overlap * Rate) : 0;
        for (int i = 0; i < samples.Length + overlap; i++)
        {
            float weight = i < overlap ? (float)i / overlap : i >= samples.Length ? 1f - (float)(i - samples.Length) / overlap : 1f;
            samples[i % samples.Length] += signal((float)i / Rate) * gain * weight;
        }
    }

    /// <summary>Adds a few dwindling repeats of everything so far, for a sense of room.</summary>
    public void Echo(float delay, float gain)
    {
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= 3; repeat++)
        {
            int offset = (int)(delay * repeat * Rate), count = loops ? dry.Length : dry.Length - offset;
            float strength = MathF.Pow(gain, repeat);
            for (int i = 0; i < count; i++)
                samples[(i + offset) % samples.Length] += dry[i] * strength;
        }
    }

    private float[] Finish(float peak)
    {
        float scale = peak / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        for (int i = 0; i < samples.Length; i++)
        {
            float edges =
                loops ? 1f : MathF.Min(i / (Attack * Rate), 1f) * MathF.Min((samples.Length - 1 - i) / (ShortestRelease * Rate), 1f);
            samples[i] *= scale * edges;
        }

        return samples;
    }
}
