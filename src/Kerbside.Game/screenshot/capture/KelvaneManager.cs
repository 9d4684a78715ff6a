using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Screenshot;

/// <summary>Takes pictures of the game, saves them, and owns the scene's preview and gallery.</summary>
public sealed partial class KelvaneManager : Behaviour
{
    private static KelvaneManager? _instance;

    public required KelvaneAutoShow screenshotAutoShow;
    public required KelvaneScrollView scrollViewCanvas;
    public Texture? screenshotLogo;
    public float screenshotLogoAlpha = 1f;
    public Anchor screenshotLogotAnchor = Anchor.BottomRight;
    public bool addLogo = true, limitScreenshotSize = true;

    /// <summary>The largest size wanted. Each picture is fitted afresh, as the window may have been resized.</summary>
    public Vector2 screenshotTargetSize = new(1920f, 1080f);

    public string pictureFormat = "jpg";

    private Button? screenshotButton;
    private bool initFlag;

    /// <summary>Told of the last capture of the screen, whether or not it was saved.</summary>
    private Action<ScreenshotData>? getScreenshotCallbackAction;

    public static KelvaneManager Instance => _instance =
        _instance.OrNull() ?? SceneGraph.Find<KelvaneManager>() ?? Resource.Instantiate(nameof(KelvaneManager)).Require<KelvaneManager>();

    /// <summary>A capture is running or its preview is up; further requests are ignored.</summary>
    public bool inProcess { get; private set; }

    public ScreenshotData currnetScreenshotData { get; private set; } = new();

    private bool PreviewStopsTime => screenshotAutoShow is { enableAutoShow: true, setTimeScale: true };

    public static string GetShortTypeName<T>() => typeof(T).Name;

    public void Init()
    {
        if (initFlag)
            return;

        initFlag = true;
        scrollViewCanvas.ToggleActive(false);
        screenshotAutoShow.ToggleActive(false);
    }

    /// <summary>Takes this frame as the player sees it, once it has been drawn.</summary>
    public void GetScreenshot(Button? button, Action<ScreenshotData>? callback)
    {
        if (inProcess)
            return;

        LockScreenshotProcess(button);
        getScreenshotCallbackAction = callback;
        if (PreviewStopsTime)
            TimeManager.scale = 0f;
        StartRoutine(RenderScreenToTexture());
    }

    public ScreenshotData? GetScreenshot(Camera? camera, Button? button) => camera.IsAlive() ? GetScreenshot([camera], button) : null;

    /// <summary>Takes what the cameras see, at once and without the screen's controls.</summary>
    public ScreenshotData? GetScreenshot(List<Camera> cameraList, Button? button)
    {
        if (inProcess)
            return null;

        LockScreenshotProcess(button);
        currnetScreenshotData = CaptureCameraScreenshot(cameraList, GetFullFileName(pictureFormat));
        if (CheckAutoShowScreenshotElement(currnetScreenshotData) && PreviewStopsTime)
            TimeManager.scale = 0f;
        return currnetScreenshotData;
    }

    /// <summary>For a capture button's click.</summary>
    public void CaptureScreen(Button button) => GetScreenshot(button, callback: null);

    public ScreenshotData CaptureCameraScreenshot(List<Camera> cameraList, string path) =>
        CaptureCameraScreenshot(cameraList, Screen.Width, Screen.Height, path);

    public ScreenshotData CaptureCameraScreenshot(List<Camera> cameraList, int width, int height, string path) =>
        TextureToFile(DealScreenShot(OffScreen.Capture(cameraList, width, height)), path);

    public Texture DealScreenShot(Texture source)
    {
        if (limitScreenshotSize)
            source = TextureUtility.ScaleTexture(source, TextureUtility.GetFitScreenshotSize(screenshotTargetSize));
        return TextureUtility.CombineTexture(source, addLogo ? screenshotLogo : null, screenshotLogotAnchor, screenshotLogoAlpha);
    }

    public void LockScreenshotProcess(Button? button)
    {
        (screenshotButton, inProcess) = (button, true);
        button?.Interactable = false;
    }

    public void UnlockScreenshotProcess()
    {
        screenshotButton?.Interactable = true;
        inProcess = false;
    }

    public override void ResetFields() => Owner.Name = GetShortTypeName<KelvaneManager>();

    protected override void Created() => Init();

    /// <summary>Hands a capture of the screen to the preview, lets time run again if it declines, and tells the caller.</summary>
    public void GetScreenshotResult(ScreenshotData data)
    {
        if (!CheckAutoShowScreenshotElement(data) && PreviewStopsTime)
            TimeManager.scale = 1f;
        getScreenshotCallbackAction?.Invoke(data);
    }

    private IEnumerable<Wait> RenderScreenToTexture()
    {
        yield return Wait.EndOfFrame;
        currnetScreenshotData = TextureToFile(DealScreenShot(OffScreen.CaptureScreen()), GetFullFileName(pictureFormat));
        GetScreenshotResult(currnetScreenshotData);
    }

    /// <summary>A preview that takes the picture keeps the lock until it closes.</summary>
    private bool CheckAutoShowScreenshotElement(ScreenshotData data)
    {
        bool taken = screenshotAutoShow.ShowWithCheck(data);
        if (!taken)
            UnlockScreenshotProcess();
        return taken;
    }
}
