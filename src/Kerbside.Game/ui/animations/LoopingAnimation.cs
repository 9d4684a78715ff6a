namespace Kerbside.Game.UI.Animations;

/// <summary>Tweens one value of an element from its start, in real time and, unless told otherwise, without end.</summary>
public abstract class LoopingAnimation<TItem, TValue> : Behaviour where TItem : Component where TValue : struct
{
    public required TItem item;
    public TValue startValue, endValue;

    /// <summary>Waited once, with the start value showing.</summary>
    public float delay;

    public float duration = 1f;
    public Ease easeType;
    public int loopCount = Tween.Forever;
    public LoopType loopType;

    private Tween? running;

    /// <summary>What the tween belongs to. Starting and ending kill every tween of it.</summary>
    protected virtual Component Target => item;

    public void StartTween()
    {
        EndTween();
        Apply(startValue);
        running = TweenToEnd().Loops(loopCount, loopType).Ease(easeType).Delay(delay).RealTime().For(Target);
    }

    /// <summary>The element stays as the tween left it.</summary>
    public void EndTween() => Target.KillTweens();

    protected abstract void Apply(TValue value);

    protected abstract Tween TweenToEnd();

    protected override void Started() => StartTween();

    protected override void Destroyed() => running?.Kill();
}
