/*
 * Checks small front-end components one at a time on an empty canvas. Each test calls its
 * component directly, then samples it partway and at the end, with ranges or tolerances where the
 * exact value depends on the frame.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Frontend.Unlocks;

namespace Kerbside.Game.Tests.Frontend;

/// <summary>The counting numbers, the two-picture pop and the video button without a wait.</summary>
public sealed class CountingTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly UiRect canvas = Ui.Canvas();

    public void Dispose() => game.Dispose();

    private TextChangeAnimation Counter(string shown) => canvas.Label(shown, TextStyle.Body).Owner.Add<TextChangeAnimation>();

    private static int Shown(TextChangeAnimation counter) => counter.GetNume();

    [Fact]
    public void A_timed_count_runs_straight_to_its_target_and_a_new_target_starts_it_over()
    {
        TextChangeAnimation counter = Counter("100");
        int ended = 0;
        // The target is already shown, so no count starts. The callback adds 10, so a call to it
        // would stand out in the final total.
        counter.ChangeNum(100, () => ended += 10);
        Assert.False(counter.isStartChange);

        counter.ChangeNum(200, () => ended++);
        game.Run(0.5f);
        Assert.InRange(Shown(counter), 140, 160);

        // The new count sets out from 100 again, not from the 150 or so on show, so halfway to 300
        // it reads about 200.
        counter.ChangeNum(300);
        game.Step();
        Assert.InRange(Shown(counter), 100, 110);
        game.Run(0.5f);
        Assert.InRange(Shown(counter), 190, 210);
        game.Run(0.6f);
        // The callback given with 200 has run once, although its count was replaced before it got
        // there.
        Assert.Equal((300, 1, false), (Shown(counter), ended, counter.isStartChange));
    }

    [Fact]
    public void An_accelerating_count_starts_slowly_and_lands_on_its_target_and_a_prefix_lasts_one_count()
    {
        TextChangeAnimation counter = Counter("0");
        counter.isSpeedIncrease = true;
        counter.ChangeNum("+", 40);
        game.Run(0.9f);
        Assert.Equal("+0", counter.Require<Text>().Value);
        game.Run(3f);
        Assert.Equal("+40", counter.Require<Text>().Value);

        counter.isSpeedIncrease = false;
        counter.ChangeNum(10, time: 0.2f);
        game.Run(0.5f);
        Assert.Equal("10", counter.Require<Text>().Value);
    }

    [Fact]
    public void The_pop_shrinks_the_second_picture_at_once_and_the_first_a_moment_later()
    {
        Image first = canvas.Icon(Icons.Lock), second = canvas.Icon(Icons.Star);
        // A scale other than 1 shows that each picture returns to its own size and not to a common
        // one.
        second.UiRect.LocalScale = new Vector3(2f);
        var pop = canvas.Owner.Add(new UnlockAnimate { list = [first.Transform, second.Transform] });
        game.Step();

        pop.shake();
        game.Step();
        Assert.Equal(1f, first.UiRect.LocalScale.X);
        Assert.NotEqual(2f, second.UiRect.LocalScale.X, 0.01f);
        game.Run(0.1f);
        Assert.NotEqual(1f, first.UiRect.LocalScale.X, 0.01f);
        game.Run(1f);
        Assert.Equal(1f, first.UiRect.LocalScale.X, 0.01f);
        Assert.Equal(2f, second.UiRect.LocalScale.X, 0.01f);
    }

    [Fact]
    public void The_video_button_without_a_wait_pays_once_for_two_reports_close_together()
    {
        var button = canvas.Button("Watch", Icons.Video);
        var video = canvas.Owner.Add(new WatchADsGetRewardNoWait { watchAdButton = button });
        int paid = 0;
        video.OnReward.Add(() => paid++);
        game.Step();

        video.OnRewardAdCompleted();
        game.Run(0.3f);
        video.OnRewardAdCompleted();
        game.Run(0.3f);
        // The reports come at 0, 0.3 and 0.6 seconds. The second is ignored and the third is paid,
        // so an ignored report does not prolong the pause.
        video.OnRewardAdCompleted();
        Assert.Equal(2, paid);
    }
}
