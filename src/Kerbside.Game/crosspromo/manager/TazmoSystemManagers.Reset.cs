using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Store;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// The reset, and the request for the switches that starts everything else.
public sealed partial class TazmoSystemManagers
{
    /// <summary>
    /// Stops every request and download at once, without calling back, and starts over: from the switches when clearing all. With no
    /// server set, which is the default, nothing is asked: the switches stay as they are when every request fails, and the cache is still
    /// trimmed, since files of earlier runs may be there.
    /// </summary>
    public void Init(bool forceClearAll)
    {
        bool offline = ServerConnector.address.Length == 0;
        StopRoutines();
        if (forceClearAll)
            ClampCacheResourceCount();
        TazmoPlatform.ClearCacheInstalledInfos();
        requireAutoFreshResourceTypes.Clear();
        autoFreshResourceTypeTimeLeft = autoFreshResourceTypeTimeInterval;
        DestroyDisplayItems();
        retryActionRecord.Clear();
        if (forceClearAll)
            (tazmoFlag, hasRetryRequestTazmoFlag, expiredLinkResets) = (new TazmoResponseBodyTazmoFlag(), false, 0);

        ClearGameLists();
        if (forceClearAll)
            tazmoBroadcasts = new TazmoResponseBodyGameBroadcasts();
        ClearLoaders(forceClearAll);
        ClearBannerState();
        ClearStatistics();

        if (offline)
            TazmoDebug.PrintMessage("No promotion server is set, so promotion stays off");
        else if (forceClearAll)
            RequestTazmoFlagFromServer();
        else
        {
            RequestTazmoListFromServer();
            RequestTazmoBroadcastsFromServer();
        }
    }

    public void RequestTazmoFlagFromServer()
    {
        TazmoDebug.PrintMessage("RequestTazmoFlagFromServer:");
        StartRoutine(ServerConnector.RequestGameTazmoFlag(bundle, platform, RequestTazmoFlagSuccess, RequestTazmoFlagFail));
    }

    public void RequestTazmoFlagSuccess(TazmoResponseBodyTazmoFlag flag)
    {
        TazmoDebug.PrintMessage("RequestTazmoFlagSuccess:" + flag);
        tazmoFlag = flag;
        SendGameStartEventToServer();
        SendGameInstalledEventToServer();
        RequestTazmoListFromServer();
        RequestTazmoBroadcastsFromServer();
    }

    /// <summary>One retry at once, unless the server said that this game is unknown to it.</summary>
    public void RequestTazmoFlagFail(string failInfo)
    {
        TazmoDebug.LogError("RequestTazmoFlagFail:" + failInfo);
        if (hasRetryRequestTazmoFlag)
            return;

        hasRetryRequestTazmoFlag = true;
        if (!string.IsNullOrEmpty(failInfo) && failInfo.Contains("code") && failInfo.Contains("2001"))
            return;

        TazmoDebug.PrintMessage("Retry RequestTazmoFlagFromServer");
        RequestTazmoFlagFromServer();
    }

    private void ClearGameLists()
    {
        hasRetryRequestTazmoList = false;
        tazmoGamesInfo = new TazmoResponseBodyOnTazmoGames();
        foreach (List<TazmoResponseGameInfoAndResource> list in (List<TazmoResponseGameInfoAndResource>[])[
            tazmoGames, tazmoBannerResourceReadyGames, tazmoInterstitialGames, tazmoInterstitialResourceReadyGames,
            tazmoFullScreenInterstitialGames, tazmoFullScreenInterstitialResourceReadyGames, tazmoVideoGames, tazmoVideoResourceReadyGames,
            tazmoGames_Installed, tazmoGames_Addition, unTazmoGames])
            list.Clear();
        unSpeicalItemResourceReadyInfoList.ForEach(static group => group.resourceReadyGames.Clear());
        (unTazmoGamesCurrentPage, unTazmoGamesPageElementCount) = (1, -1);
    }
}
