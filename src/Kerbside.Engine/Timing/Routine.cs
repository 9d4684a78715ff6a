namespace Kerbside.Engine.Timing;

/// <summary>Work that is spread over frames; see <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly int generation;
    private readonly IEnumerator<Wait> steps;
    private int lastFrame;
    private bool ended;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps) =>
        (this.owner, generation, this.steps) = (owner, owner.RoutineGeneration, steps.GetEnumerator());

    public bool IsRunning => !ended && owner.IsAlive() && owner.Owner.ActiveInHierarchy && owner.RoutineGeneration == generation;

    public void Stop() => ended = true;

    internal void Begin() => Guard.Run(this, static routine => routine.Step());

    internal void Resume(Callback phase)
    {
        if (steps.Current.Phase == phase && (phase != Callback.Frame || lastFrame != Clock.FrameCount))
            Guard.Run(this, static routine => routine.StepIfDue());
    }

    public override string ToString() => $"a routine of {owner}";

    private void StepIfDue()
    {
        // Left ended if the wait's condition throws, so that it is reported once and not every frame.
        ended = true;
        bool due = steps.Current.IsOver;
        ended = false;
        if (due)
            Step();
    }

    private void Step()
    {
        lastFrame = Clock.FrameCount;
        if (!steps.MoveNext())
            ended = true;
    }
}
