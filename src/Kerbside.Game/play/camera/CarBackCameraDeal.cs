namespace Kerbside.Game.Play.Cameras;

/// <summary>Turns the rear view aside while the vehicle is in a parking space.</summary>
public sealed class CarBackCameraDeal : Behaviour
{
    private const float TurnedYaw = -45f;

    public bool useAngel;
    public SmoothFollow? followcamera;

    protected override void Started() => followcamera = Get<SmoothFollow>();

    protected override void Frame()
    {
        if (followcamera?.nowFollowData is { name: CameraViews.NearRear } view)
            view.angleOffset.Y = useAngel ? TurnedYaw : 0f;
    }
}
