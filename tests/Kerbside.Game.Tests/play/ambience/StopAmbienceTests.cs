/*
 * Checks the sounds around a bus stop: the crowd and music while the doors are open, the greetings
 * and farewells, and the muting of a checked source. The constructed fields give each test a
 * proving ground with a stop built in it, and Dispose closes the game afterwards. Voices pass
 * between an unused and a used list, which the tests read and trim directly.
 */
using Kerbside.Content.Audio;
using Kerbside.Content.Driving;
using Kerbside.Game.Core.Sound;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Play.Ambience;

namespace Kerbside.Game.Tests.Play;

public sealed class StopAmbienceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game is open before the stop is built.
    /// </summary>
    private readonly TestGame game = TestGame.OnProvingGround();
    private readonly SoundsStmosphere stop = StopAmbience.Build();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Open_doors_raise_the_crowd_and_lower_the_music_even_in_a_frozen_game_until_the_scene_is_left()
    {
        stop.SetMusicVolue(0.8f);
        game.Step();
        // From here on game time stands still, so the fades in the next four seconds can't depend
        // on it.
        TimeManager.scale = 0f;
        stop.OpenBusDoor();
        game.Run(4f);
        Assert.Equal(0.2f, Music.Volume, 0.01f);
        Assert.Equal(stop.doorOpenHumanSoundVolume, stop.humanSounds.Volume, 0.01f);

        game.Load(ProvingGround.SceneName);
        Assert.Equal((0.8f, 1f), (Music.Volume, AudioChannel.Music.Volume));
    }

    [Fact]
    public void Each_door_opening_plays_two_greetings_and_none_repeats_before_all_have_been_heard()
    {
        stop.OpenBusDoor();
        stop.PlayRandomGetOnSounds();
        stop.PlayRandomGetOnSounds();
        game.Run(3f);
        Assert.Equal(2, stop.useGetOnBusSounds.Count);

        // Two of three greetings are used, so the next opening has only this one left to play.
        AudioSource last = Assert.Single(stop.getOnBusSounds);
        stop.OpenBusDoor();
        stop.PlayRandomGetOnSounds();
        Assert.True(last.IsPlaying);
    }

    [Fact]
    public void Farewells_start_over_once_all_have_been_heard_and_without_any_the_stop_is_silent()
    {
        // With a single farewell left, playing a second one means taking the same source again.
        stop.getOffBusSounds = stop.getOffBusSounds[..1];
        stop.PlayRandomGetOffSounds();
        stop.useGetOffBusSounds[0].Stop();
        // Nothing is requested after the Stop, so the source can only start again through the
        // stop's own follow-up.
        game.RunUntil(() => stop.useGetOffBusSounds[0].IsPlaying, timeout: 3f);

        stop.useGetOffBusSounds.Clear();
        stop.OpenBusDoor();
        stop.PlayRandomGetOffSounds();
        Assert.Empty(stop.useGetOffBusSounds);
    }

    [Fact]
    public void A_checked_source_falls_silent_while_the_game_is_frozen()
    {
        AudioSource source = new SceneObject("Fountain").Add<AudioSource>();
        source.Owner.Add<SoundSetting>();
        source.Owner.Add<SoundVolumeCheck>().ResetFields();
        game.Step();
        Assert.False(source.Mute);

        // The mute is not set by the change of scale itself; a step has to pass before it is
        // checked.
        TimeManager.scale = 0f;
        game.Step();
        Assert.True(source.Mute);
    }
}
