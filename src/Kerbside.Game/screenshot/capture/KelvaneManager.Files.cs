/*
 * Chooses the folder for pictures, names and writes new ones, and lists the saved ones for the
 * gallery. The folder is a product-named subfolder of the data root, or the root itself when that
 * subfolder cannot be created and read. Saving and listing run through TryFiles, which turns a
 * file-system error into a log line and a false result, while any other exception still reaches
 * the caller.
 */
namespace Kerbside.Game.Screenshot;

public sealed partial class KelvaneManager
{
    private const string Jpeg = ".jpg", Png = ".png";
    private const string invalidCharList = "\\/:*?\"|<>";

    private static readonly PerRun<string> targetSaveFolderPath = new(ChooseFolder);

    /// <summary>Ends with a separator, and is chosen once a run.</summary>
    public static string GetScreenshotFolder() => targetSaveFolderPath.Value;

    /// <summary>A free path named after this second.</summary>
    public static string GetFullFileName(string formatStr)
    {
        // Only an empty format or exactly "jpg" gives .jpg; any other text, even "jpeg", gives
        // .png.
        string stem = GetScreenshotFolder() + Clock.Now.ToString("yyyyMMddHHmmss"), extension = formatStr is "" or "jpg" ? Jpeg : Png;
        string path = stem + extension;
        // Pictures taken within the same second would share a name, so the second ends in _1 and
        // the third in _2.
        for (int copy = 1; Path.Exists(path); copy++)
            path = $"{stem}_{copy}{extension}";
        return path;
    }

    public static string FolderSeparatedStr(string path) => (path.Length > 0 ? path : DataFolder.Root).Contains('/') ? "/" : "\\";

    public static string RemoveInvlidFileNameChar(string filename) => string.Concat(filename.Where(letter => !invalidCharList.Contains(letter)));

    /// <summary>The folder's pictures, newest first.</summary>
    public static List<string> LoadScreenshotPaths()
    {
        List<string> paths = [];
        TryFiles("Search screenshots path error :", () => paths.AddRange(
            Directory.CreateDirectory(GetScreenshotFolder()).EnumerateFiles().Select(file => file.FullName).Where(IsPicture)));
        // Names start with year, month, day and time at fixed widths, so descending text order
        // puts the latest second first without reading file times.
        return [.. paths.OrderDescending(StringComparer.Ordinal)];
    }

    /// <summary>Gives the empty record when the picture could not be written.</summary>
    public static ScreenshotData TextureToFile(Texture tex, string path)
    {
        if (path.Length == 0)
        {
            Log.Info("invalid file path");
            return new ScreenshotData();
        }

        bool saved = TryFiles("", () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // The path's extension picks the encoder, and anything but .png is written as JPEG.
            AtomicFile.Write(path, HasExtension(path, Png) ? PictureFile.EncodePng(tex) : PictureFile.EncodeJpeg(tex));
            Log.Info("Save Screenshot " + path);
        });
        return saved ? new ScreenshotData(path) { tex = tex } : new ScreenshotData();
    }

    /// <summary>Does some work on files, and logs it when the file system says no.</summary>
    internal static bool TryFiles(string errorStart, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error(errorStart + exception.Message);
            return false;
        }
    }

    private static bool HasExtension(string path, string extension) => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase);

    private static bool IsPicture(string path) => HasExtension(path, Jpeg) || HasExtension(path, Png);

    private static string ChooseFolder()
    {
        string separator = FolderSeparatedStr(""), fallback = Path.TrimEndingDirectorySeparator(DataFolder.Root) + separator;
        string folder = fallback + RemoveInvlidFileNameChar(Product.Name) + separator;
        // Creating a folder that already exists succeeds, so its files are listed too, to make an
        // unreadable folder fail here and not at a later search.
        if (!TryFiles($"ScreenShot --> Save Folder:{folder} access denied, using {fallback} instead. ", () => Directory.CreateDirectory(folder).GetFiles()))
            folder = fallback;
        Log.Info("ScreenShot Folder: " + folder);
        return folder;
    }
}
