namespace Kerbside.Game.Play.Cameras;

/// <summary>How the follow camera turns after its target.</summary>
public enum CameraMotionType
{
    /// <summary>Each axis of the rotation follows on its own.</summary>
    Axle3LerpMode,

    /// <summary>The whole rotation follows at once.</summary>
    AxleSingleLerpMode,
}
