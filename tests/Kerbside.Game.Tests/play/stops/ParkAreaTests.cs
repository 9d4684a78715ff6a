/*
 * Checks the parking bay without a vehicle: a kinematic trigger box stands in for the probe and is
 * moved by hand. The fixture builds one roomy bay at the origin and parks the probe 50 units
 * behind it, out of reach. Tests place the probe, let the game run, and read the bay's succeed
 * flag, its held time, its messages or the hint tweens that it shows.
 */
using Kerbside.Content.Levels;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Tests.Play;

public sealed class ParkAreaTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the bay and the probe are
    /// put into its scene.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();
    private readonly ParkArea bay = Bay.Build(new SceneObject("Stop"), BaySize.Roomy);
    private readonly SceneObject probe = new(ParkingProbe.Name);

    public ParkAreaTests()
    {
        probe.Transform.Position = Vector3.Back * 50f;
        probe.Add(new Body { IsKinematic = true });
        probe.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2f) });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The accepted angle ends between 44 and 46 degrees. At x = 2 the box, 2 units wide, reaches
    /// to x = 3 and touches a side, which refuses it although the centre is hit as well.
    /// </summary>
    [Theory]
    [InlineData(0f, 44f, true)]
    [InlineData(0f, 46f, false)]
    [InlineData(0f, 180f, false)]
    [InlineData(2f, 0f, false)]
    public void A_bay_takes_a_probe_that_is_clear_of_its_sides_and_faces_its_way(float x, float yaw, bool parks)
    {
        Receiver receiver = bay.Owner.Add<Receiver>();
        probe.Transform.SetPose(Vector3.Right * x, Quaternion.Euler(0f, yaw, 0f));
        game.Run(2f);

        Assert.Equal(1, bay.center.hitCount);
        Assert.Equal(parks, bay.succeed);
        Assert.Equal(parks ? [probe] : [], receiver.Parked);
        // The comparison is with a nullable bool, so a bay without a direction tip fails in both
        // outcomes.
        Assert.Equal(!parks, bay.directionTip?.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_centre_keeps_the_time_held_and_touching_a_side_loses_it()
    {
        // One second of the five needed fills the bar to 1 / 5 = 0.2. Leaving removes the ParkInfo
        // but keeps that second, so another one in the centre brings the time to about 2. Touching
        // the side at x = 2 sets it to 0.
        bay.completeTime = 5f;
        StayAt(Vector3.Zero, 1f);
        Assert.Equal(0.2f, game.Find<ParkInfo>().bar.FillAmount, 0.02f);

        StayAt(Vector3.Back * 50f, 1f);
        Assert.Null(SceneGraph.Find<ParkInfo>());
        StayAt(Vector3.Zero, 1f);
        Assert.Equal(2f, bay.time, 0.1f);

        StayAt(Vector3.Right * 2f, 0.1f);
        Assert.Equal(0f, bay.time);
    }

    /// <summary>
    /// Short of the centre in the way the vehicle faces, or in it but over the back side, it asks for further in; beside the box, or
    /// past it, to line up; facing too far from the bay's way, to turn, unless the bay's step puts the vehicle straight itself.
    /// </summary>
    [Theory]
    [InlineData(0f, -12f, 0f, false, ParkArea.ShortTween)]
    [InlineData(5f, 0f, 0f, false, ParkArea.AsideTween)]
    [InlineData(-5f, -3f, 0f, false, ParkArea.AsideTween)]
    [InlineData(0f, 12f, 0f, false, ParkArea.AsideTween)]
    [InlineData(0f, -4.2f, 0f, false, ParkArea.ShortTween)]
    [InlineData(0f, 12f, 170f, true, ParkArea.ShortTween)]
    [InlineData(0f, -12f, 170f, true, ParkArea.AsideTween)]
    [InlineData(0f, 12f, 170f, false, ParkArea.TurnTween)]
    [InlineData(0f, 0f, 170f, false, ParkArea.TurnTween)]
    public void Standing_near_the_bay_asks_for_what_would_bring_the_probe_to_its_centre(
        float aside, float along, float yaw, bool pullsIn, string hint)
    {
        // Take the probe at 12 along, turned 170 degrees: the centre lies ahead of it, so with
        // pullsIn set it is told to go further in. At -12 with the same turn the centre is behind
        // it, so it is told to line up. Without pullsIn the angle alone decides, and the hint is
        // to turn.
        bay.probe = probe.Transform;
        bay.pullsIn = pullsIn;
        // The tweens are registered under the names that the bay asks for, so their isShow flags
        // tell which hint was chosen.
        Dictionary<string, UITween> hints = new[] { ParkArea.ShortTween, ParkArea.AsideTween, ParkArea.TurnTween }.ToDictionary(
            id => id, id => new SceneObject(id).Add(new UITween { tweenName = id, tweenType = UITweenType.uiScale }));
        probe.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        var spot = new Vector3(aside, 0f, along);

        // Standing for one second is not enough for a hint; after the second call it has been two,
        // and exactly one hint must show.
        StayAt(spot, 1f);
        Assert.DoesNotContain(hints.Values, shown => shown.isShow);
        StayAt(spot, 1f);
        Assert.Equal([hint], hints.Where(shown => shown.Value.isShow).Select(shown => shown.Key));
        Assert.False(bay.succeed);

        // A short move to another spot in the centre must hide the hint, whichever it was.
        StayAt(Vector3.Right * 0.5f, 0.2f);
        Assert.DoesNotContain(hints.Values, shown => shown.isShow);
    }

    [Fact]
    public void Rolling_slowly_or_standing_far_away_asks_for_nothing()
    {
        UITween hint = WatchedHint();

        // Three seconds is longer than a hint needs, so here the distance must be what keeps it
        // away.
        StayAt(Vector3.Back * 30f, 3f);
        Assert.False(hint.isShow);

        probe.Transform.Position = Vector3.Back * 14f;
        for (float time = 0f; time < 2f; time += Clock.StepSeconds)
        {
            // Adding the step length on each step makes a speed of 1 unit per second, from 14 to
            // about 12 units behind the bay. A probe standing at 12 would get the hint, so the
            // movement is what holds it back.
            probe.Transform.Position += Vector3.Forward * Clock.StepSeconds;
            game.Step();
        }

        Assert.False(hint.isShow);
    }

    /// <summary>The HUD's "further in" hint, with the bay told which probe to watch.</summary>
    private UITween WatchedHint()
    {
        bay.probe = probe.Transform;
        return new SceneObject("Hint").Add(new UITween { tweenName = ParkArea.ShortTween, tweenType = UITweenType.uiScale });
    }

    /// <summary>
    /// The probe jumps to the place and keeps its rotation, so a test sets the angle once
    /// beforehand.
    /// </summary>
    private void StayAt(Vector3 position, float seconds)
    {
        probe.Transform.Position = position;
        game.Run(seconds);
    }

    private sealed class Receiver : Behaviour
    {
        public List<SceneObject> Parked { get; } = [];

        /// <summary>
        /// The bay reaches this method by its name, so the name and the single parameter must match
        /// the message it sends.
        /// </summary>
        public void ParkOK(SceneObject parked) => Parked.Add(parked);
    }
}
