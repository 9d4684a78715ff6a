namespace Kerbside.Game.Tools;

/// <summary>
/// Copies another object's position and rotation onto an object every frame, each axis times a factor: 1 follows, 0 pins to
/// zero, −1 mirrors.
/// </summary>
public sealed class TransformTrack : Behaviour
{
    /// <summary>The last value read from a source.</summary>
    public Vector3 tempValue;

    public Transform? targetTrackPositionTransform;
    public Transform? currentPositionTransform;
    public Vector3 targetPositionValue;
    public Vector3 trackPositionFlag = Vector3.One;
    public bool trackPositionUseLocalSpace;

    public Transform? targetTrackRotationTransform;
    public Transform? currentRotationTransform;
    public Vector3 targetRotaitionValue;
    public Vector3 trackRotationFlag = Vector3.One;
    public bool trackRotationUseLocalSpace;

    public override void ResetFields() => currentPositionTransform = currentRotationTransform = Transform;

    [Operation]
    public void TrackInfo()
    {
        if (currentPositionTransform.IsAlive() && targetTrackPositionTransform.IsAlive())
        {
            tempValue = trackPositionUseLocalSpace ? targetTrackPositionTransform.LocalPosition : targetTrackPositionTransform.Position;
            targetPositionValue = tempValue * trackPositionFlag;
            if (trackPositionUseLocalSpace)
                currentPositionTransform.LocalPosition = targetPositionValue;
            else
                currentPositionTransform.Position = targetPositionValue;
        }

        if (currentRotationTransform.IsAlive() && targetTrackRotationTransform.IsAlive())
        {
            // The angles as read out, from 0 to 360, so a factor of −1 turns 200 degrees into −200, not into 160.
            tempValue = trackRotationUseLocalSpace ? targetTrackRotationTransform.LocalEulerAngles : targetTrackRotationTransform.EulerAngles;
            targetRotaitionValue = tempValue * trackRotationFlag;
            if (trackRotationUseLocalSpace)
                currentRotationTransform.LocalEulerAngles = targetRotaitionValue;
            else
                currentRotationTransform.EulerAngles = targetRotaitionValue;
        }
    }

    protected override void Frame() => TrackInfo();
}
