namespace Kerbside.Engine.Resources;

/// <summary>Work on lists of handles.</summary>
public static class ResourceHandles
{
    /// <summary>A new list of the handles of exactly that kind, in their order; a related kind does not count.</summary>
    public static List<ResourceHandle<T>> OfKind<T>(IEnumerable<IResourceHandle> handles) where T : class =>
        [.. handles.Where(handle => handle.Kind == typeof(T)).Cast<ResourceHandle<T>>()];

    public static void UnloadAll(IEnumerable<IResourceHandle> handles)
    {
        foreach (IResourceHandle handle in handles)
            handle.Unload();
    }

    public static IReadOnlyList<IResourceHandle> ReadOnly(IResourceHandle[] handles) => Array.AsReadOnly(handles);
}
