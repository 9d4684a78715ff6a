using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Cameras;

namespace Kerbside.Content.Driving;

/// <summary>The follow camera of every driving scene, and its seven views, which are cut to the size of the vehicle.</summary>
public static class CameraRig
{
    /// <summary>A rate so high that the camera does not lag at all.</summary>
    private const float Rigid = 1000f;

    /// <summary>
    /// How fast the views behind the bus turn after it, a second. The heading closes by nine tenths in a quarter of a second: any
    /// slower and the road seems to bend the wrong way after a turn, and the driver steers too far.
    /// </summary>
    private const float TurnRate = 10f;

    /// <summary>The views that the camera button steps through.</summary>
    public static string[] Cycle => [CameraViews.Chase, CameraViews.Cab, CameraViews.FarRear];

    public static SmoothFollow Build()
    {
        var rig = new SceneObject("FollowCamera");
        SceneObject lens = rig.Child(SmoothFollow.AnchorName).Child("Main Camera");
        lens.Tag = Camera.MainTag;
        lens.Add<Camera>();
        lens.Add<AudioListener>();

        // Late in the frame, when the vehicle has been placed by the physics and by any tween.
        SmoothFollow follow = rig.Add(new SmoothFollow
        {
            updateType = SmoothFollowUpdateType.LateFrame,
            cameraList = [.. Views(length: 12f, height: 3.2f, eye: new Vector3(-0.7f, 2.2f, 4.8f))],
        });
        rig.Add(new SmoothFollowCarBack { useCameraList = [CameraViews.Chase] });
        rig.Add<CarBackCameraDeal>();
        rig.Add<ClearSight>();
        return follow;
    }

    /// <summary>Gives a vehicle the views for its own size, with the cab's at the driver's eye.</summary>
    public static void FitTo(SceneObject vehicle, float length, float height, Vector3 eye)
    {
        foreach (SmoothFollowData view in Views(length, height, eye))
            vehicle.Add(new OverrideOrviCamera { cameraName = view.name, cameraData = view });
    }

    private static SmoothFollowData[] Views(float length, float height, Vector3 eye) =>
    [
        // It trails a little, which shows the speed and softens the brake's dead stop.
        Looking(CameraViews.Chase, new Vector3(0f, height, 0f), pitch: 16f, yaw: 0f, 5.5f + length * 0.7f + height) with
        {
            rotationVec3Damping = new Vector3(1.5f, TurnRate, 0f),
            usePositionDamping = true,
            positionDamping = new Vector3(0f, 6f, 8f),
            useShake = true,
        },
        Looking(CameraViews.Cab, eye, pitch: 9f, yaw: 4f, distance: 0f) with
        {
            motionType = CameraMotionType.AxleSingleLerpMode,
            singleRotationDamping = Rigid,
            distanceDamping = Rigid,
            isDetectWall = false,
        },
        Looking(CameraViews.NearRear, new Vector3(0f, 1f, length * -0.4f), pitch: 42f, yaw: 0f, 12f + length * 0.6f),
        Looking(CameraViews.FarRear, new Vector3(0f, 1f, length * 0.5f), pitch: 40f, yaw: 0f, 19f + length),
        Looking(CameraViews.Boarding, new Vector3(1.8f, 1.5f, length * 0.2f), pitch: 13f, yaw: -152f, 7f + length * 0.35f),
        Looking(CameraViews.PullingIn, new Vector3(0f, 1.8f, length * 0.1f), pitch: 20f, yaw: 40f, 8f + length * 0.75f),
        Looking(CameraViews.Front, new Vector3(0f, 1.8f, length * 0.2f), pitch: 12f, yaw: 150f, 8f + length * 0.5f),
    ];

    /// <summary>A view that looks at a point of the vehicle from a distance, and keeps its horizon level.</summary>
    private static SmoothFollowData Looking(string name, Vector3 focus, float pitch, float yaw, float distance) => new()
    {
        name = name,
        distance = distance,
        distanceDamping = 3f,
        rotationVec3Damping = new Vector3(3f, TurnRate, 0f),
        angleOffset = new Vector3(pitch, yaw, 0f),
        positionOffset = Quaternion.Euler(pitch, yaw, 0f).Inverse() * focus,
        isDetectWall = true,
        cullLayer = GameLayerMask.Build,
    };
}
