/*
 * Supplies the player's text for each kind of task, chosen by the detector's type and, where one
 * type serves several tasks, by its settings. TaskSteps calls it while a route is parsed, so a new
 * detector needs its own arm here or parsing ends in an ArgumentException.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Play.Tasks;

namespace Kerbside.Content.Levels;

/// <summary>Says in a few words what a task detector judges, with the key that helps.</summary>
public static class TaskWording
{
    public const string Detour = "Make the detour to the red marker";

    /// <summary>
    /// The first matching arm wins: a CarNeedDetect with both needCar and needPaint set would be
    /// worded by its bus alone. In the same way tilt goes before wheel when a CtrlDetect has both.
    /// </summary>
    public static string Of(TaskDetector detector) => detector switch
    {
        FlashLightDetect => "Use both indicators (Q and E)",
        DoubleFlashDetect task => $"Flash the hazard lights for {task.keepTime:0} s (Z)",
        swperDetect task => $"Run the wipers for {task.keepTime:0} s (V)",
        FirstCameraDetect task => $"Drive from the cab for {task.keepTime:0} s (C)",
        CarDistanceDetect task => $"Drive {task.distance:0} m",
        KeepMaxSpeedDetect task => $"Go at top speed for {task.keepTime:0} s",
        CtrlDetect task =>
            $"Steer by {(task.gravityCtrl ? "tilt" : task.wheelCtrl ? "wheel" : "buttons")} for {task.keepTime:0} s (pause menu)",
        CarHitDetect task => task.onlyNpc ? "Hit no car in the safety zone" : "No crash in the safety zone",
        ParkFaildetect => "Never roll out of a bay",
        InGameTimeDetect task => $"Finish with {task.maxTime} s to spare",
        LowSpeedDetect task => $"Idle or crawl under {task.keepTime:0} s in all",
        CarNeedDetect { needCar: true } task => $"Bring the {Fleet.Get(task.CarName).Name} from the garage",
        CarNeedDetect { needPaint: true } task => $"Bring a bus in paint no. {task.paintId}",
        CarNeedDetect { needFullLevel: true } => "Bring a fully upgraded bus",
        _ => throw new ArgumentException($"There are no words for this {detector.GetType().Name}.", nameof(detector)),
    };
}
