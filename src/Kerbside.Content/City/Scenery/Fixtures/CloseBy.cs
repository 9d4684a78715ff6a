namespace Kerbside.Content.City.Scenery;

/// <summary>Shows something only while the camera is near. A canvas in the world takes no fog, so it would stand out from afar.</summary>
internal sealed class CloseBy : Behaviour
{
    private const float Reach = 110f;

    public required SceneObject shown;

    /// <summary>Makes an object under a parent that is active only from close by.</summary>
    public static SceneObject Under(SceneObject parent) => parent.Add(new CloseBy { shown = parent.Child(nameof(CloseBy)) }).shown;

    protected override void LateFrame() =>
        shown.SetActive(Camera.Main is { } camera && Vector3.Distance(camera.Transform.Position, Transform.Position) < Reach);
}
