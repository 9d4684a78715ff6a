using Raylib_cs;

namespace Kerbside.Desktop;

/// <summary>
/// Notices a click that begins and ends between two frames, as a tap on a touchpad does. Raylib keeps only the button's last state,
/// but every button event also replaces its current gesture; so a gesture that no mouse can make is left there as a seal.
/// </summary>
internal static class BriefClick
{
    private const uint SetGestureEvent = 17;
    private const Gesture Seal = Gesture.PinchIn;

    public static unsafe bool PollAndDetect()
    {
        var sealing = new AutomationEvent { Type = SetGestureEvent };
        sealing.Params[0] = (int)Seal;
        Raylib.PlayAutomationEvent(sealing);
        bool isSealed = Raylib.GetGestureDetected() == Seal;
        Raylib.PollInputEvents();

        for (MouseButton button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button))
                return false;
        }

        return isSealed && Raylib.GetGestureDetected() != Seal;
    }
}
