namespace Kerbside.Game.Play.Cameras;

/// <summary>Glides to the rear view while the vehicle reverses, and back to the player's own view once it drives on.</summary>
public sealed class SmoothFollowCarBack : Behaviour
{
    private const float EntersBelow = -2f, LeavesAbove = 5f, TargetKnownAfter = 0.1f;

    public SmoothFollow? smoothFollowCamera;
    public string cameraName = CameraViews.NearRear;

    /// <summary>The presets from which the rear view is entered.</summary>
    public string[] useCameraList = [];
    public Transform? target;

    /// <summary>The last preset that was not the rear view.</summary>
    public string lastname = "";

    protected override void Created()
    {
        smoothFollowCamera = Require<SmoothFollow>();
        smoothFollowCamera.OnChangeCamera += Remember;
        CallAfter(TakeTarget, TargetKnownAfter);
    }

    protected override void Frame()
    {
        if (!target.IsAlive() || smoothFollowCamera is not { } camera)
            return;

        float speed = target.InverseTransformDirection(camera.targetSpeed).Z;
        bool inRearView = camera.nowFollowData?.name == cameraName, allowed = Array.IndexOf(useCameraList, lastname) >= 0;
        if (!inRearView && allowed && speed < EntersBelow)
            camera.ChangeCameraByName(cameraName, smooth: true);
        else if (inRearView && (speed > LeavesAbove || !allowed))
            camera.ChangeCameraByName(lastname, smooth: true);
    }

    private void TakeTarget() => target = smoothFollowCamera?.target;

    private void Remember(Transform? followed, SmoothFollowData? view)
    {
        target = followed;
        if (view is not null && view.name != cameraName)
            lastname = view.name;
    }
}
