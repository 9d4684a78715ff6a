using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo;

// The download of one media file. A cached copy whose digest no longer matches is deleted and fetched again, and an address from the
// server is fetched only when it is a web address: it must never make the game read a file of this machine.
public sealed partial class TazmoMediaQueue
{
    public IEnumerable<Wait> LoadResourceDatas(TazmoResourceInfoLoader loader, float delay)
    {
        if (delay > 0f)
        {
            loader.state = TazmoResourceInfoLoaderState.DelayInRequesting;
            yield return Wait.Seconds(delay);
        }

        loader.state = TazmoResourceInfoLoaderState.InRequesting;
        string cached = loader.GetCachesDirFilePath();
        if (cached.Length > 0)
        {
            WebRequest local = WebRequest.Get(new Uri(cached).AbsoluteUri);
            yield return local.Send();
            if (local.Error.Length == 0 && IsWhole(loader.resourceInfo, local.Data))
            {
                Finish(loader, local.Data);
                yield break;
            }

            TazmoDebug.LogWarning("The cached " + loader.resourceInfo.GetCacheFileName() + " is damaged or old, and is fetched again");
            TazmoCache.DeleteCachedFile(loader.resourceInfo.GetCacheFileName());
        }

        if (!IsWebAddress(loader.resourceInfo.url))
        {
            TazmoDebug.LogError("Refused the media address " + Web.Describe(loader.resourceInfo.url) + " of " + loader);
            Finish(loader, null);
            yield break;
        }

        WebRequest request = WebRequest.Get(loader.resourceInfo.url);
        yield return request.Send();
        Finish(loader, request.Error.Length == 0 ? request.Data : null, request.Error.Length > 0 && CheckExpireResourceUrl(request));
    }

    private static bool IsWhole(TazmoResponseResourceInfo record, byte[] data) =>
        data.Length > 0 && (string.IsNullOrEmpty(record.md5) || TazmoResourceInfoLoader.CheckMd5(data, record.md5));

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";

    /// <summary>After an expired link that brings a reset no successor starts: the reset would stop it at once.</summary>
    private void Finish(TazmoResourceInfoLoader loader, byte[]? data, bool expired = false)
    {
        loader.SetData(data);
        if (loader.state == TazmoResourceInfoLoaderState.Success)
            AddNewResourceLoad(loader.resourceInfo.resource_type);
        EndLoadResourceDatas(loader);
        if (!expired || !AddExpireResourceUrl(loader))
            StartLoadNextResourceDatas(false);
    }
}
