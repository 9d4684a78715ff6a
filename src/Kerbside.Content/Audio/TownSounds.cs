/*
 * Synthesises the town's looping backgrounds and its short voice clips. Voices come from Vowel,
 * which shapes a buzz with two resonances; Greetings and Bye string vowels into words at a given
 * pitch. Scatter spreads drops, chirps and murmurs over a loop, while Swell makes steady noise
 * rise and fall. Scatter's seed is fixed by its count, so its pattern repeats from run to run.
 */
using static Kerbside.Content.Audio.SoundContent;
using static Kerbside.Engine.Audio.Signals;

namespace Kerbside.Content.Audio;

/// <summary>Weather, wildlife, and the wordless voices of the passengers.</summary>
internal static class TownSounds
{
    // The two resonances that make each vowel.
    private static readonly Vector2 Ah = new(780f, 1200f), Eh = new(560f, 1850f), Oh = new(460f, 850f), Ee = new(320f, 2300f);
    /// <summary>
    /// Crowd picks from these by the moment of each murmur: at 1 s, 97 % 4 gives Eh.
    /// </summary>
    private static readonly Vector2[] Vowels = [Ah, Eh, Oh, Ee];

    public static IEnumerable<AudioClip> All() =>
    [
        Loop("Rain", 5f, 0.3f, track =>
        {
            track.Fill(Noise().BandPass(3200f, 0.4f).Plus(Noise(2).LowPass(400f), 1.5f));
            Scatter(track, 90, (at, chance) => track.Add(at, 0.03f, Sine(1400f + 2600f * chance).Decaying(0.004f), 0.5f));
        }),
        Loop("CityAmbience", 8f, 0.2f, track => track.Fill(Noise().LowPass(220f).Plus(Noise(2).BandPass(650f).Times(Swell(8f)), 0.35f))),
        Loop("Birds", 9f, 0.16f, track => Scatter(track, 6, (at, chance) =>
        {
            // The random number sets both count and pitch: 0 gives two chirps, 0.5 gives four, and
            // just under 1 gives five.
            for (int chirp = 0; chirp < 2 + chance * 3f; chirp++)
                track.Add(at + chirp * 0.13f, 0.09f, Glide(seconds => 2600f + 1300f * chance + 700f * MathF.Sin(seconds * 42f), 1f), release: 0.05f);
        })),
        Loop("Crowd", 5f, 0.2f, track => Scatter(track, 70, (at, chance) =>
            track.Add(at, 0.25f, Vowel(seconds => 115f + 170f * chance - 60f * seconds, Vowels[(int)(at * 97f) % Vowels.Length]), release: 0.18f))),
        Loop("Waves", 7f, 0.3f, Surf),
        Loop("Water_OceanLoop", 7f, 0.3f, Surf),
        .. Greetings("Low", 125f),
        .. Greetings("Mid", 205f),
        .. Greetings("High", 310f),
        Once("BusDriverGoodBye", 0.7f, 0.4f, track => Bye(track, 115f)),
        Once("PeopleScream", 1f, 0.4f, track =>
        {
            // Voices enter 0.05 s apart, and each pitch rises by 30% at about 0.37 s before it
            // falls back.
            foreach ((int index, float hertz) in ((float[])[190f, 270f, 345f, 430f]).Index())
                track.Add(index * 0.05f, 0.8f, Vowel(seconds => hertz * (1f + 0.3f * MathF.Sin(seconds * 4.2f)), Ah), release: 0.4f);
        }),
    ];

    private static AudioClip[] Greetings(string voice, float hertz) =>
    [
        Once("Hello" + voice, 0.5f, 0.4f, track =>
        {
            track.Add(0f, 0.15f, Vowel(_ => hertz * 1.1f, Eh), release: 0.05f);
            // The pitch falls from 1.35 to 1.03 times the voice's own, so a voice of 125 Hz drops
            // from about 169 to 129 Hz.
            track.Add(0.16f, 0.32f, Vowel(seconds => hertz * (1.35f - seconds), Oh), release: 0.15f);
        }),
        Once("Bye" + voice, 0.7f, 0.4f, track => Bye(track, hertz)),
    ];

    /// <summary>
    /// The last vowel ends at 0.59 s, which fits the 0.7 s clips of both callers.
    /// </summary>
    private static void Bye(Track track, float hertz)
    {
        foreach ((float at, float pitch) in ((float, float)[])[(0f, hertz * 1.3f), (0.3f, hertz * 1.1f)])
        {
            track.Add(at, 0.18f, Vowel(_ => pitch, Ah), release: 0.08f);
            // Ee swells in 0.07 s before Ah ends, so the two blend into one gliding syllable.
            track.Add(at + 0.11f, 0.18f, Vowel(seconds => pitch * (1f - 0.3f * seconds), Ee).Swelling(0.06f), 0.6f, release: 0.1f);
        }
    }

    /// <summary>
    /// The buzz is filtered twice side by side and summed, which keeps both peaks; one filter after
    /// the other would leave little of either.
    /// </summary>
    private static Signal Vowel(Signal hertz, Vector2 resonances) =>
        Glide(hertz, Saw(20)).BandPass(resonances.X, 5f).Plus(Glide(hertz, Saw(20)).BandPass(resonances.Y, 7f), 0.8f).Swelling(0.025f);

    /// <summary>
    /// Goes from 0.1 up to 1 at half the period and back to 0.1, so a loop as long as the period
    /// joins without a jump.
    /// </summary>
    private static Signal Swell(float period) => seconds => 0.55f - 0.45f * MathF.Cos(seconds / period * MathF.Tau);

    /// <summary>
    /// The hiss is swelled twice and the rumble once, so at the trough the hiss sinks to 0.01
    /// against the rumble's 0.1, and each wave brightens as it rises.
    /// </summary>
    private static void Surf(Track track) =>
        track.Fill(Noise().LowPass(380f).Plus(Noise(2).BandPass(1500f, 0.5f).Times(Swell(track.Seconds)), 0.5f).Times(Swell(track.Seconds)));

    /// <summary>Calls <paramref name="add"/> with moments all over the track, each with a random number below 1.</summary>
    private static void Scatter(Track track, int count, Action<float, float> add)
    {
        var random = new Random(count);
        // Each call gets a random moment within its own equal slot, which prevents long gaps and
        // keeps the moments in order. With 6 calls in 9 s a slot is 1.5 s, so i = 2 with a draw of
        // 0.5 lands at 3.75 s.
        for (int i = 0; i < count; i++)
            add((i + random.NextSingle()) * track.Seconds / count, random.NextSingle());
    }
}
