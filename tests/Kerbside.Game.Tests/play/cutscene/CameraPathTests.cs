/*
 * Drives a camera path through simulated time and checks where the camera is, how long the
 * segments take and which callbacks have run. A test usually fills animList, often with the
 * Segment helper, starts the path with Play, lets the game run and reads the public state. The
 * game is created before the path's scene object because field initialisers run in order. xUnit
 * builds a new instance per case, so game, path and counter start fresh.
 */
using Kerbside.Game.Core.Time;
using Kerbside.Game.Play.Cutscene;

namespace Kerbside.Game.Tests.Play;

public sealed class CameraPathTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly RKCameraTween path = new SceneObject("Camera").Add(new RKCameraTween { AnimationName = "sweep" });
    private int ended;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Segments take one second here: two of them last 2 seconds, and three loops of two last 6.
    /// After 1.5 seconds the first pass is half way through its second segment in both cases, at 10
    /// + 20 * 0.5 = 20.
    /// </summary>
    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 6f)]
    public void A_path_plays_its_segments_so_many_times_ends_once_and_can_be_played_again(bool loops, float seconds)
    {
        (path.animList, path.isLoop, path.LoopCount) = ([Segment(0f, 10f), Segment(10f, 30f)], loops, 3);
        path.Play(() => ended++, null);
        // A Play during playback must have no effect. If it replaced or joined the first callback,
        // ended would finish at 100 or 101 instead of 1.
        path.Play(() => ended += 100, null);
        game.Run(1.5f);
        Assert.Equal(20f, path.Transform.Position.X, tolerance: 1f);
        Assert.Equal(seconds - 1.5f, game.RunUntil(() => !path.isPlaying), tolerance: 0.15f);
        Assert.Equal((1, 30f), (ended, path.Transform.Position.X));
        Assert.Equal(["播放序列[sweep]:1", "播放[sweep] Over!"], game.Entries.Select(entry => entry.Text).TakeLast(2));

        // No frame runs between this call and the assertion, so the path found by its name has to
        // be back at the first segment's start at once.
        RKCameraTween.PlayTween("sweep");
        Assert.Equal((true, 0f), (path.isPlaying, path.Transform.Position.X));
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 2.6f)]
    public void A_fading_segment_hands_over_at_full_black_or_once_the_fade_has_cleared(bool afterFade, float seconds)
    {
        path.animList = [new AnimationInfo { durationTime = 2f, isFade = true, FadeSequence = afterFade }, Segment(0f, 1f)];
        path.Play(null, null);
        // Both cases stop at 1.5 seconds of the 2-second segment. What FadeSequence changes is the
        // hand-over, 0.5 or 1.1 seconds later.
        Assert.Equal(1.5f, game.RunUntil(() => path.isStop), tolerance: 0.05f);
        Assert.Equal(seconds - 1.5f, game.RunUntil(() => path.nowPlayIndex == 1), tolerance: 0.1f);
    }

    [Fact]
    public void A_path_with_an_opening_fade_starts_when_that_has_cleared()
    {
        (path.animList, path.startFade) = ([Segment(0f, 1f)], true);
        path.Play(null, fadeevent: () => ended++);
        Assert.Equal(2f, game.RunUntil(() => path.isPlaying), tolerance: 0.1f);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 0f)]
    public void Only_a_real_time_segment_moves_in_a_frozen_game(bool realTime, float x)
    {
        path.animList = [Segment(0f, 10f)];
        path.animList[0].isgonreTimeScale = realTime;
        // Run still lets half a second pass at scale zero, so the real-time segment gets to 10 *
        // 0.5 = 5 while the other keeps to its start.
        TimeManager.scale = 0f;
        path.Play(null, null);
        game.Run(0.5f);
        Assert.Equal(x, path.Transform.Position.X, tolerance: 0.2f);
    }

    [Theory]
    [InlineData(AnimationInfo.EditorMode.Only, false, 5f, 360f)]
    [InlineData(AnimationInfo.EditorMode.Only, true, 5f, 180f)]
    [InlineData(AnimationInfo.EditorMode.Both, false, 5f, 352f)]
    [InlineData(AnimationInfo.EditorMode.Details, false, 2f, 356f)]
    public void The_mode_chooses_the_curves_and_angles_go_the_short_way_unless_limited(
        AnimationInfo.EditorMode mode, bool limited, float x, float yaw)
    {
        AnimationInfo segment = Segment(0f, 10f);
        (segment.editorMode, segment.angleLimit, segment.StartRotation, segment.EndRotation) =
            (mode, limited, Vector3.Up * 350f, Vector3.Up * 10f);
        (segment.bcurve, segment.position.x, segment.rotation.y) = (Rising(0.2f), Rising(0.4f), Rising(0.6f));
        // At half time the three curves give 0.1, 0.2 and 0.3. Only uses none of them: x is 5, and
        // yaw goes the short 20 degrees to reach 360, or back through 180 when limited. Both turns
        // by bcurve, 350 + 20 * 0.1 = 352. Details takes the axis curves: x is 10 * 0.2 = 2 and
        // yaw 350 + 20 * 0.3 = 356.
        segment.StartAnimation(null);
        game.Run(0.5f);
        Assert.Equal(x, segment.GetPosition().X, tolerance: 0.01f);
        Assert.Equal(yaw, segment.GetRotation().Y, tolerance: 0.01f);

        static KeyedCurve Rising(float to) => KeyedCurve.Linear((0f, 0f), (1f, to));
    }

    [Fact]
    public void A_segment_can_follow_a_curve_and_look_along_it()
    {
        Spline curve = Spline.Create("Curve", null, [default, new Vector3(0f, 0f, 10f), new Vector3(10f, 0f, 10f)]);
        path.animList = [new AnimationInfo { becurve = curve, userBezierCurve = true, userCurveDirection = true }];
        path.Play(null, null);
        game.Run(0.8f);
        Assert.InRange(Vector3.Distance(curve.PointAt(0.8f), path.Transform.Position), 0f, 0.01f);
        Assert.InRange(path.Transform.Forward.AngleTo(curve.TangentAt(0.8f)), 0f, 5f);
    }

    [Fact]
    public void An_author_sees_the_path_between_its_markers_and_can_merge_its_curves()
    {
        path.AddAnimation();
        path.AddAnimation();
        path.animList[0].endTransform = new SceneObject("Marker").Transform;
        path.animList[0].EndPosition = Vector3.Right * 8f;
        (path.ShowPath, path.isHighPrecision, path.CurvePrecision) = (true, true, 0.25f);
        // A precision of 0.25 cuts the 8 units into steps of 2, so the fifth line starts at the
        // segment's end.
        Assert.Equal([0f, 2f, 4f, 6f, 8f], Gizmos.OfScene().Lines.Take(5).Select(line => line.From.X));
        Assert.Equal(8f, SceneGraph.Find("Marker")!.Transform.Position.X);

        path.RefreshCurve();
        // Time 1.5 lies half way through the second segment, whose curve starts again from zero in
        // the merged one.
        Assert.Equal((0.5f, 0.5f), (path.allPositionCurve.x.Evaluate(0.5f), path.allPositionCurve.x.Evaluate(1.5f)));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Stopping_runs_the_end_action_only_when_asked_and_leaves_the_segment_moving(bool runsEnd, int ends)
    {
        path.animList = [Segment(0f, 10f)];
        path.Play(() => ended++, null);
        path.Stop(runsEnd);
        game.Run(0.5f);
        Assert.Equal((false, ends), (path.GetAnimationState(), ended));
        Assert.Equal(0.5f, path.animList[0].GetT(), tolerance: 0.02f);
        Assert.Equal(5f, path.Transform.Position.X, tolerance: 0.2f);
    }

    [Fact]
    public void An_author_can_lay_markers_along_the_first_segment_and_see_where_it_looks()
    {
        AnimationInfo first = Segment(2f, 10f);
        (first.startTransform, first.endTransform) = (new SceneObject("From").Transform, new SceneObject("To").Transform);
        (first.StartPosition, first.EndPosition) = (Vector3.Right * 2f, Vector3.Right * 10f);
        (first.StartDirection, first.EndDirection) = (Vector3.Forward, Vector3.Right);
        (path.animList, path.CurvePrecision, path.testSpere) = ([first], 0.5f, new Template(() => new SceneObject("Dot")));
        (path.ShowPath, path.isHighPrecision, path.isShowDirection) = (true, true, true);

        path.MoveToInitCamera();
        path.GetCurve();
        Assert.Equal(2f, path.Transform.Position.X);
        // Steps of 0.5 between 2 and 10 put dots at 2, 6 and 10, with one more at the end. The
        // blue lines turn alike from forward to right: 0, 45, 90 and 90 degrees.
        Assert.Equal([2f, 6f, 10f, 10f],
            SceneGraph.FindAll<Transform>().Where(dot => dot.Owner.Name.StartsWith("Dot")).Select(dot => dot.Position.X));
        Assert.Equal([0f, 45f, 90f, 90f], Gizmos.OfScene().Lines.Where(line => line.Color == Color.Blue)
            .Select(line => MathF.Round((line.To - line.From).AngleTo(first.StartDirection))));

        path.ResetPrecision();
        Assert.Equal(path.nowAnimNum, Gizmos.OfScene().Lines.Count);
    }

    [Fact]
    public void A_curve_can_be_given_to_every_axis_or_copied_over_one_that_keeps_its_slopes()
    {
        var segment = new AnimationInfo { acurve = KeyedCurve.Linear((0f, 0f), (0.5f, 0.9f), (1f, 1f)) };
        segment.SetTime();
        Assert.Equal((new Vector3(0.9f), new Vector3(0.9f)), (segment.position.Evaluate(0.5f), segment.rotation.Evaluate(0.5f)));

        // The first key takes its time and value from the source, so 7 and 7 become 0 and 0, but
        // it keeps its own slopes 3 and 4. The later keys equal those of the source.
        KeyedCurve own = new(new KeyedCurve.Key(7f, 7f, InSlope: 3f, OutSlope: 4f));
        VectorCurve.CopyCurveAttribute(segment.acurve, ref own);
        Assert.Equal([new(0f, 0f, 3f, 4f), .. segment.acurve.Keys.Skip(1)], own.Keys);
    }

    /// <summary>
    /// Moves along X alone, so that one coordinate tells the progress. The duration is left at its
    /// default, which the expected times and positions count on.
    /// </summary>
    private static AnimationInfo Segment(float from, float to) =>
        new() { StartPosition = Vector3.Right * from, EndPosition = Vector3.Right * to };
}
