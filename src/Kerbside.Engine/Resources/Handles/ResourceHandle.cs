namespace Kerbside.Engine.Resources;

/// <summary>The handle of one resource of kind <typeparamref name="T"/>.</summary>
public class ResourceHandle<T>(string name, string path) : IResourceHandle where T : class
{
    // What was loaded belongs to the content of the game that loaded it; a later game with other content loads its own.
    private (ContentLibrary Content, T Asset)? held;

    public Type Kind => typeof(T);
    public string Name => name;
    public string Path => path;

    public bool IsLoaded => HeldAsset is not null;

    /// <summary>The loaded resource, or null before it is loaded.</summary>
    public T? Asset => HeldAsset;

    private static ContentLibrary Content => Host.Current.Options.Content;

    private T? HeldAsset => held is var (content, asset) && content == Content ? asset : null;

    public static implicit operator T?(ResourceHandle<T> handle) => handle.Load();

    public T? Load()
    {
        if (HeldAsset is T asset)
            return asset;

        if (Resource.Load<T>(path) is not T loaded)
        {
            Log.Warning($"There is no {typeof(T).Name} \"{path}\" to load.");
            return null;
        }

        held = (Content, loaded);
        return loaded;
    }

    /// <summary>A routine that loads the resource on the next frame and hands it over.</summary>
    public IEnumerable<Wait> LoadAsync(Action<T?> loaded)
    {
        yield return Wait.NextFrame;
        loaded(Load());
    }

    /// <summary>
    /// Drops the resource, and lets the registry drop it too unless it is a template: a template only describes the objects made
    /// from it, so there is nothing to free.
    /// </summary>
    public void Unload()
    {
        if (!IsLoaded)
            return;

        held = null;
        if (typeof(T) != typeof(Template))
            Resource.Unload<T>(path);
    }

    object? IResourceHandle.Load() => Load();

    public override string ToString() => $"{typeof(T).Name} \"{path}\"";
}
