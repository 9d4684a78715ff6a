using Kerbside.Content.Audio;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Controls;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Tasks;

namespace Kerbside.Dev.Driving;

/// <summary>Does what a level's tasks ask for beside the driving: lights, wipers, the cab view and the steering scheme.</summary>
public sealed class Chores(PlayerView view)
{
    private readonly Keyboard keys = view.Keys;
    private readonly CarParkGameRule level = view.Level;
    private readonly CarMachineCtrl cockpit = view.Level.userCar.Require<CarMachineCtrl>();
    private readonly List<TaskDetector> detectors = view.Level.levelCreator?.GetAllInChildren<TaskDetector>(includeInactive: true) ?? [];

    /// <summary>The tasks that driving could have met and has not. Those that ask for something from the garage are left out.</summary>
    public IEnumerable<int> Missed => detectors.Where(IsMissed).Select(detector => detector.missionId);

    public void Do()
    {
        InGameMission counters = level.ingameMission;
        int signal = Pending<FlashLightDetect>() is { } both
            ? counters.openLeftFlashTime <= both.leftKeepTime ? CarMachineCtrl.Left : CarMachineCtrl.Right
            : Pending<DoubleFlashDetect>() is not null ? CarMachineCtrl.Hazard : CarMachineCtrl.Off;
        if (signal != cockpit.backFlashType)
            keys.Tap(KeyOf(signal == CarMachineCtrl.Off ? cockpit.backFlashType : signal));
        if (Pending<swperDetect>() is not null && !cockpit.swperOn)
            keys.Tap(Key.V);
        if (Pending<FirstCameraDetect>() is not null && level.cameraList[level.nowCameraIndex] != level.firstCameraViewName)
            keys.Tap(Key.C);
        if (Pending<CtrlDetect>() is { } task && SchemeFor(task) is var scheme && scheme != cockpit.ctrlui.nowType)
            Choose(scheme);
    }

    /// <summary>A detector switches itself off when it reports, and these kinds only ever report a failure.</summary>
    private static bool IsMissed(TaskDetector detector) => detector switch
    {
        CarNeedDetect => false,
        CarHitDetect or ParkFaildetect or InGameTimeDetect or LowSpeedDetect => !detector.Owner.ActiveSelf,
        _ => detector.Owner.ActiveSelf,
    };

    private static Key KeyOf(int signal) => signal switch { CarMachineCtrl.Left => Key.Q, CarMachineCtrl.Right => Key.E, _ => Key.Z };

    private static CtrlChoose.CtrlType SchemeFor(CtrlDetect task) =>
        task.arrowCtrl ? CtrlChoose.CtrlType.Buttons : task.wheelCtrl ? CtrlChoose.CtrlType.SteeringWheel : CtrlChoose.CtrlType.Tilt;

    private T? Pending<T>() where T : TaskDetector
    {
        foreach (TaskDetector detector in detectors)
        {
            if (detector is T { IsRunning: true } match)
                return match;
        }

        return null;
    }

    /// <summary>Through the pause panel, whose check marks lie on the buttons that choose.</summary>
    private void Choose(CtrlChoose.CtrlType scheme)
    {
        const float PanelSeconds = 1f;
        keys.LetGo();
        view.Tap(Key.Escape);
        view.Wait(PanelSeconds);
        if (SceneGraph.Find<CtrlChoose>()?.yess[(int)scheme].GetInParents<Button>() is { } choice)
            view.Click(choice.UiRect.ScreenCenter);
        view.Tap(Key.Escape);
        view.Wait(PanelSeconds);
    }
}
