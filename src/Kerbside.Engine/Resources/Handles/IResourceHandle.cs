namespace Kerbside.Engine.Resources;

/// <summary>A named way to one resource of the registry, which loads it only when asked.</summary>
public interface IResourceHandle
{
    Type Kind { get; }
    string Name { get; }

    /// <summary>The key that the resource is registered under.</summary>
    string Path { get; }

    /// <summary>The resource, or null with a warning when the registry has none of this kind at the path.</summary>
    object? Load();

    void Unload();
}
