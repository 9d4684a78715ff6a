/*
 * Connects buttons to the manager's captures of the screen, one camera or several, and to its
 * clearing of saved pictures, while a label rewritten each frame shows the time to the
 * millisecond.
 */
namespace Kerbside.Game.Screenshot;

/// <summary>Tries each way of taking a picture from buttons, under a running clock.</summary>
public sealed class KelvaneDemo : Behaviour
{
    public Button? screenButton, cameraButton, allCamerasButton;
    public List<Camera> cameraList = [];
    public Text? timeText;

    public void CaptureScreen() => KelvaneManager.Instance.GetScreenshot(screenButton, callback: null);

    /// <summary>
    /// An index outside the list gives null, for which the manager returns before it locks the
    /// button.
    /// </summary>
    public void CaptureCamera(int index) => KelvaneManager.Instance.GetScreenshot(cameraList.ElementAtOrDefault(index), cameraButton);

    public void CaptureAllCameras() => KelvaneManager.Instance.GetScreenshot(cameraList, allCamerasButton);

    public void ClearAllScreenshots() => KelvaneManager.Instance.ClearAllScreenshots();

    protected override void Frame()
    {
        timeText?.Value = $"{Clock.Now:T}  {Clock.Now:fff}";
        if (InputSystem.Current[Key.Escape].WentUp)
            Host.Current.Quit();
    }
}
