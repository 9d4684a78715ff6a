namespace Kerbside.Game.Play.Passengers;

/// <summary>Measures walking routes on the ground plan.</summary>
internal static class Routes
{
    public static float FlatDistanceTo(this Transform from, Transform to) => (to.Position - from.Position).Flat().Length();

    /// <summary>The length from one point of a route to a later one.</summary>
    public static float FlatLength(IReadOnlyList<Transform> points, int first, int last)
    {
        float length = 0f;
        for (int i = first; i < last; i++)
            length += points[i].FlatDistanceTo(points[i + 1]);
        return length;
    }

    /// <summary>The first of the routes that begin nearest to a point; −1 when none has any points.</summary>
    public static int NearestDoor(List<BusRoadInfo.PathInfo> routes, Transform point) =>
        Enumerable.Range(0, routes.Count)
            .Where(door => routes[door].pathPoints.Count > 0)
            .OrderBy(door => point.FlatDistanceTo(routes[door].pathPoints[0]))
            .FirstOrDefault(-1);
}
