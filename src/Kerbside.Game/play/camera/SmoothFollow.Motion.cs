/*
 * Eases a rig's rotation, its position and its anchor child's local position toward what the
 * current preset asks of the target. Frame, LateFrame and PhysicsStep all reach UpdateCamera, but
 * only the callback that matches updateType takes the step. Frame also measures the target's
 * velocity, whatever updateType is, and Turn reads it for the jump pitch. The eased state lives in
 * wantAngle and wantPosition between steps, so a jump to a new view goes through Snap, which
 * overwrites both.
 */
namespace Kerbside.Game.Play.Cameras;

// Moves the rig after its target.
public sealed partial class SmoothFollow
{
    public const string AnchorName = "AnchorPoint";

    private const float FixedAxisRate = 3f, JumpPitchRate = 5f;
    private const int SettlingPasses = 3;

    /// <summary>Faster than this, in metres a second, the target was put somewhere else and did not drive there.</summary>
    private const float TeleportSpeed = 100f;

    public SmoothFollowUpdateType updateType;
    public Vector3 wantAngle;
    public Vector3 wantPosition;
    public float jumpangleOffset;
    public Transform? AnchorPoint;

    /// <summary>The target's position in the last frame.</summary>
    public Vector3 oldSpeed;
    public Vector3 targetSpeed;

    /// <summary>The preset's distance when no wall is in the way.</summary>
    public float oldDistance;

    private Transform? measured;

    /// <summary>
    /// Looked up again on each use while no such child exists, so callers must allow for null.
    /// </summary>
    private Transform? Anchor => AnchorPoint ??= Transform.Find(AnchorName);

    /// <summary>One step of the follow; ignoring the time puts the rig straight where the preset wants it.</summary>
    public void UpdateCamera(bool ignoreTimedeltaTime)
    {
        if (!target.IsAlive() || nowFollowData is not { } view)
            return;

        float seconds = Clock.Delta;
        Turn(view, target, seconds);
        Vector3 place = view.positionOffset + Vector3.Back * view.distance;
        wantPosition = wantPosition.LerpTo(place, view.distanceDamping * seconds);
        Anchor?.LocalPosition = ignoreTimedeltaTime ? place : wantPosition;

        if (ignoreTimedeltaTime)
        {
            Transform.SetPose(target.Position, Quaternion.Euler(target.EulerAngles + view.angleOffset));
        }
        else
        {
            // Drift is written into the view itself and shows from the next step on. The branch
            // above skips it, so the repeated passes of Settle do not push the view along.
            view.angleOffset += view.useLineRotate ? view.rotateSpeed * seconds : default;
            view.positionOffset += view.useLineMove ? view.lineMoveSpeed * seconds : default;
            Transform.SetPose(Trail(view, target, seconds), Quaternion.Euler(wantAngle + Vector3.UnitX * jumpangleOffset));
        }

        if (view.isDetectWall)
            KeepClearOfWalls(view);
    }

    /// <summary>Puts the rig straight where the preset wants it. The later passes settle the distance against a wall.</summary>
    public void Settle()
    {
        for (int pass = 0; pass < SettlingPasses; pass++)
            UpdateCamera(ignoreTimedeltaTime: true);
    }

    protected override void Frame()
    {
        UpdateIn(SmoothFollowUpdateType.Frame);
        if (!target.IsAlive())
            return;

        // At a standstill the last velocity is kept, which also avoids dividing by zero.
        if (Clock.Delta != 0f)
            targetSpeed = (target.Position - oldSpeed) / Clock.Delta;
        // After a change of target, oldSpeed belongs to another object. A 3 m jump in 0.02 s reads
        // as 150 m/s and is dropped too, so neither kicks the pitch.
        if (measured != target || targetSpeed.Length() > TeleportSpeed)
            targetSpeed = default;
        (oldSpeed, measured) = (target.Position, target);
    }

    protected override void LateFrame() => UpdateIn(SmoothFollowUpdateType.LateFrame);

    protected override void PhysicsStep() => UpdateIn(SmoothFollowUpdateType.PhysicsStep);

    private void UpdateIn(SmoothFollowUpdateType callback)
    {
        if (updateType == callback)
            UpdateCamera(ignoreTimedeltaTime: false);
    }

    private void Snap()
    {
        // Settle moves only the transforms. Without the copy below, the next timed step would
        // glide on from the old angles. The settled pose leaves out jumpangleOffset, so that pitch
        // is not counted twice.
        Settle();
        (wantAngle, wantPosition) = (Transform.EulerAngles, Anchor?.LocalPosition ?? wantPosition);
    }

    private void Turn(SmoothFollowData view, Transform followed, float seconds)
    {
        // With the default factor of 1 and limits of ±20, rising at 25 m/s gives 20 degrees.
        // Math.Clamp throws if the minimum exceeds the maximum.
        float jump = view.useJumpRoateEffect ? Math.Clamp(view.jumpRotateValue * targetSpeed.Y, view.jumpMinAngle, view.jumpMaxAngle) : 0f;
        jumpangleOffset = Scalar.Lerp(jumpangleOffset, jump, JumpPitchRate * seconds);
        if (view.motionType == CameraMotionType.AxleSingleLerpMode)
        {
            Quaternion goal = followed.Rotation * Quaternion.Euler(view.angleOffset);
            wantAngle = Quaternion.Euler(wantAngle).LerpTo(goal, view.singleRotationDamping * seconds).ToEuler();
            return;
        }

        Vector3 angles = followed.EulerAngles;
        for (int axis = 0; axis < 3; axis++)
        {
            wantAngle[axis] = view.rotationVec3Damping[axis] is var rate and not 0f
                ? Scalar.LerpAngle(wantAngle[axis], angles[axis] + view.angleOffset[axis], rate * seconds)
                : Scalar.LerpAngle(wantAngle[axis], view.angleOffset[axis], FixedAxisRate * seconds);
        }
    }

    private Vector3 Trail(SmoothFollowData view, Transform followed, float seconds)
    {
        if (!view.usePositionDamping)
            return followed.Position;

        // The rig still stands where the last step left it, so this is how far the target has
        // moved away, along its own axes. A lag of -2 at rate 5 over 0.02 s shrinks to -1.8.
        Vector3 lag = followed.InverseTransformPoint(Transform.Position);
        for (int axis = 0; axis < 3; axis++)
            lag[axis] = view.positionDamping[axis] is var rate and not 0f ? Scalar.Lerp(lag[axis], 0f, rate * seconds) : 0f;
        return followed.TransformPoint(lag);
    }

    /// <summary>Looks along the preset's whole line: one only to where the anchor now is would pump in and out.</summary>
    private void KeepClearOfWalls(SmoothFollowData view)
    {
        Vector3 line = Transform.TransformDirection(view.positionOffset + Vector3.Back * oldDistance);
        bool blocked = Rays.Cast(Transform.Position, line, out RayHit wall, line.Length(), view.cullLayer, triggers: false);
        // The line includes positionOffset and can be longer than oldDistance, hence the Min:
        // offset (0, 3, 0) with distance 10 casts about 10.44, and a hit at 10.2 still gives 10.
        // The next step applies the result.
        view.distance = blocked ? MathF.Min(wall.Distance, oldDistance) : oldDistance;
    }
}
