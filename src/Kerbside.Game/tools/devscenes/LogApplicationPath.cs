using System.Globalization;
using Kerbside.Game.CrossPromo.Cache;
using Kerbside.Game.CrossPromo.InGame;

namespace Kerbside.Game.Tools.DevScenes;

/// <summary>
/// Shows the game's folders, the promotion media cache among them, and copies files from the shipped assets into that cache, so
/// that the video test has something to list. Also shows the running time, opens the cache folder, reloads and quits.
/// </summary>
public sealed class LogApplicationPath : Behaviour
{
    public string timeFormat = "{0}";
    public Text? timeText;
    public InputField? infoText;
    public List<string> ItemPaths = [];

    public static string CachesDir => TazmoCache.CachesDir;

    /// <summary>The shipped assets, which stand in for a phone's streaming assets.</summary>
    public static string StreamingAssetsPath => TazmoVideoPlayer.StreamingAssetsFolder;

    /// <summary>Where the program itself lies.</summary>
    public static string DataPath => AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);

    public static string TemporaryCachePath => DataFolder.PathOf(Browser.CacheFolderName);

    public static string PersistentDataPath => DataFolder.Root;

    /// <summary>Writes the file unless the cache has it already; gives its path, or "" when it could not be written.</summary>
    public static string SaveFileToCachesDir(string fileName, byte[] data) => TazmoCache.SaveFileToCachesDir(fileName, data, false);

    public void LogApplicationPathInfo()
    {
        infoText.OrNull()?.Value = "";
        (string Label, string Path)[] paths =
        [
            ("dataPath", DataPath), ("temporaryCachePath", TemporaryCachePath), ("persistentDataPath", PersistentDataPath),
            ("streamingAssetsPath", StreamingAssetsPath),
        ];
        AsppendInfo("CachesDir:             \n  " + CachesDir);
        foreach ((string label, string path) in paths)
            AsppendInfo($"\n{label + ":",-23}\n  {path}");
    }

    public void AsppendInfo(string info)
    {
        string line = info + " ->Time  " + Clock.RealTime.ToString(CultureInfo.InvariantCulture);
        if (infoText.IsAlive())
            infoText.Value = infoText.Value + "\n" + line;
        else
            Log.Error(line);
    }

    public void TryToCacheItem() => StartRoutine(WriteItemToCache(ItemPaths));

    public void OpenCacheFolder() => Browser.OpenCacheFolder();

    public void Reload() => SceneLoader.Load(SceneLoader.ActiveName);

    public void Quit() => Host.Current.Quit();

    protected override void Frame() =>
        timeText.OrNull()?.Value = string.Format(CultureInfo.InvariantCulture, timeFormat, Clock.RealTime);

    private IEnumerable<Wait> WriteItemToCache(List<string> items)
    {
        AsppendInfo("Start ToCache Item Count:" + items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            string entry = items[i], source = Path.Combine(StreamingAssetsPath, entry);
            AsppendInfo("WriteItemToCache:  " + entry);
            AsppendInfo("WriteItemToCache:  " + source);
            Task<byte[]> reading = Read(source);
            while (!reading.IsCompleted)
                yield return Wait.EndOfFrame;

            if (reading.Exception?.InnerException is { } failure)
                AsppendInfo("WriteItemToCache Error:  " + failure.Message);
            else if (CachesDir.Contains(StreamingAssetsPath, StringComparison.Ordinal))
                AsppendInfo("Same StreamingAssets folder, ignore: " + entry);
            else
                Report(SaveFileToCachesDir(entry, reading.Result));
            yield return Wait.EndOfFrame;
        }

        AsppendInfo("End ToCache Item Count:" + items.Count);
        yield return Wait.EndOfFrame;
    }

    /// <summary>A file that cannot even be opened fails the same way as one that cannot be read.</summary>
    private static Task<byte[]> Read(string source)
    {
        try
        {
            return File.ReadAllBytesAsync(source);
        }
        catch (Exception exception) when (exception.IsFileError() || exception is ArgumentException)
        {
            return Task.FromException<byte[]>(exception);
        }
    }

    /// <summary>An empty path is a write that failed, and is reported as one.</summary>
    private void Report(string written) =>
        AsppendInfo(written.Length > 0 ? "Write ToCache File :" + written : "Write ToCache File Error: the file could not be written");
}
