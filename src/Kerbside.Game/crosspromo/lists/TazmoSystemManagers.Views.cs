using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// The views' wishes for games, which the view requests keep and grant.
public sealed partial class TazmoSystemManagers
{
    private readonly TazmoViewRequests viewRequests;

    public List<GetGameInfoRequest> cacheGetTazmoGameInfosCallbacks
    {
        get => viewRequests.cacheGetTazmoGameInfosCallbacks;
        set => viewRequests.cacheGetTazmoGameInfosCallbacks = value;
    }

    public List<GetGameInfoRequest> cacheGetUnTazmoGameInfosCallbacks
    {
        get => viewRequests.cacheGetUnTazmoGameInfosCallbacks;
        set => viewRequests.cacheGetUnTazmoGameInfosCallbacks = value;
    }

    public bool HasReachUnTazmoListEnd() => unTazmoGamesCurrentPage == -1;

    public bool NeedLoadMore(int currentCount, int targetIndex, int targetCount) =>
        !HasReachUnTazmoListEnd() && currentCount < targetIndex + targetCount;

    public GetGameInfoRequest GetTazmoGameInfos(SceneElement? item, Action<List<TazmoResponseGameInfoAndResource>?> callback) =>
        viewRequests.GetTazmoGameInfos(item, callback);

    public GetGameInfoRequest GetUnTazmoGameInfos(SceneElement? item, Action<List<TazmoResponseGameInfoAndResource>?> callback, int startIndex) =>
        viewRequests.GetUnTazmoGameInfos(item, callback, startIndex);

    public void InvokeTazmoGameInfosCallback() => viewRequests.InvokeTazmoGameInfosCallback();

    public void InvokeUnTazmoGameInfosCallback() => viewRequests.InvokeUnTazmoGameInfosCallback();
}
