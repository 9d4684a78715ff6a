/*
 * Groups loaders by media kind in a plain list searched from the front, and adds an empty group
 * the first time a kind is asked for.
 */
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Cache;

/// <summary>The loaders of one media kind.</summary>
public sealed class TazmoResourceInfoLoaderArray
{
    public TazmoResourceType resourceType;
    public List<TazmoResourceInfoLoader> loaders = [];

    /// <summary>
    /// Returns the group's own list, so loaders added by the caller are found by the next call.
    /// </summary>
    public static List<TazmoResourceInfoLoader> GetLoaders(List<TazmoResourceInfoLoaderArray> list, TazmoResourceType resourceType)
    {
        TazmoResourceInfoLoaderArray? entry = list.Find(entry => entry.resourceType == resourceType);
        if (entry is null)
            list.Add(entry = new TazmoResourceInfoLoaderArray { resourceType = resourceType });
        return entry.loaders;
    }
}
