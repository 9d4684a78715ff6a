namespace Kerbside.Engine.Resources;

/// <summary>One resource of a <see cref="ContentLibrary"/>.</summary>
public sealed class ResourceEntry(string path, Type kind, Func<object> make)
{
    private readonly Lazy<object> value = new(make);

    public string Path => path;
    public Type Kind => kind;
    public object Value => value.Value;
}
