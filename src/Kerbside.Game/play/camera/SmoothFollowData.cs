namespace Kerbside.Game.Play.Cameras;

/// <summary>One view of the follow camera. Every "damping" is a rate a second: the higher, the tighter it follows.</summary>
public sealed record SmoothFollowData
{
    public string name = "Camera";
    public CameraMotionType motionType;

    /// <summary>Of the camera behind the rig.</summary>
    public float distance = 10f;
    public float distanceDamping = 5f;

    /// <summary>Pitch, yaw and roll. An axis with 0 ignores the target and stays at <see cref="angleOffset"/>.</summary>
    public Vector3 rotationVec3Damping = Vector3.One;
    public float singleRotationDamping = 1f;
    public bool usePositionDamping;

    /// <summary>Along the target's axes. An axis with 0 does not lag.</summary>
    public Vector3 positionDamping;

    /// <summary>The camera pitches with the target's vertical speed.</summary>
    public bool useJumpRoateEffect;
    public bool useShake;

    /// <summary>The view orbits by <see cref="rotateSpeed"/> degrees a second.</summary>
    public bool useLineRotate;

    /// <summary>The view travels by <see cref="lineMoveSpeed"/> metres a second.</summary>
    public bool useLineMove;
    public Vector3 rotateSpeed;
    public Vector3 lineMoveSpeed;
    public float jumpRotateValue = 1f;
    public float jumpMaxAngle = 20f;
    public float jumpMinAngle = -20f;
    public float distanceScale = 1f;

    /// <summary>Euler angles added to the target's.</summary>
    public Vector3 angleOffset;

    /// <summary>In the rig's frame, before the distance is taken off.</summary>
    public Vector3 positionOffset;

    /// <summary>The camera comes closer when something on <see cref="cullLayer"/> is in the way.</summary>
    public bool isDetectWall;
    public int cullLayer;
}
