namespace Kerbside.Game.Play.Cameras;

/// <summary>Moves the main camera to a place whenever it is enabled.</summary>
public sealed class ShowCarCameraInfo : Behaviour
{
    private const float MoveSeconds = 0.5f;

    public Vector3 targetPosition;

    /// <summary>For authors: takes the place where the camera is now.</summary>
    [Operation]
    public void ReadTargetCamera() => targetPosition = Camera.Main?.Transform.LocalPosition ?? targetPosition;

    protected override void BecameEnabled() => Camera.Main?.Transform.TweenLocalPosition(targetPosition, MoveSeconds);
}
