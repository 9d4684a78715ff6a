/*
 * Plays generated beeps through the mixer and checks muting, suspension, playlist order and
 * placing in space. The constructor registers two clips of one second with a content library and
 * starts the game on it. Tests then either run the game and ask which tune plays, or call
 * Loudness, which pulls the next tenth of a second out of the mixer, so the order and number of
 * those calls decide which stretch is heard.
 */
namespace Kerbside.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestHost game;

    public MixerTests()
    {
        var content = new ContentLibrary();
        AudioClip[] clips = [Beep("one"), Beep("two")];
        content.Add(Sounds.Folder + "one", () => clips[0]);
        content.Add(Music.Folder + "both", () => new Playlist("both", clips));
        game = new TestHost(content);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Muted_music_stays_silent_when_a_playlist_starts_and_effects_are_still_heard()
    {
        AudioChannel.Music.Muted = true;
        Music.StartPlaylist("both");
        Assert.Equal(Vector2.Zero, Loudness());

        Sounds.Play("one");
        Assert.InRange(Loudness().X, 0.3f, 0.5f);
        game.Host.Suspended = true;
        Loudness();
        // The tenth just after suspending is passed over and this one must be silent. The beep of
        // one second has by then played 0.2 s at most, so its own end cannot explain the silence.
        Assert.InRange(Loudness().X, 0f, 0.001f);
    }

    [Fact]
    public void A_playlist_goes_round_its_tunes()
    {
        Music.StartPlaylist("both");
        // With tunes of one second, 1.5 s falls in the second and 2.5 s in the first again.
        game.Run(1.5f);
        Assert.Equal("two", Music.ClipName);
        game.Run(1f);
        Assert.Equal("one", Music.ClipName);
    }

    [Fact]
    public void A_sound_to_the_right_is_louder_on_the_right_and_a_far_one_is_not_heard()
    {
        Transform ears = new SceneObject("ears").Add<AudioListener>().Transform;
        Sounds.Play("one", at: ears.Owner.Child("far", new Vector3(0f, 0f, 500f)).Transform);
        Assert.Equal(Vector2.Zero, Loudness());

        Sounds.Play("one", at: ears.Owner.Child("right", new Vector3(10f, 0f, 0f)).Transform);
        // The far sound is still playing but adds nothing, so both peaks come from the one on the
        // right; X is the left ear and Y the right.
        Vector2 heard = Loudness();
        Assert.True(heard.Y > 2f * heard.X && heard.X > 0f, $"{heard}");
    }

    private static AudioClip Beep(string name)
    {
        AudioClip clip = Track.Clip(name, 1f, 0.5f, loops: false, track => track.Fill(Signals.Sine(440f)));
        // The playlist test counts on clips of exactly one second.
        Assert.Equal(AudioClip.SampleRate, clip.Samples.Length);
        return clip;
    }

    /// <summary>The peaks, left and right, of the next tenth of a second.</summary>
    private static Vector2 Loudness()
    {
        // Two floats to a frame, left then right. A tenth of a second holds 44 waves of the 440 Hz
        // tone, enough for the peak to show its full height.
        float[] stereo = new float[Mixer.SampleRate / 10 * 2];
        Mixer.Fill(stereo);
        return stereo.Chunk(2).Aggregate(Vector2.Zero, (peak, pair) => Vector2.Max(peak, Vector2.Abs(new Vector2(pair))));
    }
}
