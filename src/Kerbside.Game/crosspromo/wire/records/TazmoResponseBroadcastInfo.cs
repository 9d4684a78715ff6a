/*
 * Holds one broadcast as received and derives from its raw texts what there is to show. FromUrl
 * turns the image and video addresses into media records, and CheckBroadcastType sorts the
 * broadcast by which of content, image and video are filled. Both keep their results, so the raw
 * fields must be complete before the first read: a later switch to another address is not noticed.
 */
using System.Text.Json.Serialization;
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Wire;

/// <summary>A short notice of the server: a text, a picture or a video, a link, and perhaps one of the maker's games.</summary>
public sealed class TazmoResponseBroadcastInfo
{
    public string id = "";
    public string content = "";
    public string image = "";
    public string video = "";
    public string link = "";
    public int sort;
    public string type = "";
    public TazmoResponseGameInfoAndResource? game;

    private TazmoResponseResourceInfo? imageResource, videoResource;
    private TazmoBroadcastType broadcastType;

    [JsonIgnore]
    public TazmoResponseResourceInfo? imageResourceInfo => FromUrl(ref imageResource, image, TazmoResourceType.BroadcastImage);

    [JsonIgnore]
    public TazmoResponseResourceInfo? videoResourceInfo => FromUrl(ref videoResource, video, TazmoResourceType.BroadcastVideo);

    /// <summary>The broadcast is about a game.</summary>
    [JsonIgnore]
    public bool type_bool => JsonCustom.StringForceToBool(type);

    public static bool CheckContainInDisplayTypes(TazmoBroadcastType[]? displayTypes, TazmoBroadcastType broadcastType)
    {
        // No list, an empty list or a None among the wanted kinds means that every broadcast fits.
        if (displayTypes is not { Length: > 0 } || displayTypes[0] == TazmoBroadcastType.None)
            return true;
        return Array.Exists(displayTypes, kind => kind == TazmoBroadcastType.None || kind == broadcastType);
    }

    public TazmoBroadcastType CheckBroadcastType()
    {
        // None also stands for "not worked out yet", so a broadcast with nothing to show is
        // examined again on each call.
        if (broadcastType != TazmoBroadcastType.None)
            return broadcastType;

        bool media = !string.IsNullOrEmpty(image) || !string.IsNullOrEmpty(video);
        return broadcastType = string.IsNullOrEmpty(content)
            ? media ? TazmoBroadcastType.MediaOnly : TazmoBroadcastType.None
            : media ? TazmoBroadcastType.TextAndMedia : TazmoBroadcastType.TextOnly;
    }

    public override string ToString() => $"broadcast:({id}), sort:({sort}), game:({game})";

    /// <summary>The name is the address's last part before any query; the id is the name without its extension.</summary>
    private static TazmoResponseResourceInfo? FromUrl(ref TazmoResponseResourceInfo? cached, string url, TazmoResourceType type)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        if (cached is { url.Length: > 0 })
            return cached;

        string name = url[(url.LastIndexOf('/') + 1)..].Split('?')[0];
        return cached = new TazmoResponseResourceInfo
        {
            url = url,
            resource_type = type,
            name = name,
            resource_id = Path.GetFileNameWithoutExtension(name),
        };
    }
}
