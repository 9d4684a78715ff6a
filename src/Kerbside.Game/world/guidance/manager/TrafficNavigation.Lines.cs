using Kerbside.Game.World.Roads;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficNavigation
{
    /// <summary>Neighbouring points of a route's line are at least this far apart where two of its parts meet.</summary>
    internal const float MinPointGap = 1f;

    /// <summary>A corner that is sharper than this next to a line's end is a turn-back.</summary>
    private const float TurnBackAngle = 135f;

    /// <summary>Appends a road's control points from one index to another, forwards or backwards. −1 is its last.</summary>
    public static void AddPointToList(List<ControlPoint> list, Spline? road, int startIndex, int endIndex)
    {
        if (!road.IsAlive())
            return;

        int start = startIndex == TrafficNavigationRoadAdapter.Last ? road.Count - 1 : startIndex;
        int end = endIndex == TrafficNavigationRoadAdapter.Last ? road.Count - 1 : endIndex;
        int step = end >= start ? 1 : -1;
        for (int i = start; i != end + step && i >= 0 && i < road.Count; i += step)
        {
            if (road[i].IsAlive())
                list.Add(road[i]);
            else
                Log.Error($"Add Point List Error: control point {i} of {road.Owner.Name} has been destroyed");
        }
    }

    public static void AddPointToList(List<Vector3> list, Vector3 position, float minOffset)
    {
        if (list.Count == 0 || Vector3.Distance(list[^1], position) >= minOffset)
            list.Add(position);
    }

    public static void AddPointToList(List<Vector3> list, List<ControlPoint> segmentList)
    {
        for (int i = 0; i < segmentList.Count; i++)
            AddPointToList(list, segmentList[i].Position, i == 0 ? MinPointGap : 0f);
    }

    /// <summary>Cuts at most one point at each end of a line, where it would double back.</summary>
    public static void CullInversePoint(List<Vector3> list, float laneWidth, float cullDistanceThreshold)
    {
        bool TurnsBack(Vector3 end, Vector3 corner, Vector3 inner)
        {
            float outerLeg = Vector3.Distance(end, corner), innerLeg = Vector3.Distance(inner, corner);
            return outerLeg < cullDistanceThreshold && innerLeg < cullDistanceThreshold
                && (outerLeg < laneWidth || innerLeg > Vector3.Distance(inner, end)
                    || (end - corner).AngleTo(inner - corner) < TurnBackAngle);
        }

        if (list.Count > 2 && TurnsBack(list[0], list[1], list[2]))
            list.RemoveAt(1);
        if (list.Count > 2 && TurnsBack(list[^1], list[^2], list[^3]))
            list.RemoveAt(list.Count - 2);
    }
}
