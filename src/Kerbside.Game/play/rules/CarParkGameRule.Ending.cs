using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Time;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Frontend;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.FreeDrive;
using Kerbside.Game.Play.Tasks;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Play.Rules;

// How a level is won, failed or left. Whichever outcome comes first stands.
public sealed partial class CarParkGameRule
{
    private const float SlowMotion = 0.5f, WinPanelAfter = 2f, AccidentShownAfter = 1f, FailPanelAfterAccident = 2f;
    private const float ResultAfterQuit = 0.5f, ResultAfterQuitFromPause = 1f;

    private readonly LevelOutcome outcome = new();

    public bool isFail { get => outcome.isFail; set => outcome.isFail = value; }
    public bool isWin { get => outcome.isWin; set => outcome.isWin = value; }

    /// <summary>The level's end is settled, though its panel may be yet to come.</summary>
    public bool HasOutcome => outcome.HasOutcome;

    /// <summary>The win. The bus can still be driven in its slow motion.</summary>
    public void MissionComplete()
    {
        if (!outcome.Win())
            return;

        foreach (TaskDetector detector in SceneGraph.FindAll<TaskDetector>().Where(detector => detector.IsMetBySilence))
            ingameMission.OpenStar(detector.missionId);
        ingameMission.FreashStars();
        TimeManager.scale = SlowMotion;
        Music.Stop();
        Main.PlaySoundEffect("LevelComplete");
        Tween.After(WinPanelAfter, ShowWinUI);
    }

    /// <summary>The accident that a dead zone reports.</summary>
    public void CarDead()
    {
        if (!outcome.Crash())
            return;

        CallAfter(ShowAccident, AccidentShownAfter);
    }

    public void ShowFail()
    {
        StorePosition();
        if (isFreeMode)
        {
            QuitFreeMode();
            return;
        }

        isFail = true;
        ShowAD(InterstitialAdPosition.GameFail);
        TimeManager.scale = 0f;
        uiCtrl.OpenFail();
    }

    public void QuitFreeModeWithConfirm() =>
        InfoWindowsCtrl.AddInfo(Owner, "Are you sure you want to exit this mode?", nameof(QuitFreeMode), false, "", "");

    public void QuitFreeMode()
    {
        if (!outcome.QuitFreeDrive())
            return;

        bool isPaused = uiCtrl.pause.ActiveSelf;
        if (isPaused)
            uiCtrl.ClosePause();
        TimeManager.scale = SlowMotion;
        CarControl = false;
        Music.Stop();
        Tween.After(isPaused ? ResultAfterQuitFromPause : ResultAfterQuit, ShowWinUI);
    }

    public void OnMenu() => Leave(GameScenes.Cover.Name);

    public void OnLevelSelect() => Leave(GameScenes.Garage.Name);

    public void OnReset() => Leave(SceneLoader.ActiveName);

    /// <summary>On to the garage; to the map select when the next level lies on another map; to the title after the last level.</summary>
    public void OnNextLevel()
    {
        if (!outcome.ChooseNextLevel())
            return;

        TblLevelDataData next = Main.GetNowLevelData(User.nowlevel + 1);
        if (next.key.Length == 0)
        {
            Leave(GameScenes.Cover.Name);
        }
        else if (next.belongscene != User.nowScene)
        {
            Leave(MenuScenes.SceneSelect);
        }
        else
        {
            User.nowlevel++;
            Leave(GameScenes.Garage.Name);
        }
    }

    /// <summary>Remembers where free drive resumes; nothing in the other modes.</summary>
    public void StorePosition() => FreeModeCheckPointManager.SaveCarSpwanPointIndex();

    private void Leave(string scene)
    {
        StorePosition();
        TimeManager.scale = 1f;
        Loading.LoadScene(scene, GameScenes.Loading.Name);
    }

    private void ShowAccident()
    {
        // The camera stays behind and watches the vehicle go.
        Transform lookout = new SceneObject("AccidentLookout").Transform;
        lookout.SetPose(userCar.Transform.Position, userCar.Transform.Rotation);
        followCamera.target = lookout;
        cameras.SwitchCamera(CameraViews.NearRear);
        followCamera.nowFollowData?.useShake = false;

        TimeManager.scale = SlowMotion;
        uiCtrl.ShowInfo("Accident!");
        Main.PlaySoundEffect("TimeOut");
        Tween.After(FailPanelAfterAccident, ShowFail);
    }
}
