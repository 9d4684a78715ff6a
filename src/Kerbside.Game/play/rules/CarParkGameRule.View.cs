/*
 * Passes the level's camera and arrow calls on to one LevelCameras object, which holds their state
 * and does the switching, so other code needs only the rules. The two rear-angle methods instead
 * set a flag on a component of the follow camera.
 */
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Cameras;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Hud;

namespace Kerbside.Game.Play.Rules;

// The cameras and the arrow, which the level's cameras steer.
public sealed partial class CarParkGameRule
{
    /// <summary>
    /// Created in the constructor, because the required properties below write through it.
    /// </summary>
    private readonly LevelCameras cameras;

    public required SmoothFollow followCamera { get => cameras.followCamera; set => cameras.followCamera = value; }

    /// <summary>The presets that the camera button cycles; the first is the default.</summary>
    public required string[] cameraList { get => cameras.cameraList; set => cameras.cameraList = value; }
    /// <summary>
    /// Setting this does not save the choice; ResetCamera reads the saved index instead.
    /// </summary>
    public int nowCameraIndex { get => cameras.nowCameraIndex; set => cameras.nowCameraIndex = value; }

    /// <summary>The preset of the camera button that was pressed last.</summary>
    public string nowCameraName { get => cameras.nowCameraName; set => cameras.nowCameraName = value; }
    public string firstCameraViewName { get => cameras.firstCameraViewName; set => cameras.firstCameraViewName = value; }
    public required MissionArrow arrow { get => cameras.arrow; set => cameras.arrow = value; }
    /// <summary>
    /// Changes the target list only; ChangeToLookMain and ChangeToLookOther also recolour the
    /// arrow.
    /// </summary>
    public bool arrowLookOther { get => cameras.arrowLookOther; set => cameras.arrowLookOther = value; }

    public bool IsInFirstView => cameras.IsInFirstView;

    public void CameraNextChange() => cameras.CameraNextChange();

    public void ChangeCameraByName(TwoStateButton button) => cameras.ChangeCameraByName(button);

    /// <summary>
    /// Rebinds the rear-view button, and switches the view only if the near one is showing.
    /// </summary>
    public void ChangeBackCameraFar() => cameras.ReplaceRearView(CameraViews.NearRear, CameraViews.FarRear);

    public void ChangeBackCameraNear() => cameras.ReplaceRearView(CameraViews.FarRear, CameraViews.NearRear);

    /// <summary>
    /// Does nothing without a live camera or this component.
    /// </summary>
    public void ChangeBackCameraAngle45() => followCamera.OrNull()?.Get<CarBackCameraDeal>()?.useAngel = true;

    public void ChangeBackCameraAngle0() => followCamera.OrNull()?.Get<CarBackCameraDeal>()?.useAngel = false;

    public void ChangeGetOnBusCamera() => cameras.ChangeGetOnBusCamera();

    public void ResetCamera() => cameras.ResetCamera();

    /// <summary>
    /// When the other targets run out, this turns the arrow back to the main ones.
    /// </summary>
    public void FreashLookTarget() => cameras.FreashLookTarget();

    public void ChangeToLookMain() => cameras.ChangeToLookMain();

    public void ChangeToLookOther() => cameras.ChangeToLookOther();
}
