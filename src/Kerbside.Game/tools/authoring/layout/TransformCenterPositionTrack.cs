/*
 * Finds the smallest and largest coordinate on each axis over the listed objects and moves
 * centerTransform to the midpoint. Started and Frame both go through Follow, which does nothing
 * while autoTrack is off; TrackCenterPosition can also be called directly.
 */
namespace Kerbside.Game.Tools.Authoring;

/// <summary>Places an object at the centre of the box around a list of objects, at start and then every frame while asked.</summary>
public sealed class TransformCenterPositionTrack : Behaviour
{
    public delegate float compareFunction(float a, float b);

    public Transform? centerTransform;

    /// <summary>The last centre.</summary>
    public Vector3 position;

    public List<Transform> itemList = [];
    public bool autoTrack = true;

    public override void ResetFields() => centerTransform = Transform;

    public static Vector3 ClampPosition(Vector3 current, Vector3 position, compareFunction compare) =>
        new(compare(current.X, position.X), compare(current.Y, position.Y), compare(current.Z, position.Z));

    [Operation]
    public void TrackCenterPosition()
    {
        if (itemList.Count == 0)
            return;

        // Starting from the opposite extremes lets the first item replace both.
        Vector3 min = new(float.MaxValue), max = -min;
        foreach (Transform item in itemList)
        {
            min = ClampPosition(min, item.Position, MathF.Min);
            max = ClampPosition(max, item.Position, MathF.Max);
        }

        // The middle of the box, not the average: x values of 0, 0 and 10 give 5.
        position = (min + max) / 2f;
        centerTransform?.Position = position;
    }

    protected override void Started() => Follow();

    protected override void Frame() => Follow();

    private void Follow()
    {
        if (autoTrack)
            TrackCenterPosition();
    }
}
