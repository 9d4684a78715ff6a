/*
 * Synthesises the bus's engine, brakes, doors, warnings and collisions as loops and one-shot
 * clips. Diesel takes its firing rate as a function of time, so the same engine serves the steady
 * loop and the start. Door, Relay and Impact are mixes shared by several clips, and a change to
 * one is heard in all of its clips.
 */
using static Kerbside.Content.Audio.Instruments;
using static Kerbside.Content.Audio.SoundContent;
using static Kerbside.Engine.Audio.Signals;

namespace Kerbside.Content.Audio;

/// <summary>Everything that a bus sounds like.</summary>
internal static class VehicleSounds
{
    /// <summary>Firings a second, at a pitch of 1.</summary>
    private const float Firing = 48f;

    /// <summary>
    /// Loop lengths matter to the seam: at 48 firings a second, the 2 s engine loop holds 96 whole
    /// cycles of the firing note and 48 of the lope beneath it.
    /// </summary>
    public static IEnumerable<AudioClip> All() =>
    [
        Loop("EngineLoop", 2f, 0.5f, track => track.Fill(Diesel(_ => Firing))),
        Once("enginestart", 2f, 0.55f, track =>
        {
            // The starter motor's loudness wavers between 0.2 and 1, nearly nine times a second.
            track.Add(0f, 0.75f, Tone(150f, Saw(9)).Times(seconds => 0.6f + 0.4f * MathF.Sin(seconds * 55f)).LowPass(900f), 0.45f, release: 0.15f);
            // The engine catches 0.2 s before the starter stops. Its rate climbs from 30 to about
            // 53 firings a second after 0.42 s, then sinks to about 37 by the end of the clip.
            track.Add(0.55f, 1.45f, Diesel(seconds => 30f + 150f * seconds * MathF.Exp(-seconds * 2.4f)).Swelling(0.12f), release: 0.7f);
        }),
        Loop("TyreSkid", 1f, 0.3f, track => track.Fill(Noise().BandPass(950f, 14f).Plus(Noise(2).BandPass(1480f, 18f), 0.7f))),
        Once("BrakeSqueal", 0.7f, 0.16f, track =>
            track.Add(0f, 0.7f, Glide(seconds => 2100f - 250f * seconds + 14f * MathF.Sin(seconds * 90f), 1f, 0.2f).Swelling(0.12f), release: 0.4f)),
        Once("air_Brake", 0.8f, 0.35f, track => track.Fill(Air(0.17f))),
        Once("Door_Open", 1.2f, 0.45f, Door),
        Once("Door", 1.2f, 0.45f, Door),
        Loop("Indicator", 0.8f, 0.3f, Relay),
        Loop("DriveTurnRight", 0.8f, 0.3f, Relay),
        Loop("CarBackSound", 0.9f, 0.2f, track => track.Add(0f, 0.4f, Tone(1050f, 1f, 0f, 0.12f))),
        Once("OilWarning", 1.6f, 0.14f, track => track.Run(0f, 0.2f, Bell, 83, 79)),
        Once("TruckSiren", 0.8f, 0.55f, track =>
            track.Add(0f, 0.8f, Tone(311f, Saw(10)).Plus(Tone(392f, Saw(9))).LowPass(2400f).Swelling(0.03f), release: 0.12f)),
        Once("Nitro", 2.2f, 0.45f, track =>
            track.Add(0f, 2.2f, Noise().BandPass(700f, 0.6f).Plus(Glide(seconds => 110f + 90f * seconds, Saw(6)), 0.12f).Swelling(0.15f), release: 1.4f)),
        Once("BodyConnect", 0.7f, 0.55f, track =>
        {
            track.Add(0f, 0.2f, Clank(520f, 0.03f), 0.5f);
            track.Add(0.13f, 0.55f, Clank(240f, 0.09f).Plus(Thump(70f), 2f));
        }),
        Impact("Crash", 130f, 0.2f),
        Impact("DefaultCarImpact1", 210f, 0.07f),
        Impact("DefaultCarImpact2", 170f, 0.1f),
        Impact("DefaultCarImpact3", 145f, 0.14f),
    ];

    /// <summary>The firing note, the half-speed lope beneath it, and a knock at each firing.</summary>
    private static Signal Diesel(Signal firing) => Glide(firing, 1f, 0.8f, 0.55f, 0.4f, 0.22f, 0.18f, 0.1f, 0.07f)
        .Plus(Glide(seconds => firing(seconds) / 2f, 0.3f, 0f, 0.35f, 0f, 0.2f))
        .Plus(Noise().BandPass(800f).Times(Glide(firing, Saw(4))), 0.9f);

    /// <summary>
    /// The time sets how slowly the hiss dies away, after a quick swell that softens its start.
    /// </summary>
    private static Signal Air(float time) => Noise().BandPass(3800f, 0.8f).Swelling(0.015f).Decaying(time);

    /// <summary>
    /// Air is let out, the leaf rumbles along, and a thud at 0.78 s ends the movement as the rumble
    /// stops at 0.8 s.
    /// </summary>
    private static void Door(Track track)
    {
        track.Add(0f, 0.8f, Air(0.2f), release: 0.2f);
        track.Add(0.1f, 0.7f, Noise(3).LowPass(300f).Swelling(0.2f), 1.2f, release: 0.2f);
        track.Add(0.78f, 0.4f, Thump(95f, 0.05f).Plus(Clank(380f, 0.02f), 0.15f), 0.7f);
    }

    /// <summary>
    /// The clicks are 0.4 s apart in a loop of 0.8 s, so the beat stays even across the seam.
    /// Another loop length would make it limp.
    /// </summary>
    private static void Relay(Track track)
    {
        track.Add(0.01f, 0.05f, Clank(1250f, 0.005f));
        track.Add(0.41f, 0.05f, Clank(900f, 0.005f), 0.8f);
    }

    /// <summary>
    /// The clip lasts four decay times and 0.3 s more, so heavier blows get room to die away: 0.07
    /// gives 0.58 s and 0.2 gives 1.1 s.
    /// </summary>
    private static AudioClip Impact(string name, float hertz, float time) => Once(name, 0.3f + time * 4f, 0.65f, track =>
    {
        // The pitch also seeds the noise, so impacts of different whole pitches get different
        // noise. At 130 Hz the thump settles at 52 Hz and the clank rings at 260 Hz.
        track.Fill(Thump(hertz / 2.5f, time).Plus(Noise((int)hertz).LowPass(2200f).Decaying(time * 0.7f), 1.6f));
        track.Fill(Clank(hertz * 2f, time), 0.18f);
    });
}
