using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>One picture or video of a game: where to fetch it, its digest, and the name that it is cached under.</summary>
public sealed class TazmoResponseResourceInfo
{
    public string resource_id = "";
    public TazmoResourceType resource_type;
    public string name = "";
    public string size = "";
    public string md5 = "";
    public string url = "";

    /// <summary>What holds media records.</summary>
    public interface InterfaceResourceInfo
    {
        TazmoResponseResourceInfo? GetResource(TazmoResourceType resource_type, bool logTargetTypeError);
    }

    /// <summary>
    /// The kind's number, "_", the id and the extension of the name; the name alone when there is no id. Empty when there is no
    /// name, or when the name would not be a plain file of the cache: it could come from anybody who answers in the server's place.
    /// </summary>
    public string GetCacheFileName()
    {
        if (string.IsNullOrEmpty(name))
            return "";

        int dot = name.LastIndexOf('.');
        string fileName = !string.IsNullOrEmpty(resource_id) && dot >= 0
            ? ((int)resource_type).ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + resource_id + name[dot..]
            : name;
        return TazmoCache.IsPlainFileName(fileName) ? fileName : "";
    }

    public override string ToString() => $"({resource_id},{resource_type},{url})";

    public string Info() => $"({name},{size},{resource_type},{GetCacheFileName()},{url})";

    internal static TazmoResponseResourceInfo? Find(List<TazmoResponseResourceInfo>? resources, TazmoResourceType type, bool logTargetTypeError)
    {
        if (resources is not { Count: > 0 })
        {
            TazmoDebug.PrintMessage(" Empty Resource List, Require " + type);
            return null;
        }

        TazmoResponseResourceInfo? found = resources.Find(resource => resource?.resource_type == type);
        if (found is null && logTargetTypeError)
            TazmoDebug.PrintMessage(" Not Find Target Resource type " + type);
        return found;
    }
}
