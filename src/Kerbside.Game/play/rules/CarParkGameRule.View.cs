using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Hud;

namespace Kerbside.Game.Play.Rules;

// The cameras and the arrow.
public sealed partial class CarParkGameRule
{
    private const string CameraKey = "NowCamera";
    private const float CabFadeSeconds = 0.5f;
    private const int RearViewButton = 3;

    public required SmoothFollow followCamera;

    /// <summary>The presets that the camera button cycles; the first is the default.</summary>
    public required string[] cameraList;
    public int nowCameraIndex;

    /// <summary>The preset of the camera button that was pressed last.</summary>
    public string nowCameraName = "";
    public string firstCameraViewName = CameraViews.Cab;
    public required MissionArrow arrow;
    public bool arrowLookOther;

    public bool IsInFirstView => followCamera.OrNull()?.nowFollowData?.name == firstCameraViewName;

    private bool IsCabChosen => cameraList[nowCameraIndex] == firstCameraViewName;

    public void CameraNextChange()
    {
        if (!CarControl)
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
        foreach (TwoStateButton other in uiCtrl.cameraButtons)
            other.ChangeToNormal();
        nowCameraName = button.buttonName;
        button.ChangeToSelect();

        // The rear view stays only when it is entered from the default view; it hands straight back to any other.
        if (nowCameraName == CameraViews.NearRear)
            SwitchCamera(cameraList[0]);
        SwitchCamera(nowCameraName);
    }

    public void ChangeBackCameraFar() => ReplaceRearView(CameraViews.NearRear, CameraViews.FarRear);

    public void ChangeBackCameraNear() => ReplaceRearView(CameraViews.FarRear, CameraViews.NearRear);

    public void ChangeBackCameraAngle45() => followCamera.OrNull()?.Get<CarBackCameraDeal>()?.useAngel = true;

    public void ChangeBackCameraAngle0() => followCamera.OrNull()?.Get<CarBackCameraDeal>()?.useAngel = false;

    public void ChangeGetOnBusCamera() => SwitchCamera(CameraViews.Boarding, fade: IsCabChosen);

    public void ResetCamera() => SwitchCamera(cameraList[Prefs.GetInt(CameraKey)]);

    public void FreashLookTarget()
    {
        arrow.lookTarget = ingameMission.GetNearestTarget(userCar.Transform, arrowLookOther);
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

    private void FollowVehicle()
    {
        followCamera.target = userCar.Transform;
        foreach (OverrideOrviCamera preset in userCar.GetAllInChildren<OverrideOrviCamera>())
            preset.OverrideTargetData(followCamera);
        ChooseCamera(0);
        ResetCamera();
    }

    private void ChooseCamera(int index)
    {
        nowCameraIndex = index;
        Prefs.SetInt(CameraKey, index);
    }

    /// <summary>A glide into or out of the cab would pass through the bodywork, so those switches fade.</summary>
    private void SwitchCamera(string preset, bool fade = false)
    {
        if (fade)
            followCamera.ChangeCameraByNameWithFade(preset, CabFadeSeconds, 0f);
        else
            followCamera.ChangeCameraByName(preset, smooth: true);
    }

    private void ReplaceRearView(string old, string replacement)
    {
        TwoStateButton button = uiCtrl.cameraButtons[RearViewButton];
        button.buttonName = replacement;
        if (followCamera.nowFollowData?.name == old)
            ChangeCameraByName(button);
    }
}
