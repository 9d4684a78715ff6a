namespace Kerbside.Game.Tests;

public sealed class SoundSettingTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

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
        AudioSource late = Playing(holder);
        SoundSettingAudioInfoViewer viewer = holder.Add(new SoundSettingAudioInfoViewer { targetAudio = late, targetSartTime = 1f });
        viewer.PlayBySetStart();
        game.Step(2);

        panels[0].OnSoundToggle();
        game.Step();
        Assert.Equal((true, false, false, 0f), (late.Mute, viewer.nowPlaying, toggles[1].IsOn, AudioChannel.Effects.Volume));
        Assert.Equal(0.5f, viewer.process, 0.05f);
        panels[1].OnSoundToggle();
        Assert.Equal((true, true), (late.IsPlaying, toggles[0].IsOn));
    }

    private static AudioSource Playing(SceneObject? parent = null) =>
        new SceneObject("source", parent).Add(new AudioSource { Clip = Sounds.Clip("EngineLoop"), Loop = true, PlayOnEnable = true });
}
