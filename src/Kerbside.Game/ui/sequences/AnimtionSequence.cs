/*
 * Plays the steps one after another in a routine of its own, starting a step's elements together
 * and waiting until the last has ended. Show and Hide differ only in the order of steps and the
 * routine asked of each element.
 */
namespace Kerbside.Game.UI.Sequences;

/// <summary>Shows elements step by step, those of one step together, and hides them in reverse. It waits in scaled time.</summary>
public sealed class AnimtionSequence : Behaviour
{
    public List<AnimSequenceItems> animSequenceItem = [];

    public bool isInProcess { get; private set; }

    public void Show(Action? _callBack = null) => Play(animSequenceItem, item => item.Show(), _callBack);

    /// <summary>
    /// Enumerable.Reverse leaves the list as it is; the list's own Reverse would turn it round in
    /// place.
    /// </summary>
    public void Hide(Action? _callBack = null) => Play(Enumerable.Reverse(animSequenceItem), item => item.Hide(), _callBack);

    public void TestHide() => Hide();

    public void Over() => isInProcess = false;

    private void Play(IEnumerable<AnimSequenceItems> steps, Func<AnimSequenceItem, IEnumerable<Wait>> play, Action? callBack)
    {
        isInProcess = true;
        StartRoutine(InTurn([.. steps], play, callBack));
    }

    private IEnumerable<Wait> InTurn(AnimSequenceItems[] steps, Func<AnimSequenceItem, IEnumerable<Wait>> play, Action? callBack)
    {
        foreach (AnimSequenceItems step in steps)
        {
            Routine[] together = [.. step.animSequenceItem.Where(item => item.IsAlive()).Select(item => StartRoutine(play(item)))];
            if (together.Length > 0)
                yield return Wait.Until(() => !Array.Exists(together, routine => routine.IsRunning));
        }

        // Cleared before the callback, so that a callback which starts another run leaves the flag
        // set.
        Over();
        callBack?.Invoke();
    }
}
