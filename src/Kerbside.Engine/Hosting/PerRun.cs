namespace Kerbside.Engine.Hosting;

/// <summary>
/// Static state that lasts for one run of the game: a new <see cref="Host"/> sees it fresh. A static reference to a scene object
/// needs none of this, since the object dies with its run.
/// </summary>
public sealed class PerRun<T>(Func<T> initial)
{
    private int run = -1;

    public T Value
    {
        get
        {
            if (run != Host.RunNumber)
                Value = initial();
            return field;
        }
        set => (field, run) = (value, Host.RunNumber);
    } = default!;
}
