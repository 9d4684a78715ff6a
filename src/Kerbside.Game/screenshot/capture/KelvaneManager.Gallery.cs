using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Screenshot;

public sealed partial class KelvaneManager
{
    /// <summary>The gallery's pictures, newest first.</summary>
    public List<ScreenshotData> dataList { get; } = [];

    /// <summary>The pictures that the folder held when the gallery was last opened, newest first.</summary>
    public List<string> screenshotFilePathList { get; private set; } = [];

    public static bool CheckPreloadScreenshotFlag(List<KelvaneElement> elements, ScreenshotData data) =>
        elements.Exists(element => element.data == data);

    /// <summary>Opens the gallery on what the folder holds now. Pictures that are still there stay in memory.</summary>
    public void Show(int index)
    {
        KelvaneBrowerButton.ClearElementCount();
        Dictionary<string, ScreenshotData> known = dataList.ToDictionary(data => data.path);
        dataList.Clear();
        screenshotFilePathList = LoadScreenshotPaths();
        dataList.AddRange(screenshotFilePathList.Select(path => known.GetValueOrDefault(path) ?? new ScreenshotData(path)));
        scrollViewCanvas.Load(dataList, index);
        scrollViewCanvas.ToggleActive(true);
    }

    public void Hide()
    {
        scrollViewCanvas.ToggleActive(false);
        if (scrollViewCanvas.setTimeScale)
            TimeManager.scale = 1f;
    }

    public void ClearAllScreenshots()
    {
        TryFiles("Clear Screenshot Error : ", () => LoadScreenshotPaths().ForEach(File.Delete));
        if (scrollViewCanvas.Owner.ActiveSelf)
            Show(-1);
        else
            KelvaneBrowerButton.ClearElementCount();
    }
}
