using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// The media records of the games that stand in for installed featured games.
public sealed partial class TazmoSystemManagers
{
    public void RequestAdditionResourceFromServer(List<TazmoResponseGameInfoAndResource> games)
    {
        TazmoDebug.PrintMessage("RequestAdditionResourceFromServer:");
        if (!enableTazmo)
        {
            RequestAdditionResourceFail(TazmoDebug.HasDisableTazmo);
            return;
        }

        List<TazmoRequestBodyGameIDResourceType> entries = games.ConvertAll(game => new TazmoRequestBodyGameIDResourceType(game.game_id,
            JsonCustom.EnumIntToString(tazmoListResourceTypes)));
        StartRoutine(ServerConnector.RequestGameTazmoResources(RequestAdditionResourceSuccess, RequestAdditionResourceFail, entries));
    }

    public void RequestAdditionResourceSuccess(TazmoResponseBodyTazmoResources answer)
    {
        try
        {
            TazmoDebug.PrintMessage("RequestAdditionResourceSuccess: result count " + answer.results.Count + " old Tazmo Game Count " + tazmoGames.Count);
            foreach (TazmoResponseGameIDResource result in answer.results)
                TakeReplacement(result);
            FreshResourceReadyGameList(true);
            InvokeTazmoGameInfosCallback();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            TazmoDebug.LogError("RequestAdditionResourceSuccess exception:" + exception.Message);
        }
    }

    /// <summary>The candidates go back to the front of the other games; the installed ones wait for the next page.</summary>
    public void RequestAdditionResourceFail(string text)
    {
        TazmoDebug.LogError("RequestAdditionResourceFail:" + text);
        unTazmoGames.InsertRange(0, tazmoGames_Addition);
        tazmoGames_Addition.Clear();
    }

    private void TakeReplacement(TazmoResponseGameIDResource result)
    {
        try
        {
            int index = FindGameInfoListIndex(tazmoGames_Addition, result.game_id);
            if (index < 0)
            {
                TazmoDebug.LogError("Unknown Addition Game Id:" + result.game_id);
                return;
            }

            TazmoResponseGameInfoAndResource candidate = tazmoGames_Addition[index];
            if (Array.TrueForAll(tazmoListReplaceRequireResourceTypes, type => result.GetResource(type, true) is not null))
            {
                candidate.resources = [.. result.resources];
                tazmoGames.Add(candidate);
                string installed = index < tazmoGames_Installed.Count ? tazmoGames_Installed[index].ToString() : "";
                TazmoDebug.PrintMessage("Replace Tazmo Success :" + installed + " with :" + candidate);
            }
            else
            {
                TazmoDebug.LogError("Replace Tazmo Fail, Un Contain Tazmo Resource Type return back to unTazmo " + candidate.name);
                unTazmoGames.Add(candidate);
            }

            tazmoGames_Addition.RemoveAt(index);
            if (index < tazmoGames_Installed.Count)
                tazmoGames_Installed.RemoveAt(index);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            TazmoDebug.LogError("Error Deal Addition Game Id:" + result?.game_id + "->" + exception.Message);
        }
    }
}
