/*
 * Joins the store page fields with the game's media and tags and answers lookups in them.
 * CheckAndFixNullError has to run before GetTagIds, which needs a tag list, while GetResource
 * copes with a null or empty list through the shared Find.
 */
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>A promoted game with its pictures, videos and tags: the game record of every list.</summary>
public sealed class TazmoResponseGameInfoAndResource : TazmoResponseGameInfo, TazmoResponseResourceInfo.InterfaceResourceInfo
{
    public List<TazmoResponseResourceInfo> resources = [];
    public List<TazmoResponseGameTagInfo> tags = [];

    public List<string> GetTagIds() => tags.ConvertAll(static tag => tag.tag_id);

    public TazmoResponseResourceInfo? GetResource(TazmoResourceType resource_type, bool logTargetTypeError) =>
        TazmoResponseResourceInfo.Find(resources, resource_type, logTargetTypeError);

    public void CheckAndFixNullError()
    {
        try
        {
            // Only the escaped ampersand is turned back; other escapes stay as received.
            if (!string.IsNullOrEmpty(name) && name.Contains("&amp;"))
                name = name.Replace("&amp;", "&");
            // The field initialisers do not help when the JSON holds an explicit null, which
            // overwrites them.
            resources ??= [];
            tags ??= [];
        }
        catch (NullReferenceException exception)
        {
            TazmoDebug.LogError(" CheckAndFixNullError " + name + " Exception " + exception.Message);
        }
    }

    public override string ToString() => $"{base.ToString()}, resourceCount:({resources?.Count ?? 0}), tagCount:({tags?.Count ?? 0})";
}
