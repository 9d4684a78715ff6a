using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Cache;

/// <summary>
/// The folder of promotion media: the data folder's "cache/". Files are found and saved by their cache names, which come from the
/// server and so are used only when they name a plain file of this folder. Trimming touches nothing outside it.
/// </summary>
public static partial class TazmoCache
{
    public const string filePathHead = "file:///";

    /// <summary>A cache name that begins so is a video; every other file is a picture.</summary>
    public const string VideoPrefix = "4_";

    private const string SharedFolderName = "cacheTazmo/";

    private static readonly PerRun<string> Folder = new(() => "");

    /// <summary>The game's own temporary cache, with a closing slash.</summary>
    public static string SelfCacheDir => Path.Combine(DataFolder.Root, "cache") + Path.DirectorySeparatorChar;

    /// <summary>Where the video player keeps the working copies of the videos that it plays.</summary>
    public static string WorkingCopyDir => SelfCacheDir + SharedFolderName;

    /// <summary>
    /// Worked out on first use in a run: on a phone the folder that the maker's games share comes first, but on this machine it is
    /// the game's own cache, and the fallbacks are a folder inside it and the cache itself.
    /// </summary>
    public static string CachesDir
    {
        get
        {
            if (Folder.Value.Length == 0)
                Folder.Value = CheckCacheDirAvaille([SelfCacheDir, SelfCacheDir + SharedFolderName, SelfCacheDir]);
            return Folder.Value;
        }
    }

    public static string CheckCacheDirAvaille(string[] folders)
    {
        string chosen = folders[^1];
        foreach (string folder in folders)
        {
            if (TryUse(folder, folders[0]))
            {
                chosen = folder;
                break;
            }
        }

        TazmoDebug.LogWarning("TazmoCache.CachesDir:" + chosen);
        return chosen;
    }

    /// <summary>
    /// Whether a name names a file right in a folder: no separators, no way up, nothing that a file system refuses. Names from the
    /// server that fail this are not cached.
    /// </summary>
    public static bool IsPlainFileName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.Length <= 200 && name is not ("." or "..") && name.Trim() == name && !name.EndsWith('.')
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0 && name.IndexOfAny(['\\', '/', ':', '*', '?', '"', '<', '>', '|']) < 0
        && !name.Any(char.IsControl);

    public static string GetCacheFullPath(string fileName) => CachesDir + fileName;

    public static bool CheckCachesDirFileExit(string fileName) => CheckCachesDirFileExit(fileName, out bool result).Length > 0 && result;

    public static string CheckCachesDirFileExit(string fileName, out bool result)
    {
        result = false;
        if (!IsPlainFileName(fileName))
            return "";

        try
        {
            string path = GetCacheFullPath(fileName);
            result = File.Exists(path);
            return result ? path : "";
        }
        catch (Exception exception) when (exception.IsFileError() || exception is ArgumentException)
        {
            TazmoDebug.LogError("CheckCachesDirFileExit Error:" + exception.Message);
            return "";
        }
    }

    public static string CheckCachesDirFileExitPath(string fileName) => CheckCachesDirFileExit(fileName, out _);

    private static bool TryUse(string folder, string shared)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            TazmoDebug.LogError($"TazmoCache --> Common CacheFolder:{shared}. CreateDirectory Access Denied! --> Use Self Cache Folder:"
                + $"{SelfCacheDir}-> {exception}");
            return false;
        }

        try
        {
            _ = Directory.GetFiles(folder);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            TazmoDebug.LogError($"TazmoCache --> Common CacheFolder:{shared}. GetFiles Access Denied! --> Use Self Cache Folder:"
                + $"{SelfCacheDir}-> {exception}");
            return false;
        }
    }
}
