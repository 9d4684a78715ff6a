/*
 * Plays small scenes of the game through TestGame and checks what the player would see or what the
 * rule has recorded. Most tests open a numbered level, act by key, click or by placing the bus,
 * let game time pass with Run, Step or RunUntil, and then read the rule, the arrow or the scene.
 * Each of them builds its own game and disposes of it with the using, so none depends on another
 * having run. The clock test at the end needs no game at all, as it only formats a number.
 */
using Kerbside.Dev;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Hud;
using Kerbside.Game.Play.Nodes;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Zones;

namespace Kerbside.Game.Tests.Play;

public sealed class SmallStepTests
{
    /// <summary>Nor does it say that it can be, until it can.</summary>
    [Fact]
    public void A_tip_freezes_the_game_and_cannot_be_dismissed_in_its_first_second()
    {
        const string GoOn = "Click or press Enter to go on";
        using var game = TestGame.InLevel(1);
        game.RunUntilText("Start engine");
        game.Tap(Key.Enter);
        game.RunUntilText("Welcome aboard!");
        // Kept from the moment the tip appears, to be compared with the rule's clock once the tip
        // has been up for a while.
        float clock = game.Rule.time;
        Assert.False(game.Shows(GoOn));
        // Both ways of dismissing are tried inside the first second. That they had no effect shows
        // only later, when the tip is still there.
        game.Click(Screen.Size * 0.5f);
        game.Tap(Key.Enter);
        game.Run(0.9f);
        Assert.False(game.Shows(GoOn));
        // 0.9 s and 0.6 s make 1.5 s, past the second for which the tip holds the player.
        game.Run(0.6f);
        Assert.True(game.Shows("Welcome aboard!") && game.Shows(GoOn));
        Assert.Equal(clock, game.Rule.time);

        game.Click(Screen.Size * 0.5f);
        Assert.False(game.Shows("Welcome aboard!"));
        Assert.Equal(1f, TimeManager.scale);
    }

    [Fact]
    public void The_arrow_points_at_the_running_guide_point_and_a_later_one_does_not_count_yet()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        List<GuidePointNode> points = game.Rule.levelCreator!.GetAllInChildren<GuidePointNode>();
        Transform arrow = game.Rule.arrow.Transform;
        // The bus stands on the second point while the first is still the running one, so the
        // second must neither complete nor show itself.
        game.PutBusAt(points[1].Transform);
        game.Run(1.5f);

        Assert.False(points[1].isComplete || points[1].view.ActiveSelf);
        // Both directions are flattened first, so a difference in height between arrow and point
        // cannot spoil the angle.
        Assert.True(arrow.Forward.Flat().AngleTo((points[0].Transform.Position - arrow.Position).Flat()) < 1f);
        Assert.Equal(Vector3.One, arrow.LocalScale);

        // The point is now 19 units off across the ground but about 53 in a straight line, so a
        // hiding rule that counted the height would see it as far away. Hidden means scaled to
        // zero.
        points[0].Transform.Position = arrow.Position + Vector3.Up * 50f + Vector3.Right * 19f;
        game.Step();
        Assert.Equal(Vector3.Zero, arrow.LocalScale);
    }

    [Fact]
    public void Near_a_detour_the_arrow_turns_red_until_its_marker_has_been_visited()
    {
        using var game = TestGame.InLevel(8);
        game.ServeNextTarget();
        game.ServeNextTarget();
        game.GetUnderWay();
        Transform marker = Assert.Single(game.Rule.ingameMission.othertarget);
        // Thirty units short is near enough to turn the arrow red but must not count as a visit.
        game.PutBusAt(marker, shortBy: 30f);
        game.Run(1.5f);
        Assert.Equal((marker, Color.Red), (game.Rule.arrow.lookTarget, game.Rule.arrow.arrowMat.Color));

        game.PutBusAt(marker);
        game.RunUntilText("TASK1 Make the detour");
        game.Run(2.1f);
        Assert.Equal((game.Rule.ingameMission.mainTarget[0], Color.Green), (game.Rule.arrow.lookTarget, game.Rule.arrow.arrowMat.Color));
    }

    [Fact]
    public void A_gate_lifts_to_let_the_bus_out_and_falls_again_later()
    {
        using var game = TestGame.InLevel(7);
        Transform arm = SceneGraph.FindAll<UITween>().First(tween => tween.tweenName == DoorNode.TweenId).Transform;
        // The arm's own right axis is level when the gate is down, so its Y is near 0, and upright
        // when it is up. The absolute value serves arms that open to either side, and 0.9 asks for
        // about 64 degrees or more.
        bool IsUp() => MathF.Abs(arm.Right.Y) > 0.9f;
        Assert.False(IsUp());

        game.GetUnderWay();
        game.Run(2f);
        Assert.True(IsUp());

        game.ServeNextTarget();
        game.Run(2f);
        Assert.False(IsUp());
    }

    [Fact]
    public void A_finish_line_wins_whatever_step_is_running()
    {
        using var game = TestGame.InLevel(1);
        game.GetUnderWay();
        // The finish is dropped onto the bus just after it sets out, so the win cannot come from
        // having worked through the steps.
        Resource.Require<Template>("LevelNode/EndTriger")
            .Instantiate(game.Rule.userCar.Transform.Position + Vector3.Up, Quaternion.Identity);

        game.RunUntil(() => game.Rule.isWin, timeout: 1f);
    }

    [Fact]
    public void A_step_that_only_passes_on_reaches_a_reset_step_which_reloads_the_level()
    {
        using var game = TestGame.InLevel(1);
        (var script, CarParkGameRule first) = (new SceneObject("Script"), game.Rule);
        // Only this step is started by hand. The reset step beside it under the same script can
        // run only if this one passes on.
        NoUseNode passing = Resource.Instantiate("LevelNode/NoUseNode", script).Require<NoUseNode>();
        Resource.Instantiate("LevelNode/MissionResetNode", script);
        passing.MissionStart();

        // A reload brings a new rule object, so a rule other than the one kept at the start is the
        // sign of it.
        game.RunUntil(() => game.Rule != first);
        Assert.Equal("ingameSchool", game.Scene);
    }

    [Fact]
    public void A_goods_area_counts_goods_in_and_out_and_a_counter_shows_its_tally()
    {
        using var game = TestGame.Empty();
        GoodTriger area = Resource.Instantiate("LevelNode/GoodTriger").Require<GoodTriger>();
        SceneObject good = area.Owner.Child("good");
        // A kinematic body does not fall, so the good leaves the area only when the test moves it.
        good.Add(new Body { IsKinematic = true });
        good.Add<BoxCollider>();
        area.goods = [good.Transform];
        game.Step(2);
        // Besides being counted, the good has been let go by its parent, the area.
        Assert.Equal((1, null), (area.totleGoods, good.Transform.Parent));

        good.Transform.Position = Vector3.Up * 9f;
        game.Step(2);
        Assert.Equal(0, area.totleGoods);

        Text text = UiRect.Create("Tally").Owner.Add<Text>();
        text.Owner.Add(new NodeCalculate { showtext = text, sum = 4 });
        // From a sum of 4 and nothing done, the two calls lead to 1/5: the total has grown by one
        // and so has the count.
        NodeCalculate.GetInstance!.SumNode();
        NodeCalculate.GetInstance.NodeChange();
        Assert.Equal("1/5", text.Value);
    }

    /// <summary>
    /// 75.9 is cut to 75 seconds, not rounded to 76. A time just below zero shows no minus sign,
    /// and 6000 seconds run on to 100 minutes because there is no hours field.
    /// </summary>
    [Theory]
    [InlineData(75.9f, "01:15")]
    [InlineData(-0.01f, "00:00")]
    [InlineData(6000f, "100:00")]
    public void The_clock_reads_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, CarParkUICtrl.GetTimeString(seconds));
}
