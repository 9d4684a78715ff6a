namespace Kerbside.Game.Catalogue;

/// <summary>
/// The table of one folder of <see cref="GameResources"/>: its own handles, made on first use and never loaded by that, and the
/// list of every handle in and below it, made on the first request for it.
/// </summary>
public sealed class ResourceFolder(Func<IResourceHandle[]> entries, Func<ResourceFolder[]> subfolders)
{
    private IReadOnlyList<IResourceHandle>? resources;
    private List<IResourceHandle>? recursiveLookupCache;

    /// <summary>The folder's own handles, in table order; the same list on every call.</summary>
    public IReadOnlyList<IResourceHandle> Resources => resources ??= ResourceHandles.ReadOnly(entries());

    public THandle Entry<THandle>(int position) where THandle : IResourceHandle => (THandle)Resources[position];

    public List<ResourceHandle<T>> OfKind<T>() where T : class => ResourceHandles.OfKind<T>(Resources);

    /// <summary>The folder's own handles, then those of each subfolder in turn; the same list on every call.</summary>
    public List<IResourceHandle> Recursive()
    {
        if (recursiveLookupCache is null)
        {
            List<IResourceHandle> all = [.. Resources];
            foreach (ResourceFolder subfolder in subfolders())
                all.AddRange(subfolder.Recursive());
            recursiveLookupCache = all;
        }

        return recursiveLookupCache;
    }

    public List<ResourceHandle<T>> RecursiveOfKind<T>() where T : class => ResourceHandles.OfKind<T>(Recursive());

    public void UnloadAll() => ResourceHandles.UnloadAll(Resources);

    public void UnloadAllRecursive() => ResourceHandles.UnloadAll(Recursive());
}
