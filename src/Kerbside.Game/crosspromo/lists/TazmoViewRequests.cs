using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

/// <summary>The views' wishes for games, granted once the games are in; a view whose object is gone is forgotten.</summary>
public sealed class TazmoViewRequests(TazmoSystemManagers manager)
{
    public List<GetGameInfoRequest> cacheGetTazmoGameInfosCallbacks = [];
    public List<GetGameInfoRequest> cacheGetUnTazmoGameInfosCallbacks = [];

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
        if (!ServerConnector.inActioning && manager.unTazmoGamesPageElementCount > 0
            && manager.unTazmoGames.Count < startIndex + manager.unTazmoGamesPageElementCount && !manager.HasReachUnTazmoListEnd())
            manager.RequestUnTazmoListFromServer();
        return request;
    }

    public void InvokeTazmoGameInfosCallback()
    {
        if (manager.tazmoGames.Count == 0)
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
                Report(() => callback([.. manager.tazmoGames]), "Invoke TazmoGameInfosCallback Error:");
            }
        }

        cacheGetTazmoGameInfosCallbacks.RemoveAll(static request => request.isDone);
    }

    public void InvokeUnTazmoGameInfosCallback()
    {
        if (manager.unTazmoGames.Count == 0 && !manager.HasReachUnTazmoListEnd())
            return;

        foreach (GetGameInfoRequest request in cacheGetUnTazmoGameInfosCallbacks.ToArray())
        {
            if (!request.item.IsAlive())
            {
                cacheGetUnTazmoGameInfosCallbacks.Remove(request);
                continue;
            }

            int size = manager.unTazmoGamesPageElementCount;
            if (request.targetIndex < 0 || size <= 0 || request.callback is not { } callback
                || (manager.unTazmoGames.Count < request.targetIndex + size && !manager.HasReachUnTazmoListEnd()))
                continue;

            request.state = TazmoResourceInfoLoaderState.Success;
            request.callback = null;
            int start = Math.Min(request.targetIndex, manager.unTazmoGames.Count);
            int count = Math.Min(size, manager.unTazmoGames.Count - start);
            bool last = start + count >= manager.unTazmoGames.Count && manager.HasReachUnTazmoListEnd();
            Report(() =>
            {
                callback(manager.unTazmoGames.GetRange(start, count));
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

    /// <summary>The reset drops every waiting wish without granting it.</summary>
    public void Clear()
    {
        cacheGetTazmoGameInfosCallbacks.Clear();
        cacheGetUnTazmoGameInfosCallbacks.Clear();
    }
}
