using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Kerbside.Dev.Promotion;

/// <summary>The stand-in's invented games, pages and broadcasts, as the answers of each path.</summary>
public sealed class PromoCatalogue
{
    /// <summary>
    /// Sent both with the switches and inside broadcast b0, so the two must stay the same.
    /// </summary>
    public const string OwnGameId = "1";
    public const int PageSize = 3;
    /// <summary>
    /// Must match the name that GameMedia forms from the first featured id, 101, or BrokenIcon
    /// would touch no record.
    /// </summary>
    public const string BrokenIconName = "icon-101.png";

    /// <summary>
    /// Names go out as written here, "&amp;amp;" included; GameMedia turns that back into "&amp;"
    /// for the painted title alone.
    /// </summary>
    private static readonly (string Id, string Name, string Package, SKColor Colour)[] Featured =
    [
        ("101", "Harbour Ferry", "com.example.ferry", new SKColor(0x2f, 0x80, 0xed)),
        ("102", "Tram Town", "com.example.tram", new SKColor(0x27, 0xae, 0x60)),
        ("103", "Night Taxi &amp; Co", "com.example.taxi", new SKColor(0xeb, 0x57, 0x57)),
    ];

    private static readonly string[] Others = ["Cargo Rail", "Cable Car", "Snow Plough", "Rickshaw Run", "Airport Shuttle"];

    private readonly PromoMedia media;
    /// <summary>
    /// Called whenever an address is written, which first happens inside the constructor, so it
    /// must already give an answer by then.
    /// </summary>
    private readonly Func<string> mediaAddress;
    private readonly bool hasVideo;

    public PromoCatalogue(PromoMedia media, Func<string> mediaAddress)
    {
        (this.media, this.mediaAddress) = (media, mediaAddress);
        // Comes before the first Answer, because GameMedia lists the clip only when this is true.
        hasVideo = media.Video("clip.mp4");

        // Painted now, so that the first answers come as quickly as the later ones.
        Answer("/game/promote/active/list", null);
        Answer("/game/broadcast", null);
        // The division rounds up: five games at three a page give (5 + 2) / 3 = 2 pages. The
        // returned arrays are dropped, and what stays is the painted icons.
        for (int page = 1; page <= (Others.Length + PageSize - 1) / PageSize; page++)
            Page(page);
    }

    /// <summary>Bytes that are no picture, which the server sends in place of its pictures while they are broken.</summary>
    public static readonly byte[] BrokenPicture = "this is not a picture at all"u8.ToArray();

    /// <summary>
    /// Alters the id and the name in each record, while the address keeps the plain file name and
    /// so still leads to the stored file.
    /// </summary>
    public bool HostileNames { get; set; }

    /// <summary>Every game comes with its icon alone, as a server may send a game whose other pictures are not made yet.</summary>
    public bool IconsOnly { get; set; }

    /// <summary>The server's switch for the more-games page as an interstitial; while it is off the house interstitials show instead.</summary>
    public bool MoreGamesPage { get; set; } = true;

    /// <summary>The records' digests match the broken bytes, so that they pass the check and fail only as pictures.</summary>
    public bool BrokenPictures { get; set; }

    /// <summary>As <see cref="BrokenPictures"/>, for the first game's icon alone.</summary>
    public bool BrokenIcon { get; set; }

    public static string StorePage(string package) => $"https://store.example.com/store/apps/details?id={package}&hl=en";

    /// <summary>The answer to a path, or null for a path that the server does not know.</summary>
    public JsonObject? Answer(string path, JsonNode? body) => path switch
    {
        "/game/promote/enable" => Flag(),
        "/game/promote/active/list" => Ok(new JsonObject { ["special_games"] = new JsonArray([.. Featured.Select(Game)]) }),
        "/game/promote/inactive/list" => Ok(new JsonObject { ["games"] = Page(int.TryParse((string?)body?["page"], out int page) ? page : 1) }),
        "/game/resource/list" => Ok(new JsonObject { ["results"] = Resources(body) }),
        "/game/broadcast" => Ok(new JsonObject { ["result"] = Broadcasts() }),
        _ when path.StartsWith("/statistic/", StringComparison.Ordinal) => Ok([]),
        _ => null,
    };

    /// <summary>
    /// Writes into the object it is given and returns that same one, so each call needs an object
    /// of its own. An empty one gives an answer of these two fields alone.
    /// </summary>
    private static JsonObject Ok(JsonObject answer)
    {
        answer["code"] = "0000";
        answer["msg"] = "ok";
        return answer;
    }

    /// <summary>
    /// The switches come in several forms: a JSON true, "on" or "off", "1" and an empty string. The
    /// positions are an array written as a string, not a JSON array.
    /// </summary>
    private JsonObject Flag() => Ok(new JsonObject
    {
        ["enable_promote_other"] = true,
        ["enable_cash_ad_banner"] = "off",
        ["enable_cash_ad_interstitial"] = "on",
        ["enable_cash_ad_rewardedvideo"] = "1",
        ["enable_offerwall"] = "on",
        ["enable_moregame_interstitial"] = MoreGamesPage ? "on" : "off",
        ["enable_rewardad_interstitial"] = "",
        ["enable_interstitial_pos"] = "[1, 2, 3, 4, 5, 6]",
        ["account_id"] = "7",
        ["game_id"] = OwnGameId,
        ["account_url"] = "https://store.example.com/store/apps/developer?id=Example+Games",
        ["game_url"] = StorePage("com.example.kerbside"),
    });

    /// <summary>
    /// The index is the place in the featured list and sets the made-up figures: the second game,
    /// index 1, gets 100 gtoken, a rating of 4.4 and a count of "1,210".
    /// </summary>
    private JsonObject Game((string Id, string Name, string Package, SKColor Colour) game, int index) => new()
    {
        ["game_id"] = game.Id,
        ["name"] = game.Name,
        ["url"] = StorePage(game.Package),
        ["interstitial"] = "1",
        ["price"] = "",
        ["gtoken"] = ((index + 1) * 50).ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["gtoken_desc"] = "Install and play, then come back for your coins",
        ["install"] = "100,000 - 500,000",
        ["rating_value"] = 4.1 + index * 0.3,
        ["rating_count"] = "1,2" + index + "0",
        ["tags"] = new JsonArray(new JsonObject { ["tag_id"] = "t" + index, ["name"] = "driving" }),
        ["resources"] = GameMedia(game.Id, game.Name, game.Colour),
    };

    /// <summary>
    /// Resource ids are the game's id with a digit added, so game 101 has 1011 for its icon and
    /// 1012 to 1014 for the rest.
    /// </summary>
    private JsonArray GameMedia(string id, string name, SKColor colour)
    {
        string title = name.Replace("&amp;", "&");
        // The picture is painted as an argument, before Record's body runs, so Record finds the
        // file in the store and can give its size.
        var resources = new JsonArray { Record(id + "1", 0, $"icon-{id}.png", media.Picture($"icon-{id}.png", title, colour, 256, 256)) };
        if (IconsOnly)
            return resources;

        resources.Add(Record(id + "2", 1, $"inter-{id}.png", media.Picture($"inter-{id}.png", title, colour, 640, 480)));
        resources.Add(Record(id + "3", 3, $"full-{id}.jpg", media.Picture($"full-{id}.jpg", title, colour, 720, 1280)));
        // The clip cannot be null here, since Video returns true only after it has stored the
        // file.
        if (hasVideo)
            resources.Add(Record(id + "4", 4, "clip.mp4", PromoMedia.Digest(media.File("clip.mp4")!)));
        return resources;
    }

    /// <summary>
    /// With BrokenPictures, each record but the video's (type 4) carries the digest of the broken
    /// bytes; with BrokenIcon, only the record for icon-101.png does. The size is "0" for a file
    /// that is not stored.
    /// </summary>
    private JsonObject Record(string id, int type, string file, string md5) => new()
    {
        ["resource_id"] = HostileNames ? "../../" + id : id,
        ["resource_type"] = type,
        ["name"] = HostileNames ? (type == 0 ? "../../../escaped.png" : "/tmp/" + file) : file,
        ["size"] = (media.File(file)?.Length ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["md5"] = (BrokenPictures && type != 4) || (BrokenIcon && file == BrokenIconName) ? PromoMedia.Digest(BrokenPicture) : md5,
        ["url"] = mediaAddress() + "/media/" + file,
    };

    /// <summary>
    /// Pages count from 1. Page 2 covers indexes 3 and 4, cut short by the list's end; page 3 would
    /// start at 6 and page 0 at -3, and both give an empty array, not an error.
    /// </summary>
    private JsonArray Page(int page)
    {
        var games = new JsonArray();
        for (int index = (page - 1) * PageSize; index >= 0 && index < Math.Min(page * PageSize, Others.Length); index++)
        {
            string id = (201 + index).ToString(System.Globalization.CultureInfo.InvariantCulture);
            games.Add(new JsonObject
            {
                ["game_id"] = id,
                ["name"] = Others[index],
                ["url"] = StorePage("com.example.other" + index),
                ["resources"] = new JsonArray(Record(id + "1", 0, $"icon-{id}.png",
                    media.Picture($"icon-{id}.png", Others[index], new SKColor(0x9b, 0x51, 0xe0), 256, 256))),
            });
        }

        return games;
    }

    /// <summary>
    /// Answers for whatever ids are asked, known or not, and gives an empty array when the body has
    /// none. The store goes by file name, so id 101 gets the featured pictures painted at the
    /// start, not this title and colour.
    /// </summary>
    private JsonArray Resources(JsonNode? body)
    {
        var results = new JsonArray();
        foreach (JsonNode? entry in body?["game_ids"]?.AsArray() ?? [])
        {
            string id = (string?)entry?["game_id"] ?? "";
            results.Add(new JsonObject
            {
                ["game_id"] = id,
                ["resources"] = GameMedia(id, "Game " + id, new SKColor(0xf2, 0x99, 0x4a)),
            });
        }

        return results;
    }

    /// <summary>
    /// The entries stand out of their "sort" order and differ in their fields: b3 has no picture,
    /// b2 no content, and the game in b0 no address.
    /// </summary>
    private JsonArray Broadcasts() =>
    [
        new JsonObject { ["id"] = "b3", ["content"] = "Double coins on every route this weekend!", ["sort"] = 3, ["type"] = "0" },
        new JsonObject
        {
            ["id"] = "b1", ["content"] = "Tram Town is out now", ["sort"] = 1, ["type"] = "1",
            ["image"] = mediaAddress() + "/media/cast-b1.png?v=2", ["link"] = StorePage("com.example.tram"),
            ["game"] = JsonSerializer.SerializeToNode(new { game_id = "102", name = "Tram Town", url = StorePage("com.example.tram") }),
        },
        new JsonObject { ["id"] = "b2", ["sort"] = 2, ["type"] = "", ["image"] = mediaAddress() + "/media/" + CastPicture() },
        new JsonObject
        {
            ["id"] = "b0", ["content"] = "Kerbside itself", ["sort"] = 0, ["type"] = "true",
            ["game"] = JsonSerializer.SerializeToNode(new { game_id = OwnGameId, name = "Kerbside" }),
        },
    ];

    /// <summary>
    /// Paints the picture of b1 as well, which Broadcasts names by hand, so dropping this call
    /// would leave that address without a file.
    /// </summary>
    private string CastPicture()
    {
        media.Picture("cast-b1.png", "Tram Town", new SKColor(0x27, 0xae, 0x60), 640, 160);
        media.Picture("cast-b2.png", "Summer sale", new SKColor(0xf2, 0xc9, 0x4c), 640, 160);
        return "cast-b2.png";
    }
}
