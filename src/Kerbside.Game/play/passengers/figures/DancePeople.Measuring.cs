namespace Kerbside.Game.Play.Passengers;

public sealed partial class DancePeople
{
    /// <summary>Seconds for a route at the figure's own pace, whatever its speed factor; from a start, when one is given.</summary>
    public float CaculateWalkTime(IReadOnlyList<Transform> points, Transform? startPosition = null)
    {
        float length = startPosition is not null && points.Count > 0 ? startPosition.FlatDistanceTo(points[0]) : 0f;
        for (int i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1].Position, points[i].Position);
        return length / walkForwardSpeed;
    }

    /// <summary>How far there is still to walk to a point of the route: negative once it is passed, or if it is not on the route.</summary>
    public float GetDistanceOffset(Transform target)
    {
        targetIndex = Array.IndexOf(walkPoints, target);
        if (targetIndex >= nowPoint)
            return targetDistance = Transform.FlatDistanceTo(walkPoints[nowPoint]) + Routes.FlatLength(walkPoints, nowPoint, targetIndex);

        int passed = nowPoint - 1;
        float walked = passed < 0
            ? 0f
            : Routes.FlatLength(walkPoints, Math.Max(targetIndex, 0), passed) + Transform.FlatDistanceTo(walkPoints[passed]);
        return targetDistance = -walked;
    }
}
