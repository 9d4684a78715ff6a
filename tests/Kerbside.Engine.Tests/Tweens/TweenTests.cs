/*
 * Checks tweens by stepping a test game and looking at the value they move and the callbacks they
 * make. To builds a one-second linear tween on the shared value field, and Note makes a callback
 * that adds a name to calls, so that list shows both which callbacks ran and in what order.
 */
namespace Kerbside.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly List<string> calls = [];
    private float value;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ease_runs_from_zero_to_one() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0f, ease.Evaluate(0f), 1e-3f);
        Assert.Equal(1f, ease.Evaluate(1f), 1e-3f);
    });

    [Theory]
    [InlineData(LoopType.Restart, false, 4f, 10f)]
    [InlineData(LoopType.Yoyo, false, 8f, 2f)]
    [InlineData(LoopType.Incremental, false, 12f, 18f)]
    [InlineData(LoopType.Restart, true, 4.5f, 12f)]
    public void A_tween_reads_its_start_after_its_delay_and_loops(LoopType type, bool relative, float inSecondLoop, float atEnd)
    {
        Tween tween = To(10f).Delay(1f).Loops(2, type).Relative(relative);
        // Set after the tween is made but before its delay ends, so it must start from 2. At 2.25
        // s it is a quarter into its second loop: Restart gives 2 + 8 / 4 = 4, Yoyo 10 - 2 = 8,
        // Incremental 10 + 2 = 12. Relative makes the end 12, hence 2 + 10 / 4 = 4.5.
        value = 2f;
        game.Run(2.25f);
        Assert.Equal(inSecondLoop, value, 0.01f);
        game.Run(0.75f);
        Assert.Equal((atEnd, false), (value, tween.IsActive));
    }

    [Fact]
    public void Sequences_nest_keep_their_order_in_one_long_frame_and_complete_when_empty()
    {
        Tween.Sequence().OnComplete(Note("empty"));
        // Real time is needed because scaled time would clamp the 3 s frame to 0.1 s, too short
        // for the two seconds of tweens.
        Tween.Sequence().Append(To(1f).OnComplete(Note("first")))
            .Append(Tween.Sequence().AppendCallback(Note("inner")).Append(To(5f))).RealTime().OnComplete(Note("outer"));
        // Even the empty sequence completes only when the game steps, not while it is being built.
        Assert.Empty(calls);
        game.Host.Step(3f);
        Assert.Equal(["empty", "first", "inner", "outer"], calls);
        Assert.Equal(5f, value);
    }

    [Fact]
    public void Killed_tweens_call_nothing_back_and_an_inactive_object_keeps_moving()
    {
        Transform dying = new SceneObject("dying").Transform, stopped = new SceneObject("stopped").Transform;
        Transform idle = new SceneObject("idle").Transform;
        foreach (Transform each in (Transform[])[dying, stopped, idle])
            each.TweenPosition(Vector3.One, 1f).OnComplete(Note(each.Owner.Name));
        To(1f).Id("named").OnComplete(Note("named"));

        dying.Owner.Destroy();
        stopped.KillTweens();
        idle.Owner.SetActive(false);
        Tween.KillById("named");
        Tween.After(1.5f, Tween.KillAll);
        // Due at the same moment as the purge but added after it, so it is killed before its turn.
        // The idle object's tween finished at 1 s and is out of reach.
        Tween.After(1.5f, Note("after the purge"));
        game.Run(2f);

        Assert.Equal(["idle"], calls);
        Assert.Equal((Vector3.Zero, Vector3.One), (stopped.Position, idle.Position));
    }

    [Fact]
    public void A_turn_goes_the_short_way_and_a_shake_ends_where_it_began()
    {
        Transform thing = new SceneObject("thing").Transform;
        (thing.EulerAngles, thing.Position) = (new Vector3(0f, 350f, 0f), Vector3.One);
        thing.TweenLocalRotation(new Vector3(0f, 30f, 0f), 1f).Ease(Ease.Linear);
        thing.TweenShake(1f, 2f);
        game.Run(0.5f);
        // From 350 to 30 degrees the short way is 40 forward, so halfway is 370, or 10. The long
        // way back would pass 190.
        Assert.Equal(10f, thing.EulerAngles.Y, 0.1f);
        Assert.NotEqual(Vector3.One, thing.Position);
        game.Run(0.5f);
        Assert.Equal(Vector3.One, thing.Position);
    }

    private Tween To(float end) => Tween.To(() => value, next => value = next, end, 1f).Ease(Ease.Linear);

    private Action Note(string what) => () => calls.Add(what);
}
