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

    internal void Begin() => Advance(afterWait: false);

    internal void Resume(Callback phase)
    {
        if (steps.Current.Phase == phase && (phase != Callback.Frame || lastFrame != Clock.FrameCount))
            Advance(afterWait: true);
    }

    public override string ToString() => $"a routine of {owner}";

    /// <summary>A step or a wait's condition that throws ends the routine, so that it is reported once and nobody waits for it.</summary>
    private void Advance(bool afterWait)
    {
        try
        {
            if (afterWait && !steps.Current.IsOver)
                return;

            lastFrame = Clock.FrameCount;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, this);
        }
    }
}
