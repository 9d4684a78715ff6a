using System.Diagnostics.CodeAnalysis;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Hud;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Play.Rules;

/// <summary>
/// The rules of the running level, which everything else in it reaches through <see cref="single"/>. This file holds the clock and
/// the side tasks; the others set the level up, gate the controls, steer the cameras, play the radio, and end the level. The
/// cameras, the radio, the vehicle's body and the outcome keep their state in classes of their own, which the rules own.
/// </summary>
public sealed partial class CarParkGameRule : Behaviour
{
    private const float FailPanelAfterTimeOut = 1f;

    /// <summary>The running level's rules. Outside a level it is null or dead: test it with <c>IsAlive()</c> there.</summary>
    [AllowNull]
    public static CarParkGameRule single = null;

    public required InGameMission ingameMission;
    public CarParkUICtrl uiCtrl = null!;

    /// <summary>Seconds left in the level modes; seconds driven in free drive.</summary>
    public float time = 100f;
    public int level = 1;
    public bool isFreeMode;

    /// <summary>The level is laid out in the scene itself: no template is loaded, and the clock counts up.</summary>
    public bool EditorLevel;

    /// <summary>The clock runs. The door flow clears this while people walk.</summary>
    public bool decreaseTime = true;

    /// <summary>The clock and the time-out are paused for a cut-scene.</summary>
    public bool isPasue;

    /// <summary>The level's time is the player's: it starts to go once they can first drive, not during the fade or the engine's start.</summary>
    private bool hasBeenDriven;
    public float s1Time;
    public float s2Time;
    public float s3Time;
    public bool forceToZeroSpeedWithEmptyOil = true;

    /// <summary>Coins paid at a boarding stop in free drive.</summary>
    public int freeModeMissionReward = 1000;

    /// <summary>Gifts collected in this visit to free drive.</summary>
    public int GiftsCollected => checkPointManager?.triggerInCount ?? 0;

    private static TblUserDataData User => Main.GetUserData();

    public CarParkGameRule()
    {
        cameras = new LevelCameras(this);
        levelVehicle = new LevelVehicle(this);
        radio = new LevelRadio(this);
    }

    public void StopTime() => isPasue = true;

    public void ResetTime() => isPasue = false;

    /// <summary>Does nothing: after a cut-scene it is the script's step that resumes the clock, by <see cref="ResetTime"/>.</summary>
    public void StartTime() { }

    public void CompleteInGameMission(int index)
    {
        if (!IsKnownTask(index))
            return;

        ingameMission.OpenStar(index);
        uiCtrl.ShowMissionInfo(ingameMission.SucceedInfo(index), isSuccess: true);
        ingameMission.FreashStars();
    }

    public void FailInGameMission(int index)
    {
        if (!IsKnownTask(index))
            return;

        ingameMission.CloseStar(index);
        uiCtrl.ShowMissionInfo(ingameMission.FailInfo(index), isSuccess: false);
        ingameMission.FreashStars();
    }

    public void TriggerCheckPoint(Notification note) =>
        OnFreeModeCheckPointEnter((note.sender as MessageTrigger)?.randomObject?.itemIndex ?? -1);

    public void OnFreeModeCheckPointEnter(int itemType)
    {
        if (isFreeMode)
            uiCtrl.ShowGitfReward(1, itemType);
        else
            uiCtrl.ShowReward(User.normalModeCheckPointReward);
    }

    public void ShowAD(InterstitialAdPosition position) =>
        SDKManager.ShowInterstitialAdByCheckAllAdTypes(position, ignoreMoreGameList: false);

    protected override void Frame()
    {
        // A controller that goes away leaves the bus with nobody at the wheel.
        if (InputSystem.Current.Controller.WentAway && !uiCtrl.pause.ActiveSelf)
            ShowPause();
        if (isPasue)
            return;

        RunClock();
        if (time <= 0f && !HasOutcome)
            TimeOut();
        if (IsInFirstView)
            ingameMission.firstCameraKeepTime += Clock.Delta;
        if (isFreeMode && forceToZeroSpeedWithEmptyOil && User.gameOil <= 0f)
            HoldStill();
    }

    private void RunClock()
    {
        hasBeenDriven |= CarControl;
        if (EditorLevel ? decreaseTime : isFreeMode)
            time += Clock.Delta;
        else if (time > 0f && !isWin && !isFail && decreaseTime && hasBeenDriven)
            time -= Clock.Delta;
    }

    /// <summary>It can still fall: a vehicle is dropped onto the road at the start and at a reset, and would hang in the air.</summary>
    private void HoldStill() => UserCarBody.Velocity = Vector3.Up * UserCarBody.Velocity.Y;

    private void TimeOut()
    {
        isFail = true;
        uiCtrl.ShowInfo("Time Out!");
        Main.PlaySoundEffect("TimeOut");
        Tween.After(FailPanelAfterTimeOut, ShowFail);
    }

    /// <summary>Takes the HUD's stars away one by one as the clock passes their times.</summary>
    private IEnumerable<Wait> MarkStars(TblLevelDataData record)
    {
        (s1Time, s2Time, s3Time) = (record.g1st, record.g2st, record.g3st);
        foreach ((float threshold, string star) in new[] { (s3Time, "BestStar3"), (s2Time, "BestStar2"), (s1Time, "BestStar1") })
        {
            uiCtrl.bestTime.Value = CarParkUICtrl.GetTimeString(threshold);
            while (time > threshold)
                yield return Wait.NextFrame;
            UITween.HideTween(star);
        }
    }

    private bool IsKnownTask(int index)
    {
        if (!ingameMission.HasTask(index))
            Log.Error($"The level has no task {index}.");
        return ingameMission.HasTask(index);
    }
}
