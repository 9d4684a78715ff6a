/*
 * Pairs each server call with its path, a typed body and two callbacks, and passes them to
 * ConnectAPI, whose Wait sequence goes back to the caller. The Request methods ask for data and
 * have response types of their own, while the Send methods report events and share
 * TazmoResponseBodyBaseMessage. Events with a common body go through the SendTazmoEvent overloads
 * or InnerEvent. These methods are not iterators, so a body, with any device id in it, is built at
 * the call and not when the sequence is walked.
 */
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Protocol;

// Every request of the library, by its path. Only the switches and the pages of the other games ask for single flight.
public static partial class ServerConnector
{
    /// <summary>
    /// The paths carry no host and no query. SignConnectUrl starts its query with a question mark,
    /// so a path that already had one would not fit it.
    /// </summary>
    public const string getGameTazmoFlagAPI = "/game/promote/enable";
    public const string getTazmoGameListAPI = "/game/promote/active/list";
    public const string getUnTazmoGameListAPI = "/game/promote/inactive/list";
    public const string getGameResourceListAPI = "/game/resource/list";
    public const string getGameBroadcastListApi = "/game/broadcast";
    public const string sendResourceDisplayedEventApi = "/statistic/resource/show";
    public const string sendResourceClickEventApi = "/statistic/resource/click";
    public const string sendGameStartEventApi = "/statistic/game/start";
    public const string sendGameInstalledEventApi = "/statistic/game/install";
    public const string sendGameInnerInstallOtherEventApi = "/statistic/game/innerinstall";
    public const string sendGameInnerFirstClickEventApi = "/statistic/game/innerfirstclick";
    public const string sendGameInnerEachClickEventApi = "/statistic/game/inneratclick";
    public const string sendBroadcastDisplayedEventApi = "/statistic/game/broadcast/show";
    public const string sendGameFavoriteTagEventApi = "/statistic/game/favorite";

    public static IEnumerable<Wait> RequestGameTazmoFlag(string bundle, TazmoPlatformType platform,
        Action<TazmoResponseBodyTazmoFlag>? success, Action<string>? fail) =>
        ConnectAPI(getGameTazmoFlagAPI, new TazmoRequestBodyGameKey(bundle, platform), success, fail, checkActioning: true);

    public static IEnumerable<Wait> RequestTazmoGameList(string bundle, TazmoPlatformType platform,
        Action<TazmoResponseBodyOnTazmoGames>? success, Action<string>? fail, TazmoResourceType[]? resource_type) =>
        ConnectAPI(getTazmoGameListAPI, new TazmoRequestBodyResourceType(bundle, platform, resource_type), success, fail, checkActioning: false);

    /// <summary>
    /// One call asks for one page. The number goes into the body as given, without a range check
    /// here, so the caller keeps count and decides when to stop.
    /// </summary>
    public static IEnumerable<Wait> RequestUnTazmoGameList(string bundle, TazmoPlatformType platform, int page,
        Action<TazmoResponseBodyUnTazmoGames>? success, Action<string>? fail, TazmoResourceType[]? resource_type) =>
        ConnectAPI(getUnTazmoGameListAPI, new TazmoRequestBodyResourceTypeAndPage(bundle, platform, page, resource_type), success, fail,
            checkActioning: true);

    /// <summary>
    /// The whole list goes into one body, so the resources of several games take one request.
    /// </summary>
    public static IEnumerable<Wait> RequestGameTazmoResources(Action<TazmoResponseBodyTazmoResources>? success, Action<string>? fail,
        List<TazmoRequestBodyGameIDResourceType> game_ids) =>
        ConnectAPI(getGameResourceListAPI, new TazmoRequestBodyGameResourceList(game_ids), success, fail, checkActioning: false);

    public static IEnumerable<Wait> RequestGameBroadcastList(string gameId, string lang, Action<TazmoResponseBodyGameBroadcasts>? success,
        Action<string>? fail) =>
        ConnectAPI(getGameBroadcastListApi, new TazmoRequestBodyGameBroadcast(gameId, lang), success, fail, checkActioning: false);

    /// <summary>
    /// Takes an array, so several displays can be reported together; SendTazmoEvent adds the device
    /// id, which the caller does not pass.
    /// </summary>
    public static IEnumerable<Wait> SendDisplayedEvenst(Action<TazmoResponseBodyBaseMessage>? success, Action<string>? fail,
        TazmoEventBodyTazmoIDs[] tazmoIds) =>
        SendTazmoEvent(sendResourceDisplayedEventApi, success, fail, checkActioning: false, tazmoIds);

    /// <summary>
    /// Builds the same body as a display, so the path alone marks these ids as clicks.
    /// </summary>
    public static IEnumerable<Wait> SendClickEvenst(Action<TazmoResponseBodyBaseMessage>? success, Action<string>? fail,
        TazmoEventBodyTazmoIDs[] tazmoIds) =>
        SendTazmoEvent(sendResourceClickEventApi, success, fail, checkActioning: false, tazmoIds);

    /// <summary>
    /// Uses the overload without promotion ids, so the start is tied to the game by bundle and
    /// platform and to the device by Device.Id.
    /// </summary>
    public static IEnumerable<Wait> SendGameStartEvent(string bundle, TazmoPlatformType platform, Action<TazmoResponseBodyBaseMessage>? success,
        Action<string>? fail) =>
        SendTazmoEvent(sendGameStartEventApi, bundle, platform, success, fail, checkActioning: false);

    /// <summary>
    /// Names the game by id and not by bundle and platform as the start event does, so the id has
    /// to be known before an install can be reported.
    /// </summary>
    public static IEnumerable<Wait> SendGameInstalledEvent(string game_id, string country, string lang,
        Action<TazmoResponseBodyBaseMessage>? success, Action<string>? fail) =>
        ConnectAPI(sendGameInstalledEventApi, new TazmoEventBodyGameInstallStart(game_id, country, lang), success, fail, checkActioning: false);

    public static IEnumerable<Wait> SendGameInnerInstallOtherEvent(string game_id, string tazmo_account_id, string tazmo_game_id,
        string tazmo_broadcast_id, Action<TazmoResponseBodyBaseMessage>? success, Action<string>? fail) =>
        InnerEvent(sendGameInnerInstallOtherEventApi, game_id, tazmo_account_id, tazmo_game_id, tazmo_broadcast_id, success, fail);

    /// <summary>
    /// Nothing here tests that the click is the first. The caller decides that, for which
    /// InnerInstallOtherRecordData has the flag hasSendInnerFirstClick; a second call builds a
    /// second request.
    /// </summary>
    public static IEnumerable<Wait> SendGameInnerFirstClickEvent(string game_id, string tazmo_account_id, string tazmo_game_id,
        string tazmo_broadcast_id, Action<TazmoResponseBodyBaseMessage>? success, Action<string>? fail) =>
        InnerEvent(sendGameInnerFirstClickEventApi, game_id, tazmo_account_id, tazmo_game_id, tazmo_broadcast_id, success, fail);

    public static IEnumerable<Wait> SendGameInnerEachClickEvent(string game_id, string tazmo_account_id, string tazmo_game_id,
        string tazmo_broadcast_id, Action<TazmoResponseBodyBaseMessage>? success, Action<string>? fail) =>
        InnerEvent(sendGameInnerEachClickEventApi, game_id, tazmo_account_id, tazmo_game_id, tazmo_broadcast_id, success, fail);

    /// <summary>
    /// Takes a single broadcast per call, unlike the resource displays. The last argument is
    /// checkActioning.
    /// </summary>
    public static IEnumerable<Wait> SendBroadcastDisplayEvent(string game_Id, string tazmo_broadcast_id,
        Action<TazmoResponseBodyBaseMessage>? success, Action<string>? fail) =>
        ConnectAPI(sendBroadcastDisplayedEventApi, new TazmoEventBodyBroadcastDisplayIds(game_Id, tazmo_broadcast_id), success, fail, false);

    public static IEnumerable<Wait> SendGameFavoriteTagEventEvent(string game_id, List<string> tags, Action<TazmoResponseBodyBaseMessage>? success,
        Action<string>? fail) =>
        ConnectAPI(sendGameFavoriteTagEventApi, new TazmoEventBodyGameFavorite(game_id, tags), success, fail, checkActioning: false);

    /// <summary>
    /// Reads Device.Id here so that display and click reports carry it without their callers' help.
    /// An empty array is not held back and still goes to ConnectAPI.
    /// </summary>
    public static IEnumerable<Wait> SendTazmoEvent(string api, Action<TazmoResponseBodyBaseMessage>? success, Action<string>? fail,
        bool checkActioning, TazmoEventBodyTazmoIDs[] tazmoIds) =>
        ConnectAPI(api, new TazmoEventBodyDeviceAndTazmoIds(Device.Id, tazmoIds), success, fail, checkActioning);

    public static IEnumerable<Wait> SendTazmoEvent(string api, string bundle, TazmoPlatformType platform,
        Action<TazmoResponseBodyBaseMessage>? success, Action<string>? fail, bool checkActioning) =>
        ConnectAPI(api, new TazmoEventBodyClientDevice(bundle, platform, Device.Id), success, fail, checkActioning);

    /// <summary>
    /// The four ids are neighbouring strings, so a swapped pair compiles and reports the wrong ids.
    /// They enter the body unchanged: a record filled by ResetValues with a broadcast id brings an
    /// empty tazmo_account_id and tazmo_game_id.
    /// </summary>
    private static IEnumerable<Wait> InnerEvent(string api, string game_id, string tazmo_account_id, string tazmo_game_id,
        string tazmo_broadcast_id, Action<TazmoResponseBodyBaseMessage>? success, Action<string>? fail) =>
        ConnectAPI(api, new TazmoEventBodyGameInnerInstallClick(game_id, tazmo_account_id, tazmo_game_id, tazmo_broadcast_id), success, fail,
            checkActioning: false);
}
