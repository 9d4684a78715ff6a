/*
 * Keeps media records and finds the first one of a kind through the shared Find, which returns
 * null when there is none. Derived records inherit both the lookup and the repair.
 */
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>A list of media records.</summary>
public class TazmoResponseResourceInfoList : TazmoResponseResourceInfo.InterfaceResourceInfo
{
    public List<TazmoResponseResourceInfo> resources = [];

    public override string ToString() => $"resources: {resources?.Count ?? 0}";

    public virtual TazmoResponseResourceInfo? GetResource(TazmoResourceType resource_type, bool logTargetTypeError) =>
        TazmoResponseResourceInfo.Find(resources, resource_type, logTargetTypeError);

    public virtual void CheckAndFixNullError()
    {
        try
        {
            // An explicit null in the JSON replaces the initial empty list, so it is put back here
            // for code that walks the list.
            resources ??= [];
        }
        catch (NullReferenceException exception)
        {
            TazmoDebug.LogError($"\n({this})\n -> CheckAndFixNullError  Exception :\n({exception.Message})");
        }
    }
}
