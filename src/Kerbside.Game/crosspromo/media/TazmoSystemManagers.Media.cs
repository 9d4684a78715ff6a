using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// The media of promoted games and broadcasts, which the media queue downloads and keeps.
public sealed partial class TazmoSystemManagers
{
    private readonly TazmoMediaQueue mediaQueue;

    public List<TazmoResourceInfoLoaderArray> items { get => mediaQueue.items; set => mediaQueue.items = value; }

    public List<TazmoResourceInfoLoader> inRequestingInfoLoaderList
    {
        get => mediaQueue.inRequestingInfoLoaderList;
        set => mediaQueue.inRequestingInfoLoaderList = value;
    }

    public List<TazmoResourceInfoLoader> waitingInfoLoaderList
    {
        get => mediaQueue.waitingInfoLoaderList;
        set => mediaQueue.waitingInfoLoaderList = value;
    }

    public int maxResourceLoading { get => mediaQueue.maxResourceLoading; set => mediaQueue.maxResourceLoading = value; }
    public int failReconnectDelay { get => mediaQueue.failReconnectDelay; set => mediaQueue.failReconnectDelay = value; }

    /// <summary>Failures of one resource after which it is not tried again until the next start.</summary>
    public int maxResourceFailCount { get => mediaQueue.maxResourceFailCount; set => mediaQueue.maxResourceFailCount = value; }

    /// <summary>The lists fetched afresh for expired links since the start.</summary>
    public int expiredLinkResets { get => mediaQueue.expiredLinkResets; set => mediaQueue.expiredLinkResets = value; }
    public string expireErrorCode { get => mediaQueue.expireErrorCode; set => mediaQueue.expireErrorCode = value; }
    public string expireErrorKeyWord { get => mediaQueue.expireErrorKeyWord; set => mediaQueue.expireErrorKeyWord = value; }

    public int maxExpiresResourceUrlCount
    {
        get => mediaQueue.maxExpiresResourceUrlCount;
        set => mediaQueue.maxExpiresResourceUrlCount = value;
    }

    public List<TazmoResourceInfoLoader> expiresUrlInfoLoaderList
    {
        get => mediaQueue.expiresUrlInfoLoaderList;
        set => mediaQueue.expiresUrlInfoLoaderList = value;
    }

    public List<TazmoResourceType> requireAutoFreshResourceTypes
    {
        get => mediaQueue.requireAutoFreshResourceTypes;
        set => mediaQueue.requireAutoFreshResourceTypes = value;
    }

    public float autoFreshResourceTypeTimeInterval
    {
        get => mediaQueue.autoFreshResourceTypeTimeInterval;
        set => mediaQueue.autoFreshResourceTypeTimeInterval = value;
    }

    public float autoFreshResourceTypeTimeLeft
    {
        get => mediaQueue.autoFreshResourceTypeTimeLeft;
        set => mediaQueue.autoFreshResourceTypeTimeLeft = value;
    }

    public int maxVideoCacheResourceCount
    {
        get => mediaQueue.maxVideoCacheResourceCount;
        set => mediaQueue.maxVideoCacheResourceCount = value;
    }

    public int maxImageCacheResourceCount
    {
        get => mediaQueue.maxImageCacheResourceCount;
        set => mediaQueue.maxImageCacheResourceCount = value;
    }

    public TazmoResourceInfoLoader? GetResourceLoader(bool forceLoad, TazmoResponseResourceInfo? resourceInfo) =>
        mediaQueue.GetResourceLoader(forceLoad, resourceInfo);

    public TazmoResourceInfoLoader? GetResourceLoader(bool forceLoad, ref List<TazmoResourceInfoLoader> loaders, TazmoResponseResourceInfo? resourceInfo) =>
        mediaQueue.GetResourceLoader(forceLoad, ref loaders, resourceInfo);

    public void StartLoadResourceDatas(TazmoResourceInfoLoader loader) => mediaQueue.StartLoadResourceDatas(loader);

    /// <summary>A failed resource waits out <see cref="failReconnectDelay"/> since its failure, whoever asks, and then starts at once.</summary>
    public void StartLoadResourceDatas(TazmoResourceInfoLoader loader, float delay) => mediaQueue.StartLoadResourceDatas(loader, delay);

    public void StartReLoadFailResourceDatas(TazmoResourceInfoLoader loader) => mediaQueue.StartReLoadFailResourceDatas(loader);

    public void EndLoadResourceDatas(TazmoResourceInfoLoader loader) => mediaQueue.EndLoadResourceDatas(loader);

    public void StartLoadNextResourceDatas() => StartLoadNextResourceDatas(false);

    /// <summary>A failed loader at the front gives way to a fresh one behind it; with only failed ones waiting, none is started.</summary>
    public void StartLoadNextResourceDatas(bool reloadFail) => mediaQueue.StartLoadNextResourceDatas(reloadFail);

    public bool CheckExpireResourceUrl(WebRequest request) => mediaQueue.CheckExpireResourceUrl(request);

    /// <summary>
    /// Counts an expired link, and fetches the lists afresh at the limit: a few times until the next start, since a server whose links
    /// are always expired would otherwise have the lists fetched for ever. Gives whether it did.
    /// </summary>
    public bool AddExpireResourceUrl(TazmoResourceInfoLoader loader) => mediaQueue.AddExpireResourceUrl(loader);

    public void AddNewResourceLoad(TazmoResourceType resourceType) => mediaQueue.AddNewResourceLoad(resourceType);

    public void CheckAutoFreshResourceReadyGameList() => mediaQueue.CheckAutoFreshResourceReadyGameList();

    public void ClampCacheResourceCount() => mediaQueue.ClampCacheResourceCount();

    private void ClearLoaders(bool dropAll) => mediaQueue.ClearLoaders(dropAll);
}
