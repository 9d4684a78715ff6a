using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

/// <summary>
/// One loader per media record, at most five downloads at once, the rest queued. A file in the cache is read instead of fetched,
/// failed downloads go back to the queue and are tried again after a pause, a few times at most, and finished kinds are marked for
/// the readiness refresh every ten seconds. The downloads run as routines of the manager, so that its reset stops them.
/// </summary>
public sealed partial class TazmoMediaQueue(TazmoSystemManagers manager)
{
    private static readonly object loaderListLockObj = new();

    public List<TazmoResourceInfoLoaderArray> items = [];
    public List<TazmoResourceInfoLoader> inRequestingInfoLoaderList = [];
    public List<TazmoResourceInfoLoader> waitingInfoLoaderList = [];
    public int maxResourceLoading = 5;
    public int failReconnectDelay = 10;

    /// <summary>Failures of one resource after which it is not tried again until the next start.</summary>
    public int maxResourceFailCount = 3;

    /// <summary>The lists fetched afresh for expired links since the start.</summary>
    public int expiredLinkResets;
    public string expireErrorCode = "403";
    public string expireErrorKeyWord = "<Expires>";
    public int maxExpiresResourceUrlCount;
    public List<TazmoResourceInfoLoader> expiresUrlInfoLoaderList = [];
    public List<TazmoResourceType> requireAutoFreshResourceTypes = [];
    public float autoFreshResourceTypeTimeInterval = 10f;
    public float autoFreshResourceTypeTimeLeft;
    public int maxVideoCacheResourceCount = 10;
    public int maxImageCacheResourceCount = 200;

    public TazmoResourceInfoLoader? GetResourceLoader(bool forceLoad, TazmoResponseResourceInfo? resourceInfo)
    {
        if (resourceInfo is null)
            return null;

        List<TazmoResourceInfoLoader> loaders = TazmoResourceInfoLoaderArray.GetLoaders(items, resourceInfo.resource_type);
        return GetResourceLoader(forceLoad, ref loaders, resourceInfo);
    }

    public TazmoResourceInfoLoader? GetResourceLoader(bool forceLoad, ref List<TazmoResourceInfoLoader> loaders, TazmoResponseResourceInfo? resourceInfo)
    {
        if (resourceInfo is null)
            return null;

        int index = TazmoResourceInfoLoader.IndexOf(loaders, resourceInfo);
        if (index >= 0)
        {
            TazmoResourceInfoLoader known = loaders[index];
            if (known.resourceInfo.md5 != resourceInfo.md5)
                known.ResetInfo(resourceInfo);
            StartLoadResourceDatas(known);
            return known;
        }

        if (!forceLoad)
            return null;

        var loader = new TazmoResourceInfoLoader(resourceInfo);
        loaders.Add(loader);
        StartLoadResourceDatas(loader);
        return loader;
    }

    public void StartLoadResourceDatas(TazmoResourceInfoLoader loader) => StartLoadResourceDatas(loader, 0f);

    /// <summary>A failed resource waits out <see cref="failReconnectDelay"/> since its failure, whoever asks, and then starts at once.</summary>
    public void StartLoadResourceDatas(TazmoResourceInfoLoader loader, float delay)
    {
        if (loader.state == TazmoResourceInfoLoaderState.Success || (loader.InRequesting && TazmoResourceInfoLoader.Contains(inRequestingInfoLoaderList, loader)))
            return;
        if (loader.state == TazmoResourceInfoLoaderState.Failed)
        {
            if (HasGivenUp(loader) || TazmoSystemManagers.NowTime < loader.failedAt + failReconnectDelay)
                return;
            delay = 0f;
        }

        if (maxResourceLoading <= 0 || inRequestingInfoLoaderList.Count < maxResourceLoading)
        {
            TazmoResourceInfoLoader.RemoveWithCheck(waitingInfoLoaderList, loader);
            TazmoResourceInfoLoader.AddWithCheck(inRequestingInfoLoaderList, loader);
            manager.StartRoutine(LoadResourceDatas(loader, delay));
        }
        else
        {
            loader.state = TazmoResourceInfoLoaderState.DelayInRequesting;
            TazmoResourceInfoLoader.AddWithCheck(waitingInfoLoaderList, loader);
        }
    }

    public void StartReLoadFailResourceDatas(TazmoResourceInfoLoader loader) => StartLoadResourceDatas(loader, failReconnectDelay);

    /// <summary>A resource that keeps failing would be fetched for ever, by every check of readiness and every card that shows it.</summary>
    private bool HasGivenUp(TazmoResourceInfoLoader loader)
    {
        if (loader.failCount < maxResourceFailCount)
            return false;

        if (!loader.gaveUp)
        {
            loader.gaveUp = true;
            TazmoDebug.LogWarning($"Gave up on {loader.resourceInfo.GetCacheFileName()} after {loader.failCount} failures, until the next start");
        }

        return true;
    }

    public void EndLoadResourceDatas(TazmoResourceInfoLoader loader)
    {
        if (loader.state is not (TazmoResourceInfoLoaderState.Success or TazmoResourceInfoLoaderState.Failed))
            return;

        lock (loaderListLockObj)
        {
            if (loader.state == TazmoResourceInfoLoaderState.Failed && !TazmoResourceInfoLoader.Contains(waitingInfoLoaderList, loader))
                waitingInfoLoaderList.Insert(0, loader);
            TazmoResourceInfoLoader.RemoveWithCheck(inRequestingInfoLoaderList, loader);
        }
    }

    public void StartLoadNextResourceDatas() => StartLoadNextResourceDatas(false);

    /// <summary>A failed loader at the front gives way to a fresh one behind it; with only failed ones waiting, none is started.</summary>
    public void StartLoadNextResourceDatas(bool reloadFail)
    {
        lock (loaderListLockObj)
        {
            if (waitingInfoLoaderList.Count == 0 || (maxResourceLoading > 0 && inRequestingInfoLoaderList.Count >= maxResourceLoading))
                return;

            TazmoResourceInfoLoader next = waitingInfoLoaderList[0];
            if (!reloadFail)
            {
                if (next.state == TazmoResourceInfoLoaderState.Failed && waitingInfoLoaderList.Count > 1
                    && waitingInfoLoaderList[1].state != TazmoResourceInfoLoaderState.Failed)
                {
                    waitingInfoLoaderList.RemoveAt(0);
                    waitingInfoLoaderList.Add(next);
                    next = waitingInfoLoaderList[0];
                }

                if (next.state == TazmoResourceInfoLoaderState.Failed)
                    return;
            }

            StartLoadResourceDatas(next);
        }
    }

    public bool CheckExpireResourceUrl(WebRequest request) =>
        request.Error.Contains(expireErrorCode, StringComparison.Ordinal) && request.Text.Contains(expireErrorKeyWord, StringComparison.Ordinal);

    /// <summary>
    /// Counts an expired link, and fetches the lists afresh at the limit: a few times until the next start, since a server whose links
    /// are always expired would otherwise have the lists fetched for ever. Gives whether it did.
    /// </summary>
    public bool AddExpireResourceUrl(TazmoResourceInfoLoader loader)
    {
        expiresUrlInfoLoaderList.Add(loader);
        if (expiresUrlInfoLoaderList.Count < maxExpiresResourceUrlCount)
            return false;

        if (expiredLinkResets >= maxResourceFailCount)
        {
            TazmoDebug.LogWarning($"The links stay expired after {expiredLinkResets} fresh lists; their media fail as they are");
            return false;
        }

        expiredLinkResets++;
        manager.Init(false);
        return true;
    }

    public void AddNewResourceLoad(TazmoResourceType resourceType)
    {
        if (!requireAutoFreshResourceTypes.Contains(resourceType))
            requireAutoFreshResourceTypes.Add(resourceType);
    }

    public void CheckAutoFreshResourceReadyGameList()
    {
        if (requireAutoFreshResourceTypes.Count == 0)
            return;

        if (autoFreshResourceTypeTimeLeft > 0f)
            autoFreshResourceTypeTimeLeft -= Clock.RealDelta;
        if (autoFreshResourceTypeTimeLeft <= 0f)
        {
            autoFreshResourceTypeTimeLeft = autoFreshResourceTypeTimeInterval;
            manager.FreshResourceReadyGameList(false);
        }
    }

    public void ClampCacheResourceCount() => TazmoCache.ClaimCachesDirFiles(maxVideoCacheResourceCount, maxImageCacheResourceCount);

    public void ClearLoaders(bool dropAll)
    {
        inRequestingInfoLoaderList.Clear();
        waitingInfoLoaderList.Clear();
        expiresUrlInfoLoaderList.Clear();
        if (dropAll)
            items.Clear();
        else
            items.ForEach(kind => kind.loaders.RemoveAll(loader => loader.state != TazmoResourceInfoLoaderState.Success && !HasGivenUp(loader)));
    }
}
