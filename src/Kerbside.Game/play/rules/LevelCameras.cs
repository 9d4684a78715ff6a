using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Hud;
using Kerbside.Game.UI.Tweening;

namespace Kerbside.Game.Play.Rules;

/// <summary>The level's cameras, which the camera button cycles and the steps of the script switch, and the arrow that points the way.</summary>
public sealed class LevelCameras(CarParkGameRule rule)
{
    private const string CameraKey = "NowCamera";
    private const float CabFadeSeconds = 0.5f;
    private const int RearViewButton = 3;

    public SmoothFollow followCamera = null!;

    /// <summary>The presets that the camera button cycles; the first is the default.</summary>
    public string[] cameraList = null!;
    public int nowCameraIndex;

    /// <summary>The preset of the camera button that was pressed last.</summary>
    public string nowCameraName = "";
    public string firstCameraViewName = CameraViews.Cab;
    public MissionArrow arrow = null!;
    public bool arrowLookOther;

    public bool IsInFirstView => followCamera.OrNull()?.nowFollowData?.name == firstCameraViewName;

    private bool IsCabChosen => cameraList[nowCameraIndex] == firstCameraViewName;

    public void CameraNextChange()
    {
        if (!rule.CarControl)
            return;

        bool wasCab = IsCabChosen;
        ChooseCamera((nowCameraIndex + 1) % cameraList.Length);
        if (IsCabChosen)
            UITween.HideTween("UIBusInfo");
        else
            UITween.ShowTween("UIBusInfo");
        SwitchCamera(cameraList[nowCameraIndex], fade: wasCab || IsCabChosen);
    }

    public void ChangeCameraByName(TwoStateButton button)
    {
        foreach (TwoStateButton other in rule.uiCtrl.cameraButtons)
            other.ChangeToNormal();
        nowCameraName = button.buttonName;
        button.ChangeToSelect();

        // The rear view stays only when it is entered from the default view; it hands straight back to any other.
        if (nowCameraName == CameraViews.NearRear)
            SwitchCamera(cameraList[0]);
        SwitchCamera(nowCameraName);
    }

    public void ReplaceRearView(string old, string replacement)
    {
        TwoStateButton button = rule.uiCtrl.cameraButtons[RearViewButton];
        button.buttonName = replacement;
        if (followCamera.nowFollowData?.name == old)
            ChangeCameraByName(button);
    }

    public void ChangeGetOnBusCamera() => SwitchCamera(CameraViews.Boarding, fade: IsCabChosen);

    public void ResetCamera() => SwitchCamera(cameraList[Prefs.GetInt(CameraKey)]);

    public void FreashLookTarget()
    {
        arrow.lookTarget = rule.ingameMission.GetNearestTarget(rule.userCar.Transform, arrowLookOther);
        if (arrowLookOther && arrow.lookTarget is null)
            ChangeToLookMain();
    }

    public void ChangeToLookMain()
    {
        arrow.ChangeColor(0f, 1f, 0f, 1f);
        arrowLookOther = false;
    }

    public void ChangeToLookOther()
    {
        arrow.ChangeColor(1f, 0f, 0f, 1f);
        arrowLookOther = true;
    }

    public void FollowVehicle()
    {
        followCamera.target = rule.userCar.Transform;
        foreach (OverrideOrviCamera preset in rule.userCar.GetAllInChildren<OverrideOrviCamera>())
            preset.OverrideTargetData(followCamera);
        ChooseCamera(0);
        ResetCamera();
    }

    /// <summary>A glide into or out of the cab would pass through the bodywork, so those switches fade.</summary>
    public void SwitchCamera(string preset, bool fade = false)
    {
        if (fade)
            followCamera.ChangeCameraByNameWithFade(preset, CabFadeSeconds, 0f);
        else
            followCamera.ChangeCameraByName(preset, smooth: true);
    }

    private void ChooseCamera(int index)
    {
        nowCameraIndex = index;
        Prefs.SetInt(CameraKey, index);
    }
}
