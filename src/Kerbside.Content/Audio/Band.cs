/*
 * Turns a song's written melody and chord numbers into timed notes on a track. Record works out
 * the length of the loop and has Play fill it: the melody goes in once per round with different
 * instruments, then each bar gets its accompaniment and drums. Positions are counted in steps,
 * eight to a bar, and pitches in scale degrees; TimeOf and KeyOf convert them to seconds and keys
 * at the last moment.
 */
using static Kerbside.Content.Audio.Instruments;

namespace Kerbside.Content.Audio;

/// <summary>Plays a <see cref="Song"/> twice through as a seamless loop, over bass, chords and drums.</summary>
internal sealed class Band(Song song, Track track)
{
    /// <summary>
    /// Octave counts scale degrees, not semitones.
    /// </summary>
    private const int StepsInBar = 8, Rounds = 2, Octave = 7, HighestBassKey = 48;
    private const float Peak = 0.42f;

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>
    /// A step is half a beat: at a tempo of 120 it lasts 0.25 seconds and a bar 2.
    /// </summary>
    private float StepSeconds => 30f / song.Tempo;

    public static AudioClip Record(Song song) => SoundContent.Loop(
        song.Name, Rounds * song.Chords.Length * StepsInBar * 30f / song.Tempo, Peak, track => new Band(song, track).Play());

    private void Play()
    {
        int bars = song.Chords.Length;
        PlayMelody(0, song.Lead);
        PlayMelody(bars * StepsInBar, song.Answer);
        // Only the melody has been added by now; the accompaniment and drums follow the echo.
        track.Echo(StepSeconds * 1.5f, 0.22f);
        for (int bar = 0; bar < bars * Rounds; bar++)
        {
            // Chords are numbered from 1 and degrees from 0. The second round is the fuller one.
            Accompany(bar * StepsInBar, song.Chords[bar % bars] - 1, isFull: bar >= bars);
            Drum(bar * StepsInBar, endsRound: bar % bars == bars - 1);
        }
    }

    private void PlayMelody(int start, Instrument instrument)
    {
        // Bar lines are only separators and are not checked one by one; the total alone must
        // match.
        string[] steps = song.Melody.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (steps.Length != song.Chords.Length * StepsInBar)
            throw new InvalidDataException($"The melody of \"{song.Name}\" has {steps.Length} steps for {song.Chords.Length} bars.");

        // Only entries that begin with a digit start a note. A dash lengthens the note before it,
        // and anything else passes as a rest.
        foreach ((int index, string step) in steps.Index().Where(step => char.IsDigit(step.Item[0])))
        {
            // For example, 3' gives 2 + 7 = 9, and 5, gives 4 - 7 = -3.
            int degree = step[0] - '1' + (step.EndsWith('\'') ? Octave : step.EndsWith(',') ? -Octave : 0);
            // Each dash straight after the note adds a step, even across a bar line, so "5 - -"
            // lasts 3.3 steps. The extra 0.3 laps over the next one.
            Note(start + index, 1.3f + steps.Skip(index + 1).TakeWhile(next => next == "-").Count(), instrument, degree, 0.5f);
        }
    }

    private void Accompany(int start, int root, bool isFull)
    {
        int bass = root;
        // Limits the root alone; the notes 4 and 7 degrees above it may go higher. In a song keyed
        // at 60, root 4 falls from 67 to 55 to 43.
        while (KeyOf(bass) > HighestBassKey)
            bass -= Octave;
        Note(start, 2.6f, Bass, bass, 0.55f);
        Note(start + 3, 0.9f, Bass, bass, 0.35f);
        Note(start + 4, 1.8f, Bass, bass + 4, 0.45f);
        Note(start + 6, 1.6f, Bass, bass + (isFull ? Octave : 0), 0.35f);
        // Every other degree makes a triad. Chord 5 has root 4, so 4, 6 and 8 fold to -3, -1 and
        // -6.
        foreach (int third in (int[])[0, 2, 4])
        {
            // Folded into one octave below the melody, so that the chords move by small steps.
            int degree = (root + third) % Octave - Octave;
            Note(start + 2, 1.4f, Piano, degree, 0.13f);
            Note(start + 5, 2.2f, Piano, degree, 0.11f);
            // Nine steps in a bar of eight, so each pad laps over the next chord.
            if (isFull)
                Note(start, 9f, Pad, degree, 0.035f);
        }
    }

    private void Drum(int start, bool endsRound)
    {
        for (int step = 0; step < StepsInBar; step++)
        {
            float at = TimeOf(start + step);
            track.Add(at, 0.1f, Shaker(step), (step % 2 == 1 ? 0.13f : 0.07f) * song.Drive);
            if (step % 4 == 0)
                track.Add(at, 0.3f, Thump(52f), 0.6f * song.Drive);
            // The snare falls on steps 2 and 6, with an extra hit on step 7 to lead into the next
            // round.
            if (step % 4 == 2 || (endsRound && step == StepsInBar - 1))
                track.Add(at, 0.25f, Snare(step), 0.3f * song.Drive);
        }
    }

    /// <summary>
    /// Swing delays odd steps by a fraction of a step: at 0.3, step 3 starts at 3.3. Even steps
    /// stay on the grid.
    /// </summary>
    private float TimeOf(int step) => (step + step % 2 * song.Swing) * StepSeconds;

    /// <summary>Degree 0 is the key note.</summary>
    private int KeyOf(int degree)
    {
        // Rounds down so that degrees below 0 still find a place in the scale: -1 is octave -1,
        // entry 6, one semitone below the key note. Plain integer division would give index -1.
        int octave = (int)MathF.Floor((float)degree / Octave);
        return song.Key + 12 * octave + MajorScale[degree - octave * Octave];
    }

    private void Note(int step, float steps, Instrument instrument, int degree, float gain) =>
        track.Add(TimeOf(step), steps * StepSeconds, instrument(Signals.Hertz(KeyOf(degree))), gain, release: StepSeconds * 0.6f);
}
