using static Kerbside.Engine.Audio.Signals;

namespace Kerbside.Content.Audio;

/// <summary>Makes the sound of one note.</summary>
internal delegate Signal Instrument(float hertz);

/// <summary>The voices that the jingles and the band play with.</summary>
internal static class Instruments
{
    public static Signal Marimba(float hertz) => Sine(hertz).Decaying(0.28f).Plus(Sine(hertz * 4f).Decaying(0.04f), 0.35f);

    public static Signal Bell(float hertz) =>
        Sine(hertz).Decaying(0.45f).Plus(Sine(hertz * 2f).Decaying(0.2f), 0.3f).Plus(Sine(hertz * 3.01f).Decaying(0.08f), 0.2f);

    public static Signal Piano(float hertz) => Tone(hertz, 1f, 0.25f).Decaying(0.8f).Plus(Tone(hertz, 0f, 0.3f, 0.25f, 0.1f, 0.08f).Decaying(0.15f));

    public static Signal Guitar(float hertz) => Tone(hertz, 1f, 0.5f, 0.2f).Decaying(0.35f).Plus(Tone(hertz, Saw(8)).Decaying(0.06f), 0.5f);

    public static Signal Flute(float hertz) =>
        Glide(seconds => hertz * (1f + 0.005f * MathF.Min(seconds * 3f, 1f) * MathF.Sin(seconds * 33f)), 0.7f, 0.12f, 0.06f).Swelling(0.03f);

    public static Signal Brass(float hertz) => Tone(hertz, Saw(7)).Plus(Tone(hertz * 1.004f, Saw(5))).LowPass(2200f).Swelling(0.025f).Decaying(1.2f);

    public static Signal Bass(float hertz) => Tone(hertz, 1f, 0.45f, 0.15f).Decaying(0.5f);

    public static Signal Pad(float hertz) => Tone(hertz, 1f, 0.2f).Plus(Sine(hertz * 1.005f)).Swelling(0.35f);

    /// <summary>A drum, or any dull blow: a tone that falls to its pitch as it dies.</summary>
    public static Signal Thump(float hertz, float time = 0.09f) =>
        Glide(seconds => hertz * (1f + 1.6f * MathF.Exp(-seconds * 45f)), 1f).Decaying(time);

    public static Signal Snare(int seed) => Noise(seed).BandPass(2600f, 0.7f).Decaying(0.05f).Plus(Thump(185f, 0.04f), 0.4f);

    public static Signal Shaker(int seed) => Noise(seed).HighPass(7000f).Decaying(0.022f);

    /// <summary>Struck metal, whose partials are out of tune with each other.</summary>
    public static Signal Clank(float hertz, float time) =>
        Sine(hertz).Plus(Sine(hertz * 1.59f), 0.7f).Plus(Sine(hertz * 2.76f), 0.5f).Plus(Sine(hertz * 4.21f), 0.3f).Decaying(time);

    /// <summary>Plays keys one after another, each ringing on under the next.</summary>
    public static void Run(this Track track, float at, float gap, Instrument instrument, params int[] keys)
    {
        foreach ((int index, int key) in keys.Index())
            track.Add(at + index * gap, 1f, instrument(Hertz(key)), release: 0.3f);
    }

    public static void Chord(this Track track, float at, float length, Instrument instrument, float gain, params int[] keys)
    {
        foreach (int key in keys)
            track.Add(at, length, instrument(Hertz(key)), gain, release: length / 3f);
    }
}
