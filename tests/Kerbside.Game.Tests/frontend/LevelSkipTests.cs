/*
 * Checks what skipping a failed level does: the next level is unlocked and loaded, or the title
 * when there is none. One test goes through the fail panel and its video, the other calls the skip
 * button's reward handler directly. Both compare the scene being loaded with the stored level
 * number.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Frontend.Ads;

namespace Kerbside.Game.Tests.Frontend;

public sealed class LevelSkipTests
{
    /// <summary>
    /// Mode, level failed, scene that follows and level stored afterwards. After the last level the
    /// number stays as it was.
    /// </summary>
    public static TheoryData<bool, int, string, int> Skips => new()
    {
        { false, 7, "ingameSchool", 8 },
        { true, TestGame.LastLevel(true) - 1, "ingame", TestGame.LastLevel(true) },
        { false, TestGame.LastLevel(false), "Cover", TestGame.LastLevel(false) },
        { true, TestGame.LastLevel(true), "Cover", TestGame.LastLevel(true) },
    };

    [Theory]
    [MemberData(nameof(Skips))]
    public void A_video_on_the_fail_panel_unlocks_and_starts_the_next_level_and_after_the_last_leads_to_the_title(
        bool schoolBus, int level, string scene, int levelAfter)
    {
        using var game = TestGame.InLevel(level, schoolBus);
        game.GetUnderWay();
        // Running out of time is the quickest way to the fail panel.
        game.Rule.time = 0f;
        game.WatchVideoOf("Skip this level");

        Assert.Equal((scene, levelAfter), (Loading.loadName, Main.GetUserData().nowlevel));
        // In the middle of a mode, as from 7 to 8, the next level must be open. After the last one
        // the record looked up is that level's own, which must stay locked.
        Assert.Equal(levelAfter != level, Main.GetNowLevelData(levelAfter).isunlcok);
        Assert.False(Prefs.Has("_" + nameof(TblLevelDataData.isunlcok)));
        game.RunUntilScene(scene);
        game.Run(1f);
        // The time scale must be back at 1 in the new scene, or it would stand still or run at the
        // wrong speed.
        Assert.Equal(1f, TimeManager.scale);
    }

    [Theory]
    [InlineData(true, "Cover")]
    [InlineData(false, "ingameSchool")]
    public void The_skip_button_does_the_same_and_silences_the_level(bool last, string scene)
    {
        int level = last ? TestGame.LastLevel(false) : 12, levelAfter = last ? level : level + 1;
        using var game = TestGame.InLevel(level);
        game.GetUnderWay();
        // The button stands alone here, without the fail panel, and gets one step to start before
        // its handler is called.
        var skip = new SceneObject("Skip").Add<SkipLevelButton>();
        game.Step();
        skip.OnRewardAdCompleted();

        Assert.Equal((scene, levelAfter), (Loading.loadName, Main.GetUserData().nowlevel));
        Assert.False(Music.IsPlaying);
        Assert.False(Prefs.Has("_" + nameof(TblLevelDataData.isunlcok)));
    }
}
