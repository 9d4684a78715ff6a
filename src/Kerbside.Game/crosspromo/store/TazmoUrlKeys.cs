/*
 * Recognises a store address as an app or publisher page, cuts the id out of it, and rebuilds the
 * address for the browser or for the store app. GetTazmoUrlKeys picks the row of one platform from
 * a list that Rows fills on first use. On that row, GetTargetId tries the headers in a fixed order
 * through ContainHeaderAndTrim, and CheckTargetUrl joins a start, a header and the id it found. An
 * address that no header fits passes through unchanged.
 */
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Store;

public static partial class TazmoPlatform
{
    /// <summary>How one store writes the addresses of its apps and publishers.</summary>
    public sealed class TazmoUrlKeys
    {
        private static readonly PerRun<List<TazmoUrlKeys>> Keys = new(() => []);

        private TazmoPlatformType platformType;
        public string appUrlIdHeader = "";
        public string publisherUrlIdHeader = "";
        public string publisherBrowerUrlNameHeader = "";
        public string publisherAppStoreUrlNameHeader = "";
        public string appStoreUrlStart = "";
        public string browerUrlStart = "";

        public static TazmoUrlKeys? GetTazmoUrlKeys(TazmoPlatformType platformType)
        {
            List<TazmoUrlKeys> urlKeys = Keys.Value;
            if (urlKeys.Count == 0)
                urlKeys.AddRange(Rows());

            // Rows covers Android and IOS, so Unknown and Android_TapTap give null, and the caller
            // must be ready for that.
            TazmoUrlKeys? keys = urlKeys.Find(row => row.platformType == platformType);
            if (keys is null)
                TazmoDebug.PrintMessage("Didn't find " + platformType + " url keys configure");
            return keys;
        }

        /// <summary>The header that matches last in the address wins, whatever its case; the id is all that follows it.</summary>
        public static bool ContainHeaderAndTrim(string url, ref string resultId, out int index, out bool flag, string idHeader)
        {
            (index, flag) = (-1, false);
            // An empty header would be found in every address. The IOS row leaves both publisher
            // name headers empty and depends on this check; resultId stays as the caller passed
            // it.
            if (idHeader.Length == 0)
                return false;

            index = url.ToUpperInvariant().LastIndexOf(idHeader.ToUpperInvariant(), StringComparison.Ordinal);
            if (index >= 0)
                (flag, resultId) = (true, url[(index + idHeader.Length)..]);
            return flag;
        }

        public bool GetTargetId(string url, out bool isApp, out bool isPublisherName, out bool isPublisherId, out string resultId)
        {
            (resultId, isApp, isPublisherName, isPublisherId) = ("", false, false, false);
            if (string.IsNullOrEmpty(url))
            {
                TazmoDebug.LogError("Empty appOrPublisherUrl");
                return false;
            }

            // The first header that yields a non-empty id decides the kind, as each later test
            // runs only while resultId is empty. The flags tell the kind only when the method
            // returns true.
            ContainHeaderAndTrim(url, ref resultId, out _, out isApp, appUrlIdHeader);
            if (resultId.Length == 0)
                ContainHeaderAndTrim(url, ref resultId, out _, out isPublisherName, publisherBrowerUrlNameHeader);
            if (resultId.Length == 0 && publisherAppStoreUrlNameHeader.Length > 0)
                ContainHeaderAndTrim(url, ref resultId, out _, out isPublisherName, publisherAppStoreUrlNameHeader);
            if (resultId.Length == 0)
                ContainHeaderAndTrim(url, ref resultId, out _, out isPublisherId, publisherUrlIdHeader);
            if (resultId.Length > 0)
                return true;

            TazmoDebug.PrintMessage("Unknown Type Url:  " + url + " --> with : " + this);
            // The whole address stands in for the id although the result is false, so the
            // one-argument overload still returns something usable.
            resultId = url;
            return false;
        }

        /// <summary>
        /// Gives the bare id, the whole address when no header fits, or an empty text for a null or
        /// empty address. The caller cannot tell these cases apart.
        /// </summary>
        public string GetTargetId(string url)
        {
            GetTargetId(url, out _, out _, out _, out string resultId);
            return resultId;
        }

        public string CheckTargetUrl(string url, bool requireBrowerUrl)
        {
            if (!GetTargetId(url, out bool isApp, out bool isPublisherName, out bool isPublisherId, out string id))
                return url;

            // An Android publisher id gets the browser start even when the store app was asked
            // for.
            string start = requireBrowerUrl || (isPublisherId && platformType == TazmoPlatformType.Android) ? browerUrlStart : appStoreUrlStart;
            // A publisher name may change its header on the way: on Android, "developer?id=Foo"
            // without requireBrowerUrl becomes the store scheme followed by "search?q=pub:Foo".
            string header = isApp ? appUrlIdHeader
                : isPublisherId ? publisherUrlIdHeader
                : requireBrowerUrl ? publisherBrowerUrlNameHeader : publisherAppStoreUrlNameHeader;
            return start + header + id;
        }

        public string CheckTargetUrl(string url) => CheckTargetUrl(url, requireBrowerUrl: true);

        public override string ToString() =>
            $"[{platformType}, {appUrlIdHeader}, {publisherUrlIdHeader}, {publisherAppStoreUrlNameHeader}, {appStoreUrlStart}]";

        private static TazmoUrlKeys[] Rows() =>
        [
            new()
            {
                platformType = TazmoPlatformType.Android,
                appUrlIdHeader = "details?id=",
                publisherUrlIdHeader = "dev?id=",
                publisherAppStoreUrlNameHeader = "search?q=pub:",
                publisherBrowerUrlNameHeader = "developer?id=",
                appStoreUrlStart = Browser.StoreScheme,
                browerUrlStart = Settings.Current.Links.Store,
            },
            new()
            {
                platformType = TazmoPlatformType.IOS,
                appUrlIdHeader = "app/id",
                publisherUrlIdHeader = "developer/id",
                appStoreUrlStart = "itms-apps://apps.store.example.com/",
                browerUrlStart = "https://apps.store.example.com/",
            },
        ];
    }
}
