/*
 * Measures how long a set of points has stayed inside the screen without a break. Started finds
 * the canvas and, where needed, a camera; Frame then tests the points and adds up real time, or
 * returns to zero when one is outside. Cards read the outcome through HasDisplayedInScreen and
 * begin a new measurement with ResetCheckInScreen. Once the required time is reached, Frame stops
 * testing until a reset.
 */
namespace Kerbside.Game.CrossPromo.Display;

/// <summary>Tells a card when all its check points have stayed on screen long enough, without a break, to count an impression.</summary>
public sealed class TazmoInScreenChecker : Behaviour
{
    public Canvas? parentCanvas;
    public Camera? uiCamera;
    public bool preCheckInScreenState;
    public float requireInScreenDuration = 2f, currentInScreenDuration;
    public List<Transform?> checkPointList = [];
    public Vector2 screenPoint, screenSize;

    /// <summary>
    /// Without check points there is nothing to measure, so the answer is yes at once.
    /// </summary>
    public bool hasDisplayedInScreen => checkPointList.Count == 0 || currentInScreenDuration >= requireInScreenDuration;

    public static bool HasDisplayedInScreen(TazmoInScreenChecker? inScreenChecker) =>
        !inScreenChecker.IsAlive() || inScreenChecker.hasDisplayedInScreen;

    public static void ResetCheckInScreen(TazmoInScreenChecker? inScreenChecker)
    {
        if (inScreenChecker.IsAlive() && inScreenChecker.checkPointList.Count > 0)
            inScreenChecker.currentInScreenDuration = 0f;
    }

    /// <summary>
    /// Both edges are outside: with a size of 1080, 0 and 1080 fail while 1 passes.
    /// </summary>
    public static bool CheckInScreen(float pos, float sizeRange) => pos > 0f && pos < sizeRange;

    private bool OnScreenCanvas => parentCanvas.IsAlive() && !parentCanvas.InWorld;

    public void CheckItems()
    {
        parentCanvas = parentCanvas.OrNull() ?? GetInParents<Canvas>();
        // A canvas in the world, or none at all, needs a camera to turn points into pixels.
        if (!uiCamera.IsAlive() && !OnScreenCanvas)
            uiCamera = Camera.Main;
    }

    public void ResetItems() => (parentCanvas, uiCamera, currentInScreenDuration) = (null, null, 0f);

    public bool CheckInScreen()
    {
        // Looks again when both are gone, as after ResetItems; if neither is found the points
        // count as off screen.
        if (!parentCanvas.IsAlive() && !uiCamera.IsAlive())
        {
            CheckItems();
            if (!parentCanvas.IsAlive() && !uiCamera.IsAlive())
                return false;
        }

        // Stops at the first point that fails, so screenPoint holds the last point tested.
        return checkPointList.TrueForAll(CheckInScreen);
    }

    public bool CheckInScreen(Transform? point)
    {
        // One missing point fails the whole test and keeps the time at zero.
        if (!point.IsAlive())
            return false;

        // A screen canvas is laid out in pixels already.
        screenPoint = OnScreenCanvas || !uiCamera.IsAlive() ? point.Position.XY() : uiCamera.WorldToScreenPoint(point.Position).XY();
        screenSize = Screen.Size;
        return CheckInScreen(screenPoint.X, screenSize.X) && CheckInScreen(screenPoint.Y, screenSize.Y);
    }

    protected override void Started() => CheckItems();

    protected override void Frame()
    {
        if (hasDisplayedInScreen)
            return;

        preCheckInScreenState = CheckInScreen();
        // A single frame off screen loses all the time gathered: 1.9 of the 2 seconds falls back
        // to 0.
        currentInScreenDuration = preCheckInScreenState ? currentInScreenDuration + Clock.RealDelta : 0f;
    }
}
