/*
 * Steps a test game through time and checks how scaled time, real time, delayed calls and routines
 * relate. Ticker is the shared probe: the engine raises its frame and physics counts, while Tick
 * is handed to whatever timer is under test. The expected numbers rest on test frames and physics
 * steps of a sixtieth of a second each.
 */
namespace Kerbside.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly TestHost game = new();
    /// <summary>
    /// Field initializers run in the order written, so the host exists before this scene object is
    /// made.
    /// </summary>
    private readonly Ticker ticker = new SceneObject("ticker").Add<Ticker>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void At_scale_zero_frames_and_real_waits_go_on_while_physics_and_scaled_waits_stand()
    {
        Clock.Scale = 0f;
        ticker.CallAfter(ticker.Tick, 0.1f);
        Routine scaled = ticker.StartRoutine([Wait.Seconds(0.1f)]), real = ticker.StartRoutine([Wait.RealSeconds(0.1f)]);
        game.Step(30);
        Assert.Equal((30, 0, 0, true, false), (ticker.frames, ticker.steps, ticker.ticks, scaled.IsRunning, real.IsRunning));

        Clock.Scale = 0.5f;
        game.Step(30);
        // Thirty frames at half speed are 0.25 s of scaled time: 15 physics steps, and enough for
        // both 0.1 s waits left over from scale zero.
        Assert.Equal((15, 1, false), (ticker.steps, ticker.ticks, scaled.IsRunning));
    }

    [Fact]
    public void A_long_frame_is_clamped_for_scaled_time_only()
    {
        game.Host.Step(5f);
        // The 5 s frame counts as 0.1 s of scaled time, which is 6 physics steps, while real time
        // and the date move on by all 5 s.
        Assert.Equal((0.1f, 5f, 6, TestHost.StartDate.AddSeconds(5)), (Clock.Time, Clock.RealTime, ticker.steps, Clock.Now));
    }

    [Fact]
    public void Timed_calls_outlast_deactivation_and_die_with_their_object_but_routines_die_on_deactivation()
    {
        Array.ForEach([0.1f, 0.2f, 1f], seconds => ticker.CallAfter(ticker.Tick, seconds));
        ticker.StartRoutine(ticker.TickTwice());
        // A routine runs up to its first wait as soon as it is started.
        Assert.Equal(1, ticker.ticks);

        ticker.Owner.SetActive(false);
        game.Run(0.15f);
        ticker.Owner.SetActive(true);
        game.Run(0.5f);
        ticker.Owner.Destroy();
        game.Run(1f);
        // One tick from the routine's start, then the calls at 0.1 s, while inactive, and at 0.2
        // s. Deactivation ended the routine before its second tick, and destruction dropped the
        // call at 1 s.
        Assert.Equal(3, ticker.ticks);
    }

    [Fact]
    public void A_call_asked_for_in_every_frame_comes_due_in_every_frame_and_leaves_no_garbage()
    {
        // As a bay does while the bus pulls in: each frame asks for a look a little later.
        Action tick = ticker.Tick;
        // A warm-up, so that storage for pending calls reaches its steady size before measuring
        // starts.
        for (int frame = 0; frame < 60; frame++)
        {
            ticker.CallAfter(tick, 0.1f);
            game.Step();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++)
        {
            ticker.CallAfter(tick, 0.1f);
            game.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        game.Run(0.2f);
        Assert.Equal(120, ticker.ticks);
    }

    [Fact]
    public void A_routine_that_throws_before_its_first_wait_is_reported_and_holds_nobody_up()
    {
        // The exception is thrown when the routine first asks for an element, not while this line
        // builds the sequence.
        Routine broken = ticker.StartRoutine(Enumerable.Range(0, 1).Select<int, Wait>(_ => throw new InvalidOperationException()));
        Routine waiting = ticker.StartRoutine([Wait.For(broken)]);
        game.Step(2);

        Assert.False(waiting.IsRunning);
        Assert.Equal(LogLevel.Exception, Assert.Single(game.Entries).Level);
        game.Entries.Clear();
    }

    [Fact]
    public void A_suspended_game_stands_still_even_in_real_time()
    {
        Tween.After(0.1f, ticker.Tick);
        game.Host.Suspended = true;
        game.Run(1f);
        Assert.Equal((0, 0, 0f), (ticker.frames, ticker.ticks, Clock.Time));

        game.Host.Suspended = false;
        // The full 0.1 s is still to run, so none of the suspended second was credited; the
        // tolerance is about one frame.
        Assert.Equal(0.1f, game.RunUntil(() => ticker.ticks == 1), 0.02f);
    }

    private sealed class Ticker : Behaviour
    {
        public int ticks, steps, frames;

        public void Tick() => ticks++;

        public IEnumerable<Wait> TickTwice()
        {
            Tick();
            yield return Wait.Seconds(0.3f);
            Tick();
        }

        protected override void PhysicsStep() => steps++;

        protected override void Frame() => frames++;
    }
}
