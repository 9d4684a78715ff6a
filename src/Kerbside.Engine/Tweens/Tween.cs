namespace Kerbside.Engine.Tweens;

/// <summary>
/// A change spread over time. It plays from the moment it is made, in scaled time and easing out unless told otherwise, and reads
/// its start value when its delay has passed. It goes, without callbacks, when it is killed or its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private Ease ease;
    private KeyedCurve? curve;
    private float delay;
    private int loops = 1;
    private LoopType loopType;
    private Action? started, updated, completed;
    private double elapsed;
    private bool hasBegun, isComplete, isKilled;

    private protected Tween(float seconds, Ease ease)
    {
        (Seconds, this.ease) = (MathF.Max(seconds, 0f), ease);
        TweenSystem.Current.Playing.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !isComplete && !isKilled && targetElement is not { IsDestroyed: true };

    internal object? Target { get; private set; }

    /// <summary>The target where it is a part of a scene, which every step of every playing tween asks about.</summary>
    private SceneElement? targetElement;
    internal string? Name { get; private set; }
    internal bool InRealTime { get; private set; }

    /// <summary>The delay and every loop; an endless tween counts one loop.</summary>
    internal float FullSeconds => delay + Seconds * Math.Max(loops, 1);

    private protected float Seconds { get; set; }
    private protected bool IsRelative { get; private set; }
    private protected bool IsKilled => isKilled;

    public Tween Ease(Ease value)
    {
        (ease, curve) = (value, null);
        return this;
    }

    /// <summary>Eases along a curve, stretched so that its last key falls on the tween's end. An empty curve is ignored.</summary>
    public Tween Ease(KeyedCurve value)
    {
        curve = value.Keys.Count > 0 ? value : null;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = MathF.Max(seconds, 0f);
        return this;
    }

    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <summary>Runs whatever the time scale.</summary>
    public Tween RealTime(bool realTime = true)
    {
        InRealTime = realTime;
        return this;
    }

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween Relative(bool relative = true)
    {
        IsRelative = relative;
        return this;
    }

    /// <summary>Names what the tween belongs to: it can be killed by it, and goes with it.</summary>
    public Tween For(object target)
    {
        (Target, targetElement) = (target, target as SceneElement);
        return this;
    }

    public Tween Id(string id)
    {
        Name = id;
        return this;
    }

    public Tween OnStart(Action? callback)
    {
        started = callback;
        return this;
    }

    public Tween OnUpdate(Action? callback)
    {
        updated = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed = callback;
        return this;
    }

    public void Kill() => isKilled = true;

    /// <summary>Jumps to the end at once, end callback included. A tween that never ends is left as it is.</summary>
    public void Complete()
    {
        if (IsActive && loops > 0)
            Seek(FullSeconds);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Shows the tween as it is so long after it was made. A sequence that loops also seeks backwards.</summary>
    internal void Seek(double time)
    {
        elapsed = time;
        double position = time - delay + Clock.Tolerance;
        bool atEnd = loops > 0 && position >= (double)Seconds * loops;
        if (isKilled || targetElement is { IsDestroyed: true } || (position < 0 && !hasBegun) || (atEnd && isComplete))
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            Guard.Run(started, Target);
        }

        ShowAt(Math.Max(time - delay, 0), atEnd);
        if (isKilled)
            return;

        isComplete = atEnd;
        Guard.Run(updated, Target);
        if (atEnd && !isKilled)
            Guard.Run(completed, Target);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at an eased weight, 0 at the start and 1 at the end, in one of the loops.</summary>
    private protected abstract void Show(float weight, int restarts);

    private void ShowAt(double position, bool atEnd)
    {
        int loop = atEnd ? loops - 1 : Seconds > 0f ? (int)(position / Seconds) : 0;
        float t = atEnd || Seconds == 0f ? 1f : (float)(position / Seconds - loop);
        if (loopType == LoopType.Yoyo && loop % 2 == 1)
            t = 1f - t;

        float weight = curve?.Evaluate(t * curve.Keys[^1].Time) ?? ease.Evaluate(t);
        Show(loopType == LoopType.Incremental ? weight + loop : weight, loopType == LoopType.Restart ? loop : 0);
    }
}
