namespace Kerbside.Content.Audio;

/// <summary>A tune in a major key, with four beats to the bar.</summary>
/// <param name="Name">Of its clip and its playlist.</param>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Key">The key note, where 60 is middle C.</param>
/// <param name="Chords">The degree of each bar's chord.</param>
/// <param name="Melody">
/// Eight steps a bar. A step is a degree of the scale, with ' or , for the octave above or below; "-" holds a note and "." rests.
/// </param>
/// <param name="Lead">Plays the melody the first time round.</param>
/// <param name="Answer">Plays it the second time.</param>
internal sealed record Song(string Name, float Tempo, int Key, int[] Chords, string Melody, Instrument Lead, Instrument Answer)
{
    /// <summary>How late the off-beats come, as a fraction of a step.</summary>
    public float Swing { get; init; }

    /// <summary>The strength of the drums.</summary>
    public float Drive { get; init; } = 1f;
}
