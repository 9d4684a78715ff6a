/*
 * Saves promotion media under their cache names, drops single files and trims the folder to a
 * number of videos and of pictures. Names are checked with IsPlainFileName before they are joined
 * to a folder. File errors are logged instead of thrown, and a failed save returns an empty path.
 * Trimming runs from ClaimCachesDirFiles through ClampFileCount to Remove.
 */
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Cache;

// Writing, deleting and trimming. A file is written beside its place and then renamed, so that a file of the cache is always whole.
public static partial class TazmoCache
{
    public static string SaveFileToCachesDir(string fileName, byte[] data, bool overrideFile)
    {
        if (!IsPlainFileName(fileName))
            return "";

        string path = GetCacheFullPath(fileName);
        // The Guid gives each save its own part file, so two saves of one name do not write into
        // each other's.
        string part = $"{path}.{Guid.NewGuid():N}.part";
        try
        {
            // The existing file is kept and its path returned without comparing the bytes.
            if (!overrideFile && File.Exists(path))
                return path;

            File.WriteAllBytes(part, data);
            // Overwrites even when overrideFile is false, as another save may have put the file
            // there since the check above.
            File.Move(part, path, overwrite: true);
            return path;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            TazmoDebug.LogError($"SaveFileToCachesDir WriteAllBytes :{path}-> bytes:{data.Length} ExceptionType {exception.GetType().Name} --> Error:"
                + exception.Message);
            Remove(part);
            return "";
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException)
        {
            TazmoDebug.LogError($"SaveFileToCachesDir {path} ExceptionType {exception.GetType().Name} --> Error:{exception.Message}");
            return "";
        }
    }

    /// <summary>Drops a cached file that turned out bad, and the video player's working copy of it.</summary>
    public static void DeleteCachedFile(string fileName)
    {
        if (!IsPlainFileName(fileName))
            return;

        Remove(GetCacheFullPath(fileName));
        Remove(WorkingCopyDir + fileName);
    }

    public static void ClaimCachesDirFiles(int maxVideoCount, int maxImageCount)
    {
        List<FileInfo> files;
        try
        {
            // The list is filled inside the try because the folder is read during enumeration.
            // Subfolders are not entered.
            files = [.. new DirectoryInfo(CachesDir).EnumerateFiles()];
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            TazmoDebug.LogError("ClaimCachesDirFiles:" + exception.Message);
            return;
        }

        // A leftover part file starts with its cache name, so it counts among the files of its
        // kind.
        List<FileInfo> videos = files.FindAll(static file => file.Name.StartsWith(VideoPrefix, StringComparison.Ordinal));
        List<FileInfo> images = files.FindAll(static file => !file.Name.StartsWith(VideoPrefix, StringComparison.Ordinal));
        TazmoDebug.PrintMessage("Video Count:" + videos.Count + " maxVideoCount:" + maxVideoCount);
        ClampFileCount(videos, maxVideoCount);
        TazmoDebug.PrintMessage("Image Count:" + images.Count + " maxImageCount:" + maxImageCount);
        ClampFileCount(images, maxImageCount);
    }

    public static void ClampFileCount(List<FileInfo> fileInfos, int maxCount)
    {
        // A limit of zero or less means no limit, not an empty folder.
        if (maxCount <= 0 || fileInfos.Count <= maxCount)
            return;

        // Newest written first, so the files past the limit are the oldest. With five files and a
        // limit of 3, indexes 4 and 3 are deleted and 0 to 2 stay. The caller's list is reordered
        // but keeps its entries.
        fileInfos.Sort(static (a, b) => b.LastWriteTimeUtc.CompareTo(a.LastWriteTimeUtc));
        for (int index = fileInfos.Count - 1; index >= maxCount; index--)
        {
            FileInfo file = fileInfos[index];
            TazmoDebug.PrintMessage("Delete Cache File" + file.Name + " -> " + file.LastAccessTime.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Remove(file.FullName);
        }
    }

    /// <summary>A file that is not there, in a folder that may not be there either, is already as it should be.</summary>
    private static void Remove(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            TazmoDebug.LogError("TazmoCache could not delete " + Path.GetFileName(path) + ": " + exception.Message);
        }
    }
}
