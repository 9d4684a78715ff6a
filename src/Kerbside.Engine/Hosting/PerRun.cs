namespace Kerbside.Engine.Hosting;

/// <summary>
/// Static state that lasts for one run of the game: a new <see cref="Host"/> sees it fresh. A static reference to a scene object
/// needs none of this, since the object dies with its run.
/// </summary>
public sealed class PerRun<T>(Func<T> initial)
{
    private int run = -1;

    /// <summary>The value has been asked for, or set, in this run.</summary>
    public bool IsMade => run == Host.RunNumber;

    public T Value
    {
        get
        {
            if (!IsMade)
                Value = initial();
            return field;
        }
        set => (field, run) = (value, Host.RunNumber);
    } = default!;
}
