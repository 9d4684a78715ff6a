namespace Kerbside.Engine.Resources;

/// <summary>Looks resources up in the running game's content.</summary>
public static class Resource
{
    private static ContentLibrary Content => Host.Current.Options.Content;

    public static T? Load<T>(string path) where T : class => (T?)Content.FindEntry<T>(path)?.Value;

    /// <summary>As <see cref="Load{T}"/>, for a resource whose absence is a fault in the content.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public static bool Exists<T>(string path) where T : class => Content.FindEntry<T>(path) is not null;

    /// <summary>Drops the resource that was made for a path, so that the next load makes it again. Those who hold it keep it.</summary>
    public static void Unload<T>(string path) where T : class => Content.FindEntry<T>(path)?.Unload();

    /// <summary>Makes an instance of the template at a path that the content is bound to have.</summary>
    public static SceneObject Instantiate(string path, SceneElement? parent = null) => Require<Template>(path).Instantiate(parent);
}
