/*
 * Fetches the server's broadcasts and picks which to show next. The request needs the country and
 * language set first; its answer goes to RequestTazmoBroadcastsSuccess, which stores it, removes
 * unwanted entries and sorts the rest. GetTazmoBroadcastInfo then filters that stored list on each
 * call and steps round it from the broadcast on show.
 */
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// The server's notices in the player's language, sorted, without those about this game or installed games, shown in turn.
public sealed partial class TazmoSystemManagers
{
    /// <summary>
    /// Scratch space of GetTazmoBroadcastInfo, shared by every call and refilled each time, so its
    /// content means nothing outside that method.
    /// </summary>
    private static readonly List<TazmoResponseBroadcastInfo> tempBroadcastReadyList = [];

    private TazmoResponseBodyGameBroadcasts? _tazmoBroadcasts = new();

    public TazmoResponseBodyGameBroadcasts? tazmoBroadcasts
    {
        get => _tazmoBroadcasts;
        set => _tazmoBroadcasts = value;
    }

    public void RequestTazmoBroadcastsFromServer()
    {
        TazmoDebug.PrintMessage($"RequestTazmoBroadcastsFromServer. hasSetCountryAndLang({hasSetCountryAndLang}). ");
        if (!hasSetCountryAndLang)
        {
            TazmoDebug.LogError("Require  Call  SetCountryAndLang Method to set require infos. before call RequestTazmoBroadcastsFromServer");
            return;
        }

        StartRoutine(ServerConnector.RequestGameBroadcastList(tazmoFlag.game_id, lang, RequestTazmoBroadcastsSuccess, RequestTazmoBroadcastsFail));
    }

    public void RequestTazmoBroadcastsFail(string text) => TazmoDebug.LogError("RequestTazmoBroadcastsFail:" + text);

    public void RequestTazmoBroadcastsSuccess(TazmoResponseBodyGameBroadcasts answer)
    {
        TazmoDebug.PrintMessage("RequestTazmoBroadcastsSuccess:" + answer);
        // Stored before the culling, because CullInstallBroadcastGame works on tazmoBroadcasts and
        // not on the argument. Both lead to the same list, so the sort below sees what is left.
        tazmoBroadcasts = answer;
        answer.result.RemoveAll(broadcast =>
        {
            // A broadcast with type_bool off, or whose game has no id, is never taken for this
            // game and stays.
            bool own = broadcast.type_bool && !string.IsNullOrEmpty(broadcast.game?.game_id) && broadcast.game.game_id == tazmoFlag.game_id;
            if (own)
                TazmoDebug.LogWarning("Cull target Broadcast Game is current runing game:" + broadcast.game);
            return own;
        });
        CullInstallBroadcastGame();
        // Lowest sort first; List.Sort is not stable, so broadcasts with equal values may come in
        // any order.
        answer.result.Sort(static (a, b) => a.sort.CompareTo(b.sort));
        // The broadcast returned is not used; the call still asks GetResourceLoader about the
        // media of media-only broadcasts.
        GetTazmoBroadcastInfo(null, null);
    }

    public void CullInstallBroadcastGame()
    {
        // Without an answer, or with cullInstalledGames off, the list stays as it is.
        if (!cullInstalledGames || tazmoBroadcasts?.result is not { } broadcasts)
            return;

        broadcasts.RemoveAll(broadcast =>
        {
            bool installed = broadcast.type_bool && broadcast.game is { } game && IsInstalled(game);
            if (installed)
                TazmoDebug.LogWarning("Cull installed Broadcast Game " + broadcast.game);
            return installed;
        });
    }

    /// <summary>The broadcast after the one on show among those that can be shown now; a media-only one waits for its picture or video.</summary>
    public TazmoResponseBroadcastInfo? GetTazmoBroadcastInfo(TazmoResponseBroadcastInfo? preShowItem, TazmoBroadcastType[]? displayTypes)
    {
        if (tazmoBroadcasts is null)
        {
            TazmoDebug.LogError("error: null tazmoBroadcasts");
            return null;
        }

        if (tazmoBroadcasts.result is null)
        {
            TazmoDebug.LogError("error: null tazmoBroadcasts.result");
            return null;
        }

        tempBroadcastReadyList.Clear();
        // With the flag off the ready list stays empty and the result is null.
        if (tazmoBroadcasts.ExplainedValueFlag)
        {
            foreach (TazmoResponseBroadcastInfo broadcast in tazmoBroadcasts.result)
            {
                TazmoBroadcastType kind = broadcast.CheckBroadcastType();
                // The kind is tested before the media, so loaders are asked for only when a
                // media-only broadcast passes the display types.
                if (TazmoResponseBroadcastInfo.CheckContainInDisplayTypes(displayTypes, kind) && (kind != TazmoBroadcastType.MediaOnly || IsMediaIn(broadcast)))
                    tempBroadcastReadyList.Add(broadcast);
            }
        }

        // A single ready broadcast is returned even when it is the one already on show; none gives
        // null.
        if (tempBroadcastReadyList.Count <= 1)
            return tempBroadcastReadyList.FirstOrDefault();

        // A broadcast no longer ready gives -1, as null does, and the turn starts at the first.
        // With three ready and the last on show, (2 + 1) % 3 = 0 leads back to the first.
        int shown = preShowItem is null ? -1 : tempBroadcastReadyList.IndexOf(preShowItem);
        return shown < 0 ? tempBroadcastReadyList[0] : tempBroadcastReadyList[(shown + 1) % tempBroadcastReadyList.Count];
    }

    /// <summary>
    /// One finished medium is enough; the video's loader is asked for only when the picture is not
    /// in.
    /// </summary>
    private bool IsMediaIn(TazmoResponseBroadcastInfo broadcast) =>
        GetResourceLoader(true, broadcast.imageResourceInfo) is { state: TazmoResourceInfoLoaderState.Success }
        || GetResourceLoader(true, broadcast.videoResourceInfo) is { state: TazmoResourceInfoLoaderState.Success };
}
