namespace Kerbside.Game.Tools.Authoring;

/// <summary>
/// Copies another object's position and rotation onto an object every frame, each axis times a factor: 1 follows, 0 pins to
/// zero, −1 mirrors.
/// </summary>
public sealed class TransformTrack : Behaviour
{
    private static readonly Channel WorldPosition = new(static at => at.Position, static (at, value) => at.Position = value);
    private static readonly Channel LocalPosition = new(static at => at.LocalPosition, static (at, value) => at.LocalPosition = value);
    private static readonly Channel WorldAngles = new(static at => at.EulerAngles, static (at, value) => at.EulerAngles = value);
    private static readonly Channel LocalAngles = new(static at => at.LocalEulerAngles, static (at, value) => at.LocalEulerAngles = value);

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
            targetPositionValue = Follow(targetTrackPositionTransform, currentPositionTransform, trackPositionFlag,
                trackPositionUseLocalSpace ? LocalPosition : WorldPosition);
        }

        // The angles as read out, from 0 to 360, so a factor of −1 turns 200 degrees into −200, not into 160.
        if (currentRotationTransform.IsAlive() && targetTrackRotationTransform.IsAlive())
        {
            targetRotaitionValue = Follow(targetTrackRotationTransform, currentRotationTransform, trackRotationFlag,
                trackRotationUseLocalSpace ? LocalAngles : WorldAngles);
        }
    }

    protected override void Frame() => TrackInfo();

    private Vector3 Follow(Transform source, Transform current, Vector3 flag, Channel channel)
    {
        tempValue = channel.Read(source);
        channel.Write(current, tempValue * flag);
        return tempValue * flag;
    }

    /// <summary>One quantity of a transform, to be read from one object and written to another.</summary>
    private sealed record Channel(Func<Transform, Vector3> Read, Action<Transform, Vector3> Write);
}
