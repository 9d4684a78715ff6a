/*
 * Checks the rules that hold while a level is being played: the wait for the engine start, the
 * clock, the pause, the cameras, the radio, nitro, coin rewards and skipped walks, and also what
 * happens when a level cannot be loaded. The tests act through clicks and keys or call game.Rule
 * directly, let game time pass with Run and RunUntil, and then read the state of the rule, its
 * uiCtrl and TimeManager. Tests that need a moving game begin with UnderWay; those about the start
 * open the level themselves.
 */
using Kerbside.Dev;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Hud;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Game.Tests.Play;

public sealed class LevelRulesTests
{
    [Fact]
    public void The_game_stands_still_until_the_player_starts_the_engine()
    {
        using var game = TestGame.InLevel(1);
        game.RunUntilText("Start engine");
        float clock = game.Rule.time;
        game.Run(3f);
        // Escape would open the pause panel in a running game, but must do nothing before the
        // engine has started.
        game.Tap(Key.Escape);

        Assert.Equal(clock, game.Rule.time);
        Assert.False(game.Rule.CarControl);
        Assert.False(game.Shows("Paused"));
        Assert.True(game.Shows("Level1"));

        game.Click("Start engine");
        // RunUntil returns the seconds it took, so control has to come neither at once nor later
        // than 0.8 s after the click.
        Assert.InRange(game.RunUntil(() => game.Rule.CarControl), 0.6f, 0.8f);
        Assert.False(game.Shows("Start engine"));
        game.Run(1f);
        Assert.True(game.Rule.time < clock);
    }

    /// <summary>The big map covers the button that the game waits for, and a press meant for it does nothing under the map.</summary>
    [Fact]
    public void The_big_map_covers_the_engine_start()
    {
        using var game = TestGame.InLevel(1);
        game.RunUntilText("Start engine");
        Button start = game.Rule.uiCtrl!.startBusButton!;
        game.Tap(Key.M);
        game.Run(1f);

        // Nothing at all under that point would pass too; what counts is that neither the button
        // nor a child of it is hit.
        Assert.False(HitTest.TopAt(start.UiRect.ScreenCenter) is { } top && top.Transform.IsWithin(start.Transform));
        game.Tap(Key.Enter);
        game.Run(1f);
        game.Tap(Key.M);
        game.Run(1f);
        Assert.False(game.Rule.CarControl);
        Assert.True(game.Shows("Start engine"));
    }

    /// <summary>Neither the fade from black nor the wait for the engine, nor a first tip, costs the player any of the level's time.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void The_level_clock_starts_when_the_player_can_first_drive(int level, bool schoolBus)
    {
        using var game = TestGame.InLevel(level, schoolBus);
        float given = Main.GetNowLevelData(level).Time;
        // All four must hold in the same frame: the player has control, time runs, the clock
        // counts down and no pause is on. Tips that come up before that are answered on the way.
        game.AnswerPromptsUntil(() => game.Rule.CarControl && TimeManager.scale > 0f && game.Rule.decreaseTime && !game.Rule.isPasue);
        Assert.Equal(given, game.Rule.time, 0.05f);
        game.GetUnderWay();
        float now = game.Rule.time;
        game.Run(2f);
        // Two seconds of play must now cost two seconds, which rules out a clock that kept its
        // full time only because it never started.
        Assert.Equal(now - 2f, game.Rule.time, 0.05f);
    }

    [Fact]
    public void Pausing_again_straight_after_a_resume_keeps_the_panel()
    {
        using TestGame game = UnderWay();
        game.Tap(Key.Escape);
        game.Run(0.6f);
        // Both methods are called directly to place the second pause 0.1 s after the first one
        // began to close. Whatever the closing still had to do falls within the next 2 s and must
        // not restart time or take the new panel away.
        game.Rule.HidePause();
        game.Run(0.1f);
        game.Rule.ShowPause();
        game.Run(2f);

        Assert.Equal(0f, TimeManager.scale);
        game.Click("Resume");
        Assert.Equal(1f, TimeManager.scale);
    }

    [Fact]
    public void The_stars_of_the_HUD_go_as_the_clock_passes_their_times()
    {
        using TestGame game = UnderWay();
        TblLevelDataData record = Main.GetNowLevelData(1);
        Assert.Equal(CarParkUICtrl.GetTimeString(record.g3st), game.Rule.uiCtrl.bestTime.Value);

        // The HUD names the time of the best star still in reach. Once the clock falls below g3st,
        // the third star is hidden and g2st is shown; the other stars stay.
        game.Rule.time = record.g3st;
        game.Run(0.5f);

        Assert.Equal(CarParkUICtrl.GetTimeString(record.g2st), game.Rule.uiCtrl.bestTime.Value);
        Assert.Equal(["BestStar3"], SceneGraph.FindAll<UITween>().Where(tween => tween.tweenName.StartsWith("BestStar") && tween.isHide)
            .Select(tween => tween.tweenName));
    }

    [Fact]
    public void The_camera_key_cycles_the_views_and_a_stop_gives_the_chosen_one_back()
    {
        using TestGame game = UnderWay();
        game.Tap(Key.C);
        game.Run(3f);
        Assert.True(game.Rule.IsInFirstView);
        Assert.InRange(game.Rule.ingameMission.firstCameraKeepTime, 2f, 3.1f);

        // Two stops are served while the cab view is chosen, and it must be back after them. From
        // there two more presses of C reach the chase view.
        game.ServeNextTarget();
        game.ServeNextTarget();
        Assert.True(game.Rule.IsInFirstView);

        game.GetUnderWay();
        game.Tap(Key.C);
        game.Run(1.5f);
        game.Tap(Key.C);
        Assert.Equal(CameraViews.Chase, game.Rule.followCamera.nowFollowData?.name);
    }

    [Fact]
    public void The_radio_goes_off_after_its_last_tune_and_then_starts_again()
    {
        using TestGame game = UnderWay();
        CarParkGameRule rule = game.Rule;
        (rule.MusicList, rule.nowMuiscIndex) = (["game1", "game2"], 0);

        // From index 0 a step gives game2. The next step runs past the end, which returns an empty
        // name and stops the music, and the one after begins at game1.
        Assert.Equal("game2", rule.PlayNextMuisc(1));
        Assert.Equal(("", false), (rule.PlayNextMuisc(1), Music.IsPlaying));
        Assert.Equal(("game1", true), (rule.PlayNextMuisc(1), Music.IsPlaying));

        // Without the silent step the list wraps directly, from game2 back to game1.
        rule.enableCloseByRadioButton = false;
        Assert.Equal(("game2", "game1"), (rule.PlayNextMuisc(1), rule.PlayNextMuisc(1)));

        rule.MusicList = [];
        Assert.Equal("", rule.PlayNextMuisc(1));
        // Even with an empty list the random choice has to find a tune to play.
        rule.randomPlayMusic();
        Assert.True(Music.IsPlaying && Music.PlaylistName.StartsWith("game"));
    }

    [Fact]
    public void Nitro_launches_the_bus_and_never_touches_its_stored_speed()
    {
        using TestGame game = UnderWay();
        game.Run(1f);
        // A function and not a value, so that the record is read afresh after the boost. Writing
        // the boost into that record would make it last beyond this drive.
        float StoredSpeed() => TblDataExtensions.GetCustom<TblCarData>("car1").speed;
        (float stored, float top) = (StoredSpeed(), game.Rule.userCar.MaxSpeed);

        game.Rule.AddSpeed();
        // The dot product takes the part of the velocity that points forward: the standing bus is
        // launched at 10 along its own heading.
        Assert.Equal(10f, Vector3.Dot(game.Rule.UserCarBody.Velocity, game.Rule.userCar.Transform.Forward), 0.01f);
        Assert.Equal((stored, top + 10f), (StoredSpeed(), game.Rule.userCar.MaxSpeed));

        game.Run(5.1f);
        Assert.Equal(top, game.Rule.userCar.MaxSpeed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_that_were_shown_are_paid_once_even_if_the_scene_is_left_first(bool leaves)
    {
        using TestGame game = UnderWay();
        int before = game.Coins;
        game.Rule.uiCtrl.ShowReward(70);
        game.Step();
        Assert.True(game.Shows("+70"));
        // The text appears before the coins are paid. That gap is what the test needs, since
        // OnReset then strikes while the payment is still due.
        Assert.Equal(before, game.Coins);

        if (leaves)
            game.Rule.OnReset();
        game.Run(5f);
        // A total of 70 more proves both halves: leaving does not lose the coins, and the later
        // payment does not add them a second time.
        Assert.Equal(before + 70, game.Coins);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_walk_can_be_skipped_but_not_in_the_first_level(int level, bool canSkip)
    {
        using var game = TestGame.InLevel(level);
        game.ServeNextTarget();
        game.GetUnderWay();
        game.PutBusAt(game.Rule.ingameMission.mainTarget[0]);
        // The clock stops counting once the walk takes over from the driving, so this is the sign
        // that it has begun.
        game.AnswerPromptsUntil(() => !game.Rule.decreaseTime);
        game.Run(1.2f);

        Assert.Equal(canSkip, game.CanClick("Skip"));
        game.Tap(Key.Enter);
        // Enter is pressed in both cases. In level 2 control returns within a second; in level 1
        // the key must have no effect, so it takes longer.
        Assert.Equal(canSkip, game.RunUntil(() => game.Rule.CarControl) < 1f);
    }

    /// <summary>
    /// Each row breaks one thing and leaves the other valid, so the level and the vehicle are
    /// checked separately.
    /// </summary>
    [Theory]
    [InlineData(999, "car1")]
    [InlineData(1, "car99")]
    public void A_missing_level_or_vehicle_is_logged_and_leads_back_to_the_title(int level, string bus)
    {
        using var game = TestGame.InLevel(level, bus: bus);
        game.Run(0.4f);

        Assert.NotEmpty(game.Errors);
        Assert.Equal("Cover", Loading.loadName);
    }

    [Fact]
    public void Each_view_button_shows_its_view_and_the_rear_one_stands_further_off_for_a_trailer()
    {
        using TestGame game = UnderWay();
        string? View() => game.Rule.followCamera.nowFollowData?.name;
        foreach (TwoStateButton button in game.Rule.uiCtrl.cameraButtons)
        {
            game.Click(button.buttonName);
            game.Run(0.5f);
            Assert.Equal(button.buttonName, View());
            // Exactly one button may wear its selected icon, and it must be the one just clicked;
            // a highlight left on an earlier button fails Assert.Single.
            Assert.Same(button, Assert.Single(game.Rule.uiCtrl.cameraButtons,
                other => other.GetImage.Sprite == other.icons[TwoStateButton.Selected]));
        }

        game.Rule.ChangeBackCameraFar();
        Assert.Equal(CameraViews.FarRear, View());
        game.Rule.ChangeBackCameraNear();
        game.Run(0.5f);
        Assert.Equal(CameraViews.NearRear, View());
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it, hence the using at each call.
    /// </summary>
    private static TestGame UnderWay()
    {
        var game = TestGame.InLevel(1);
        game.GetUnderWay();
        return game;
    }
}
