/*
 * Builds the one-shot clips for menus, rewards and results by giving Once a name, a length in
 * seconds, a peak and a callback that mixes the notes. Run and Chord place notes by key number,
 * which Hertz turns into pitches. SoundContent.Register files each clip from All under its name,
 * so a name here is part of a library key.
 */
using static Kerbside.Content.Audio.Instruments;
using static Kerbside.Content.Audio.SoundContent;
using static Kerbside.Engine.Audio.Signals;

namespace Kerbside.Content.Audio;

/// <summary>Clicks, purchases and the jingles of winning and losing.</summary>
internal static class MenuSounds
{
    public static IEnumerable<AudioClip> All() =>
    [
        Once("Menu_Click01", 0.09f, 0.35f, track => track.Fill(Thump(620f, 0.018f).Plus(Sine(1860f).Decaying(0.008f), 0.3f))),
        Once("Buy", 0.9f, 0.5f, track =>
        {
            track.Add(0f, 0.1f, Clank(900f, 0.02f), 0.5f);
            track.Run(0.07f, 0.08f, Bell, 88, 95);
        }),
        Once("GetReward", 1.3f, 0.5f, track => track.Run(0f, 0.06f, Bell, 79, 84, 88, 91, 96, 100)),
        Once("Checkpoint", 0.9f, 0.5f, track => track.Run(0f, 0.09f, Bell, 84, 91, 96)),
        Once("upgrade", 1f, 0.5f, track =>
        {
            track.Add(0f, 0.35f, Glide(seconds => 260f + 1500f * seconds, 1f, 0.3f), 0.4f, release: 0.1f);
            // Notes fall at 0.24, 0.31 and 0.38 s, so the first two enter under the rising glide,
            // which lasts to 0.35 s.
            track.Run(0.24f, 0.07f, Marimba, 79, 84, 91);
        }),
        Once("Paint", 0.7f, 0.3f, track =>
        {
            track.Add(0f, 0.2f, Noise().BandPass(5200f).Swelling(0.03f), release: 0.06f);
            track.Add(0.26f, 0.42f, Noise(2).BandPass(4600f).Swelling(0.03f), release: 0.2f);
        }),
        Once("WheelUpdate", 0.7f, 0.4f, track =>
        {
            // The clicks climb from 1100 to 1450 Hz, the last at 0.36 s, which leaves a short gap
            // before the low clank.
            for (int click = 0; click < 11; click++)
                track.Add(click * 0.036f, 0.04f, Clank(1100f + click * 35f, 0.008f));
            track.Add(0.45f, 0.25f, Clank(420f, 0.05f));
        }),
        Once("FinishSound", 1.1f, 0.5f, track => track.Run(0f, 0.22f, Bell, 81, 77)),
        Once("FinishSound2", 1.2f, 0.5f, track => track.Run(0f, 0.11f, Marimba, 72, 76, 79, 84)),
        Once("LevelComplete", 2.6f, 0.6f, track =>
        {
            // Chord takes a length, where Run gives each note a full second. These last 0.14 s at
            // steps of 0.13 s, so they barely overlap and lead into the chord at 0.39 s.
            foreach ((int index, int key) in ((int[])[67, 72, 76]).Index())
                track.Chord(index * 0.13f, 0.14f, Brass, 1f, key);
            track.Chord(0.39f, 0.3f, Brass, 0.6f, 79, 72, 64);
            track.Chord(0.72f, 0.16f, Brass, 0.6f, 77, 74, 65);
            track.Chord(0.9f, 1.3f, Brass, 0.5f, 84, 79, 76, 60);
            track.Run(0.9f, 0.07f, Bell, 84, 88, 91, 96);
            track.Echo(0.14f, 0.2f);
        }),
        Once("TimeOut", 1.9f, 0.45f, track =>
        {
            foreach ((int index, int key) in ((int[])[67, 63, 62]).Index())
                track.Chord(index * 0.26f, 0.27f, Brass, 1f, key);
            track.Chord(0.78f, 1.1f, Brass, 0.6f, 60, 55, 51);
        }),
    ];
}
