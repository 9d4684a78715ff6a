using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// The views' wishes for games, granted once the games are in; a view whose object is gone is forgotten.
public sealed partial class TazmoSystemManagers
{
    public bool HasReachUnTazmoListEnd() => unTazmoGamesCurrentPage == -1;

    public bool NeedLoadMore(int currentCount, int targetIndex, int targetCount) =>
        !HasReachUnTazmoListEnd() && currentCount < targetIndex + targetCount;

    public GetGameInfoRequest GetTazmoGameInfos(SceneElement? item, Action<List<TazmoResponseGameInfoAndResource>?> callback)
    {
        var request = new GetGameInfoRequest { item = item, callback = callback, targetIndex = 0 };
        cacheGetTazmoGameInfosCallbacks.Add(request);
        InvokeTazmoGameInfosCallback();
        return request;
    }

    public GetGameInfoRequest GetUnTazmoGameInfos(SceneElement? item, Action<List<TazmoResponseGameInfoAndResource>?> callback, int startIndex)
    {
        var request = new GetGameInfoRequest { item = item, callback = callback, targetIndex = startIndex };
        cacheGetUnTazmoGameInfosCallbacks.Add(request);
        InvokeUnTazmoGameInfosCallback();
        if (!ServerConnector.inActioning && unTazmoGamesPageElementCount > 0 && unTazmoGames.Count < startIndex + unTazmoGamesPageElementCount
            && !HasReachUnTazmoListEnd())
            RequestUnTazmoListFromServer();
        return request;
    }

    public void InvokeTazmoGameInfosCallback()
    {
        if (tazmoGames.Count == 0)
            return;

        foreach (GetGameInfoRequest request in cacheGetTazmoGameInfosCallbacks.ToArray())
        {
            if (!request.item.IsAlive())
            {
                cacheGetTazmoGameInfosCallbacks.Remove(request);
                continue;
            }

            if (request.callback is { } callback)
            {
                request.state = TazmoResourceInfoLoaderState.Success;
                request.callback = null;
                Report(() => callback([.. tazmoGames]), "Invoke TazmoGameInfosCallback Error:");
            }
        }

        cacheGetTazmoGameInfosCallbacks.RemoveAll(static request => request.isDone);
    }

    public void InvokeUnTazmoGameInfosCallback()
    {
        if (unTazmoGames.Count == 0 && !HasReachUnTazmoListEnd())
            return;

        foreach (GetGameInfoRequest request in cacheGetUnTazmoGameInfosCallbacks.ToArray())
        {
            if (!request.item.IsAlive())
            {
                cacheGetUnTazmoGameInfosCallbacks.Remove(request);
                continue;
            }

            int size = unTazmoGamesPageElementCount;
            if (request.targetIndex < 0 || size <= 0 || request.callback is not { } callback
                || (unTazmoGames.Count < request.targetIndex + size && !HasReachUnTazmoListEnd()))
                continue;

            request.state = TazmoResourceInfoLoaderState.Success;
            request.callback = null;
            int start = Math.Min(request.targetIndex, unTazmoGames.Count);
            int count = Math.Min(size, unTazmoGames.Count - start);
            bool last = start + count >= unTazmoGames.Count && HasReachUnTazmoListEnd();
            Report(() =>
            {
                callback(unTazmoGames.GetRange(start, count));
                if (last)
                    callback(null);
            }, "Invoke UnTazmoGameInfosCallBack Error:");
        }

        cacheGetUnTazmoGameInfosCallbacks.RemoveAll(static request => request.isDone);
    }

    private static void Report(Action action, string error)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            TazmoDebug.LogError(error + exception.Message);
        }
    }
}
