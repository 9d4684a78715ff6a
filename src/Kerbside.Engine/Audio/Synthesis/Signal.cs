namespace Kerbside.Engine.Audio;

/// <summary>A sound as a function of the seconds since it began. It may keep state, so it is read once, a sample at a time.</summary>
public delegate float Signal(float seconds);

/// <summary>The synthesiser's oscillators, filters and envelopes.</summary>
public static class Signals
{
    private const float Step = 1f / AudioClip.SampleRate;

    public static Signal Sine(float hertz) => Tone(hertz, 1f);

    /// <summary>A steady note with the given strengths of its first few harmonics.</summary>
    public static Signal Tone(float hertz, params float[] harmonics) => Glide(_ => hertz, harmonics);

    /// <summary>As <see cref="Tone"/>, with a pitch that changes.</summary>
    public static Signal Glide(Signal hertz, params float[] harmonics)
    {
        double phase = 0;
        return seconds =>
        {
            // Each harmonic follows from the two below it, which saves a sine apiece.
            (float current, float cosine) = MathF.SinCos((float)phase * MathF.Tau);
            float sum = 0f, below = 0f;
            foreach (float strength in harmonics)
                (sum, below, current) = (sum + current * strength, current, 2f * cosine * current - below);
            phase = (phase + hertz(seconds) * Step) % 1;
            return sum;
        };
    }

    /// <summary>The harmonics of a sawtooth, as far as the given one: bright, and free of aliasing.</summary>
    public static float[] Saw(int harmonics) => [.. Enumerable.Range(1, harmonics).Select(harmonic => 1f / harmonic)];

    public static Signal Noise(int seed = 1)
    {
        var random = new Random(seed);
        return _ => random.NextSingle() * 2f - 1f;
    }

    /// <summary>The frequency of a key, where 60 is middle C.</summary>
    public static float Hertz(float key) => 440f * MathF.Pow(2f, (key - 69f) / 12f);

    public static Signal Plus(this Signal signal, Signal other, float gain = 1f) => seconds => signal(seconds) + other(seconds) * gain;

    public static Signal Times(this Signal signal, Signal gain) => seconds => signal(seconds) * gain(seconds);

    /// <summary>Struck: dies away to about a third in so many seconds.</summary>
    public static Signal Decaying(this Signal signal, float time) => signal.Times(seconds => MathF.Exp(-seconds / time));

    /// <summary>Swells to its full strength over so many seconds.</summary>
    public static Signal Swelling(this Signal signal, float time) => signal.Times(seconds => MathF.Min(seconds / time, 1f));

    public static Signal LowPass(this Signal signal, float hertz) => Filter(signal, hertz, 0.7f, new Vector3(1f, 0f, 0f));

    /// <summary>Keeps a band around a frequency: the higher the resonance, the narrower.</summary>
    public static Signal BandPass(this Signal signal, float hertz, float resonance = 1f) =>
        Filter(signal, hertz, resonance, new Vector3(0f, 1f / resonance, 0f));

    public static Signal HighPass(this Signal signal, float hertz) => Filter(signal, hertz, 0.7f, new Vector3(0f, 0f, 1f));

    /// <summary>A state-variable filter, with the shares of its low, band and high outputs.</summary>
    private static Signal Filter(Signal signal, float hertz, float resonance, Vector3 mix)
    {
        float gain = MathF.Tan(MathF.PI * hertz * Step), damping = 1f / resonance + gain, bandState = 0f, lowState = 0f;
        return seconds =>
        {
            float high = (signal(seconds) - damping * bandState - lowState) / (1f + gain * damping);
            float band = gain * high + bandState, low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            return Vector3.Dot(new Vector3(low, band, high), mix);
        };
    }
}
