using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Store;

/// <summary>
/// Store pages and install checks. Addresses from the server are turned into the store's web form, which is all that this machine can
/// open, and go out through the game's one link opener. A game counts as installed when its package id is a line of "installed.txt".
/// </summary>
public static partial class TazmoPlatform
{
    public const string InstalledFileName = "installed.txt";

    private static readonly PerRun<Dictionary<TazmoPlatformType, List<string>>> Installed = new(() => []);

    /// <summary>The packages of "installed.txt", with the date and length of the file they were read from.</summary>
    private static readonly PerRun<((DateTime, long) Stamp, HashSet<string> Packages)?> InstalledList = new(() => null);

    public static Dictionary<TazmoPlatformType, List<string>> cacheInstalledInfos => Installed.Value;

    private static bool InEditor => Host.Current.Options.Editing;

    public static TazmoPlatformType GetTargetTazmoPlatform() => TazmoSystemManagers.Instance is { } manager ? manager.platform : TazmoPlatformType.Android;

    public static bool OpenMarketPage(string url) => OpenMarketPage(url, GetTargetTazmoPlatform()).Length > 0;

    public static string OpenMarketPage(string url, TazmoPlatformType platformType)
    {
        string page = CheckTargetUrl(url, platformType);
        if (page.Length == 0)
            return "";

        TazmoDebug.Log(page);
        return Browser.OpenFromServer(page) ? page : "";
    }

    /// <summary>This machine has no store app, so every address takes the store's web form.</summary>
    public static string CheckTargetUrl(string url, TazmoPlatformType platformType) => CheckTargetUrl(url, platformType, requireBrowerUrl: true);

    public static string CheckTargetUrl(string url, TazmoPlatformType platformType, bool requireBrowerUrl) =>
        TazmoUrlKeys.GetTazmoUrlKeys(platformType) is { } keys ? keys.CheckTargetUrl(url, requireBrowerUrl) : url;

    public static string GetTargetId(string url, TazmoPlatformType platformType) =>
        TazmoUrlKeys.GetTazmoUrlKeys(platformType) is { } keys ? keys.GetTargetId(url) : "";

    public static bool IsInstalled(TazmoResponseGameInfo gameInfo) => IsInstalled(GetTargetTazmoPlatform(), gameInfo.url, 0f);

    public static bool IsInstalled(TazmoPlatformType runtimePlatform, string gameUrl, float simulateInstallPercent)
    {
        if (cacheInstalledInfos.TryGetValue(runtimePlatform, out List<string>? known) && known.Contains(gameUrl))
            return true;

        if (simulateInstallPercent > 0f && InEditor)
        {
            if (simulateInstallPercent <= Rng.Range(0f, 1f))
                return false;
            TazmoDebug.PrintMessage($"Simulate ({gameUrl}) is Installed");
            return Remember(runtimePlatform, gameUrl);
        }

        if (runtimePlatform != TazmoPlatformType.Android)
        {
            TazmoDebug.LogError($"didn't integrate IsInstalled method of Platform:({runtimePlatform})");
            return false;
        }

        // The web form carries further parameters after the package id, such as the language, which are no part of it.
        string package = GetTargetId(gameUrl, TazmoPlatformType.Android).Split('&')[0];
        if (package.Length == 0 || string.IsNullOrEmpty(gameUrl))
        {
            TazmoDebug.LogError("Empty Bundle");
            return false;
        }

        if (!InstalledPackages().Contains(package))
            return false;

        TazmoDebug.PrintMessage(package + " has Installed");
        return Remember(runtimePlatform, gameUrl);
    }

    public static void ClearCacheInstalledInfos()
    {
        if (InEditor)
            cacheInstalledInfos.Clear();
    }

    private static bool Remember(TazmoPlatformType platform, string gameUrl)
    {
        if (!cacheInstalledInfos.TryGetValue(platform, out List<string>? known))
            cacheInstalledInfos[platform] = known = [];
        known.Add(gameUrl);
        return true;
    }

    /// <summary>
    /// The list is read again only when the file has changed since, so that a batch of checks costs one look at the file's date, and a
    /// file that is refused is refused once.
    /// </summary>
    private static HashSet<string> InstalledPackages()
    {
        var file = new FileInfo(DataFolder.PathOf(InstalledFileName));
        (DateTime, long) stamp = file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
        if (InstalledList.Value is { } known && known.Stamp == stamp)
            return known.Packages;

        HashSet<string> packages = [];
        try
        {
            if (file.Exists)
            {
                packages = [.. BoundedFile.ReadText(file.FullName, BoundedFile.Megabyte).Split('\n')
                    .Select(static line => line.Trim()).Where(static line => line.Length > 0)];
            }
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            TazmoDebug.LogError($"{InstalledFileName} is left unread: {exception.Message}.");
        }

        InstalledList.Value = (stamp, packages);
        return packages;
    }
}
