namespace Kerbside.Game.Play.Cameras;

/// <summary>On a vehicle: a preset that replaces the camera's own of the same name while this vehicle is driven.</summary>
public sealed class OverrideOrviCamera : Behaviour
{
    public string cameraName = "";
    public SmoothFollowData cameraData = new();

    public void OverrideTargetData(SmoothFollow nowCamera) => nowCamera.OverrideCamera(cameraData);

    /// <summary>For authors: takes the view that the scene's camera shows now.</summary>
    [Operation]
    public void ReadNowCameraData()
    {
        if (SceneGraph.Find<SmoothFollow>()?.nowFollowData is { } view)
            (cameraName, cameraData) = (view.name, view with { });
    }
}
