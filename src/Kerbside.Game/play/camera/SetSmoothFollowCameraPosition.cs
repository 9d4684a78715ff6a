namespace Kerbside.Game.Play.Cameras;

/// <summary>For authors: a camera placed in a vehicle, whose place can be copied into the follow camera's preset. It never draws.</summary>
public sealed class SetSmoothFollowCameraPosition : Behaviour
{
    public Camera? currentCamera;
    public SmoothFollow? targetFollowCamera;

    public override void ResetFields() => (currentCamera, targetFollowCamera) = (Get<Camera>(), SceneGraph.Find<SmoothFollow>());

    [Operation]
    public void SetFollowCamera()
    {
        if (!currentCamera.IsAlive() || targetFollowCamera.OrNull() is not { nowFollowData: { } view } rig)
            return;

        view.positionOffset = rig.Transform.InverseTransformPoint(currentCamera.Transform.Position);
        rig.target = GetInParents<CarController>()?.Transform;
        rig.Settle();
    }

    protected override void Started() => (currentCamera ?? Get<Camera>())?.Enabled = false;
}
