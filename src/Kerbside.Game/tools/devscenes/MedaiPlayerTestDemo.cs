using System.Globalization;
using Kerbside.Engine.Video;
using Kerbside.Game.CrossPromo.InGame;

namespace Kerbside.Game.Tools.DevScenes;

/// <summary>
/// The control panel of the video test: lists the videos of a folder on a row of buttons, plays the chosen one through the
/// promotion library's player, and offers play, pause, stop, mute, loop and speed, with the player's state written out each frame.
/// </summary>
public sealed partial class MedaiPlayerTestDemo : Behaviour
{
    public List<string> videoFormats = ["mp4"];
    public string videoFolder = "/storage/emulated/0/DCIM/Camera/Video";
    public bool isStreamAssetFileFolder;
    public List<Button> buttons = [];
    public List<string> videoFiles = [];
    public List<string> streamAssetVideoFiles = [];
    public string currentVideoName = "sample.mp4";
    public float currentSpeed = 1f;
    public List<float> speedList = [0.5f, 1f, 2f, 4f];
    public InputField? folderInputField, videoFileInputField;
    public Toggle? videoSoundMute;
    public Text? infoText, stateInfoText;
    public TazmoVideoPlayer? videoPlayer;
    public VideoPlayer? scrMedia;

    /// <summary>Fills the list with the videos right in the folder, as paths below it. A closing "/" is dropped, in the caller's text too.</summary>
    public static void ScanVideoFiles(List<string> fileList, ref string folder, List<string> videoFormats)
    {
        if (folder.EndsWith('/'))
            folder = folder[..^1];
        fileList.Clear();
        if (Directory.Exists(folder))
        {
            foreach (string file in Directory.EnumerateFiles(folder))
            {
                int dot = file.LastIndexOf('.');
                if (dot >= 0 && videoFormats.Contains(file[(dot + 1)..].ToLowerInvariant()))
                    fileList.Add(file[(folder.Length + 1)..]);
            }
        }

        Log.Error($"ScanVideoFile: {fileList.Count} in Folder{folder}->{Clock.RealTime}");
    }

    public void ScanStreamAssetVideoFiles()
    {
        string folder = LogApplicationPath.StreamingAssetsPath;
        ScanVideoFiles(streamAssetVideoFiles, ref folder, videoFormats);
    }

    public void ChangeToStreamFolder() => ScanVideoFile(LogApplicationPath.StreamingAssetsPath, true);

    public void ChangeToCacheDir() => ScanVideoFile(LogApplicationPath.CachesDir, false);

    public void ScanVideoFile(string folder, bool isStreemFolder)
    {
        // The scene's traces are errors, so that a log filtered to errors, as a tester's often is, still shows them.
        Log.Error(string.Format(CultureInfo.InvariantCulture, "ScanVideoFile. isStreemFolder {0}, Path:({1})", isStreemFolder, folder));
        (videoFolder, isStreamAssetFileFolder) = (folder, isStreemFolder);
        ScanVideoFile();
        folderInputField.OrNull()?.Value = videoFolder;
    }

    public void ScanVideoFile()
    {
        if (isStreamAssetFileFolder && streamAssetVideoFiles.Count > 0)
        {
            Log.Error($"ScanVideoFile. use streamAssetVideoFiles , count:({streamAssetVideoFiles.Count})");
            videoFiles = [.. streamAssetVideoFiles];
        }
        else
        {
            ScanVideoFiles(videoFiles, ref videoFolder, videoFormats);
        }

        for (int i = 0; i < buttons.Count; i++)
            Caption(buttons[i])?.Value = i < videoFiles.Count ? videoFiles[i] : "Null";
    }

    public void FoldEndEditor(string text) => videoFolder = text;

    public void FileEndEditor(string text) => currentVideoName = text;

    public void OnPlayVideoButtonClick(Button button)
    {
        int i = buttons.IndexOf(button);
        if (i < 0 || i >= videoFiles.Count)
        {
            Log.Error($"OnPlayVideoButtonClick. error button Index:({i}/{videoFiles.Count}): ");
            return;
        }

        Log.Error($"OnPlayVideoButtonClick. Index:({i}/{videoFiles.Count}): ({videoFiles[i]}): TempError:({videoFolder}/{videoFiles[i]})");
        LoadVideo(Path.Combine(videoFolder, videoFiles[i]));
    }

    public void LoadVideo(string videoName)
    {
        currentVideoName = videoName;
        videoFileInputField.OrNull()?.Value = videoName;
        LoadVideo();
    }

    public void LoadVideo()
    {
        Log.Error($"LoadVideo:{currentVideoName} -> {Clock.RealTime}");
        if (!isStreamAssetFileFolder && currentVideoName.StartsWith(LogApplicationPath.TemporaryCachePath, StringComparison.Ordinal))
            Log.Error("LoadVideo: the video lies in the temporary cache folder, isStreamAssetFileFolder False");
        videoPlayer.OrNull()?.SetVideoFilePath(currentVideoName);
    }

    private static Text? Caption(Button button) => button.GetInChildren<Text>();
}
