using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// The featured games, and the others page by page. An installed featured game is replaced by one of the others once the server has
// sent that game's media records.
public sealed partial class TazmoSystemManagers
{
    public TazmoResourceType[] tazmoListResourceTypes = [];
    public TazmoResourceType[] tazmoListReplaceRequireResourceTypes = [];
    public TazmoResourceType[] unTazmoResourceTypes = [TazmoResourceType.Icon];
    public TazmoResponseBodyOnTazmoGames tazmoGamesInfo = new();
    public List<TazmoResponseGameInfoAndResource> tazmoGames = [];
    public List<TazmoResponseGameInfoAndResource> tazmoInterstitialGames = [];
    public List<TazmoResponseGameInfoAndResource> tazmoFullScreenInterstitialGames = [];
    public List<TazmoResponseGameInfoAndResource> tazmoVideoGames = [];
    public List<TazmoResponseGameInfoAndResource> tazmoGames_Installed = [];
    public List<TazmoResponseGameInfoAndResource> tazmoGames_Addition = [];
    public int unTazmoGamesCurrentPage = 1;
    public int unTazmoGamesPageElementCount = -1;
    public List<TazmoResponseGameInfoAndResource> unTazmoGames = [];

    public int tazmoGamesCount => enableTazmo ? tazmoGames.Count : 0;
    public bool hasLoadTazmoGameList => tazmoGamesCount > 0;

    public void RequestTazmoListFromServer()
    {
        TazmoDebug.PrintMessage("RequestTazmoListFromServer:");
        if (!enableTazmo)
            RequestTazmoListFail(TazmoDebug.HasDisableTazmo);
        else
            StartRoutine(ServerConnector.RequestTazmoGameList(bundle, platform, RequestTazmoListSuccess, RequestTazmoListFail, tazmoListResourceTypes));
    }

    public void RequestTazmoListFail(string text)
    {
        TazmoDebug.LogError("RequestTazmoListFail:" + text);
        if (!enableTazmo || hasRetryRequestTazmoList)
            return;

        hasRetryRequestTazmoList = true;
        TazmoDebug.PrintMessage("Retry RequestTazmoListFromServer");
        RequestTazmoListFromServer();
    }

    public void RequestTazmoListSuccess(TazmoResponseBodyOnTazmoGames answer)
    {
        try
        {
            tazmoGamesInfo = answer;
            tazmoGames.Clear();
            tazmoGames_Installed.Clear();
            int count = answer.SetTazmoGameList(tazmoGames);
            TazmoDebug.PrintMessage("RequestTazmoListSuccess:" + answer + ", game count:" + count);
            if (cullInstalledGames)
            {
                tazmoGames_Installed.AddRange(tazmoGames.FindAll(IsInstalled));
                tazmoGames.RemoveAll(tazmoGames_Installed.Contains);
            }

            List<TazmoResponseGameInfoAndResource> marked = tazmoGames.FindAll(static game => game.interstitial);
            tazmoInterstitialGames = marked.Count > 0 ? marked : [.. tazmoGames];
            tazmoFullScreenInterstitialGames = [.. tazmoInterstitialGames];
            tazmoVideoGames = [.. tazmoInterstitialGames];
            CullUnMatchResourceTypesGameList(tazmoInterstitialGames, tazmoInterstitialResourceTypes);
            CullUnMatchResourceTypesGameList(tazmoFullScreenInterstitialGames, tazmoFullScreenInterstitialResourceTypes);
            CullUnMatchResourceTypesGameList(tazmoVideoGames, tazmoVideoResourceTypes);

            tazmoBannerResourceReadyGames.Clear();
            tazmoInterstitialResourceReadyGames.Clear();
            tazmoFullScreenInterstitialResourceReadyGames.Clear();
            tazmoVideoResourceReadyGames.Clear();
            FreshResourceReadyGameList(true);
            RequestUnTazmoListFromServer();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            TazmoDebug.LogError("Callback Excute Error:" + exception.Message);
        }
    }

    public void RequestUnTazmoListFromServer()
    {
        TazmoDebug.PrintMessage("RequestUnTazmoListFromServer : target Page " + unTazmoGamesCurrentPage);
        if (!enableTazmo)
            RequestUnTazmoListFail(TazmoDebug.HasDisableTazmo);
        else if (unTazmoGamesCurrentPage == -1)
            RequestUnTazmoListFail(TazmoDebug.HasReachTheEnd);
        else
            StartRoutine(ServerConnector.RequestUnTazmoGameList(bundle, platform, unTazmoGamesCurrentPage, RequestUnTazmoListSuccess,
                RequestUnTazmoListFail, unTazmoResourceTypes));
    }

    public void RequestUnTazmoListFail(string text) => TazmoDebug.LogError("RequestUnTazmoListFail:" + text);

    public void RequestUnTazmoListSuccess(TazmoResponseBodyUnTazmoGames answer)
    {
        try
        {
            List<TazmoResponseGameInfoAndResource> page = [.. answer.games ?? []];
            TazmoDebug.PrintMessage("GetUnTazmoListSuccess:" + answer + ", current page :" + unTazmoGamesCurrentPage + ", game Count :" + page.Count);
            if (page.Count == 0)
            {
                TazmoDebug.PrintMessage("RequestUnTazmoListSuccess Reach End page :" + unTazmoGamesCurrentPage);
                unTazmoGamesCurrentPage = -1;
            }
            else
            {
                TakePage(page);
            }

            InvokeUnTazmoGameInfosCallback();
            offerWall?.CheckUpdateErrorRewardValue();
            if (page.Count == 0 || cacheGetUnTazmoGameInfosCallbacks.Count > 0)
                RequestUnTazmoListFromServer();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            TazmoDebug.LogError("RequestUnTazmoListSuccess Error:" + exception.Message);
        }
    }

    private void TakePage(List<TazmoResponseGameInfoAndResource> page)
    {
        unTazmoGamesCurrentPage++;
        if (unTazmoGamesPageElementCount <= 0)
            unTazmoGamesPageElementCount = page.Count;
        CullUnMatchResourceTypesGameList(page, unTazmoResourceTypes);
        if (cullInstalledGames)
            page.RemoveAll(IsInstalled);

        if (tazmoGames_Installed.Count > tazmoGames_Addition.Count && page.Count > 0)
        {
            List<TazmoResponseGameInfoAndResource> candidates = TakeReplacements(page);
            if (candidates.Count == 0)
                InvokeTazmoGameInfosCallback();
            else
                RequestAdditionResourceFromServer(candidates);
        }
        else
        {
            InvokeTazmoGameInfosCallback();
        }

        unTazmoGames.AddRange(page);
    }

    /// <summary>Pairs the first games of a page with the installed featured games that still wait, and takes them out of the page.</summary>
    private List<TazmoResponseGameInfoAndResource> TakeReplacements(List<TazmoResponseGameInfoAndResource> page)
    {
        int waiting = tazmoGames_Addition.Count;
        List<TazmoResponseGameInfoAndResource> candidates = [];
        List<int> taken = [];
        for (int index = 0; waiting + index < tazmoGames_Installed.Count && index < page.Count; index++)
        {
            TazmoResponseGameInfoAndResource game = page[index];
            try
            {
                if (!cullInstalledGames || IsInstalled(game))
                    continue;
                TazmoDebug.PrintMessage("Replace Tazmo Target :" + tazmoGames_Installed[waiting + index] + " with :" + game);
                tazmoGames_Addition.Add(game);
                candidates.Add(game);
                taken.Add(index);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                TazmoDebug.LogError("Deal Addition Game Error At " + game?.name + ", Error:" + exception.Message);
            }
        }

        for (int index = taken.Count - 1; index >= 0; index--)
            page.RemoveAt(taken[index]);
        return candidates;
    }
}
