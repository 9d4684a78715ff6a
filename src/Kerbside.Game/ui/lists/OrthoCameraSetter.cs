namespace Kerbside.Game.UI.Lists;

/// <summary>Sets the camera on its object so that a world unit is a pixel of the target size, with the origin at the lower left.</summary>
public sealed class OrthoCameraSetter : Behaviour
{
    private const float Far = 10000f, Distance = 1500f;

    private static readonly PerRun<Vector2> TargetSize = new(() => default);

    public float targetWidth = 1024f, targetHeight = 768f;

    /// <summary>Zero until a setter has started.</summary>
    public static Vector2 screenSize => TargetSize.Value;

    protected override void Started()
    {
        TargetSize.Value = new Vector2(targetWidth, targetHeight);
        Camera camera = Require<Camera>();
        (camera.OrthographicSize, camera.Far) = (targetHeight / 2f, Far);
        Transform.Position = new Vector3(screenSize / 2f, -Distance);
    }
}
