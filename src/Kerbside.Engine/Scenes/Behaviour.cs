using System.Reflection;

namespace Kerbside.Engine.Scenes;

/// <summary>
/// A component that takes part in the frame. Each frame runs: pending starts, physics steps, <see cref="Frame"/>, timed calls and
/// routines, tweens, <see cref="LateFrame"/>, drawing, <see cref="EndOfFrame"/>, and pending destroys.
/// </summary>
public abstract partial class Behaviour : Component
{
    protected Behaviour() => IsBehaviour = true;

    /// <summary>Frames reach this behaviour while the host has suspended the rest of the game.</summary>
    protected internal virtual bool RunsWhileSuspended => false;

    /// <summary>This is a tool: its callbacks run in editing mode too.</summary>
    protected virtual bool RunsWhileEditing => false;

    internal bool HasStarted { get; set; }

    /// <summary>Raised to end every routine that was started before.</summary>
    internal int RoutineGeneration { get; private set; }

    private protected sealed override bool ReceivesCallbacks => RunsWhileEditing || !Host.Current.Options.Editing;

    /// <summary>Calls a method of this behaviour after so many scaled seconds, even if it is deactivated meanwhile.</summary>
    public void CallAfter(Action method, float seconds) => TimedCalls.Current.Add(this, method.Method.Name, method, seconds, 0f);

    /// <summary>As <see cref="CallAfter(Action, float)"/>, for a method whose name is data.</summary>
    public void CallAfter(string method, float seconds) =>
        TimedCalls.Current.Add(this, method, () => Messages.SendTo(this, method), seconds, 0f);

    public void CallRepeating(Action method, float firstAfter, float every) =>
        TimedCalls.Current.Add(this, method.Method.Name, method, firstAfter, every);

    /// <summary>Drops the pending calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) => TimedCalls.Current.Cancel(this, method);

    public bool IsCallPending(string? method = null) => TimedCalls.Current.IsPending(this, method);

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest as the waits pass. Deactivating the object ends the routine.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Current.Start(this, steps);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Runs once before the first frame, so it sees fields that were set just after the object was made.</summary>
    protected virtual void Started() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Frame() { }

    protected virtual void LateFrame() { }

    /// <summary>Runs after the frame has been drawn.</summary>
    protected virtual void EndOfFrame() { }

    /// <summary>Another scene has been built. Reaches kept behaviours as well as the scene's own, before their start.</summary>
    protected virtual void SceneLoaded() { }

    protected virtual void FocusChanged(bool focused) { }

    /// <summary>The host has suspended or resumed the game.</summary>
    protected virtual void PauseChanged(bool paused) { }

    /// <summary>The game is closing; the disable and destroy callbacks follow.</summary>
    protected virtual void Quitting() { }

    /// <summary>The reset hook: fills in references when an author adds the tool or resets it.</summary>
    public virtual void ResetFields() { }

    /// <summary>What an author's reset does: the public fields go back to those of a new behaviour, and the reset hook runs.</summary>
    public void Reset()
    {
        object fresh = Activator.CreateInstance(GetType())!;
        foreach (FieldInfo field in GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.IsInitOnly)
                field.SetValue(this, field.GetValue(fresh));
        }

        ResetFields();
    }

    private protected sealed override void RunningChanged() => SceneGraph.Current.Schedule.RunningChanged(this);

    private protected sealed override void Deactivated() => StopRoutines();

    internal void Receive(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Started: Started(); break;
                case Callback.PhysicsStep: PhysicsStep(); break;
                case Callback.Frame: Frame(); break;
                case Callback.LateFrame: LateFrame(); break;
                case Callback.EndOfFrame: EndOfFrame(); break;
                case Callback.SceneLoaded: SceneLoaded(); break;
                case Callback.FocusChanged: FocusChanged(flag); break;
                case Callback.PauseChanged: PauseChanged(flag); break;
                case Callback.Quitting: Quitting(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
