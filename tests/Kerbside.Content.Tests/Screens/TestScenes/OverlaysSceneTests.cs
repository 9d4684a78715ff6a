/*
 * Tests the overlays scene: the frame time graph, the frame rate counter, and the buttons that
 * switch shadows and sound sources. The graph is checked through its stored samples and through
 * the lines and labels it draws, with fractions of the screen turned back into pixels. Each test
 * has its own game, made by the field and disposed afterwards.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Tools.Overlays;

namespace Kerbside.Content.Tests.Screens;

public sealed class OverlaysSceneTests : IDisposable
{
    private readonly TestGame game = TestGame.InScene(OverlaysScene.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_graph_turns_vertical_sync_off_and_scrolls_a_bar_a_frame()
    {
        InGameFrameTimer timer = game.Find<InGameFrameTimer>();
        Assert.Equal((0, -1), (FrameRate.VSyncCount, FrameRate.Target));

        game.Run(5f);
        Assert.Equal(timer.GraphLength + 1, timer.Samples.Count);
        (Vector3 foot, Vector3 head, _) = timer.Samples[^1];
        // Samples are stored as fractions of the screen. Times the screen height, a bar is the
        // frame's milliseconds times the scale: at 60 frames a second, 16.67 * GraphScale pixels.
        Assert.Equal(Clock.StepSeconds * 1000f * timer.GraphScale, (head.Y - foot.Y) * Screen.Size.Y, 0.01f);
        // The newest bar stands one pixel to the right of the one before it.
        Assert.Equal(timer.Samples[^2].Foot.X + 1f / Screen.Size.X, foot.X, 1e-5f);

        // Five lines of the graph's frame and one a bar; the level labels read 30, 60, 120 and 240.
        Assert.Equal(timer.GraphLength + 1 + 5, ImmediateDrawing.Lines.Count);
        Assert.Equal(
            ["30 fps", "60 fps", "120 fps", "240 fps"],
            ImmediateDrawing.Labels.Where(label => label.Text.EndsWith(" fps") && label.Color == Color.White).Select(label => label.Text));
        float levelAt60 = ImmediateDrawing.Lines[^2].From.Y * Screen.Size.Y;
        // The level for 60 fps lies 10 * 16.67 = 166.7 pixels above the graph's foot, plus 1.5.
        Assert.Equal(timer.BottomLeftPosY + 1.5f + 10f * 1000f / 60f, levelAt60, 0.01f);
    }

    [Fact]
    public void F2_stops_the_graph_and_time_standing_still_flattens_its_bars()
    {
        InGameFrameTimer timer = game.Find<InGameFrameTimer>();
        game.Tap(Key.F2);
        // Counted after the key press, so the frames of the press itself do not matter.
        int kept = timer.Samples.Count;
        game.Run(1f);
        Assert.Equal((false, kept), (timer.ActivatedOnF2, timer.Samples.Count));

        game.Tap(Key.F2);
        TimeManager.scale = 0f;
        game.Run(0.5f);
        Assert.True(timer.Samples.Count > kept);
        // Only the newest bars are checked, since those from before time stopped still have their
        // height.
        Assert.All(timer.Samples.TakeLast(10), sample => Assert.Equal(sample.Foot.Y, sample.Head.Y));
    }

    [Fact]
    public void The_rate_is_counted_over_each_half_second()
    {
        // Long enough for two full periods. 29 frames in half a second read as 58 FPS, and 30 as
        // 60.
        game.Run(1.2f);

        // A period ends on the first frame past it, so at 60 frames a second it holds 29 or 30 of them.
        Assert.Contains(game.Texts, text => text is "58 FPS" or "60 FPS");
    }

    [Fact]
    public void The_shadow_buttons_switch_every_part_that_was_found()
    {
        SetDonCastShadow shadows = game.Find<SetDonCastShadow>();
        game.Click("Find its parts");
        int parts = shadows.bodyMesh.Count;
        game.Click("Find its parts");
        // A second search adds the parts to the list again and does not replace it.
        Assert.Equal(parts * 2, shadows.bodyMesh.Count);
        Assert.True(parts > 0);

        game.Click("None");
        Assert.All(shadows.bodyMesh, part => Assert.False(part.CastsShadows || part.ReceivesShadows));
        game.Click("Shadows");
        Assert.All(shadows.bodyMesh, part => Assert.True(part.CastsShadows && part.ReceivesShadows));
    }

    [Fact]
    public void The_sound_buttons_silence_and_restore_the_sources_below_the_bus()
    {
        SoundOpenClose sounds = game.Find<SoundOpenClose>();
        game.Click("Silence");
        // Assert.All passes on an empty list, so this makes sure that there are sources to check.
        Assert.NotEmpty(sounds.audioSource);
        Assert.All(sounds.audioSource, source => Assert.False(source.Enabled));
        game.Click("Sound on");
        Assert.All(sounds.audioSource, source => Assert.True(source.Enabled));
    }
}
