namespace Kerbside.Engine.Resources;

/// <summary>One resource of a <see cref="ContentLibrary"/>, made when it is first asked for and kept until it is unloaded.</summary>
public sealed class ResourceEntry(string path, Type kind, Func<object> make)
{
    // Games on several threads share one library, so making and unloading are done under a lock.
    private readonly Lock gate = new();
    private volatile object? value;

    public string Path => path;
    public Type Kind => kind;
    public bool IsMade => value is not null;

    public object Value => value ?? Make();

    /// <summary>Lets the resource go; the next use makes it afresh.</summary>
    public void Unload()
    {
        lock (gate)
            value = null;
    }

    private object Make()
    {
        lock (gate)
            return value ??= make();
    }
}
