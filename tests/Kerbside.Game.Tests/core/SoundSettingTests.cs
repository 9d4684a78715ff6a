/*
 * Tests the sound switches of SoundSetting and SoundVolumeSetting, the SoundSetting_AudioSource
 * holder that hands over the audio sources below it, and the viewer that reports on one source.
 * Sources are added through static calls or a holder, and the switches then mute or pause them.
 * Where a check follows a switch with no game step between, the effect must be immediate;
 * elsewhere an update may carry it out.
 */
using Kerbside.Game.Core.Sound;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;

namespace Kerbside.Game.Tests;

public sealed class SoundSettingTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    /// <summary>
    /// Takes the first playlist in the content and cuts the Music.Folder prefix off its path, which
    /// leaves the name that the play calls take. It needs a current host and throws if the content
    /// holds no playlist.
    /// </summary>
    private static string AnyPlaylist =>
        Host.Current.Options.Content.Entries.First(entry => entry.Kind == typeof(Playlist)).Path[Music.Folder.Length..];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Extra_sources_follow_the_switch_and_some_also_fall_silent_while_time_stands()
    {
        Toggle sound = UiRect.Create("sound").Owner.Add<Toggle>();
        new SceneObject("settings").Add(new SoundSetting { sound = sound });
        AudioSource engine = Playing(), crowd = Playing();
        SoundSetting.AdditionSoundAudio(engine, muteInTimeFreeze: true);
        SoundSetting.AdditionSoundAudio([crowd], muteInTimeFreeze: false);
        game.Step();
        Assert.True(sound.IsOn);

        sound.IsOn = false;
        TimeManager.scale = 0f;
        game.Step();
        Assert.Equal((true, true, true), (engine.Mute, crowd.Mute, AudioChannel.Effects.Muted));
        // Time still stands at zero here, so the switch frees only crowd. The engine was added
        // with muteInTimeFreeze and stays mute until the scale is back and a step has run.
        sound.IsOn = true;
        Assert.Equal((true, false), (engine.Mute, crowd.Mute));
        TimeManager.scale = 1f;
        game.Step();
        Assert.False(engine.Mute);
    }

    [Fact]
    public void The_volume_switches_pause_what_they_mute_take_in_late_children_and_keep_panels_in_step()
    {
        Toggle[] toggles = [UiRect.Create("one").Owner.Add<Toggle>(), UiRect.Create("two").Owner.Add<Toggle>()];
        SoundVolumeSetting[] panels = Array.ConvertAll(toggles, toggle => toggle.Owner.Add(new SoundVolumeSetting { sound = toggle }));
        SceneObject holder = new SceneObject("holder").Add(new SoundSetting_AudioSource { autoDetectSelfChild = true }).Owner;
        game.Step();
        // Added after the holder's first step, so it has to be found by autoDetectSelfChild.
        AudioSource late = Playing(holder);
        SoundSettingAudioInfoViewer viewer = holder.Add(new SoundSettingAudioInfoViewer { targetAudio = late, targetSartTime = 1f });
        viewer.PlayBySetStart();
        game.Step(2);

        panels[0].OnSoundToggle();
        game.Step();
        Assert.Equal((true, false, false, 0f), (late.Mute, viewer.nowPlaying, toggles[1].IsOn, AudioChannel.Effects.Volume));
        // Playback began at 1 second and was paused soon after. A process near 0.5 shows that the
        // place was kept and not reset to zero.
        Assert.Equal(0.5f, viewer.process, 0.05f);
        // The second panel's toggle followed the first to off, so pressing it turns the sound on
        // again for both.
        panels[1].OnSoundToggle();
        Assert.Equal((true, true), (late.IsPlaying, toggles[0].IsOn));
    }

    [Fact]
    public void The_music_switch_pauses_the_playlist_and_mutes_the_extra_music_and_the_panel_opens_and_closes()
    {
        SoundSetting settings = new SceneObject("settings").Add<SoundSetting>();
        UITween panel = settings.Owner.Add(new UITween { tweenName = "Setting" });
        AudioSource radio = Playing(), band = Playing();
        Music.StartPlaylist(AnyPlaylist);
        SoundSetting.AdditionMusicAudio([radio]);
        settings.OnMusic(false);
        // Added while the music is off, so it must be muted on arrival, just as radio was muted by
        // the switch itself.
        SoundSetting.AdditionMusicAudio(band);
        Assert.Equal((false, true, true), (Music.IsPlaying, radio.Mute, band.Mute));
        settings.OnMusic(true);
        Assert.Equal((true, false), (Music.IsPlaying, settings.viewAdditionMusicList.Any(source => source.Mute)));

        bool OpenAfter(Action press)
        {
            press();
            return panel.isShow;
        }

        // OnSetting flips the panel, so after the opening press it closes and then reopens it,
        // which leaves the last press something to close.
        Action[] presses = [settings.OnOpenSetting, settings.OnSetting, settings.OnSetting, settings.OnCloseSetting];
        Assert.Equal([true, false, true, false], presses.Select(OpenAfter));
    }

    [Fact]
    public void The_volume_watcher_outlives_its_scene_pauses_sounds_in_a_freeze_and_leaves_paused_music_alone()
    {
        AudioSource engine = Playing();
        // Kept across scenes so that it can still be checked after the load below.
        engine.Owner.KeepAcrossScenes();
        SoundVolumeSetting.AdditionSoundAudio(engine, muteInTimeFreeze: true);
        // ignoreTimeScale lets the half-second delay run out while time stands at zero, so the
        // music has started by 0.6 seconds although the engine is paused.
        SoundVolumeSetting.PlayMusic(AnyPlaylist, delayTime: 0.5f, ignoreTimeScale: true);
        TimeManager.scale = 0f;
        game.Run(0.6f);
        Assert.Equal((false, true), (engine.IsPlaying, Music.IsPlaying));

        SoundVolumeSetting.PauseMusic();
        SceneLoader.Load("Loading");
        game.Step(3);
        // The engine plays again, which shows that the watcher still works after its first scene
        // has gone. The music was paused by an explicit call and must not be resumed along with
        // it.
        Assert.Equal((true, false), (engine.IsPlaying, Music.IsPlaying));
        SoundVolumeSetting.ResumeMusic();
        Assert.True(Music.IsPlaying);
        SoundVolumeSetting.StopMusic();
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void A_holder_of_music_takes_in_a_child_that_replaces_a_destroyed_one()
    {
        SoundSetting_AudioSource holder = new SceneObject("holder").Add(new SoundSetting_AudioSource { isMusicList = true });
        AudioSource first = Playing(holder.Owner), loose = Playing();
        holder.ResetFields();
        // Set after ResetFields, so the reset cannot overwrite it.
        holder.autoDetectSelfChild = true;
        SoundVolumeSetting.AdditionMusicAudio(loose);
        Toggle music = UiRect.Create("music").Owner.Add<Toggle>();
        SoundVolumeSetting panel = music.Owner.Add(new SoundVolumeSetting { music = music });
        game.Step();
        // loose was added directly and comes first; the holder hands over its child only in the
        // step that follows.
        Assert.Equal([loose, first], panel.viewAdditionMusicList);

        first.Owner.DestroyNow();
        // The holder has one child before and after the exchange, so a comparison of child counts
        // alone would miss the new source.
        AudioSource second = Playing(holder.Owner);
        game.Step();
        panel.OnMusicToggle();
        Assert.Equal((true, true, false), (second.Mute, loose.Mute, music.IsOn));
    }

    [Fact]
    public void Sounds_are_played_faded_paused_and_stopped_by_name()
    {
        SoundVolumeSetting.PlaySound("");
        SoundVolumeSetting.PlaySoundDelay("Rain", 0.2f);
        AudioSource loop = SoundVolumeSetting.PlaySoundWithReturn("EngineLoop", 0.5f)!;
        SoundSettingAudioInfoViewer viewer = loop.Owner.Add(new SoundSettingAudioInfoViewer { targetAudio = loop });
        // Paused before any step has run, so the time must still read exactly 0 after 0.3 seconds,
        // during which the delayed Rain starts.
        viewer.Pause();
        game.Run(0.3f);
        Assert.Equal((0f, 0.5f), (viewer.nowTime, loop.Volume));

        viewer.UnPause();
        // The fade lasts 0.2 seconds and must end in a stop, not in a loop that runs on at zero
        // volume. It goes by name, so Rain keeps playing.
        SoundVolumeSetting.FadeOutAllOfSound("EngineLoop", 0.2f);
        game.Run(0.3f);
        Assert.Equal((false, true), (viewer.nowPlaying, Sounds.IsPlaying("Rain")));
        SoundVolumeSetting.StopSound("Rain");
        Assert.False(Sounds.IsPlaying("Rain"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Looping from the moment it is enabled, the source does not run out by itself, so a test that
    /// finds it silent knows that something paused, muted or stopped it.
    /// </summary>
    private static AudioSource Playing(SceneObject? parent = null) =>
        new SceneObject("source", parent).Add(new AudioSource { Clip = Sounds.Clip("EngineLoop"), Loop = true, PlayOnEnable = true });
}
