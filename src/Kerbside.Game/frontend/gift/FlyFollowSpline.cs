/*
 * Carries its object from InitialF along a spline and raises overEvents when the run ends.
 * Starting launches StartMove, which waits for the spline to have segments, places the object and
 * sets isMoving. The three update callbacks all call Advance, but only the one chosen by UpdateIn
 * moves the object. TF holds the position on the spline and Dir the direction, and each step feeds
 * both back into the spline.
 */
namespace Kerbside.Game.Frontend.Gifts;

/// <summary>Moves its object along a spline at an even speed, in game time, without turning it.</summary>
public sealed class FlyFollowSpline : Behaviour
{
    private const float EndOfRun = 0.99f;

    /// <summary>The spline's points are in its own object's space, rather than the world's.</summary>
    public bool needTransformPointFlag = true;

    public Spline? Spline;
    public SplineEnd Clamping;

    /// <summary>Where a run starts, from 0 to 1.</summary>
    public float InitialF;

    public float Speed;
    public bool Forward = true;
    public Phase UpdateIn;
    public bool isMoving;
    public Vector3 targetPos, targetTan, targetUp;

    public enum Phase
    {
        Frame,
        LateFrame,
        PhysicsStep,
    }

    public Bindings overEvents { get; } = new();

    public float TF { get; set; }

    public int Dir
    {
        get => Forward ? 1 : -1;
        // Zero counts as forward.
        set => Forward = value >= 0;
    }

    public IEnumerable<Wait> StartMove()
    {
        (TF, Speed) = (InitialF, MathF.Abs(Speed));
        // A null spline does not match this pattern, so the wait ends at once; Advance then does
        // nothing until a spline with segments is set.
        while (Spline is { SegmentCount: 0 })
            yield return Wait.NextFrame;
        InitPosAndRot();
        isMoving = true;
    }

    public void ReStart() => StartRoutine(StartMove());

    public void MoveOver()
    {
        // Cleared before the event is raised, so a handler that restarts the run does not have its
        // new isMoving wiped.
        isMoving = false;
        overEvents.Raise();
    }

    public void InitPosAndRot() => GoTo(InitialF);

    protected override void Started() => ReStart();

    protected override void Frame() => Advance(Phase.Frame);

    protected override void LateFrame() => Advance(Phase.LateFrame);

    protected override void PhysicsStep() => Advance(Phase.PhysicsStep);

    private void Advance(Phase phase)
    {
        if (phase != UpdateIn || !isMoving || Spline is not { SegmentCount: > 0 })
            return;
        (TF, Dir) = Spline.Move(TF, Dir, Speed * Clock.Delta, Clamping);
        GoTo(TF);
        // The run ends just short of 1: a TF of 0.98 goes on, 0.995 ends it.
        if (TF >= EndOfRun)
            MoveOver();
    }

    private void GoTo(float tf)
    {
        if (Spline is null)
            return;
        (targetPos, targetTan, targetUp) = (Spline.PointAt(tf), Spline.TangentAt(tf), Spline.UpAt(tf));
        // The object is placed in world space, so points given in the spline's own space are
        // converted first.
        if (needTransformPointFlag)
        {
            Transform space = Spline.Transform;
            (targetPos, targetTan, targetUp) =
                (space.TransformPoint(targetPos), space.TransformDirection(targetTan), space.TransformDirection(targetUp));
        }

        Transform.Position = targetPos;
    }
}
